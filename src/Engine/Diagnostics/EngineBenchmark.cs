using System.Collections;
using System.Numerics;
using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine.Diagnostics;

/// <summary>
/// The engine stress scene: 60 rigid bodies in five jointed chains of 12 on a floor, 100 components with per-frame
/// and per-step hooks and 50 running timed sequences, stepped headless at 1/60 s. Prints one `key: value` line per
/// figure: mean and 99th-percentile frame time and the bytes allocated per frame in steady state.
/// </summary>
[Command("bench engine", "engine stress scene: frame time and allocation per frame")]
public sealed class EngineBenchmark : ICommand
{
    private const int Groups = 5;
    private const int BodiesPerGroup = 12;
    private const int HookedComponents = 100;
    private const int Sequences = 50;

    // The first four chains each get a layer of their own that ignores itself, the way a fight sets up its fighters.
    private const int FirstChainLayer = 9;
    private const int SelfIgnoringChains = 4;

    public int Run(CommandContext context)
    {
        // A long warm-up lets tiered compilation settle before anything is timed.
        var warmupFrames = context.IntOption("--warmup", 1800);
        var frames = Math.Max(1, context.IntOption("--frames", 3600));
        using var host = new HeadlessHost(rethrowExceptions: true);
        host.LoadScene(Build, "bench-engine");
        host.Step(warmupFrames);

        var runtime = host.Runtime;
        var timings = new FrameTimings(frames).Measure(_ => runtime.Tick(1f / 60f));
        context.Print("bodies", runtime.Physics.BodyCount);
        timings.Print(context);
        return 0;
    }

    private static void Build(Scene scene)
    {
        for (var g = 0; g < SelfIgnoringChains; g++) Layers.IgnoreCollision(FirstChainLayer + g, FirstChainLayer + g);
        var floor = new GameObject("floor") { Tag = "Ground" };
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(4, 1, 80);
        foreach (var z in new[] { -40.5f, 40.5f })
        {
            var wall = new GameObject("wall") { Tag = "Ground" };
            wall.Transform.Position = new Vector3(0, 5, z);
            wall.AddComponent<BoxCollider>().Size = new Vector3(4, 11, 1);
        }

        var bodies = new List<Rigidbody>();
        for (var g = 0; g < Groups; g++) bodies.AddRange(Chain(g));

        var driver = new GameObject("driver");
        for (var i = 0; i < HookedComponents; i++)
        {
            var load = driver.AddComponent<Load>();
            load.Body = bodies[i % bodies.Count];
            load.RunSequence = i < Sequences;
        }
    }

    /// <summary>A hanging chain of 12 capsules tied by character joints, the first four each on a self-ignoring layer.</summary>
    private static List<Rigidbody> Chain(int group)
    {
        var root = new GameObject("group" + group);
        root.Transform.Position = new Vector3(0, 0, group * 10f - 20f);
        var layer = group < SelfIgnoringChains ? FirstChainLayer + group : Layers.Default;
        var list = new List<Rigidbody>();
        Rigidbody? previous = null;
        for (var i = 0; i < BodiesPerGroup; i++)
        {
            var part = new GameObject($"part{i}") { Layer = layer };
            part.Transform.SetParent(root.Transform);
            part.Transform.LocalPosition = new Vector3(0, 0.6f + i * 0.4f, (i % 3) * 0.05f);
            var capsule = part.AddComponent<CapsuleCollider>();
            capsule.Radius = 0.1f;
            capsule.Height = 0.4f;
            var rb = part.AddComponent<Rigidbody>();
            rb.Mass = 3f;
            rb.Constraints = RigidbodyConstraints.FreezePositionX;
            rb.MaxAngularVelocity = 20f;
            if (previous != null)
            {
                var joint = part.AddComponent<CharacterJoint>();
                joint.ConnectedBody = previous;
                joint.Anchor = new Vector3(0, -0.2f, 0);
                joint.Axis = Vector3.UnitX;
                joint.TwistLimitSpring = new SoftJointLimitSpring(i % 2 == 0 ? 40f : 0f, 5f);
            }
            if (i % 4 == 0) part.AddComponent<ConstantForce>().Force = new Vector3(0, 5f, 0);
            list.Add(rb);
            previous = rb;
        }
        return list;
    }

    /// <summary>Typical game load: a push per physics step, a little maths per frame, optionally a looping sequence.</summary>
    private sealed class Load : Component
    {
        private static readonly WaitForSeconds Pause = new(0.05f);
        public Rigidbody? Body;
        public bool RunSequence;
        public float Accumulated;

        protected internal override void Start()
        {
            if (RunSequence) StartCoroutine(Loop());
        }

        protected internal override void FixedUpdate() =>
            Body?.AddForce(new Vector3(0, 0, MathF.Sin(Time.GameTime * 3f) * 3f), ForceMode.Acceleration);

        protected internal override void Update()
        {
            if (Body != null) Accumulated += Vector3.Distance(Body.Position, Transform.Position) * Time.DeltaTime;
        }

        private IEnumerator Loop()
        {
            while (true)
            {
                Accumulated += 1f;
                yield return null;
                yield return WaitForFixedUpdate.Instance;
                yield return Pause;
            }
        }
    }
}
