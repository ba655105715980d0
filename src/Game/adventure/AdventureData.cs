namespace Ragbrawl.Game.Adventure;

/// <summary>
/// One adventure: the stars (of all adventures together) that open it, the arena of each level and, for the
/// first levels, how many weapon drop points are in play, so a new player learns to fight before the guns come.
/// </summary>
public sealed class AdventureData
{
    public const int MaxLevels = 8;

    public int requiredStars;
    public List<int> connectedPrefabID = new();
    /// <summary>Drop points in play per level; a level past the end of the list uses them all.</summary>
    public List<int> weaponDropPoints = new();

    public int LevelCount => connectedPrefabID.Count;

    /// <summary>How many of <paramref name="available"/> drop points level <paramref name="levelID"/> uses.</summary>
    public int DropPointsAt(int levelID, int available) =>
        levelID >= 0 && levelID < weaponDropPoints.Count ? Math.Clamp(weaponDropPoints[levelID], 0, available) : available;
}
