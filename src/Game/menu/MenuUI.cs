using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Options;
using Ragbrawl.Game.Shop;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Menu;

/// <summary>The main menu: endless, shop, options and the quit confirmation.</summary>
public sealed class MenuUI : GameUI
{
    public Match.Game game;
    public ShopItemUI shopItem;
    public OptionsUI options;
    public GameObject confirmExit;
    public UITweener exitTweener;
    public GameObject CoinObj;

    /// <summary>(scene) The daily-missions button, which carries the missions badge.</summary>
    public UISprite missionsButton;

    public void LoadEndless() => game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);

    public void OpenShop()
    {
        shopItem?.ShowShop();
        CoinObj?.SetActive(false);
        game.services.ShowInterstitial();
        game.services.HideAllAds();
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
