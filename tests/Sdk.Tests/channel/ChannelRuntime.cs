using Q3SDK;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;

namespace Ragbrawl.Sdk.Tests;

// A fresh run inside a recording host (or none), with the channel SDK's login flag cleared.
internal sealed class ChannelRuntime : IDisposable
{
    private readonly SdkRuntime _run;

    public ChannelRuntime(bool withHost = true)
    {
        _run = new SdkRuntime();
        Q3SDKCallback.IsLogin = false;
        if (withHost)
            HostBridge.Connect(Host);
        _ = SDKManager.Instance; // makes the receiver, as the first use does
    }

    public RecordingHost Host { get; } = new();

    public HeadlessHost Engine => _run.Host;

    public SdkRuntime Sdk => _run;

    // Sends a reply as the host would and lets the next frame deliver it.
    public void Reply(string json)
    {
        RecordingHost.Reply(json);
        Engine.Step();
    }

    public void Dispose()
    {
        Q3SDKCallback.IsLogin = false;
        Application.Platform = RuntimePlatform.Desktop;
        _run.Dispose();
    }
}
