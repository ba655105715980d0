namespace Ragbrawl.Game.Progress;

/// <summary>
/// The local wall clock the calendar features read (daily reward, daily missions).
/// Tests and sims replace <see cref="Source"/> to live on a chosen day.
/// </summary>
public static class GameClock
{
    public static Func<DateTime> Source { get; set; } = () => DateTime.Now;

    public static DateTime Now => Source();

    /// <summary>Today's local date at midnight.</summary>
    public static DateTime Today => Source().Date;
}
