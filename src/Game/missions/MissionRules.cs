using Ragbrawl.Engine;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Missions;

/// <summary>How a mission type draws its target and turns it into coins.</summary>
public readonly record struct MissionRule(int MinDraw, int MaxDraw, int Step, double CoinFactor)
{
    /// <summary>A fresh target: a whole number between the ends (both included), times the step.</summary>
    public float DrawTarget() => Step * Rand.Missions.Range(MinDraw, MaxDraw + 1);
}

public static class MissionRules
{
    private static readonly MissionRule[] ByType =
    {
        new(18, 29, 1, 50),      // Kill: 900 to 1450 coins
        new(4, 6, 100, 1.5),     // Shoot: 600 to 900
        new(12, 19, 1, 125),     // ClearWave: 1500 to 2375
        new(6, 9, 1000, 0.12),   // DealDamage: 720 to 1080
        new(18, 29, 100, 0.5),   // Run: 900 to 1450
        new(15, 30, 1, 30),      // PickUpWeapon: 450 to 900
        new(30, 59, 1, 25),      // Headshot: 750 to 1475
    };

    public static MissionRule For(MissionType type) => ByType[(int)type];

    /// <summary>Coins for a target: target times the type's factor, halves rounded to even.</summary>
    public static int Reward(MissionType type, float target) => (int)Math.Round(target * For(type).CoinFactor, MidpointRounding.ToEven);
}
