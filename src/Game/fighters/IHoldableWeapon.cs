using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>A weapon a fighter can pick up, hold and fire; the match director drops and clears them in these terms.</summary>
public interface IHoldableWeapon
{
    /// <summary>The weapon's object: it carries the weapon's rigid body, colliders and plane keeper.</summary>
    GameObject GameObject { get; }

    /// <summary>The fighter holding it, or null while it lies free.</summary>
    CharacterInformation Owner { get; set; }

    /// <summary>Fires at <paramref name="target"/>; false while cooling down or empty.</summary>
    bool Shoot(Vector3 target);
}
