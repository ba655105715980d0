using System.Diagnostics;
using System.Numerics;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Desktop.Graphics;
using Ragbrawl.Engine.Desktop.Platform;
using Ragbrawl.Engine.Desktop.Text;
using Ragbrawl.Engine.Desktop.UI;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop;

/// <summary>
/// The game's window: opens it (with the font atlas, pictures and sound device), then each frame
/// reads the input devices, runs one engine frame, and draws the scene and the widgets over it.
/// Check <see cref="Display.IsAvailable"/> before opening: without a display raylib crashes.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private readonly DesktopOptions _options;
    private readonly SceneDrawer _scene = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private RaylibAudio? _audio;
    private double _lastFrame;

    public const string WindowFailedMessage =
        "ragbrawl: the display did not give the game an OpenGL window (is GLX available?); see ragbrawl.log for raylib's reason.";

    private DesktopWindow(DesktopOptions options) => _options = options;

    public static DesktopWindow Open(DesktopOptions options)
    {
        DisplayLoss.Watch(SaveBeforeExit);
        if (!Display.IsAvailable()) throw new InvalidOperationException(Display.MissingMessage);
        DisplayStartGuard.Arm(Display.HeldConnection(), Environment.GetEnvironmentVariable("DISPLAY") ?? "");
        try
        {
            if (!Display.OffersOpenGl()) throw new InvalidOperationException(Display.NoOpenGlMessage);
            var window = new DesktopWindow(options);
            window.Init();
            return window;
        }
        finally
        {
            DisplayStartGuard.Disarm();
        }
    }

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Plays until the window is closed or the game quits; each frame's input goes into <paramref name="record"/> when given.</summary>
    public void Run(Runtime runtime, InputRecording? record = null)
    {
        _lastFrame = _clock.Elapsed.TotalSeconds;
        while (!CloseRequested && !runtime.QuitRequested)
        {
            float seconds = ElapsedSinceLastFrame();
            ReadInput();
            record?.Capture(seconds);
            Frame(runtime, seconds);
        }
    }

    /// <summary>Plays a recording's frames in place of the devices, until it ends or the window is closed.</summary>
    public void Replay(Runtime runtime, InputRecording recording)
    {
        while (!CloseRequested && !runtime.QuitRequested && recording.TryReplayNext(out float seconds)) Frame(runtime, seconds);
    }

    /// <summary>The engine's frame of <paramref name="seconds"/>, then drawing; the input is already in.</summary>
    private void Frame(Runtime runtime, float seconds)
    {
        runtime.Tick(seconds);
        AudioDevice.Backend.Update();
        Render();
    }

    /// <summary>Draws the current state of the scenes to the window and shows it.</summary>
    public void Render()
    {
        Raylib.BeginDrawing();
        Draw(Width, Height);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the scene and the widgets into the current target.</summary>
    public void Draw(int width, int height)
    {
        _scene.Draw(width, height);
        WidgetPainter.Draw(width, height);
    }

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s drawn off-screen and writes the last as a PNG.</summary>
    public void SaveScreenshot(Runtime runtime, int frames, string path)
    {
        int w = _options.Width, h = _options.Height;
        SetScreenSize(w, h);
        var target = Raylib.LoadRenderTexture(w, h);
        try
        {
            for (int i = 0; i < Math.Max(1, frames); i++)
            {
                runtime.Tick(1f / 60f);
                Raylib.BeginTextureMode(target);
                Draw(w, h);
                Raylib.EndTextureMode();
                Raylib.BeginDrawing();
                Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Raylib_cs.Color.White);
                Raylib.EndDrawing();
            }
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            // Blending leaves the target's alpha below one where shapes overlap; a screenshot is opaque.
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            bool written = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!written) throw new IOException($"could not write the screenshot to '{path}'");
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    public void Dispose()
    {
        if (_audio != null)
        {
            AudioDevice.Backend = null;
            _audio.Dispose();
            _audio = null;
        }
        Pictures.Unload();
        Fonts.Unload();
        Raylib.CloseWindow();
    }

    /// <summary>A lost display ends the game where it stands: the preferences are written as on quit, the log closed.</summary>
    private static void SaveBeforeExit()
    {
        Log.ToConsole = false;
        Log.Error("display: the connection to the X server was lost; saving and quitting");
        if (Runtime.HasCurrent) Runtime.Current.Prefs.Save();
        Log.CloseFile();
    }

    /// <summary>
    /// raylib reported that GLFW found no display (it went away after the check) or could not make the GL window;
    /// it would crash in its next GL call, so the game says why and exits from here.
    /// </summary>
    private static void LeaveBeforeRaylibCrashes(string platformError)
    {
        if (platformError.Contains("Failed to open display", StringComparison.Ordinal))
        {
            DisplayLoss.Exit(Environment.GetEnvironmentVariable("DISPLAY") ?? "");
        }
        Console.Error.WriteLine(WindowFailedMessage);
        Log.CloseFile();
        Environment.Exit(1);
    }

    private void Init()
    {
        RaylibLog.Attach();
        var flags = ConfigFlags.ResizableWindow;
        if (_options.Hidden) flags |= ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags);
        // raylib's reasons go to the log file only, so a failure is one line for the player.
        bool console = Log.ToConsole;
        Log.ToConsole = false;
        RaylibLog.PlatformFailed = LeaveBeforeRaylibCrashes;
        try
        {
            Raylib.InitWindow(_options.Width, _options.Height, _options.Title);
        }
        finally
        {
            RaylibLog.PlatformFailed = null;
            Log.ToConsole = console;
        }
        // A display can refuse the GL context or go away after the check: any window call then crashes.
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException(WindowFailedMessage);
        // The guard watches the check's connection: it stands down before that connection is closed.
        DisplayStartGuard.Disarm();
        Display.Release();
        Raylib.SetWindowMinSize(DesktopOptions.MinimumWidth, DesktopOptions.MinimumHeight);
        // Escape is the game's back key, not a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(_options.LimitFrameRate ? Time.TargetFrameRate : 0);
        if (_options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
            Screen.FullScreen = true;
        }

        LoadFont();
        Pictures.Preload();

        if (_options.Audio)
        {
            _audio = RaylibAudio.TryOpen();
            if (_audio != null) AudioDevice.Backend = _audio;
            else Log.Warning("sound: no audio device; the game plays silently");
        }
        SetScreenSize(Width, Height);
    }

    private void LoadFont()
    {
        try
        {
            var glyphs = GlyphSet.ForGame(_options.ContentDirectory, _options.TextAssemblies);
            var missing = Fonts.Load(glyphs, cacheFile: _options.FontCacheFile);
            if (missing.Count > 0) Log.Warning("font: no glyph for " + string.Join(" ", missing.Select(c => "U+" + c.ToString("X4"))));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // A broken install should still start: text then shows in raylib's small built-in font.
            Log.Error($"font: the font files could not be read ({e.Message}); text is shown without them");
        }
    }

    private void ReadInput()
    {
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
        {
            Raylib.ToggleBorderlessWindowed();
            Screen.FullScreen = !Screen.FullScreen;
        }
        SetScreenSize(Width, Height);
        Application.HasFocus = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        RaylibInput.Poll();
    }

    private static void SetScreenSize(int width, int height)
    {
        Screen.Width = width;
        Screen.Height = height;
        UIScreen.SetSize(width, height);
    }

    private float ElapsedSinceLastFrame()
    {
        double now = _clock.Elapsed.TotalSeconds;
        float dt = (float)(now - _lastFrame);
        _lastFrame = now;
        return dt;
    }
}
