using Ragbrawl.Engine;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Boot;

// The keyboard and gamepad way through the boot screen: the focus ring on start or retry, the arrows, d-pad or
// stick move it and Enter, Space or south press, as on every other screen.
public sealed class BootKeys : Component
{
    private readonly MenuInput _input = new();
    private readonly FocusNavigator _navigator = new();
    private GameObject[] _roots;
    private FocusRing _ring;

    public Ragbrawl.Engine.UI.UIButton Focused => _navigator.Focused;

    public static BootKeys Create(GameObject uiRoot)
    {
        var keys = uiRoot.AddComponent<BootKeys>();
        keys._roots = [uiRoot];
        keys._ring = FocusRing.Create(uiRoot.Transform);
        return keys;
    }

    protected override void ReadInput()
    {
        _input.Read();
        _navigator.Track(this, _roots);
        // A mouse or touch player has no use for the ring; the next key or pad press brings it back.
        _ring.Target = MenuInput.LastDevice == InputDevice.Touch ? null : _navigator.Focused?.Target;
        if (_input.Step is { } step) _navigator.Step(step);
        else if (_input.Confirm) _navigator.Press();
    }
}
