using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Text;

/// <summary>
/// Keeps the built font atlas (image and glyph metrics) in a file so a later start reads it back
/// instead of rasterising every character again. The file is keyed by a hash of the font files'
/// bytes, the characters and the atlas settings: a change to any of them builds a new atlas.
/// A file that is missing, stale, damaged or unreadable is ignored and rebuilt, never fatal.
/// </summary>
public static unsafe class FontAtlasCache
{
    public const string FileName = "font-atlas.bin";

    private const int FormatVersion = 1;
    private const int KeySize = 32;
    private const int ChecksumSize = 32;
    private const int MaxGlyphs = 1 << 20;
    private const int MaxImageSide = 1 << 14;
    private static ReadOnlySpan<byte> Magic => "RBFA"u8;

    /// <summary>The atlas for these characters: read from <paramref name="cacheFile"/> when it matches, else built and stored there.</summary>
    public static FontAtlas LoadOrBuild(IReadOnlyCollection<int> codepoints, IReadOnlyList<string> fontFiles, string cacheFile)
    {
        var files = fontFiles.Select(File.ReadAllBytes).ToArray();
        var key = Key(files, codepoints);
        var cached = TryRead(cacheFile, key);
        if (cached != null) return cached;
        var atlas = new FontAtlas(codepoints, files);
        Write(cacheFile, key, atlas);
        return atlas;
    }

    /// <summary>What the atlas depends on: the fonts' bytes, the characters, the atlas settings and the rasteriser.</summary>
    public static byte[] Key(IReadOnlyList<byte[]> fontFiles, IReadOnlyCollection<int> codepoints)
    {
        // SHA-256 runs natively from the first call; a managed hash would run unoptimised this early in the start.
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        string settings = $"{FormatVersion} {FontAtlas.BaseSize} {FontAtlas.Padding} {typeof(Raylib).Assembly.GetName().Version}";
        hash.AppendData(Encoding.UTF8.GetBytes(settings));
        Span<byte> number = stackalloc byte[sizeof(long)];
        foreach (var file in fontFiles)
        {
            BitConverter.TryWriteBytes(number, (long)file.Length);
            hash.AppendData(number);
            hash.AppendData(file);
        }
        BitConverter.TryWriteBytes(number, (long)codepoints.Count);
        hash.AppendData(number);
        hash.AppendData(MemoryMarshal.AsBytes(codepoints.ToArray().AsSpan()));
        return hash.GetHashAndReset();
    }

    /// <summary>The stored atlas when the file holds one for <paramref name="key"/>; null otherwise.</summary>
    public static FontAtlas? TryRead(string path, byte[] key)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            return Parse(bytes, key);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"font: the stored atlas {path} is not usable ({e.Message}); building it again");
            return null;
        }
    }

    /// <summary>Stores the atlas; a folder that cannot be written only costs the next start its time.</summary>
    public static void Write(string path, byte[] key, FontAtlas atlas)
    {
        string temporary = path + ".tmp";
        try
        {
            using var payload = new MemoryStream();
            using (var writer = new BinaryWriter(payload, Encoding.UTF8, leaveOpen: true)) WritePayload(writer, key, atlas);
            var checksum = SHA256.HashData(payload.GetBuffer().AsSpan(0, (int)payload.Length));
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                payload.WriteTo(file);
                file.Write(checksum);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"font: could not store the atlas in {path} ({e.Message})");
            TryDelete(temporary);
        }
    }

    private static void WritePayload(BinaryWriter writer, byte[] key, FontAtlas atlas)
    {
        writer.Write(Magic);
        writer.Write(FormatVersion);
        writer.Write(key);
        writer.Write(atlas.Missing.Count);
        foreach (int codepoint in atlas.Missing) writer.Write(codepoint);
        writer.Write(atlas.GlyphCount);
        for (int i = 0; i < atlas.GlyphCount; i++)
        {
            var glyph = atlas.Glyphs[i];
            var rec = atlas.Recs[i];
            writer.Write(glyph.Value);
            writer.Write(glyph.OffsetX);
            writer.Write(glyph.OffsetY);
            writer.Write(glyph.AdvanceX);
            writer.Write(rec.X);
            writer.Write(rec.Y);
            writer.Write(rec.Width);
            writer.Write(rec.Height);
        }
        var image = atlas.Image;
        writer.Write(image.Width);
        writer.Write(image.Height);
        writer.Write((int)image.Format);
        writer.Write(image.Mipmaps);
        int size = AtlasMipmaps.DataSize(image.Width, image.Height, image.Mipmaps);
        writer.Write(new ReadOnlySpan<byte>(image.Data, size));
    }

    private static FontAtlas? Parse(byte[] bytes, byte[] key)
    {
        int payload = bytes.Length - ChecksumSize;
        if (payload < Magic.Length || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic)) throw new InvalidDataException("not an atlas file");
        if (!SHA256.HashData(bytes.AsSpan(0, payload)).AsSpan().SequenceEqual(bytes.AsSpan(payload))) throw new InvalidDataException("checksum mismatch");
        using var reader = new BinaryReader(new MemoryStream(bytes, Magic.Length, payload - Magic.Length));
        // Another version or another key is simply an atlas for other fonts or texts: rebuild quietly.
        if (reader.ReadInt32() != FormatVersion) return null;
        if (!reader.ReadBytes(KeySize).AsSpan().SequenceEqual(key)) return null;

        var missing = new int[Count(reader.ReadInt32())];
        for (int i = 0; i < missing.Length; i++) missing[i] = reader.ReadInt32();
        int glyphCount = Count(reader.ReadInt32());
        var metrics = new (GlyphInfo Glyph, Rectangle Rec)[glyphCount];
        var seen = new HashSet<int>();
        for (int i = 0; i < glyphCount; i++)
        {
            var glyph = new GlyphInfo { Value = reader.ReadInt32(), OffsetX = reader.ReadInt32(), OffsetY = reader.ReadInt32(), AdvanceX = reader.ReadInt32() };
            var rec = new Rectangle(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            if (!seen.Add(glyph.Value)) throw new InvalidDataException("a character appears twice");
            metrics[i] = (glyph, rec);
        }
        int width = reader.ReadInt32(), height = reader.ReadInt32();
        var format = (PixelFormat)reader.ReadInt32();
        int mipmaps = reader.ReadInt32();
        if (width <= 0 || height <= 0 || width > MaxImageSide || height > MaxImageSide) throw new InvalidDataException("bad image size");
        if (format != PixelFormat.UncompressedGrayAlpha) throw new InvalidDataException("unexpected pixel format");
        if (mipmaps != AtlasMipmaps.LevelCount(width, height)) throw new InvalidDataException("unexpected mipmap count");
        foreach (var (_, rec) in metrics)
        {
            bool inside = rec.X >= 0 && rec.Y >= 0 && rec.Width >= 0 && rec.Height >= 0 && rec.X + rec.Width <= width && rec.Y + rec.Height <= height;
            if (!inside) throw new InvalidDataException("a glyph lies outside the image");
        }
        int size = AtlasMipmaps.DataSize(width, height, mipmaps);
        var stream = (MemoryStream)reader.BaseStream;
        if (stream.Length - stream.Position != size) throw new InvalidDataException("image data has the wrong length");

        var pixels = Raylib.MemAlloc((uint)size);
        new ReadOnlySpan<byte>(bytes, payload - size, size).CopyTo(new Span<byte>(pixels, size));
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)Math.Max(1, glyphCount * sizeof(GlyphInfo)));
        var recs = (Rectangle*)Raylib.MemAlloc((uint)Math.Max(1, glyphCount * sizeof(Rectangle)));
        for (int i = 0; i < glyphCount; i++)
        {
            glyphs[i] = metrics[i].Glyph;
            recs[i] = metrics[i].Rec;
        }
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = mipmaps, Format = format };
        return new FontAtlas(glyphs, recs, glyphCount, image, missing);
    }

    private static int Count(int value) =>
        value is >= 0 and <= MaxGlyphs ? value : throw new InvalidDataException("bad count");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind; the next write replaces it.
        }
    }
}
