namespace Ragbrawl.Engine.Rendering;

/// <summary>Size of the game's window in pixels; the desktop backend keeps it current (headless: 1280×720).</summary>
public static class Screen
{
    private static ScreenState State => Runtime.Current.Screen;

    public static int Width { get => State.Width; set => State.Width = value; }
    public static int Height { get => State.Height; set => State.Height = value; }
    public static bool FullScreen { get => State.FullScreen; set => State.FullScreen = value; }
}
