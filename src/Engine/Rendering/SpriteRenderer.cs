using System.Numerics;

namespace Ragbrawl.Engine.Rendering;

/// <summary>
/// A named picture facing the camera at its object's position, turned with the object's up axis
/// as seen on screen and mirrored by a negative scale or the flip switches.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Pictures are this many pixels per world unit at their natural size.</summary>
    public const float PixelsPerUnit = 100f;

    public string? PictureName { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Size in world units; zero means the picture's natural size.</summary>
    public Vector2 Size { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
}
