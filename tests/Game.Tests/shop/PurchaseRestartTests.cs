/*
 * Checks that a purchase and the equipped weapon are kept on disk, by running two hosts one after
 * the other over the same preferences file. The first host buys and equips through the shop and is
 * disposed, and the second builds everything again and may know the result only from the file. The
 * test starts its own hosts because MetaTest's host is started without a file.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Shop.Tests;

public class PurchaseRestartTests : IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so parallel or earlier runs cannot
    /// leave preferences behind for this one.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "ragbrawl-meta-" + Guid.NewGuid().ToString("N"));

    private string PrefsFile => Path.Combine(_folder, "prefs.json");

    public void Dispose()
    {
        RewardedVideo.Player = success => Zorvo.ShowAdsManager.instance.ShowVideo(success, null);
        // The folder may not exist if the test failed before anything was written, and Delete
        // would then throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Bought_and_equipped_weapon_survives_a_restart()
    {
        using (var host = GameHost.Start(new PreferencesStore(PrefsFile)))
        {
            MetaScreens meta = null;
            host.LoadScene(_ => meta = MetaScene.Build(UIBuilder.Root().Transform));
            host.Step();
            var weapon = Storage.instance.weapons[1];
            // Five coins more than the price leaves a remainder of 5, which tells a stored balance
            // from a reset one.
            PersistenData.Coin = weapon.PriceCoin + 5;
            meta.Shop.ShowShop();
            meta.Shop.currentListing[1].ClickItem();
            meta.Shop.BuyWithCoin();
            meta.Shop.EquipWeapon();
            host.Step();
        }

        // A new store object on the same path has to read its values from the file. The first host
        // is already disposed here.
        using (var host = GameHost.Start(new PreferencesStore(PrefsFile)))
        {
            MetaScreens meta = null;
            host.LoadScene(_ => meta = MetaScene.Build(UIBuilder.Root().Transform));
            host.Step();
            var weapon = Storage.instance.weapons[1];
            Assert.Equal(5, PersistenData.Coin);
            Assert.True(ShopRules.IsOwned(weapon));
            Assert.Equal(weapon.Id, PersistenData.UsingWeapon);
            meta.Shop.ShowShop();
            Assert.Equal(ShopItemPrefab.OwnedTint, meta.Shop.currentListing[1].sprIcon.Color);
        }
    }
}
