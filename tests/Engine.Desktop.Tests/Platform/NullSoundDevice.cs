using System.Runtime.InteropServices;
using Ragbrawl.Engine.Desktop.Platform;

namespace Ragbrawl.Engine.Desktop.Tests;

// The sound device opened on ALSA's null device, named in a .asoundrc of a home folder made for the tests. ALSA
// reads HOME from the native environment (which .NET's own copy does not change) on its first configuration read,
// and nothing else in this process opens sound.
public sealed partial class NullSoundDevice : IDisposable
{
    private readonly string _home = Path.Combine(Path.GetTempPath(), $"ragbrawl-alsa-{Guid.NewGuid():N}");
    private readonly string _savedHome = Environment.GetEnvironmentVariable("HOME");

    public NullSoundDevice()
    {
        Directory.CreateDirectory(_home);
        File.WriteAllText(Path.Combine(_home, ".asoundrc"), "pcm.!default { type null }\n");
        SetNativeHome(_home);
        Audio = RaylibAudio.TryOpen() ?? throw new InvalidOperationException("ALSA's null device did not open");
    }

    public RaylibAudio Audio { get; }

    public void Dispose()
    {
        Audio.Dispose();
        SetNativeHome(_savedHome);
        Directory.Delete(_home, true);
    }

    private static void SetNativeHome(string home)
    {
        Environment.SetEnvironmentVariable("HOME", home);
        _ = setenv("HOME", home ?? "", 1);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
