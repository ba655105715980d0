using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Art;

/// <summary>Icons of the options, shop and coin screens, drawn by code in the house style.</summary>
public static class MetaArt
{
    public const string Sound = "icon_sound";
    public const string Music = "icon_music";
    public const string Language = "icon_language";
    public const string Video = "icon_video";
    public const string Backpack = "icon_backpack";

    private static readonly Color Ink = GameArt.Ink;
    private static readonly Color Paper = GameArt.Paper;

    /// <summary>Registers the pictures once per runtime; screens call it before they size their pictures.</summary>
    public static void EnsureRegistered()
    {
        if (!PictureCatalog.Has(Backpack)) Register();
    }

    private static void Register()
    {
        PictureCatalog.Register(Sound, new Drawing(64, 64)
            .Rect(10, 22, 16, 20, Ink, 3).Polygon(Ink, 22, 22, 40, 8, 40, 56, 22, 42)
            .Rect(13, 25, 10, 14, Paper, 2).Polygon(Paper, 24, 25, 37, 14, 37, 50, 24, 39)
            .Line(46, 22, 50, 32, 4, Paper).Line(50, 32, 46, 42, 4, Paper).Line(52, 14, 58, 32, 4, Paper).Line(58, 32, 52, 50, 4, Paper));
        PictureCatalog.Register(Music, new Drawing(64, 64)
            .Line(26, 12, 26, 46, 6, Paper).Line(50, 8, 50, 42, 6, Paper).Line(26, 12, 50, 8, 8, Paper)
            .Circle(19, 48, 9, Paper).Circle(43, 44, 9, Paper));
        // A globe (rim, equator, two parallels, a meridian lens), not rings and a cross: that would read as the aim sight.
        PictureCatalog.Register(Language, Meridian(new Drawing(64, 64)
            .Ring(32, 32, 24, 5, Paper).Line(8, 32, 56, 32, 4, Paper)
            .Line(13, 20, 51, 20, 3, Paper).Line(13, 44, 51, 44, 3, Paper), 32, 32, 11, 24, Paper));
        PictureCatalog.Register(Video, new Drawing(64, 48)
            .Rect(4, 8, 40, 32, Paper, 6).Polygon(Paper, 46, 24, 60, 12, 60, 36)
            .Polygon(Ink, 18, 16, 32, 24, 18, 32));
        PictureCatalog.Register(Backpack, new Drawing(64, 64)
            .Rect(12, 16, 40, 42, Ink, 10).Rect(15, 19, 34, 36, GameArt.DeepGold, 8)
            .Ring(32, 16, 9, 5, Ink)
            .Rect(20, 34, 24, 14, Ink, 4).Rect(23, 37, 18, 8, GameArt.Gold, 3));
    }

    private static Drawing Meridian(Drawing drawing, float cx, float cy, float rx, float ry, Color color)
    {
        const int Segments = 16;
        for (int i = 0; i < Segments; i++)
        {
            float a0 = MathF.Tau * i / Segments, a1 = MathF.Tau * (i + 1) / Segments;
            drawing.Line(cx + rx * MathF.Cos(a0), cy + ry * MathF.Sin(a0), cx + rx * MathF.Cos(a1), cy + ry * MathF.Sin(a1), 4, color);
        }
        return drawing;
    }
}
