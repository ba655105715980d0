using Ragbrawl.Engine.Desktop.Text;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Tests.Text;

public unsafe class AtlasMipmapsTests
{
    [Fact]
    public void Each_level_is_the_rounded_average_of_the_two_by_two_texels_above_it_down_to_one_texel()
    {
        // A 4×2 grey-and-alpha image: (grey, alpha) per texel.
        byte[] texels = { 0, 0, 1, 2, 10, 20, 30, 40, 3, 4, 0, 1, 50, 60, 70, 80 };
        var image = new Image { Width = 4, Height = 2, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha, Data = Raylib.MemAlloc((uint)texels.Length) };
        texels.CopyTo(new Span<byte>(image.Data, texels.Length));

        AtlasMipmaps.AddTo(ref image);

        Assert.Equal(3, image.Mipmaps);
        var all = new ReadOnlySpan<byte>(image.Data, AtlasMipmaps.DataSize(4, 2, 3)).ToArray();
        Assert.Equal(texels, all[..16]);
        // 2×1: (0+1+3+0)/4 = 1, (0+2+4+1)/4 = 1.75 → 2; (10+30+50+70)/4 = 40, (20+40+60+80)/4 = 50.
        Assert.Equal(new byte[] { 1, 2, 40, 50 }, all[16..20]);
        // 1×1 from a 2×1 level: the single row counts twice; (1+40)/2 = 20.5 → 21, (2+50)/2 = 26.
        Assert.Equal(new byte[] { 21, 26 }, all[20..]);
        Raylib.UnloadImage(image);
    }
}
