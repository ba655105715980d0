using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Match;

/// <summary>
/// A screen the keys and the gamepad walk while it is shown: the buttons under its roots take the focus (the
/// preferred one first), <see cref="Back"/> runs on Escape or the east button, and <see cref="Shortcuts"/>, when
/// set, sees each frame first and answers whether it used the frame's keys.
/// </summary>
public sealed record NavigableScreen(string Name, Func<bool> IsShown, Action Back, GameObject[] Roots)
{
    public Func<UIButton> Preferred { get; init; }
    public Func<bool> Shortcuts { get; init; }
}
