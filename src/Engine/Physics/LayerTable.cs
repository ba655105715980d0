namespace Ragbrawl.Engine.Physics;

/// <summary>One runtime's layer names and collision matrix; read and changed through <see cref="Layers"/>.</summary>
internal sealed class LayerTable
{
    public readonly string?[] Names = new string?[Layers.Count];
    public readonly uint[] Matrix = new uint[Layers.Count];

    public LayerTable()
    {
        Names[Layers.Default] = "Default";
        Names[1] = "TransparentFX";
        Names[Layers.IgnoreRaycast] = "Ignore Raycast";
        Names[4] = "Water";
        Names[5] = "UI";
        Array.Fill(Matrix, uint.MaxValue);
    }

    /// <summary>Layers whose collisions were switched since the physics world last looked.</summary>
    public uint Switched;

    public bool Collide(int a, int b) => (Matrix[a & 31] & (1u << (b & 31))) != 0;
}
