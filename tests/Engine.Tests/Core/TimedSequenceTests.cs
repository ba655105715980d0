/*
 * Checks when coroutines resume: after game time, real time, a fixed step, a condition or a nested
 * routine, and when they stop. The tests start iterators on a bare component in a HeadlessHost,
 * step it, and look at the marks, counters or log the iterators left. A routine runs to its first
 * yield inside StartCoroutine, so the counts include one run before any frame.
 */
using System.Collections;

namespace Ragbrawl.Engine.Tests.Core;

public class TimedSequenceTests
{
    private sealed class Host : Component { }

    /// <summary>
    /// The wait is the first thing yielded, so an empty list means it is still pending.
    /// </summary>
    private static IEnumerator WaitThenMark(object wait, List<float> marks)
    {
        yield return wait;
        marks.Add(Time.GameTime);
    }

    [Theory]
    [InlineData(1f, 1f / 60f, 1.0f)]    // normal speed
    [InlineData(0.5f, 1f / 60f, 2.0f)]  // half speed: one game second takes two real seconds
    [InlineData(0.5f, 1f / 120f, 2.0f)] // slow motion step length does not change game time
    public void Game_time_wait_is_stretched_by_time_scale(float scale, float step, float realSeconds)
    {
        using var host = new HeadlessHost();
        Host c = null;
        host.LoadScene(_ => c = new GameObject("h").AddComponent<Host>());
        Time.TimeScale = scale;
        Time.FixedDeltaTime = step;
        var marks = new List<float>();
        c.StartCoroutine(WaitThenMark(new WaitForSeconds(1f), marks));
        // The wait is boxed in from both sides: at scale 0.5 there must be no mark at 1.95 s of
        // real time and one at 2.05 s. The margin absorbs rounding to whole frames.
        host.StepSeconds(realSeconds - 0.05f);
        Assert.Empty(marks);
        host.StepSeconds(0.1f);
        Assert.Single(marks);
    }

    [Fact]
    public void Time_scale_zero_freezes_game_waits_and_physics_but_not_real_time_waits()
    {
        using var host = new HeadlessHost();
        Host c = null;
        var steps = 0;
        host.LoadScene(_ => c = new GameObject("h").AddComponent<Host>());
        Time.TimeScale = 0f;
        var game = new List<float>();
        var real = new List<float>();
        c.StartCoroutine(WaitThenMark(new WaitForSeconds(0.1f), game));
        c.StartCoroutine(WaitThenMark(new WaitForSecondsRealtime(0.5f), real));
        // Waits on fixed steps, so its counter stays at zero only if physics stands still too.
        c.StartCoroutine(CountSteps());
        host.StepSeconds(1f);
        Assert.Empty(game);
        Assert.Single(real);
        Assert.Equal(0, steps);

        IEnumerator CountSteps()
        {
            while (true)
            {
                yield return WaitForFixedUpdate.Instance;
                steps++;
            }
        }
    }

    [Fact]
    public void Sequences_stop_with_their_component_and_by_handle()
    {
        using var host = new HeadlessHost();
        Host c = null;
        host.LoadScene(_ => c = new GameObject("h").AddComponent<Host>());
        var ticks = 0;
        var byHandle = c.StartCoroutine(Forever(() => ticks++));
        host.Step(3);
        // One tick came from StartCoroutine itself and three from the frames.
        Assert.Equal(4, ticks); // runs to its first yield at once, then once a frame
        c.StopCoroutine(byHandle);
        host.Step(2);
        Assert.Equal(4, ticks);

        var other = 0;
        var running = c.StartCoroutine(Forever(() => other++));
        // Disabling the component ends the routine for good and does not just pause it; the single
        // tick below is the one made at the start.
        c.Enabled = false;
        host.Step(2);
        Assert.False(running.IsRunning);
        Assert.Equal(1, other);

        static IEnumerator Forever(Action tick)
        {
            while (true)
            {
                tick();
                yield return null;
            }
        }
    }

    [Fact]
    public void Condition_and_nested_waits_resume_in_order()
    {
        using var host = new HeadlessHost();
        Host c = null;
        host.LoadScene(_ => c = new GameObject("h").AddComponent<Host>());
        var flag = false;
        var log = new List<string>();
        c.StartCoroutine(Outer());
        // The condition is false for five frames, so the log must not go past "start".
        host.Step(5);
        Assert.Equal(new[] { "start" }, log);
        flag = true;
        // Allows frames for the condition to be noticed and for Inner's own yield. "done" comes
        // last because Outer stays suspended until Inner has finished.
        host.Step(3);
        Assert.Equal(new[] { "start", "condition", "inner", "done" }, log);

        IEnumerator Outer()
        {
            log.Add("start");
            yield return new WaitUntil(() => flag);
            log.Add("condition");
            yield return Inner();
            log.Add("done");
        }

        IEnumerator Inner()
        {
            yield return null;
            log.Add("inner");
        }
    }
}
