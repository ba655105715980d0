using Ragbrawl.Engine;

namespace Ragbrawl.Game.Controls;

/// <summary>
/// Presses and releases the controller's buttons from the keyboard and a gamepad (<see cref="FightKeys"/>), on
/// changes only, so the on-screen buttons keep working alongside.
/// </summary>
public sealed class PlayerKeyboardInput : Component
{
    public Controller Controller;

    private bool _forward, _back, _jump, _attack;

    protected override void ReadInput()
    {
        var c = Controller;
        if (c == null) return;
        // Calls rather than delegates handed to a helper: this runs every frame and must not allocate.
        if (Changed(ref _forward, FightKeys.Held(FightAction.Forward)))
        {
            if (_forward) c.OnHoldButtonForward();
            else c.OnReleaseButtonForward();
        }
        if (Changed(ref _back, FightKeys.Held(FightAction.Back)))
        {
            if (_back) c.OnHoldButtonBack();
            else c.OnReleaseButtonBack();
        }
        if (Changed(ref _jump, FightKeys.Held(FightAction.Jump)))
        {
            if (_jump) c.OnHoldButtonJump();
            else c.OnReleaseButtonJump();
        }
        if (Changed(ref _attack, FightKeys.Held(FightAction.Attack)))
        {
            if (_attack) c.OnHoldButtonAttack();
            else c.OnReleaseButtonAttack();
        }
        if (FightKeys.Pressed(FightAction.HealPowerUp)) c.UseHealthPowerUp();
        if (FightKeys.Pressed(FightAction.ImmortalPowerUp)) c.UseImmoPowerUp();
        if (FightKeys.Pressed(FightAction.FreezePowerUp)) c.UseFreezePowerUp();
    }

    private static bool Changed(ref bool held, bool now)
    {
        if (now == held) return false;
        held = now;
        return true;
    }
}
