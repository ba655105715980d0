/*
 * Shows one coin offer and passes a click on it to the coin screen by the offer's identifier.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Shop;

/// <summary>One offer tile of the coin screen.</summary>
public sealed class ShopCoinPrefab : Component
{
    public UILabel lbAmount, lbPrice;
    public string identifier;
    public ShopCoinUI shopCoinUI;

    /// <summary>
    /// Must run before a click: ClickItem uses both the screen and the identifier stored here.
    /// </summary>
    public void SetItem(CoinOffer offer, ShopCoinUI ui)
    {
        shopCoinUI = ui;
        identifier = offer.identifier;
        lbAmount.Text = "+" + offer.coin.ToString("0");
        lbPrice.Text = GameLanguguage.Current[LanguageKeys.WatchVideo];
    }

    public void ClickItem() => shopCoinUI.PurchaseCoin(identifier);
}
