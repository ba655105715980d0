using System.Reflection;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class PairTableFitTests
{
    /// <summary>
    /// A pile of boxes falling onto a floor, stepped in a world whose pair table is refitted and in one left as
    /// Jitter makes it. Jitter's own lookup must find every pair where the refit put it: one in the wrong slot
    /// would be taken for a new pair and added twice. (The pair counts themselves may differ by a few: Jitter
    /// prunes stale pairs a stride of the table at a time.)
    /// </summary>
    [Fact]
    public void A_fitted_pair_table_finds_the_same_pairs_and_the_same_game()
    {
        using var plain = Pile();
        using var fitted = Pile();
        for (var step = 0; step < 240; step++)
        {
            plain.Step(1f / 60f, false);
            fitted.Step(1f / 60f, false);
            // Refitted first once the pile has pairs, as a world is when its scene is already built.
            if (step >= 30) PairTableFit.Fit(fitted.DynamicTree);
        }
        AssertJitterFindsEveryPair(fitted.DynamicTree);
        Assert.True(plain.DynamicTree.HashSetInfo.Count > 100, "the pile has pairs to find");
        Assert.Equal(PairTableFit.MinSlots, fitted.DynamicTree.HashSetInfo.TotalSize);
        Assert.True(plain.DynamicTree.HashSetInfo.TotalSize > PairTableFit.MinSlots);
        Assert.Equal(Poses(plain), Poses(fitted));
    }

    [Theory]
    [InlineData(0, PairTableFit.MinSlots)]
    [InlineData(1024, PairTableFit.MinSlots)]
    [InlineData(1025, 2 * PairTableFit.MinSlots)]
    [InlineData(5000, 32768)]
    public void A_fitted_table_has_room_for_four_times_its_pairs(int pairs, int slots) =>
        Assert.Equal(slots, PairTableFit.SlotsFor(pairs));

    private static void AssertJitterFindsEveryPair(DynamicTree tree)
    {
        var pairs = typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(tree)!;
        var contains = pairs.GetType().GetMethod("Contains")!;
        var id = pairs.GetType().GetField("Slots")!.FieldType.GetElementType()!.GetField("ID")!;
        foreach (var pair in (Array)pairs.GetType().GetField("Slots")!.GetValue(pairs)!)
        {
            if ((long)id.GetValue(pair)! != 0L) Assert.True((bool)contains.Invoke(pairs, [pair])!);
        }
    }

    private static World Pile()
    {
        var world = new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(40f, 1f, 40f));
        floor.Position = new JVector(0f, -0.5f, 0f);
        floor.MotionType = MotionType.Static;
        for (var i = 0; i < 80; i++)
        {
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(0.5f));
            box.Position = new JVector(i % 4 * 0.55f, 0.3f + i / 16 * 0.55f, i / 4 % 4 * 0.55f);
        }
        return world;
    }

    private static List<JVector> Poses(World world) => world.RigidBodies.Select(b => b.Position).ToList();
}
