using static Ragbrawl.Game.Ui.UiKit;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Menu;

/// <summary>
/// Builds the main menu (over the demonstration fight) and the adventure list. The menu
/// keeps the left and lower edges so the demonstration stays visible in the middle.
/// </summary>
public static class MenuBuilder
{
    public const float ButtonSlide = 0.35f;

    public static MenuUI BuildMenu(Transform root, Match.Game game, GameObject coins)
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
        var adventure = Button(b, "btnAdventure", -160f, 112f, 280f, 76f, ButtonGreen, () => game.adventureUI.ShowAdventurePanel(), "lbAdventure", fontSize: 34);
        var endless = Button(b, "btnEndless", 160f, 112f, 280f, 76f, ButtonRed, menu.LoadEndless, "lbEndless", fontSize: 34);
        var shop = Button(b, "btnShop", -160f, 38f, 280f, 56f, ButtonBlue, menu.OpenShop, "lbShop");
        var missions = Button(b, "btnDailyMission", 160f, 38f, 280f, 56f, ButtonBlue, () => game.services.ShowDailyMissions(), "lbDailyMission");
        menu.missionsButton = missions.GetComponent<UISprite>();

        var topLeft = Node(t, "topLeft");
        topLeft.AddComponent<UIAnchor>().Side = UIPivot.TopLeft;
        var settings = Button(topLeft.Transform, "btnSettings", 56f, -48f, 72f, 64f, ButtonBlue, menu.ShowOptions, "lbSettingsIcon", "⚙", 36);

        var topRight = Node(t, "topRight");
        topRight.AddComponent<UIAnchor>().Side = UIPivot.TopRight;
        var exit = Button(topRight.Transform, "btnExit", -56f, -120f, 72f, 64f, ButtonRed, menu.ShowConfirmExit, "lbExitIcon", "✕", 34);

        var below = new Vector3(0f, -400f, 0f);
        game.menuButtonTweens.Add(SlideIn(adventure.GameObject, below, ButtonSlide, 0f));
        game.menuButtonTweens.Add(SlideIn(endless.GameObject, below, ButtonSlide, 0.05f));
        game.menuButtonTweens.Add(SlideIn(shop.GameObject, below, ButtonSlide, 0.1f));
        game.menuButtonTweens.Add(SlideIn(missions.GameObject, below, ButtonSlide, 0.15f));
        game.menuButtonTweens.Add(SlideIn(settings.GameObject, new Vector3(-200f, 0f, 0f), ButtonSlide, 0.1f));
        game.menuButtonTweens.Add(SlideIn(coins, new Vector3(300f, 0f, 0f), ButtonSlide, 0.1f));
        game.menuButtonTweens.Add(SlideIn(exit.GameObject, new Vector3(200f, 0f, 0f), ButtonSlide, 0.15f));
        // Off screen until the menu's first slide-in, so they never show in place and then jump away.
        foreach (var tween in game.menuButtonTweens)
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

    public static AdventureUI BuildAdventureList(Transform root, Match.Game game, GameObject coins, int adventureCount)
    {
        var shade = Sprite(root, "AdventureUI", 0f, 0f, 4000f, 4000f, Color.FromBytes(16, 20, 30, 235), depth: 40);
        shade.GameObject.AddComponent<UICollider>();
        var ui = shade.GameObject.AddComponent<AdventureUI>();
        ui.game = game;
        ui.CoinObj = coins;
        var t = shade.Transform;
        Label(t, "lbAdventureTitle", 0f, 300f, 700f, 70f, 48, "", Accent, depth: 42);
        Button(t, "btnAdventureBack", -560f, 300f, 110f, 64f, ButtonBlue, ui.HideAdventurePanel, "lbBackIcon", "◀", 34, depth: 42);

        var view = UIBuilder.ClippedScrollView(t, "adventureView", new Vector2(0f, -20f), new Vector2(1250f, 560f), UIScrollMovement.Horizontal, 41);
        var content = Node(view.Transform, "adventures", -410f, 0f);
        for (int i = 0; i < adventureCount; i++) ui.items.Add(BuildAdventureItem(content.Transform, i * 410f, i, ui));
        return ui;
    }

    private static AdventureItem BuildAdventureItem(Transform parent, float x, int id, AdventureUI ui)
    {
        var card = Sprite(parent, "adventure" + id, x, 0f, 390f, 540f, Panel, depth: 42);
        card.GameObject.AddComponent<UICollider>();
        var item = card.GameObject.AddComponent<AdventureItem>();
        item.id = id;
        var c = card.Transform;
        item.lbName = Label(c, "name", 0f, 230f, 360f, 56f, 36, "", Accent, depth: 43);
        Sprite(c, "starIcon", -60f, 180f, 36f, 36f, Color.White, "star", depth: 43);
        item.lbStarCount = Label(c, "stars", 30f, 180f, 140f, 40f, 28, depth: 43);
        for (int level = 0; level < AdventureData.MaxLevels; level++)
        {
            float lx = -135f + (level % 4) * 90f;
            float ly = 70f - (level / 4) * 150f;
            item.items.Add(BuildLevel(c, lx, ly, ui));
        }
        item.lbRequire = Label(c, "require", 0f, -235f, 360f, 44f, 24, "", Color.FromBytes(255, 140, 120), depth: 45);
        return item;
    }

    private static LevelItem BuildLevel(Transform parent, float x, float y, AdventureUI ui)
    {
        var box = Sprite(parent, "level", x, y, 78f, 110f, Color.FromBytes(44, 54, 78), depth: 43);
        var collider = box.GameObject.AddComponent<UICollider>();
        var button = box.GameObject.AddComponent<UIButton>();
        var level = box.GameObject.AddComponent<LevelItem>();
        button.OnClick += level.ClickItem;
        level.boxClick = collider;
        level.adventureUI = ui;
        level.locker = Sprite(box.Transform, "locker", 0f, 0f, 46f, 46f, Color.White, "lock", depth: 44).GameObject;
        level.opener = Node(box.Transform, "opener");
        level.lbName = Label(level.opener.Transform, "number", 0f, 16f, 70f, 50f, 36, depth: 44);
        level.star1 = Sprite(level.opener.Transform, "star1", -24f, -32f, 24f, 24f, Color.White, "star", depth: 44).GameObject;
        level.star2 = Sprite(level.opener.Transform, "star2", 0f, -32f, 24f, 24f, Color.White, "star", depth: 44).GameObject;
        level.star3 = Sprite(level.opener.Transform, "star3", 24f, -32f, 24f, 24f, Color.White, "star", depth: 44).GameObject;
        return level;
    }
}
