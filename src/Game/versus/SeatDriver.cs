using Ragbrawl.Engine;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Versus;

/// <summary>
/// Drives one versus fighter from its seat's keys: the held buttons are read with the frame's input and acted on
/// every physics step, aimed at the nearest living opponent. Each seat has its own buttons, so two people on one
/// keyboard never press for each other. The power-up is one shield a round.
/// </summary>
public sealed class SeatDriver : Component
{
    public const float RunForce = 10f;
    public const float ShieldSeconds = 3f;

    public Seat Seat;
    public IReadOnlyList<CharacterInformation> Fighters = Array.Empty<CharacterInformation>();

    /// <summary>Off before the count-in ends and while the match is paused.</summary>
    public bool CanControl;

    public bool ShieldUsed;

    private CharacterInformation _info;
    private CharacterMovement _movement;
    private CharacterStep _step;
    private CharacterRotation _rotation;
    private CharacterFighting _fighting;
    private AimHelper _aim;
    private bool _forward, _back, _jump, _attack, _powerUpHeld, _powerUpPressed;

    public bool Forward => _forward;
    public bool Back => _back;
    public bool Attacking => _attack;

    protected override void Awake()
    {
        _info = GetComponent<CharacterInformation>();
        _movement = GetComponent<CharacterMovement>();
        _step = GetComponent<CharacterStep>();
        _rotation = GetComponent<CharacterRotation>();
        _fighting = GetComponent<CharacterFighting>();
        _aim = GameObject.GetComponentInChildren<AimHelper>(true);
    }

    protected override void ReadInput()
    {
        _forward = SeatKeys.Held(Seat, SeatAction.Forward);
        _back = SeatKeys.Held(Seat, SeatAction.Back);
        _jump = SeatKeys.Held(Seat, SeatAction.Jump);
        _attack = SeatKeys.Held(Seat, SeatAction.Attack);
        bool powerUp = SeatKeys.Held(Seat, SeatAction.PowerUp);
        _powerUpPressed |= powerUp && !_powerUpHeld;
        _powerUpHeld = powerUp;
    }

    protected override void FixedUpdate()
    {
        if (!CanControl || _info == null || !_info.IsAlive)
        {
            _powerUpPressed = false;
            return;
        }
        Controller.AimAtNearest(_info, Fighters, _aim, _rotation);
        if (_forward != _back)
        {
            _step.PlayRunAnimation();
            _movement.Move(_forward ? RunForce : -RunForce);
        }
        else _step.StopRunAnimation();
        if (_jump) JumpRule.TryJump(_info, _movement);
        if (_attack) _fighting.Attack();
        if (_powerUpPressed && !ShieldUsed)
        {
            ShieldUsed = true;
            _info.Immortal(ShieldSeconds);
        }
        _powerUpPressed = false;
    }
}
