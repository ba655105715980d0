/*
 * Turns a power-up, a coin balance and a language pack into ready texts and button states, which
 * ShopItemUI copies to its widgets.
 */
using System.Globalization;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Powerups;

namespace Ragbrawl.Game.Shop;

/// <summary>Everything the shop's power-up panel shows for one power-up at one coin balance.</summary>
public sealed record PowerUpDetails(string Name, string Picture, string AmountText, string Desc, ShopButtons Buttons, string CoinPriceText)
{
    /// <summary>
    /// At price 100, a balance of 100 shows the coin button and 99 hides it; price 0 hides it too.
    /// </summary>
    public static PowerUpDetails For(PowerUp powerUp, int coins, LanguagePack pack) => new(
        pack[powerUp.itemName],
        powerUp.sprName,
        powerUp.Amount.ToString(CultureInfo.InvariantCulture),
        pack[powerUp.desc],
        ShopButtons.ForPrice(powerUp.price, coins) with { Coin = powerUp.price > 0 && coins >= powerUp.price, Inapp = false },
        powerUp.price.ToString(CultureInfo.InvariantCulture));
}
