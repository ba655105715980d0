using Ragbrawl.Engine.Desktop.Text;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Tests.Text;

public sealed unsafe class FontAtlasCacheTests : IDisposable
{
    private static readonly int[] Codepoints = { ' ', 'A', 'g', '中', 0x10FFFD };

    private readonly string _folder = Directory.CreateTempSubdirectory("ragbrawl-font-cache-").FullName;

    private string CacheFile => Path.Combine(_folder, FontAtlasCache.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_key_changes_with_the_fonts_bytes_and_the_characters_and_nothing_else()
    {
        byte[][] fonts = { new byte[] { 1, 2, 3 }, new byte[] { 4, 5 } };
        var key = FontAtlasCache.Key(fonts, Codepoints);

        Assert.Equal(key, FontAtlasCache.Key(new[] { (byte[])fonts[0].Clone(), (byte[])fonts[1].Clone() }, Codepoints.ToArray()));
        var changed = new[]
        {
            FontAtlasCache.Key(new[] { new byte[] { 1, 2, 4 }, fonts[1] }, Codepoints),
            // The same bytes split differently between the files are other fonts.
            FontAtlasCache.Key(new[] { new byte[] { 1, 2 }, new byte[] { 3, 4, 5 } }, Codepoints),
            FontAtlasCache.Key(new[] { fonts[1], fonts[0] }, Codepoints),
            FontAtlasCache.Key(fonts, Codepoints.Append('x').ToArray()),
            FontAtlasCache.Key(fonts, Codepoints[1..]),
        };
        Assert.All(changed, other => Assert.NotEqual(key, other));
        Assert.Equal(changed.Length, changed.Select(Convert.ToHexString).Distinct().Count());
    }

    [Fact]
    public void A_stored_atlas_reads_back_with_the_same_glyphs_and_pixels()
    {
        using var built = FontAtlasCache.LoadOrBuild(Codepoints, Fonts.DefaultFiles, CacheFile);
        Assert.True(File.Exists(CacheFile));

        using var read = FontAtlasCache.TryRead(CacheFile, KeyOfDefaultFonts());

        Assert.NotNull(read);
        Assert.Equal(built.Missing, read.Missing);
        Assert.Equal(built.GlyphCount, read.GlyphCount);
        for (int i = 0; i < built.GlyphCount; i++)
        {
            var (a, b) = (built.Glyphs[i], read.Glyphs[i]);
            Assert.Equal((a.Value, a.OffsetX, a.OffsetY, a.AdvanceX), (b.Value, b.OffsetX, b.OffsetY, b.AdvanceX));
            Assert.Equal(built.Recs[i], read.Recs[i]);
            Assert.Equal(built.IndexOf(a.Value), read.IndexOf(a.Value));
        }
        Assert.Equal((built.Image.Width, built.Image.Height, built.Image.Format, built.Image.Mipmaps), (read.Image.Width, read.Image.Height, read.Image.Format, read.Image.Mipmaps));
        Assert.True(Pixels(built.Image).SequenceEqual(Pixels(read.Image)));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("one byte flipped in the image")]
    [InlineData("one byte flipped in the metrics")]
    public void A_damaged_cache_file_is_ignored_and_rebuilt(string damage)
    {
        using (FontAtlasCache.LoadOrBuild(Codepoints, Fonts.DefaultFiles, CacheFile)) { }
        var good = File.ReadAllBytes(CacheFile);
        File.WriteAllBytes(CacheFile, Damage(good, damage));

        Assert.Null(FontAtlasCache.TryRead(CacheFile, KeyOfDefaultFonts()));
        using var rebuilt = FontAtlasCache.LoadOrBuild(Codepoints, Fonts.DefaultFiles, CacheFile);

        Assert.True(rebuilt.Has('中'));
        Assert.Equal(good, File.ReadAllBytes(CacheFile));
    }

    [Fact]
    public void A_cache_for_other_characters_is_not_used()
    {
        using (FontAtlasCache.LoadOrBuild(Codepoints, Fonts.DefaultFiles, CacheFile)) { }

        using var other = FontAtlasCache.LoadOrBuild(new[] { 'B', 'h' }.Select(c => (int)c).ToArray(), Fonts.DefaultFiles, CacheFile);

        Assert.True(other.Has('B'));
        Assert.False(other.Has('A'));
    }

    [Fact]
    public void A_cache_path_that_cannot_be_read_or_written_still_gives_an_atlas()
    {
        Directory.CreateDirectory(CacheFile);

        using var atlas = FontAtlasCache.LoadOrBuild(Codepoints, Fonts.DefaultFiles, CacheFile);

        Assert.True(atlas.Has('A'));
        Assert.False(File.Exists(CacheFile + ".tmp"));
    }

    private static byte[] KeyOfDefaultFonts() => FontAtlasCache.Key(Fonts.DefaultFiles.Select(File.ReadAllBytes).ToArray(), Codepoints);

    private static ReadOnlySpan<byte> Pixels(Image image) =>
        new(image.Data, AtlasMipmaps.DataSize(image.Width, image.Height, image.Mipmaps));

    private static byte[] Damage(byte[] good, string damage)
    {
        var bytes = (byte[])good.Clone();
        switch (damage)
        {
            case "empty": return Array.Empty<byte>();
            case "garbage": return new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), 4096);
            case "truncated": return bytes[..(bytes.Length / 2)];
            case "one byte flipped in the image": bytes[^100] ^= 0x40; return bytes;
            case "one byte flipped in the metrics": bytes[60] ^= 0x01; return bytes;
            default: throw new ArgumentOutOfRangeException(nameof(damage));
        }
    }
}
