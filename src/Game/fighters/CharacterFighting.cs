using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Fighters;

/// <summary>The fighter's attack: alternating punches, the airborne knee strike, and holding, firing and dropping weapons.</summary>
public sealed class CharacterFighting : Component
{
    public const float PunchInterval = 0.5f;
    public const float HandMultiplier = 1.5f;
    public const float KneeMultiplier = 3f;
    public const float AirborneAfterGround = 0.3f;
    public const float AirborneAfterJump = 0.4f;
    public const float PunchDamping = 0.7f;
    public const float TorsoFollow = 0.03f;
    public const float RepickDelay = 3f;

    public AimHelper AimHelper;
    public IHoldableWeapon HeldWeapon;
    public ConfigurableJoint HoldWeaponJoint;
    public float RotationHoldForce = 500f;
    public float PositionHoldForce = 100f;
    public Rigidbody LeftHand, RightHand, LeftKnee, Torso;
    public CharacterPunch LeftHandPunch, RightHandPunch, LeftKneePunch;
    public Transform HoldPosition;
    public CharacterInformation Info;
    public float SincePunch = PunchInterval;
    public bool StopHit;
    public bool IsSwinging;
    public float PunchForce;
    public float PunchTime = 0.4f;
    public Curve PunchCurve;
    public bool HitLeft = true;

    /// <summary>Raised with true after a pick-up and false after a drop.</summary>
    public event Action<bool> OnWeaponChange;

    // Punches overlap when a long punch is still running as the next one starts half a second later.
    private readonly PunchSequence[] _punches = { new(), new(), new() };

    // A held weapon can be destroyed under the hand (thrown away empty, cleared by the director): then it is gone.
    public bool HasWeapon => HeldWeapon != null && !HeldWeapon.GameObject.Destroyed;

    protected override void Awake()
    {
        Info ??= GetComponent<CharacterInformation>();
        LeftHandPunch ??= LeftHand?.GetComponent<CharacterPunch>();
        RightHandPunch ??= RightHand?.GetComponent<CharacterPunch>();
        LeftKneePunch ??= LeftKnee?.GetComponent<CharacterPunch>();
    }

    public bool Attack()
    {
        var done = HasWeapon ? HeldWeapon.Shoot(AimHelper.AimTarget.Position) : DoPunch();
        if (done)
        {
            var away = -Mathf.NormalizedOrZero(AimHelper.AimTarget.Position - AimHelper.AimPosition.Position);
            FighterServices.KickCamera(away);
        }
        return done;
    }

    /// <summary>Airborne by the punch rule: a knee strike instead of a hand punch.</summary>
    public bool IsAirborne => Info.SinceGrounded > AirborneAfterGround || Info.SinceJumped < AirborneAfterJump;

    public bool DoPunch()
    {
        if (SincePunch < PunchInterval) return false;
        if (IsAirborne)
        {
            StartPunch(LeftKnee, KneeMultiplier, LeftKneePunch);
        }
        else
        {
            if (HitLeft) StartPunch(LeftHand, HandMultiplier, LeftHandPunch);
            else StartPunch(RightHand, HandMultiplier, RightHandPunch);
            HitLeft = !HitLeft;
        }
        return true;
    }

    private void StartPunch(Rigidbody body, float multiplier, CharacterPunch part)
    {
        foreach (var punch in _punches)
        {
            if (punch.Running) continue;
            punch.Begin(this, body, multiplier, part);
            return;
        }
    }

    protected override void FixedUpdate()
    {
        foreach (var punch in _punches) punch.Step();
    }

    protected override void OnDisable()
    {
        foreach (var punch in _punches) punch.End();
    }

    protected override void Update()
    {
        SincePunch += Time.DeltaTime;
        if (HasWeapon) Hold(Time.DeltaTime);
    }

    private void Hold(float dt)
    {
        var rig = WeaponRig;
        var s = Mathf.Sign(AimHelper.AimTarget.LocalPosition.Z);
        var holdPoint = AimHelper.AimPosition.Position + Transform.Forward * (s * 0.5f);
        rig.AddForce((holdPoint - rig.Position) * (PositionHoldForce * dt), ForceMode.Acceleration);
        var right = rig.Transform.Right;
        var aim = AimHelper.Value;
        var turn = Vector3.Cross(right, aim) * (Mathf.Angle(right, aim) * RotationHoldForce * dt);
        rig.AddTorque(turn, ForceMode.Acceleration);
    }

    private Rigidbody WeaponRig => HeldWeapon.GameObject.GetComponent<Rigidbody>();

    public void PickupWeapon(IHoldableWeapon weapon, bool forcePick)
    {
        if (weapon == null) return;
        if (HasWeapon)
        {
            if (!forcePick) return;
            DropWeapon();
        }
        if (Info.IsHumanPlayer) FighterServices.AddMissionProgress(MissionType.PickUpWeapon, 1f);
        var weaponObject = weapon.GameObject;
        weaponObject.Transform.LocalScale = Vector3.One;
        var rig = weaponObject.GetComponent<Rigidbody>();
        rig.AngularDrag = 20f;
        Info.PlayPickup();
        HeldWeapon = weapon;
        weapon.Owner = Info;
        rig.Position = HoldPosition.Position;
        // Taken in hand, a weapon moves with the hand: the fall and spin of a fresh drop would yank its holder away.
        rig.Velocity = RightHand.Velocity;
        rig.AngularVelocity = Vector3.Zero;
        // A drop's pending return to the default layer must not strip a new holder's layer.
        weaponObject.GetComponent<WeaponLayerReset>()?.Cancel();
        SetWeaponLayer(weaponObject, Torso.GameObject.Layer);
        HoldWeaponJoint = RightHand.GameObject.AddComponent<ConfigurableJoint>();
        HoldWeaponJoint.Anchor = RightHand.Transform.InverseTransformPoint(rig.Position);
        HoldWeaponJoint.ConnectedBody = rig;
        var keeper = weaponObject.GetComponent<CharacterStayInDimension>();
        if (keeper != null) keeper.Enabled = false;
        OnWeaponChange?.Invoke(true);
    }

    public void DropWeapon()
    {
        if (!HasWeapon) return;
        var weapon = HeldWeapon;
        var weaponObject = weapon.GameObject;
        var rig = weaponObject.GetComponent<Rigidbody>();
        weapon.Owner = null;
        var constant = weaponObject.GetComponent<ConstantForce>() ?? weaponObject.AddComponent<ConstantForce>();
        constant.Force = new Vector3(0f, 10f, 0f);
        constant.Torque = new Vector3(0f, 1000f, 0f);
        constant.Enabled = true;
        var keeper = weaponObject.GetComponent<CharacterStayInDimension>();
        if (keeper != null) keeper.Enabled = true;
        // Lives on the weapon so a fighter destroyed meanwhile cannot cancel it.
        var layerReset = weaponObject.GetComponent<WeaponLayerReset>() ?? weaponObject.AddComponent<WeaponLayerReset>();
        layerReset.Begin(RepickDelay);
        if (HoldWeaponJoint != null)
        {
            GameObject.Destroy(HoldWeaponJoint);
            HoldWeaponJoint = null;
        }
        rig.AddForce(new Vector3(0f, 50f, 0f), ForceMode.Impulse);
        rig.AddTorque(new Vector3(1000000f, 0f, 0f), ForceMode.Acceleration);
        rig.AngularDrag = 0f;
        weaponObject.Transform.LocalScale = new Vector3(1.25f);
        HeldWeapon = null;
        OnWeaponChange?.Invoke(false);
    }

    public static void SetWeaponLayer(GameObject weaponObject, int layer)
    {
        var colliders = new List<Collider>();
        weaponObject.GetComponentsInChildren(colliders);
        foreach (var collider in colliders) collider.GameObject.Layer = layer;
    }
}
