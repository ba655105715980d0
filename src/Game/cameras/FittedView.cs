namespace Ragbrawl.Game.Cameras;

/// <summary>
/// A view laid out for a window: its half height in world units, how far (world units, along the screen's right and
/// up) the camera sits from the rig, and the half size of the world the free part of the window shows.
/// </summary>
public readonly record struct FittedView(float HalfHeight, float Right, float Up, float FreeHalfWidth, float FreeHalfHeight);
