using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using static Ragbrawl.Engine.UI.UIBuilder;

namespace Zorvo;

// The built-in toast overlay: a dark rounded box with white text just above the middle of the screen, over all other UI.
internal static class ToastOverlayTemplate
{
    public const string Name = "ZorvoVontaTool/SDKToast";

    public static void EnsureRegistered()
    {
        if (!Templates.Exists(Name))
            Templates.Register(Name, Build);
    }

    private static GameObject Build()
    {
        var root = new GameObject("SDKToast");
        root.AddComponent<UIRoot>().Depth = 1000;
        var panel = root.AddComponent<UIPanel>();

        var blocker = Group(root.Transform, "Blocker");
        blocker.AddComponent<UIWidget>().Size = new Vector2(UIScreen.DesignWidth * 4f, UIScreen.DesignHeight * 4f);
        var collider = blocker.AddComponent<UICollider>();

        var toast = Group(root.Transform, "Toast", new Vector2(0f, 30f));
        var img = Sprite(toast.Transform, "Img", Vector2.Zero, new Vector2(560f, 72f), new Color(0.08f, 0.08f, 0.1f, 0.85f), depth: 1);
        img.Roundness = 0.5f;
        Label(img.Transform, "TxtContent", Vector2.Zero, new Vector2(520f, 56f), "", 28, depth: 2);

        var group = root.AddComponent<CanvasGroup>();
        group.Panel = panel;
        group.Blocker = collider;
        return root;
    }
}
