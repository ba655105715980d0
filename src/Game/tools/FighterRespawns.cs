using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// Keeps a practice fight or the benchmark going: a fighter dead for a while comes back where it started, shielded
/// for a moment so that whatever killed it there does not kill it again at once.
/// </summary>
public sealed class FighterRespawns : Component
{
    const float DeadFor = 2f;
    const float ShieldFor = 2f;

    public List<CharacterInformation> Fighters;
    public Vector3[] StartPoints;

    float[] _dead;
    readonly List<Rigidbody> _bodies = new();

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
            fighter.Immortal(ShieldFor);
        }
    }

    void MoveTo(CharacterInformation fighter, Vector3 feet)
    {
        Vector3 offset = feet + new Vector3(0f, 1f, 0f) - fighter.MainRig.Position;
        _bodies.Clear();
        fighter.GameObject.GetComponentsInChildren(_bodies);
        foreach (var body in _bodies)
        {
            body.Position += offset;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
