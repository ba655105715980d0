/*
 * Tests the shop's rules and the texts and button states derived from them, without building a
 * screen. ShopRules changes the stored coins, purchases and levels, while WeaponDetails and
 * PowerUpDetails turn an item, a balance and a language pack into what a panel shows. The tests
 * therefore set PersistenData or Prefs, call a rule, and ask for the details again. Rifle and Pack
 * are fixed inputs, so the expected numbers do not depend on the real catalogue or translations.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Shop.Tests;

public class ShopRulesTests : MetaTest
{
    /// <summary>
    /// Holds just the keys these tests look at. The English and Chinese values differ from one
    /// another, so a text taken from the wrong key shows up.
    /// </summary>
    private static readonly LanguagePack Pack = LanguagePack.Parse(
        "{\"upgrade\": \"Upgrade\", \"ammo\": \"Ammo\", \"maximumlevel\": \"Max\", \"youcanupgrade\": \"Can upgrade\", "
        + "\"notunlocked\": \"未解锁\", \"watchvideo\": \"观看视频\", \"powerup2\": \"Freeze\", \"powerupdesc2\": \"Stops them\"}");

    /// <summary>
    /// Id 4 makes the stored key "Weapon4". The price of 100 and upgrade price of 60 are the limits
    /// the tests step just below or exactly onto.
    /// </summary>
    private static readonly WeaponDesign Rifle = new()
    {
        Id = 4, ItemName = "Rifle", SprName = "weapon_rifle", PriceCoin = 100, PriceInapp = 1, Sku = "rifle_video",
        PriceUpgrade = 60, BaseAmmo = 12, UpgradeAmmo = 5, Damage = 40, ShootCooldown = 0.25f, RecoilForce = 250,
    };

    private int _videos;
    private bool _videoSucceeds = true;

    /// <summary>
    /// The base class has already started the host when this runs. The player reports success
    /// before returning, so results can be asserted right after the rule is called.
    /// </summary>
    public ShopRulesTests() => RewardedVideo.Player = success =>
    {
        _videos++;
        if (_videoSucceeds) success();
    };

    public override void Dispose()
    {
        RewardedVideo.Player = success => Zorvo.ShowAdsManager.instance.ShowVideo(success, null);
        base.Dispose();
    }

    [Fact]
    public void Short_of_coins_the_video_buys_the_weapon_and_keeps_the_coins()
    {
        // With 90 coins against a price of 100, the coin button gives way to the one that plays a
        // video.
        PersistenData.Coin = 90;
        var details = WeaponDetails.For(Rifle, PersistenData.Coin, Pack);
        Assert.False(details.Buttons.Coin);
        Assert.True(details.Buttons.CoinAd);
        Assert.Equal("未解锁", details.LevelText);

        ShopRules.BuyWeapon(Rifle, null);

        Assert.Equal(1, _videos);
        Assert.True(ShopRules.IsOwned(Rifle));
        Assert.Equal(90, PersistenData.Coin);
        // Buying does not write a higher level: the stored level counts from 0 and is shown plus
        // one, so a new weapon reads "1".
        Assert.Equal("1", WeaponDetails.For(Rifle, 90, Pack).LevelText);
    }

    [Fact]
    public void Enough_coins_pay_without_a_video()
    {
        // Exactly the price is enough and leaves 0 coins.
        PersistenData.Coin = 100;
        Assert.True(WeaponDetails.For(Rifle, 100, Pack).Buttons.Coin);
        ShopRules.BuyWeapon(Rifle, null);
        Assert.Equal(0, _videos);
        Assert.Equal(0, PersistenData.Coin);
        Assert.True(ShopRules.IsOwned(Rifle));
    }

    [Fact]
    public void Failed_video_grants_nothing()
    {
        _videoSucceeds = false;
        // Ten coins are too few for the rifle and the power-up, so both purchases take the video
        // path, as UnlockByVideo does.
        PersistenData.Coin = 10;
        var powerUp = PowerUpCatalogue.Build()[0];
        ShopRules.BuyWeapon(Rifle, null);
        ShopRules.UnlockByVideo(Rifle, null);
        ShopRules.BuyPowerUp(powerUp, null);
        Assert.False(ShopRules.IsOwned(Rifle));
        // Three is the amount in a fresh store, so nothing was added.
        Assert.Equal(3, powerUp.Amount);
        Assert.Equal(10, PersistenData.Coin);
    }

    [Fact]
    public void Video_unlock_needs_the_weapons_video_identifier()
    {
        // The with expression copies the rifle with an empty Sku and leaves the shared one
        // unchanged. Without an identifier the unlock does nothing, even though the video would
        // succeed.
        ShopRules.UnlockByVideo(Rifle with { Sku = "" }, null);
        Assert.False(ShopRules.IsOwned(Rifle));
        ShopRules.UnlockByVideo(Rifle, null);
        Assert.True(ShopRules.IsOwned(Rifle));
    }

    [Fact]
    public void Level_nine_is_the_last_upgrade()
    {
        PersistenData.addNewPurchaseData("Weapon4");
        // The level is stored from 0, so 8 is shown as "9" and still allows one more upgrade.
        Prefs.SetInt("Weapon4", 8);
        PersistenData.Coin = 500;
        var before = WeaponDetails.For(Rifle, 500, Pack);
        Assert.Equal("9", before.LevelText);
        Assert.False(before.AtMaxLevel);
        Assert.Equal("Can upgrade", before.UpgradeDescText);
        Assert.Equal(Color.Green, before.UpgradeDescColor);

        // Pays 500 - 60 = 440 and raises the stored level from 8 to 9, which is shown as "10" and
        // is the maximum.
        ShopRules.Upgrade(Rifle, null);
        Assert.Equal(440, PersistenData.Coin);
        var after = WeaponDetails.For(Rifle, 440, Pack);
        Assert.Equal("10", after.LevelText);
        Assert.True(after.AtMaxLevel);
        Assert.Equal("Max", after.UpgradeDescText);
        Assert.Equal(Color.Red, after.UpgradeDescColor);

        // At the top level the call is ignored: no coins are taken, although 440 would cover the
        // price, and the level stays 9.
        ShopRules.Upgrade(Rifle, null);
        Assert.Equal(440, PersistenData.Coin);
        Assert.Equal(9, Prefs.GetInt("Weapon4", 0));
    }

    [Fact]
    public void Short_of_the_upgrade_price_a_video_upgrades_for_free()
    {
        PersistenData.addNewPurchaseData("Weapon4");
        // One coin below the upgrade price of 60 is enough to switch to the video. The level then
        // rises from 0 to 1 and the 59 coins stay.
        PersistenData.Coin = 59;
        var details = WeaponDetails.For(Rifle, 59, Pack);
        Assert.True(details.Buttons.UpgradeAd);
        Assert.False(details.Buttons.Use);
        ShopRules.Upgrade(Rifle, null);
        Assert.Equal(1, Prefs.GetInt("Weapon4", 0));
        Assert.Equal(59, PersistenData.Coin);
    }

    [Fact]
    public void Tapping_equip_again_takes_the_weapon_off()
    {
        // The rifle is not owned yet, so the toggle must leave the loadout empty.
        ShopRules.ToggleEquip(Rifle);
        Assert.Equal(-1, PersistenData.UsingWeapon);

        PersistenData.addNewPurchaseData("Weapon4");
        ShopRules.ToggleEquip(Rifle);
        Assert.Equal(4, PersistenData.UsingWeapon);
        ShopRules.ToggleEquip(Rifle);
        Assert.Equal(-1, PersistenData.UsingWeapon);
    }

    /// <summary>
    /// The bonus is the stored level times UpgradeAmmo: level 2 gives 2 * 5 = 10, written after the
    /// base of 12. At level 0 the bonus part is left out altogether rather than shown as +0.
    /// </summary>
    [Theory]
    [InlineData(0, "[FFFFFFFF]12[-]")]
    [InlineData(2, "[FFFFFFFF]12[-] [00BDFFFF]+10[-]")]
    public void AmmoShowsTheUpgradeBonusInBlue(int level, string text)
    {
        Prefs.SetInt("Weapon4", level);
        Assert.Equal(text, WeaponDetails.For(Rifle, 0, Pack).AmmoText);
    }

    [Fact]
    public void Weapon_panel_texts_and_bars()
    {
        var details = WeaponDetails.For(Rifle, 0, Pack);
        Assert.Equal("Upgrade\n+5 Ammo", details.UpgradeGainText);
        Assert.Equal("60", details.UpgradePriceText);
        Assert.Equal("观看视频", details.InappText);
        Assert.True(details.Buttons.Inapp);
        // A PriceInapp of 0 takes the Inapp button away, while the rifle's 1 shows it.
        Assert.False(WeaponDetails.For(Rifle with { PriceInapp = 0 }, 0, Pack).Buttons.Inapp);
        // The fills fit 40 / 100 for damage, 1 - 0.25 for the cooldown and 250 / 500 for recoil,
        // so a shorter cooldown gives a longer bar. The floats are compared exactly.
        Assert.Equal((0.4f, 0.75f, 0.5f), (details.DamageFill, details.RateOfFireFill, details.RecoilFill));
    }

    [Fact]
    public void Power_ups_are_bought_one_at_a_time()
    {
        // Single fails the test if the catalogue has no freeze power-up or more than one.
        var freeze = PowerUpCatalogue.Build().Single(p => p.type == PowerUpType.Freeze);
        PersistenData.Coin = freeze.price;
        Assert.True(PowerUpDetails.For(freeze, PersistenData.Coin, Pack).Buttons.Coin);
        ShopRules.BuyPowerUp(freeze, null);
        // The count goes from the starting 3 to 4, and the coins, set to exactly the price, drop
        // to 0.
        Assert.Equal(4, PersistenData.FreezePowerUps);
        Assert.Equal(0, PersistenData.Coin);
        var details = PowerUpDetails.For(freeze, 0, Pack);
        Assert.Equal(("Freeze", "Stops them", "4"), (details.Name, details.Desc, details.AmountText));
        // The details are asked for again with the emptied balance, so the coin button has given
        // way to the video one.
        Assert.False(details.Buttons.Coin);
        Assert.True(details.Buttons.CoinAd);
        Assert.False(details.Buttons.Inapp);
    }
}
