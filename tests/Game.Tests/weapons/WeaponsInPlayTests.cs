using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Weapons.Tests;

public class WeaponsInPlayTests
{
    [Fact]
    public void A_weapon_is_in_play_while_enabled_and_leaves_with_its_scene()
    {
        var scene = new WeaponScene();
        var pistol = scene.Spawn(WeaponCatalog.Pistol);
        var shotgun = scene.Spawn(WeaponCatalog.Shotgun);
        scene.Host.Step();
        Assert.Contains(pistol, WeaponsInPlay.All);
        Assert.Contains(shotgun, WeaponsInPlay.All);

        pistol.GameObject.SetActive(false);
        Assert.DoesNotContain(pistol, WeaponsInPlay.All);
        Assert.Contains(shotgun, WeaponsInPlay.All);

        scene.Dispose();
        Assert.DoesNotContain(shotgun, WeaponsInPlay.All);
    }
}
