using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Hud;

/// <summary>
/// Shows the on-screen controls while the mouse or touch was used last and fades them out while the keyboard or
/// a gamepad plays. They fade rather than switch off, so they keep taking pointers unseen: the first touch, even
/// on a button or the joystick's half, works at once and brings them back.
/// </summary>
public sealed class TouchControlsVisibility : Component
{
    public UIPanel Panel;

    /// <summary>Where no screen key reader runs (the sandbox), the device reader kept up here.</summary>
    public MenuInput Devices;

    public static bool Shown => MenuInput.LastDevice == InputDevice.Touch;

    protected override void Update()
    {
        Devices?.Read();
        if (Panel != null) Panel.Alpha = Shown ? 1f : 0f;
    }
}
