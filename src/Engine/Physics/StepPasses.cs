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
    private int _count;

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
        var deepest = MaxApproach > 0f ? DeepestReach(bodies, dt) : 0f;
        var closing = MaxApproach > 0f ? Passes(deepest / MaxApproach, cap) : 1;
        var passes = Math.Max(travel, closing);
        Ahead.Clear();
        if (MaxApproach > 0f && Ahead.MaxSink > 0f && deepest > Ahead.MaxSink * passes) FindDeepPairs(dt, Ahead.MaxSink * passes);
        return (passes, (substeps * travel + passes - 1) / passes);
    }

    /// <summary>
    /// Hands every pair that could sink deeper than <paramref name="limit"/> into each other in an unsplit step to
    /// <see cref="Ahead"/>; from the bodies' boxes and speeds alone, so most pairs cost no shape work at all.
    /// </summary>
    private void FindDeepPairs(float dt, float limit)
    {
        // The bodies are still marked and sorted fastest first from DeepestReach.
        for (var i = 0; i < _count; i++)
        {
            ref readonly var a = ref _marked[i];
            for (var j = i + 1; j < _count; j++)
            {
                ref readonly var b = ref _marked[j];
                if ((a.Reach + b.Reach) * dt * (1f + 1e-4f) <= limit) break;
                var closing = (a.Velocity - b.Velocity).Length() + a.TurnSpeed + b.TurnSpeed;
                if (closing * dt - Gap(a.Box, b.Box) <= limit || !CanMeet(a.Body, b.Body)) continue;
                Ahead.Add(a.Body, b.Body, closing);
            }
        }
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
    /// How deep two marked bodies could end up in each other in one unsplit step: how far they can close on each
    /// other, turning included, less the gap between their boxes (which holds the shapes, so the true gap is no
    /// smaller). Parts still apart by more than they can close in a step need no extra pass.
    /// </summary>
    private float DeepestReach(List<Rigidbody> bodies, float dt)
    {
        var count = _count = Mark(bodies);
        // Fastest first: once two bodies' speeds together cannot reach the deepest found so far, no later pair can.
        Array.Sort(_order, _marked, 0, count);
        var deepest = 0f;
        for (var i = 0; i < count; i++)
        {
            ref readonly var a = ref _marked[i];
            for (var j = i + 1; j < count; j++)
            {
                ref readonly var b = ref _marked[j];
                // The triangle inequality bounds the depth below; the margin covers rounding.
                if ((a.Reach + b.Reach) * dt * (1f + 1e-4f) <= deepest) break;
                var depth = ((a.Velocity - b.Velocity).Length() + a.TurnSpeed + b.TurnSpeed) * dt - Gap(a.Box, b.Box);
                if (depth <= deepest || !CanMeet(a.Body, b.Body)) continue;
                deepest = depth;
            }
        }
        return deepest;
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
    private static float Gap(in JBoundingBox a, in JBoundingBox b)
    {
        Vector3 aMin = a.Min, aMax = a.Max, bMin = b.Min, bMax = b.Max;
        var apart = Vector3.Max(Vector3.Zero, Vector3.Max(aMin - bMax, bMin - aMax));
        return apart.Length();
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
