using Ragbrawl.Engine;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Adventure;

/// <summary>
/// Stars and unlocks of the adventure levels, kept in the progress store. A level value of −1 is locked,
/// 0 to 3 is open with that many stars; the store only ever raises a value.
/// </summary>
public static class AdventureProgress
{
    public static int LevelCount(IReadOnlyList<AdventureData> adventures, int adventureID) =>
        adventures[adventureID].connectedPrefabID.Count;

    /// <summary>Stars of every adventure together; locked levels count nothing.</summary>
    public static int TotalStars(IReadOnlyList<AdventureData> adventures)
    {
        int sum = 0;
        for (int i = 0; i < adventures.Count; i++) sum += PersistenData.GetAdventureStarCount(i);
        return sum;
    }

    public static void SetStarAndUnlockNext(IReadOnlyList<AdventureData> adventures, int adventureID, int levelID, int star)
    {
        PersistenData.SetLevelStar(adventureID, levelID, star);
        if (levelID < LevelCount(adventures, adventureID) - 1)
        {
            PersistenData.SetLevelStar(adventureID, levelID + 1, 0);
            return;
        }
        int next = adventureID + 1;
        if (next >= adventures.Count) return;

        int all = TotalStars(adventures);
        int required = adventures[next].requiredStars;
        Log.Info("all: " + all);
        Log.Info("req: " + required);
        if (all < required)
        {
            Log.Info("notunlocknow!");
            return;
        }
        Log.Info("unlock!");
        PersistenData.SetLevelStar(next, 0, 0);
    }

    public static bool IsNextLevelUnlocked(IReadOnlyList<AdventureData> adventures, int adventureID, int levelID)
    {
        if (levelID < LevelCount(adventures, adventureID) - 1)
            return PersistenData.GetAdventureStars(adventureID)[levelID + 1] >= 0;
        int next = adventureID + 1;
        return next < adventures.Count && PersistenData.GetAdventureStars(next)[0] >= 0;
    }

    public static bool CanHaveNextLevel(IReadOnlyList<AdventureData> adventures, int adventureID, int levelID) =>
        levelID < LevelCount(adventures, adventureID) - 1 || adventureID < adventures.Count - 1;

    /// <summary>Moves to the following level, rolling over into the next adventure after the last one.</summary>
    public static void Advance(IReadOnlyList<AdventureData> adventures, ref int adventureID, ref int levelID)
    {
        levelID++;
        if (levelID > LevelCount(adventures, adventureID) - 1 && adventureID < adventures.Count - 1)
        {
            levelID = 0;
            adventureID++;
        }
    }
}
