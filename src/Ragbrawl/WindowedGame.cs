/*
 * Takes a windowed session from parsed options to exit code: playing, recording, replaying or
 * taking a screenshot. `Run` first settles the data folder, log, seed and recording, then creates
 * the runtime, registers the game and installs the simulated host, and only then opens the window
 * and loads the scene. Many steps depend on that order, since paths, the seed and the starting
 * save must be fixed before anything can change them. Failures print a message and return 1 or 2
 * before the game starts.
 */
using System.Runtime.InteropServices;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Desktop;
using Ragbrawl.Engine.Desktop.Text;
using Ragbrawl.Engine.Input;
using Ragbrawl.Game;
using Ragbrawl.Game.Delivery;

namespace Ragbrawl;

/// <summary>Plays the game in its window, or renders a screenshot of a scene, with saves and logs in the data folder.</summary>
public static class WindowedGame
{
    public const string PrefsFileName = "prefs.json";
    public const string ScreenshotFolderName = "screenshots";

    /// <summary>
    /// Without a data folder no font cache file is set.
    /// </summary>
    public static DesktopOptions WindowOptions(bool hidden, bool fullscreen, bool limitFrameRate = true, bool audio = true, string dataDirectory = null,
        int width = 1280, int height = 720) => new()
        {
            Width = width,
            Height = height,
            FontCacheFile = dataDirectory == null ? null : Path.Combine(dataDirectory, FontAtlasCache.FileName),
            Hidden = hidden,
            Audio = audio,
            Fullscreen = fullscreen,
            LimitFrameRate = limitFrameRate,
            TextAssemblies = new[] { typeof(GameBootstrap).Assembly, typeof(Zorvo.ZorvoSdk).Assembly, typeof(Runtime).Assembly, typeof(Program).Assembly },
        };

    public static int Run(CommandLine options)
    {
        string error = null;
        using var replay = options.Replay != null ? RecordedSession.Load(options.Replay, out error) : null;
        if (error != null)
        {
            Console.Error.WriteLine($"ragbrawl: {error}");
            return 2;
        }
        // A replay gets its own temporary folder, and the data folder option is then not used, so
        // the player's save stays untouched.
        string dataDirectory = replay != null ? RecordedSession.PrepareDataFolder(replay)
            : Path.GetFullPath(options.DataDirectory ?? DataFolder.Default);
        try
        {
            Directory.CreateDirectory(Path.Combine(dataDirectory, ScreenshotFolderName));
            Log.MinimumLevel = options.LogLevel;
            Log.OpenFile(Path.Combine(dataDirectory, GameBootstrap.LogFileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ragbrawl: cannot keep saves and logs in '{dataDirectory}': {e.Message}");
            return 1;
        }
        // A recording needs its seed, so one is chosen when none is given.
        int? seed = replay?.Seed ?? (options.Record != null ? options.Seed ?? Environment.TickCount : options.Seed);
        // With neither a replay, a recording nor a seed option, the generator is left as it is.
        if (seed is int given) Rand.Seed(given);
        string prefsFile = Path.Combine(dataDirectory, PrefsFileName);
        // Taken now: the current folder moves to the screenshots folder before the window opens.
        string recordFile = options.Record != null ? Path.GetFullPath(options.Record) : null;
        // `seed` has a value whenever a recording is asked for, because the choice above falls
        // back to the tick count. The save's bytes are taken before the preferences store is
        // created, so the recording holds the state from before this session's own writes.
        using var record = options.Record != null
            ? new InputRecording(seed.Value, options.Scene ?? GameBootstrap.FirstScene, RecordedSession.StartingSave(prefsFile))
            : null;
        Application.PersistentDataPath = dataDirectory;

        try
        {
            Zorvo.NetworkSettings.Load(Path.Combine(dataDirectory, Zorvo.NetworkSettings.FILE_NAME));
        }
        catch (System.Text.Json.JsonException e)
        {
            Console.Error.WriteLine($"ragbrawl: {Zorvo.NetworkSettings.FILE_NAME} in '{dataDirectory}' is not readable: {e.Message}");
            return 2;
        }
        // Applied after the settings file is loaded, so that the command line has the last word.
        if (options.Backend != null) Zorvo.NetworkSettings.UseBackend(options.Backend);

        using var runtime = new Runtime(new PreferencesStore(prefsFile));
        GameBootstrap.Register();
        if (options.ContentUrl != null)
        {
            try
            {
                // A content address that is not accepted raises `ArgumentException`, which is
                // reported as a usage error before any window appears.
                GameContent.Delivery = GameContent.FromServer(options.ContentUrl, Path.Combine(dataDirectory, GameContent.CacheFolderName));
            }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine($"ragbrawl: {e.Message}");
                return 2;
            }
        }
        // Needs to precede `LoadScene`, so that the platform and host are in place when the
        // scene's code first asks for them.
        Hosts.HostedGame.Install(options.Host, options.Channel, dataDirectory);
        // A replay's own scene comes first, since its inputs only make sense there; then the scene
        // option, then the game's first scene.
        string scene = replay?.Scene ?? options.Scene ?? GameBootstrap.FirstScene;
        if (!SceneManager.IsRegistered(scene))
        {
            Console.Error.WriteLine($"ragbrawl: no scene named '{scene}'. Scenes: {string.Join(", ", SceneManager.RegisteredScenes)}");
            return 2;
        }

        bool screenshot = options.Screenshot != null;
        // Resolved now because the current folder changes just below; a relative name would
        // otherwise end up under the data folder's screenshots.
        string screenshotFile = screenshot ? Path.GetFullPath(options.Screenshot) : null;
        // raylib saves a picture of the window on F12 into the folder that was current when the
        // window opened: make that the data folder's screenshots folder, not wherever the game started.
        Environment.CurrentDirectory = Path.Combine(dataDirectory, ScreenshotFolderName);
        DesktopWindow opened;
        try
        {
            // A screenshot run is hidden, silent and never fullscreen, even if fullscreen was
            // requested.
            opened = DesktopWindow.Open(WindowOptions(hidden: screenshot, fullscreen: options.Fullscreen && !screenshot, audio: !screenshot, dataDirectory: dataDirectory,
                width: options.Width, height: options.Height));
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        // Declared outside the `try` so that the window lives until the method ends. Disposal runs
        // in reverse order, so the window closes before the runtime is disposed.
        using var window = opened;
        runtime.LoadScene(scene);
        if (screenshot)
        {
            try
            {
                // The runtime is passed along with a frame count, so the picture is taken of the
                // scene after that many frames and not of its bare start.
                window.SaveScreenshot(runtime, options.Frames, screenshotFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"ragbrawl: cannot write the screenshot {screenshotFile}: {e.Message}");
                return 1;
            }
            Console.WriteLine($"screenshot: {screenshotFile}");
            return 0;
        }
        // Ctrl+C or a kill ends a recorded session like closing the window, so the recording is still written.
        using var interrupt = record == null ? null : PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = record == null ? null : PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        // When both a replay and a recording are requested the replay is played, and `record` is
        // not passed to the window.
        if (replay != null) window.Replay(runtime, replay);
        else window.Run(runtime, record);
        // The recording is written before the hash is printed; if writing fails the run ends with
        // 1 and no hash.
        if (record != null && !RecordedSession.TrySave(record, recordFile)) return 1;
        // Comparable with the `state_hash` that `sim replay` prints for the same recording.
        if (record != null || replay != null) Console.WriteLine($"state_hash: {runtime.WorldStateHash()}");
        Log.CloseFile();
        return 0;
    }

    /// <summary>
    /// Signal handlers run on a thread other than the game's, so the quit is posted to the main
    /// thread instead of being called here.
    /// </summary>
    private static void QuitOnSignal(PosixSignalContext context)
    {
        // Suppresses the default handling, which would end the process before the recording is
        // saved.
        context.Cancel = true;
        MainThread.Post(Application.Quit);
    }
}
