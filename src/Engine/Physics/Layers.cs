namespace Ragbrawl.Engine.Physics;

/// <summary>
/// The 32 physics layers of the current runtime, their names and which pairs of layers collide. A new runtime
/// starts with the built-in names and every pair colliding; the game names its own layers and turns pairs off.
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    private static LayerTable Table => Runtime.Current.Layers;

    /// <summary>The layer's name, or "" for an unnamed or out-of-range layer.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? Table.Names[layer] ?? "" : "";

    /// <summary>The layer with that name, or -1.</summary>
    public static int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        var names = Table.Names;
        for (var i = 0; i < Count; i++)
        {
            if (names[i] == name) return i;
        }
        return -1;
    }

    /// <summary>Names (or renames) a layer; an empty name unnames it.</summary>
    public static void SetName(int layer, string name)
    {
        Check(layer);
        Table.Names[layer] = string.IsNullOrEmpty(name) ? null : name;
    }

    public static bool Collide(int a, int b) => Table.Collide(a, b);

    /// <summary>Switches collisions between two layers off (or back on); symmetric, in effect from the next step.</summary>
    public static void IgnoreCollision(int a, int b, bool ignore = true)
    {
        Check(a);
        Check(b);
        var table = Table;
        if (table.Collide(a, b) != ignore) return;
        table.Switched |= (1u << a) | (1u << b);
        var matrix = table.Matrix;
        if (ignore)
        {
            matrix[a] &= ~(1u << b);
            matrix[b] &= ~(1u << a);
        }
        else
        {
            matrix[a] |= 1u << b;
            matrix[b] |= 1u << a;
        }
    }

    private static void Check(int layer)
    {
        if (layer is < 0 or >= Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0..31.");
    }
}
