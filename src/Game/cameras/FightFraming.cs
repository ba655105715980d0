namespace Ragbrawl.Game.Cameras;

/// <summary>
/// How a fight is framed: the view's half height when the fighters are close (<paramref name="CloseHalfHeight"/>)
/// and the farthest it widens for them, and the shares of the screen's height (top) and width (left) the HUD covers.
/// </summary>
public readonly record struct FightFraming(float CloseHalfHeight, float WidestHalfHeight, float TopInset, float LeftInset);
