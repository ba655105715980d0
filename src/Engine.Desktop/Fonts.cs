using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ragbrawl.Engine.Desktop.Text;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop;

/// <summary>
/// The game's one font: an atlas of every character the game can show, drawn at any size.
/// Glyphs are found through a dictionary rather than raylib's linear search, and text is taken
/// as a span so labels can draw slices of their strings without allocating.
/// </summary>
public static unsafe class Fonts
{
    private static FontAtlas? _atlas;
    private static Font _font;

    [MemberNotNullWhen(true, nameof(_atlas))]
    public static bool IsLoaded => _atlas != null;

    /// <summary>The raylib font (atlas texture, glyph rectangles) for code that needs it directly.</summary>
    public static Font Main => _font;

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "fonts");

    public static IReadOnlyList<string> DefaultFiles => new[]
    {
        Path.Combine(DefaultDirectory, "DejaVuSans.ttf"),
        Path.Combine(DefaultDirectory, "DroidSansFallbackFull.ttf"),
    };

    /// <summary>
    /// Builds (or reads back from <paramref name="cacheFile"/>) and uploads the atlas; needs an open window.
    /// Returns the characters no font file has.
    /// </summary>
    public static IReadOnlyList<int> Load(GlyphSet glyphs, IReadOnlyList<string>? fontFiles = null, string? cacheFile = null)
    {
        Unload();
        var files = fontFiles ?? DefaultFiles;
        _atlas = cacheFile == null
            ? new FontAtlas(glyphs.Codepoints, files)
            : FontAtlasCache.LoadOrBuild(glyphs.Codepoints, files, cacheFile);
        // Glyphs are rasterised large so titles stay sharp; the image's mipmaps keep small labels smooth.
        var texture = Raylib.LoadTextureFromImage(_atlas.Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        _font = _atlas.ToFont(texture);
        return _atlas.Missing;
    }

    public static void Unload()
    {
        if (_atlas == null) return;
        Raylib.UnloadTexture(_font.Texture);
        _atlas.Dispose();
        _atlas = null;
        _font = default;
    }

    /// <summary>Height of one line of text drawn at <paramref name="size"/> pixels.</summary>
    public static float LineHeight(float size) => size * 1.2f;

    /// <summary>Draws text with its top-left corner at <paramref name="position"/>; '\n' starts a new line.</summary>
    public static void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        if (_atlas == null)
        {
            DrawWithoutAtlas(text, position, size, color);
            return;
        }
        var tint = color.ToRaylib();
        float scale = size / FontAtlas.BaseSize;
        float pad = FontAtlas.Padding;
        float x = position.X, y = position.Y;
        for (int i = 0; i < text.Length; i++)
        {
            int codepoint = NextCodepoint(text, ref i);
            if (codepoint == '\n')
            {
                x = position.X;
                y += LineHeight(size);
                continue;
            }
            int index = _atlas.IndexOf(codepoint);
            if (index < 0) index = _atlas.IndexOf('?');
            if (index < 0) continue;
            var glyph = _font.Glyphs[index];
            var rec = _font.Recs[index];
            if (codepoint != ' ' && codepoint != '\t')
            {
                var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                var target = new Rectangle(x + (glyph.OffsetX - pad) * scale, y + (glyph.OffsetY - pad) * scale,
                    source.Width * scale, source.Height * scale);
                Raylib.DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0f, tint);
            }
            x += Advance(glyph, rec) * scale;
        }
    }

    /// <summary>Width of the widest line and the height of all lines.</summary>
    public static Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        if (text.IsEmpty) return Vector2.Zero;
        float scale = size / FontAtlas.BaseSize;
        float line = 0, widest = 0;
        int lines = 1;
        for (int i = 0; i < text.Length; i++)
        {
            int codepoint = NextCodepoint(text, ref i);
            if (codepoint == '\n')
            {
                widest = MathF.Max(widest, line);
                line = 0;
                lines++;
                continue;
            }
            if (_atlas == null)
            {
                line += size * 0.5f;
                continue;
            }
            int index = _atlas.IndexOf(codepoint);
            if (index < 0) index = _atlas.IndexOf('?');
            if (index >= 0) line += Advance(_font.Glyphs[index], _font.Recs[index]) * scale;
        }
        return new Vector2(MathF.Max(widest, line), lines * LineHeight(size));
    }

    private static float Advance(GlyphInfo glyph, Rectangle rec) => glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width;

    private static int NextCodepoint(ReadOnlySpan<char> text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            return char.ConvertToUtf32(c, text[++i]);
        }
        return c;
    }

    // Before the atlas exists (or if its files are gone) the built-in ASCII font still shows something.
    private static void DrawWithoutAtlas(ReadOnlySpan<char> text, Vector2 position, float size, Color color)
    {
        var font = Raylib.GetFontDefault();
        float x = position.X;
        float scale = size / font.BaseSize;
        foreach (char c in text)
        {
            if (c == '\n')
            {
                x = position.X;
                position.Y += LineHeight(size);
                continue;
            }
            Raylib.DrawTextCodepoint(font, c < 128 ? c : '?', new Vector2(x, position.Y), size, color.ToRaylib());
            x += size * 0.5f + scale;
        }
    }
}
