/*
 * Drives a fighter through Controller's button methods and checks walking, aiming, jumping and
 * power-ups. The constructor builds a fresh arena for each test, with the driven fighter and one
 * opponent 4 units apart; control is set before the controller is shown, and half a second lets
 * the scene settle. The button flags are static and outlive a test, so Dispose calls InitBtnState
 * before the host goes.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Powerups;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Controls.Tests;

public class ControllerTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private CharacterInformation _player, _other;
    private Controller _controller;

    public ControllerTests()
    {
        _host.LoadScene(_ =>
        {
            SandboxArena.Build();
            _player = FighterRig.Spawn(0, new Vector3(0, 0, 2f), Color.White);
            _other = FighterRig.Spawn(1, new Vector3(0, 0, -2f), Color.Red);
            _controller = new GameObject("controller").AddComponent<Controller>();
        });
        _controller.SetControl(_player, new[] { _player, _other });
        _controller.ShowController();
        _host.StepSeconds(0.5f);
    }

    public void Dispose()
    {
        _controller.InitBtnState();
        _host.Dispose();
    }

    [Fact]
    public void Forward_and_back_together_clear_both_and_neither_walk_nor_aim()
    {
        // A known aim that the step must leave alone; normal aiming would turn it to the opponent.
        var aim = _player.AimHelper.AimTarget.Position = new Vector3(0, 5, 5);
        _controller.OnHoldButtonForward();
        _controller.OnHoldButtonBack();
        _host.Step();
        Assert.False(Controller.IsForward);
        Assert.False(Controller.IsBack);
        Assert.Equal(Vector3.One, _controller.BtnLeftMove?.Transform.LocalScale ?? Vector3.One);
        Assert.Equal(aim, _player.AimHelper.AimTarget.Position, new Vector3Within(1e-3f));

        // The clash cleared both flags, so back has to be pressed again, and alone it works as
        // usual.
        _controller.OnHoldButtonBack();
        _host.Step();
        Assert.True(_player.GetComponent<CharacterStep>().Running);
        Assert.True(_player.GetComponent<CharacterRotation>().LookingRight);
    }

    [Fact]
    public void Only_the_driven_fighter_is_the_player_and_none_once_the_controller_goes()
    {
        Assert.True(_player.IsHumanPlayer);
        Assert.False(_other.IsHumanPlayer);

        // No step follows, so the mark must pass from one fighter to the other within the call.
        _controller.SetControl(_other, new[] { _player, _other });
        Assert.False(_player.IsHumanPlayer);
        Assert.True(_other.IsHumanPlayer);

        GameObject.Destroy(_controller.GameObject);
        _host.Step();
        Assert.False(_other.IsHumanPlayer);
    }

    [Fact]
    public void Aims_at_the_nearest_living_opponent_or_straight_ahead()
    {
        _host.Step();
        Assert.Equal(_other.MainRig.Position, _player.AimHelper.AimTarget.Position, new Vector3Within(0.05f));

        // With the only opponent dead, the aim falls back to a point 10 units along +z from the
        // shoulder.
        _other.IsAlive = false;
        _host.Step();
        var shoulder = _player.AimHelper.AimPosition.Position;
        Assert.Equal(shoulder + new Vector3(0, 0, 10), _player.AimHelper.AimTarget.Position, new Vector3Within(0.05f));
    }

    [Fact]
    public void Holding_jump_gives_the_ground_jump_then_one_air_jump_and_nothing_more()
    {
        var jumps = 0;
        _controller.OnHoldButtonJump();
        // The hold goes on well past the second jump, so a third would show in the count.
        for (var i = 0; i < 30; i++)
        {
            _host.Step();
            if (_player.SinceJumped < 0.02f) jumps++; // jumped on this frame's step
        }
        _controller.OnReleaseButtonJump();
        Assert.Equal(2, jumps);
        Assert.Equal(0, _player.JumpTick);
    }

    [Fact]
    public void Freeze_power_up_holds_the_others_for_three_seconds_with_colliders_on()
    {
        _controller.PowerUps = new Stock();
        _controller.UseFreezePowerUp();
        Assert.True(_other.IsFrozen);
        Assert.False(_player.IsFrozen);
        Assert.True(_other.MainRig.GetComponent<Collider>().Enabled);
        // Looks at 2.9 s and 3.1 s, on either side of the three seconds.
        _host.StepSeconds(2.9f);
        Assert.True(_other.IsFrozen);
        _host.StepSeconds(0.2f);
        Assert.False(_other.IsFrozen);
    }

    /// <summary>
    /// The three seconds run on during the pause: at 2.5 s the opponent is still frozen, at 3.2 s
    /// it is free, though only 2.7 s passed outside the pause.
    /// </summary>
    [Fact]
    public void A_freeze_outlasts_a_pause_and_still_lets_the_others_go()
    {
        _controller.PowerUps = new Stock();
        _controller.UseFreezePowerUp();
        _host.StepSeconds(1f);
        _controller.HideController(true);
        _host.StepSeconds(0.5f);
        _controller.ShowController();
        _host.StepSeconds(1f);
        Assert.True(_other.IsFrozen);
        _host.StepSeconds(0.7f);
        Assert.False(_other.IsFrozen);
    }

    [Fact]
    public void A_power_up_with_nothing_left_does_nothing()
    {
        // With no use left TryConsume refuses, so the player can still be hurt and the stock is
        // not refreshed.
        var stock = new Stock { Left = 0 };
        _controller.PowerUps = stock;
        _controller.UseImmoPowerUp();
        Assert.True(_player.Health.CanTakeDamage);
        Assert.Equal(0, stock.Refreshes);
    }

    private sealed class Stock : IPowerUpStock
    {
        public int Left = 1, Refreshes;
        /// <summary>
        /// Compares before it subtracts: 1 gives true and leaves 0, then 0 gives false and leaves
        /// −1, so later calls fail as well.
        /// </summary>
        public bool TryConsume(PowerUpType kind) => Left-- > 0;
        public void Refresh() => Refreshes++;
    }

    private sealed class Vector3Within(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal within the tolerance must share a hash, and a constant is a
        /// simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
