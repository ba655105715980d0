using System.Numerics;

namespace Ragbrawl.Engine.Rendering;

/// <summary>
/// The view of the arena. The game's cameras look along world +x at the y–z plane of play
/// (<see cref="ArenaRotation"/>); with that rotation the camera's right is world −z, so a fighter
/// walking towards +z moves leftwards on screen. Orthographic by default: <see cref="OrthographicSize"/>
/// is half the visible height in world units for a window of <see cref="DesignAspect"/> or wider.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Looking along +x with +y up.</summary>
    public static readonly Quaternion ArenaRotation = QuaternionUtil.LookRotation(Vector3.UnitX, Vector3.UnitY);

    public bool Orthographic { get; set; } = true;
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees, for perspective cameras.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;
    public Color BackgroundColor { get; set; } = new(0.16f, 0.18f, 0.22f);

    /// <summary>How dark the screen's edges are drawn, 0 (not at all) to 1; a cosmetic the game sets for moments it wants read.</summary>
    public float Vignette { get; set; }

    /// <summary>Higher depth draws later (on top); the desktop backend draws with the highest-depth live camera.</summary>
    public float Depth { get; set; }

    /// <summary>The camera the scene is drawn with: the live camera of highest depth in the loaded scenes.</summary>
    public static Camera? Main
    {
        get
        {
            var scenes = Runtime.Current.Scenes;
            return Better(Best(scenes.Active), scenes.Persistent);
        }
    }

    /// <summary>
    /// The narrowest shape (width over height) that still shows the whole frame: a window narrower
    /// than this shows more above and below instead of cutting off the arena's sides. 0 keeps the height.
    /// </summary>
    public float DesignAspect { get; set; } = 16f / 9f;

    /// <summary>Maps a world point to screen pixels for a screen of the given size (pixels; y grows downwards).</summary>
    public ScreenProjection Projection(float screenWidth, float screenHeight)
    {
        float stretch = 1f;
        float aspect = screenWidth / MathF.Max(1f, screenHeight);
        if (DesignAspect > 0f && aspect < DesignAspect) stretch = DesignAspect / aspect;
        float fov = 2f * MathF.Atan(MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad) * stretch) * Mathf.Rad2Deg;
        return new(Transform.Position, Transform.Rotation, Orthographic, OrthographicSize * stretch, fov, NearClip, screenWidth, screenHeight);
    }

    /// <summary>Window pixels (from the top-left corner) of a world point, for the current window.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world) => WorldToScreenPoint(world, Screen.Width, Screen.Height);

    public Vector2 WorldToScreenPoint(Vector3 world, float screenWidth, float screenHeight) =>
        Projection(screenWidth, screenHeight).Project(world, out _);

    /// <summary>The world point <paramref name="distance"/> in front of the camera under a window pixel.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen, float distance) => ScreenToWorldPoint(screen, distance, Screen.Width, Screen.Height);

    public Vector3 ScreenToWorldPoint(Vector2 screen, float distance, float screenWidth, float screenHeight) =>
        Projection(screenWidth, screenHeight).Unproject(screen, distance);

    private static Camera? Best(Scene scene) => Better(null, scene);

    // Index loops: the renderer asks for the main camera every frame and must not allocate.
    private static Camera? Better(Camera? best, Scene scene)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) best = Better(best, roots[i]);
        return best;
    }

    private static Camera? Better(Camera? best, GameObject go)
    {
        if (!go.ActiveInHierarchy) return best;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Camera camera && camera.IsActiveAndEnabled && (best == null || camera.Depth > best.Depth)) best = camera;
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++) best = Better(best, children[i].GameObject);
        return best;
    }
}
