using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Shop;

/// <summary>The coin screen: the balance and coins for rewarded videos; also owns the small top-right counter.</summary>
public sealed class ShopCoinUI : GameUI
{
    public UILabel lbCoin;
    public List<CoinOffer> data = CoinOffer.Default.ToList();
    public List<ShopCoinPrefab> offers = new();
    public GameObject coinTopRight;
    public UILabel lbCoinTopRight;
    public UITweener tweener;

    /// <summary>The shop, whose being open keeps the top-right counter up while the coin screen closes.</summary>
    public ShopItemUI shop;

    protected override void Start()
    {
        ShowCoin(PersistenData.Coin);
        for (var i = 0; i < offers.Count && i < data.Count; i++) offers[i].SetItem(data[i], this);
        PersistenData.OnCoinChange += ShowCoin;
    }

    protected override void OnDestroy() => PersistenData.OnCoinChange -= ShowCoin;

    public override void Show()
    {
        base.Show();
        coinTopRight?.SetActive(true);
        tweener?.ResetToBeginning();
        tweener?.PlayForward();
        Adverts.ShowInterstitial();
    }

    public override void Hide()
    {
        base.Hide();
        if (shop is { IsOpen: true }) coinTopRight?.SetActive(false);
    }

    public void ShowCoin(int coin)
    {
        var text = coin.ToString("0");
        if (lbCoin != null) lbCoin.Text = text;
        if (lbCoinTopRight != null) lbCoinTopRight.Text = text;
    }

    public void ShowCoinTopRight(bool flag) => coinTopRight?.SetActive(flag);

    /// <summary>Coins of the offer for a watched video; nothing for a failed one.</summary>
    public void PurchaseCoin(string identifier)
    {
        var offer = data.Find(o => o.identifier == identifier);
        if (offer == null) return;
        RewardedVideo.Show(() => PersistenData.AddCoins(offer.coin));
    }
}
