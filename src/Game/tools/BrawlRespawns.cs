/*
 * Counts how long each fighter has been dead and, after DeadFor seconds, moves it back to its
 * start point and revives it. Timers, fighters and start points share one index, so the lists must
 * line up.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>Keeps the brawl going for the benchmark: a fighter dead for a while comes back where it started.</summary>
public sealed class BrawlRespawns : Component
{
    const float DeadFor = 2f;

    public List<CharacterInformation> Fighters;
    public Vector3[] StartPoints;

    float[] _dead;
    readonly List<Rigidbody> _bodies = new();

    /// <summary>
    /// Sized once from Fighters, which must therefore be filled before Start and not grow
    /// afterwards.
    /// </summary>
    protected override void Start() => _dead = new float[Fighters.Count];

    protected override void Update()
    {
        for (int i = 0; i < Fighters.Count; i++)
        {
            var fighter = Fighters[i];
            if (fighter.IsAlive)
            {
                _dead[i] = 0f;
                continue;
            }
            _dead[i] += Time.DeltaTime;
            if (_dead[i] < DeadFor) continue;
            _dead[i] = 0f;
            MoveTo(fighter, StartPoints[i]);
            fighter.Health.Respawn(-1f);
        }
    }

    void MoveTo(CharacterInformation fighter, Vector3 feet)
    {
        // With feet at Y 0.05 the main rig lands at Y 1.05. Shifting every body by the same offset
        // keeps the pose intact.
        Vector3 offset = feet + new Vector3(0f, 1f, 0f) - fighter.MainRig.Position;
        _bodies.Clear();
        fighter.GameObject.GetComponentsInChildren(_bodies);
        foreach (var body in _bodies)
        {
            body.Position += offset;
            // Stops the motion from before the move being carried to the start point.
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
