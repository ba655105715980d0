/*
 * Runs the daily reward screen in a headless scene and checks the panel, its tiles and what
 * collecting stores. Start builds the scene and steps it once, so that the screen reads the clock
 * and the saved progress. The date has to be set with SetToday before Start. Calling Start again
 * keeps the stored preferences and so stands for opening the game once more, on the same day or a
 * later one.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Reward.Tests;

public class DailyRewardUITests : MetaTest
{
    private DailyRewardUI Start()
    {
        DailyRewardUI ui = null;
        InChinese();
        Host.LoadScene(_ =>
        {
            // The language component is created before the screen, whose labels are expected in
            // Chinese.
            new GameObject("language").AddComponent<GameLanguguage>();
            ui = new GameObject("dailyReward").AddComponent<DailyRewardUI>();
            ui.ShowPanel = new GameObject("panel");
            // The panel begins hidden, so a test that finds it active knows the screen itself
            // opened it.
            ui.ShowPanel.SetActive(false);
            // One tile is made for each reward, because tile i shows the amount of rewards[i].
            for (var i = 0; i < ui.rewards.Length; i++)
            {
                var tile = new GameObject("tile" + i).AddComponent<DailyRewardPrefab>();
                tile.lbDay = new GameObject("lbDay").AddComponent<UILabel>();
                tile.lbAmount = new GameObject("lbAmount").AddComponent<UILabel>();
                tile.spriteBG = new GameObject("bg").AddComponent<UISprite>();
                ui.rewardItems.Add(tile);
            }
        });
        // The fields are all filled by now; this step lets the components start and fill in the
        // tiles.
        Host.Step();
        return ui;
    }

    private static string[] Days(DailyRewardUI ui) => ui.rewardItems.Select(t => t.lbDay.Text).ToArray();

    [Fact]
    public void First_start_ever_offers_the_first_tile_as_today()
    {
        SetToday(2026, 12, 29);
        var ui = Start();
        Assert.True(ui.ShowPanel.ActiveSelf);
        // rewardDay counts from 0 while the labels count from 1, so tile 0 stands for day 1 and
        // reads as today.
        Assert.Equal(0, ui.rewardDay);
        Assert.Equal(new[] { "今天", "第2天", "第3天", "第4天", "第5天", "第6天", "第7天" }, Days(ui));
        Assert.Equal("+" + ui.rewards[0], ui.rewardItems[0].lbAmount.Text);
        Assert.Equal(DailyRewardCalendar.TodayColor, ui.rewardItems[0].spriteBG.Color);
        Assert.Equal(DailyRewardCalendar.ComingColor, ui.rewardItems[6].spriteBG.Color);
    }

    [Fact]
    public void Collecting_pays_stores_the_day_and_hides_until_tomorrow()
    {
        SetToday(2026, 12, 29);
        var ui = Start();
        ui.Collect();
        Assert.Equal(ui.rewards[0], PersistenData.Coin);
        // The last part is the zero-based index of the collected tile, not the day number on its
        // label.
        Assert.Equal("2026:12:29:0", Prefs.GetString("DailyRewardDay", null));
        Assert.False(ui.ShowPanel.ActiveSelf);

        // Later on the same date the screen starts with its panel hidden, as the stored date
        // equals today.
        SetToday(2026, 12, 29, hour: 22);
        Assert.False(Start().ShowPanel.ActiveSelf);

        SetToday(2026, 12, 30);
        var tomorrow = Start();
        Assert.True(tomorrow.ShowPanel.ActiveSelf);
        // Stored progress 0 makes tile 1 the offer; tile 0 changes to the collected colour and
        // gets its day number back.
        Assert.Equal(1, tomorrow.rewardDay);
        Assert.Equal(DailyRewardCalendar.CollectedColor, tomorrow.rewardItems[0].spriteBG.Color);
        Assert.Equal("第1天", tomorrow.rewardItems[0].lbDay.Text);
        Assert.Equal("今天", tomorrow.rewardItems[1].lbDay.Text);
    }

    [Fact]
    public void Uncollected_offer_comes_back_the_same_day()
    {
        SetToday(2026, 12, 29);
        // Showing the offer must not use it up: only Collect stores the date, so the second start
        // offers it again.
        Start();
        Assert.True(Start().ShowPanel.ActiveSelf);
    }

    [Fact]
    public void After_the_last_tile_the_calendar_starts_again()
    {
        SetToday(2026, 3, 1);
        // 6 is the last of the seven tiles, so the next day would be 7, which wraps to 0.
        PersistenData.SaveRewardProgress(6);
        SetToday(2026, 3, 2);
        var ui = Start();
        Assert.Equal(0, ui.rewardDay);
        Assert.Equal("今天", ui.rewardItems[0].lbDay.Text);
        // In a new round the tiles collected last time count as coming again, not as collected.
        Assert.All(ui.rewardItems.Skip(1), t => Assert.Equal(DailyRewardCalendar.ComingColor, t.spriteBG.Color));
    }

    [Fact]
    public void Missed_days_offer_the_next_tile_not_a_reset()
    {
        SetToday(2026, 3, 2); // Monday
        // Progress 1 on Monday leads to tile 2 on Thursday; the missed days neither skip tiles nor
        // return to the first.
        PersistenData.SaveRewardProgress(1);
        SetToday(2026, 3, 5); // Thursday
        var ui = Start();
        Assert.Equal(2, ui.rewardDay);
        ui.Collect();
        // The payout comes from the offered tile, and the coins started at 0, so the total equals
        // that one reward.
        Assert.Equal(ui.rewards[2], PersistenData.Coin);
        Assert.Equal(2, PersistenData.DailyRewardProgress);
    }
}
