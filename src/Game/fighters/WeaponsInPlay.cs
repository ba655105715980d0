namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Every enabled weapon of the running scenes, lying free or held, in the order they were enabled: the weapons
/// add themselves while enabled, and the computer fighters look here for a free one to fetch.
/// </summary>
public static class WeaponsInPlay
{
    static readonly List<IHoldableWeapon> Weapons = new();

    public static IReadOnlyList<IHoldableWeapon> All => Weapons;

    public static void Add(IHoldableWeapon weapon) => Weapons.Add(weapon);

    public static void Remove(IHoldableWeapon weapon) => Weapons.Remove(weapon);
}
