using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Game.Tests.Sdk;

// A fresh engine runtime with the SDK singletons forgotten, so each test starts a new run of the app.
internal sealed class SdkRuntime : IDisposable
{
    private readonly bool _sdkOn = AppConfig.SDK_ON;

    public SdkRuntime(bool sdkOn = true, PreferencesStore prefs = null)
    {
        AppConfig.SDK_ON = sdkOn;
        ZorvoSdk.SetInstanceNull();
        Host = GameHost.Start(prefs);
        Host.LoadScene(_ => { });
    }

    public HeadlessHost Host { get; }

    public ZorvoSdk Sdk => ZorvoSdk.Instance;

    // The facade as the Android build has it: switch on and a back-end attached.
    public FakeVelkSdk AttachBackend(ChannelName channel = ChannelName.Velkorn)
    {
        var backend = new FakeVelkSdk { Channel = channel };
        Sdk.AttachBackend(backend);
        return backend;
    }

    public void Dispose()
    {
        ZorvoSdk.SetInstanceNull();
        AppConfig.SDK_ON = _sdkOn;
        Host.Dispose();
    }
}
