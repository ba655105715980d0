using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Root of a fighter: the shared state every other fighter component reads (alive, grounded, wall, jump timers),
/// freeze and immortality, colour, sounds and the fight statistics.
/// </summary>
public sealed class CharacterInformation : Component
{
    /// <summary>Sensors keep a fighter ungrounded for this long after a jump.</summary>
    public const float JumpGroundLockout = 0.2f;

    public bool IsAlive = true;
    public bool IsGrounded;
    public float SinceGrounded;
    public float SinceWall = 1f;
    public float IsFallen;
    public float ShortestDistanceFromHeadToGround;
    public float SinceJumped;
    public bool IsFrozen;
    public int JumpTick;
    public Vector3 WallNormal;

    public readonly List<PartCheckCollision> GroundCheckers = new();
    public readonly List<Rigidbody> Rigidbodies = new();

    public Transform HeadTransform;
    public Rigidbody MainRig;
    public Rigidbody HolderRig;
    public CharacterRenderer CharacterRenderer;
    public CharacterParticles Particles;
    public AimHelper AimHelper;
    public GameObject Crown;
    public IMenuVisual MenuVisual;
    public Coroutine CImmo;
    public bool IsDemo;

    public int Kills;
    public int HeadShots;
    public int Waves;

    public AudioSource Source;
    public AudioClip GetHitClip;
    public AudioClip JumpClip;
    public AudioClip PickupClip;
    public AudioClip SwingClip;
    public AudioClip DieClip;

    private CharacterHealth _health;

    public CharacterHealth Health => _health ??= GetComponent<CharacterHealth>();

    /// <summary>True while the human player's controller drives this fighter; the controller sets it.</summary>
    public bool IsHumanPlayer { get; set; }

    protected override void Awake()
    {
        Source = GameObject.AddComponent<AudioSource>();
        Source.PlayOnAwake = false;
        Source.Loop = false;
        Rigidbodies.Clear();
        GameObject.GetComponentsInChildren(Rigidbodies);
        AimHelper ??= GetComponentInChildren<AimHelper>(true);
        Particles ??= GetComponent<CharacterParticles>();
    }

    protected override void Start()
    {
        GroundCheckers.Clear();
        GameObject.GetComponentsInChildren(GroundCheckers);
        // Applied after the parts' own 30 rad/s caps (those run in their Awake), so the fighter-wide cap wins.
        foreach (var rig in Rigidbodies) rig.MaxAngularVelocity = 20f;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (!IsAlive) IsFallen = -10f;
        CheckIfGrounded();
        IsFallen += dt;
        SinceJumped += dt;
        SinceWall += dt;
        SinceGrounded = IsGrounded ? 0f : SinceGrounded + dt;
        if (IsHumanPlayer && MainRig != null) FighterServices.AddMissionProgress(MissionType.Run, MainRig.Velocity.Length() / 250f);
    }

    public void CheckIfGrounded()
    {
        IsGrounded = false;
        if (HeadTransform == null) return;
        var head = HeadTransform.Position;
        for (var i = 0; i < GroundCheckers.Count; i++)
        {
            var sensor = GroundCheckers[i];
            if (!sensor.IsGrounded) continue;
            var distance = Vector3.Distance(head, sensor.CollisionPosition);
            if (distance < ShortestDistanceFromHeadToGround || !IsGrounded) ShortestDistanceFromHeadToGround = distance;
            if (SinceJumped > JumpGroundLockout) IsGrounded = true;
        }
    }

    public void PlayGetHit() => PlayClip(GetHitClip);
    public void PlayJump() => PlayClip(JumpClip);
    public void PlayPickup() => PlayClip(PickupClip);
    public void PlaySwing() => PlayClip(SwingClip);
    public void PlayDie() => PlayClip(DieClip);

    private void PlayClip(AudioClip clip)
    {
        if (clip == null || Source == null || !PersistenData.Sound) return;
        if (MenuVisual != null && !MenuVisual.CanPlaySound()) return;
        Source.PlayOneShot(clip);
    }

    public void SetColor(Color color)
    {
        CharacterRenderer?.SetColor(color, true);
        Particles?.SetParticleColors(color);
    }

    public void Heal()
    {
        if (MainRig != null) Particles?.PlayHealthEffect(MainRig.Position);
        Health.HealStickman();
    }

    /// <summary>Game time until which hits and blasts do not push this fighter (the spawn shield's hold).</summary>
    public float UnshakenUntil = float.NegativeInfinity;

    public bool Unshaken => Time.GameTime < UnshakenUntil;

    /// <summary>
    /// The shield after a spawn or count-in: immortal, and no hit or blast pushes the body, so nobody is shot or blown
    /// off the arena before the fight has begun for them.
    /// </summary>
    public void SpawnShield(float duration)
    {
        Immortal(duration);
        UnshakenUntil = Time.GameTime + duration;
    }

    public void Immortal(float duration)
    {
        if (CImmo != null) StopCoroutine(CImmo);
        CImmo = StartCoroutine(ImmortalSequence(duration));
    }

    private IEnumerator ImmortalSequence(float duration)
    {
        Particles?.PlayImmoEffect();
        Health.CanTakeDamage = false;
        yield return new WaitForSeconds(duration);
        Particles?.StopImmoEffect();
        Health.CanTakeDamage = true;
        CImmo = null;
    }

    public void Freeze(bool enableCollider)
    {
        IsFrozen = true;
        SetBodiesSimulated(false, enableCollider);
    }

    public void DeFreeze()
    {
        IsFrozen = false;
        SetBodiesSimulated(true, true);
    }

    private void SetBodiesSimulated(bool simulated, bool colliderEnabled)
    {
        foreach (var rig in Rigidbodies)
        {
            if (rig == null || rig.Destroyed) continue;
            rig.IsKinematic = !simulated;
            var collider = rig.GetComponent<Collider>();
            if (collider != null) collider.Enabled = colliderEnabled;
        }
    }

    public void ShowHit() => CharacterRenderer?.FlashColorOnHit();
}
