using System.Numerics;
using Ragbrawl.Engine.Desktop.Graphics;
using Ragbrawl.Engine.Rendering;
using Raylib_cs;

namespace Ragbrawl.Engine.Desktop;

/// <summary>
/// Textures of the named pictures of <see cref="PictureCatalog"/>, rasterised the first time each
/// is asked for (or all at once by <see cref="Preload"/>) and kept until the window closes. Mipmaps, which a
/// software renderer makes slowly, are made only for pictures drawn well below their own size.
/// An unknown name gives a visible placeholder rather than nothing. Needs an open window.
/// </summary>
public static unsafe class Pictures
{
    // Below this share of its own size a picture drawn without mipmaps starts to shimmer.
    private const float MipmapBelow = 0.75f;

    private static readonly Dictionary<string, (Engine.Rendering.Drawing drawing, Texture2D texture)> Textures = new();
    private static readonly HashSet<string> Unknown = new();
    private static Texture2D _fallback;

    /// <summary>Registers (or replaces) a named drawing; shorthand for <see cref="PictureCatalog.Register"/>.</summary>
    public static void Register(string name, Engine.Rendering.Drawing drawing) => PictureCatalog.Register(name, drawing);

    public static bool Has(string? name) => PictureCatalog.Has(name);

    /// <summary>The picture's texture, or the placeholder for a name no drawing has.</summary>
    public static Texture2D Get(string? name)
    {
        if (name == null || PictureCatalog.Get(name) is not { } drawing)
        {
            if (name != null && Unknown.Add(name)) Log.Warning($"picture '{name}' is not registered; a placeholder is shown");
            return Fallback;
        }
        if (Textures.TryGetValue(name, out var cached))
        {
            if (ReferenceEquals(cached.drawing, drawing)) return cached.texture;
            // Replaced since it was rasterised: only this picture is redone.
            Raylib.UnloadTexture(cached.texture);
        }
        var texture = Upload(drawing);
        Textures[name] = (drawing, texture);
        return texture;
    }

    /// <summary>The picture's texture for drawing it <paramref name="width"/> × <paramref name="height"/> pixels large.</summary>
    public static Texture2D Get(string? name, float width, float height)
    {
        var texture = Get(name);
        if (texture.Mipmaps > 1 || name == null || !Textures.TryGetValue(name, out var cached)) return texture;
        if (MathF.Abs(width) >= texture.Width * MipmapBelow && MathF.Abs(height) >= texture.Height * MipmapBelow) return texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Textures[name] = (cached.drawing, texture);
        return texture;
    }

    /// <summary>Natural size in pixels (the placeholder's for unknown names).</summary>
    public static Vector2 Size(string? name)
    {
        var size = PictureCatalog.Size(name);
        return size == Vector2.Zero ? new Vector2(Fallback.Width, Fallback.Height) : size;
    }

    /// <summary>Rasterises every catalogued picture now, so the first frames do not stall.</summary>
    public static void Preload()
    {
        foreach (var name in PictureCatalog.Names.ToArray()) Get(name);
    }

    public static Texture2D Fallback
    {
        get
        {
            if (_fallback.Id == 0)
            {
                _fallback = Upload(new Engine.Rendering.Drawing(32, 32)
                    .Rect(0, 0, 32, 32, new Color(0.5f, 0.5f, 0.55f), 4)
                    .Line(8, 8, 24, 24, 4, new Color(0.9f, 0.2f, 0.6f))
                    .Line(24, 8, 8, 24, 4, new Color(0.9f, 0.2f, 0.6f)));
            }
            return _fallback;
        }
    }

    public static void Unload()
    {
        foreach (var (_, texture) in Textures.Values) Raylib.UnloadTexture(texture);
        Textures.Clear();
    }

    private static Texture2D Upload(Engine.Rendering.Drawing drawing)
    {
        byte[] pixels = DrawingRasterizer.Rasterize(drawing);
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = drawing.Width,
                Height = drawing.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
