/*
 * Checks how stars open levels and adventures, and how play moves on to the next level. The tests
 * write progress through PersistenData or AdventureProgress, then read it back from the stored
 * string, the star arrays or the list screen. In that data -1 marks a locked level and 0 an open
 * one without stars. Indexes count from zero, so level 7 closes an adventure of eight.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Match.Tests;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Adventure.Tests;

public class AdventureProgressTests : DirectorTest
{
    private IReadOnlyList<AdventureData> Adventures => Director.adventures;

    [Fact]
    public void Stars_only_rise_and_the_next_level_opens()
    {
        // The second call brings a worse result, and its 1 must not overwrite the 2. Level 1 goes
        // from -1 to 0, while the six after it stay locked.
        AdventureProgress.SetStarAndUnlockNext(Adventures, 0, 0, 2);
        AdventureProgress.SetStarAndUnlockNext(Adventures, 0, 0, 1);
        Assert.Equal("2:0:-1:-1:-1:-1:-1:-1", Prefs.GetString("Adventure0"));
        Assert.True(AdventureProgress.IsNextLevelUnlocked(Adventures, 0, 0));
        Assert.False(AdventureProgress.IsNextLevelUnlocked(Adventures, 0, 1));
    }

    /// <summary>
    /// The stars are dealt out three to a level, so 10 becomes 3, 3, 3, 1 and then zeros. The two
    /// cases lie one star apart to pin the requirement: 9 leaves the next adventure locked, 10
    /// opens it.
    /// </summary>
    [Theory]
    [InlineData(9, "notunlocknow!", -1)]
    [InlineData(10, "unlock!", 0)]
    public void Last_level_opens_the_next_adventure_only_with_enough_stars(int starsBefore, string verdict, int nextFirstLevel)
    {
        // Stars spread over the first seven levels, then the last level is won with none.
        for (int level = 0; level < 7; level++) PersistenData.SetLevelStar(0, level, Math.Min(3, Math.Max(0, starsBefore - 3 * level)));
        // Capture starts after the stars are set, because the log is compared whole and in order.
        using var log = Log.Capture();
        AdventureProgress.SetStarAndUnlockNext(Adventures, 0, 7, 0);

        Assert.Equal(new[] { "all: " + starsBefore, "req: " + Adventures[1].requiredStars, verdict }, log.Messages.ToArray());
        Assert.Equal(nextFirstLevel, PersistenData.GetAdventureStars(1)[0]);
        Assert.Equal(nextFirstLevel >= 0, AdventureProgress.IsNextLevelUnlocked(Adventures, 0, 7));
    }

    [Fact]
    public void Last_level_of_the_last_adventure_unlocks_nothing_and_never_advances()
    {
        int last = Adventures.Count - 1;
        using var log = Log.Capture();
        AdventureProgress.SetStarAndUnlockNext(Adventures, last, 7, 3);
        // With no adventure to follow there is no requirement to compare, so not even the star
        // count is logged.
        Assert.Empty(log.Messages);
        Assert.False(AdventureProgress.IsNextLevelUnlocked(Adventures, last, 7));
        Assert.False(AdventureProgress.CanHaveNextLevel(Adventures, last, 7));
    }

    [Fact]
    public void NextLevel_rolls_over_into_the_next_adventure()
    {
        int adventure = 0, level = 6;
        AdventureProgress.Advance(Adventures, ref adventure, ref level);
        Assert.Equal((0, 7), (adventure, level));
        AdventureProgress.Advance(Adventures, ref adventure, ref level);
        Assert.Equal((1, 0), (adventure, level));
    }

    [Fact]
    public void AdventureList_opens_first_levels_the_stars_reach_and_hides_their_requirement()
    {
        var root = UIBuilder.Root();
        var coins = new GameObject("coins");
        Director.adventureUI = AdventureListBuilder.Build(root.Transform, Director, coins, Adventures.Count);
        // Four levels at 3 stars make 12 of 24, enough for adventure 1 but not for adventure 2.
        // SetLevelStar alone leaves adventure 1 locked; showing the panel opens it.
        for (int level = 0; level < 4; level++) PersistenData.SetLevelStar(0, level, 3);
        Assert.Equal(-1, PersistenData.GetAdventureStars(1)[0]);

        Director.adventureUI.ShowAdventurePanel();

        Assert.Equal(0, PersistenData.GetAdventureStars(1)[0]);
        Assert.Equal(-1, PersistenData.GetAdventureStars(2)[0]);
        var items = Director.adventureUI.items;
        Assert.Equal("12/24", items[0].lbStarCount.Text);
        Assert.False(items[1].lbRequire.GameObject.ActiveSelf);
        Assert.True(items[2].lbRequire.GameObject.ActiveSelf);
        Assert.Contains(Adventures[2].requiredStars.ToString(), items[2].lbRequire.Text);
        Assert.True(items[1].items[0].unlocked);
        Assert.False(items[1].items[1].unlocked);
        Assert.False(items[2].items[0].boxClick.Enabled);
        Assert.Equal("1", items[1].items[0].lbName.Text);

        items[1].items[0].ClickItem();
        Assert.Equal((GameplayMode.ADVENTURE, 1, 0), (Director.playingMode, Director.adventureID, Director.levelID));
    }
}
