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
        Track(ref _forward, FightKeys.Held(FightAction.Forward), c.OnHoldButtonForward, c.OnReleaseButtonForward);
        Track(ref _back, FightKeys.Held(FightAction.Back), c.OnHoldButtonBack, c.OnReleaseButtonBack);
        Track(ref _jump, FightKeys.Held(FightAction.Jump), c.OnHoldButtonJump, c.OnReleaseButtonJump);
        Track(ref _attack, FightKeys.Held(FightAction.Attack), c.OnHoldButtonAttack, c.OnReleaseButtonAttack);
        if (FightKeys.Pressed(FightAction.HealPowerUp)) c.UseHealthPowerUp();
        if (FightKeys.Pressed(FightAction.ImmortalPowerUp)) c.UseImmoPowerUp();
        if (FightKeys.Pressed(FightAction.FreezePowerUp)) c.UseFreezePowerUp();
    }

    private static void Track(ref bool held, bool now, Action press, Action release)
    {
        if (now == held) return;
        held = now;
        if (now) press();
        else release();
    }
}
