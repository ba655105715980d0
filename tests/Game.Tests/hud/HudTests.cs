/*
 * Checks the HUD around a fight: weapon choice, guide, power-up buttons, pause panel, count-in
 * text and the coin-doubling buttons, plus two text formatters. The base class supplies the host,
 * the director, the HUD and the player. Tests usually write PersistenData first, load or pause a
 * fight so that the HUD takes those values over, call the methods behind the buttons and then read
 * widgets and stored values.
 */
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Match.Tests;
using Ragbrawl.Game.Options;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Hud.Tests;

public class HudTests : DirectorTest
{
    /// <summary>
    /// Fetched on each use, so it follows the language pack in use at that moment.
    /// </summary>
    private LanguagePack Pack => GameLanguguage.instance.UsingPack;

    [Fact]
    public void With_no_owned_weapon_continue_starts_the_count_in_at_once()
    {
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        // With nothing to choose from, the listing stays empty and the call goes on to the play
        // panel, whose count starts at 3.
        Hud.ShowSelectWeapon();
        Assert.True(Hud.panelInplay.ActiveSelf);
        Assert.Equal("3", Hud.lbTime.Text);
        Assert.Empty(Hud.currentListing);
    }

    [Fact]
    public void The_guide_opens_on_its_first_page_so_the_first_next_shows_the_second()
    {
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        // Moves off the first page, so the check after reopening would catch a page left over from
        // the last visit.
        Hud.NextGuide();
        Hud.NextGuide();
        Director.LoadMenu(false);
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);

        Assert.Same(Hud.guideObjects[0], Hud.center.CenteredObject);
        Hud.NextGuide();
        Assert.Same(Hud.guideObjects[1], Hud.center.CenteredObject);
    }

    [Fact]
    public void With_one_owned_weapon_the_choice_shows_no_weapon_first_then_the_weapon_and_taps_equip()
    {
        PersistenData.addNewPurchaseData("Weapon1");
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        Hud.ShowSelectWeapon();

        Assert.True(Hud.panelSelectWeapon.ActiveSelf);
        // The entry without a weapon has id -1 and comes first, so the owned weapon with id 1 sits
        // at index 1.
        Assert.Equal(new[] { -1, 1 }, Hud.currentListing.Select(e => e.connectWeaponID));
        Hud.currentListing[1].ClickItem();
        Assert.Equal(1, PersistenData.UsingWeapon);
        Assert.True(Hud.currentListing[1].tickicon.ActiveSelf);
        Assert.False(Hud.currentListing[0].tickicon.ActiveSelf);

        // A copy is needed because StartPlayGame empties the listing; checking the listing itself
        // would loop over nothing and pass.
        var entries = Hud.currentListing.ToList();
        Hud.StartPlayGame();
        Host.Step();
        Assert.Empty(Hud.currentListing);
        Assert.All(entries, e => Assert.True(e.GameObject.Destroyed));
    }

    [Fact]
    public void Power_up_at_zero_hides_its_button_and_the_others_close_up_buying_brings_it_back()
    {
        PersistenData.HealPowerUps = 0;
        PersistenData.ImmoPowerUps = 2;
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        // The count label sits directly under its button, so the parent is what gets hidden. Index
        // 0 is heal, 1 immo and 2 freeze.
        var heal = Hud.lbPowerUpCount[0].Transform.Parent.GameObject;
        var immo = Hud.lbPowerUpCount[1].Transform.Parent.GameObject;
        Assert.False(heal.ActiveSelf);
        Assert.Equal("2", Hud.lbPowerUpCount[1].Text);
        // With heal hidden, immo moves up into the first place at Y 0. Once heal returns, immo
        // must lie below it, at a negative Y.
        Assert.Equal(0f, immo.Transform.LocalPosition.Y);

        PersistenData.HealPowerUps = 4;
        // The stored count was changed without telling the HUD; Replay makes it read the counts
        // again.
        Hud.Replay();
        Assert.True(heal.ActiveSelf);
        Assert.Equal("4", Hud.lbPowerUpCount[0].Text);
        Assert.True(immo.Transform.LocalPosition.Y < 0f);
    }

    [Fact]
    public void Using_the_last_power_up_hides_its_button_and_an_empty_counter_refuses()
    {
        PersistenData.FreezePowerUps = 1;
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        Assert.True(Hud.TryConsume(PowerUpType.Freeze));
        // Taking the last one lowers the stored count to 0, and Refresh brings the buttons in line
        // with it before they are checked. The next attempt finds 0 and returns false.
        Hud.Refresh();
        Assert.Equal(0, PersistenData.FreezePowerUps);
        Assert.False(Hud.lbPowerUpCount[2].Transform.Parent.GameObject.ActiveSelf);
        Assert.False(Hud.TryConsume(PowerUpType.Freeze));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Pause_panel_shows_the_switches(bool sound, bool music)
    {
        // Stored before the fight starts, so the panel has to take its state from the stored
        // values and not from a button press.
        PersistenData.Sound = sound;
        PersistenData.Music = music;
        StartFight(GameplayMode.ENDLESS);
        Director.PauseGame();
        Assert.Equal(sound ? SwitchIndicator.OnColor : SwitchIndicator.OffColor, Hud.sound.sprite.Color);
        Assert.Equal(Pack[sound ? "on" : "off"], Hud.sound.label.Text);
        Assert.Equal(music ? SwitchIndicator.OnColor : SwitchIndicator.OffColor, Hud.music.sprite.Color);
        Assert.Equal(Pack[music ? "on" : "off"], Hud.music.label.Text);
    }

    [Fact]
    public void Pause_panel_switches_flip_the_stored_switches_and_their_indicators()
    {
        StartFight(GameplayMode.ENDLESS);
        Director.PauseGame();
        // Relies on both switches being on at the start: one press turns sound off, and the second
        // press further down turns it back on.
        Hud.SoundButton();
        Assert.False(PersistenData.Sound);
        Assert.Equal((SwitchIndicator.OffColor, Pack["off"]), (Hud.sound.sprite.Color, Hud.sound.label.Text));
        Hud.MusicButton();
        Assert.False(PersistenData.Music);
        Assert.Equal((SwitchIndicator.OffColor, Pack["off"]), (Hud.music.sprite.Color, Hud.music.label.Text));
        Hud.SoundButton();
        Assert.True(PersistenData.Sound);
        Assert.Equal(SwitchIndicator.OnColor, Hud.sound.sprite.Color);
    }

    [Fact]
    public void Pause_panel_offers_the_power_ups_the_coins_pay_for_and_hides_the_section_when_none()
    {
        var prices = Ragbrawl.Game.Shop.Storage.instance.powerUps.ToDictionary(p => p.type, p => p.price);
        // One coin short of the cheapest power-up, so nothing can be bought and the section hides.
        PersistenData.Coin = prices.Values.Min() - 1;
        StartFight(GameplayMode.ENDLESS);
        Director.PauseGame();
        Assert.False(Hud.groupBuyPowerUps.ActiveSelf);
        Director.ResumeGame();

        // Exactly the price of freeze, which shows that an equal amount is enough. Others that
        // cost no more are offered too, so the expected list is worked out from the prices.
        PersistenData.Coin = prices[PowerUpType.Freeze];
        PersistenData.FreezePowerUps = 0;
        Director.PauseGame();
        Assert.True(Hud.groupBuyPowerUps.ActiveSelf);
        // Compared position by position: the pause buttons must stand in the same order as the
        // shop's power-ups.
        Assert.Equal(prices.Keys.Select(k => PersistenData.Coin >= prices[k]), Hud.pauseBuyButtons.Select(b => b.ActiveSelf));
        Hud.BuyPowerUpInPause(PowerUpType.Freeze);
        // Freeze goes from 0 to 1 and the coins fall to 0. The section then hides while the panel
        // is still open, since nothing is affordable any more.
        Assert.Equal((1, 0), (PersistenData.FreezePowerUps, PersistenData.Coin));
        Assert.True(Hud.lbPowerUpCount[(int)PowerUpType.Freeze].Transform.Parent.GameObject.ActiveSelf, "the fight's button comes back");
        Assert.False(Hud.groupBuyPowerUps.ActiveSelf);
    }

    [Fact]
    public void ShowTime_pops_in_and_fades_over_the_duration_empty_clears()
    {
        Director.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        Hud.ShowTime("GO", 0.5f);
        Assert.Equal("GO", Hud.lbTime.Text);
        Assert.Equal(0.5f, Hud.lbTimeAlpha.Duration);
        // 0.6 s outlasts the 0.5 s fade, so the alpha has reached 0 to two decimals.
        Host.StepSeconds(0.6f);
        Assert.Equal(0f, Hud.lbTime.Alpha, 2);
        Hud.ShowTime("", 0.5f);
        Assert.Equal("", Hud.lbTime.Text);
    }

    [Fact]
    public void Double_coins_hides_both_buttons_at_once_and_pays_again_when_the_video_succeeds()
    {
        StartFight(GameplayMode.ADVENTURE, 0, 0);
        Player.Kill();
        // Waits for the end of the fight to pay out; the 20 coins checked next are the base for
        // the doubling.
        Host.StepSeconds(2.55f);
        Assert.Equal(20, PersistenData.Coin);

        Hud.x2Coin();
        Host.Step(2);
        Assert.False(Hud.x2CoinButton.ActiveSelf);
        Assert.False(Hud.x2CoinButtonA.ActiveSelf);
        // The video pays the reward a second time: 20 + 20 = 40.
        Assert.Equal(40, PersistenData.Coin);
    }

    /// <summary>
    /// 59.96 rounds up to 60.0 and stays in seconds, with no change to minutes. The unit comes from
    /// the language pack.
    /// </summary>
    [Theory]
    [InlineData(12.34f, "en.json", "12.3s")]
    [InlineData(0f, "en.json", "0.0s")]
    [InlineData(59.96f, "zh.json", "60.0秒")]
    public void FightDuration_one_decimal(float seconds, string pack, string text) =>
        Assert.Equal(text, IngameUI.FightDuration(seconds, LanguagePackFiles.Load(pack)));

    /// <summary>
    /// The -1 entries add nothing and are not subtracted: 2 + 0 = 2 stars, out of 8 entries * 3 =
    /// 24.
    /// </summary>
    [Fact]
    public void StarCount_counts_three_per_stored_level_whatever_the_adventure_length() =>
        Assert.Equal("2/24", AdventureItem.StarCount(new List<int> { 2, 0, -1, -1, -1, -1, -1, -1 }));
}
