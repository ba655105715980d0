/*
 * Proves that a jump pressed between two frames acts within the very next frame, whether it comes
 * from the keyboard, the gamepad or the on-screen button. The constructor builds a duel and lets
 * it settle for a second; the test then sets one input, steps one frame and reads both the probe's
 * record and the body's speed.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Tools;

namespace Ragbrawl.Game.Controls.Tests;

public class SameFrameInputTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private Controller _controller;
    private FirstStepProbe _probe;

    /// <summary>Notes the jump flag as each frame's first physics step finds it.</summary>
    private sealed class FirstStepProbe : Component
    {
        public readonly Dictionary<int, bool> JumpAtFirstStep = new();
        /// <summary>
        /// A frame can run several physics steps; TryAdd keeps the value the first one saw, so a
        /// flag set later in the frame cannot hide a late input.
        /// </summary>
        protected override void FixedUpdate() => JumpAtFirstStep.TryAdd(Time.FrameCount, Controller.IsJump);
    }

    public SameFrameInputTests()
    {
        _host.LoadScene(_ =>
        {
            _controller = SandboxScene.BuildDuel();
            _probe = new GameObject("probe").AddComponent<FirstStepProbe>();
        });
        _host.StepSeconds(1f); // standing on the floor
    }

    public void Dispose()
    {
        _controller.InitBtnState();
        _host.Dispose();
    }

    public static TheoryData<string> Ways => new() { "W key", "gamepad south", "jump button" };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_jump_pressed_before_a_frame_lifts_the_fighter_in_that_frames_steps(string way)
    {
        switch (way)
        {
            case "W key":
                Input.SetKey(Key.W, true);
                break;
            case "gamepad south":
                Input.SetGamepadConnected(true);
                Input.SetButton(GamepadButton.South, true);
                break;
            case "jump button":
                var button = _controller.BtnUpMove.GetComponent<UIWidget>();
                var centre = button.WorldRect.Center;
                // Makes sure no other widget covers the button's centre and would take the click
                // instead.
                Assert.Same(button, UIEventSystem.WidgetAt(centre));
                Input.SetMousePosition(UIScreen.VirtualToScreen(centre));
                Input.SetMouseButton(MouseButton.Left, true);
                break;
        }
        var body = _controller.Info.MainRig;
        // The body must be almost still vertically here, so that a speed above 4 after one step
        // can only come from the jump.
        Assert.InRange(body.Velocity.Y, -1f, 1f);

        _host.Step();

        Assert.True(_probe.JumpAtFirstStep[Time.FrameCount], "the flag is set before the frame's first physics step");
        Assert.True(body.Velocity.Y > 4f, $"the jump lifts the body in the same frame (vertical speed {body.Velocity.Y})");
    }
}
