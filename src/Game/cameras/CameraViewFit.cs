using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Cameras;

/// <summary>
/// Lays the rig's framed view out in the real window each frame (<see cref="ViewFit"/>): sizes the camera and moves
/// it off the rig so the framed world fills the part the HUD leaves free, and keeps any extra world a window of
/// another shape shows inside the arena. Only the drawn view moves: the rig, a body in the physics world, is
/// framed for the design screen and so the same in every window.
/// </summary>
public sealed class CameraViewFit : Component
{
    /// <summary>Share of the design screen's height a band at the bottom takes (the touch controls'); its owner eases it.</summary>
    public float BottomInset;

    /// <summary>Share of the design screen's width a panel behind the framing's column takes (the power-ups'); its owner eases it.</summary>
    public float ColumnPanel;

    /// <summary>How fast the HUD's shares come in when a fight starts being framed and go when it stops, per second.</summary>
    public float InsetRate = 3f;

    private CameraFollow _follow;
    private CameraRigTether _tether;
    private float _framed;

    protected override void Start()
    {
        _follow = GetComponent<CameraFollow>();
        _tether = GetComponent<CameraRigTether>();
        // The fit sizes the view for the window itself.
        _follow.Camera.DesignAspect = 0f;
    }

    protected override void LateUpdate()
    {
        var arena = _follow.FramedArena;
        // A view that follows nothing (the sandbox's) is its scene's for good, and keeps its HUD's room all along.
        bool framed = arena != null || _follow.Subject == null;
        _framed = Mathf.MoveTowards(_framed, framed ? 1f : 0f, InsetRate * Time.UnscaledDeltaTime);
        float halfHeight = _follow.HalfHeight, top = _follow.TopInset * _framed, left = _follow.LeftInset * _framed;
        var fit = ViewFit.Fit(halfHeight, top, left, ColumnPanel * _framed, BottomInset * _framed, Screen.Width, Screen.Height);
        float right = fit.Right, up = fit.Up;
        if (arena is ArenaFrame frame && _tether != null)
        {
            // Measured from the rig's rest, not its body, so a kick still moves the picture at the arena's ends.
            var rest = _tether.RestPosition;
            float z = rest.Z - left * halfHeight * CameraFollow.DesignAspect, y = rest.Y - top * halfHeight;
            right -= CameraFraming.Clamp(z, fit.FreeHalfWidth, frame.MinZ, frame.MaxZ) - z;
            up += CameraFraming.Clamp(y, fit.FreeHalfHeight, frame.MinY, frame.MaxY) - y;
        }
        var camera = _follow.Camera;
        camera.Transform.LocalPosition = new Vector3(right, up, 0f);
        camera.OrthographicSize = fit.HalfHeight;
    }
}
