using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Options;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop;
using Ragbrawl.Game.Ui;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Hud;

/// <summary>
/// The in-fight HUD: pre-fight panels (how to play, weapon choice), the big centre text, health bars and
/// names, power-up counts, the pause panel and the results. Exactly one phase panel is active at a time.
/// </summary>
public sealed class IngameUI : GameUI, IPowerUpStock
{
    public IFightFlow game;
    public GameObject panelPregame, panelInplay, panelPostGame;
    public GameObject panelHowToPlay, panelSelectWeapon;
    public GameObject x2CoinButton;
    public UILabel lbWaveName;
    public UILabel lbTime;
    public TweenScale lbTimeScale;
    public TweenAlpha lbTimeAlpha;
    public UICenterOnChild center;
    public List<GameObject> guideObjects = new();
    public UIScrollView scrView;
    public UIGrid grid;

    /// <summary>(scene) Builds one empty weapon-choice entry under the grid.</summary>
    public Func<Transform, SelectWeaponPrefab> selectWeaponPrefab;

    public UILabel lbKill, lbHeadShot, lbWaves, lbTotalScore, lbCoin;
    public UILabel lbKillA, lbTimeA, lbCoinA, lbWinOrLoose;
    public int currentCoinEarned;
    public GameObject panelAdventure, panelEndless;
    public GameObject buttonNextLevelA, x2CoinButtonA;

    /// <summary>Points a player who lost an adventure level to the shop.</summary>
    public GameObject helpCard;

    /// <summary>The stars a won level earned, over their empty outlines.</summary>
    public GameObject[] resultStars = new GameObject[3], resultStarsEmpty = new GameObject[3];
    public UITweener howtoplayTweener, selectWeaponTweener;
    public List<UITweener> tweenItems = new();
    public readonly List<SelectWeaponPrefab> currentListing = new();
    public UISprite[] sprHealthBar = new UISprite[4];

    /// <summary>The opaque band at the bottom the on-screen controls sit in while they show.</summary>
    public UISprite touchBand;

    /// <summary>The opaque panel behind the power-up buttons' column while the on-screen controls show.</summary>
    public UISprite powerUpColumn;
    public UILabel[] lbName = new UILabel[4];
    public UILabel[] lbPowerUpCount = new UILabel[3];
    public UIGrid gridPowerUps;
    public SwitchIndicator sound, music;

    /// <summary>The pause panel's power-ups for sale (heal, immortality, freeze) and their group.</summary>
    public GameObject groupBuyPowerUps;
    public GameObject[] pauseBuyButtons = new GameObject[3];
    public UILabel[] pausePriceLabels = new UILabel[3];
    public GameObject pausePanel;

    /// <summary>The pause box's pop-in.</summary>
    public UITweener pauseTweener;

    /// <summary>(scene) Uses a power-up.</summary>
    public Action<PowerUpType> onUsePowerUp;

    public void ShowTime(string time, float duration)
    {
        lbTime.Text = time;
        lbTimeAlpha.Duration = duration;
        lbTimeScale.ResetToBeginning();
        lbTimeAlpha.ResetToBeginning();
        lbTimeScale.PlayForward();
        lbTimeAlpha.PlayForward();
    }

    private void ShowPhase(GameObject phase)
    {
        panelPregame.SetActive(phase == panelPregame);
        panelInplay.SetActive(phase == panelInplay);
        panelPostGame.SetActive(phase == panelPostGame);
    }

    /// <summary>The guide was opened from the menu: closing it goes back there instead of on to the fight.</summary>
    public bool guideFromMenu;

    /// <summary>Before a fight: the guide on a player's first fight, else straight to the weapon choice.</summary>
    public void ShowPreGame()
    {
        ShowPhase(panelPregame);
        guideFromMenu = false;
        panelSelectWeapon.SetActive(false);
        if (PersistenData.GuideSeen)
        {
            panelHowToPlay.SetActive(false);
            // Next frame, once the fighters stand: without a weapon to choose the fight starts at once.
            Invoke(SkipGuide, 0f);
            return;
        }
        OpenGuide();
    }

    /// <summary>The menu's "how to play": the guide over the menu, closed back to it.</summary>
    public void ShowGuideFromMenu()
    {
        Show();
        ShowPhase(panelPregame);
        panelSelectWeapon.SetActive(false);
        guideFromMenu = true;
        OpenGuide();
    }

    /// <summary>The guide's continue button and back: marks it seen, then on to the weapon choice or the menu.</summary>
    public void CloseGuide()
    {
        PersistenData.GuideSeen = true;
        if (!guideFromMenu)
        {
            ShowSelectWeapon();
            return;
        }
        guideFromMenu = false;
        panelHowToPlay.SetActive(false);
        Hide();
    }

    private void OpenGuide()
    {
        panelHowToPlay.SetActive(true);
        // Open on the first page, so that the first press of ">" shows the second one.
        if (guideObjects.Count > 0) center.CenterOn(guideObjects[0].Transform, instant: true);
        Replay(howtoplayTweener);
    }

    private void SkipGuide()
    {
        if (panelPregame.ActiveSelf && !panelHowToPlay.ActiveSelf && !panelSelectWeapon.ActiveSelf) ShowSelectWeapon();
    }

    public void ShowInplay() => ShowPhase(panelInplay);

    public void NextGuide() => center.CenterOn(guideObjects[GuidePaging.Next(CentredGuide(), guideObjects.Count)].Transform);

    public void PrevGuide() => center.CenterOn(guideObjects[GuidePaging.Prev(CentredGuide(), guideObjects.Count)].Transform);

    private int CentredGuide()
    {
        var centred = center.CenteredObject;
        return centred == null ? -1 : guideObjects.IndexOf(centred);
    }

    /// <summary>Leaves the guide for the weapon choice, or starts at once when no weapon is owned.</summary>
    public void ShowSelectWeapon()
    {
        panelHowToPlay.SetActive(false);
        BuildWeaponChoice();
        if (currentListing.Count == 0)
        {
            StartPlayGame();
            return;
        }
        panelSelectWeapon.SetActive(true);
        Replay(selectWeaponTweener);
    }

    private void BuildWeaponChoice()
    {
        foreach (var entry in currentListing) GameObject.Destroy(entry.GameObject);
        currentListing.Clear();
        var owned = game.OwnedWeaponIds();
        if (owned.Count == 0) return;
        AddChoice(null);
        foreach (var id in owned) AddChoice(Storage.instance.Weapon(id));
        Invoke(() =>
        {
            scrView?.ResetPosition();
            grid.Reposition();
        }, 0.05f);
    }

    private void AddChoice(WeaponDesign weapon)
    {
        var entry = selectWeaponPrefab(grid.Transform);
        entry.SetItem(weapon, UseWeapon);
        currentListing.Add(entry);
    }

    public void UseWeapon(int weaponID)
    {
        PersistenData.UseWeapon(weaponID);
        foreach (var entry in currentListing) entry.ShowUsing();
    }

    public void StartPlayGame()
    {
        game.TouchToStartGame();
        foreach (var entry in currentListing) GameObject.Destroy(entry.GameObject);
        currentListing.Clear();
    }

    /// <summary>Shows the owned heal, immortality and freeze power-ups; a counter at 0 hides its button.</summary>
    public void ShowPowerUpCount()
    {
        ShowCount(PowerUpType.Heal, PersistenData.HealPowerUps);
        ShowCount(PowerUpType.Immortal, PersistenData.ImmoPowerUps);
        ShowCount(PowerUpType.Freeze, PersistenData.FreezePowerUps);
        gridPowerUps.Reposition();
    }

    private void ShowCount(PowerUpType kind, int count)
    {
        var label = lbPowerUpCount[(int)kind];
        if (count > 0) label.Text = count.ToString(CultureInfo.InvariantCulture);
        label.Transform.Parent.GameObject.SetActive(count > 0);
    }

    public void UsePowerUp(PowerUpType kind) => onUsePowerUp?.Invoke(kind);

    public bool TryConsume(PowerUpType kind)
    {
        switch (kind)
        {
            case PowerUpType.Heal when PersistenData.HealPowerUps > 0: PersistenData.HealPowerUps--; return true;
            case PowerUpType.Immortal when PersistenData.ImmoPowerUps > 0: PersistenData.ImmoPowerUps--; return true;
            case PowerUpType.Freeze when PersistenData.FreezePowerUps > 0: PersistenData.FreezePowerUps--; return true;
            default: return false;
        }
    }

    /// <summary>A power-up was used: the counts and the grid follow.</summary>
    public void Refresh() => ShowPowerUpCount();

    public void ShowPausePanel()
    {
        ShowSwitches();
        ShowPowerUpsForSale();
        pausePanel.SetActive(true);
    }

    /// <summary>The pause panel's sound switch, as the options panel's.</summary>
    public void SoundButton()
    {
        PersistenData.Sound = !PersistenData.Sound;
        ShowSwitches();
    }

    /// <summary>The pause panel's music switch; the store tells the music player.</summary>
    public void MusicButton()
    {
        PersistenData.Music = !PersistenData.Music;
        ShowSwitches();
    }

    /// <summary>Buys one of a power-up with coins from the pause panel; its fight button and count follow at once.</summary>
    public void BuyPowerUpInPause(PowerUpType kind)
    {
        var powerUp = Storage.instance.powerUps.FirstOrDefault(p => p.type == kind);
        if (powerUp == null || PersistenData.Coin < powerUp.price) return;
        ShopRules.BuyPowerUp(powerUp, () =>
        {
            ShowPowerUpCount();
            ShowPowerUpsForSale();
        });
    }

    private void ShowSwitches()
    {
        var pack = GameLanguguage.Current;
        sound.Show(PersistenData.Sound, pack);
        music.Show(PersistenData.Music, pack);
    }

    // Only what the coins pay for is offered (a video is no pause-time purchase); with nothing, the section hides.
    private void ShowPowerUpsForSale()
    {
        bool any = false;
        foreach (var powerUp in Storage.instance?.powerUps ?? new List<PowerUp>())
        {
            int i = (int)powerUp.type;
            bool affordable = PersistenData.Coin >= powerUp.price;
            pauseBuyButtons[i]?.SetActive(affordable);
            if (pausePriceLabels[i] != null) pausePriceLabels[i].Text = powerUp.price.ToString(CultureInfo.InvariantCulture);
            any |= affordable;
        }
        groupBuyPowerUps?.SetActive(any);
    }

    public void HidePausePanel() => pausePanel.SetActive(false);

    public void ShowPostGame()
    {
        panelPregame.SetActive(false);
        panelInplay.SetActive(false);
        panelPostGame.SetActive(true);
        var info = game.Player;
        bool endless = game.Mode == GameplayMode.ENDLESS;
        panelEndless.SetActive(endless);
        panelAdventure.SetActive(!endless);
        helpCard?.SetActive(false);
        if (endless) ShowEndlessResults(info);
        else ShowAdventureResults(info);
        foreach (var t in tweenItems) Replay(t);
    }

    private void ShowEndlessResults(IFighter info)
    {
        currentCoinEarned = MatchRules.EndlessCoins(info.HeadShots, info.Kills, info.Waves);
        lbKill.Text = Number(info.Kills);
        lbHeadShot.Text = Number(info.HeadShots);
        lbWaves.Text = Number(info.Waves);
        lbTotalScore.Text = Number(currentCoinEarned);
        lbCoin.Text = Number(currentCoinEarned);
        PersistenData.AddCoins(currentCoinEarned);
        x2CoinButton.SetActive(currentCoinEarned > 0);
    }

    private void ShowAdventureResults(IFighter info)
    {
        bool won = game.WonAdventure;
        lbWinOrLoose.Text = GameLanguguage.instance.UsingPack[won ? "youwin" : "youloose"];
        lbKillA.Text = Number(info.Kills);
        lbTimeA.Text = FightDuration(game.AdventureSeconds, GameLanguguage.Current);
        currentCoinEarned = MatchRules.AdventureCoins(won, info.Kills, game.LevelID);
        lbCoinA.Text = Number(currentCoinEarned);
        PersistenData.AddCoins(currentCoinEarned);
        x2CoinButtonA.SetActive(currentCoinEarned > 0);
        if (won) game.SetStarAndUnlockNext(info.Kills);
        for (int i = 0; i < 3; i++)
        {
            resultStarsEmpty[i]?.SetActive(won);
            resultStars[i]?.SetActive(won && info.Kills > i);
        }
        buttonNextLevelA.SetActive(game.IsNextLevelUnlocked());
        helpCard?.SetActive(!won);
    }

    /// <summary>12.34 s reads "12.3s" in English.</summary>
    public static string FightDuration(float seconds, LanguagePack pack) =>
        string.Format(CultureInfo.InvariantCulture, pack[LanguageKeys.Seconds], seconds.ToString("0.0", CultureInfo.InvariantCulture));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Both double-coin buttons go away at once; the coins come again only if the video was watched.</summary>
    public void x2Coin()
    {
        int earned = currentCoinEarned;
        x2CoinButton.SetActive(false);
        x2CoinButtonA.SetActive(false);
        RewardedVideo.Show(() => PersistenData.AddCoins(earned));
    }

    public void Replay()
    {
        game.ResumeGame();
        game.StartNewGame();
    }

    public void NextLevel()
    {
        game.NextLevel();
        Replay();
    }

    public void ToMenu()
    {
        game.ResumeGame();
        game.LoadMenu(false);
        Adverts.ShowBanner();
        Adverts.ShowInterstitial();
        Adverts.ShowMenuTopAds();
    }

    public void RateNow() { }

    /// <summary>From the results to the menu with the shop open.</summary>
    public void ToShop()
    {
        ToMenu();
        game.OpenShop();
    }

    private static void Replay(UITweener tween)
    {
        if (tween == null) return;
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
