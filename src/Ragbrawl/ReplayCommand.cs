/*
 * Replays a recording without a window by feeding its frames to a headless runtime. `Run` loads
 * the recording and prepares a temporary data folder from it, `Play` ticks through the frames and
 * prints the results, and `Run` then deletes the folder. The same recording should end in the hash
 * that the windowed session printed, which makes a difference in behaviour visible.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Input;
using Ragbrawl.Game;

namespace Ragbrawl;

/// <summary>Plays a recorded window session headless and prints the world's state hash at its end.</summary>
[Command("sim replay", "play a recording made with --record headless (--file FILE): frames and the final state_hash")]
public sealed class ReplayCommand : ICommand
{
    public int Run(CommandContext context)
    {
        // `Program.RunCommand` turns this exception into a message and exit code 2.
        string path = context.Option("--file") ?? throw new FormatException("--file FILE names the recording to play");
        using var recording = RecordedSession.Load(path, out string error);
        if (recording == null)
        {
            Console.Error.WriteLine($"ragbrawl sim replay: {error}");
            return 2;
        }
        string dataDirectory = RecordedSession.PrepareDataFolder(recording);
        try
        {
            // `Play` disposes its host on return, so the preferences store's user is gone before
            // the folder is deleted.
            return Play(recording, dataDirectory, context);
        }
        finally
        {
            // The play-back's saves are of no use afterwards.
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    private static int Play(InputRecording recording, string dataDirectory, CommandContext context)
    {
        Application.PersistentDataPath = dataDirectory;
        // Exceptions in game code are counted, not rethrown, so one of them does not end the
        // play-back.
        using var host = new HeadlessHost(new PreferencesStore(Path.Combine(dataDirectory, WindowedGame.PrefsFileName)), rethrowExceptions: false);
        GameBootstrap.Register();
        // Must come before the scene loads, so that random draws made while loading follow the
        // recorded seed.
        Rand.Seed(recording.Seed);
        if (!SceneManager.IsRegistered(recording.Scene))
        {
            Console.Error.WriteLine($"ragbrawl sim replay: the recording's scene '{recording.Scene}' is not in this game");
            return 2;
        }
        host.LoadScene(recording.Scene);
        while (recording.TryReplayNext(out float seconds)) host.Runtime.Tick(seconds);
        context.Print("frames", recording.ReplayedFrames);
        context.Print("state_hash", host.Runtime.WorldStateHash().ToString());
        context.Print("exceptions", host.Runtime.ExceptionCount);
        return 0;
    }
}
