using Ragbrawl.Engine;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Shop;

/// <summary>
/// Buying, unlocking, upgrading and equipping. Whenever coins are short the same action is completed by a
/// rewarded video instead; too few coins never take coins.
/// </summary>
public static class ShopRules
{
    public static bool IsOwned(WeaponDesign weapon) => PersistenData.checkHasItem(PersistenData.WeaponKey(weapon.Id));

    public static int Level(WeaponDesign weapon) => Prefs.GetInt(PersistenData.WeaponKey(weapon.Id), 0);

    public static void BuyWeapon(WeaponDesign weapon, Action granted) =>
        PayOrWatch(weapon.PriceCoin, () => GrantWeapon(weapon, granted));

    /// <summary>The video unlock: granted only for a weapon that has a video identifier.</summary>
    public static void UnlockByVideo(WeaponDesign weapon, Action granted) =>
        RewardedVideo.Show(() =>
        {
            if (!string.IsNullOrEmpty(weapon.Sku)) GrantWeapon(weapon, granted);
        });

    public static void BuyPowerUp(PowerUp powerUp, Action granted) =>
        PayOrWatch(powerUp.price, () =>
        {
            powerUp.Amount = PersistenData.SaturatingAdd(powerUp.Amount, 1);
            granted?.Invoke();
        });

    /// <summary>One level up for the upgrade price (the same at every level), or for a video; nothing above the top level.</summary>
    public static void Upgrade(WeaponDesign weapon, Action upgraded)
    {
        if (Level(weapon) >= Weapon.MaxLevel) return;
        PayOrWatch(weapon.PriceUpgrade, () =>
        {
            Prefs.SetInt(PersistenData.WeaponKey(weapon.Id), Math.Min(Level(weapon) + 1, Weapon.MaxLevel));
            upgraded?.Invoke();
        });
    }

    /// <summary>Equips the weapon, or takes it off when it is the equipped one.</summary>
    public static void ToggleEquip(WeaponDesign weapon) =>
        PersistenData.UseWeapon(PersistenData.UsingWeapon == weapon.Id ? -1 : weapon.Id);

    private static void GrantWeapon(WeaponDesign weapon, Action granted)
    {
        PersistenData.addNewPurchaseData(PersistenData.WeaponKey(weapon.Id));
        granted?.Invoke();
    }

    private static void PayOrWatch(int price, Action grant)
    {
        if (PersistenData.Coin >= price)
        {
            PersistenData.AddCoins(-price);
            grant();
        }
        else
        {
            RewardedVideo.Show(grant);
        }
    }
}
