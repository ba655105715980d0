using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Powerups;

/// <summary>The player's power-up counters as the controller uses them.</summary>
public interface IPowerUpStock
{
    /// <summary>Takes one of <paramref name="kind"/> if any is left.</summary>
    bool TryConsume(PowerUpType kind);

    /// <summary>Shows the counts again after a use.</summary>
    void Refresh();
}
