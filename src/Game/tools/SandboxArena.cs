/*
 * Build lays out the arena as four boxes through Block, which gives each a collider and a drawn
 * shape of one size.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Tools;

/// <summary>Static scenery for trying fighters out: a floor, two walls and a platform, all "Ground".</summary>
public static class SandboxArena
{
    public const float FloorHalfWidth = 10f;
    public const float WallHeight = 5f;
    public static readonly Color SceneryColor = new(0.35f, 0.38f, 0.45f);

    public static void Build()
    {
        // Centre -0.5 and height 1 put the top at Y 0; length 2 x 10 + 1 = 21 ends flush with the
        // walls' outer faces at 10.5.
        Block("Floor", new Vector3(0, -0.5f, 0), new Vector3(2f, 1f, FloorHalfWidth * 2f + 1f));
        Block("WallLeft", new Vector3(0, WallHeight / 2, FloorHalfWidth), new Vector3(2f, WallHeight, 1f));
        Block("WallRight", new Vector3(0, WallHeight / 2, -FloorHalfWidth), new Vector3(2f, WallHeight, 1f));
        // Spans Z 3 to 6, with its top at 2.2 + 0.15 = 2.35.
        Block("Platform", new Vector3(0, 2.2f, 4.5f), new Vector3(2f, 0.3f, 3f));
    }

    public static GameObject Block(string name, Vector3 position, Vector3 size)
    {
        var block = new GameObject(name) { Tag = Tags.Ground };
        block.Transform.Position = position;
        block.AddComponent<BoxCollider>().Size = size;
        PrimitiveRenderer.Add(block, PrimitiveShape.Box, SceneryColor, size);
        return block;
    }
}
