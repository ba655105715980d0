namespace Ragbrawl.Game.Shop;

/// <summary>The shop's tabs; only weapons and power-ups have content. "Weapon" is also the prefix of a weapon's ownership entry.</summary>
public enum ShopItemType
{
    Player = 0,
    Weapon = 1,
    PowerUp = 2,
    SpecialBundle = 3,
}
