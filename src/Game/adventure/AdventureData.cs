namespace Ragbrawl.Game.Adventure;

/// <summary>One adventure: the stars (of all adventures together) that open it, and the arena of each level.</summary>
public sealed class AdventureData
{
    public const int MaxLevels = 8;

    public int requiredStars;
    public List<int> connectedPrefabID = new();

    public int LevelCount => connectedPrefabID.Count;
}
