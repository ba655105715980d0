using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Text;

/// <summary>
/// One glyph atlas built on the CPU from several font files: each character is rasterised from
/// the first file whose character map has it (DejaVu Sans for Latin, Droid Sans Fallback for
/// Chinese, which lacks ASCII). Characters no file has are listed in <see cref="Missing"/>.
/// The image carries its mipmap chain, ready to upload.
/// </summary>
public sealed unsafe class FontAtlas : IDisposable
{
    public const int BaseSize = 64;
    public const int Padding = 4;

    private readonly Dictionary<int, int> _glyphIndex = new();

    public GlyphInfo* Glyphs { get; private set; }
    public Rectangle* Recs { get; private set; }
    public int GlyphCount { get; private set; }
    public Image Image { get; private set; }
    public IReadOnlyList<int> Missing { get; }

    public FontAtlas(IReadOnlyCollection<int> codepoints, IReadOnlyList<string> fontFiles)
        : this(codepoints, fontFiles.Select(File.ReadAllBytes).ToArray())
    {
    }

    /// <summary>Rasterises the atlas from the font files' contents.</summary>
    public FontAtlas(IReadOnlyCollection<int> codepoints, byte[][] files)
    {
        var coverage = files.Select(bytes => new TrueTypeCoverage(bytes)).ToArray();
        var perFile = files.Select(_ => new List<int>()).ToArray();
        var missing = new List<int>();
        foreach (int codepoint in codepoints)
        {
            int file = Array.FindIndex(coverage, c => c.Has(codepoint));
            // A space has no outline but every file still gives it an advance.
            if (file < 0 && codepoint == ' ') file = 0;
            if (file < 0) missing.Add(codepoint); else perFile[file].Add(codepoint);
        }
        Missing = missing;
        Build(files, perFile);
    }

    /// <summary>Takes over an atlas read back from the cache; its arrays must come from raylib's allocator.</summary>
    internal FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int glyphCount, Image image, IReadOnlyList<int> missing)
    {
        Glyphs = glyphs;
        Recs = recs;
        GlyphCount = glyphCount;
        Image = image;
        Missing = missing;
        for (int i = 0; i < glyphCount; i++) _glyphIndex[glyphs[i].Value] = i;
    }

    public bool Has(int codepoint) => _glyphIndex.ContainsKey(codepoint);

    public int IndexOf(int codepoint) => _glyphIndex.TryGetValue(codepoint, out int index) ? index : -1;

    private void Build(byte[][] files, List<int>[] perFile)
    {
        int total = perFile.Sum(list => list.Count);
        var merged = (GlyphInfo*)Raylib.MemAlloc((uint)(total * sizeof(GlyphInfo)));
        int next = 0;
        for (int f = 0; f < files.Length; f++)
        {
            if (perFile[f].Count == 0) continue;
            int[] wanted = perFile[f].ToArray();
            GlyphInfo* loaded;
            fixed (byte* data = files[f])
            fixed (int* cps = wanted)
            {
                loaded = Raylib.LoadFontData(data, files[f].Length, BaseSize, cps, wanted.Length, FontType.Default);
            }
            if (loaded == null) throw new InvalidDataException("font file could not be read");
            for (int i = 0; i < wanted.Length; i++)
            {
                merged[next] = loaded[i];
                _glyphIndex[loaded[i].Value] = next;
                next++;
            }
            // The glyph images now belong to the merged array; free only the old array itself.
            Raylib.MemFree(loaded);
        }
        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(merged, &recs, total, BaseSize, Padding, 1);
        AtlasMipmaps.AddTo(ref image);
        Image = image;
        Glyphs = merged;
        Recs = recs;
        GlyphCount = total;
    }

    /// <summary>Hands the atlas to raylib as a font; the texture must be uploaded by the caller.</summary>
    public Font ToFont(Texture2D texture) => new()
    {
        BaseSize = BaseSize,
        GlyphCount = GlyphCount,
        GlyphPadding = Padding,
        Texture = texture,
        Recs = Recs,
        Glyphs = Glyphs,
    };

    public void Dispose()
    {
        if (Glyphs == null) return;
        for (int i = 0; i < GlyphCount; i++) Raylib.UnloadImage(Glyphs[i].Image);
        Raylib.MemFree(Glyphs);
        Raylib.MemFree(Recs);
        Raylib.UnloadImage(Image);
        Glyphs = null;
    }
}
