/*
 * Turns shared button flags into one fighter's movement, jumps and attacks. SetControl binds the
 * fighter and its opponents and ShowController allows input; from then on each physics step reads
 * the flags, aims first, then moves, jumps and attacks. Power-ups arrive as separate calls and
 * pass through TryUse, which spends stock only while the fighter can be controlled. A freeze
 * stores an absolute release time that a coroutine waits for, so the wait can be picked up again
 * after this component is disabled and enabled.
 */
using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Controls;

/// <summary>
/// Turns the held buttons into the player's fighter's actions every physics step, aims it at the nearest living
/// opponent and runs the power-ups.
/// </summary>
public sealed class Controller : Component
{
    public const float AimSearchLimit = 1000f;
    public const float StraightAheadDistance = 10f;
    public const float ImmortalSeconds = 5f;
    public const float FreezeSeconds = 3f;

    // Shared by every writer of button state (on-screen buttons, keyboard, gamepad); read on the physics step.
    public static bool IsForward, IsBack, IsJump;

    public CharacterMovement Movement;
    public CharacterInformation Info;
    public CharacterStep Step;
    public CharacterRotation Rotation;
    public AimHelper AimHelper;
    public CharacterFighting Fighting;
    public bool HoldAttack;
    public Coroutine WorldFreezeCoro;
    public bool CanControl;
    public GameObject PunchIcon, ShootIcon;
    public GameObject BtnLeftMove, BtnRightMove, BtnUpMove, BtnAttack;
    public float BtnScale = 0.8f;

    /// <summary>Every fighter of the fight, the controlled one included (the director's list).</summary>
    public IReadOnlyList<CharacterInformation> Players = Array.Empty<CharacterInformation>();

    /// <summary>The power-up stock in the progress store, and the HUD refresh after a use.</summary>
    public IPowerUpStock PowerUps;

    // Hiding the controller (a pause) stops its sequences: the pending release of a freeze is kept here and
    // picked up again when it is shown, or the frozen fighters would stay frozen.
    private const float NoRelease = -1f;
    /// <summary>
    /// Absolute Time.GameTime at which the frozen fighters are released, or NoRelease when nothing
    /// is pending. A freeze cast at 20 stores 23.
    /// </summary>
    private float _releaseAt = NoRelease;
    private CharacterInformation _freezeCaster;

    protected override void OnEnable()
    {
        // If the release time passed while this was disabled, the coroutine's wait loop ends at
        // once and the fighters are freed without a further delay.
        if (_releaseAt != NoRelease) WorldFreezeCoro = StartCoroutine(ReleaseFrozen());
    }

    /// <summary>
    /// Only the handle is dropped; _releaseAt stays, because OnEnable uses it to decide whether to
    /// start the release again.
    /// </summary>
    protected override void OnDisable() => WorldFreezeCoro = null;

    protected override void OnDestroy()
    {
        if (Info != null) Info.IsHumanPlayer = false;
    }

    /// <summary>
    /// Binds the controls to a fighter, whose info must not be null. It doesn't grant control:
    /// CanControl stays as it was until ShowController sets it.
    /// </summary>
    public void SetControl(CharacterInformation info, IReadOnlyList<CharacterInformation> players)
    {
        // Must run while Fighting still refers to the previous fighter; otherwise that fighter's
        // weapon changes would keep switching these icons.
        if (Fighting != null) Fighting.OnWeaponChange -= ShowAttackIcon;
        // A new fight: a freeze left over from the last one must not release this fight's fighters.
        _releaseAt = NoRelease;
        Players = players ?? Array.Empty<CharacterInformation>();
        AimHelper = info.GameObject.GetComponentInChildren<AimHelper>(true);
        Fighting = info.GetComponent<CharacterFighting>();
        Step = info.GetComponent<CharacterStep>();
        Movement = info.GetComponent<CharacterMovement>();
        Rotation = info.GetComponent<CharacterRotation>();
        Fighting.OnWeaponChange += ShowAttackIcon;
        // Cleared before the new fighter is marked, so binding the same fighter again still leaves
        // its flag true.
        if (Info != null) Info.IsHumanPlayer = false;
        Info = info;
        info.IsHumanPlayer = true;
        info.Crown?.SetActive(true);
        ShowAttackIcon(false);
    }

    public void ShowController()
    {
        CanControl = true;
        GameObject.SetActive(true);
    }

    /// <summary>
    /// With selfHide false the object stays active and a running freeze release goes on, but
    /// CanControl blocks movement, attacks and power-ups.
    /// </summary>
    public void HideController(bool selfHide)
    {
        if (selfHide) GameObject.SetActive(false);
        HoldAttack = false;
        CanControl = false;
        InitBtnState();
    }

    /// <summary>
    /// The direction and jump flags are static and outlive this component, so a button held at the
    /// moment of hiding would otherwise still count afterwards. HoldAttack isn't covered here;
    /// HideController clears it itself.
    /// </summary>
    public void InitBtnState()
    {
        IsForward = IsBack = IsJump = false;
        SetScale(BtnLeftMove, 1f);
        SetScale(BtnRightMove, 1f);
        SetScale(BtnUpMove, 1f);
        SetScale(BtnAttack, 1f);
    }

    public void OnHoldButtonForward() { IsForward = true; SetScale(BtnLeftMove, BtnScale); }
    public void OnReleaseButtonForward() { IsForward = false; SetScale(BtnLeftMove, 1f); }
    public void OnHoldButtonBack() { IsBack = true; SetScale(BtnRightMove, BtnScale); }
    public void OnReleaseButtonBack() { IsBack = false; SetScale(BtnRightMove, 1f); }
    public void OnHoldButtonJump() { IsJump = true; SetScale(BtnUpMove, BtnScale); }
    public void OnReleaseButtonJump() { IsJump = false; SetScale(BtnUpMove, 1f); }
    public void OnHoldButtonAttack() { HoldAttack = true; SetScale(BtnAttack, BtnScale); }
    public void OnReleaseButtonAttack() { HoldAttack = false; SetScale(BtnAttack, 1f); }
    public void SimpleCallAttack() => Attack();

    public void ShowAttackIcon(bool hasWeapon)
    {
        PunchIcon?.SetActive(!hasWeapon);
        ShootIcon?.SetActive(hasWeapon);
    }

    private static void SetScale(GameObject button, float scale)
    {
        if (button != null) button.Transform.LocalScale = new Vector3(scale);
    }

    private bool Controllable => Info != null && Info.IsAlive && CanControl;

    protected override void FixedUpdate()
    {
        if (!Controllable) return;
        // Opposite directions cancel out and end the step before aiming, jumping or attacking.
        // Both flags are cleared, so a direction counts again only once an input source sets it
        // anew; PlayerKeyboardInput does that only when a key's state changes.
        if (IsForward && IsBack)
        {
            IsForward = IsBack = false;
            SetScale(BtnLeftMove, 1f);
            SetScale(BtnRightMove, 1f);
            return;
        }
        // Comes before Attack, so the aim target is already updated when an attack starts in the
        // same step.
        Aim();
        if (IsForward)
        {
            Step.PlayRunAnimation();
            // Forward is the positive direction for Move and back the negative, both with size 10.
            Movement.Move(10f);
        }
        else if (IsBack)
        {
            Step.PlayRunAnimation();
            Movement.Move(-10f);
        }
        else
        {
            Step.StopRunAnimation();
        }
        if (IsJump) Jump();
        if (HoldAttack) Attack();
    }

    private void Aim() => AimAtNearest(Info, Players, AimHelper, Rotation);

    /// <summary>Aims the fighter at its nearest living opponent, or straight ahead when none is left; every driver of a fighter aims so.</summary>
    public static void AimAtNearest(CharacterInformation self, IReadOnlyList<CharacterInformation> fighters, AimHelper aim, CharacterRotation rotation)
    {
        var target = Opponents.Nearest(self, fighters, AimSearchLimit);
        if (target != null)
        {
            // Aims at the opponent's main rig, the same point where the freeze effect is played,
            // rather than at its object's own position.
            aim.AimTarget.Position = target.MainRig.Position;
            return;
        }
        // The offset runs along Z, and looking right is the negative side: from an aim position at
        // Z 2 the target lands at Z -8, or at Z 12 when looking the other way.
        var ahead = rotation.LookingRight ? -StraightAheadDistance : StraightAheadDistance;
        aim.TargetAim(aim.AimPosition.Position + new Vector3(0f, 0f, ahead));
    }

    /// <summary>
    /// Tried on every step while the jump flag is held; JumpRule decides whether a jump happens.
    /// </summary>
    public void Jump()
    {
        if (!Controllable) return;
        JumpRule.TryJump(Info, Movement);
    }

    public void Attack()
    {
        // Checked again because SimpleCallAttack and other callers reach this without passing
        // through FixedUpdate.
        if (!Controllable) return;
        if (Fighting.HasWeapon) FighterServices.AddMissionProgress(MissionType.Shoot, 1f);
        Fighting.Attack();
    }

    public void UseHealthPowerUp()
    {
        if (!TryUse(PowerUpType.Heal)) return;
        Info.Heal();
        PowerUps.Refresh();
    }

    public void UseImmoPowerUp()
    {
        if (!TryUse(PowerUpType.Immortal)) return;
        Info.Immortal(ImmortalSeconds);
        PowerUps.Refresh();
    }

    /// <summary>
    /// A second freeze replaces the pending release instead of adding one: cast at 20 and again at
    /// 22, the fighters are released at 25, not at 23.
    /// </summary>
    public void UseFreezePowerUp()
    {
        if (!TryUse(PowerUpType.Freeze)) return;
        if (WorldFreezeCoro != null) StopCoroutine(WorldFreezeCoro);
        FreezeOthers(FreezeSeconds, Info);
        WorldFreezeCoro = StartCoroutine(ReleaseFrozen());
        PowerUps.Refresh();
    }

    /// <summary>
    /// TryConsume stands last so that a dead fighter or disabled controls never cost a power-up.
    /// </summary>
    private bool TryUse(PowerUpType kind) => Controllable && PowerUps != null && PowerUps.TryConsume(kind);

    /// <summary>
    /// Has to run before ReleaseFrozen is started, since that coroutine reads the release time and
    /// the caster set here.
    /// </summary>
    private void FreezeOthers(float duration, CharacterInformation caster)
    {
        foreach (var fighter in Players)
        {
            if (fighter == null || fighter == caster) continue;
            fighter.Particles?.PlayFreezeEffect(fighter.MainRig.Position);
            fighter.Freeze(true);
        }
        _freezeCaster = caster;
        _releaseAt = Time.GameTime + duration;
    }

    /// <summary>
    /// Compares against the stored time on each resume instead of waiting a fixed span, so a
    /// restarted coroutine waits only for what is left.
    /// </summary>
    private IEnumerator ReleaseFrozen()
    {
        while (Time.GameTime < _releaseAt) yield return null;
        foreach (var fighter in Players)
        {
            // Skips the same fighters as FreezeOthers: empty entries and the caster, who was never
            // frozen by it.
            if (fighter == null || fighter == _freezeCaster) continue;
            fighter.DeFreeze();
        }
        // Marks the release as done; otherwise the next OnEnable would start it again.
        _releaseAt = NoRelease;
        WorldFreezeCoro = null;
    }
}
