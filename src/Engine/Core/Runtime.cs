using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Engine;

/// <summary>
/// Everything one running game owns: scenes, components, time, timed sequences, physics, preferences, the
/// main-thread queue, and what the engine's static facades read (input, window size, widget bookkeeping, pictures,
/// sounds, layers, sound output), so a new runtime starts clean. One runtime is current at a time; the window or a
/// headless host drives it with <see cref="Tick"/>.
/// Each frame runs one way, input to output: the main-thread queue, Start of new components, ReadInput hooks, the
/// physics steps called for by the scaled time (each: FixedUpdate hooks, the step, contact reports, physics-step
/// waits), then Update hooks, timed sequences, LateUpdate hooks, deferred destroys, scene loads.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(PreferencesStore? prefs = null)
    {
        Prefs = prefs ?? new PreferencesStore();
        Clock = new Clock();
        Components = new ComponentRegistry();
        Coroutines = new CoroutineRunner();
        Destroyer = new Destroyer();
        MainThreadQueue = new MainThreadQueue();
        MakeCurrent();
        Scenes = new SceneManager();
        Physics = new PhysicsWorld(Layers);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine runtime is running.");
    public static bool HasCurrent => _current != null;

    internal Clock Clock { get; }
    internal ComponentRegistry Components { get; }
    internal CoroutineRunner Coroutines { get; }
    internal Destroyer Destroyer { get; }
    internal MainThreadQueue MainThreadQueue { get; }
    internal SceneManager Scenes { get; }
    internal InputFrames Input { get; } = new();
    internal ScreenState Screen { get; } = new();
    internal UIState UI { get; } = new();
    internal Dictionary<string, Drawing> Pictures { get; } = new();
    internal Dictionary<string, Lazy<AudioClip>> Sounds { get; } = new();
    internal LayerTable Layers { get; } = new();
    internal AudioOutput Audio { get; } = new();

    public PreferencesStore Prefs { get; }
    public PhysicsWorld Physics { get; }

    /// <summary>Exceptions thrown by hooks and sequences; they are logged and the frame goes on.</summary>
    public int ExceptionCount { get; private set; }

    /// <summary>Tests set this to see a hook's exception at the call that caused it.</summary>
    public bool RethrowExceptions { get; set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>The host application's activity when the game runs inside one (see <see cref="Hosting.HostBridge"/>).</summary>
    internal Hosting.IHostActivity? HostActivity { get; set; }

    public void MakeCurrent() => _current = this;

    /// <summary>Loads a registered scene immediately (start-up); in-game loads go through <see cref="SceneManager.LoadScene"/>.</summary>
    public void LoadScene(string name) => Scenes.LoadNow(name);

    /// <summary>Runs one frame that lasted <paramref name="unscaledDelta"/> seconds of real time.</summary>
    public void Tick(float unscaledDelta)
    {
        MakeCurrent();
        var c = Clock;
        var dt = Math.Clamp(unscaledDelta, 0f, c.MaximumDeltaTime);
        c.FrameCount++;
        c.UnscaledDeltaTime = dt;
        c.UnscaledTime += dt;
        var scaled = dt * c.TimeScale;
        if (c.Hold > 0f)
        {
            var held = MathF.Min(c.Hold, scaled);
            c.Hold -= held;
            scaled -= held;
        }
        c.DeltaTime = scaled;
        c.Time += c.DeltaTime;

        MainThreadQueue.Drain();
        // Starts what is new, then reads the player's presses, so this frame's physics steps already act on them.
        Components.RunReadInput();
        RunPhysicsSteps(c);

        Components.RunUpdate();
        Coroutines.Tick(c, afterFixedStep: false);
        Components.RunLateUpdate();

        Destroyer.RunDue(c.Time);
        Scenes.LoadPending();
        Prefs.SaveIfDue(c.UnscaledTime);
    }

    private void RunPhysicsSteps(Clock c)
    {
        c.Accumulator += c.DeltaTime;
        var steps = 0;
        while (c.Accumulator >= c.FixedDeltaTime - 1e-9)
        {
            if (steps == c.MaxStepsPerFrame)
            {
                // Too far behind (a long frame): drop the backlog rather than spiral.
                c.Accumulator = 0;
                break;
            }
            c.Accumulator -= c.FixedDeltaTime;
            c.FixedTime += c.FixedDeltaTime;
            c.InFixedStep = true;
            try
            {
                Components.RunFixedUpdate();
                Physics.Step(c.FixedDeltaTime);
                Coroutines.Tick(c, afterFixedStep: true);
            }
            finally
            {
                c.InFixedStep = false;
            }
            steps++;
        }
    }

    /// <summary>A digest of the world now (frame number, every body's pose and velocities): equal in two runs of the same game.</summary>
    public Diagnostics.StateHash WorldStateHash()
    {
        var hash = new Diagnostics.StateHash();
        hash.Add(Clock.FrameCount);
        Physics.AddTo(ref hash);
        return hash;
    }

    internal void ReportException(Exception e, Component? source)
    {
        ExceptionCount++;
        Log.Error($"{(source != null ? source + ": " : "")}{e}");
        if (RethrowExceptions) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
    }

    /// <summary>Destroys every object (running their OnDestroy) and saves the preferences.</summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (var scene in Scenes.Loaded.ToArray())
        {
            foreach (var root in scene.RootObjects.ToArray()) root.DestroyNow();
        }
        Prefs.Save();
        Physics.Dispose();
        if (_current == this) _current = null;
    }
}
