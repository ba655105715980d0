namespace Ragbrawl.Game.Adventure;

/// <summary>
/// The adventures of the game: eight levels each, opened by the stars of all adventures together
/// (a perfect adventure gives 24). Each level names the arena it is fought on. The first adventure teaches: its first
/// three levels are in the walled warehouse, where nobody falls out, the first with fists only, the next two with one
/// and then two weapon drops; the arenas with open edges and hazards come after.
/// </summary>
public static class AdventureCatalogue
{
    public static List<AdventureData> Build() => new()
    {
        Adventure(0, 5, 5, 5, 0, 2, 1, 3, 4).WithDropPoints(0, 1, 2),
        Adventure(10, 1, 2, 3, 4, 0, 5, 2, 3),
        Adventure(24, 2, 4, 5, 1, 3, 0, 4, 5),
        Adventure(40, 3, 5, 0, 2, 4, 1, 5, 3),
        Adventure(60, 5, 4, 3, 2, 1, 0, 5, 4),
    };

    private static AdventureData WithDropPoints(this AdventureData adventure, params int[] perLevel)
    {
        adventure.weaponDropPoints = perLevel.ToList();
        return adventure;
    }

    private static AdventureData Adventure(int requiredStars, params int[] arenas) =>
        new() { requiredStars = requiredStars, connectedPrefabID = arenas.ToList() };
}
