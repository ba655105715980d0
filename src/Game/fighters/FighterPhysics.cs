using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>The physics world's contact and sub-step settings that fighters need; once per runtime, at start.</summary>
public static class FighterPhysics
{
    /// <summary>
    /// Without the extra contact points that speculate about deep overlaps of crossing capsules, limbs of different
    /// fighters sink about half as far and fights step faster; standing, walking, jumps and punches are unchanged.
    /// </summary>
    public static void Configure()
    {
        var physics = Runtime.Current.Physics;
        physics.AuxiliaryContactPoints = false;
        // Blasts and punches throw parts at 20 m/s and more, 33 cm a step: further than two limbs are thick.
        // Limbs that pass into each other unseen end up crossed in the plane, where no push within it can part
        // them again (dead fighters then lie locked into each other for the rest of the fight).
        physics.MaxTravelPerPass = MaxTravelPerPass;
    }

    /// <summary>Metres between two searches for contacts: as thick as the two thinnest parts together (upper arms, 6 cm radius).</summary>
    public const float MaxTravelPerPass = 0.12f;
}
