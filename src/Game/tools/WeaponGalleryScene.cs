using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// Show scenes for the weapons: "weapons0".."weapons2" each stand up to four fighters in a row, every one holding
/// a different weapon and firing it at the far wall, with a laser turret across the room and a crate on a short fuse.
/// </summary>
public static class WeaponGalleryScene
{
    public const string NamePrefix = "weapons";
    const int PerScene = 4;

    public static int SceneCount => (WeaponCatalog.All.Count + PerScene - 1) / PerScene;

    public static void Register()
    {
        for (int page = 0; page < SceneCount; page++)
        {
            int captured = page;
            SceneManager.Register(NamePrefix + page, scene => Build(captured));
        }
        SceneManager.Register(BrawlScene.Name, scene => BrawlScene.Build(scene));
    }

    static void Build(int page)
    {
        WeaponTemplates.Register();
        FighterTemplate.Register();
        BrawlArena.Build();
        BrawlArena.AddCamera(new Vector3(0f, 3f, 0f), 5f);

        var turret = Templates.Instantiate(HazardTemplates.LaserTurretName, new Vector3(0f, 5.3f, -BrawlArena.HalfWidth + 0.6f), Quaternion.Identity);
        turret.Transform.Rotation = QuaternionUtil.Euler(5f, 0f, 0f);
        var crate = Templates.Instantiate(HazardTemplates.TimedCrateName, new Vector3(0f, 3.9f, 0f), Quaternion.Identity);
        crate.GetComponent<BombCrate>().ExplodeAfter = 2.5f;

        int first = page * PerScene;
        for (int i = 0; first + i < WeaponCatalog.All.Count && i < PerScene; i++)
        {
            var fighter = FighterRig.Spawn(0, new Vector3(0f, 0.05f, 7.5f - 3.5f * i), Color.White);
            // One layer for the whole row: their shots pass through each other on the way to the wall.
            var shooter = fighter.GameObject.AddComponent<GalleryShooter>();
            shooter.Design = WeaponCatalog.All[first + i];
            shooter.Target = new Vector3(0f, 1.4f + 0.3f * i, -BrawlArena.HalfWidth);
        }
    }
}
