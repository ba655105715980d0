/*
 * Turns one weapon's design numbers, the player's ownership and level, and a coin balance into
 * finished texts, bar fills, a colour and button flags. WeaponDetails.For asks ShopRules about the
 * weapon, gets a first set of flags from ShopButtons.ForPrice, then replaces two of them. The
 * result is a snapshot, so a change in coins or level needs a new call.
 */
using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Shop;

/// <summary>Everything the shop's weapon panel shows for one weapon at one coin balance.</summary>
public sealed record WeaponDetails
{
    public string Name { get; init; }
    public string Picture { get; init; }
    public float DamageFill { get; init; }
    public float RateOfFireFill { get; init; }
    public float RecoilFill { get; init; }
    public string AmmoText { get; init; }
    public string UpgradePriceText { get; init; }
    public string UpgradeGainText { get; init; }
    public string LevelText { get; init; }
    public bool Owned { get; init; }
    public ShopButtons Buttons { get; init; }
    public string CoinPriceText { get; init; }
    public string InappText { get; init; }
    public bool AtMaxLevel { get; init; }
    public string UpgradeDescText { get; init; }
    public Color UpgradeDescColor { get; init; }

    public static WeaponDetails For(WeaponDesign weapon, int coins, LanguagePack pack)
    {
        var owned = ShopRules.IsOwned(weapon);
        var level = ShopRules.Level(weapon);
        // Levels count from zero: an owned weapon at level 0 is shown as level 1.
        var atMax = level >= Weapon.MaxLevel;
        // An owned weapon is priced by its next upgrade, an unowned one by its purchase, but Coin
        // is then set from the purchase price alone. Owned, with upgrade 100, purchase 500 and 200
        // coins: Use is true, both video flags are false and Coin is false.
        var buttons = ShopButtons.ForPrice(owned ? weapon.PriceUpgrade : weapon.PriceCoin, coins) with
        {
            Coin = weapon.PriceCoin > 0 && coins >= weapon.PriceCoin,
            Inapp = weapon.PriceInapp > 0,
        };
        // Bars are full at damage 100, cooldown 0 and recoil 500; damage 25 fills 0.25. At level 0
        // the ammo bonus is zero, so AmmoLabel leaves out its blue part.
        return new WeaponDetails
        {
            Name = pack[LanguageKeys.WeaponName(weapon.Id)],
            Picture = weapon.SprName,
            DamageFill = weapon.Damage / 100f,
            RateOfFireFill = 1f - weapon.ShootCooldown,
            RecoilFill = weapon.RecoilForce / 500f,
            AmmoText = AmmoLabel(weapon.BaseAmmo, level * weapon.UpgradeAmmo),
            UpgradePriceText = Number(weapon.PriceUpgrade),
            UpgradeGainText = pack[LanguageKeys.Upgrade] + "\n+" + Number(weapon.UpgradeAmmo) + " " + pack[LanguageKeys.Ammo],
            LevelText = owned ? Number(level + 1) : pack[LanguageKeys.NotUnlocked],
            Owned = owned,
            Buttons = buttons,
            CoinPriceText = Number(weapon.PriceCoin),
            InappText = pack[LanguageKeys.WatchVideo],
            AtMaxLevel = atMax,
            UpgradeDescText = pack[atMax ? LanguageKeys.MaximumLevel : LanguageKeys.YouCanUpgrade],
            UpgradeDescColor = atMax ? Color.Red : Color.Green,
        };
    }

    /// <summary>White base count, then the upgrade bonus in blue, in the label's inline colour codes.</summary>
    public static string AmmoLabel(int baseAmmo, int bonus) =>
        "[FFFFFFFF]" + Number(baseAmmo) + "[-]" + (bonus > 0 ? " [00BDFFFF]+" + Number(bonus) + "[-]" : "");

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Which buy and upgrade buttons are shown.</summary>
public readonly record struct ShopButtons(bool Use, bool Coin, bool Inapp, bool CoinAd, bool UpgradeAd)
{
    /// <summary>Short of the price: the video buttons; otherwise the coin buttons.</summary>
    public static ShopButtons ForPrice(int price, int coins)
    {
        // A balance equal to the price is enough.
        var shortOfCoins = coins < price;
        return new ShopButtons(Use: !shortOfCoins, Coin: !shortOfCoins, Inapp: false, CoinAd: shortOfCoins, UpgradeAd: shortOfCoins);
    }
}
