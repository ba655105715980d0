using Ragbrawl.Engine;
using Ragbrawl.Engine.Desktop;
using Ragbrawl.Engine.Desktop.Text;
using Ragbrawl.Game;
using Ragbrawl.Game.Delivery;

namespace Ragbrawl;

/// <summary>Plays the game in its window, or renders a screenshot of a scene, with saves and logs in the data folder.</summary>
public static class WindowedGame
{
    public const string PrefsFileName = "prefs.json";
    public const string ScreenshotFolderName = "screenshots";

    public static DesktopOptions WindowOptions(bool hidden, bool fullscreen, bool limitFrameRate = true, bool audio = true, string dataDirectory = null) => new()
    {
        FontCacheFile = dataDirectory == null ? null : Path.Combine(dataDirectory, FontAtlasCache.FileName),
        Hidden = hidden,
        Audio = audio,
        Fullscreen = fullscreen,
        LimitFrameRate = limitFrameRate,
        TextAssemblies = new[] { typeof(GameBootstrap).Assembly, typeof(Zorvo.ZorvoSdk).Assembly, typeof(Runtime).Assembly, typeof(Program).Assembly },
    };

    public static int Run(CommandLine options)
    {
        string dataDirectory = Path.GetFullPath(options.DataDirectory ?? DataFolder.Default);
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
        if (options.Seed is int seed) Rand.Seed(seed);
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
        if (options.Backend != null) Zorvo.NetworkSettings.UseBackend(options.Backend);

        using var runtime = new Runtime(new PreferencesStore(Path.Combine(dataDirectory, PrefsFileName)));
        GameBootstrap.Register();
        if (options.ContentUrl != null)
        {
            try
            {
                GameContent.Delivery = GameContent.FromServer(options.ContentUrl, Path.Combine(dataDirectory, GameContent.CacheFolderName));
            }
            catch (ArgumentException e)
            {
                Console.Error.WriteLine($"ragbrawl: {e.Message}");
                return 2;
            }
        }
        Hosts.HostedGame.Install(options.Host, options.Channel, dataDirectory);
        string scene = options.Scene ?? GameBootstrap.FirstScene;
        if (!SceneManager.IsRegistered(scene))
        {
            Console.Error.WriteLine($"ragbrawl: no scene named '{scene}'. Scenes: {string.Join(", ", SceneManager.RegisteredScenes)}");
            return 2;
        }

        bool screenshot = options.Screenshot != null;
        string screenshotFile = screenshot ? Path.GetFullPath(options.Screenshot) : null;
        // raylib saves a picture of the window on F12 into the folder that was current when the
        // window opened: make that the data folder's screenshots folder, not wherever the game started.
        Environment.CurrentDirectory = Path.Combine(dataDirectory, ScreenshotFolderName);
        DesktopWindow opened;
        try
        {
            opened = DesktopWindow.Open(WindowOptions(hidden: screenshot, fullscreen: options.Fullscreen && !screenshot, audio: !screenshot, dataDirectory: dataDirectory));
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using var window = opened;
        runtime.LoadScene(scene);
        if (screenshot)
        {
            try
            {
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
        window.Run(runtime);
        Log.CloseFile();
        return 0;
    }
}
