/*
 * Renders a MusicTrack into one finished sample buffer. Render walks bars and sixteenth steps, and
 * at each step AddTone, AddKick and AddNoise add their voice onto the shared mix. WriteMelody
 * prepares the tune beforehand from the same seeded Random that later feeds the drum noise, so the
 * order of the draws is part of the result. Normalize scales the sum last, since overlapping
 * voices have no fixed peak.
 */
namespace Ragbrawl.Game.Music;

/// <summary>
/// Writes the background music as mono float samples: pulse bass, triangle arpeggio, a seeded
/// pentatonic melody and noise drums, so the game ships no music files. Runs once at start.
/// </summary>
public static class MusicSynth
{
    public const int SampleRate = 22050;
    private const int StepsPerBar = 16;
    private const int BarsPerChord = 2;

    private enum Wave { Pulse, Triangle, Sine }

    public static float[] Render(MusicTrack track)
    {
        float stepSeconds = 60f / track.Bpm / 4f;
        int bars = track.ChordRoots.Length * BarsPerChord * track.Repeats;
        // Truncated to whole samples so that steps start on exact indices: at 132 bpm 2505.68
        // becomes 2505.
        int stepSamples = (int)(stepSeconds * SampleRate);
        // Half a second is added for notes that ring past the last step. With 16 bars and 2505
        // samples a step that is 641280 + 11025.
        var mix = new float[bars * StepsPerBar * stepSamples + SampleRate / 2];
        var random = new Random(track.Seed);
        var melody = WriteMelody(track, random);

        for (int bar = 0; bar < bars; bar++)
        {
            int chord = bar / BarsPerChord % track.ChordRoots.Length;
            int root = track.ChordRoots[chord];
            int third = track.MinorChords[chord] ? 3 : 4;
            // Root, third, fifth and octave as MIDI notes: a minor chord on 57 gives 57, 60, 64,
            // 69.
            int[] tones = { root, root + third, root + 7, root + 12 };
            for (int step = 0; step < StepsPerBar; step++)
            {
                int at = (bar * StepsPerBar + step) * stepSamples;
                // Bass on every second step, an octave below the root; steps 6 and 14 jump up a
                // fifth.
                if (step % 2 == 0) AddTone(mix, at, stepSamples * 2 - 40, Frequency(root - 12 + (step % 8 == 6 ? 7 : 0)), Wave.Pulse, 0.16f);
                AddTone(mix, at, stepSamples - 20, Frequency(tones[ArpOrder[step % ArpOrder.Length]] + 12), Wave.Triangle, 0.08f);
                // The melody covers one pass through the chords and repeats: with four chords, bar
                // 8 reads bar 0 again.
                int note = melody[(bar % (track.ChordRoots.Length * BarsPerChord)) * StepsPerBar + step];
                if (note > 0) AddTone(mix, at, stepSamples * 2, Frequency(note), Wave.Sine, 0.14f);
                if (step % 4 == 0) AddKick(mix, at);
                if (step % 8 == 4) AddNoise(mix, at, 0.12f, 0.35f, random, 0.55f);
                if (step % 2 == 1) AddNoise(mix, at, 0.03f, 0.12f, random, 0.9f);
            }
        }
        return Normalize(mix);
    }

    /// <summary>
    /// Indexes into the four chord tones; the six-step pattern restarts with each bar.
    /// </summary>
    private static readonly int[] ArpOrder = { 0, 1, 2, 3, 2, 1 };
    private static readonly int[] Pentatonic = { 0, 3, 5, 7, 10, 12, 15 };

    // One loop of melody: a random walk over the minor pentatonic of the first chord, resting now and then,
    // landing on notes every eighth so it stays singable.
    private static int[] WriteMelody(MusicTrack track, Random random)
    {
        int steps = track.ChordRoots.Length * BarsPerChord * StepsPerBar;
        var notes = new int[steps];
        int degree = 2;
        int tonic = track.ChordRoots[0] + 12;
        for (int step = 0; step < steps; step += 2)
        {
            // A rest leaves 0 in the array, which Render skips, and keeps the degree for the next
            // note.
            if (random.NextDouble() < 0.3) continue;
            degree = Math.Clamp(degree + random.Next(-2, 3), 0, Pentatonic.Length - 1);
            notes[step] = tonic + Pentatonic[degree];
        }
        return notes;
    }

    /// <summary>
    /// Equal temperament around MIDI 69 = 440 Hz, so 57 gives 220.
    /// </summary>
    private static float Frequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    private static void AddTone(float[] mix, int start, int length, float hz, Wave wave, float volume)
    {
        // A short fade-in avoids a click at the start. The length must be at least 4, or attack is
        // 0 and the envelope divides by it.
        int attack = Math.Min(80, length / 4);
        for (int i = 0; i < length && start + i < mix.Length; i++)
        {
            float phase = hz * i / SampleRate % 1f;
            float sample = wave switch
            {
                Wave.Pulse => phase < 0.3f ? 1f : -1f,
                Wave.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
                _ => MathF.Sin(2f * MathF.PI * phase),
            };
            float envelope = Math.Min(1f, (float)i / attack) * (1f - (float)i / length);
            mix[start + i] += sample * envelope * volume;
        }
    }

    private static void AddKick(float[] mix, int start)
    {
        int length = SampleRate / 6;
        double phase = 0;
        for (int i = 0; i < length && start + i < mix.Length; i++)
        {
            float t = (float)i / SampleRate;
            // The pitch falls from 160 towards 50 Hz, so phase is summed sample by sample to keep
            // the wave continuous.
            phase += 2 * Math.PI * (50f + 110f * MathF.Exp(-t * 30f)) / SampleRate;
            mix[start + i] += MathF.Sin((float)phase) * MathF.Exp(-t * 18f) * 0.45f;
        }
    }

    // A noise burst; brightness near 1 keeps the hiss (hi-hat), lower values soften it (snare).
    private static void AddNoise(float[] mix, int start, float seconds, float volume, Random random, float brightness)
    {
        int length = (int)(seconds * SampleRate);
        float low = 0f;
        for (int i = 0; i < length && start + i < mix.Length; i++)
        {
            float white = (float)(random.NextDouble() * 2 - 1);
            // A one-pole low-pass: at brightness 0.9, low moves a tenth of the way to each new
            // sample.
            low += (1f - brightness) * (white - low);
            float shaped = brightness > 0.8f ? white - low : white * 0.5f + low;
            mix[start + i] += shaped * volume * (1f - (float)i / length);
        }
    }

    private static float[] Normalize(float[] mix)
    {
        // The tiny floor keeps a silent mix from dividing by zero.
        float peak = 1e-6f;
        foreach (var v in mix) peak = Math.Max(peak, MathF.Abs(v));
        float gain = 0.8f / peak;
        for (int i = 0; i < mix.Length; i++) mix[i] *= gain;
        return mix;
    }
}
