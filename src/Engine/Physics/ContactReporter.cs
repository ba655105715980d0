using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace Ragbrawl.Engine.Physics;

/// <summary>
/// Turns Jitter's contacts into OnCollisionEnter/Stay/Exit calls after each step. A pair of touching colliders is
/// reported to the components of each collider's object and, when different, of its rigid body's object. Pair
/// records and their <see cref="Collision"/> objects are pooled, so a steady scene reports without allocating.
/// </summary>
internal sealed class ContactReporter
{
    private sealed class Pair
    {
        public (ulong, ulong) Key;
        // Null only while the pair waits in the pool.
        public Collider? A;
        public Collider? B;

        public Collider First => A ?? throw new InvalidOperationException("A pooled contact pair was reported.");
        public Collider Second => B ?? throw new InvalidOperationException("A pooled contact pair was reported.");
        public bool Entered;
        public bool Forgotten;
        public int Stamp;
        public readonly Collision ForA = new();
        public readonly Collision ForB = new();
    }

    private enum Phase { Enter, Stay, Exit }

    // A contact the solver used this step still counts as touching even if it broke as the bodies moved on
    // (bits 4-7 of the usage mask): a body sliding fast along the floor breaks its contacts every step.
    private const uint TouchingMask = ContactData.MaskContactAll | (ContactData.MaskContactAll << 4);

    private readonly PhysicsWorld _world;
    private readonly Dictionary<(ulong, ulong), Pair> _byKey = new();
    private readonly List<Pair> _pairs = new();
    private readonly List<Pair> _newPairs = new();
    private readonly Stack<Pair> _pool = new();
    private int _stamp;

    private static readonly Comparison<Pair> ByKey = (x, y) => x.Key.CompareTo(y.Key);

    public ContactReporter(PhysicsWorld world) => _world = world;

    public int PairCount => _byKey.Count;

    /// <summary>Starts gathering the contacts of a new step.</summary>
    public void BeginStep() => _stamp++;

    /// <summary>
    /// Takes in the contacts Jitter holds now; called after each pass of a split step, so a touch that began and
    /// ended within one step is still reported.
    /// </summary>
    public void Gather(World world)
    {
        var owners = _world.ShapeOwners;
        foreach (ref var data in world.RawData.ActiveContacts)
        {
            if ((data.UsageMask & TouchingMask) == 0) continue;
            // Key1 is the shape on Body1, whose contact normals point towards Body2.
            var key = (data.Key.Key1, data.Key.Key2);
            if (!owners.TryGetValue(key.Key1, out var a) || !owners.TryGetValue(key.Key2, out var b)) continue;
            if (!_byKey.TryGetValue(key, out var pair))
            {
                pair = _pool.Count > 0 ? _pool.Pop() : new Pair();
                pair.Key = key;
                pair.A = a;
                pair.B = b;
                pair.Entered = false;
                pair.Forgotten = false;
                _byKey.Add(key, pair);
                _newPairs.Add(pair);
            }
            pair.Stamp = _stamp;
            Fill(pair, ref data);
        }
    }

    /// <summary>Reports what the step's passes gathered: entries, lasting contacts and exits.</summary>
    public void Report()
    {
        // Jitter's contact order differs from process to process; hooks run in an order of their own (pairs
        // in the order they began touching, those of one step by shape ids) so a seed gives the same game.
        _newPairs.Sort(ByKey);
        _pairs.AddRange(_newPairs);
        _newPairs.Clear();

        var count = _pairs.Count;
        for (var i = 0; i < count; i++)
        {
            var pair = _pairs[i];
            if (pair.Forgotten) continue;
            if (pair.Stamp != _stamp)
            {
                _byKey.Remove(pair.Key);
                pair.ForA.ContactCount = pair.ForB.ContactCount = 0;
                pair.Forgotten = true;
                Dispatch(pair, Phase.Exit);
                continue;
            }
            var phase = pair.Entered ? Phase.Stay : Phase.Enter;
            pair.Entered = true;
            Dispatch(pair, phase);
        }
        Compact();
    }

    /// <summary>Drops the pairs of a collider leaving the world, without exit reports.</summary>
    public void Forget(Collider c)
    {
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (pair.Forgotten || (pair.A != c && pair.B != c)) continue;
            pair.Forgotten = true;
            _byKey.Remove(pair.Key);
        }
    }

    private void Compact()
    {
        var w = 0;
        for (var r = 0; r < _pairs.Count; r++)
        {
            var pair = _pairs[r];
            if (pair.Forgotten)
            {
                pair.A = pair.B = null;
                pair.ForA.Release();
                pair.ForB.Release();
                _pool.Push(pair);
                continue;
            }
            _pairs[w++] = pair;
        }
        _pairs.RemoveRange(w, _pairs.Count - w);
    }

    private static void Fill(Pair pair, ref ContactData data)
    {
        var forA = pair.ForA;
        var forB = pair.ForB;
        var rbA = pair.First.AttachedRigidbody;
        var rbB = pair.Second.AttachedRigidbody;
        Describe(forA, pair.Second);
        Describe(forB, pair.First);

        // On entry the approach speeds, afterwards the current ones.
        var vA = rbA == null ? Vector3.Zero : pair.Entered ? rbA.Velocity : rbA.StepStartVelocity;
        var vB = rbB == null ? Vector3.Zero : pair.Entered ? rbB.Velocity : rbB.StepStartVelocity;
        forA.RelativeVelocity = vB - vA;
        forB.RelativeVelocity = vA - vB;

        Vector3 position1 = data.Body1.Data.Position;
        Vector3 position2 = data.Body2.Data.Position;
        var n = 0;
        for (var i = 0; i < Collision.MaxContacts; i++)
        {
            if ((data.UsageMask & (0x11u << i)) == 0) continue;
            ref var contact = ref ContactAt(ref data, i);
            var p1 = position1 + (Vector3)contact.RelativePosition1;
            var p2 = position2 + (Vector3)contact.RelativePosition2;
            Vector3 normal = contact.Normal;
            var point = (p1 + p2) * 0.5f;
            var separation = Vector3.Dot(p2 - p1, normal);
            forA.Buffer[n] = new ContactPoint(point, -normal, separation, pair.First, pair.Second);
            forB.Buffer[n] = new ContactPoint(point, normal, separation, pair.Second, pair.First);
            n++;
        }
        forA.ContactCount = forB.ContactCount = n;
    }

    private static void Describe(Collision collision, Collider other)
    {
        var rb = other.AttachedRigidbody;
        collision.Set(other, rb, rb != null ? rb.GameObject : other.GameObject);
    }

    private static ref ContactData.Contact ContactAt(ref ContactData data, int index)
    {
        switch (index)
        {
            case 0: return ref data.Contact0;
            case 1: return ref data.Contact1;
            case 2: return ref data.Contact2;
            default: return ref data.Contact3;
        }
    }

    private static void Dispatch(Pair pair, Phase phase)
    {
        Send(pair.First, pair.ForA, phase);
        Send(pair.Second, pair.ForB, phase);
    }

    /// <summary>Calls the hook on the collider's object and, if different, on its rigid body's object.</summary>
    private static void Send(Collider self, Collision collision, Phase phase)
    {
        // A hook on the other side may have just switched this collider off.
        if (self.World == null) return;
        var own = self.GameObject;
        SendTo(own, collision, phase);
        var body = self.AttachedRigidbody?.GameObject;
        if (body != null && body != own) SendTo(body, collision, phase);
    }

    private static void SendTo(GameObject target, Collision collision, Phase phase)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter: c.OnCollisionEnter(collision); break;
                    case Phase.Stay: c.OnCollisionStay(collision); break;
                    default: c.OnCollisionExit(collision); break;
                }
            }
            catch (Exception e)
            {
                Runtime.Current.ReportException(e, c);
            }
        }
    }
}
