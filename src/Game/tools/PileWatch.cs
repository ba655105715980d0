using System.Numerics;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// Game seconds in which three or more living fighters are piled up: one fighter with two others within
/// <see cref="Reach"/> of its main body.
/// </summary>
public sealed class PileWatch
{
    /// <summary>Main bodies this close are touching or trading blows: the distance the computer keeps piles by.</summary>
    public const float Reach = AIController.TouchingDistance;

    public float Seconds { get; private set; }

    /// <summary>Called every frame with the fighters (empty slots may be null) and the frame's game time.</summary>
    public void Watch(IReadOnlyList<IFighter> fighters, float deltaTime)
    {
        for (int i = 0; i < fighters.Count; i++)
        {
            var centre = BodyOf(fighters[i]);
            if (centre == null) continue;
            int near = 0;
            for (int j = 0; j < fighters.Count; j++)
            {
                var other = j == i ? null : BodyOf(fighters[j]);
                if (other != null && Vector3.Distance(centre.Position, other.Position) < Reach) near++;
            }
            if (near >= 2)
            {
                Seconds += deltaTime;
                return;
            }
        }
    }

    private static Rigidbody BodyOf(IFighter fighter) =>
        fighter != null && fighter.IsAlive ? FighterLink.InfoOf(fighter)?.MainRig : null;
}
