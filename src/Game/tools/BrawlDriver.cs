/*
 * Steers one fighter from the physics step. Start caches the sibling components, then FixedUpdate
 * picks the nearest living opponent by main-rig distance, aims at it, and either walks or attacks.
 * No target is remembered between steps, so a death or a closer fighter changes the choice on the
 * next step.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>A stand-in opponent brain for measurements: walk to the nearest living fighter and punch it.</summary>
public sealed class BrawlDriver : Component
{
    /// <summary>
    /// Must be set before the first FixedUpdate. The list may contain this fighter itself, since
    /// the search skips it.
    /// </summary>
    public IReadOnlyList<CharacterInformation> Opponents;
    public float Reach = 0.8f;

    private CharacterInformation _self;
    private CharacterMovement _movement;
    private CharacterStep _step;
    private CharacterFighting _fighting;

    protected override void Start()
    {
        _self = GetComponent<CharacterInformation>();
        _movement = GetComponent<CharacterMovement>();
        _step = GetComponent<CharacterStep>();
        _fighting = GetComponent<CharacterFighting>();
    }

    protected override void FixedUpdate()
    {
        if (!_self.IsAlive) return;
        CharacterInformation nearest = null;
        var best = float.MaxValue;
        var own = _self.MainRig.Position;
        for (var i = 0; i < Opponents.Count; i++)
        {
            var other = Opponents[i];
            if (other == _self || !other.IsAlive) continue;
            var d = System.Numerics.Vector3.Distance(own, other.MainRig.Position);
            // Strictly less, so of two equally near fighters the earlier in the list wins.
            if (d < best) { best = d; nearest = other; }
        }
        if (nearest == null)
        {
            _step.StopRunAnimation();
            return;
        }
        var target = nearest.MainRig.Position;
        _self.AimHelper.TargetAim(target);
        if (best > Reach)
        {
            _step.PlayRunAnimation();
            // The signed gap gives the direction: from Z 2 to a target at Z 5 it passes 3, and the
            // other way round -3.
            _movement.Move(target.Z - own.Z);
        }
        else
        {
            _step.StopRunAnimation();
            _fighting.Attack();
        }
    }
}
