namespace Ragbrawl.Engine.UI;

/// <summary>
/// A picture widget: a named picture (or, with no name, a flat rectangle) tinted by its colour. A fill amount
/// below 1 shows only that part of it, for bars; a negative scale on its transform mirrors it.
/// </summary>
public sealed class UISprite : UIWidget
{
    private float _fillAmount = 1f;

    /// <summary>Name of a picture registered with the painter; null or empty draws a flat rectangle.</summary>
    public string? SpriteName { get; set; }

    /// <summary>Visible part, clamped to 0..1.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }

    public UIFillDirection FillDirection { get; set; } = UIFillDirection.Horizontal;

    /// <summary>Fill from the right (or top) instead of the left (or bottom).</summary>
    public bool InvertFill { get; set; }

    /// <summary>Rounding of a flat rectangle's corners: 0 square, 1 fully round ends.</summary>
    public float Roundness { get; set; }

    /// <summary>Sizes the widget to its picture's own size in pixels; false when the picture is unknown.</summary>
    public bool MakePixelPerfect()
    {
        var size = Rendering.PictureCatalog.Size(SpriteName);
        if (size == System.Numerics.Vector2.Zero) return false;
        Size = size;
        return true;
    }

    /// <summary>The part of the widget's virtual rectangle that the fill amount shows.</summary>
    public UIRect FilledWorldRect
    {
        get
        {
            UILayout.WorldPlacement(Transform, out var position, out var scale);
            return FilledPart(Placed(position, scale), scale);
        }
    }

    /// <summary>
    /// The part of the picture that shows in <paramref name="filled"/> (a part of <paramref name="rect"/>), as
    /// fractions of its width from the left and its height from the top; mirrored sides show mirrored.
    /// </summary>
    public static UITextureRegion Region(UIRect rect, UIRect filled, System.Numerics.Vector2 scale)
    {
        float u0 = (filled.XMin - rect.XMin) / rect.Width, u1 = (filled.XMax - rect.XMin) / rect.Width;
        float v0 = (rect.YMax - filled.YMax) / rect.Height, v1 = (rect.YMax - filled.YMin) / rect.Height;
        bool flipX = scale.X < 0f, flipY = scale.Y < 0f;
        if (flipX) (u0, u1) = (1f - u1, 1f - u0);
        if (flipY) (v0, v1) = (1f - v1, 1f - v0);
        return new UITextureRegion(u0, v0, u1, v1, flipX, flipY);
    }

    /// <summary>The filled part of a laid-out rectangle; a mirrored sprite fills from its mirrored side.</summary>
    public UIRect FilledPart(UIRect rect, System.Numerics.Vector2 scale)
    {
        if (FillDirection == UIFillDirection.Horizontal)
        {
            float w = rect.Width * _fillAmount;
            bool fromRight = InvertFill != scale.X < 0f;
            return fromRight ? rect with { XMin = rect.XMax - w } : rect with { XMax = rect.XMin + w };
        }
        float h = rect.Height * _fillAmount;
        bool fromTop = InvertFill != scale.Y < 0f;
        return fromTop ? rect with { YMin = rect.YMax - h } : rect with { YMax = rect.YMin + h };
    }
}

public enum UIFillDirection { Horizontal, Vertical }

/// <summary>A picture's shown part in texture fractions (U across from the left, V down from the top).</summary>
public readonly record struct UITextureRegion(float U0, float V0, float U1, float V1, bool FlipX, bool FlipY);
