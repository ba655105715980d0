using System.Numerics;

namespace Ragbrawl.Engine.Input;

/// <summary>Everything the input devices report for one frame.</summary>
internal sealed class InputState
{
    public const int KeyCount = 350;
    public const int MaxTouches = 10;

    public readonly bool[] Keys = new bool[KeyCount];
    public readonly bool[] MouseButtons = new bool[3];
    public Vector2 MousePosition;
    public float MouseWheel;
    /// <summary>Gamepads read at once (local versus seats one person at each).</summary>
    public const int MaxGamepads = 4;

    public readonly bool[] PadConnected = new bool[MaxGamepads];
    public readonly float[][] PadAxes = NewPads<float>(6);
    public readonly bool[][] PadButtons = NewPads<bool>(18);
    public readonly Touch[] Touches = new Touch[MaxTouches];
    public int TouchCount;

    /// <summary>The first gamepad, the one the menus and the single player's fight read.</summary>
    public bool GamepadConnected
    {
        get => PadConnected[0];
        set => PadConnected[0] = value;
    }

    public float[] GamepadAxes => PadAxes[0];
    public bool[] GamepadButtons => PadButtons[0];

    private static T[][] NewPads<T>(int length)
    {
        var pads = new T[MaxGamepads][];
        for (int i = 0; i < MaxGamepads; i++) pads[i] = new T[length];
        return pads;
    }

    public void CopyTo(InputState other)
    {
        Array.Copy(Keys, other.Keys, KeyCount);
        Array.Copy(MouseButtons, other.MouseButtons, MouseButtons.Length);
        other.MousePosition = MousePosition;
        other.MouseWheel = MouseWheel;
        for (int pad = 0; pad < MaxGamepads; pad++)
        {
            other.PadConnected[pad] = PadConnected[pad];
            Array.Copy(PadAxes[pad], other.PadAxes[pad], PadAxes[pad].Length);
            Array.Copy(PadButtons[pad], other.PadButtons[pad], PadButtons[pad].Length);
        }
        Array.Copy(Touches, other.Touches, MaxTouches);
        other.TouchCount = TouchCount;
    }
}
