using System.Numerics;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Engine.UI;

/// <summary>
/// Maps window pixels (origin top-left, y down) to the widgets' virtual pixels (origin at the centre, y up).
/// The virtual design size is scaled uniformly to fit the window; the longer side of the window shows more
/// virtual space rather than black bars, and anchored widgets stick to the visible edges.
/// The window's size is the one the backend keeps in <see cref="Screen"/> (headless: the design size).
/// </summary>
public static class UIScreen
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;

    public static float Width => MathF.Max(1f, Screen.Width);
    public static float Height => MathF.Max(1f, Screen.Height);

    /// <summary>Window pixels per virtual pixel.</summary>
    public static float Scale => ScaleFor(Width, Height);

    /// <summary>Window pixels per virtual pixel in a window of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public static float ScaleFor(float width, float height) => MathF.Min(width / DesignWidth, height / DesignHeight);

    /// <summary>Size of the visible area in virtual pixels; at least the design size on each side.</summary>
    public static Vector2 VisibleSize => new(Width / Scale, Height / Scale);

    /// <summary>The visible area in virtual pixels, centred on the origin.</summary>
    public static UIRect VisibleRect => UIRect.FromCenter(Vector2.Zero, VisibleSize);

    public static void SetSize(int width, int height)
    {
        Screen.Width = width;
        Screen.Height = height;
    }

    public static Vector2 ScreenToVirtual(Vector2 screen)
    {
        float s = Scale;
        return new Vector2((screen.X - Width * 0.5f) / s, (Height * 0.5f - screen.Y) / s);
    }

    public static Vector2 VirtualToScreen(Vector2 point)
    {
        float s = Scale;
        return new Vector2(Width * 0.5f + point.X * s, Height * 0.5f - point.Y * s);
    }

    /// <summary>A point of the visible area, for anchors.</summary>
    public static Vector2 AnchorPoint(UIPivot side)
    {
        var size = VisibleSize;
        return (side.Fraction() - new Vector2(0.5f)) * size;
    }
}
