namespace Ragbrawl.Game.Weapons.Tests;

public class WeaponCatalogTests
{
    [Fact]
    public void Ids_and_names_are_unique_because_they_key_saves_and_templates()
    {
        Assert.Equal(WeaponCatalog.All.Count, WeaponCatalog.All.Select(w => w.Id).Distinct().Count());
        Assert.Equal(WeaponCatalog.All.Count, WeaponCatalog.All.Select(w => w.TemplateName).Distinct().Count());
        Assert.Equal(WeaponCatalog.All.Count, WeaponCatalog.All.Select(w => w.SprName).Distinct().Count());
    }

    [Fact]
    public void Every_weapon_fires_a_known_projectile_of_its_kind()
    {
        foreach (var weapon in WeaponCatalog.All)
        {
            var projectile = Assert.Single(ProjectileCatalog.All, p => p.TemplateName == weapon.ProjectileTemplate);
            var expected = weapon.AttackType switch
            {
                Weapon_Attack_Type.Grenade => ProjectileKind.Grenade,
                Weapon_Attack_Type.Bounce => ProjectileKind.BounceBullet,
                _ => ProjectileKind.Bullet,
            };
            Assert.Equal(expected, projectile.Kind);
        }
    }

    [Fact]
    public void Video_unlocks_carry_a_sku_and_all_five_attack_types_are_sold()
    {
        Assert.All(WeaponCatalog.All.Where(w => w.PriceInapp > 0), w => Assert.False(string.IsNullOrEmpty(w.Sku)));
        Assert.Contains(WeaponCatalog.All, w => w.PriceInapp > 0);
        Assert.Equal(Enum.GetValues<Weapon_Attack_Type>().Order(), WeaponCatalog.All.Select(w => w.AttackType).Distinct().Order());
    }
}
