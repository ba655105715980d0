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
    public bool GamepadConnected;
    public readonly float[] GamepadAxes = new float[6];
    public readonly bool[] GamepadButtons = new bool[18];
    public readonly Touch[] Touches = new Touch[MaxTouches];
    public int TouchCount;

    public void CopyTo(InputState other)
    {
        Array.Copy(Keys, other.Keys, KeyCount);
        Array.Copy(MouseButtons, other.MouseButtons, MouseButtons.Length);
        other.MousePosition = MousePosition;
        other.MouseWheel = MouseWheel;
        other.GamepadConnected = GamepadConnected;
        Array.Copy(GamepadAxes, other.GamepadAxes, GamepadAxes.Length);
        Array.Copy(GamepadButtons, other.GamepadButtons, GamepadButtons.Length);
        Array.Copy(Touches, other.Touches, MaxTouches);
        other.TouchCount = TouchCount;
    }
}
