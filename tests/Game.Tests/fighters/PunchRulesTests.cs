/*
 * Checks when punches start, which limb they use and when they end, on a reduced fighter. The
 * constructor creates the fighter, steps once and calls Ground, so that tests begin with a hand
 * punch available. Time then passes through host steps, and the IsSetPunch flag of each limb shows
 * which punch is running.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Fighters.Tests;

public class PunchRulesTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private RuleFighter _f;

    public PunchRulesTests()
    {
        _host.LoadScene(_ => _f = RuleFighter.Create());
        _host.Step();
        Ground();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Writes the state of a fighter on the ground and long past a jump. It must be called again
    /// after stepping, since time off the ground builds up in these floating bodies and would turn
    /// the next punch into a knee strike.
    /// </summary>
    private void Ground()
    {
        _f.Info.SinceGrounded = 0f;
        _f.Info.SinceJumped = 5f;
    }

    [Theory]
    [InlineData(0.4f, 0.15f, false, true)]
    [InlineData(0.4f, 0.25f, true, false)]  // short punch: only its first 0.2 s count
    [InlineData(1.5f, 0.9f, true, true)]
    [InlineData(1.5f, 0.1f, false, false)]  // long punch: only while swinging
    [InlineData(1f, 3f, false, true)]       // exactly one second: no window test
    public void Punch_windows(float punchTime, float sincePunch, bool swinging, bool lands) =>
        Assert.Equal(lands, CharacterPunch.InPunchWindow(punchTime, sincePunch, swinging));

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 2)]
    public void Presses_closer_than_half_a_second_give_one_punch(float gap, int punches)
    {
        var started = 0;
        if (_f.Fighting.DoPunch()) started++;
        // Read before stepping, because a punch lasts 0.4 s and would be over after the 0.5 s gap.
        var leftFirst = _f.Fighting.LeftHandPunch.IsSetPunch;
        _host.StepSeconds(gap);
        Ground();
        if (_f.Fighting.DoPunch()) started++;
        Assert.Equal(punches, started);
        Assert.True(leftFirst);
        if (punches == 2) Assert.True(_f.Fighting.RightHandPunch.IsSetPunch);
    }

    [Theory]
    [InlineData(0.35f, 5f)] // 0.35 s off the ground
    [InlineData(0f, 0.3f)]  // within 0.4 s of a jump
    public void Airborne_attacks_are_knee_strikes(float sinceGrounded, float sinceJumped)
    {
        _f.Info.SinceGrounded = sinceGrounded;
        _f.Info.SinceJumped = sinceJumped;
        var hitLeft = _f.Fighting.HitLeft;
        Assert.True(_f.Fighting.DoPunch());
        Assert.True(_f.Fighting.LeftKneePunch.IsSetPunch);
        Assert.False(_f.Fighting.LeftHandPunch.IsSetPunch);
        // A knee strike leaves the choice of hand untouched, so the left and right order carries
        // on afterwards.
        Assert.Equal(hitLeft, _f.Fighting.HitLeft);
    }

    [Fact]
    public void A_punch_runs_for_its_punch_time_and_a_dead_fighter_s_punch_ends_at_its_next_step()
    {
        _f.Fighting.DoPunch();
        _host.StepSeconds(0.3f);
        Assert.True(_f.Fighting.LeftHandPunch.IsSetPunch);
        Assert.True(_f.Fighting.IsSwinging);
        // 0.45 s in total, just past the 0.4 s PunchTime.
        _host.StepSeconds(0.15f);
        Assert.False(_f.Fighting.LeftHandPunch.IsSetPunch);

        // By now 0.95 s have passed since the first punch, so the next is accepted, and it uses
        // the right hand.
        _host.StepSeconds(0.5f);
        Ground();
        _f.Fighting.DoPunch();
        _f.Info.IsAlive = false;
        _host.Step();
        Assert.False(_f.Fighting.RightHandPunch.IsSetPunch);
    }

    [Fact]
    public void Hitting_scenery_ends_the_punch_and_restarts_the_wait()
    {
        _f.Fighting.DoPunch();
        _host.StepSeconds(0.3f);
        _f.Fighting.StopHit = true;
        _f.Fighting.SincePunch = 0f;
        _host.Step();
        Assert.False(_f.Fighting.LeftHandPunch.IsSetPunch);
        Assert.False(_f.Fighting.StopHit);
        // 0.7 s after the punch itself but only 0.4 s after SincePunch was reset, so the
        // half-second wait still refuses it.
        _host.StepSeconds(0.4f);
        Ground();
        Assert.False(_f.Fighting.DoPunch());
    }
}
