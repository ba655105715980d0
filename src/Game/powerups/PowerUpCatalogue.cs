using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Powerups;

/// <summary>The power-ups of the shop, in shop order.</summary>
public static class PowerUpCatalogue
{
    public static List<PowerUp> Build() => new()
    {
        new() { type = PowerUpType.Heal, itemName = "Medkit", price = 150, desc = "Refills your health at once.", sprName = "powerup_heal" },
        new() { type = PowerUpType.Immortal, itemName = "Shield", price = 250, desc = "Nothing can hurt you for a few seconds.", sprName = "powerup_immortal" },
        new() { type = PowerUpType.Freeze, itemName = "Freeze", price = 200, desc = "Freezes every enemy in place for a moment.", sprName = "powerup_freeze" },
    };
}
