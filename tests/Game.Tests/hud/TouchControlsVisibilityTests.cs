/*
 * Checks that the on-screen controls fade out for keys and pad, come back on a press and still
 * take that press while hidden. The constructor loads the sandbox duel and keeps its controller;
 * tests feed input through the static Input class and step the host so that it is read. DrawnAlpha
 * measures the jump button as laid out, for all the controls. Input and device state is static, so
 * Dispose resets it.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Hud.Tests;

public class TouchControlsVisibilityTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly InputDevice _deviceBefore = MenuInput.LastDevice;
    private Controller _controller;

    public TouchControlsVisibilityTests()
    {
        _host.LoadScene(_ => _controller = SandboxScene.BuildDuel());
        _host.StepSeconds(1f);
    }

    public void Dispose()
    {
        // A failed assertion can leave the button down, so the mouse and the controller's button
        // state are reset here, before the host ends.
        Input.SetMouseButton(MouseButton.Left, false);
        _controller.InitBtnState();
        MenuInput.LastDevice = _deviceBefore;
        _host.Dispose();
    }

    // Long enough for a full fade.
    private const float ChangeSeconds = 1.2f / TouchControlsVisibility.ChangeRate;

    private UIWidget JumpButton => _controller.BtnUpMove.GetComponent<UIWidget>();

    // The alpha the jump button is drawn with: the UI is laid out on demand, as a hit test or the window's draw does.
    private float DrawnAlpha()
    {
        UIEventSystem.WidgetAt(JumpButton.WorldRect.Center);
        return JumpButton.LaidAlpha;
    }

    /// <summary>
    /// Press and release each get a step of their own; without the first one the key would be up
    /// again before any step saw it.
    /// </summary>
    private void Tap(Key key)
    {
        Input.SetKey(key, true);
        _host.Step();
        Input.SetKey(key, false);
        _host.Step();
    }

    private void PressPad(GamepadButton button)
    {
        Input.SetGamepadConnected(true);
        Input.SetButton(button, true);
        _host.Step();
        Input.SetButton(button, false);
        _host.Step();
    }

    [Fact]
    public void The_touch_controls_hide_for_keys_and_the_pad_and_the_first_press_on_a_hidden_button_shows_and_works()
    {
        Tap(Key.D);
        // A full fade takes 1 / ChangeRate seconds, so this wait has a fifth to spare and the
        // alpha can be compared with exactly 0.
        _host.StepSeconds(ChangeSeconds);
        Assert.Equal(0f, DrawnAlpha());

        var centre = JumpButton.WorldRect.Center;
        Assert.Same(JumpButton, UIEventSystem.WidgetAt(centre)); // hidden, it still takes the pointer
        // The centre is in UI coordinates while the mouse position is in window pixels, hence the
        // conversion.
        Input.SetMousePosition(UIScreen.VirtualToScreen(centre));
        Input.SetMouseButton(MouseButton.Left, true);
        _host.Step();
        // Checked one step after the press, while the controls are still fading in: the button
        // acts without waiting to be visible.
        Assert.True(Controller.IsJump, "the press that brings the controls back is not lost");
        _host.StepSeconds(ChangeSeconds);
        // Alpha is the button's own value and LaidAlpha the result after layout. The two agree
        // once the fade no longer dims the button.
        Assert.Equal(JumpButton.Alpha, DrawnAlpha(), 3);
        Input.SetMouseButton(MouseButton.Left, false);
        _host.Step();
        Assert.Equal(JumpButton.Alpha, DrawnAlpha(), 3); // they stay while the pointer rests

        PressPad(GamepadButton.West);
        _host.StepSeconds(ChangeSeconds);
        Assert.Equal(0f, DrawnAlpha());
    }

    [Fact]
    public void The_controls_fade_rather_than_jump_when_the_device_changes()
    {
        Tap(Key.D);
        _host.StepSeconds(ChangeSeconds);
        MenuInput.LastDevice = InputDevice.Touch;
        // Half of a full fade. The wide range below excludes both an instant change and no change,
        // without fixing the shape of the fade.
        _host.StepSeconds(0.5f / TouchControlsVisibility.ChangeRate);
        Assert.InRange(DrawnAlpha(), 0.05f * JumpButton.Alpha, 0.95f * JumpButton.Alpha);
    }
}
