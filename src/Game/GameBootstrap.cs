using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Game.Boot;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tools;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game;

/// <summary>
/// What the executable calls once at start-up: registers the game's scenes and art, and names
/// the scene to open first.
/// </summary>
public static class GameBootstrap
{
    public static string FirstScene => BootScene.Name;

    public static void Register()
    {
        PictureCatalog.LoadArt();
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
        WeaponPictures.Register();
        WeaponGalleryScene.Register();
        BootScene.Register();
        SandboxScene.Register();
        SceneManager.Register(GameplayScene.Name, GameplayScene.Build);
        MetaPreviewScenes.Register();
    }
}
