namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Every enabled weapon of the running scenes, lying free or held, in the order they were enabled: the weapons
/// add themselves while enabled, and the computer fighters look here for a free one to fetch.
/// </summary>
public static class WeaponsInPlay
{
    static readonly List<IHoldableWeapon> _weapons = new();

    public static IReadOnlyList<IHoldableWeapon> All => _weapons;

    public static void Add(IHoldableWeapon weapon) => _weapons.Add(weapon);

    public static void Remove(IHoldableWeapon weapon) => _weapons.Remove(weapon);
}
