using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using static Ragbrawl.Engine.UI.UIBuilder;

namespace Lumo;

// Placeholder advert panels for runs without an advert host: a bottom banner strip and three closable full-screen
// panels, opened by ADManager when the hostless channel wrapper reports an advert request. Kept across scenes.
public static class AdvertPlaceholders
{
    public const string ObjectName = "ADManager";

    private static readonly Color Panel = new(0.16f, 0.17f, 0.21f, 0.96f);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.6f);

    public static ADManager Ensure()
    {
        var existing = GameObject.Find(ObjectName);
        if (existing != null)
            return existing.GetComponent<ADManager>();

        var root = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(root);
        root.AddComponent<UIRoot>().Depth = 900;
        var manager = root.AddComponent<ADManager>();
        manager.banner = Banner(root.Transform);
        manager.inter = FullScreen(root.Transform, "Inter", "插屏广告");
        manager.video = FullScreen(root.Transform, "Video", "激励视频广告");
        manager.bigNative = FullScreen(root.Transform, "BigNative", "原生广告");
        return manager;
    }

    private static GameObject Banner(Transform parent)
    {
        var banner = Group(parent, "Banner");
        banner.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        var strip = Sprite(banner.Transform, "Strip", new Vector2(0f, 50f), new Vector2(640f, 100f), Panel);
        Label(strip.Transform, "Text", Vector2.Zero, strip.Size, "广告位 Banner", 28, depth: 1);
        banner.SetActive(false);
        return banner;
    }

    private static GameObject FullScreen(Transform parent, string name, string caption)
    {
        var panel = Group(parent, name);
        var dim = panel.AddComponent<UISprite>();
        dim.Size = new Vector2(UIScreen.DesignWidth * 4f, UIScreen.DesignHeight * 4f);
        dim.Color = Dim;
        panel.AddComponent<UICollider>(); // swallows pointers meant for the game below

        var box = Sprite(panel.Transform, "Box", Vector2.Zero, new Vector2(640f, 360f), Panel, depth: 1);
        box.Roundness = 0.1f;
        Label(box.Transform, "Text", Vector2.Zero, new Vector2(600f, 60f), caption, 44, depth: 2);
        Button(box.Transform, "Close", new Vector2(0f, -130f), new Vector2(200f, 64f), Color.Gray, "关闭", () => panel.SetActive(false), depth: 3, fontSize: 30);

        panel.SetActive(false);
        return panel;
    }
}
