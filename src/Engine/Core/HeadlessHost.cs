namespace Ragbrawl.Engine;

/// <summary>
/// Runs the engine without a window: builds a runtime, loads a scene and steps it at a fixed frame time.
/// Used by tests, simulations and benchmarks.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(PreferencesStore? prefs = null, bool rethrowExceptions = true)
        => Runtime = new Runtime(prefs) { RethrowExceptions = rethrowExceptions };

    public Runtime Runtime { get; }

    /// <summary>Frame length used by <see cref="Step(int)"/>; 1/60 s by default.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Registers a one-off scene built by <paramref name="build"/> and loads it now.</summary>
    public HeadlessHost LoadScene(Action<Scene> build, string name = "test")
    {
        SceneManager.Register(name, build);
        Runtime.LoadScene(name);
        return this;
    }

    public HeadlessHost LoadScene(string name)
    {
        Runtime.LoadScene(name);
        return this;
    }

    /// <summary>Runs frames of <see cref="FrameTime"/>; input fed before a frame reaches its ReadInput hooks, ahead of its physics steps.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Runtime.Tick(FrameTime);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    public void Dispose() => Runtime.Dispose();
}
