using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Shop.Tests;

/// <summary>The built screens driven through the operations their buttons call.</summary>
public class MetaScreensTests : MetaTest
{
    private MetaScreens _meta;
    private int _videos;
    private bool _videoSucceeds = true;

    public MetaScreensTests()
    {
        RewardedVideo.Player = success =>
        {
            _videos++;
            if (_videoSucceeds) success();
        };
        SetToday(2026, 4, 7);
        Host.LoadScene(_ => _meta = MetaScene.Build(UIBuilder.Root().Transform));
        Host.Step();
    }

    public override void Dispose()
    {
        RewardedVideo.Player = success => Zorvo.ShowAdsManager.instance.ShowVideo(success, null);
        base.Dispose();
    }

    private ShopItemUI Shop => _meta.Shop;

    private ShopItemPrefab Entry(int weaponId) => Shop.currentListing.First(e => e.weaponData?.Id == weaponId);

    [Fact]
    public void ShopOpensOnTheWeaponsWithTheFirstSelected()
    {
        Shop.ShowShop();
        Host.Step(3);
        Assert.True(Shop.IsOpen);
        Assert.Equal(Storage.instance.weapons.Count, Shop.currentListing.Count);
        Assert.Same(Storage.instance.weapons[0], Shop.showingWeapon);
        Assert.Equal(275f, Shop.sprButtonWeapons.Width);
        Assert.Equal(ShopItemUI.TabHighlight, Shop.sprButtonWeapons.Transform.GetChild(0).GameObject.GetComponent<UILabel>().Color);
        Assert.Equal(ShopItemPrefab.LockedTint, Shop.currentListing[0].sprIcon.Color);
        Assert.False(Shop.groupUse.ActiveSelf);
        Assert.True(Shop.groupBuy.ActiveSelf);
    }

    [Fact]
    public void ShortOfCoinsTheVideoButtonBuysAndThePurchaseIsStored()
    {
        var weapon = Storage.instance.weapons.First(w => w.PriceCoin > 90);
        PersistenData.Coin = weapon.PriceCoin - 10;
        Shop.ShowShop();
        Entry(weapon.Id).ClickItem();
        Assert.False(Shop.buttonCoin.ActiveSelf);
        Assert.True(Shop.ButtonCoinAd.ActiveSelf);

        Shop.BuyWithCoin();

        Assert.Equal(1, _videos);
        Assert.Equal(weapon.PriceCoin - 10, PersistenData.Coin);
        Assert.Equal(":Weapon" + weapon.Id, Prefs.GetString("UnlockedItemData", null));
        Assert.True(Shop.groupUse.ActiveSelf);
        Assert.Equal("1", Shop.lbLevel.Text);
        Assert.Equal(ShopItemPrefab.OwnedTint, Entry(weapon.Id).sprIcon.Color);
    }

    [Fact]
    public void EveryBalanceChangeRefreshesTheButtonsAndTheShopsBalance()
    {
        var weapon = Storage.instance.weapons[0];
        PersistenData.Coin = 7;
        Shop.ShowShop();
        Assert.Equal("7", Shop.lbBalance.Text);
        Assert.False(Shop.buttonCoin.ActiveSelf);
        PersistenData.Coin = weapon.PriceCoin;
        Assert.True(Shop.buttonCoin.ActiveSelf);
        Assert.False(Shop.ButtonCoinAd.ActiveSelf);
        Assert.Equal(weapon.PriceCoin.ToString(), Shop.lbBalance.Text);
    }

    [Fact]
    public void ReopeningKeepsTheListAndSelection()
    {
        Shop.ShowShop();
        var listing = Shop.currentListing.ToList();
        Shop.currentListing[3].ClickItem();
        Shop.HideShop();
        Host.Step();
        Shop.ShowShop();
        Assert.Equal(listing, Shop.currentListing);
        Assert.Same(Storage.instance.weapons[3], Shop.showingWeapon);
    }

    [Fact]
    public void PowerUpTabSellsPowerUps()
    {
        PersistenData.Coin = 1000;
        Shop.ShowShop();
        Shop.ShowPowerUps();
        Host.Step(2);
        Assert.Equal(3, Shop.currentListing.Count);
        Assert.Equal(200f, Shop.sprButtonWeapons.Width);
        Assert.True(Shop.groupPowerUp.ActiveSelf);
        Assert.False(Shop.groupWeapon.ActiveSelf);
        var heal = Shop.showingPowerUp;
        Shop.BuyWithCoin();
        Assert.Equal(1000 - heal.price, PersistenData.Coin);
        Assert.Equal("4", Shop.lbAmount.Text);
    }

    [Fact]
    public void EquipTogglesAndTheChoiceEntryShowsTheTick()
    {
        var weapon = Storage.instance.weapons[2];
        PersistenData.addNewPurchaseData("Weapon" + weapon.Id);
        Shop.ShowShop();
        Entry(weapon.Id).ClickItem();
        Shop.EquipWeapon();
        Assert.Equal(weapon.Id, PersistenData.UsingWeapon);
        Assert.Equal("Unequip", Shop.lbEquip.Text);
        Shop.EquipWeapon();
        Assert.Equal(-1, PersistenData.UsingWeapon);
        Assert.Equal("Equip", Shop.lbEquip.Text);
    }

    [Fact]
    public void ReopenedShopShowsTheKeptWeaponInTheNewLanguageAndLoadout()
    {
        var weapon = Storage.instance.weapons[0];
        PersistenData.addNewPurchaseData("Weapon" + weapon.Id);
        Shop.ShowShop();
        Shop.HideShop();

        PersistenData.Language = 1;
        PersistenData.UseWeapon(weapon.Id);
        Shop.ShowShop();

        var chinese = _meta.Language.UsingPack;
        Assert.Same(weapon, Shop.showingWeapon);
        Assert.Equal(chinese["youcanupgrade"], Shop.lbUpgradeDesc.Text);
        Assert.Equal(chinese["unequip"], Shop.lbEquip.Text);
    }

    [Fact]
    public void CoinScreenPaysForWatchedVideosOnly()
    {
        var coins = _meta.Coins;
        Assert.Equal("+300", coins.offers[0].lbAmount.Text);
        Assert.Equal("观看视频", coins.offers[0].lbPrice.Text);
        coins.offers[1].ClickItem();
        Assert.Equal(coins.data[1].coin, PersistenData.Coin);
        Assert.Equal(coins.data[1].coin.ToString(), coins.lbCoin.Text);
        Assert.Equal(coins.lbCoin.Text, coins.lbCoinTopRight.Text);

        _videoSucceeds = false;
        coins.offers[2].ClickItem();
        Assert.Equal(coins.data[1].coin, PersistenData.Coin);
    }

    [Fact]
    public void TopRightCounterIsPutAwayWhileTheShopIsOpenAndComesBackAfter()
    {
        Shop.ShowShop();
        Assert.False(_meta.Coins.coinTopRight.ActiveSelf);
        _meta.Coins.Show();
        Assert.True(_meta.Coins.coinTopRight.ActiveSelf);
        _meta.Coins.Hide();
        Assert.False(_meta.Coins.coinTopRight.ActiveSelf);
        Shop.HideShop();
        Assert.True(_meta.Coins.coinTopRight.ActiveSelf);
        _meta.Coins.Show();
        _meta.Coins.Hide();
        Assert.True(_meta.Coins.coinTopRight.ActiveSelf);
    }

    [Fact]
    public void FirstStartOfTheDayOffersTheRewardAndMissions()
    {
        Assert.True(_meta.DailyReward.ShowPanel.ActiveSelf);
        Assert.Equal("今天", _meta.DailyReward.rewardItems[0].lbDay.Text);
        _meta.MissionPanel.ShowPanel();
        Assert.All(_meta.MissionPanel.items, row => Assert.NotEqual("", row.missionDesc.Text));
        Assert.Equal(_meta.Missions.todayMissions.Length, _meta.MissionPanel.items.Count);
    }
}
