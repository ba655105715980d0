using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Cameras;

/// <summary>
/// Where a framed view goes in a real window. A fight is framed for the design screen (16:9, the HUD's header and
/// column taking their shares of it): that framed part of the world is shown whole, as large as it fits, centred in
/// the part of the window the HUD leaves free, whatever the window's shape and however much a band at the bottom
/// takes. Where the free part is wider or taller than the framing, more world shows round it; nothing is cut.
/// The HUD keeps its design size in the widgets' scale, so its shares follow the window's shape.
/// </summary>
public static class ViewFit
{
    /// <summary>
    /// The view for a framing <paramref name="halfHeight"/> tall on the design screen, with the header's share
    /// <paramref name="top"/> and the bottom band's <paramref name="bottom"/> of the design height, the column's
    /// <paramref name="left"/> of the design width framed beside and the share <paramref name="column"/> of it the
    /// column's panel takes now, in a window of <paramref name="width"/> by <paramref name="height"/> pixels.
    /// </summary>
    public static FittedView Fit(float halfHeight, float top, float left, float column, float bottom, float width, float height)
    {
        float aspect = CameraFollow.DesignAspect;
        float framedHalfWidth = halfHeight * aspect * (1f - left), framedHalfHeight = halfHeight * (1f - top);
        float scale = UIScreen.ScaleFor(width, height);
        float topPixels = top * UIScreen.DesignHeight * scale, leftPixels = column * UIScreen.DesignWidth * scale;
        float bottomPixels = bottom * UIScreen.DesignHeight * scale;
        float freeWidth = MathF.Max(1f, width - leftPixels), freeHeight = MathF.Max(1f, height - topPixels - bottomPixels);
        float pixelsPerUnit = MathF.Min(freeWidth / (2f * framedHalfWidth), freeHeight / (2f * framedHalfHeight));
        // The framed part's centre sits right of and below the rig (the design layout); the free part's centre sits
        // right of and above or below the window's: the camera moves by the difference.
        float right = left * halfHeight * aspect - leftPixels * 0.5f / pixelsPerUnit;
        float up = -top * halfHeight + (topPixels - bottomPixels) * 0.5f / pixelsPerUnit;
        return new FittedView(height * 0.5f / pixelsPerUnit, right, up, freeWidth * 0.5f / pixelsPerUnit, freeHeight * 0.5f / pixelsPerUnit);
    }
}
