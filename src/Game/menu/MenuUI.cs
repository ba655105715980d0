using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Options;
using Ragbrawl.Game.Shop;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Menu;

/// <summary>The main menu: endless, shop, options and the quit confirmation.</summary>
public sealed class MenuUI : GameUI
{
    public IMenuFlow game;
    public ShopItemUI shopItem;
    public OptionsUI options;
    public GameObject confirmExit;
    public UITweener exitTweener;
    public GameObject CoinObj;

    /// <summary>(scene) The daily-missions button, which carries the missions badge.</summary>
    public UISprite missionsButton;

    public void LoadEndless() => game.StartEndless();

    public void ShowVersus() => game.ShowVersus();

    public void OpenShop()
    {
        shopItem?.ShowShop();
        CoinObj?.SetActive(false);
        Adverts.ShowInterstitial();
        Adverts.HideAllAds();
    }

    public void ShowOptions() => options?.Show();

    public void ShowConfirmExit()
    {
        confirmExit.SetActive(true);
        exitTweener?.ResetToBeginning();
        exitTweener?.PlayForward();
    }

    public void HideConfirmExit() => confirmExit.SetActive(false);

    public void Exit() => Application.Quit();
}
