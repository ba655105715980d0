/*
 * Checks that Time.Hold stops game time and fixed steps for a given length while frames go on
 * being stepped. Both tests drive a HeadlessHost by whole frames: one counts FixedUpdate calls
 * through a component, the other watches Time.HoldLeft while the time scale is zero.
 */
namespace Ragbrawl.Engine.Tests.Core;

public class HoldTests
{
    private sealed class StepCounter : Component
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    [Fact]
    public void A_hold_stops_game_time_and_physics_steps_for_its_length_then_the_steps_go_on_where_they_stopped()
    {
        using var host = new HeadlessHost();
        StepCounter counter = null;
        host.LoadScene(_ => counter = new GameObject("c").AddComponent<StepCounter>());
        host.Step(6);
        int before = counter.Steps;
        float gameTime = Time.GameTime;

        Time.Hold(0.05f);
        Time.Hold(0.02f); // a shorter hold does not cut the running one
        host.Step(3);     // 3 frames of 1/60 s: 0.05 s held
        Assert.Equal(before, counter.Steps);
        Assert.Equal(gameTime, Time.GameTime, 4);

        // Were the two holds added up to 0.07 s, 0.02 s would spill into these frames and fewer
        // than 6 steps would follow.
        host.Step(6);
        Assert.Equal(before + 6, counter.Steps);
        Assert.Equal(0f, Time.HoldLeft);
    }

    [Fact]
    public void A_hold_is_not_used_up_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });
        host.Step();
        Time.Hold(0.05f);
        Time.TimeScale = 0f;
        // Ten frames are about 0.17 s, enough to use up the hold three times over if it ran on
        // real time.
        host.Step(10);
        Assert.Equal(0.05f, Time.HoldLeft, 4);
        Time.TimeScale = 1f;
        host.Step(3);
        Assert.Equal(0f, Time.HoldLeft, 4);
    }
}
