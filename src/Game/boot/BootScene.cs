/*
 * Builds the boot screen's widgets in code and hands them to a ZorvoInit component, which runs the
 * SDK start, login and download and decides which widgets show. Register gives Build to the scene
 * manager under the scene's name. Build keeps no state of its own: once it returns, the button
 * events, BootKeys and ZorvoInit's sequences drive the screen.
 */
using System.Numerics;
using Lumo;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using static Ragbrawl.Engine.UI.UIBuilder;

namespace Ragbrawl.Game.Boot;

// The first scene the game shows: title, start button and the (hidden) download progress bar.
public static class BootScene
{
    public const string Name = "boot";

    private static readonly Color Backdrop = new(0.09f, 0.1f, 0.14f);
    private static readonly Color Accent = new(0.98f, 0.62f, 0.16f);
    private static readonly Color BarBack = new(0.22f, 0.24f, 0.3f);

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build(Scene scene)
    {
        // The gameplay scene parses every pack; the boot screen needs only the stored language's.
        var pack = LanguagePackFiles.Load(LanguagePackFiles.Names[GameLanguguage.ValidLanguage(PersistenData.Language, LanguagePackFiles.Names.Count)]);
        var root = Root("BootUI");

        Sprite(root.Transform, "Background", Vector2.Zero, new Vector2(UIScreen.DesignWidth * 2f, UIScreen.DesignHeight * 2f), Backdrop, depth: -10);
        Label(root.Transform, "Title", new Vector2(0f, 170f), new Vector2(900f, 130f), "RAGBRAWL", 96);
        Label(root.Transform, "Subtitle", new Vector2(0f, 95f), new Vector2(900f, 50f), pack[LanguageKeys.BootSubtitle], 36, Accent);
        var start = Button(root.Transform, "BtnStart", new Vector2(0f, -60f), new Vector2(300f, 90f), Accent, pack[LanguageKeys.StartGame], fontSize: 40);
        start.GetComponentInChildren<UILabel>().Color = Backdrop;

        var barBack = Sprite(root.Transform, "ImageProgressBack", new Vector2(0f, -220f), new Vector2(800f, 28f), BarBack);
        barBack.Roundness = 1f;
        // Pivots on its left end at -400, the left edge of the 800 wide back, so it grows
        // rightwards: ZorvoInit sets its width to progress times the back's width, 200 at 25
        // percent.
        var bar = Sprite(barBack.Transform, "ImageProgress", new Vector2(-400f, 0f), new Vector2(0f, 28f), Accent, depth: 1);
        bar.Pivot = UIPivot.Left;
        bar.Roundness = 1f;
        var text = Label(barBack.Transform, "TextContent", new Vector2(0f, 42f), new Vector2(800f, 40f), ZorvoInit.ProgressText(pack, 0), 28);

        // Where the bar was: why the content failed, and a retry.
        var notice = Label(root.Transform, "TextNotice", new Vector2(0f, -175f), new Vector2(1100f, 44f), "", 30, Accent);
        var retry = Button(root.Transform, "BtnRetry", new Vector2(0f, -265f), new Vector2(240f, 72f), BarBack, pack[LanguageKeys.Retry], fontSize: 34);
        // Both stay hidden until ZorvoInit has a failure to show; its retry handler ignores a
        // press while the button is inactive.
        notice.GameObject.SetActive(false);
        retry.GameObject.SetActive(false);

        // ZorvoInit's Start reads the back's size and switches these widgets on and off, so the
        // references must be set here, before it starts. The pack words its later progress and
        // failure texts.
        var boot = new GameObject("ZorvoInit").AddComponent<ZorvoInit>();
        boot.textContent = text;
        boot.pack = pack;
        boot.imageProgress = bar;
        boot.imageProgressBack = barBack;
        boot.btnStart = start;
        boot.textNotice = notice;
        boot.btnRetry = retry;
        start.OnClick += boot.OnClickBtnStart;
        retry.OnClick += boot.OnClickBtnRetry;
        BootKeys.Create(root.GameObject);

        AdvertPlaceholders.Ensure();
    }
}
