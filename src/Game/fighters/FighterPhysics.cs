using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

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
        // Limbs of different fighters crowd each other all fight long: a pass in which two of them close by more than
        // this sinks one that much into the other, and blocked limbs pushed on go on through.
        physics.MaxApproachPerPass = MaxApproachPerPass;
        // Knees and hands swung at 15 m/s and more still close 3 cm within the shortest pass; a contact made across
        // the gap stops them at the other's skin.
        physics.MaxSinkPerPass = MaxSinkPerPass;
        // Resting against each other, limbs would otherwise stay a centimetre inside one another.
        physics.ContactSkin = PhysicsWorld.RestingOverlap;
        // Fighters walking and punching into each other press limbs in faster than Jitter's own rate pushes them
        // out; at twice that rate they come out, at three times piles of fighters start to shake.
        physics.ContactPushOut = ContactPushOut;
        // Hands and knees pressed into another fighter by their own joints settle where the push-out matches the
        // joints' pull, half a centimetre deep; past 2 mm they are pushed out twice as hard again, which settles
        // them shallower and leaves shallower contacts, those of fighters resting on each other, as they were.
        physics.ContactDeepPushOut = ContactDeepPushOut;
        physics.ContactDeepFrom = ContactDeepFrom;
    }

    /// <summary>Metres between two searches for contacts: as thick as the two thinnest parts together (upper arms, 6 cm radius).</summary>
    public const float MaxTravelPerPass = 0.12f;

    /// <summary>Metres two parts of different fighters may close on each other between two searches for contacts.</summary>
    public const float MaxApproachPerPass = 0.015f;

    /// <summary>
    /// Metres two parts may sink into each other within one pass before a contact is made ahead of them. At 3 and
    /// 4 mm the brawls' overlaps were no shallower and endless runs cleared fewer waves (median 14 of seeds 1-10);
    /// with contacts made only where even the most passes sink parts deeper than the passes allow, more brawl
    /// seeds kept impacts over 5 mm deep.
    /// </summary>
    public const float MaxSinkPerPass = 0.005f;

    /// <summary>How many times Jitter's own rate overlaps of fighters' parts are pushed out at.</summary>
    public const float ContactPushOut = 2f;

    /// <summary>
    /// How many times Jitter's own rate the part of an overlap past <see cref="ContactDeepFrom"/> is pushed out at.
    /// At 5 times from 2 mm, or 4 times from 1 mm, more brawl seeds kept overlaps over 5 mm deep.
    /// </summary>
    public const float ContactDeepPushOut = 4f;

    /// <summary>Metres of overlap past which <see cref="ContactDeepPushOut"/> applies.</summary>
    public const float ContactDeepFrom = 0.002f;
}
