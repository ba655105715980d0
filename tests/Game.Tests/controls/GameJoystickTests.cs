/*
 * Hands touches straight to GameJoystick's DragStart, Drag and DragEnd and reads back the knob's
 * place, visibility and value. The constructor builds a stick with a radius of 80 on a 1280 × 720
 * background and steps the host once before each test. The stick obeys one finger at a time, known
 * by its number.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Controls.Tests;

public class GameJoystickTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private GameJoystick _stick;

    public GameJoystickTests()
    {
        _host.LoadScene(_ =>
        {
            var root = UIBuilder.Root();
            var background = UIBuilder.Sprite(root.Transform, "joyBackground", Vector2.Zero, new Vector2(1280, 720), Color.Clear);
            var knobBase = UIBuilder.Sprite(background.Transform, "joyBase", Vector2.Zero, new Vector2(160, 160), Color.White);
            var knob = UIBuilder.Sprite(background.Transform, "joyButton", Vector2.Zero, new Vector2(80, 80), Color.White);
            _stick = background.GameObject.AddComponent<GameJoystick>();
            _stick.JoyBackground = background;
            _stick.JoyBase = knobBase;
            _stick.JoyButton = knob;
            _stick.Radius = 80f;
        });
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    private static Touch At(int finger, TouchPhase phase, float x, float y) => new(finger, phase, new Vector2(x, y));

    [Fact]
    public void A_touch_on_the_right_half_never_moves_the_knob()
    {
        // 900 lies right of the middle, 640, so the touch is refused: FingerId stays at −1,
        // meaning no finger, and the knob stays transparent.
        _stick.DragStart(At(1, TouchPhase.Began, 900, 400));
        Assert.False(_stick.IsButtonDown);
        Assert.Equal(-1, _stick.FingerId);
        Assert.Equal(0f, _stick.JoyButton.Color.A);
    }

    [Fact]
    public void The_knob_follows_its_finger_within_the_radius_and_a_second_finger_takes_over()
    {
        _stick.DragStart(At(1, TouchPhase.Began, 300, 400));
        Assert.True(_stick.IsButtonDown);
        Assert.Equal(1f, _stick.JoyButton.Color.A);
        var start = _stick.JoyButton.Transform.LocalPosition;

        // 300 pixels to the side is far beyond the radius, so the value is cut to length 1 and the
        // knob stops 80 from its start.
        _stick.Drag(At(1, TouchPhase.Moved, 600, 400));
        Assert.Equal(1f, _stick.Value.Length(), 3); // cut to the radius
        Assert.Equal(1f, MathF.Abs(_stick.Value.X), 3);

        _stick.DragStart(At(2, TouchPhase.Began, 100, 200));
        Assert.Equal(2, _stick.FingerId);
        Assert.Equal(start.X + 80f, _stick.JoyButton.Transform.LocalPosition.X, 2); // not moved by the new finger
        _stick.Drag(At(1, TouchPhase.Moved, 300, 400));
        Assert.Equal(start.X + 80f, _stick.JoyButton.Transform.LocalPosition.X, 2); // the old finger no longer drives it
        // Finger 2 is still where it landed, yet its first move event is enough to shift the knob.
        _stick.Drag(At(2, TouchPhase.Moved, 100, 200));
        Assert.NotEqual(start.X + 80f, _stick.JoyButton.Transform.LocalPosition.X);

        // When the driving finger lifts, the value returns to zero and the stick is hidden again.
        _stick.DragEnd(At(2, TouchPhase.Ended, 100, 200));
        Assert.False(_stick.IsButtonDown);
        Assert.Equal(Vector2.Zero, _stick.Value);
        Assert.Equal(0f, _stick.JoyBase.Color.A);
    }
}
