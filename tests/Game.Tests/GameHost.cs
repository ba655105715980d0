using Ragbrawl.Engine;

namespace Ragbrawl.Game.Tests;

/// <summary>A headless runtime with the game's content registered, the way every run of the game starts.</summary>
internal static class GameHost
{
    public static HeadlessHost Start(PreferencesStore prefs = null)
    {
        var host = new HeadlessHost(prefs);
        GameBootstrap.RegisterContent();
        return host;
    }
}
