/*
 * Draws the three how-to-play pictures from simple shapes on 160 by 160 canvases, with y growing
 * downwards, and registers them under the names the guide pages ask for. The two that show a
 * fighter start from Figure and add arrows around it.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Hud;

/// <summary>The pictures of the how-to-play pages ("guide0".."guide2"), in the flat line style of the fighters.</summary>
public static class HudPictures
{
    private static readonly Color Ink = Color.FromBytes(241, 110, 108);
    private static readonly Color Arrow = Color.FromBytes(255, 196, 54);
    private static readonly Color Pad = Color.FromBytes(255, 255, 255, 60);

    public static void Register()
    {
        PictureCatalog.Register("guide0", MoveAndAim());
        PictureCatalog.Register("guide1", HoldAttack());
        PictureCatalog.Register("guide2", TapJump());
    }

    /// <summary>
    /// x and y mark the hip: the head's centre lies 46 above it and the feet 26 below. The drawing
    /// passed in is returned, so a caller can create it in the same expression.
    /// </summary>
    private static Drawing Figure(Drawing d, float x, float y)
    {
        d.Ring(x, y - 46, 10, 4, Ink);
        d.Line(x, y - 36, x, y, 5, Ink);
        d.Line(x, y - 28, x - 16, y - 12, 5, Ink);
        d.Line(x, y - 28, x + 18, y - 22, 5, Ink);
        d.Line(x, y, x - 12, y + 26, 5, Ink);
        d.Line(x, y, x + 12, y + 26, 5, Ink);
        return d;
    }

    private static Drawing MoveAndAim()
    {
        var d = Figure(new Drawing(160, 160), 80, 92);
        d.Polygon(Arrow, 8, 92, 30, 76, 30, 108);
        d.Polygon(Arrow, 152, 92, 130, 76, 130, 108);
        d.Line(104, 70, 140, 40, 3, Arrow);
        d.Ring(146, 34, 8, 3, Arrow);
        return d;
    }

    private static Drawing HoldAttack()
    {
        var d = new Drawing(160, 160);
        d.Circle(80, 80, 54, Pad);
        d.Ring(80, 80, 62, 6, Arrow);
        d.Rect(56, 60, 48, 40, Color.White, 14);
        d.Rect(48, 88, 24, 18, Color.White, 8);
        for (int i = 0; i < 3; i++) d.Line(68 + 12 * i, 64, 68 + 12 * i, 80, 3, Color.FromBytes(60, 60, 70));
        return d;
    }

    private static Drawing TapJump()
    {
        // The hip lies 12 lower than in MoveAndAim, which leaves room for the arrow. The feet end
        // at 130, 18 above the ground line at 148, so the figure hangs in the air.
        var d = Figure(new Drawing(160, 160), 80, 104);
        d.Polygon(Arrow, 80, 6, 58, 34, 102, 34);
        d.Line(80, 30, 80, 48, 8, Arrow);
        d.Line(50, 148, 110, 148, 4, Pad);
        return d;
    }
}
