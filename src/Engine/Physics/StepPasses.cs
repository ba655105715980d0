using System.Numerics;
using Jitter2.LinearMath;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// How many passes one physics step is split into. Jitter looks for contacts once a pass, and only between shapes
/// that already overlap: whatever two parts close on each other within one pass, one ends up that deep in the
/// other. Two limits hold for the bodies that <see cref="Rigidbody.SplitStepsWhenFast"/>: how far any one of them
/// may travel in a pass, and how far two of them that can meet before the step ends may close on each other.
/// </summary>
internal sealed class StepPasses
{
    private readonly LayerTable _layers;
    private MarkedBody[] _marked = new MarkedBody[16];
    private float[] _order = new float[16];
    private readonly List<(Rigidbody A, Rigidbody B, float Closing, float Depth)> _deepPairs = new();

    public StepPasses(LayerTable layers)
    {
        _layers = layers;
        Ahead = new ContactsAhead(layers);
    }

    /// <summary>The contacts made ahead, each pass, for the pairs that would still sink too deep within one.</summary>
    public ContactsAhead Ahead { get; }

    public float MaxTravel { get; set; }
    public float MaxApproach { get; set; }
    public int MaxPasses { get; set; } = 8;

    /// <summary>
    /// The passes for this step and the solver sub-steps in each. Passes a fast body needs each get all of
    /// <paramref name="substeps"/>, as an unsplit step does (a ragdoll flung through the air needs every one); the
    /// further passes that closing bodies need share those out, at least one each, so they cost collision
    /// searches rather than twice the solving.
    /// </summary>
    public (int Passes, int Substeps) For(List<Rigidbody> bodies, float dt, int substeps)
    {
        if (MaxTravel <= 0f && MaxApproach <= 0f) return (1, substeps);
        var cap = Math.Max(1, MaxPasses);
        var travel = MaxTravel > 0f ? Passes(FastestTravel(bodies) * dt / MaxTravel, cap) : 1;
        _deepPairs.Clear();
        var passes = MaxApproach > 0f ? DeepestReach(bodies, dt, travel, cap) : travel;
        Ahead.Clear();
        var limit = Ahead.MaxSink * passes;
        foreach (var (a, b, closing, depth) in _deepPairs)
        {
            if (depth > limit) Ahead.Add(a, b, closing);
        }
        return (passes, (substeps * travel + passes - 1) / passes);
    }

    private static int Passes(float needed, int cap) => Math.Clamp((int)MathF.Ceiling(needed), 1, cap);

    private static float FastestTravel(List<Rigidbody> bodies)
    {
        var fastest = 0f;
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.SplitStepsWhenFast && rb.IsSimulated) fastest = MathF.Max(fastest, ((Vector3)rb.Body.Velocity).LengthSquared());
        }
        return MathF.Sqrt(fastest);
    }

    /// <summary>
    /// The passes for the pairs of marked bodies closing on each other: how deep two could end up in each other in
    /// one unsplit step is how far they can close, turning included, less the gap between their boxes (which hold
    /// the shapes, so the true gap is no smaller). Parts still apart by more than they can close in a step need no
    /// extra pass. Pairs that would sink deeper than <see cref="ContactsAhead.MaxSink"/> even within a pass are
    /// kept, from these bounds alone, for contacts made ahead.
    /// </summary>
    private int DeepestReach(List<Rigidbody> bodies, float dt, int travel, int cap)
    {
        var count = Mark(bodies);
        // Fastest first: once two bodies' speeds together cannot reach the least depth that still matters, no
        // later pair can.
        Array.Sort(_order, _marked, 0, count);
        var sink = Ahead.MaxSink;
        var deepest = 0f;
        var passes = travel;
        var least = 0f;
        for (var i = 0; i < count; i++)
        {
            ref readonly var a = ref _marked[i];
            for (var j = i + 1; j < count; j++)
            {
                ref readonly var b = ref _marked[j];
                // The triangle inequality bounds the depth below; the margin covers rounding.
                var most = (a.Reach + b.Reach) * dt * (1f + 1e-4f);
                if (most <= least) break;
                // Boxes further apart than the two can close at all, told without a square root.
                if (GapSquared(a.Box, b.Box) >= (most - least) * (most - least)) continue;
                var closing = (a.Velocity - b.Velocity).Length() + a.TurnSpeed + b.TurnSpeed;
                var depth = closing * dt - Gap(a.Box, b.Box);
                if (depth <= least || !CanMeet(a.Body, b.Body)) continue;
                if (sink > 0f && depth > sink * passes) _deepPairs.Add((a.Body, b.Body, closing, depth));
                if (depth <= deepest) continue;
                deepest = depth;
                passes = Math.Max(travel, Passes(deepest / MaxApproach, cap));
                // Deeper than the deepest yet sets more passes; deeper than the passes so far let a pair sink
                // within one gets a contact ahead.
                least = sink > 0f ? MathF.Min(deepest, sink * passes) : deepest;
            }
        }
        return passes;
    }

    /// <summary>Takes the marked bodies' boxes and speeds once for the step; returns how many there are.</summary>
    private int Mark(List<Rigidbody> bodies)
    {
        var count = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (!rb.SplitStepsWhenFast || !rb.IsSimulated || rb.Colliders.Count == 0) continue;
            var box = JBoundingBox.SmallBox;
            for (var c = 0; c < rb.Colliders.Count; c++) box = JBoundingBox.CreateMerged(box, rb.Colliders[c].WorldShape.WorldBoundingBox);
            if (count == _marked.Length)
            {
                Array.Resize(ref _marked, count * 2);
                Array.Resize(ref _order, count * 2);
            }
            Vector3 velocity = rb.Body!.Velocity;
            var turnSpeed = TurnSpeed(rb.Body, box);
            var reach = velocity.Length() + turnSpeed;
            _marked[count] = new MarkedBody(rb, box, velocity, turnSpeed, reach);
            _order[count] = -reach;
            count++;
        }
        return count;
    }

    /// <summary>
    /// A marked body as the step starts. <see cref="Reach"/> is its speed plus its turning speed: no two bodies
    /// close on each other faster than their reaches together.
    /// </summary>
    private readonly record struct MarkedBody(Rigidbody Body, JBoundingBox Box, Vector3 Velocity, float TurnSpeed, float Reach);

    /// <summary>The fastest any point of the body moves from turning alone: its spin times its reach from the centre.</summary>
    private static float TurnSpeed(Jitter2.Dynamics.RigidBody body, in JBoundingBox box)
    {
        var centre = (Vector3)body.Position;
        var reach = Vector3.Max(Vector3.Abs((Vector3)box.Min - centre), Vector3.Abs((Vector3)box.Max - centre)).Length();
        return ((Vector3)body.AngularVelocity).Length() * reach;
    }

    /// <summary>The shortest distance between two boxes, 0 where they overlap.</summary>
    internal static float Gap(in JBoundingBox a, in JBoundingBox b) => MathF.Sqrt(GapSquared(a, b));

    private static float GapSquared(in JBoundingBox a, in JBoundingBox b)
    {
        Vector3 aMin = a.Min, aMax = a.Max, bMin = b.Min, bMax = b.Max;
        var apart = Vector3.Max(Vector3.Zero, Vector3.Max(aMin - bMax, bMin - aMax));
        return apart.LengthSquared();
    }

    private bool CanMeet(Rigidbody a, Rigidbody b)
    {
        if (PhysicsWorld.JointedWithoutCollision(a, b)) return false;
        for (var i = 0; i < a.Colliders.Count; i++)
        {
            for (var j = 0; j < b.Colliders.Count; j++)
            {
                if (_layers.Collide(a.Colliders[i].GameObject.Layer, b.Colliders[j].GameObject.Layer)) return true;
            }
        }
        return false;
    }
}
