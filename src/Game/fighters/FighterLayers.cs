using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Each fighter's physics layer of its own, "Player1".."Player4", that does not collide with itself: a fighter's
/// fists, held weapon and bullets share its layer and so pass through their owner while still hitting everyone else.
/// </summary>
public static class FighterLayers
{
    public const int Slots = 4;
    public const int First = 9;

    /// <summary>The layer of fighter slot 0..3.</summary>
    public static int For(int slot) =>
        slot is >= 0 and < Slots ? First + slot : throw new ArgumentOutOfRangeException(nameof(slot));

    public static bool Contains(int layer) => layer >= First && layer < First + Slots;

    /// <summary>Names the layers and turns off each one's collisions with itself; once per runtime, at start.</summary>
    public static void Configure()
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            Layers.SetName(For(slot), "Player" + (slot + 1));
            Layers.IgnoreCollision(For(slot), For(slot));
        }
    }
}
