using System.Collections;

namespace Ragbrawl.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class Recorder : Component
    {
        public List<string> Log;
        protected internal override void Start() => Log.Add("Start");
        protected internal override void ReadInput() => Log.Add("ReadInput");
        protected internal override void FixedUpdate() => Log.Add("FixedUpdate");
        protected internal override void Update() => Log.Add("Update");
        protected internal override void LateUpdate() => Log.Add("LateUpdate");
    }

    private sealed class Doomed : Component
    {
        public List<string> Log;
        protected internal override void OnDestroy() => Log.Add("destroyed");
    }

    private sealed class StepCounter : Component
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    private static IEnumerator Forever(object wait, string mark, List<string> log)
    {
        while (true)
        {
            yield return wait;
            log.Add(mark);
        }
    }

    [Fact]
    public void Input_comes_before_the_physics_steps_and_the_frame_hooks_after_them()
    {
        // Two steps' worth of time, so the steps are seen to run together between input and the frame hooks.
        using var host = new HeadlessHost { FrameTime = 2f / 60f + 0.001f };
        var log = new List<string>();
        Recorder recorder = null;
        Doomed doomed = null;
        host.LoadScene(_ =>
        {
            recorder = new GameObject("recorder").AddComponent<Recorder>();
            recorder.Log = log;
            doomed = new GameObject("doomed").AddComponent<Doomed>();
            doomed.Log = log;
        });
        recorder.StartCoroutine(Forever(WaitForFixedUpdate.Instance, "after step", log));
        recorder.StartCoroutine(Forever(null, "sequence", log));
        MainThread.Post(() => log.Add("main thread"));
        GameObject.Destroy(doomed.GameObject);
        SceneManager.Register("next", _ => log.Add("scene load"));
        SceneManager.LoadScene("next");

        host.Step();

        Assert.Equal(new[]
        {
            "main thread", "Start", "ReadInput",
            "FixedUpdate", "after step", "FixedUpdate", "after step",
            "Update", "sequence", "LateUpdate", "destroyed", "scene load",
        }, log);
    }

    [Theory]
    [InlineData(3.5f / 60f, 3, 1)] // within the cap: the half step left over is kept for the next frame
    [InlineData(0.2f, 3, 0)]       // twelve steps due: three run, the backlog is dropped
    public void A_long_frame_runs_at_most_the_step_cap_and_drops_the_rest(float frameSeconds, int stepsThisFrame, int stepsNextFrame)
    {
        using var host = new HeadlessHost();
        StepCounter counter = null;
        host.LoadScene(_ => counter = new GameObject("counter").AddComponent<StepCounter>());
        Time.MaxStepsPerFrame = 3;

        host.Runtime.Tick(frameSeconds);
        Assert.Equal(stepsThisFrame, counter.Steps);

        counter.Steps = 0;
        host.Runtime.Tick(0.75f / 60f);
        Assert.Equal(stepsNextFrame, counter.Steps);
    }
}
