using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Drives a computer fighter with the player's own operations: picks a living opponent, fetches the nearest
/// free weapon while unarmed, keeps a distance band, jumps at walls and now and then, and attacks in range. It never
/// walks off an open edge of its own accord (<see cref="EdgeSense"/>), it heads for the middle when a closing side
/// comes near (<see cref="ClosingSides"/>), it walks out of the reach of a crate on a fuse (<see cref="LitFuses"/>),
/// and computer opponents take turns instead of piling onto one fighter.
/// </summary>
public sealed class AIController : Component
{
    public const float StartDelaySeconds = 2f;
    const float CheckInterval = 2f;
    const float LostWeaponHeight = -6.5f;
    const float MaxWeaponDistance = 1000f;
    const float WallJumpWindow = 0.4f;
    /// <summary>Running towards an edge faster than this, the fighter pushes back instead of only standing.</summary>
    const float BrakeSpeed = 1f;
    /// <summary>Heading for the middle slower than this, something stands in the way: the fighter jumps it.</summary>
    const float BlockedSpeed = 0.5f;
    /// <summary>Main bodies this close touch: two others this close to a fighter make a pile.</summary>
    public const float TouchingDistance = 1.5f;

    public CharacterInformation Info;
    public AimHelper AimHelper;
    public CharacterFighting Fighting;
    public CharacterHealth Health;
    public CharacterMovement Movement;
    public CharacterStep Step;
    public List<CharacterInformation> ListEnemy = new();
    /// <summary>Torso to torso, a fist reaches about this far.</summary>
    public float PunchRange = 1.2f;
    /// <summary>Close enough that a shot along the aim rarely misses, far enough to stay out of fists.</summary>
    public float GunRange = 6f;
    public float RangeDelta = 0.35f;
    public float StartDelay = StartDelaySeconds;
    public float DelayCheck = 3f;
    public bool CanAttack;
    public readonly List<DamageInfomation> DamageInfos = new();
    public CharacterInformation TargetEnemy;
    public IHoldableWeapon TargetWeapon;
    public Vector3? SpecialTarget;

    // Reused by the opponent draw so choosing a target allocates nothing.
    readonly List<CharacterInformation> _candidates = new();

    public float PlayingRange => Fighting.HasWeapon ? GunRange : PunchRange;

    protected override void Awake()
    {
        Info ??= GetComponent<CharacterInformation>();
        AimHelper ??= Info?.AimHelper;
        Fighting ??= GetComponent<CharacterFighting>();
        Health ??= GetComponent<CharacterHealth>();
        Movement ??= GetComponent<CharacterMovement>();
        Step ??= GetComponent<CharacterStep>();
        if (Health != null) Health.OnStickmanTakeDamage += OnStickmanTakeDamage;
    }

    protected override void OnDestroy()
    {
        if (Health != null) Health.OnStickmanTakeDamage -= OnStickmanTakeDamage;
    }

    /// <summary>Every fighter of the fight, this one included.</summary>
    public void RegisterEnemies(List<CharacterInformation> inputList)
    {
        ListEnemy = inputList;
        DamageInfos.Clear();
        foreach (var fighter in inputList) DamageInfos.Add(new DamageInfomation(fighter));
        RangeDelta = Rand.Computer.Range(0.2f, 0.5f);
    }

    public void ResetDelay() => StartDelay = StartDelaySeconds;

    public void OnStickmanTakeDamage(CharacterInformation attacker, float damage)
    {
        if (attacker == null) return;
        foreach (var record in DamageInfos)
        {
            if (record.Attacker == attacker) record.TotalDamage += damage;
        }
    }

    protected override void Update()
    {
        if (Info.IsFrozen) return;
        if (StartDelay > 0f)
        {
            StartDelay -= Time.DeltaTime;
            return;
        }
        if (!Info.IsAlive) return;

        bool armed = Fighting.HasWeapon;
        if (!armed) TargetWeapon = NearestFreeWeapon();
        if (TargetEnemy == null || !TargetEnemy.IsAlive) TargetEnemy = RandomOpponent();

        DelayCheck -= Time.DeltaTime;
        if (DelayCheck <= 0f)
        {
            DelayCheck = CheckInterval;
            if (!Info.IsDemo) ClearDamageRecords();
        }

        if (TargetEnemy == null)
        {
            Step.StopRunAnimation();
            return;
        }

        bool jump = Rand.Computer.Range(0, 1000) < 3 || Info.WallNormal != Vector3.Zero;
        if (Info.IsDemo && Rand.Computer.Range(0, 1000) <= 5) jump = true;
        if (jump) Jump();

        if (SpecialTarget == null)
        {
            if (ClosingSides.Threaten(Info.MainRig.Position.Z, out float towardsMiddle)) KeepOffTheSide(towardsMiddle);
            else if (CanStepOutOfReach(out float away)) StepOutOfReach(away);
            else if (!armed && TargetWeapon != null) WalkToWeapon(TargetWeapon);
            else KeepDistance(armed);
        }

        Vector3 own = Info.MainRig.Position;
        // The player's fighter, handed to the computer, hits whoever is within reach as a player does, whichever
        // opponent it is after: held to that one alone, it stood punched from behind by another without a blow back.
        var mark = Info.IsHumanPlayer ? Opponents.Nearest(Info, ListEnemy, PunchRange) ?? TargetEnemy : TargetEnemy;
        Vector3 enemy = mark.MainRig.Position;
        AimHelper.TargetAim(enemy);
        if ((armed && CanAttack) || Vector3.Distance(own, enemy) < PunchRange)
        {
            if (Rand.Computer.Range(0, 1000) <= 2) Jump();
            Fighting.Attack();
        }
    }

    /// <summary>The nearest weapon lying free and still inside the arena, or null.</summary>
    public IHoldableWeapon NearestFreeWeapon()
    {
        Vector3 own = Info.MainRig.Position;
        IHoldableWeapon best = null;
        float bestDistance = MaxWeaponDistance;
        var weapons = WeaponsInPlay.All;
        for (int i = 0; i < weapons.Count; i++)
        {
            var weapon = weapons[i];
            if (weapon.Owner != null) continue;
            Vector3 position = weapon.GameObject.Transform.Position;
            // A weapon a closing side has reached is as lost as one fallen out.
            if (position.Y <= LostWeaponHeight || ClosingSides.Threaten(position.Z, out _)) continue;
            float distance = Vector3.Distance(own, position);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = weapon;
            }
        }
        return best;
    }

    /// <summary>A living fighter other than this one, drawn uniformly, or null.</summary>
    public CharacterInformation RandomOpponent()
    {
        _candidates.Clear();
        foreach (var fighter in ListEnemy)
        {
            if (fighter != null && fighter != Info && fighter.IsAlive) _candidates.Add(fighter);
        }
        return _candidates.Count == 0 ? null : _candidates[Rand.Computer.Range(0, _candidates.Count)];
    }

    void WalkToWeapon(IHoldableWeapon weapon)
    {
        Vector3 own = Info.MainRig.Position;
        Vector3 target = weapon.GameObject.Transform.Position;
        if (!StepSafely(target.Z - own.Z >= 0f ? 1f : -1f)) return;
        if (Info.SinceWall < WallJumpWindow) Jump();
        if (target.Y > own.Y && MathF.Abs(target.Z - own.Z) < PunchRange) Jump();
    }

    /// <summary>Inside a closing side's margin, the fighter walks for the middle before anything else, over whoever is in the way.</summary>
    void KeepOffTheSide(float towardsMiddle)
    {
        if (StepSafely(towardsMiddle) && (Info.SinceWall < WallJumpWindow || Info.MainRig.Velocity.Z * towardsMiddle < BlockedSpeed)) Jump();
        CanAttack = false;
    }

    /// <summary>
    /// Within a lit fuse's reach, whether there is a way out: where closing sides have left too little room to get
    /// clear, walking only stops the fight, so the fighter stands and fights.
    /// </summary>
    bool CanStepOutOfReach(out float away) =>
        LitFuses.Threaten(Info.MainRig.Position, out away, out float clearZ) && !ClosingSides.Threaten(clearZ, out _);

    /// <summary>Within a lit fuse's reach, the fighter walks out of it and holds its fire.</summary>
    void StepOutOfReach(float away)
    {
        StepSafely(away);
        CanAttack = false;
    }

    void KeepDistance(bool armed)
    {
        float ownZ = Info.MainRig.Position.Z;
        float enemyZ = TargetEnemy.MainRig.Position.Z;
        int step = AIControllerDistanceBand.WantedStep(MathF.Abs(enemyZ - ownZ), PlayingRange, RangeDelta, armed, Fighting.SincePunch);
        int move = AIControllerDistanceBand.MoveDirection(step, enemyZ, ownZ);
        // Opponents take turns rather than pile up: one already at grips with another is waited for, and a fighter
        // caught in a crowd without its own opponent in reach steps out of it. The player's fighter, handed to the
        // computer, fights on as a player would.
        if (!Info.IsHumanPlayer) move = TakeTurns(step, move);
        if (move != 0 && StepSafely(move))
        {
            if (Info.SinceWall < WallJumpWindow) Jump();
            CanAttack = false;
        }
        else
        {
            Step.StopRunAnimation();
            if (move == 0) KeepFooting();
            CanAttack = true;
        }
    }

    /// <summary>The move of the distance band, held or turned out of a crowd.</summary>
    int TakeTurns(int step, int move)
    {
        if (step > 0 && TouchedByAnother(TargetEnemy)) return 0;
        if (Vector3.Distance(Info.MainRig.Position, TargetEnemy.MainRig.Position) >= PunchRange && Crowded(out float awayZ)) return (int)awayZ;
        return move;
    }

    /// <summary>Whether a living fighter other than this one and <paramref name="fighter"/> touches <paramref name="fighter"/>.</summary>
    bool TouchedByAnother(CharacterInformation fighter)
    {
        Vector3 at = fighter.MainRig.Position;
        foreach (var other in ListEnemy)
        {
            if (other == null || other == Info || other == fighter || !other.IsAlive) continue;
            if (Vector3.Distance(other.MainRig.Position, at) < TouchingDistance) return true;
        }
        return false;
    }

    /// <summary>Whether two or more others touch this fighter, and which way along z leads out of them.</summary>
    bool Crowded(out float awayZ)
    {
        Vector3 own = Info.MainRig.Position;
        int touching = 0;
        float offset = 0f;
        foreach (var other in ListEnemy)
        {
            if (other == null || other == Info || !other.IsAlive) continue;
            Vector3 at = other.MainRig.Position;
            if (Vector3.Distance(at, own) >= TouchingDistance) continue;
            touching++;
            offset += at.Z - own.Z;
        }
        awayZ = offset > 0f ? -1f : 1f;
        return touching >= 2;
    }

    /// <summary>Standing its ground, a fighter still sliding towards an open edge (a shove, its own recoil) leans back.</summary>
    void KeepFooting()
    {
        float speedZ = Info.MainRig.Velocity.Z;
        if (MathF.Abs(speedZ) > BrakeSpeed && EdgeSense.Look(Info.MainRig.Position, speedZ, speedZ) == EdgeSense.Ahead.Drop)
            Movement.Move(-MathF.Sign(speedZ));
    }

    /// <summary>
    /// Walks one step along <paramref name="direction"/> unless it leads over an open edge: a narrow gap is jumped from the
    /// ground, a drop to the kill line is refused, braking if the fighter still runs towards it. Returns whether it moved on.
    /// </summary>
    bool StepSafely(float direction)
    {
        float speedZ = Info.MainRig.Velocity.Z;
        var ahead = EdgeSense.Look(Info.MainRig.Position, speedZ, direction);
        // In the air a gap can no longer be jumped: steering on would only carry the fighter into it.
        if (ahead == EdgeSense.Ahead.Drop || (ahead == EdgeSense.Ahead.Gap && !Info.IsGrounded))
        {
            if (speedZ * direction > BrakeSpeed) Movement.Move(-direction);
            else Step.StopRunAnimation();
            return false;
        }
        Step.PlayRunAnimation();
        Movement.Move(direction);
        if (ahead == EdgeSense.Ahead.Gap && Info.IsGrounded) Jump();
        return true;
    }

    /// <summary>The computer's jump, under the computer's variant of the shared jump rule.</summary>
    public bool Jump() => JumpRule.TryJump(Info, Movement, computer: true);

    // Only the totals since the last look matter; the fighter's own record keeps its count.
    void ClearDamageRecords()
    {
        foreach (var record in DamageInfos)
        {
            if (record.Attacker != Info) record.Reset();
        }
    }
}
