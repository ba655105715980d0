using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>
/// "--scene sdk-console": the tester's screens for the channel SDK, apart from the game. "main" (which the console
/// opens on) logs in and leads to "ExampleAD", which holds a button for every operation. Both show the log.
/// </summary>
public static class SdkConsoleScenes
{
    public const string Name = "sdk-console";

    // Above the bottom strip a host's banner covers, so a tester reads the log with the banner showing.
    private static readonly Vector2 LogPosition = new(0f, -140f);
    private static readonly Vector2 LogSize = new(1220f, 208f);

    public static void Register()
    {
        SceneManager.Register(Name, _ => BuildMain());
        SceneManager.Register(MainPanel.MainScene, _ => BuildMain());
        SceneManager.Register(MainPanel.AdScene, _ => BuildAds());
    }

    private static void BuildMain() => UiKit.Node(Frame(), "MainPanel").AddComponent<MainPanel>();

    private static void BuildAds()
    {
        var root = Frame();
        CanvasManager.Build(root);
        ConsoleButtons.Button(root, "BackMainPanel", 1.5f * 310f, CanvasManager.TabRowY, UiKit.ButtonOrange, MainPanel.BackMainPanel);
    }

    // What every console screen has: the log book, the start component, a title saying which channel SDK answers,
    // and the log.
    private static Transform Frame()
    {
        var book = ConsoleLogBook.Ensure();
        FirstIn.Ensure();
        new GameObject("GameLanguguage").AddComponent<GameLanguguage>();
        var root = UIBuilder.Root().Transform;
        UiKit.Sprite(root, "backdrop", 0f, 0f, UIScreen.VisibleSize.X * 2f, UIScreen.VisibleSize.Y * 2f, UiKit.WindowColor, depth: -10);
        UiKit.Node(root, "header").AddComponent<ConsoleHeader>();
        LogPanel.Build(root, LogPosition, LogSize, book);
        return root;
    }
}
