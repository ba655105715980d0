/*
 * Builds a self-contained scene in the plane X = 0, with Y up and Z running sideways. Build places
 * the camera, background, walls, crates, figure, sparks, coin and panel in turn. Solid,
 * StickFigure, Strip and Panel are its helpers, and only the crates get a Rigidbody, so they are
 * the only things set up here to fall.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// A small scene that exercises the desktop shell until the game's own scenes exist: a box
/// arena with crates falling into it, a stick figure, a spray of sparks, a coin, and a panel
/// with a Chinese and an English label and a button.
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";

    public static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera");
        // Stands 20 units off the plane in which everything else is laid out.
        camera.Transform.Position = new Vector3(-20f, 3f, 0f);
        camera.Transform.Rotation = Camera.ArenaRotation;
        camera.AddComponent<Camera>().OrthographicSize = 6f;

        new GameObject("Background").AddComponent<Background>().PictureName = "bg0";

        var stone = new Color(0.33f, 0.30f, 0.36f);
        // Centred at Y -1 and 1 high, so its top is at Y -0.5. The side walls are 9 high around Y
        // 4, so they start at that same level, and their inner faces are at Z 8 and -8.
        Solid("Ground", new Vector3(0f, -1f, 0f), new Vector3(1f, 1f, 18f), stone);
        Solid("Left", new Vector3(0f, 4f, 8.5f), new Vector3(1f, 9f, 1f), stone);
        Solid("Right", new Vector3(0f, 4f, -8.5f), new Vector3(1f, 9f, 1f), stone);

        var colours = new[] { new Color(0.95f, 0.45f, 0.35f), new Color(0.35f, 0.7f, 0.95f), new Color(0.95f, 0.8f, 0.3f) };
        for (int i = 0; i < 6; i++)
        {
            // Each crate starts 1.5 higher and 2 further along Z than the one before: the first at
            // Y 2, Z -5, the last at Y 9.5, Z 5. The three colours repeat, so each is used twice.
            var crate = Solid("Crate" + i, new Vector3(0f, 2f + 1.5f * i, -5f + 2f * i), new Vector3(1f), colours[i % 3]);
            // The tilt grows from 0 to 85 degrees, so the crates land at different angles.
            crate.Transform.Rotation = QuaternionUtil.Euler(17f * i, 0f, 0f);
            var body = crate.AddComponent<Rigidbody>();
            body.Mass = 2f;
            // Leaves movement along Y and Z and turning about X, which keeps the crates in the
            // plane of the ground and walls.
            body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
        }

        // The feet are 0.05 above the ground's top. The figure has no body or collider, so it
        // stays where it is drawn.
        StickFigure(new Vector3(0f, -0.45f, 4f), new Color(0.2f, 0.22f, 0.3f));

        var sparks = new GameObject("Sparks");
        sparks.Transform.Position = new Vector3(0f, 6f, 0f);
        sparks.Transform.Rotation = QuaternionUtil.Euler(-90f, 0f, 0f);
        var effect = sparks.AddComponent<ParticleSystem>();
        effect.StartColor = new Color(1f, 0.85f, 0.3f);
        effect.ConeAngle = 50f;
        effect.EmissionRate = 40f;
        effect.Loop = true;
        // Nothing here starts the effect by hand, so it relies on this flag, and on Loop to keep
        // going.
        effect.PlayOnAwake = true;

        var coin = new GameObject("Coin");
        coin.Transform.Position = new Vector3(0f, 1.5f, 6.5f);
        coin.AddComponent<SpriteRenderer>().PictureName = "coin";

        Panel();
    }

    /// <summary>
    /// Uses one size for both the drawn box and the collider, so what is seen matches what is hit.
    /// Without a Rigidbody the result serves as a fixed wall; the caller adds one where it should
    /// move.
    /// </summary>
    private static GameObject Solid(string name, Vector3 position, Vector3 size, Color color)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        PrimitiveRenderer.Add(go, PrimitiveShape.Box, color, size);
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    // Head, spine, arms and legs as thick line strips, as the fighters are drawn.
    private static void StickFigure(Vector3 feet, Color color)
    {
        var figure = new GameObject("Stick Figure");
        figure.Transform.Position = feet;
        // Adds the feet, so the line points are in world space: P(1.9, 0) for feet at Y -0.45 and
        // Z 4 is Y 1.45, Z 4. The head below is placed by local position instead.
        Vector3 P(float y, float z) => feet + new Vector3(0f, y, z);
        // The spine runs from 1.9 down to the hips at 1.0. Both arms start at 1.75 and both legs
        // at the hips, with a middle point as elbow or knee.
        Strip(figure, color, P(1.9f, 0f), P(1.0f, 0f));
        Strip(figure, color, P(1.75f, 0f), P(1.35f, 0.35f), P(1.0f, 0.6f));
        Strip(figure, color, P(1.75f, 0f), P(1.4f, -0.4f), P(1.5f, -0.8f));
        Strip(figure, color, P(1.0f, 0f), P(0.5f, 0.25f), P(0f, 0.2f));
        Strip(figure, color, P(1.0f, 0f), P(0.5f, -0.2f), P(0f, -0.35f));
        var head = new GameObject("Head");
        head.Transform.SetParent(figure.Transform, keepWorld: false);
        head.Transform.LocalPosition = new Vector3(0f, 2.2f, 0f);
        head.Transform.LocalScale = new Vector3(0.45f);
        PrimitiveRenderer.Add(head, PrimitiveShape.Sphere, color, Vector3.One);
    }

    /// <summary>
    /// Each call makes a child object with one line through all its points, so a bent limb needs
    /// three points and the spine two.
    /// </summary>
    private static void Strip(GameObject figure, Color color, params Vector3[] points)
    {
        var limb = new GameObject("Limb");
        limb.Transform.SetParent(figure.Transform, keepWorld: false);
        var line = limb.AddComponent<LineRenderer>();
        line.SetPositions(points);
        line.StartWidth = line.EndWidth = 0.16f;
        line.Color = color;
    }

    private static void Panel()
    {
        var root = UIBuilder.Root("Demo UI");
        var panel = UIBuilder.Sprite(root.Transform, "Panel", new Vector2(-380f, 230f), new Vector2(420f, 200f), new Color(0.1f, 0.12f, 0.18f, 0.8f));
        panel.Roundness = 0.15f;
        UIBuilder.Label(panel.Transform, "Chinese", new Vector2(0f, 60f), new Vector2(380f, 50f), "物理格斗", 40, depth: 1);
        UIBuilder.Label(panel.Transform, "English", new Vector2(0f, 10f), new Vector2(380f, 40f), "Ragbrawl [FFD040]demo[-]", 28, depth: 1);
        // The press only writes to the log, which is enough to show that input reached the button.
        UIBuilder.Button(panel.Transform, "Button", new Vector2(0f, -55f), new Vector2(220f, 60f), new Color(0.3f, 0.6f, 0.95f),
            "开始 Start", () => Log.Info("demo: button pressed"), depth: 1);
    }
}
