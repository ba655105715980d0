using System.Diagnostics.CodeAnalysis;

namespace Ragbrawl.Engine.Audio;

/// <summary>The backend every audio source of the current runtime plays through; silent until the desktop shell sets its device.</summary>
public static class AudioDevice
{
    /// <summary>Setting null goes back to silence.</summary>
    [AllowNull]
    public static IAudioBackend Backend
    {
        get => Runtime.Current.Audio.Backend;
        set
        {
            var output = Runtime.Current.Audio;
            output.Backend = value ?? new SilentAudioBackend();
            output.Backend.SetMasterVolume(output.Volume);
        }
    }
}
