using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Arenas;

/// <summary>
/// A kill line below an arena: any fighter part that touches it dies at once, unless a damage guard holds. A fighter
/// falls through with every part, so the death is logged once, by the contact that killed it.
/// </summary>
public sealed class DeadLine : Component
{
    public const float KillDamage = 10000f;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (!FighterLayers.Contains(other.Layer)) return;
        var fighter = other.GetComponentInParent<IFighter>();
        if (fighter == null || !fighter.IsAlive) return;
        fighter.TakeDamage(KillDamage, null, false);
        if (!fighter.IsAlive) Log.Info("死亡");
    }
}
