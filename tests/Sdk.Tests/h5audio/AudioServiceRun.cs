using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Diagnostics;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

// A headless run with the audio service in a fresh data folder and a loopback server holding a few sounds.
internal sealed class AudioServiceRun : IDisposable
{
    private readonly string _savedDataPath = Application.PersistentDataPath;

    public AudioServiceRun()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), $"ragbrawl-h5audio-{Guid.NewGuid():N}");
        Application.PersistentDataPath = DataFolder;
        Host = new HeadlessHost();
        Host.LoadScene(_ => { });
        Service = ZorvoH5AudioVonta.CreateInstance();
    }

    public string DataFolder { get; }
    public HeadlessHost Host { get; }
    public ZorvoH5AudioVonta Service { get; }
    public LoopbackFileServer Server { get; } = new();

    // A tone of the given length as a WAV file.
    public static byte[] Wav(float seconds) =>
        WavFile.ToBytes(Synth.Clip("tone", Synth.Tone(seconds, Waveform.Sine, 440f, 440f)));

    public string AddWav(string path, float seconds = 2f) => Server.Add(path, Wav(seconds));

    // Steps frames while the downloads and file work run on other threads; fails after 10 s of real time.
    public void StepUntil(Func<bool> done)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the audio service did not get there within 10 s");
            Host.Step();
            Thread.Sleep(1);
        }
    }

    public void StepUntilReady(string url)
    {
        StepUntil(() => Service.GetClipLength(url) >= 0f);
    }

    // Lets every running download and load finish.
    public void Settle()
    {
        StepUntil(() => Service.RunningDownloads == 0);
        for (int i = 0; i < 10; i++)
        {
            Host.Step();
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        Application.PersistentDataPath = _savedDataPath;
        try { Directory.Delete(DataFolder, true); }
        catch (DirectoryNotFoundException) { }
    }
}
