using Ragbrawl.Engine;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Shop.Tests;

/// <summary>A fresh engine runtime with an empty in-memory preferences store, and the real clock restored afterwards.</summary>
public abstract class MetaTest : IDisposable
{
    protected readonly HeadlessHost Host = GameHost.Start();

    protected static void SetToday(int year, int month, int day, int hour = 12) =>
        GameClock.Source = () => new DateTime(year, month, day, hour, 0, 0);

    /// <summary>Chooses the Chinese pack, which holds the meta screens' texts as they were given.</summary>
    protected static void InChinese() => PersistenData.Language = 1;

    public virtual void Dispose()
    {
        Host.Dispose();
        GameClock.Source = () => DateTime.Now;
    }
}
