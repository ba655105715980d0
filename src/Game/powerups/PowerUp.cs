using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Powerups;

/// <summary>A power-up as the shop sells it; <see cref="Amount"/> is the player's stored count of its type.</summary>
public sealed class PowerUp
{
    public PowerUpType type;
    /// <summary>The language key of its name, and below of its description: the shop shows them in the player's language.</summary>
    public string itemName;
    public int price;
    public string desc;
    public string sprName;

    public int Amount
    {
        get => type switch
        {
            PowerUpType.Heal => PersistenData.HealPowerUps,
            PowerUpType.Immortal => PersistenData.ImmoPowerUps,
            _ => PersistenData.FreezePowerUps,
        };
        set
        {
            switch (type)
            {
                case PowerUpType.Heal: PersistenData.HealPowerUps = value; break;
                case PowerUpType.Immortal: PersistenData.ImmoPowerUps = value; break;
                default: PersistenData.FreezePowerUps = value; break;
            }
        }
    }
}
