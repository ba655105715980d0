namespace Ragbrawl.Engine.UI;

/// <summary>
/// A pressable widget: raises <see cref="OnPress"/>, <see cref="OnRelease"/> and <see cref="OnClick"/> and shades
/// its target widget while hovered, pressed or disabled. Needs a <see cref="UICollider"/> on its object to be hit;
/// a disabled button still blocks pointers but ignores them.
/// </summary>
public sealed class UIButton : UIPointerReceiver
{
    private bool _isEnabled = true;
    private UIWidget? _target;
    private int _pressing;
    private int _hovering;

    public event Action? OnPress;
    public event Action? OnRelease;
    public event Action? OnClick;

    /// <summary>The widget shaded by the button's state; the widget on its own object unless set.</summary>
    public UIWidget? Target
    {
        get => _target ??= GetComponent<UIWidget>();
        set
        {
            if (_target != null)
            {
                _target.Highlight = UIHighlight.Normal;
                _target.HighlightColor = null;
            }
            _target = value;
            Refresh();
        }
    }

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            if (!value) _pressing = _hovering = 0;
            Refresh();
        }
    }

    public bool IsPressed => _pressing > 0;

    /// <summary>Colours drawn instead of the target's own while hovered, pressed or disabled; unset ones shade it.</summary>
    public Color? HoverColor { get; set; }
    public Color? PressedColor { get; set; }
    public Color? DisabledColor { get; set; }

    public override void OnPointerPress(bool pressed, int pointerId)
    {
        if (!_isEnabled) return;
        if (pressed)
        {
            _pressing++;
            Refresh();
            OnPress?.Invoke();
        }
        else
        {
            _pressing = Math.Max(0, _pressing - 1);
            Refresh();
            OnRelease?.Invoke();
        }
    }

    public override void OnPointerClick(int pointerId)
    {
        if (_isEnabled) OnClick?.Invoke();
    }

    public override void OnPointerHover(bool over, int pointerId)
    {
        if (!_isEnabled) return;
        _hovering = Math.Max(0, _hovering + (over ? 1 : -1));
        Refresh();
    }

    /// <summary>A button hidden while held comes back unpressed.</summary>
    protected internal override void OnDisable()
    {
        _pressing = _hovering = 0;
        Refresh();
    }

    protected internal override void OnEnable() => Refresh();

    private void Refresh()
    {
        var target = Target;
        if (target == null) return;
        target.Highlight = !_isEnabled ? UIHighlight.Disabled
            : _pressing > 0 ? UIHighlight.Pressed
            : _hovering > 0 ? UIHighlight.Hover
            : UIHighlight.Normal;
        target.HighlightColor = target.Highlight switch
        {
            UIHighlight.Hover => HoverColor,
            UIHighlight.Pressed => PressedColor,
            UIHighlight.Disabled => DisabledColor,
            _ => null,
        };
    }
}
