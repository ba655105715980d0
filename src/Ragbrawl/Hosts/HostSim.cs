/*
 * Drives endless fights against the simulated Android host until the requested game time has
 * passed, then prints what was counted. The set-up callback given to `MatchSim` creates the
 * screens and installs the host, and the loop after it reads both. Each pass advances the
 * simulation one step and acts only when the results are up and no video is playing: it asks for
 * the doubling video if the button is there, otherwise starts the next fight.
 */
using Q3SDK;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Hosts;

/// <summary>
/// Endless runs inside the simulated Android host: after each game over the player closes the interstitial and
/// watches the coin-doubling video to its end. Counts what the host showed and what crossed the wire.
/// </summary>
[Command("sim host", "endless runs inside the simulated host (--host android --channel N --seconds S --seed N --autoplay --data-dir DIR)")]
public sealed class HostSim : ICommand
{
    public int Run(CommandContext context)
    {
        var hostName = context.Option("--host") ?? HostedGame.Android;
        if (hostName != HostedGame.Android)
        {
            context.Output.WriteLine("sim host plays the Android host only (--host android)");
            return 2;
        }
        float seconds = context.IntOption("--seconds", 600);
        HostScreens screens = null;
        SimulatedAndroidHost host = null;
        // Opened before the simulation so that messages logged during its set-up are captured too.
        using var log = Log.Capture();
        using var sim = new MatchSim(context, dataDirectory =>
        {
            screens = HostScreens.Create();
            host = HostedGame.InstallAndroid(screens, dataDirectory, context.IntOption("--channel", 0));
        });
        var game = sim.Game;
        sim.StartFight(GameplayMode.ENDLESS, -1, -1);
        while (sim.GameSeconds < seconds)
        {
            sim.Step(1);
            if (!sim.ResultsShown || screens.VideoPlaying)
                continue;
            // The video starts here, and later passes wait for it; the replay below is reached
            // once this button is no longer active.
            if (game.ingameUI.x2CoinButton.ActiveSelf)
            {
                screens.CloseAll();
                game.ingameUI.x2Coin();
                continue;
            }
            screens.CloseAll();
            game.ingameUI.Replay();
            sim.PressStart();
        }

        context.Print("interstitials_shown", screens.InterstitialsShown);
        context.Print("videos_shown", screens.VideosShown);
        context.Print("videos_rewarded", screens.VideosRewarded);
        context.Print("banners_shown", screens.BannersShown);
        context.Print("host_messages", host.MessagesReceived);
        // Counted by log text, so rewording that message would turn this figure into 0.
        context.Print("dropped_messages", log.Entries.Count(e => e.Message.StartsWith(HostWire.ReceiverObject + " dropped", StringComparison.Ordinal)));
        context.Print("exceptions", sim.Exceptions);
        return 0;
    }
}
