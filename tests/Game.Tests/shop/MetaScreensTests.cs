/*
 * Drives the shop, coin, daily reward and mission screens through the methods their buttons call,
 * then checks both what the widgets show and what PersistenData and Prefs hold. The constructor
 * prepares the state the tests start from: a counting video player, a fixed date, the Chinese
 * pack, and a loaded scene whose screens are kept in _meta. Date and language are set before the
 * scene is built, so the screens are created under them. Dispose puts the static video player back
 * before the base class shuts the host down and restores the clock.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Shop.Tests;

/// <summary>The built screens driven through the operations their buttons call.</summary>
public class MetaScreensTests : MetaTest
{
    /// <summary>
    /// Filled in by the scene-building callback in the constructor, so it is null until LoadScene
    /// has run that callback.
    /// </summary>
    private MetaScreens _meta;
    private int _videos;
    /// <summary>
    /// Read at the moment a video is played, so a test can switch it halfway. When false, the video
    /// is still counted but the success callback is not called.
    /// </summary>
    private bool _videoSucceeds = true;

    public MetaScreensTests()
    {
        // The player is static and shared by code outside this fixture. This one calls success
        // before it returns, so a test can assert the result straight after a click.
        RewardedVideo.Player = success =>
        {
            _videos++;
            if (_videoSucceeds) success();
        };
        SetToday(2026, 4, 7);
        InChinese();
        Host.LoadScene(_ => _meta = MetaScene.Build(UIBuilder.Root().Transform));
        Host.Step();
    }

    public override void Dispose()
    {
        // Without this, tests that run later would go on using the lambda that writes to this
        // finished instance.
        RewardedVideo.Player = success => Zorvo.ShowAdsManager.instance.ShowVideo(success, null);
        base.Dispose();
    }

    private ShopItemUI Shop => _meta.Shop;

    /// <summary>
    /// Entries without a weapon are passed over because null never equals an int. First throws when
    /// the weapon is not in the current listing, for example on the power-up tab.
    /// </summary>
    private ShopItemPrefab Entry(int weaponId) => Shop.currentListing.First(e => e.weaponData?.Id == weaponId);

    [Fact]
    public void Shop_opens_on_the_weapons_with_the_first_selected()
    {
        Shop.ShowShop();
        Host.Step(3);
        Assert.True(Shop.IsOpen);
        Assert.Equal(Storage.instance.weapons.Count, Shop.currentListing.Count);
        Assert.Same(Storage.instance.weapons[0], Shop.showingWeapon);
        // The selected tab is 275 wide. The power-up test sees the same button at 200 once the
        // other tab is chosen.
        Assert.Equal(275f, Shop.sprButtonWeapons.Width);
        Assert.Equal(ShopItemUI.TabHighlight, Shop.sprButtonWeapons.Transform.GetChild(0).GameObject.GetComponent<UILabel>().Color);
        // The preferences start empty, so no weapon is owned yet: the icon is tinted as locked and
        // the buy group stands in for the use group.
        Assert.Equal(ShopItemPrefab.LockedTint, Shop.currentListing[0].sprIcon.Color);
        Assert.False(Shop.groupUse.ActiveSelf);
        Assert.True(Shop.groupBuy.ActiveSelf);
    }

    [Fact]
    public void Short_of_coins_the_video_button_buys_and_the_purchase_is_stored()
    {
        // A price above 90 keeps the balance of price minus 10 above zero while still leaving it
        // short.
        var weapon = Storage.instance.weapons.First(w => w.PriceCoin > 90);
        PersistenData.Coin = weapon.PriceCoin - 10;
        Shop.ShowShop();
        Entry(weapon.Id).ClickItem();
        Assert.False(Shop.buttonCoin.ActiveSelf);
        Assert.True(Shop.ButtonCoinAd.ActiveSelf);

        // The same call serves both ways of paying. Being 10 coins short, it plays a video and
        // leaves the balance alone.
        Shop.BuyWithCoin();

        Assert.Equal(1, _videos);
        Assert.Equal(weapon.PriceCoin - 10, PersistenData.Coin);
        // A purchase is stored as a colon followed by the item's name. With one purchase in an
        // empty store, the whole string can be compared.
        Assert.Equal(":Weapon" + weapon.Id, Prefs.GetString("UnlockedItemData", null));
        Assert.True(Shop.groupUse.ActiveSelf);
        Assert.Equal("1", Shop.lbLevel.Text);
        Assert.Equal(ShopItemPrefab.OwnedTint, Entry(weapon.Id).sprIcon.Color);
    }

    [Fact]
    public void Every_balance_change_refreshes_the_buttons_and_the_shops_balance()
    {
        var weapon = Storage.instance.weapons[0];
        PersistenData.Coin = 7;
        Shop.ShowShop();
        Assert.Equal("7", Shop.lbBalance.Text);
        Assert.False(Shop.buttonCoin.ActiveSelf);
        // The shop stays open and is not told to refresh, so the assignment itself must reach the
        // labels. A balance exactly equal to the price counts as enough.
        PersistenData.Coin = weapon.PriceCoin;
        Assert.True(Shop.buttonCoin.ActiveSelf);
        Assert.False(Shop.ButtonCoinAd.ActiveSelf);
        Assert.Equal(weapon.PriceCoin.ToString(), Shop.lbBalance.Text);
    }

    [Fact]
    public void Reopening_keeps_the_list_and_selection()
    {
        Shop.ShowShop();
        // ToList takes a copy, since comparing the live list with itself after reopening would
        // prove nothing.
        var listing = Shop.currentListing.ToList();
        Shop.currentListing[3].ClickItem();
        Shop.HideShop();
        Host.Step();
        Shop.ShowShop();
        Assert.Equal(listing, Shop.currentListing);
        Assert.Same(Storage.instance.weapons[3], Shop.showingWeapon);
    }

    [Fact]
    public void Power_up_tab_sells_power_ups()
    {
        PersistenData.Coin = 1000;
        Shop.ShowShop();
        Shop.ShowPowerUps();
        Host.Step(2);
        Assert.Equal(3, Shop.currentListing.Count);
        Assert.Equal(200f, Shop.sprButtonWeapons.Width);
        Assert.True(Shop.groupPowerUp.ActiveSelf);
        Assert.False(Shop.groupWeapon.ActiveSelf);
        // Kept before buying, so that the price checked belongs to the power-up that was selected
        // when the tab opened.
        var heal = Shop.showingPowerUp;
        Shop.BuyWithCoin();
        Assert.Equal(1000 - heal.price, PersistenData.Coin);
        // A fresh store starts with three of a power-up, so one purchase shows 4.
        Assert.Equal("4", Shop.lbAmount.Text);
    }

    [Fact]
    public void Equip_toggles_and_the_choice_entry_shows_the_tick()
    {
        var weapon = Storage.instance.weapons[2];
        // Records ownership without spending coins. ToggleEquip leaves a weapon that is not owned
        // alone, so this has to come first.
        PersistenData.addNewPurchaseData("Weapon" + weapon.Id);
        Shop.ShowShop();
        Entry(weapon.Id).ClickItem();
        Shop.EquipWeapon();
        Assert.Equal(weapon.Id, PersistenData.UsingWeapon);
        Assert.Equal("卸下", Shop.lbEquip.Text);
        Shop.EquipWeapon();
        // A UsingWeapon of -1 means that no weapon is equipped.
        Assert.Equal(-1, PersistenData.UsingWeapon);
        Assert.Equal("装备", Shop.lbEquip.Text);
    }

    [Fact]
    public void Reopened_shop_shows_the_kept_weapon_in_the_new_language_and_loadout()
    {
        var weapon = Storage.instance.weapons[0];
        PersistenData.addNewPurchaseData("Weapon" + weapon.Id);
        Shop.ShowShop();
        Shop.HideShop();

        PersistenData.Language = 1;
        // The weapon is equipped while the shop is closed, so the panel of the kept selection has
        // to show the change after reopening.
        PersistenData.UseWeapon(weapon.Id);
        Shop.ShowShop();

        var chinese = _meta.Language.UsingPack;
        Assert.Same(weapon, Shop.showingWeapon);
        Assert.Equal(chinese["youcanupgrade"], Shop.lbUpgradeDesc.Text);
        Assert.Equal(chinese["unequip"], Shop.lbEquip.Text);
    }

    [Fact]
    public void Coin_screen_pays_for_watched_videos_only()
    {
        var coins = _meta.Coins;
        Assert.Equal("+300", coins.offers[0].lbAmount.Text);
        Assert.Equal("观看视频", coins.offers[0].lbPrice.Text);
        coins.offers[1].ClickItem();
        // The balance starts at zero, so after one watched video it equals that offer's coins
        // exactly.
        Assert.Equal(coins.data[1].coin, PersistenData.Coin);
        Assert.Equal(coins.data[1].coin.ToString(), coins.lbCoin.Text);
        Assert.Equal(coins.lbCoin.Text, coins.lbCoinTopRight.Text);

        // From here the video plays without succeeding, and the click on the third offer must
        // leave the balance as it was.
        _videoSucceeds = false;
        coins.offers[2].ClickItem();
        Assert.Equal(coins.data[1].coin, PersistenData.Coin);
    }

    [Fact]
    public void Top_right_counter_is_put_away_while_the_shop_is_open_and_comes_back_after()
    {
        Shop.ShowShop();
        Assert.False(_meta.Coins.coinTopRight.ActiveSelf);
        _meta.Coins.Show();
        Assert.True(_meta.Coins.coinTopRight.ActiveSelf);
        // Closing the coin screen must not simply show the counter: the shop is still open
        // underneath, so it goes back to hidden.
        _meta.Coins.Hide();
        Assert.False(_meta.Coins.coinTopRight.ActiveSelf);
        Shop.HideShop();
        Assert.True(_meta.Coins.coinTopRight.ActiveSelf);
        // The same pair of calls with the shop closed leaves the counter visible, which shows that
        // the result depends on the shop.
        _meta.Coins.Show();
        _meta.Coins.Hide();
        Assert.True(_meta.Coins.coinTopRight.ActiveSelf);
    }

    [Fact]
    public void First_start_of_the_day_offers_the_reward_and_missions()
    {
        Assert.True(_meta.DailyReward.ShowPanel.ActiveSelf);
        Assert.Equal("今天", _meta.DailyReward.rewardItems[0].lbDay.Text);
        _meta.MissionPanel.ShowPanel();
        Assert.All(_meta.MissionPanel.items, row => Assert.NotEqual("", row.missionDesc.Text));
        Assert.Equal(_meta.Missions.todayMissions.Length, _meta.MissionPanel.items.Count);
    }
}
