using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;

namespace Ragbrawl.Game.Controls;

/// <summary>
/// Presses and releases the controller's buttons from the keyboard and a gamepad, on changes only, so the
/// on-screen buttons keep working alongside: A/Left and D/Right walk, W/Up/Space jump, J/K attack, 1/2/3 power-ups;
/// left stick or d-pad, south jumps, west or right trigger attacks.
/// </summary>
public sealed class PlayerKeyboardInput : Component
{
    public const float StickThreshold = 0.5f;

    public Controller Controller;

    private bool _forward, _back, _jump, _attack;

    protected override void ReadInput()
    {
        var c = Controller;
        if (c == null) return;
        var stick = Input.GamepadConnected ? Input.GetAxis(GamepadAxis.LeftX) : 0f;
        Track(ref _forward, Input.GetKey(Key.A) || Input.GetKey(Key.Left) || stick < -StickThreshold || Input.GetButton(GamepadButton.DpadLeft),
            c.OnHoldButtonForward, c.OnReleaseButtonForward);
        Track(ref _back, Input.GetKey(Key.D) || Input.GetKey(Key.Right) || stick > StickThreshold || Input.GetButton(GamepadButton.DpadRight),
            c.OnHoldButtonBack, c.OnReleaseButtonBack);
        Track(ref _jump, Input.GetKey(Key.W) || Input.GetKey(Key.Up) || Input.GetKey(Key.Space) || Input.GetButton(GamepadButton.South),
            c.OnHoldButtonJump, c.OnReleaseButtonJump);
        Track(ref _attack, Input.GetKey(Key.J) || Input.GetKey(Key.K) || Input.GetButton(GamepadButton.West) || Input.GetButton(GamepadButton.RightTrigger),
            c.OnHoldButtonAttack, c.OnReleaseButtonAttack);
        if (Input.GetKeyDown(Key.Alpha1)) c.UseHealthPowerUp();
        if (Input.GetKeyDown(Key.Alpha2)) c.UseImmoPowerUp();
        if (Input.GetKeyDown(Key.Alpha3)) c.UseFreezePowerUp();
    }

    private static void Track(ref bool held, bool now, Action press, Action release)
    {
        if (now == held) return;
        held = now;
        if (now) press();
        else release();
    }
}
