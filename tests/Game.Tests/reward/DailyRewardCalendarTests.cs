/*
 * Checks the date and index rules behind the daily reward without its screen: when a reward is
 * due, which tile is offered, and how each tile is labelled and coloured. Progress goes in through
 * PersistenData.SaveRewardProgress, which stamps it with the GameClock date, and
 * DailyRewardCalendar reads it back. Progress and offered index count from 0, while TileLook takes
 * days that count from 1.
 */
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Reward.Tests;

public class DailyRewardCalendarTests : MetaTest
{
    private static readonly LanguagePack Chinese = LanguagePackFiles.Load("zh.json");

    [Fact]
    public void First_start_offers_the_first_tile()
    {
        Assert.True(DailyRewardCalendar.IsDue(new DateTime(2026, 12, 29)));
        Assert.Equal(0, DailyRewardCalendar.NextDay);
        Assert.Equal(("今天", DailyRewardCalendar.TodayColor), DailyRewardCalendar.TileLook(1, 1, Chinese));
    }

    [Fact]
    public void Collected_today_is_not_due_again_until_tomorrow()
    {
        // Collecting a minute before midnight makes the next reward due 61 seconds later: calendar
        // dates are compared, not 24 hours.
        GameClock.Source = () => new DateTime(2026, 3, 2, 23, 59, 0);
        PersistenData.SaveRewardProgress(0);
        Assert.False(DailyRewardCalendar.IsDue(GameClock.Today));
        Assert.True(DailyRewardCalendar.IsDue(new DateTime(2026, 3, 3, 0, 0, 1)));
    }

    [Fact]
    public void Missed_days_continue_the_sequence()
    {
        GameClock.Source = () => new DateTime(2026, 3, 2); // a Monday
        PersistenData.SaveRewardProgress(2);
        Assert.True(DailyRewardCalendar.IsDue(new DateTime(2026, 3, 5)));
        // Progress 2 is followed by 3, however many days have passed since.
        Assert.Equal(3, DailyRewardCalendar.OfferedIndex(DailyRewardCalendar.NextDay, 7));
    }

    /// <summary>
    /// Any day past the last tile goes back to 0. This is no remainder: day 9 of 7 tiles gives 0,
    /// not 2.
    /// </summary>
    [Theory]
    [InlineData(6, 7, 6)]
    [InlineData(7, 7, 0)]
    [InlineData(9, 7, 0)]
    public void Calendar_starts_again_after_the_last_tile(int day, int tiles, int offered) =>
        Assert.Equal(offered, DailyRewardCalendar.OfferedIndex(day, tiles));

    [Theory]
    [InlineData(1, 3, "第1天", "collected")]
    [InlineData(3, 3, "今天", "today")]
    [InlineData(5, 3, "第5天", "coming")]
    public void Tiles_show_past_today_and_coming_days(int day, int today, string label, string kind)
    {
        // Attribute arguments must be constants, so the rows name the colour by a word that is
        // turned into the real one here.
        var expected = kind switch
        {
            "collected" => DailyRewardCalendar.CollectedColor,
            "today" => DailyRewardCalendar.TodayColor,
            _ => DailyRewardCalendar.ComingColor,
        };
        Assert.Equal((label, expected), DailyRewardCalendar.TileLook(day, today, Chinese));
    }
}
