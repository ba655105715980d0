namespace Ragbrawl.Game.Music;

/// <summary>
/// The score of one background tune: tempo, a chord per bar (MIDI root and minor or major triad),
/// and the seed that writes its melody. <see cref="MusicSynth"/> turns it into samples.
/// </summary>
public sealed record MusicTrack(string Name, float Bpm, int[] ChordRoots, bool[] MinorChords, int Seed, int Repeats = 2)
{
    public static readonly MusicTrack Brawl = new("brawl", 132f, new[] { 57, 53, 48, 55 }, new[] { true, false, false, false }, 3);
    public static readonly MusicTrack Arena = new("arena", 112f, new[] { 52, 48, 55, 50 }, new[] { true, false, false, false }, 7);
    public static readonly MusicTrack Rumble = new("rumble", 144f, new[] { 50, 46, 48, 45 }, new[] { true, false, false, true }, 12);

    public static readonly IReadOnlyList<MusicTrack> All = new[] { Brawl, Arena, Rumble };
}
