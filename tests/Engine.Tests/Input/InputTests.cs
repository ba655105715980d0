using System.Numerics;
using Ragbrawl.Engine.Input;
using GameInput = Ragbrawl.Engine.Input.Input;

namespace Ragbrawl.Engine.Tests.Input;

public class InputTests
{
    [Fact]
    public void Key_down_and_up_last_one_frame()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });

        GameInput.SetKey(Key.Space, true);
        host.Step();
        Assert.True(GameInput.GetKeyDown(Key.Space));
        Assert.True(GameInput.GetKey(Key.Space));
        host.Step();
        Assert.False(GameInput.GetKeyDown(Key.Space));
        Assert.True(GameInput.GetKey(Key.Space));

        GameInput.SetKey(Key.Space, false);
        host.Step();
        Assert.True(GameInput.GetKeyUp(Key.Space));
        host.Step();
        Assert.False(GameInput.GetKeyUp(Key.Space));
    }

    [Fact]
    public void Escape_is_the_back_key()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });
        GameInput.SetKey(Key.Escape, true);
        host.Step();
        Assert.True(GameInput.BackPressed);
    }

    [Fact]
    public void The_mouse_is_touch_zero_through_its_phases()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });
        var phases = new List<TouchPhase>();
        host.Step();
        Assert.Equal(0, GameInput.TouchCount);

        GameInput.SetMousePosition(new Vector2(100, 200));
        GameInput.SetMouseButton(MouseButton.Left, true);
        host.Step();
        phases.Add(GameInput.GetTouch(0).Phase);
        host.Step();
        phases.Add(GameInput.GetTouch(0).Phase);
        GameInput.SetMousePosition(new Vector2(110, 190));
        host.Step();
        var moved = GameInput.GetTouch(0);
        phases.Add(moved.Phase);
        GameInput.SetMouseButton(MouseButton.Left, false);
        host.Step();
        phases.Add(GameInput.GetTouch(0).Phase);
        host.Step();

        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended }, phases);
        Assert.Equal(new Vector2(10, -10), moved.DeltaPosition);
        Assert.Equal(GameInput.MouseFingerId, moved.FingerId);
        Assert.Equal(0, GameInput.TouchCount);
    }
}
