namespace Ragbrawl.Game.Cameras;

/// <summary>Tells the camera what to follow; the owner of the fight implements it.</summary>
public interface ICameraSubject
{
    /// <summary>False while there is no fight to follow: the camera goes back to its home framing.</summary>
    bool TryGetShot(out CameraShot shot);
}
