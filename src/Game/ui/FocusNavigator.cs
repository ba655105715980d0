using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Ui;

/// <summary>A step of the focus: towards the top, bottom, left or right of the screen.</summary>
public enum FocusStep { Up, Down, Left, Right }

/// <summary>
/// The button the keys and gamepad act on, within one screen at a time: a step goes to the nearest pressable
/// button on that side, a press clicks the focused one as a finger would. A focused button inside a scrolling list
/// is scrolled into view.
/// </summary>
public sealed class FocusNavigator
{
    private readonly List<UIButton> _buttons = new();
    private readonly List<UIButton> _found = new(); // reused: the screen's buttons are gathered every frame
    private object _screen;

    public UIButton Focused { get; private set; }

    /// <summary>The pressable buttons of the screen last tracked, in the order in which they were built.</summary>
    public IReadOnlyList<UIButton> Buttons => _buttons;

    /// <summary>
    /// Follows the screen shown on top, whose buttons lie under <paramref name="roots"/> (none: no screen): a new
    /// screen focuses <paramref name="preferred"/> (else its first button); a focused button that went away or
    /// stopped taking presses hands the focus on the same way.
    /// </summary>
    public void Track(object screen, IReadOnlyList<GameObject> roots, UIButton preferred = null)
    {
        if (screen != _screen)
        {
            _screen = screen;
            Focused = null;
        }
        _buttons.Clear();
        for (int i = 0; i < roots.Count; i++) Collect(roots[i]);
        if (Focused != null && _buttons.Contains(Focused)) return;
        Focused = preferred != null && _buttons.Contains(preferred) ? preferred : (_buttons.Count > 0 ? _buttons[0] : null);
        ScrollIntoView();
    }

    /// <summary>Focuses a button of the tracked screen, as a default when its screen opens.</summary>
    public void Focus(UIButton button)
    {
        if (!_buttons.Contains(button)) return;
        Focused = button;
        ScrollIntoView();
    }

    public void Step(FocusStep step)
    {
        if (Focused == null) return;
        var from = Centre(Focused);
        var direction = step switch
        {
            FocusStep.Up => Vector2.UnitY,
            FocusStep.Down => -Vector2.UnitY,
            FocusStep.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        UIButton best = null;
        float bestScore = float.MaxValue;
        foreach (var button in _buttons)
        {
            if (button == Focused) continue;
            var offset = Centre(button) - from;
            float along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            // Straight ahead wins over a nearer button far off to the side.
            float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + 3f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        if (best == null) return;
        Focused = best;
        ScrollIntoView();
    }

    /// <summary>Clicks the focused button; false when nothing is focused.</summary>
    public bool Press()
    {
        if (Focused == null) return false;
        Focused.OnPointerClick(Ragbrawl.Engine.Input.Input.MouseFingerId);
        return true;
    }

    private void Collect(GameObject root)
    {
        if (!root.ActiveInHierarchy) return;
        _found.Clear();
        root.GetComponentsInChildren(_found, includeInactive: false);
        foreach (var button in _found)
        {
            var collider = button.GetComponent<UICollider>();
            if (button.IsEnabled && button.Enabled && collider != null && collider.Enabled && button.Target != null) _buttons.Add(button);
        }
    }

    private static Vector2 Centre(UIButton button) => button.Target.WorldRect.Center;

    private void ScrollIntoView()
    {
        if (Focused == null) return;
        var list = Focused.GetComponentInParent<UIScrollView>();
        var content = list?.Content;
        if (content == null) return;
        var atList = Focused.Transform.Position - list.Transform.Position;
        var rect = Focused.Target.WorldRect;
        var clip = list.ClipRect;
        if (clip.Contains(new Vector2(atList.X - rect.Width / 2f, atList.Y - rect.Height / 2f))
            && clip.Contains(new Vector2(atList.X + rect.Width / 2f, atList.Y + rect.Height / 2f))) return;
        var inContent = Focused.Transform.Position - content.Position;
        list.CenterOnContentPoint(new Vector2(inContent.X, inContent.Y), instant: false);
    }
}
