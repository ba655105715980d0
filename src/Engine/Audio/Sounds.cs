namespace Ragbrawl.Engine.Audio;

/// <summary>
/// The current runtime's sound effects by name, each made the first time it is asked for; a new runtime starts
/// with none and the game registers its own. Unknown names give null (and play nothing).
/// </summary>
public static class Sounds
{
    private static Dictionary<string, Lazy<AudioClip>> Clips => Runtime.Current.Sounds;

    public static IReadOnlyCollection<string> Names => Clips.Keys;

    /// <summary>Registers how to make a sound, or replaces the one of that name.</summary>
    public static void Register(string name, Func<AudioClip> maker)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(maker);
        Clips[name] = new Lazy<AudioClip>(maker, LazyThreadSafetyMode.None);
    }

    public static AudioClip? Get(string? name) => name != null && Clips.TryGetValue(name, out var clip) ? clip.Value : null;
}
