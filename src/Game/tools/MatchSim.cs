using System.Diagnostics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// Runs the gameplay scene headless with the computer control on every slot, pressing the screens' buttons
/// through the operations they call, and measures frames. Shared by the endless and adventure sims.
/// </summary>
public sealed class MatchSim : IDisposable
{
    public const string PrefsFileName = "prefs.json";
    public const float FrameTime = 1f / 60f;

    private readonly HeadlessHost _host;
    private readonly List<double> _frameMs = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly StateHashLog _stateHashes;
    private long _allocated;
    private int _measuredFrames;
    private readonly FightAction? _held;

    public Match.Game Game { get; }
    public int NanBodies { get; private set; }
    public int Exceptions => _host.Runtime.ExceptionCount;
    public int PhysicsFaults => _host.Runtime.Physics.Faults;
    public float GameSeconds { get; private set; }

    /// <summary><paramref name="beforeScene"/> runs in the new runtime before the scene loads (a host to connect).</summary>
    public MatchSim(CommandContext context, Action<string> beforeScene = null)
    {
        bool log = context.Flag("--log");
        Log.ToConsole = log;
        if (Enum.TryParse(context.Option("--log-level"), ignoreCase: true, out LogLevel level)) Log.MinimumLevel = level;
        Rand.Seed(context.IntOption("--seed", 1));
        string dataDir = context.Option("--data-dir");
        PreferencesStore prefs = null;
        if (dataDir != null)
        {
            if (File.Exists(dataDir)) throw new FormatException($"--data-dir {dataDir} is a file, not a folder");
            Directory.CreateDirectory(dataDir);
            prefs = new PreferencesStore(Path.Combine(dataDir, PrefsFileName));
            // The log file the game would leave, so a long run shows what a long session's log comes to.
            if (log) Log.OpenFile(Path.Combine(dataDir, GameBootstrap.LogFileName));
        }
        _host = new HeadlessHost(prefs, rethrowExceptions: false) { FrameTime = FrameTime };
        _stateHashes = new StateHashLog(_host.Runtime, context);
        GameBootstrap.RegisterContent();
        beforeScene?.Invoke(dataDir ?? Path.GetTempPath());
        SceneManager.Register(GameplayScene.Name, GameplayScene.Build);
        _host.LoadScene(GameplayScene.Name);
        Game = Match.Game.instance;
        // --idle leaves the player's fighter standing, untouched, to see how long the opponents take; --hold forward or
        // back holds one direction for it the whole time, as a newcomer trying the keys does.
        _held = HeldDirection(context.Option("--hold"));
        Game.autoplay = context.Flag("--autoplay") && !context.Flag("--idle") && _held == null;
        Step(30);
    }

    /// <summary>Leaves the menu for a fight and presses through the pre-fight panels.</summary>
    public void StartFight(GameplayMode mode, int adventureID, int levelID)
    {
        Game.LoadGameplay(mode, adventureID, levelID);
        PressStart();
    }

    public void PressStart()
    {
        Step(2);
        var hud = Game.ingameUI;
        hud.ShowSelectWeapon();
        if (hud.panelPregame.ActiveSelf) hud.StartPlayGame();
    }

    private static FightAction? HeldDirection(string option) => option switch
    {
        null => null,
        "forward" => FightAction.Forward,
        "back" => FightAction.Back,
        _ => throw new FormatException($"--hold needs forward or back, not '{option}'"),
    };

    public bool ResultsShown => Game.ingameUI.panelPostGame.ActiveSelf;

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) StepOnce();
    }

    private void StepOnce()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Held again every frame: the count-in and the results clear the buttons.
        if (_held == FightAction.Forward) Controller.IsForward = true;
        else if (_held == FightAction.Back) Controller.IsBack = true;
        long start = Stopwatch.GetTimestamp();
        _host.Step();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        _frameMs.Add(ms);
        _measuredFrames++;
        GameSeconds += FrameTime * Time.TimeScale;
        if (_measuredFrames % 60 == 0) CountNanBodies();
        _stateHashes.AfterFrame();
    }

    private void CountNanBodies()
    {
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            _bodies.Clear();
            root.GetComponentsInChildren(_bodies, includeInactive: false);
            foreach (var body in _bodies)
            {
                var p = body.Position;
                if (float.IsNaN(p.X) || float.IsNaN(p.Y) || float.IsNaN(p.Z)) NanBodies++;
            }
        }
    }

    public void PrintFrames(CommandContext context)
    {
        // The first second warms the JIT up and is left out of the frame figures.
        var steady = _frameMs.Skip(Math.Min(60, _frameMs.Count / 2)).OrderBy(ms => ms).ToList();
        context.Print("frame_ms_mean", steady.Count == 0 ? 0 : steady.Average(), "0.###");
        context.Print("frame_ms_p99", steady.Count == 0 ? 0 : steady[(int)(steady.Count * 0.99)], "0.###");
        context.Print("alloc_bytes_per_frame", _measuredFrames == 0 ? 0 : (double)_allocated / _measuredFrames, "0.#");
    }

    public void Dispose()
    {
        _host.Runtime.Prefs.Save();
        _host.Dispose();
        Log.CloseFile();
    }
}
