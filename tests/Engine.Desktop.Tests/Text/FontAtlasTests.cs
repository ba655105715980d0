using System.Reflection;
using Ragbrawl.Engine.Desktop.Text;

namespace Ragbrawl.Engine.Desktop.Tests.Text;

public class FontAtlasTests
{
    private static string ContentDirectory => Path.Combine(AppContext.BaseDirectory, "content");

    private static Assembly[] GameAssemblies => new[]
    {
        typeof(Ragbrawl.Game.GameBootstrap).Assembly,
        typeof(Ragbrawl.Engine.Runtime).Assembly,
    };

    [Fact]
    public void Every_character_the_game_can_show_has_a_glyph()
    {
        var glyphs = GlyphSet.ForGame(ContentDirectory, GameAssemblies);
        Assert.True(Directory.EnumerateFiles(ContentDirectory, "*.json", SearchOption.AllDirectories).Any(), "language packs are copied to the output");
        Assert.Contains((int)'中', glyphs.Codepoints);

        using var atlas = new FontAtlas(glyphs.Codepoints, Fonts.DefaultFiles);

        var missing = atlas.Missing.Select(c => char.ConvertFromUtf32(c) + " U+" + c.ToString("X4"));
        Assert.Empty(missing);
        Assert.All(glyphs.Codepoints, c => Assert.True(atlas.Has(c)));
    }

    [Theory]
    [InlineData('A', 0)]
    [InlineData('é', 0)]
    [InlineData('语', 1)]
    [InlineData('，', 1)]
    public void Each_character_comes_from_the_first_font_that_has_it(char c, int fontIndex)
    {
        var latin = new TrueTypeCoverage(File.ReadAllBytes(Fonts.DefaultFiles[0]));
        var chinese = new TrueTypeCoverage(File.ReadAllBytes(Fonts.DefaultFiles[1]));
        Assert.Equal(fontIndex == 0, latin.Has(c));
        Assert.True(fontIndex == 0 || chinese.Has(c));
    }

    [Fact]
    public void A_character_no_font_has_is_reported_missing()
    {
        int[] codepoints = { 'a', 0x10FFFD };
        using var atlas = new FontAtlas(codepoints, Fonts.DefaultFiles);
        Assert.Equal(new[] { 0x10FFFD }, atlas.Missing);
        Assert.True(atlas.Has('a'));
        Assert.False(atlas.Has(0x10FFFD));
    }

    [Fact]
    public void String_literals_compiled_into_an_assembly_are_collected()
    {
        var set = new GlyphSet();
        set.AddStringLiterals(typeof(FontAtlasTests).Assembly);
        Assert.Contains((int)'龍', set.Codepoints);
    }

    // Referenced only so the literal above is compiled into this assembly.
    private const string Dragon = "龍";
    public static string Unused => Dragon;
}
