using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using static Ragbrawl.Game.Ui.UiKit;

namespace Ragbrawl.Game.Menu;

/// <summary>
/// Builds the main menu (over the demonstration fight). The menu
/// keeps the left and lower edges so the demonstration stays visible in the middle.
/// </summary>
public static class MenuBuilder
{
    public const float ButtonSlide = 0.35f;

    public static MenuUI BuildMenu(Transform root, IMenuFlow game, GameObject coins, List<UITweener> slideIns)
    {
        var menu = Node(root, "MenuUI").AddComponent<MenuUI>();
        menu.game = game;
        menu.CoinObj = coins;
        var t = menu.Transform;

        var top = Node(t, "top");
        top.AddComponent<UIAnchor>().Side = UIPivot.Top;
        var title = Label(top.Transform, "title", 0f, -70f, 700f, 90f, 76, "RAGBRAWL", Accent, depth: 5);
        title.GameObject.AddComponent<TweenScale>();

        var bottom = Node(t, "bottom");
        bottom.AddComponent<UIAnchor>().Side = UIPivot.Bottom;
        var b = bottom.Transform;
        var adventure = Button(b, "btnAdventure", -160f, 112f, 280f, 76f, ButtonGreen, game.ShowAdventures, "lbAdventure", fontSize: 34);
        var endless = Button(b, "btnEndless", 160f, 112f, 280f, 76f, ButtonRed, menu.LoadEndless, "lbEndless", fontSize: 34);
        var versus = Button(b, "btnVersus", 0f, 186f, 280f, 56f, ButtonOrange, menu.ShowVersus, "lbVersus");
        var shop = Button(b, "btnShop", -160f, 38f, 280f, 56f, ButtonBlue, menu.OpenShop, "lbShop");
        var missions = Button(b, "btnDailyMission", 160f, 38f, 280f, 56f, ButtonBlue, game.ShowDailyMissions, "lbDailyMission");
        menu.missionsButton = missions.GetComponent<UISprite>();

        var topLeft = Node(t, "topLeft");
        topLeft.AddComponent<UIAnchor>().Side = UIPivot.TopLeft;
        var settings = Button(topLeft.Transform, "btnSettings", 56f, -48f, 72f, 64f, ButtonBlue, menu.ShowOptions, "lbSettingsIcon", "⚙", 36);
        var guide = Button(topLeft.Transform, "btnHowToPlay", 140f, -48f, 72f, 64f, ButtonBlue, game.ShowGuide, "lbGuideIcon", "?", 36);

        var topRight = Node(t, "topRight");
        topRight.AddComponent<UIAnchor>().Side = UIPivot.TopRight;
        var exit = Button(topRight.Transform, "btnExit", -56f, -120f, 72f, 64f, ButtonRed, menu.ShowConfirmExit, "lbExitIcon", "✕", 34);

        var below = new Vector3(0f, -400f, 0f);
        slideIns.Add(SlideIn(adventure.GameObject, below, ButtonSlide, 0f));
        slideIns.Add(SlideIn(endless.GameObject, below, ButtonSlide, 0.05f));
        slideIns.Add(SlideIn(versus.GameObject, below, ButtonSlide, 0.08f));
        slideIns.Add(SlideIn(shop.GameObject, below, ButtonSlide, 0.1f));
        slideIns.Add(SlideIn(missions.GameObject, below, ButtonSlide, 0.15f));
        slideIns.Add(SlideIn(settings.GameObject, new Vector3(-200f, 0f, 0f), ButtonSlide, 0.1f));
        slideIns.Add(SlideIn(guide.GameObject, new Vector3(-280f, 0f, 0f), ButtonSlide, 0.12f));
        slideIns.Add(SlideIn(coins, new Vector3(300f, 0f, 0f), ButtonSlide, 0.1f));
        slideIns.Add(SlideIn(exit.GameObject, new Vector3(200f, 0f, 0f), ButtonSlide, 0.15f));
        // Off screen until the menu's first slide-in, so they never show in place and then jump away.
        foreach (var tween in slideIns)
        {
            tween.ResetToBeginning();
            tween.Enabled = false;
        }

        BuildConfirmExit(menu);
        return menu;
    }

    private static void BuildConfirmExit(MenuUI menu)
    {
        var shade = Sprite(menu.Transform, "confirmExit", 0f, 0f, 4000f, 4000f, Color.FromBytes(0, 0, 0, 150), depth: 60);
        shade.GameObject.AddComponent<UICollider>();
        var box = Sprite(shade.Transform, "exitBox", 0f, 0f, 560f, 300f, Panel, depth: 61);
        menu.exitTweener = PopIn(box.GameObject);
        Label(box.Transform, "lbReallyWantToQuit", 0f, 60f, 500f, 80f, 34, depth: 62);
        Button(box.Transform, "btnKeepPlay", -130f, -80f, 220f, 70f, ButtonGreen, menu.HideConfirmExit, "lbKeepPlay", depth: 62);
        Button(box.Transform, "btnQuit", 130f, -80f, 220f, 70f, ButtonRed, menu.Exit, "lbQuit", depth: 62);
        menu.confirmExit = shade.GameObject;
        shade.GameObject.SetActive(false);
    }
}
