namespace Ragbrawl.Engine;

/// <summary>
/// The game's random streams, one per subsystem, all seeded from the run's seed so fights and sims can be replayed.
/// Each stream is its own sequence: a particle burst or a new tune never changes what the rules draw next.
/// </summary>
public static class Rand
{
    /// <summary>The match rules: arena rotation, the exploding-box chance.</summary>
    public static RandomSource Match { get; } = new(0);

    /// <summary>What drops into a fight: weapon ids, crate positions.</summary>
    public static RandomSource Drops { get; } = new(0);

    /// <summary>The computer fighters' decisions.</summary>
    public static RandomSource Computer { get; } = new(0);

    /// <summary>The daily missions drawn and their targets.</summary>
    public static RandomSource Missions { get; } = new(0);

    /// <summary>Background music's next tune.</summary>
    public static RandomSource Music { get; } = new(0);

    /// <summary>Looks only (particles, camera shake, captions): never read by a rule.</summary>
    public static RandomSource Cosmetic { get; } = new(0);

    private static readonly RandomSource[] All = [Match, Drops, Computer, Missions, Music, Cosmetic];

    static Rand() => Seed(Environment.TickCount);

    /// <summary>Seeds every stream from one seed, each with its own derived seed.</summary>
    public static void Seed(int seed)
    {
        for (int i = 0; i < All.Length; i++) All[i].Seed(StreamSeed(seed, i));
    }

    // A splitmix64 step over (seed, stream index): neighbouring seeds and streams give unrelated sequences.
    private static int StreamSeed(int seed, int stream)
    {
        ulong z = ((ulong)(uint)seed << 32 | (uint)stream) + 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return (int)((z ^ (z >> 31)) & int.MaxValue);
    }
}
