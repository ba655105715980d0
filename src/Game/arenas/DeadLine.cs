using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Arenas;

/// <summary>A kill line below an arena: any fighter part that touches it dies at once, unless a damage guard holds.</summary>
public sealed class DeadLine : Component
{
    public const float KillDamage = 10000f;

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (!FighterLayers.Contains(other.Layer)) return;
        Log.Info("死亡");
        other.GetComponentInParent<IFighter>()?.TakeDamage(KillDamage, null, false);
    }
}
