using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Arenas;

/// <summary>
/// The background pictures by index: the shared landscapes bg0 to bg3 (bg1 is the menu's) and three
/// of the arenas' own: a city at night, a foggy shipyard and a stormy warehouse district.
/// </summary>
public static class ArenaBackgrounds
{
    public static readonly string[] Pictures = { "bg0", "bg1", "bg2", "bg3", "stage_city", "stage_fog", "stage_storm" };

    public static void Register()
    {
        PictureCatalog.Register("stage_city", Skyline(Color.FromBytes(18, 22, 44), Color.FromBytes(70, 52, 96), Color.FromBytes(30, 34, 60), Color.FromBytes(255, 214, 120)));
        PictureCatalog.Register("stage_fog", Skyline(Color.FromBytes(150, 168, 180), Color.FromBytes(214, 222, 226), Color.FromBytes(120, 136, 150), Color.FromBytes(236, 240, 200)));
        PictureCatalog.Register("stage_storm", Skyline(Color.FromBytes(46, 50, 62), Color.FromBytes(104, 96, 90), Color.FromBytes(60, 62, 72), Color.FromBytes(250, 240, 150)));
    }

    // A gradient sky over two rows of block buildings with lit windows.
    private static Drawing Skyline(Color top, Color bottom, Color buildings, Color windows)
    {
        const int w = 640, h = 360;
        var d = new Drawing(w, h).Gradient(0, 0, w, h, top, bottom);
        var far = Color.Lerp(buildings, bottom, 0.45f);
        var random = new Random(7);
        for (int x = -10; x < w; x += 46)
        {
            int height = 90 + random.Next(110);
            d.Rect(x, h - height, 40, height, far);
        }
        for (int x = -20; x < w; x += 70)
        {
            int height = 60 + random.Next(90);
            d.Rect(x, h - height, 62, height, buildings);
            for (int wy = h - height + 12; wy < h - 10; wy += 18)
                for (int wx = x + 8; wx < x + 56; wx += 14)
                    if (random.Next(3) == 0) d.Rect(wx, wy, 7, 9, windows.WithAlpha(0.8f));
        }
        return d;
    }
}
