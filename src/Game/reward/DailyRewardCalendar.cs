using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Reward;

/// <summary>The rules of the daily reward calendar: when it is offered, which day is on offer and how each tile looks.</summary>
public static class DailyRewardCalendar
{
    public static readonly Color CollectedColor = Color.FromBytes(38, 147, 40);
    public static readonly Color TodayColor = Color.FromBytes(219, 47, 80);
    public static readonly Color ComingColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Offered once per calendar day, until it is collected.</summary>
    public static bool IsDue(DateTime today) => today.Date > PersistenData.DailyRewardDay;

    /// <summary>The day after the last collected one; a missed day does not break the sequence.</summary>
    public static int NextDay => PersistenData.DailyRewardProgress + 1;

    /// <summary>The day on offer, 0-based; past the last tile (or before the first, from a damaged save) the calendar starts again.</summary>
    public static int OfferedIndex(int day, int tileCount) => day < 0 || day >= tileCount ? 0 : day;

    /// <summary>Label and background of tile <paramref name="day"/> (1-based) while day <paramref name="today"/> is on offer.</summary>
    public static (string Label, Color Background) TileLook(int day, int today, LanguagePack pack)
    {
        if (day == today) return (pack[LanguageKeys.Today], TodayColor);
        return (string.Format(CultureInfo.InvariantCulture, pack[LanguageKeys.DayN], day), day < today ? CollectedColor : ComingColor);
    }
}
