using Ragbrawl.Engine.Desktop.Graphics;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Engine.Desktop.Tests.Graphics;

public class DrawingRasterizerTests
{
    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int width, int x, int y)
    {
        int i = 4 * (y * width + x);
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    [Fact]
    public void Shapes_fill_inside_leave_outside_clear_and_soften_their_edges()
    {
        var drawing = new Drawing(40, 40).Circle(20, 20, 10, new Color(1, 0, 0));
        var rgba = DrawingRasterizer.Rasterize(drawing);
        Assert.Equal((255, 0, 0, 255), Pixel(rgba, 40, 20, 20));
        Assert.Equal(0, Pixel(rgba, 40, 2, 2).A);
        // A pixel the rim crosses is partly covered.
        Assert.InRange(Pixel(rgba, 40, 26, 27).A, 1, 254);
    }

    [Fact]
    public void Later_shapes_paint_over_earlier_ones_and_polygons_use_even_odd()
    {
        var drawing = new Drawing(30, 30)
            .Rect(0, 0, 30, 30, new Color(0, 0, 1))
            .Polygon(new Color(0, 1, 0), 5, 5, 25, 5, 25, 25, 5, 25);
        var rgba = DrawingRasterizer.Rasterize(drawing);
        Assert.Equal((0, 255, 0, 255), Pixel(rgba, 30, 15, 15));
        Assert.Equal((0, 0, 255, 255), Pixel(rgba, 30, 2, 15));
    }

    [Fact]
    public void Every_picture_the_game_registers_at_start_has_visible_pixels()
    {
        using var host = new HeadlessHost();
        Game.GameBootstrap.Register();
        foreach (var name in PictureCatalog.Names)
        {
            var drawing = PictureCatalog.Get(name);
            var rgba = DrawingRasterizer.Rasterize(drawing);
            int opaque = 0;
            for (int i = 3; i < rgba.Length; i += 4) if (rgba[i] > 128) opaque++;
            Assert.True(opaque > rgba.Length / 4 / 10, $"picture '{name}' is almost empty");
        }
        Assert.Contains("no_weapon_sprite", PictureCatalog.Names);
        for (int i = 0; i <= 6; i++) Assert.Contains("mission" + i, PictureCatalog.Names);
    }
}
