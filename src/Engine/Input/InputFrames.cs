using System.Numerics;

namespace Ragbrawl.Engine.Input;

/// <summary>
/// One runtime's input: what the devices wrote since the last frame, and the states of this frame and the one
/// before. The first query of a frame latches the pending state as the frame's; read it through <see cref="Input"/>.
/// </summary>
internal sealed class InputFrames
{
    public readonly InputState Pending = new();
    public readonly InputState Previous = new();
    private readonly InputState _current = new();
    private readonly Touch[] _touches = new Touch[InputState.MaxTouches + 1];
    private int _touchCount;
    private int _latchedFrame = -1;

    /// <summary>This frame's state, latched by the first query of frame <paramref name="frame"/>.</summary>
    public InputState Current(int frame)
    {
        if (frame != _latchedFrame) Latch(frame);
        return _current;
    }

    public int TouchCount(int frame)
    {
        Current(frame);
        return _touchCount;
    }

    public Touch Touch(int frame, int index)
    {
        Current(frame);
        if ((uint)index >= (uint)_touchCount) throw new ArgumentOutOfRangeException(nameof(index));
        return _touches[index];
    }

    private void Latch(int frame)
    {
        _latchedFrame = frame;
        _current.CopyTo(Previous);
        Pending.CopyTo(_current);
        Pending.MouseWheel = 0f;
        BuildTouches();
    }

    private void BuildTouches()
    {
        _touchCount = 0;
        bool now = _current.MouseButtons[0], before = Previous.MouseButtons[0];
        if (now || before)
        {
            var delta = _current.MousePosition - Previous.MousePosition;
            var phase = !before ? TouchPhase.Began
                : !now ? TouchPhase.Ended
                : delta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            _touches[_touchCount++] = new Touch(Input.MouseFingerId, phase, _current.MousePosition, before ? delta : Vector2.Zero);
        }
        for (int i = 0; i < _current.TouchCount; i++) _touches[_touchCount++] = _current.Touches[i];
    }
}
