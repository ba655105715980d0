/*
 * Runs the adventure list: refreshes the cards from stored progress, lights the focused one and
 * passes a chosen level to the flow. ShowAdventurePanel and HideAdventurePanel are a pair, the
 * second bringing back the coin display and banner that the first takes away. The flow and the
 * cards must be in place before the panel is shown.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Adventure;

/// <summary>The list of adventures and their level buttons.</summary>
public sealed class AdventureUI : GameUI
{
    public IAdventureFlow game;
    public List<AdventureItem> items = new();
    public GameObject CoinObj;

    /// <summary>Opens the first level of every adventure whose requirement the stars reach, then fills the list.</summary>
    public void ShowAdventurePanel()
    {
        var adventures = game.Adventures;
        int allTimeStar = AdventureProgress.TotalStars(adventures);
        for (int i = 0; i < items.Count; i++)
        {
            int required = adventures[i].requiredStars;
            // Unlocking turns -1 into 0 and so adds no stars, which keeps allTimeStar right for
            // the whole loop. It has to precede SetItem, which would otherwise be given the old -1
            // and draw the first level locked.
            if (allTimeStar >= required && PersistenData.GetAdventureStars(i)[0] < 0) PersistenData.SetLevelStar(i, 0, 0);
            items[i].SetItem(i, PersistenData.GetAdventureStars(i), allTimeStar, required, this);
        }
        Show();
        HideCoinUI();
        Adverts.HideBanner();
        Adverts.ShowInterstitial();
        Adverts.ShowMiddleAds();
    }

    public void HideAdventurePanel()
    {
        Hide();
        game.ShowMenuButtons();
        ShowCoinUI();
        Adverts.ShowBanner();
        Adverts.ShowMenuTopAds();
    }

    public static readonly Color FocusColor = Color.FromBytes(58, 76, 112, 245);
    private Color? _cardColor;

    /// <summary>Keyboard focus: the adventure's card is lit and scrolled into view, so 1–8 start what is seen.</summary>
    public void FocusAdventure(int index)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var card = items[i].GetComponent<UISprite>();
            if (card == null) continue;
            // Taken from a card before any has been recoloured and then kept, so a later call
            // cannot mistake FocusColor for the normal colour. The one value serves all cards.
            _cardColor ??= card.Color;
            card.Color = i == index ? FocusColor : _cardColor.Value;
        }
        // Two parents up from a card: the content node, then the scroll view, as
        // AdventureListBuilder nests them.
        var view = items[index].Transform.Parent?.Parent?.GameObject.GetComponent<UIScrollView>();
        if (view == null) return;
        var at = items[index].Transform.LocalPosition;
        view.CenterOnContentPoint(new Vector2(at.X, at.Y), instant: true);
        view.RestrictWithinBounds(instant: true);
    }

    public void LoadAdventure(int adventureID, int levelID) => game.StartAdventureLevel(adventureID, levelID);

    public void ShowCoinUI() => CoinObj?.SetActive(true);

    public void HideCoinUI() => CoinObj?.SetActive(false);
}
