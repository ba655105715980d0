using System.Numerics;

namespace Ragbrawl.Engine.UI;

/// <summary>
/// A rectangle of the widget tree: size, pivot, depth and colour. On its own it draws nothing (an invisible
/// area for layout or a click collider); <see cref="UISprite"/> and <see cref="UILabel"/> draw. Its position is
/// its transform's local position in virtual pixels; scale multiplies down the tree, and a negative scale mirrors.
/// Widgets do not rotate.
/// </summary>
public class UIWidget : Component
{
    private float _width = 100f;
    private float _height = 100f;

    public float Width { get => _width; set => _width = MathF.Max(0f, value); }
    public float Height { get => _height; set => _height = MathF.Max(0f, value); }
    public Vector2 Size { get => new(_width, _height); set { Width = value.X; Height = value.Y; } }
    public UIPivot Pivot { get; set; } = UIPivot.Center;

    /// <summary>Drawing order among the widgets of one panel: higher draws on top and takes pointers first.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(Mathf.Clamp01(value));
    }

    /// <summary>Set by a button on its widgets; the painter shades the widget accordingly.</summary>
    public UIHighlight Highlight { get; internal set; }

    /// <summary>The button's own colour for its current state, drawn instead of the shaded colour; none for shading.</summary>
    public Color? HighlightColor { get; internal set; }

    /// <summary>The rectangle in the widget's own unscaled space, relative to its position.</summary>
    public UIRect LocalRect
    {
        get
        {
            var min = -Pivot.Fraction() * Size;
            return new UIRect(min.X, min.Y, min.X + _width, min.Y + _height);
        }
    }

    /// <summary>The rectangle in virtual pixels, as laid out from the current transforms.</summary>
    public UIRect WorldRect
    {
        get
        {
            UILayout.WorldPlacement(Transform, out var position, out var scale);
            return Placed(position, scale);
        }
    }

    /// <summary>Converts a virtual-pixel point into this widget's unscaled local space (origin at its position).</summary>
    public bool TryVirtualToLocal(Vector2 point, out Vector2 local)
    {
        UILayout.WorldPlacement(Transform, out var position, out var scale);
        if (scale.X == 0f || scale.Y == 0f)
        {
            local = default;
            return false;
        }
        local = (point - position) / scale;
        return true;
    }

    /// <summary>Converts a window pixel (a touch) into this widget's unscaled local space.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) => TryVirtualToLocal(UIScreen.ScreenToVirtual(screen), out local);

    internal UIRect Placed(Vector2 position, Vector2 scale)
    {
        var local = LocalRect;
        return UIRect.FromCorners(position + new Vector2(local.XMin, local.YMin) * scale,
            position + new Vector2(local.XMax, local.YMax) * scale);
    }

    // Filled by the layout pass each time the tree is laid out (once before pointers, once before painting).

    /// <summary>The rectangle in virtual pixels, as of the last layout.</summary>
    public UIRect LaidRect { get; internal set; }

    /// <summary>The scale down the tree (negative mirrors), as of the last layout.</summary>
    public Vector2 LaidScale { get; internal set; }

    /// <summary>The widget's alpha through its panels, as of the last layout.</summary>
    public float LaidAlpha { get; internal set; }

    /// <summary>The area its panels let it show in, virtual pixels, as of the last layout.</summary>
    public UIRect LaidClip { get; internal set; }

    internal int LaidPanelDepth;
    internal int LaidRootDepth;
    internal int LaidOrder;
}

/// <summary>How a button is shading its widget right now.</summary>
public enum UIHighlight { Normal, Hover, Pressed, Disabled }
