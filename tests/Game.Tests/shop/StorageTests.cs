/*
 * Checks the Storage singleton across scene loads and the star requirements in the adventure
 * table. The first Storage must outlive its scene and stay the instance, while a later one
 * destroys its own object.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Adventure;

namespace Ragbrawl.Game.Shop.Tests;

public class StorageTests : MetaTest
{
    [Fact]
    public void First_storage_survives_scene_changes_and_a_second_removes_itself()
    {
        Storage first = null;
        Host.LoadScene(_ => first = new GameObject("Storage").AddComponent<Storage>(), "one");
        Host.Step();
        Assert.Same(first, Storage.instance);

        Storage second = null;
        Host.LoadScene(_ => second = new GameObject("Storage").AddComponent<Storage>(), "two");
        // The second object gets two frames to start and be destroyed before its state is read.
        Host.Step(2);
        Assert.Same(first, Storage.instance);
        Assert.False(first.GameObject.Destroyed);
        Assert.True(second.GameObject.Destroyed);
    }

    [Fact]
    public void Adventure_table_grows_in_stars_and_fits_the_stored_levels()
    {
        var adventures = AdventureCatalogue.Build();
        Assert.True(adventures.Count >= 4);
        // The first adventure must be open to a player who has no stars.
        Assert.Equal(0, adventures[0].requiredStars);
        for (var i = 1; i < adventures.Count; i++)
        {
            // Strictly greater, so two adventures never open at the same star count.
            Assert.True(adventures[i].requiredStars > adventures[i - 1].requiredStars);
            // Reachable: all stars of the adventures before it are enough.
            Assert.True(adventures[i].requiredStars <= 3 * adventures.Take(i).Sum(a => a.LevelCount));
        }
        // The catalogue's level counts must equal the fixed number of levels AdventureData
        // provides for.
        Assert.All(adventures, a => Assert.Equal(AdventureData.MaxLevels, a.LevelCount));
    }
}
