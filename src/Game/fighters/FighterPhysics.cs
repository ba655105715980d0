using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>The physics world's contact settings that fighters need; once per runtime, at start.</summary>
public static class FighterPhysics
{
    /// <summary>
    /// Without the extra contact points that speculate about deep overlaps of crossing capsules, limbs of different
    /// fighters sink about half as far and fights step faster; standing, walking, jumps and punches are unchanged.
    /// </summary>
    public static void Configure() => Runtime.Current.Physics.AuxiliaryContactPoints = false;
}
