using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>The console's title and the line saying whether a host application or the logging stand-in answers.</summary>
public sealed class ConsoleHeader : Component
{
    public const string HostedKey = "sdkconsolehosted";
    public const string DefaultKey = "sdkconsoledefault";

    protected override void Start()
    {
        var pack = GameLanguguage.Current;
        UiKit.Label(Transform, "lbSdkConsoleTitle", 0f, 320f, 1200f, 44f, 32, pack["sdkconsoletitle"], UiKit.Title);
        UiKit.Label(Transform, "lbSdkConsoleHost", 0f, 284f, 1200f, 30f, 22, pack[HostBridge.IsAvailable ? HostedKey : DefaultKey], UiKit.Accent);
    }
}
