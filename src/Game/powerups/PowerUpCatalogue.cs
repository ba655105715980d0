/*
 * Builds the shop's fixed list of power-ups, with Entry deriving the name and description keys
 * from each type.
 */
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Powerups;

/// <summary>The power-ups of the shop, in shop order.</summary>
public static class PowerUpCatalogue
{
    /// <summary>
    /// Each call makes new objects, though their Amount still reads the same stored counters.
    /// </summary>
    public static List<PowerUp> Build() => new()
    {
        Entry(PowerUpType.Heal, 150, "powerup_heal"),
        Entry(PowerUpType.Immortal, 250, "powerup_immortal"),
        Entry(PowerUpType.Freeze, 200, "powerup_freeze"),
    };

    private static PowerUp Entry(PowerUpType type, int price, string picture) => new()
    {
        type = type, itemName = LanguageKeys.PowerUpName(type), price = price, desc = LanguageKeys.PowerUpDesc(type), sprName = picture,
    };
}
