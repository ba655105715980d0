/*
 * Checks that Rand's streams repeat from a seed and do not disturb one another. Both tests reseed,
 * draw a short run from a stream and compare the runs.
 */
namespace Ragbrawl.Engine.Tests.Core;

public class RandTests
{
    /// <summary>
    /// Eight numbers out of a thousand make an accidental match between two streams very unlikely.
    /// </summary>
    private static int[] Draw(RandomSource stream) => [.. Enumerable.Range(0, 8).Select(_ => stream.Range(0, 1000))];

    [Fact]
    public void A_cosmetic_draw_never_shifts_what_the_rules_draw_next()
    {
        Rand.Seed(7);
        var undisturbed = Draw(Rand.Match);

        Rand.Seed(7);
        for (int i = 0; i < 50; i++) _ = Rand.Cosmetic.Value;
        Rand.Music.Range(0, 3);
        Assert.Equal(undisturbed, Draw(Rand.Match));
    }

    [Fact]
    public void One_seed_gives_every_stream_the_same_sequence_again_and_each_stream_its_own()
    {
        Rand.Seed(3);
        var first = new[] { Draw(Rand.Match), Draw(Rand.Computer), Draw(Rand.Cosmetic) };
        Rand.Seed(3);
        var again = new[] { Draw(Rand.Match), Draw(Rand.Computer), Draw(Rand.Cosmetic) };

        Assert.Equal(first, again);
        Assert.NotEqual(first[0], first[1]);
        Assert.NotEqual(first[1], first[2]);
    }
}
