namespace Ragbrawl.Engine.Audio;

/// <summary>The global volume, 0..1, applied on top of every source's own.</summary>
public static class AudioListener
{
    public static float Volume
    {
        get => Runtime.Current.Audio.Volume;
        set
        {
            var output = Runtime.Current.Audio;
            output.Volume = Mathf.Clamp01(value);
            output.Backend.SetMasterVolume(output.Volume);
        }
    }
}
