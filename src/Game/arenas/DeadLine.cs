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
        if (!IsFighterLayer(other.Layer)) return;
        Log.Info("死亡");
        other.GetComponentInParent<IFighter>()?.TakeDamage(KillDamage, null, false);
    }

    /// <summary>The layers "Player1" to "Player4".</summary>
    public static bool IsFighterLayer(int layer) => layer >= Match.Game.PlayerLayer && layer < Match.Game.PlayerLayer + 4;
}
