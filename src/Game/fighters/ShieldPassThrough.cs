using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// While either of two fighters is under the spawn shield, their layers pass through each other: hits and blasts
/// already leave a shielded body where it is, and this keeps another fighter's body from ramming it off the arena
/// as well. When the shield ends with the two inside each other, they go on passing until no part of one touches
/// the other, so they part as they move instead of being thrown apart by the overlap.
/// </summary>
public sealed class ShieldPassThrough : Component
{
    static readonly List<ShieldPassThrough> Fighters = new();

    private readonly List<Collider> _colliders = new();
    private CharacterInformation _info;

    protected override void Awake()
    {
        _info = GetComponent<CharacterInformation>();
        GameObject.GetComponentsInChildren(_colliders);
    }

    protected override void OnEnable() => Fighters.Add(this);

    protected override void OnDisable()
    {
        Fighters.Remove(this);
        int mine = GameObject.Layer;
        foreach (var other in Fighters)
        {
            if (other.GameObject.Layer != mine) Layers.IgnoreCollision(mine, other.GameObject.Layer, false);
        }
    }

    protected override void FixedUpdate()
    {
        int mine = GameObject.Layer;
        foreach (var other in Fighters)
        {
            // Each pair once, by the fighter on the lower layer.
            int theirs = other.GameObject.Layer;
            if (theirs <= mine) continue;
            bool passing = Shielded || other.Shielded || (!Layers.Collide(mine, theirs) && Touches(other));
            Layers.IgnoreCollision(mine, theirs, passing);
        }
    }

    private bool Shielded => _info?.Unshaken == true;

    private bool Touches(ShieldPassThrough other)
    {
        // A collider out of the world (disabled, destroyed) overlaps nothing.
        foreach (var a in _colliders)
        {
            foreach (var b in other._colliders)
            {
                if (Physics.Overlap(a, b)) return true;
            }
        }
        return false;
    }
}
