using Ragbrawl.Engine;
using Ragbrawl.Game.Art;
using Ragbrawl.Game.Boot;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.SdkConsole;
using Ragbrawl.Game.Tools;
using Ragbrawl.Game.Versus;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game;

/// <summary>
/// What the executable calls once at start-up: registers the game's content and scenes, and names
/// the scene to open first.
/// </summary>
public static class GameBootstrap
{
    public static string FirstScene => BootScene.Name;

    /// <summary>The log's file in the data folder; the rotated one beside it adds ".1".</summary>
    public const string LogFileName = "ragbrawl.log";

    public static void Register()
    {
        RegisterContent();
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
        WeaponPictures.Register();
        WeaponGalleryScene.Register();
        BootScene.Register();
        SandboxScene.Register();
        SceneManager.Register(GameplayScene.Name, _ => VersusStage.Attach(GameplayScene.Build()));
        MetaPreviewScenes.Register();
        AudioTestScene.Register();
        FightPreviewScenes.Register();
        VersusPreviewScenes.Register();
        SdkConsoleScenes.Register();
    }

    /// <summary>
    /// What every runtime that runs game code needs before its first scene: the shared pictures, the sound
    /// effects, the fighter layers and the contact settings fighters need. Headless runs (sims, tests) that build their own scenes call only this.
    /// </summary>
    public static void RegisterContent()
    {
        GameArt.Register();
        GameSounds.Register();
        FighterLayers.Configure();
        FighterPhysics.Configure();
    }
}
