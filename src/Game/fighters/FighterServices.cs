using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Where fighters and the player's controller report daily-mission progress. The match director points it at its
/// <see cref="DailyMissionController"/>; until then progress goes nowhere (tests, sims, the sandbox).
/// </summary>
public static class FighterServices
{
    public static Action<MissionType, float> AddMissionProgress = (_, _) => { };
}
