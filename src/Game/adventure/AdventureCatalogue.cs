namespace Ragbrawl.Game.Adventure;

/// <summary>
/// The adventures of the game: eight levels each, opened by the stars of all adventures together
/// (a perfect adventure gives 24). Each level names the arena it is fought on.
/// </summary>
public static class AdventureCatalogue
{
    public static List<AdventureData> Build() => new()
    {
        Adventure(0, 0, 1, 2, 0, 3, 1, 4, 5),
        Adventure(10, 1, 2, 3, 4, 0, 5, 2, 3),
        Adventure(24, 2, 4, 5, 1, 3, 0, 4, 5),
        Adventure(40, 3, 5, 0, 2, 4, 1, 5, 3),
        Adventure(60, 5, 4, 3, 2, 1, 0, 5, 4),
    };

    private static AdventureData Adventure(int requiredStars, params int[] arenas) =>
        new() { requiredStars = requiredStars, connectedPrefabID = arenas.ToList() };
}
