using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Cameras;

/// <summary>
/// Moves the rig's rest position (and the framed view's size) towards the shot its subject asks for, so the fight is
/// framed close and the view pans inside the arena; kicks still act on the rig body on top of it. The view is
/// framed for the design screen, in the part of it the HUD leaves free; <see cref="CameraViewFit"/> lays that out in
/// the real window. Runs in physics steps on game state only, so the rig moves the same in every run of a game,
/// whatever the window.
/// </summary>
public sealed class CameraFollow : Component
{
    /// <summary>The design screen's shape (width over height), which fights are framed for.</summary>
    public const float DesignAspect = UIScreen.DesignWidth / UIScreen.DesignHeight;

    /// <summary>Half the screen's height in world units while a fight is framed.</summary>
    public float FightHalfHeight = 4.6f;
    /// <summary>The farthest the view widens to keep fighters far apart in it; a standing fighter stays above a sixth of the screen.</summary>
    public float WidestHalfHeight = 5.8f;
    /// <summary>Room kept round the fighters' main bodies when the view widens for them (a body's reach, a head and feet).</summary>
    public float SpreadMarginZ = 1.2f;
    public float SpreadMarginY = 1.5f;
    /// <summary>Shares of the design screen's height (top) and width (left) that the HUD covers.</summary>
    public float TopInset;
    public float LeftInset;
    /// <summary>How quickly the framing closes on its target, per second.</summary>
    public float FollowRate = 8f;
    public float ZoomRate = 3f;
    /// <summary>How fast the darkened edges of a close shot come and go, in full strengths per second.</summary>
    public float VignetteRate = 5f;

    /// <summary>The four framing figures above together, for a mode that frames its fights its own way.</summary>
    public FightFraming Framing
    {
        get => new(FightHalfHeight, WidestHalfHeight, TopInset, LeftInset);
        set => (FightHalfHeight, WidestHalfHeight, TopInset, LeftInset) = (value.CloseHalfHeight, value.WidestHalfHeight, value.TopInset, value.LeftInset);
    }

    public ICameraSubject Subject;
    public Camera Camera;

    /// <summary>Half the framed view's height on the design screen, closing on the shot's; the camera's own size is the window's fit of it.</summary>
    public float HalfHeight { get; private set; }

    /// <summary>The arena the last step framed, or none while nothing is followed (the menu).</summary>
    public ArenaFrame? FramedArena { get; private set; }

    private CameraRigTether _tether;
    private Vector3 _homePosition;
    private float _homeHalfHeight;

    protected override void Start()
    {
        _tether = GetComponent<CameraRigTether>();
        _homePosition = Transform.Position;
        _homeHalfHeight = Camera.OrthographicSize;
        HalfHeight = _homeHalfHeight;
    }

    protected override void FixedUpdate()
    {
        var (rest, halfHeight) = Target(out var arena);
        FramedArena = arena;
        float dt = Time.FixedDeltaTime;
        float follow = 1f - MathF.Exp(-FollowRate * dt);
        float zoom = 1f - MathF.Exp(-ZoomRate * dt);
        _tether.RestPosition = Vector3.Lerp(_tether.RestPosition, rest, follow);
        HalfHeight = Mathf.Lerp(HalfHeight, halfHeight, zoom);
        // A shot closer than the fight's framing (the last kill of a wave) darkens the edges round it.
        float vignette = halfHeight < FightHalfHeight - 1e-3f ? 1f : 0f;
        Camera.Vignette = Mathf.MoveTowards(Camera.Vignette, vignette, VignetteRate * dt);
    }

    /// <summary>Where the rig should rest and how tall the view should be for the current shot.</summary>
    public (Vector3 Position, float HalfHeight) Target() => Target(out _);

    private (Vector3 Position, float HalfHeight) Target(out ArenaFrame? arena)
    {
        arena = null;
        if (Subject == null || !Subject.TryGetShot(out var shot)) return (_homePosition, _homeHalfHeight);
        arena = shot.Arena;
        float halfHeight = HalfHeightFor(shot, DesignAspect) / MathF.Max(shot.Zoom, 0.1f);
        return (RestFor(shot, halfHeight, DesignAspect, TopInset, LeftInset, _homePosition.X), halfHeight);
    }

    /// <summary>The fight's framing, widened (up to <see cref="WidestHalfHeight"/>) until the shot's spread fits the free view.</summary>
    public float HalfHeightFor(in CameraShot shot, float aspect)
    {
        float acrossFit = (shot.SpreadZ + SpreadMarginZ) / (aspect * (1f - LeftInset));
        float upFit = (shot.SpreadY + SpreadMarginY) / (1f - TopInset);
        return Math.Clamp(MathF.Max(acrossFit, upFit), FightHalfHeight, MathF.Max(FightHalfHeight, WidestHalfHeight));
    }

    /// <summary>
    /// The rig position that shows the shot in the free part of the screen (below the top inset, right of the
    /// left inset) for a view <paramref name="halfHeight"/> tall by <paramref name="aspect"/>.
    /// </summary>
    public static Vector3 RestFor(in CameraShot shot, float halfHeight, float aspect, float topInset, float leftInset, float depth)
    {
        float halfWidth = halfHeight * aspect;
        var (z, y) = CameraFraming.Centre(shot, halfWidth * (1f - leftInset), halfHeight * (1f - topInset));
        // The screen's right is world −z and its top world +y: the free area's centre sits right of and below the screen's.
        return new Vector3(depth, y + topInset * halfHeight, z + leftInset * halfWidth);
    }
}
