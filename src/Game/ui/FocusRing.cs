using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Ui;

/// <summary>
/// The frame drawn around the widget that keys and the gamepad act on: four bars just outside its rectangle, in a
/// panel above every screen, placed again each frame so it follows pop-ins and scrolling lists.
/// </summary>
public sealed class FocusRing : Component
{
    public const int PanelDepth = 10_000;
    public const float Gap = 5f, Thickness = 5f;

    private readonly UISprite[] _bars = new UISprite[4];

    /// <summary>The framed widget; none hides the ring.</summary>
    public UIWidget Target { get; set; }

    public static FocusRing Create(Transform uiRoot)
    {
        var go = UIBuilder.Group(uiRoot, "FocusRing");
        go.AddComponent<UIPanel>().Depth = PanelDepth;
        var ring = go.AddComponent<FocusRing>();
        for (int i = 0; i < ring._bars.Length; i++)
            ring._bars[i] = UIBuilder.Sprite(go.Transform, "bar" + i, Vector2.Zero, Vector2.Zero, UiKit.Accent);
        ring.Place();
        return ring;
    }

    protected override void LateUpdate() => Place();

    private void Place()
    {
        bool shown = Target != null && Target.GameObject.ActiveInHierarchy;
        foreach (var bar in _bars) bar.GameObject.SetActive(shown);
        if (!shown) return;
        var rect = Target.WorldRect;
        float outer = Gap + Thickness;
        var center = rect.Center - RootPosition();
        float w = rect.Width + 2f * outer, h = rect.Height + 2f * outer;
        SetBar(_bars[0], center + new Vector2(0f, h / 2f - Thickness / 2f), new Vector2(w, Thickness));
        SetBar(_bars[1], center - new Vector2(0f, h / 2f - Thickness / 2f), new Vector2(w, Thickness));
        SetBar(_bars[2], center - new Vector2(w / 2f - Thickness / 2f, 0f), new Vector2(Thickness, h));
        SetBar(_bars[3], center + new Vector2(w / 2f - Thickness / 2f, 0f), new Vector2(Thickness, h));
    }

    // The ring's own object sits at the root's origin; widget rectangles are in virtual pixels.
    private Vector2 RootPosition()
    {
        var p = Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    private static void SetBar(UISprite bar, Vector2 position, Vector2 size)
    {
        bar.Transform.LocalPosition = new Vector3(position, 0f);
        bar.Size = size;
    }
}
