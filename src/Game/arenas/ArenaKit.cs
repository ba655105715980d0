using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Arenas;

/// <summary>
/// Pieces arenas are made of, in the plane of play: y up, z across (+z shows leftwards). Every piece is
/// two units deep along x so nothing slips past it.
/// </summary>
public sealed class ArenaKit
{
    public const float Depth = 2f;
    public const float KillLineY = -6f;
    public const float BorderReach = 17f;
    /// <summary>The middle of the deadly border over the arena.</summary>
    public const float TopBorderY = 20f;
    public const float SlideTime = 0.7f;

    private readonly Transform _root;
    private readonly Color _ground, _wall;

    private ArenaKit(Transform root, Color ground, Color wall)
    {
        _root = root;
        _ground = ground;
        _wall = wall;
    }

    /// <summary>An arena root with its id, background, kill line, the four deadly borders and the closing sides.</summary>
    public static ArenaKit Begin(string name, int id, int backgroundID, Color ground, Color wall, out Map map, bool closesIn = true)
    {
        var go = new GameObject(name);
        map = go.AddComponent<Map>();
        map.id = id;
        map.backgroundID = backgroundID;
        map.tweener = go.AddComponent<TweenPosition>();
        map.tweener.Duration = SlideTime;
        map.tweener.Ease = UITweenEase.EaseOut;
        map.tweener.IgnoreTimeScale = false;
        if (closesIn) go.AddComponent<ClosingIn>();
        var kit = new ArenaKit(go.Transform, ground, wall);
        kit.KillLine();
        kit.Borders();
        return kit;
    }

    /// <summary>A solid floor or platform whose top surface is at <paramref name="top"/>.</summary>
    public GameObject Platform(float z, float top, float width, float thickness = 0.6f) =>
        Solid("Platform", new Vector3(0f, top - thickness / 2f, z), new Vector3(Depth, thickness, width), _ground, "Ground");

    /// <summary>A wall standing on <paramref name="bottom"/>.</summary>
    public GameObject Wall(float z, float bottom, float height, float width = 0.6f) =>
        Solid("Wall", new Vector3(0f, bottom + height / 2f, z), new Vector3(Depth, height, width), _wall, "Ground");

    /// <summary>
    /// A wall standing on <paramref name="bottom"/> that goes on up to the arena's top border. Its first
    /// <paramref name="height"/> is ground (what the camera frames, what fighters wall-jump from); above, it only
    /// turns back whatever a blast throws over it.
    /// </summary>
    public void WallToTheTop(float z, float bottom, float height, float width = 0.6f)
    {
        Wall(z, bottom, height, width);
        float from = bottom + height, to = TopBorderY - 0.5f;
        Solid("WallAbove", new Vector3(0f, (from + to) / 2f, z), new Vector3(Depth, to - from, width), _wall, "Untagged");
    }

    private GameObject Solid(string name, Vector3 centre, Vector3 size, Color color, string tag)
    {
        var go = Piece(name, centre);
        go.Tag = tag;
        go.AddComponent<BoxCollider>().Size = size;
        PrimitiveRenderer.Add(go, PrimitiveShape.Box, color, size);
        return go;
    }

    /// <summary>A loose box that fighters can knock about.</summary>
    public GameObject Crate(float z, float bottom, float size, float mass, Color color, string name = "Crate")
    {
        var go = Piece(name, new Vector3(0f, bottom + size / 2f, z));
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
        var extent = new Vector3(Depth * 0.5f, size, size);
        go.AddComponent<BoxCollider>().Size = extent;
        PrimitiveRenderer.Add(go, PrimitiveShape.Box, color, extent);
        return go;
    }

    /// <summary>A heavy ball that keeps rolling even while the arena slides in.</summary>
    public GameObject Bomb(float z, float bottom, float radius = 0.55f)
    {
        var go = Piece("Bomb", new Vector3(0f, bottom + radius, z));
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 25f;
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
        go.AddComponent<SphereCollider>().Radius = radius;
        PrimitiveRenderer.Add(go, PrimitiveShape.Sphere, Color.FromBytes(40, 40, 48), new Vector3(radius * 2f));
        var fuse = Piece("Fuse", Vector3.Zero, go.Transform);
        fuse.Transform.LocalPosition = new Vector3(0f, radius + 0.12f, 0f);
        PrimitiveRenderer.Add(fuse, PrimitiveShape.Box, Color.FromBytes(250, 190, 60), new Vector3(0.14f, 0.3f, 0.14f));
        return go;
    }

    /// <summary>A laser hazard of the weapons' templates, placed and turned in the plane.</summary>
    public GameObject Hazard(string template, float z, float y, float angleDegrees)
    {
        var go = Templates.Instantiate(template, Vector3.Zero, Quaternion.Identity, _root);
        go.Transform.LocalPosition = new Vector3(0f, y, z);
        go.Transform.LocalRotation = QuaternionUtil.Euler(new Vector3(angleDegrees, 0f, 0f));
        return go;
    }

    public void Spawns(Map map, params (float z, float y)[] points)
    {
        foreach (var (z, y) in points) map.spawnPosition.Add(new Vector3(0f, y, z));
    }

    private void KillLine()
    {
        var line = Piece("DeadLine", new Vector3(0f, KillLineY, 0f));
        line.AddComponent<BoxCollider>().Size = new Vector3(Depth * 4f, 1f, BorderReach * 3f);
        line.AddComponent<DeadLine>();
    }

    private void Borders()
    {
        Border("Left", new Vector3(0f, 4f, BorderReach), new Vector3(Depth * 4f, 40f, 1f));
        Border("Right", new Vector3(0f, 4f, -BorderReach), new Vector3(Depth * 4f, 40f, 1f));
        Border("Top", new Vector3(0f, TopBorderY, 0f), new Vector3(Depth * 4f, 1f, BorderReach * 2f));
        Border("Bottom", new Vector3(0f, KillLineY - 3f, 0f), new Vector3(Depth * 4f, 1f, BorderReach * 3f));
    }

    private void Border(string name, Vector3 centre, Vector3 size)
    {
        var go = Piece(name, centre);
        go.Tag = "KillOnTouch";
        go.AddComponent<BoxCollider>().Size = size;
    }

    private GameObject Piece(string name, Vector3 localPosition, Transform parent = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent ?? _root);
        go.Transform.LocalPosition = localPosition;
        return go;
    }
}
