using Ragbrawl.Engine;

namespace Ragbrawl.Game.Tests;

/// <summary>A headless runtime with the game's content registered, the way every run of the game starts.</summary>
internal static class GameHost
{
    private const int TestSeed = 1;

    public static HeadlessHost Start(PreferencesStore prefs = null)
    {
        // The game seeds its random streams from the clock unless told otherwise: a test must play the same game
        // on every run, or a computer fighter's dice make it pass or fail by chance.
        Rand.Seed(TestSeed);
        var host = new HeadlessHost(prefs);
        GameBootstrap.RegisterContent();
        return host;
    }
}
