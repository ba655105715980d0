using Raylib_cs;

namespace Ragbrawl.Engine.Desktop;

/// <summary>A hidden raylib window with nothing in it: the yardstick the game's start-up is measured against.</summary>
public static class BlankWindow
{
    /// <summary>Opens it, shows one empty frame and closes it; false when no window could be opened.</summary>
    public static bool ShowOneFrame()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(1280, 720, "blank");
        if (!Raylib.IsWindowReady()) return false;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return true;
    }
}
