using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JRigidBody = Jitter2.Dynamics.RigidBody;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// The runtime's physics world over Jitter2, stepped once per fixed step after the FixedUpdate hooks. Each step:
/// objects moved by game code are teleported, pending joints are built, gathered forces, gravity and drag are
/// integrated into the velocities (Jitter's own gravity is off: it would act a step late), Jitter steps (in
/// several shorter passes while a fast body asks for it), body poses are written back to the transforms and
/// contacts are reported.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly World _world;
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Collider> _staticColliders = new();
    private readonly List<Joint> _joints = new();
    private readonly List<Joint> _pendingJoints = new();
    private readonly List<Collider> _scratchColliders = new();
    private readonly ContactReporter _contacts;
    private readonly StepPasses _passes;
    private readonly ContactShaping _contactShaping = new();
    private readonly LayerTable _layers;

    /// <summary>Which collider owns each Jitter shape.</summary>
    internal readonly Dictionary<ulong, Collider> ShapeOwners = new();

    internal PhysicsWorld(LayerTable layers)
    {
        _layers = layers;
        _world = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            // The same seed must give the same game in any process: the regular solver's order varies.
            SolveMode = SolveMode.Deterministic,
        };
        _world.BroadPhaseFilter = new LayerFilter(this, layers);
        _passes = new StepPasses(layers);
        _contactShaping.Ahead = _passes.Ahead;
        _world.NarrowPhaseFilter = _contactShaping;
        PairTableFit.Fit(_world.DynamicTree);
        _contacts = new ContactReporter(this);
        Queries = new PhysicsQueries(this, _world);
    }

    internal PhysicsQueries Queries { get; }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Jitter's extra contact points for deep overlaps of curved shapes (on by default).</summary>
    public bool AuxiliaryContactPoints
    {
        get => _world.EnableAuxiliaryContactPoints;
        set => _world.EnableAuxiliaryContactPoints = value;
    }

    /// <summary>How far Jitter lets resting shapes sink into each other before it pushes them apart (1 cm).</summary>
    public const float RestingOverlap = ContactData.Contact.AllowedPenetration;

    /// <summary>
    /// How much deeper than found contacts between two moving bodies are made to look, in metres (0, the default:
    /// as found). A skin of <see cref="RestingOverlap"/> rests them touching.
    /// </summary>
    public float ContactSkin
    {
        get => _contactShaping.Skin;
        set => _contactShaping.Skin = Math.Max(0f, value);
    }

    /// <summary>
    /// How many times Jitter's own rate overlaps between two moving bodies are pushed out at (1, the default). Jitter
    /// corrects a fixed share of an overlap each sub-step; bodies that forces keep pressing together out-push that.
    /// </summary>
    public float ContactPushOut
    {
        get => _contactShaping.PushOut;
        set => _contactShaping.PushOut = Math.Max(1f, value);
    }

    /// <summary>
    /// The rate, as <see cref="ContactPushOut"/>, that the part of an overlap between two moving bodies deeper than
    /// <see cref="ContactDeepFrom"/> is pushed out at (1, the default: the same as the rest).
    /// </summary>
    public float ContactDeepPushOut
    {
        get => _contactShaping.DeepPushOut;
        set => _contactShaping.DeepPushOut = Math.Max(1f, value);
    }

    /// <summary>Metres of overlap past which <see cref="ContactDeepPushOut"/> applies.</summary>
    public float ContactDeepFrom
    {
        get => _contactShaping.DeepFrom;
        set => _contactShaping.DeepFrom = Math.Max(0f, value);
    }

    /// <summary>
    /// Solver sub-steps per step, or per pass of a step split for a fast body (see <see cref="StepPasses"/>). Two by
    /// default: thin, light parts under strong forces sink into floors with a single sub-step.
    /// </summary>
    public int Substeps
    {
        get;
        set => field = Math.Max(1, value);
    } = 2;

    /// <summary>
    /// How far a body that <see cref="Rigidbody.SplitStepsWhenFast"/> may move between two searches for contacts
    /// (0, the default: never split). Jitter looks for contacts once a step, its sub-steps only solve what it found:
    /// a part moving further than two thin parts are thick passes into or through the other unseen. A step in which
    /// such a body is faster is run as several shorter passes, each looking for contacts again.
    /// </summary>
    public float MaxTravelPerPass
    {
        get => _passes.MaxTravel;
        set => _passes.MaxTravel = value;
    }

    /// <summary>
    /// How far two such bodies that may meet before the step ends may close on each other between two searches for
    /// contacts (0, the default: no limit). Jitter only finds shapes that already overlap: what they close by
    /// within one pass after meeting is how deep one ends up in the other.
    /// </summary>
    public float MaxApproachPerPass
    {
        get => _passes.MaxApproach;
        set => _passes.MaxApproach = value;
    }

    /// <summary>
    /// How deep two such bodies may sink into each other within one pass before a contact is made across the gap
    /// ahead of them (0, the default: never). Where even the most passes close two fast parts by more than this,
    /// Jitter, which finds only shapes that overlap already, would see them only that deep in each other.
    /// </summary>
    public float MaxSinkPerPass
    {
        get => _passes.Ahead.MaxSink;
        set => _passes.Ahead.MaxSink = Math.Max(0f, value);
    }

    /// <summary>The most passes one step may be split into.</summary>
    public int MaxPasses
    {
        get => _passes.MaxPasses;
        set => _passes.MaxPasses = value;
    }

    /// <summary>
    /// True while the broad-phase filter turns away shape pairs plainly apart (<see cref="ShapeCores"/>). Not while
    /// a body has continuous detection: Jitter sweeps it through the same filter, against shapes it is still apart
    /// from but will meet within the step.
    /// </summary>
    internal bool SkipsApartPairs { get; private set; }

    /// <summary>Makes the contact of two round shapes sunk deep into each other, as the broad-phase filter meets them; false to leave it to Jitter.</summary>
    internal bool MadeDeepRoundContact(RigidBodyShape a, RigidBodyShape b) => DeepRoundContacts.TryMake(_world, _contactShaping, a, b);

    /// <summary>Passes the last step took.</summary>
    public int LastPasses { get; private set; } = 1;

    public int BodyCount => _bodies.Count;

    /// <summary>Jitter bodies (rigid bodies and scenery), constraints and reported contact pairs alive, to prove clean removal.</summary>
    internal int JitterBodyCount => _world.RigidBodies.Count;
    internal int ConstraintCount => _world.RawData.Constraints.Length + _world.RawData.SmallConstraints.Length;
    internal int ContactPairCount => _contacts.PairCount;

    /// <summary>Feeds every body's pose and velocities, in the world's own order, into <paramref name="hash"/>.</summary>
    public void AddTo(ref Diagnostics.StateHash hash)
    {
        hash.Add(_bodies.Count);
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i].Body;
            if (body == null) continue;
            hash.Add((Vector3)body.Position);
            hash.Add((Quaternion)body.Orientation);
            hash.Add((Vector3)body.Velocity);
            hash.Add((Vector3)body.AngularVelocity);
        }
    }

    /// <summary>Steps that went wrong (an exception or bodies with non-finite poses) and were put right.</summary>
    public int Faults { get; private set; }

    /// <summary>
    /// One step. A step that throws, or leaves a body with a non-finite pose or velocity, is not let through:
    /// the bodies concerned go back to their last sane pose at rest, the fault is counted (and logged the first
    /// time) and the game goes on.
    /// </summary>
    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        FollowMovedObjects();
        BuildPendingJoints();
        IntegrateForces(dt);
        // Joint springs come last so that they see this step's velocities, forces included.
        for (var i = 0; i < _joints.Count; i++)
        {
            if (_joints[i].IsBuilt) _joints[i].BeforeStep(dt);
        }
        (LastPasses, _world.SubstepCount) = _passes.For(_bodies, dt, Substeps);
        SkipsApartPairs = !AnyContinuous();
        PairTableFit.Fit(_world.DynamicTree);
        _contacts.BeginStep();
        try
        {
            for (var pass = 0; pass < LastPasses; pass++)
            {
                _passes.Ahead.Make(_world, dt / LastPasses, MaxApproachPerPass);
                _world.Step(dt / LastPasses, false);
                // Before the next pass: its collision search would meet the broken body's non-finite bounds and
                // throw part way through Jitter's pair table, whose order differs from process to process.
                PutBackBrokenBodies();
                _contacts.Gather(_world);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            for (var i = 0; i < _bodies.Count; i++)
            {
                if (_bodies[i].IsSimulated) _bodies[i].Pose.Restore(_bodies[i].Body!);
            }
            // Jitter threw part way through its pair table, walked in an order that differs between processes:
            // the contacts it made before the throw (new ones are on no body's list yet) go too, so what is left
            // is the same in every process.
            foreach (ref var contact in _world.RawData.ActiveContacts) contact.UsageMask = 0;
            CountFault($"the physics step threw {e.GetType().Name}: {e.Message}; every body went back to its last pose");
            return;
        }
        WriteBackPoses();
        _contacts.Report();
    }

    /// <summary>Bodies a pass left with a non-finite pose or velocity go back to their last sane pose, at rest.</summary>
    private void PutBackBrokenBodies()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (!rb.IsSimulated || IsSane(rb.Body)) continue;
            // Moving the body also drops its contacts, whose impulses are now non-finite too.
            rb.Pose.Restore(rb.Body);
            CountFault($"{rb.GameObject.Name} left the step with a non-finite pose or velocity and went back to its last pose");
        }
    }

    private void CountFault(string what)
    {
        if (Faults++ == 0) Log.Error($"Physics fault: {what}.");
    }

    // ---- bodies ----

    internal void AddBody(Rigidbody rb)
    {
        if (rb.World != null) return;
        var t = rb.Transform;
        var body = _world.CreateRigidBody();
        rb.Pose.Follow(t, body, always: true);
        body.Damping = (0f, 0f);
        rb.ApplySettingsTo(body);
        rb.Body = body;
        rb.World = this;
        rb.Depth = DepthOf(t);
        InsertByDepth(rb);

        // Colliders below that were static scenery (or on a body higher up) now move with this body.
        rb.GameObject.GetComponentsInChildren(_scratchColliders, includeInactive: false);
        foreach (var c in _scratchColliders)
        {
            if (c.World == this && c.AttachedRigidbody != rb && OwnerOf(c) == rb)
            {
                DetachCollider(c);
                AttachCollider(c);
            }
        }
        _scratchColliders.Clear();
        ApplyMass(rb);
        rb.RestoreVelocities();
    }

    internal void RemoveBody(Rigidbody rb)
    {
        if (rb.World != this) return;
        rb.RememberVelocities();
        for (var i = rb.Joints.Count - 1; i >= 0; i--) Unbuild(rb.Joints[i], requeue: true);

        _scratchColliders.AddRange(rb.Colliders);
        foreach (var c in _scratchColliders) DetachCollider(c);
        _world.Remove(rb.WorldBody);
        rb.Body = null;
        rb.World = null;
        rb.PendingAcceleration = rb.PendingAngularAcceleration = Vector3.Zero;
        _bodies.Remove(rb);

        // Colliders that stay enabled fall back to a body higher up, or become scenery.
        foreach (var c in _scratchColliders)
        {
            if (IsLive(c)) AttachCollider(c);
        }
        _scratchColliders.Clear();
    }

    internal void ApplyMass(Rigidbody rb)
    {
        if (rb.Body == null || rb.IsKinematic) return;
        rb.Body.SetMassInertia(rb.Mass);
    }

    /// <summary>Moves the body to where its object now is.</summary>
    internal void Teleport(Rigidbody rb) => rb.Pose.Follow(rb.Transform, rb.WorldBody, always: true);

    // ---- colliders ----

    internal void AttachCollider(Collider c)
    {
        if (c.World != null) return;
        var t = c.Transform;
        var rb = OwnerOf(c);
        RigidBodyShape shape;
        JRigidBody host;
        if (rb != null)
        {
            var bodyT = rb.Transform;
            var inverse = Quaternion.Inverse(bodyT.Rotation);
            var offset = Vector3.Transform(t.Position - bodyT.Position, inverse);
            shape = c.CreatePlacedShape(offset, Quaternion.Normalize(inverse * t.Rotation));
            host = rb.WorldBody;
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            rb.Colliders.Add(c);
        }
        else
        {
            shape = c.CreatePlacedShape(Vector3.Zero, Quaternion.Identity);
            host = _world.CreateRigidBody();
            c.Pose.Follow(t, host, always: true);
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            host.MotionType = MotionType.Static;
            _staticColliders.Add(c);
        }

        c.World = this;
        c.Shape = shape;
        c.Host = host;
        c.AttachedRigidbody = rb;
        c.SyncedLayer = c.GameObject.Layer;
        ShapeOwners[shape.ShapeId] = c;
        _colliders.Add(c);
        ApplySurface(c);
        if (rb != null) ApplyMass(rb);
    }

    internal void DetachCollider(Collider c)
    {
        if (c.World != this) return;
        _contacts.Forget(c);
        ShapeOwners.Remove(c.WorldShape.ShapeId);
        var rb = c.AttachedRigidbody;
        if (rb != null)
        {
            rb.Colliders.Remove(c);
            if (rb.Body != null)
            {
                rb.Body.RemoveShape(c.WorldShape, MassInertiaUpdateMode.Preserve);
                ApplyMass(rb);
            }
        }
        else
        {
            _world.Remove(c.WorldHost);
            _staticColliders.Remove(c);
        }
        _colliders.Remove(c);
        c.World = null;
        c.Shape = null;
        c.Host = null;
        c.AttachedRigidbody = null;
    }

    internal void ApplySurface(Collider c)
    {
        if (c.Host == null) return;
        c.Host.Friction = c.Friction;
        c.Host.Restitution = c.Bounciness;
    }

    // ---- joints ----

    internal void AddJoint(Joint joint)
    {
        if (joint.World != null) return;
        joint.World = this;
        _joints.Add(joint);
        _pendingJoints.Add(joint);
    }

    internal void RemoveJoint(Joint joint)
    {
        if (joint.World != this) return;
        Unbuild(joint, requeue: false);
        _pendingJoints.Remove(joint);
        _joints.Remove(joint);
        joint.World = null;
    }

    /// <summary>A joint whose settings changed is rebuilt on the next step.</summary>
    internal void RebuildJoint(Joint joint) => Unbuild(joint, requeue: true);

    private void Unbuild(Joint joint, bool requeue)
    {
        if (joint.IsBuilt)
        {
            joint.RemoveConstraints(_world);
            joint.OwnBody?.Joints.Remove(joint);
            joint.BuiltConnectedBody?.Joints.Remove(joint);
            joint.OwnBody = joint.BuiltConnectedBody = null;
            joint.IsBuilt = false;
        }
        if (requeue && joint.World == this && !_pendingJoints.Contains(joint)) _pendingJoints.Add(joint);
    }

    private void BuildPendingJoints()
    {
        for (var i = _pendingJoints.Count - 1; i >= 0; i--)
        {
            var joint = _pendingJoints[i];
            var own = joint.GetComponent<Rigidbody>();
            var connected = joint.ConnectedBody;
            if (own?.Body == null || (connected != null && connected.Body == null) || connected == own) continue;
            _pendingJoints.RemoveAt(i);
            joint.OwnBody = own;
            joint.BuiltConnectedBody = connected;
            joint.CreateConstraints(_world, own.Body, connected?.Body ?? _world.NullBody, joint.Transform.TransformPoint(joint.Anchor));
            joint.IsBuilt = true;
            own.Joints.Add(joint);
            connected?.Joints.Add(joint);
            if (connected != null && !joint.EnableCollision)
            {
                // Contacts found before the joint existed would keep pushing the pair apart.
                own.Body.ClearContactCache();
                connected.WorldBody.ClearContactCache();
            }
        }
    }

    /// <summary>True when a built joint between the two bodies switches their collisions off.</summary>
    internal static bool JointedWithoutCollision(Rigidbody a, Rigidbody b)
    {
        var joints = a.Joints;
        for (var i = 0; i < joints.Count; i++)
        {
            var j = joints[i];
            if (j.EnableCollision) continue;
            if ((j.OwnBody == a && j.BuiltConnectedBody == b) || (j.OwnBody == b && j.BuiltConnectedBody == a)) return true;
        }
        return false;
    }

    // ---- the step ----

    private void FollowMovedObjects()
    {
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].Pose.Follow(_bodies[i].Transform, _bodies[i].WorldBody);
        for (var i = 0; i < _staticColliders.Count; i++) _staticColliders[i].Pose.Follow(_staticColliders[i].Transform, _staticColliders[i].WorldHost);
        var switched = _layers.Switched;
        _layers.Switched = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (c.Transform.LossyScale != c.SyncedScale) _scratchColliders.Add(c);
            var layer = c.GameObject.Layer;
            if (layer == c.SyncedLayer && (switched & (1u << (layer & 31))) == 0) continue;
            // Cached contacts outlive the layer filter: drop them so a new layer, or layers switched off, take effect now.
            c.SyncedLayer = layer;
            c.WorldHost.ClearContactCache();
        }
        // Rescaled objects get their shapes rebuilt.
        foreach (var c in _scratchColliders)
        {
            DetachCollider(c);
            AttachCollider(c);
        }
        _scratchColliders.Clear();
    }

    private void IntegrateForces(float dt)
    {
        var gravity = Gravity;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (!rb.IsSimulated)
            {
                rb.PendingAcceleration = rb.PendingAngularAcceleration = Vector3.Zero;
                continue;
            }
            var body = rb.Body;
            Vector3 v = body.Velocity;
            Vector3 w = body.AngularVelocity;
            rb.StepStartVelocity = v;
            var acceleration = rb.PendingAcceleration;
            if (rb.UseGravity) acceleration += gravity;
            v += acceleration * dt;
            w += rb.PendingAngularAcceleration * dt;
            if (rb.Drag > 0f) v *= 1f / (1f + rb.Drag * dt);
            if (rb.AngularDrag > 0f) w *= 1f / (1f + rb.AngularDrag * dt);
            var speed = w.Length();
            if (speed > rb.MaxAngularVelocity) w *= rb.MaxAngularVelocity / speed;
            body.Velocity = v;
            body.AngularVelocity = w;
            rb.PendingAcceleration = rb.PendingAngularAcceleration = Vector3.Zero;
        }
    }

    private bool AnyContinuous()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            if (_bodies[i].IsSimulated && _bodies[i].CollisionDetectionMode != CollisionDetectionMode.Discrete) return true;
        }
        return false;
    }

    private void WriteBackPoses()
    {
        // Parents come before children, so writing a parent never moves a child already written.
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (!rb.IsSimulated) continue;
            var t = rb.Transform;
            t.SetPositionAndRotation(rb.Body.Position, rb.Body.Orientation);
            rb.Pose.Record(t);
        }
    }

    // ---- helpers ----

    private static bool IsSane(JRigidBody body)
    {
        Vector3 p = body.Position, v = body.Velocity, w = body.AngularVelocity;
        Quaternion q = body.Orientation;
        return float.IsFinite(p.X + p.Y + p.Z) && float.IsFinite(v.X + v.Y + v.Z) && float.IsFinite(w.X + w.Y + w.Z)
            && float.IsFinite(q.X + q.Y + q.Z + q.W);
    }

    /// <summary>The nearest rigid body in the world on the collider's object or above it.</summary>
    private Rigidbody? OwnerOf(Collider c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody rb && rb.World == this) return rb;
            }
        }
        return null;
    }

    private static bool IsLive(Component c) => !c.Destroyed && c.Enabled && c.GameObject.ActiveInHierarchy;

    private static int DepthOf(Transform t)
    {
        var depth = 0;
        for (var p = t.Parent; p != null; p = p.Parent) depth++;
        return depth;
    }

    private void InsertByDepth(Rigidbody rb)
    {
        var index = _bodies.Count;
        while (index > 0 && _bodies[index - 1].Depth > rb.Depth) index--;
        _bodies.Insert(index, rb);
    }

    public void Dispose() => _world.Dispose();
}
