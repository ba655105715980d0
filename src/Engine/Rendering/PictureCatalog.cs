using System.Numerics;

namespace Ragbrawl.Engine.Rendering;

/// <summary>
/// The current runtime's pictures by name, as vector drawings; a new runtime starts with none and the game
/// registers its own. Headless code can ask a picture's natural size; the desktop backend turns them into textures.
/// </summary>
public static class PictureCatalog
{
    private static Dictionary<string, Drawing> Drawings => Runtime.Current.Pictures;

    public static IReadOnlyCollection<string> Names => Drawings.Keys;

    /// <summary>Registers a picture, or replaces the one of that name.</summary>
    public static void Register(string name, Drawing drawing)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(drawing);
        Drawings[name] = drawing;
    }

    public static bool Has(string? name) => name != null && Drawings.ContainsKey(name);

    public static Drawing? Get(string? name) => name != null && Drawings.TryGetValue(name, out var drawing) ? drawing : null;

    /// <summary>Natural size in pixels, or zero for an unknown name.</summary>
    public static Vector2 Size(string? name)
    {
        var drawing = Get(name);
        return drawing == null ? Vector2.Zero : new Vector2(drawing.Width, drawing.Height);
    }
}
