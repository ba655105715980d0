namespace Ragbrawl.Game.Progress;

/// <summary>The numbers of a fight: health per slot and mode, and the coins a finished fight pays.</summary>
public static class MatchRules
{
    public const float PlayerHealthAdventure = 175f;
    public const float PlayerHealthEndless = 240f;
    public const float PlayerDamageTaken = 0.75f;

    /// <summary>Placeholder maximum of the computer fighters until the first wave sets theirs.</summary>
    public const float EnemyHealthEndlessSpawn = 150f;

    public static float PlayerHealth(GameplayMode mode) =>
        mode == GameplayMode.ADVENTURE ? PlayerHealthAdventure : PlayerHealthEndless;

    public static float AdventureEnemyHealth(int adventureID) => 100f + 7f * adventureID;

    /// <summary>Computer health in endless mode; <paramref name="sessionCount"/> is 0 in the first wave.</summary>
    public static float EndlessEnemyHealth(int sessionCount) => 300f + Math.Clamp(11f * sessionCount, 0f, 250f);

    public static int EndlessCoins(int headShots, int kills, int waves) => 5 * headShots + 20 * kills + 10 * waves;

    public static int AdventureCoins(bool won, int kills, int levelID) =>
        won ? 25 * kills + 10 * levelID + 95 : 30 * kills + 20;
}
