using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;

namespace Zorvo;

// One custom advert slot: asks for its advert while enabled, at the screen place it had when it was created.
public sealed class CustomAdItem : Component
{
    public string adName;
    public PivotType pivotType;

    // The camera that draws the slot; without one the slot is a widget and its rectangle's centre is its place.
    public Camera cam;

    // Fractions of the screen from the bottom-left corner (0, 0) to the top-right corner (1, 1).
    public Vector2 screenScale { get; private set; }

    protected override void Awake()
    {
        var screenPoint = cam != null
            ? cam.WorldToScreenPoint(Transform.Position, Screen.Width, Screen.Height)
            : UIScreen.VirtualToScreen(WidgetPosition());
        var size = cam != null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(UIScreen.Width, UIScreen.Height);
        // Screen pixels grow downwards; the fractions grow upwards.
        screenScale = new Vector2(screenPoint.X / size.X, 1f - screenPoint.Y / size.Y);
    }

    protected override void OnEnable() => ShowAdsManager.instance.ShowCustomAdPos(adName, pivotType, screenScale.X, screenScale.Y);

    protected override void OnDisable() => ShowAdsManager.instance.HideCustomAdPos(adName);

    private Vector2 WidgetPosition() => GetComponent<UIWidget>().WorldRect.Center;
}
