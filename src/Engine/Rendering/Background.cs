namespace Ragbrawl.Engine.Rendering;

/// <summary>A full-screen picture behind everything else, scaled to cover the window.</summary>
public sealed class Background : Component
{
    public string? PictureName { get; set; }
    public Color Color { get; set; } = Color.White;
}
