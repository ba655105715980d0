/*
 * Registers a recipe per sound name with Sounds; each recipe is a lambda, so Register itself
 * synthesises nothing. When a recipe runs, Synth.Tone makes the raw sample layers, Delayed and
 * Arpeggio place notes in time, and Effect mixes the layers into one normalised clip.
 */
using Ragbrawl.Engine.Audio;

namespace Ragbrawl.Game.Art;

/// <summary>The game's named sound effects, synthesised the first time each is played; registered with every runtime at start.</summary>
public static class GameSounds
{
    /// <summary>
    /// A rising C major chord, in hertz; LoseNotes walks down through the same chord tones.
    /// </summary>
    private static readonly float[] WinNotes = { 523f, 659f, 784f, 1047f };
    private static readonly float[] LoseNotes = { 392f, 330f, 262f, 196f };

    public static void Register()
    {
        Sounds.Register("punch", () => Effect("punch",
            Synth.Tone(0.12f, Waveform.Noise, 2400f, 600f, 0.6f, 0.001f, 0.03f),
            Synth.Tone(0.12f, Waveform.Sine, 180f, 60f, 0.8f, 0.001f, 0.04f)));
        Sounds.Register("hit", () => Effect("hit",
            Synth.LowPass(Synth.Tone(0.18f, Waveform.Noise, 6000f, 1500f, 0.7f, 0.001f, 0.05f), 2500f),
            Synth.Tone(0.15f, Waveform.Square, 220f, 90f, 0.3f, 0.001f, 0.05f)));
        Sounds.Register("laser", () => Effect("laser",
            Synth.Tone(0.3f, Waveform.Saw, 1800f, 300f, 0.5f, 0.002f, 0.12f)));
        Sounds.Register("explosion", () => Effect("explosion",
            Synth.LowPass(Synth.Tone(1.1f, Waveform.Noise, 3000f, 200f, 1f, 0.002f, 0.3f), 900f),
            Synth.Tone(0.8f, Waveform.Sine, 90f, 30f, 0.9f, 0.002f, 0.25f)));
        Sounds.Register("jump", () => Effect("jump", Synth.Tone(0.16f, Waveform.Square, 260f, 620f, 0.3f, 0.002f, 0.08f)));
        Sounds.Register("pickup", () => Effect("pickup",
            Synth.Tone(0.08f, Waveform.Square, 660f, 660f, 0.3f),
            Delayed(Synth.Tone(0.1f, Waveform.Square, 990f, 990f, 0.3f), 0.07f)));
        // The second note starts at 0.07 s, just as the first ends.
        Sounds.Register("coin", () => Effect("coin",
            Synth.Tone(0.07f, Waveform.Square, 988f, 988f, 0.3f),
            Delayed(Synth.Tone(0.25f, Waveform.Square, 1319f, 1319f, 0.3f, 0.002f, 0.08f), 0.07f)));
        Sounds.Register("click", () => Effect("click", Synth.Tone(0.04f, Waveform.Triangle, 1400f, 900f, 0.5f, 0.001f, 0.01f)));
        Sounds.Register("death", () => Effect("death", Synth.Tone(0.6f, Waveform.Triangle, 440f, 80f, 0.6f, 0.002f, 0.25f)));
        Sounds.Register("win", () => Effect("win", Arpeggio(WinNotes, 0.12f, Waveform.Square)));
        Sounds.Register("lose", () => Effect("lose", Arpeggio(LoseNotes, 0.18f, Waveform.Triangle)));
    }

    /// <summary>
    /// Needs at least one layer, or layers[0] throws when the recipe runs. Normalising comes after
    /// mixing, so the volumes given to the layers set their balance against each other. The name is
    /// given here and again to Sounds.Register, and the two must be kept equal by hand.
    /// </summary>
    private static AudioClip Effect(string name, params float[][] layers)
    {
        var mixed = layers[0];
        for (int i = 1; i < layers.Length; i++) mixed = Synth.Mix(mixed, layers[i]);
        return Synth.Clip(name, Synth.Normalize(mixed));
    }

    /// <summary>
    /// Mixing into an empty array at an offset puts silence in front of the samples. Effect mixes
    /// its layers without an offset, so a delay has to be part of the layer.
    /// </summary>
    private static float[] Delayed(float[] samples, float seconds) => Synth.Mix(Array.Empty<float>(), samples, seconds);

    private static float[] Arpeggio(float[] notes, float step, Waveform wave)
    {
        var result = Array.Empty<float>();
        for (int i = 0; i < notes.Length; i++)
        {
            // The last note rings three steps, so the tune lasts notes.Length + 2 steps: four
            // notes at 0.12 s start at 0, 0.12, 0.24 and 0.36 and end at 0.72 s.
            float length = i == notes.Length - 1 ? step * 3 : step;
            // The note is passed twice, as start and end pitch, to hold it steady.
            result = Synth.Mix(result, Synth.Tone(length, wave, notes[i], notes[i], 0.3f, 0.003f, length * 0.6f), i * step);
        }
        return result;
    }
}
