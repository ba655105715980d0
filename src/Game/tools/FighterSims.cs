using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>Headless measurements of the fighter: standing, walking, jumping, punching, and the cost of four fighters.</summary>
public static class FighterSims
{
    public const float UprightShare = 0.6f;
    // The benchmark measures after the JIT has settled on its optimised code (tiered compilation with PGO).
    public const float WarmUpSeconds = 20f;

    private sealed class Stage : IDisposable
    {
        public readonly HeadlessHost Host;
        public Controller Controller;
        public readonly List<CharacterInformation> Fighters = new();

        public Stage(int seed)
        {
            Rand.Seed(seed);
            Host = new HeadlessHost();
            GameBootstrap.RegisterContent();
            Host.LoadScene(_ =>
            {
                SandboxArena.Build();
                Controller = new GameObject("Controller").AddComponent<Controller>();
            });
        }

        public CharacterInformation Add(Vector3 feet)
        {
            // Dropped from a little height with a seeded nudge, so no run starts from a perfectly balanced stack.
            var f = FighterRig.Spawn(Fighters.Count, feet + new Vector3(0, 0.2f, 0), Color.White);
            f.MainRig.AddForce(new Vector3(0, 0, Rand.Match.Range(-1f, 1f)), ForceMode.VelocityChange);
            Fighters.Add(f);
            return f;
        }

        public void Control(CharacterInformation player)
        {
            Controller.SetControl(player, Fighters);
            Controller.ShowController();
            Controller.InitBtnState();
        }

        public void Dispose()
        {
            Controller.InitBtnState();
            Host.Dispose();
        }
    }

    /// <summary>Head above hip by at least 60 % of the standing head-to-hip height.</summary>
    private sealed class UprightMeter
    {
        private readonly Transform _head, _hip;
        private readonly float _standing;
        public int Frames, Upright;
        public double Sum, SumSq;
        public float Lowest = float.MaxValue, Highest = float.MinValue;

        public UprightMeter(CharacterInformation f)
        {
            _head = f.HeadTransform;
            _hip = FighterRig.Part(f, "hip").Transform;
            _standing = _head.Position.Y - _hip.Position.Y;
        }

        public void Sample()
        {
            Frames++;
            var head = _head.Position.Y;
            if (head - _hip.Position.Y >= UprightShare * _standing) Upright++;
            Sum += head;
            SumSq += (double)head * head;
            Lowest = MathF.Min(Lowest, head);
            Highest = MathF.Max(Highest, head);
        }

        public double Fraction => Frames == 0 ? 0 : (double)Upright / Frames;
        public double Mean => Sum / Frames;
        public double Sd => Math.Sqrt(Math.Max(0, SumSq / Frames - Mean * Mean));
        /// <summary>Farthest the head strayed from its mean, as a share of the mean.</summary>
        public double MaxDeviation => Math.Max(Highest - Mean, Mean - Lowest) / Mean;
    }

    public static IEnumerable<(string Key, string Value)> Stand(float seconds, int seed)
    {
        using var stage = new Stage(seed);
        var f = stage.Add(Vector3.Zero);
        stage.Host.StepSeconds(3f); // settle onto the floor and get over the nudge
        var meter = new UprightMeter(f);
        var frames = (int)(seconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            stage.Host.Step();
            meter.Sample();
        }
        yield return ("upright", meter.Fraction.ToString("0.00"));
        yield return ("head_height_mean", meter.Mean.ToString("0.000"));
        yield return ("head_height_sd", meter.Sd.ToString("0.000"));
        yield return ("head_height_max_dev", meter.MaxDeviation.ToString("0.000"));
    }

    public static IEnumerable<(string Key, string Value)> Walk(int seed)
    {
        using var stage = new Stage(seed);
        var f = stage.Add(new Vector3(0, 0, 6f));
        stage.Control(f);
        stage.Host.StepSeconds(1f);
        var meter = new UprightMeter(f);
        var start = f.MainRig.Position.Z;
        Controller.IsBack = true;
        var frames = 0;
        while (f.MainRig.Position.Z > start - 10f && frames < 600)
        {
            stage.Host.Step();
            meter.Sample();
            frames++;
        }
        Controller.IsBack = false;
        var reached = f.MainRig.Position.Z <= start - 10f;
        yield return ("walk_10_units_s", reached ? (frames / 60f).ToString("0.00") : "never");
        yield return ("upright", meter.Fraction.ToString("0.00"));
    }

    public static IEnumerable<(string Key, string Value)> Jump(int seed)
    {
        using var stage = new Stage(seed);
        var f = stage.Add(Vector3.Zero);
        stage.Control(f);
        stage.Host.StepSeconds(3f);
        SettleOnGround(stage, f);
        var rest = f.MainRig.Position.Y;

        stage.Controller.Jump();
        var peak = Peak(stage, f, 90);
        stage.Host.StepSeconds(3f); // land and stand again
        SettleOnGround(stage, f);

        // Ground jump, then the air jump near the top of it.
        var groundStart = f.MainRig.Position.Y;
        stage.Controller.Jump();
        stage.Host.StepSeconds(0.1f);
        while (f.MainRig.Velocity.Y > 0.5f) stage.Host.Step();
        var airStart = f.MainRig.Position.Y;
        stage.Controller.Jump();
        var airPeak = Peak(stage, f, 90);
        yield return ("jump_height", (peak - rest).ToString("0.00"));
        yield return ("air_jump_height", (airPeak - airStart).ToString("0.00"));
        yield return ("double_jump_peak", (airPeak - groundStart).ToString("0.00"));
    }

    /// <summary>Steps until the fighter has been on the ground for a few frames (it hops a little while settling).</summary>
    private static void SettleOnGround(Stage stage, CharacterInformation f)
    {
        var grounded = 0;
        for (var i = 0; i < 600 && grounded < 10; i++)
        {
            stage.Host.Step();
            grounded = f.IsGrounded ? grounded + 1 : 0;
        }
    }

    private static float Peak(Stage stage, CharacterInformation f, int frames)
    {
        var peak = f.MainRig.Position.Y;
        for (var i = 0; i < frames; i++)
        {
            stage.Host.Step();
            peak = MathF.Max(peak, f.MainRig.Position.Y);
        }
        return peak;
    }

    public const float PunchReach = 0.75f;

    public static IEnumerable<(string Key, string Value)> Punch(float seconds, int seed)
    {
        using var stage = new Stage(seed);
        // Starts a few steps away and walks in, so it faces its target as in a fight.
        var player = stage.Add(new Vector3(0, 0, PunchReach + 2f));
        var target = stage.Add(Vector3.Zero);
        target.IsDemo = true; // takes every hit and keeps standing
        stage.Control(player);
        stage.Host.StepSeconds(1f);
        Controller.IsBack = true;
        while (player.MainRig.Position.Z - target.MainRig.Position.Z > PunchReach) stage.Host.Step();

        var hits = 0;
        var damage = 0f;
        target.Health.OnStickmanTakeDamage += (_, d) => { hits++; damage += d; };
        var punches = 0;
        var frames = (int)(seconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            // Stay within reach: step in when pushed apart, stand still otherwise.
            var gap = player.MainRig.Position.Z - target.MainRig.Position.Z;
            var inReach = gap <= PunchReach + 0.15f;
            Controller.IsBack = !inReach;
            if (inReach && stage.Controller.Fighting.Attack()) punches++;
            stage.Host.Step();
        }
        yield return ("punches", punches.ToString());
        yield return ("hits", hits.ToString());
        yield return ("damage", damage.ToString("0.0"));
        yield return ("landed", punches == 0 ? "0.00" : ((double)hits / punches).ToString("0.00"));
    }

    /// <summary>Four fighters walking at each other and punching; figures over <paramref name="frames"/> frames after warm-up.</summary>
    public static IEnumerable<(string Key, string Value)> Bench(int frames, int seed)
    {
        using var stage = new Stage(seed);
        for (var i = 0; i < 4; i++) stage.Add(new Vector3(0, 0, -4.5f + 3f * i));
        foreach (var f in stage.Fighters)
        {
            f.IsDemo = true; // nobody dies, so all four keep brawling
            f.GameObject.AddComponent<BrawlDriver>().Opponents = stage.Fighters;
        }
        stage.Host.StepSeconds(WarmUpSeconds); // long enough for the JIT to finish its optimised tiers

        GC.Collect();
        var timings = new FrameTimings(frames).Measure(_ => stage.Host.Step());
        yield return ("frame_ms_mean", timings.MeanMs.ToString("0.000"));
        yield return ("frame_ms_p99", timings.P99Ms.ToString("0.000"));
        yield return ("alloc_bytes_per_frame", timings.AllocBytesPerFrame.ToString("0.0"));
    }
}
