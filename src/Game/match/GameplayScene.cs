/*
 * Assembles the whole gameplay scene in code and returns its director. Build registers the
 * templates, creates the camera, background, UI root and director, then fills the director's scene
 * fields from the meta screens, catalogues and UI builders. Later steps read what earlier ones
 * stored: the controls need the HUD, and the demonstration fight needs the adventure list. Two
 * helpers wire the player's controls and build the fight shown behind the menu.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Menu;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;
using Ragbrawl.Game.Weapons;
using Zorvo;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The gameplay scene ("gameplay"): the director with its arenas, weapons and fighter template, the HUD and
/// menus, the demonstration fight behind the menu, the camera and the background.
/// </summary>
public static class GameplayScene
{
    public const string Name = "gameplay";

    /// <summary>
    /// Indexed by fighter slot, with the player in slot 0; SpawnPlayers reads a colour for each of
    /// the four slots, so a shorter array would throw.
    /// </summary>
    public static readonly Color[] PlayerColors =
    {
        Color.FromBytes(241, 110, 108), Color.FromBytes(237, 190, 40), Color.FromBytes(145, 194, 98), Color.FromBytes(90, 163, 204),
    };

    /// <summary>Where timed weapon drops fall: above the arenas, spread across.</summary>
    // The centre first: a level with fewer drop points drops where everyone can reach.
    public static readonly Vector3[] WeaponDropPoints = { new(0f, 8f, 0f), new(0f, 8f, -6f), new(0f, 8f, 6f) };

    /// <summary>
    /// Build runs this before creating anything, because the demonstration arena is instantiated by
    /// template name during the same call.
    /// </summary>
    public static void RegisterTemplates()
    {
        HazardTemplates.Register();
        WeaponTemplates.Register();
        FighterTemplate.Register();
        ArenaCatalog.Register();
        ArenaBackgrounds.Register();
        HudPictures.Register();
    }

    /// <summary>
    /// Adapter for callers that pass a scene and expect no result: the argument is unused and the
    /// director is dropped.
    /// </summary>
    public static void Build(Scene scene) => Build();

    public static Game Build()
    {
        RegisterTemplates();
        // Framed from just below the floors to the highest planks, so the fighters are large enough to read.
        var cameraShake = CameraRig.Create(new Vector3(0f, 3.4f, 0f), 6f);
        var background = new GameObject("Background").AddComponent<Background>();
        var ui = UIBuilder.Root("UI Root");
        // The director's Start loads the menu and uses ingameUI without a null check, so the
        // fields below must be filled before Start runs.
        var game = new GameObject("Game").AddComponent<Game>();

        // Built ahead of the director's fields because its storage supplies the weapon and
        // adventure tables, and its coin counter goes to the menu and adventure list.
        var meta = MetaScene.Build(ui.Transform);
        game.playerPrefab = FighterLink.Spawn;
        game.mapPrefabs.AddRange(ArenaCatalog.All());
        game.weaponPool = new WeaponArmory(meta.Storage.weapons);
        game.weaponSpawns.AddRange(WeaponDropPoints);
        // Shares the static array itself, so writing to a slot through the director would change
        // PlayerColors too.
        game.playerColors = PlayerColors;
        game.bgSprites.AddRange(ArenaBackgrounds.Pictures);
        game.mapBackground = background;
        background.PictureName = ArenaBackgrounds.Pictures[Game.MenuBackground]; // never a frame without a picture
        // Start only falls back to the registered store when this is null, so the table set here
        // is kept.
        game.adventures = meta.Storage.adventures;

        var coins = meta.Coins.coinTopRight;
        game.ingameUI = HudBuilder.Build(ui.Transform, game);
        game.pauseTweener = game.ingameUI.pauseTweener;
        // Hands over the director's own tween list, the one ShowMenuButtons rewinds and plays.
        game.menuUI = MenuBuilder.BuildMenu(ui.Transform, game, coins, game.menuButtonTweens);
        game.menuUI.shopItem = meta.Shop;
        game.menuUI.options = meta.Options;
        game.adventureUI = AdventureListBuilder.Build(ui.Transform, game, coins, meta.Storage.adventures.Count);
        game.adventureUI.Hide();
        CustomAdSlots.Create(ui.Transform);
        var backpack = BackpackScreen.Build(game.ingameUI.panelInplay.Transform, meta.Storage.weapons);
        MetaWiring.Connect(meta, backpack, game);
        MetaWiring.AddMissionBadge(meta, game.menuUI.missionsButton);

        var controller = BuildController(game, cameraShake.GetComponent<CameraViewFit>());
        game.playerController = new PlayerControlLink(controller);
        game.joystickObject = controller.GameObject;
        // Must come after the adventure list is built, since its GameObject goes into the
        // demonstration's topPanel.
        game.visualEffect = BuildDemonstration(game, meta);
        cameraShake.MenuVisualEffect = game.visualEffect; // no kicks while the menu's demonstration fight shows
        var follow = cameraShake.GetComponent<CameraFollow>();
        follow.Subject = new FightCamera(game);
        // The fight is framed in the screen the HUD's header and power-up column leave free.
        follow.TopInset = HudBuilder.HeaderHeight / UIScreen.DesignHeight;
        // Dividing by the design size turns a length into a share of the screen: 120 of 1200 would
        // reserve 0.1.
        follow.LeftInset = HudBuilder.PowerUpColumnWidth / UIScreen.DesignWidth;
        game.GameObject.AddComponent<SaveNotices>();
        var shortcuts = game.GameObject.AddComponent<KeyboardShortcuts>();
        shortcuts.game = game;
        shortcuts.ring = FocusRing.Create(ui.Transform);
        // Done last, when the director's HUD, menu and adventure list fields are all set.
        shortcuts.screens.AddRange(ScreenWalk.Screens(game, meta, shortcuts));
        return game;
    }

    /// <summary>
    /// Links both ways: the controller gets the HUD as its PowerUps, and the HUD's callback leads
    /// back to the controller. game.ingameUI must already be set.
    /// </summary>
    private static Controller BuildController(Game game, CameraViewFit view)
    {
        var controller = ControlsBuilder.Build(game.ingameUI, view);
        controller.GameObject.AddComponent<PlayerKeyboardInput>().Controller = controller;
        controller.PowerUps = game.ingameUI;
        // Plain assignment, so it replaces any handler set earlier; a kind without a case does
        // nothing.
        game.ingameUI.onUsePowerUp = kind =>
        {
            switch (kind)
            {
                case PowerUpType.Heal: controller.UseHealthPowerUp(); break;
                case PowerUpType.Immortal: controller.UseImmoPowerUp(); break;
                case PowerUpType.Freeze: controller.UseFreezePowerUp(); break;
            }
        };
        return controller;
    }

    private static MenuVisualEffectController BuildDemonstration(Game game, MetaScreens meta)
    {
        var root = new GameObject("MenuVisual");
        var demo = root.AddComponent<MenuVisualEffectController>();
        demo.visualObject = root;
        demo.playerColors.AddRange(PlayerColors);
        demo.demoMap = Templates.Instantiate(ArenaCatalog.MenuArena, Vector3.Zero, Quaternion.Identity, root.Transform).GetComponent<Map>();
        // Reads spawn positions 0 to 3, so the menu arena needs at least four.
        for (int i = 0; i < 4; i++)
        {
            var fighter = FighterLink.Spawn();
            fighter.Info.IsDemo = true;
            fighter.Info.MenuVisual = demo;
            fighter.Transform.SetParent(root.Transform);
            // Spawn points mark the main body, so its local offset is subtracted to place the
            // root: a point at height 3 with the body 1 above the root puts the root at 2.
            fighter.Transform.Position = demo.demoMap.spawnPosition[i] - fighter.MainRigLocalPosition;
            demo.demoPlayers.Add(fighter);
        }
        demo.topPanel.AddRange(new[]
        {
            game.adventureUI.GameObject, meta.Shop.GameObject, meta.Coins.GameObject, meta.Options.GameObject,
            meta.MissionPanel.GameObject, meta.DailyReward.GameObject,
        });
        return demo;
    }
}
