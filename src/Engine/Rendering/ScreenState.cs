namespace Ragbrawl.Engine.Rendering;

/// <summary>One runtime's window size and mode; read and set through <see cref="Screen"/>.</summary>
internal sealed class ScreenState
{
    public int Width = 1280;
    public int Height = 720;
    public bool FullScreen;
}
