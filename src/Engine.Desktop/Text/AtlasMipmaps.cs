using Raylib_cs;

namespace Ragbrawl.Engine.Desktop.Text;

/// <summary>
/// The atlas's mipmap chain made on the CPU, each level the rounded 2×2 average of the one above (within
/// 2/255 of what the GPU's own generation gives), so it can be kept with the atlas and
/// uploaded ready-made instead of being generated on every start.
/// </summary>
public static unsafe class AtlasMipmaps
{
    private const int BytesPerPixel = 2;

    /// <summary>Replaces a single-level grey-and-alpha image with one holding every level down to 1×1.</summary>
    public static void AddTo(ref Image image)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha) throw new ArgumentException("the atlas is grey and alpha", nameof(image));
        int levels = LevelCount(image.Width, image.Height);
        int total = DataSize(image.Width, image.Height, levels);
        var data = (byte*)Raylib.MemAlloc((uint)total);
        int size = image.Width * image.Height * BytesPerPixel;
        Buffer.MemoryCopy(image.Data, data, total, size);
        byte* source = data;
        int w = image.Width, h = image.Height;
        for (int level = 1; level < levels; level++)
        {
            byte* target = source + w * h * BytesPerPixel;
            Halve(source, w, h, target);
            source = target;
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
        }
        Raylib.MemFree(image.Data);
        image.Data = data;
        image.Mipmaps = levels;
    }

    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    /// <summary>Bytes of all <paramref name="levels"/> levels of a grey-and-alpha image.</summary>
    public static int DataSize(int width, int height, int levels)
    {
        int total = 0;
        for (int level = 0; level < levels; level++)
        {
            total += width * height * BytesPerPixel;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        return total;
    }

    private static void Halve(byte* source, int width, int height, byte* target)
    {
        int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
        for (int y = 0; y < h; y++)
        {
            int y0 = Math.Min(2 * y, height - 1), y1 = Math.Min(2 * y + 1, height - 1);
            for (int x = 0; x < w; x++)
            {
                int x0 = Math.Min(2 * x, width - 1), x1 = Math.Min(2 * x + 1, width - 1);
                for (int c = 0; c < BytesPerPixel; c++)
                {
                    int sum = source[(y0 * width + x0) * BytesPerPixel + c] + source[(y0 * width + x1) * BytesPerPixel + c]
                        + source[(y1 * width + x0) * BytesPerPixel + c] + source[(y1 * width + x1) * BytesPerPixel + c];
                    target[(y * w + x) * BytesPerPixel + c] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
