using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// The brawl test arena: a floor between two walls that a big blast can still throw a fighter over, a platform in the middle,
/// and deadly borders all round.
/// </summary>
public static class BrawlArena
{
    public const float HalfWidth = 12f;
    static readonly Color Stone = new(0.32f, 0.34f, 0.4f);

    /// <summary>Where weapons fall in.</summary>
    public static readonly Vector3[] WeaponPoints =
    [
        new(0f, 7f, -9f), new(0f, 7f, -3f), new(0f, 7f, 3f), new(0f, 7f, 9f),
    ];

    public static void Build()
    {
        Block("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(4f, 1f, 2f * HalfWidth + 1f), Tags.Ground, Stone);
        Block("WallLeft", new Vector3(0f, 3.5f, -HalfWidth), new Vector3(4f, 7f, 0.6f), Tags.Ground, Stone);
        Block("WallRight", new Vector3(0f, 3.5f, HalfWidth), new Vector3(4f, 7f, 0.6f), Tags.Ground, Stone);
        Block("Platform", new Vector3(0f, 3.2f, 0f), new Vector3(4f, 0.4f, 5f), Tags.Ground, Stone);
        // Borders are named by side: a fighter that touches one plays its fall-out effect turned that way.
        Block("Left", new Vector3(0f, 5f, -HalfWidth - 7f), new Vector3(6f, 40f, 1f), Tags.KillOnTouch, null);
        Block("Right", new Vector3(0f, 5f, HalfWidth + 7f), new Vector3(6f, 40f, 1f), Tags.KillOnTouch, null);
        Block("Bottom", new Vector3(0f, -8f, 0f), new Vector3(6f, 1f, 2f * HalfWidth + 16f), Tags.KillOnTouch, null);
        Block("Top", new Vector3(0f, 24f, 0f), new Vector3(6f, 1f, 2f * HalfWidth + 16f), Tags.KillOnTouch, null);
    }

    /// <summary>An orthographic camera looking along +x at <paramref name="centre"/>.</summary>
    public static void AddCamera(Vector3 centre, float halfHeight)
    {
        var camera = new GameObject("Main Camera");
        camera.Transform.Position = centre - new Vector3(20f, 0f, 0f);
        camera.Transform.Rotation = Camera.ArenaRotation;
        camera.AddComponent<Camera>().OrthographicSize = halfHeight;
    }

    static void Block(string name, Vector3 position, Vector3 size, string tag, Color? color)
    {
        var block = new GameObject(name) { Tag = tag };
        block.Transform.Position = position;
        block.AddComponent<BoxCollider>().Size = size;
        if (color.HasValue) PrimitiveRenderer.Add(block, PrimitiveShape.Box, color.Value, size);
    }
}
