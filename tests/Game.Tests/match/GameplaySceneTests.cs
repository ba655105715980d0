using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Missions;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Reward;
using Ragbrawl.Game.Shop;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Match.Tests;

/// <summary>The real gameplay scene, headless: menu with its demonstration, then a fight with real fighters.</summary>
public class GameplaySceneTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Menu_shows_the_demonstration_then_an_endless_fight_runs_with_four_fighters_on_an_arena()
    {
        Rand.Seed(4);
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(1f);
        var game = Game.instance;
        Assert.True(game.menuUI.GameObject.ActiveSelf);
        Assert.True(game.visualEffect.IsShowing);
        Assert.Equal("bg1", game.mapBackground.PictureName);
        Assert.Equal(new[] { "menuTopLeft", "menuTopRight" }, ShownAdvertSlots());

        game.autoplay = true;
        game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        Assert.Equal(new[] { "gameTopLeft", "gameTopRight" }, ShownAdvertSlots());
        game.ingameUI.ShowSelectWeapon();
        _host.StepSeconds(6f);

        Assert.False(game.visualEffect.IsShowing);
        Assert.NotNull(game.playingMap);
        Assert.Equal(ArenaBackgrounds.Pictures[game.playingMap.backgroundID], game.mapBackground.PictureName);
        Assert.Equal(ClosingIn.StartAfter, game.playingMap.GetComponent<ClosingIn>().Delay);
        Assert.All(game.players, p => Assert.Equal(p == game.players[0] ? 240f : 300f, p.MaxHealth));
        Assert.True(game.allowSpawn);
        var joystick = game.joystickObject.GetComponentInChildren<GameJoystick>();
        Assert.True(joystick != null && joystick.GameObject.ActiveInHierarchy, "the fight's controls have the floating joystick");
        Assert.NotEmpty(game.weaponCreated);
        Assert.Equal(GameLanguguage.instance.UsingPack["wavethis"] + " 1", game.ingameUI.lbWaveName.Text);

        game.ingameUI.ToMenu();
        Assert.Equal(new[] { "menuTopLeft", "menuTopRight" }, ShownAdvertSlots());
    }

    // Several spawn points lie under a ledge; a fighter whose feet were put there stood with its hips in the ledge.
    [Fact]
    public void Fighters_start_with_the_main_body_on_the_spawn_point_none_stuck_in_a_ledge()
    {
        Rand.Seed(1);
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        var game = Game.instance;
        _host.StepSeconds(2f);
        var ledges = game.visualEffect.demoMap.GameObject.GetComponentsInChildren<Ragbrawl.Engine.Physics.BoxCollider>()
            .Where(b => b.GameObject.Tag == "Ground").ToList();
        foreach (var fighter in game.visualEffect.demoPlayers)
        {
            var hip = fighter.Root.Transform.Find("hip").Position;
            Assert.DoesNotContain(ledges, b => MathF.Abs(hip.Z - b.Transform.Position.Z) < b.Size.Z / 2f
                && MathF.Abs(hip.Y - b.Transform.Position.Y) < b.Size.Y / 2f + 0.1f);
        }

        game.LoadGameplay(GameplayMode.ADVENTURE, 0, 0);
        _host.Step();
        Assert.Equal(ClosingIn.AdventureStartAfter, game.playingMap.GetComponent<ClosingIn>().Delay);
        for (int slot = 0; slot < 4; slot++)
        {
            var body = game.players[slot].Root.GetComponent<FighterLink>().Info.MainRig.Position;
            Assert.True(Vector3.Distance(game.playingMap.spawnPosition[slot], body) < 0.05f, $"slot {slot} starts at {body}");
        }
    }

    [Fact]
    public void Behind_the_how_to_play_panel_nobody_moves_or_is_hurt_the_count_in_releases_them()
    {
        Rand.Seed(2);
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(1f);
        var game = Game.instance;
        game.LoadGameplay(GameplayMode.ADVENTURE, 0, 0);
        _host.StepSeconds(0.1f);
        var start = game.players.Select(p => p.Root.GetComponent<FighterLink>().Info.MainRig.Position).ToList();
        _host.StepSeconds(8f);

        Assert.True(game.ingameUI.panelHowToPlay.ActiveSelf);
        for (int slot = 0; slot < 4; slot++)
        {
            var info = game.players[slot].Root.GetComponent<FighterLink>().Info;
            Assert.True(info.IsFrozen);
            Assert.Equal(info.Health.MaxHealth, info.Health.CurrentHealth);
            Assert.True(Vector3.Distance(start[slot], info.MainRig.Position) < 0.01f, $"slot {slot} moved");
        }

        game.ingameUI.ShowSelectWeapon();
        _host.StepSeconds(4f);
        Assert.All(game.players, p => Assert.False(p.Root.GetComponent<FighterLink>().Info.IsFrozen));
    }

    private static IEnumerable<string> ShownAdvertSlots()
    {
        var slots = new List<Zorvo.CustomAdItem>();
        Zorvo.CustomAdsController.Instance.GameObject.GetComponentsInChildren(slots);
        return slots.Where(s => s.GameObject.ActiveInHierarchy).Select(s => s.adName).OrderBy(n => n);
    }
}

public class GameplaySceneMissionBadgeTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_finished_mission_puts_the_badge_on_the_menus_missions_button()
    {
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(1f);
        var game = Game.instance;
        var missions = GameObject.Find("DailyMissionController").GetComponent<DailyMissionController>();
        Assert.Same(game.menuUI.missionsButton.Transform, missions.tweener.Transform.Parent);
        Assert.False(missions.tweener.GameObject.ActiveInHierarchy);

        var mission = missions.todayMissions[0];
        missions.AddMissionProgress(mission.type, mission.Amount);
        game.LoadMenu(false);
        _host.StepSeconds(0.5f);
        Assert.True(missions.tweener.GameObject.ActiveInHierarchy);
    }
}

public class GameplaySceneEscapeTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    private void PressEscape() => Press(Ragbrawl.Engine.Input.Key.Escape);

    private void Press(Ragbrawl.Engine.Input.Key key)
    {
        Ragbrawl.Engine.Input.Input.SetKey(key, true);
        _host.Step();
        Ragbrawl.Engine.Input.Input.SetKey(key, false);
        _host.Step();
    }

    // The arrows move the focus across the adventures' levels; the card holding it, whose levels 1–8 start, must be
    // lit and on screen, not just remembered.
    [Fact]
    public void Arrows_in_the_adventure_list_light_the_chosen_card_and_scroll_it_into_view()
    {
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(1f);
        var game = Game.instance;
        GameObject.Find("DailyRewardUI").GetComponent<DailyRewardUI>().Hide();
        for (int i = 0; i < game.adventureUI.items.Count; i++) // every adventure won, so every one is open
            for (int level = 0; level < AdventureData.MaxLevels; level++) PersistenData.SetLevelStar(i, level, 3);
        game.adventureUI.ShowAdventurePanel();
        _host.Step();
        var last = game.adventureUI.items[^1];
        var view = last.Transform.Parent.Parent.GameObject.GetComponent<Ragbrawl.Engine.UI.UIScrollView>();
        bool Visible(AdventureItem item) =>
            view.ClipRect.Contains(new System.Numerics.Vector2(item.Transform.Parent.LocalPosition.X + item.Transform.LocalPosition.X, view.ClipRect.Center.Y));
        Assert.False(Visible(last));

        for (int i = 0; i < 4 * game.adventureUI.items.Count; i++) Press(Ragbrawl.Engine.Input.Key.Right); // four levels a row

        Assert.True(Visible(last));
        Assert.Equal(AdventureUI.FocusColor, last.GetComponent<Ragbrawl.Engine.UI.UISprite>().Color);
        Assert.NotEqual(AdventureUI.FocusColor, game.adventureUI.items[0].GetComponent<Ragbrawl.Engine.UI.UISprite>().Color);
    }

    // Escape over a menu screen closes that screen, the topmost first, and asks about quitting only from the bare menu;
    // the daily reward closes unclaimed, to be offered again.
    [Fact]
    public void Escape_closes_the_topmost_menu_screen_then_asks_before_quitting()
    {
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(1f);
        var game = Game.instance;
        var reward = GameObject.Find("DailyRewardUI").GetComponent<DailyRewardUI>();
        Assert.True(reward.IsShown, "a first start offers the daily reward");
        PressEscape();
        Assert.False(reward.IsShown);
        Assert.False(game.menuUI.confirmExit.ActiveSelf);

        game.menuUI.OpenShop();
        var shop = game.menuUI.shopItem;
        var coins = GameObject.Find("ShopCoinUI").GetComponent<ShopCoinUI>();
        coins.Show();
        _host.Step();

        PressEscape();
        Assert.False(coins.IsShown);
        Assert.True(shop.IsShown);
        PressEscape();
        Assert.False(shop.IsShown);
        Assert.False(game.menuUI.confirmExit.ActiveSelf);
        PressEscape();
        Assert.True(game.menuUI.confirmExit.ActiveSelf);
    }
}

public class GameplaySceneCaptionTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_fixed_caption_has_a_label_and_switching_language_relabels_them_all()
    {
        // The scene as the game registers it, with the versus screens.
        _host.LoadScene(_ => Versus.VersusStage.Attach(GameplayScene.Build()), GameplayScene.Name);
        _host.Step(2);
        var language = GameLanguguage.instance;
        var missing = CaptionTable.All.Where(c => language.CaptionLabels(c.Label).Count == 0).Select(c => c.Label).ToList();
        Assert.True(missing.Count == 0, string.Join(", ", missing));

        PersistenData.Language = 1;
        foreach (var caption in CaptionTable.All)
            Assert.All(language.CaptionLabels(caption.Label), l => Assert.Equal(language.packNode[1][caption.Key], l.Text));
        PersistenData.Language = 0;
        foreach (var caption in CaptionTable.All)
            Assert.All(language.CaptionLabels(caption.Label), l => Assert.Equal(language.packNode[0][caption.Key], l.Text));
    }
}

public class GameplaySceneFirstFrameTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    // A scene loaded by another scene is drawn once before any start runs: whatever shows then must
    // still show once the menu has set itself up, or the player sees a flash of every panel.
    [Fact]
    public void The_frame_before_the_menu_sets_up_shows_nothing_the_menu_then_hides()
    {
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        var game = Game.instance;
        var shownAtLoad = ShownWidgets();
        Assert.Equal("bg1", game.mapBackground.PictureName);
        Assert.False(game.ingameUI.GameObject.ActiveInHierarchy);
        var slides = game.menuButtonTweens.Cast<Ragbrawl.Engine.UI.TweenPosition>().ToList();
        Assert.All(slides, t => Assert.Equal(t.From, t.Transform.LocalPosition));
        _host.StepSeconds(0.3f);
        Assert.All(slides, t => Assert.Equal(t.From, t.Transform.LocalPosition)); // the menu buttons wait for their one slide-in

        _host.StepSeconds(1f);
        Assert.All(slides, t => Assert.Equal(t.To, t.Transform.LocalPosition));
        var hiddenBySetUp = shownAtLoad.Except(ShownWidgets()).Select(Path).ToList();
        Assert.True(hiddenBySetUp.Count == 0, string.Join(", ", hiddenBySetUp));
    }

    private static HashSet<GameObject> ShownWidgets()
    {
        // Only what draws: the advert slots are bare rectangles the _host fills.
        var widgets = new List<Ragbrawl.Engine.UI.UIWidget>();
        GameObject.Find("UI Root").GetComponentsInChildren(widgets);
        return widgets.Where(w => w is Ragbrawl.Engine.UI.UISprite or Ragbrawl.Engine.UI.UILabel && w.GameObject.ActiveInHierarchy)
            .Select(w => w.GameObject).ToHashSet();
    }

    private static string Path(GameObject go) =>
        go.Transform.Parent == null ? go.Name : Path(go.Transform.Parent.GameObject) + "/" + go.Name;
}
