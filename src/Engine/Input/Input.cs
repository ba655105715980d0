using System.Numerics;

namespace Ragbrawl.Engine.Input;

/// <summary>
/// What the player is pressing. Devices (the desktop backend, or a test) write into a pending
/// state at any time; the first query of each engine frame takes that state as the frame's, so
/// "down" and "up" last exactly one frame. The mouse's left button is also touch 0 (finger id 0),
/// and Escape is the back key. Positions are window pixels from the top-left corner.
/// </summary>
public static class Input
{
    public const int MouseFingerId = 0;

    private static InputFrames Frames => Runtime.Current.Input;
    private static InputState Pending => Frames.Pending;
    private static InputState Previous => Frames.Previous;

    // ---- Queries (game code) ----

    public static bool GetKey(Key key) => State.Keys[(int)key];
    public static bool GetKeyDown(Key key) => State.Keys[(int)key] && !Previous.Keys[(int)key];
    public static bool GetKeyUp(Key key) => !State.Keys[(int)key] && Previous.Keys[(int)key];

    /// <summary>The platform back action (Android's back button): Escape on the desktop.</summary>
    public static bool BackPressed => GetKeyDown(Key.Escape);

    public static bool AnyKeyDown
    {
        get
        {
            var state = State;
            for (int i = 0; i < InputState.KeyCount; i++) if (state.Keys[i] && !Previous.Keys[i]) return true;
            for (int i = 0; i < 3; i++) if (state.MouseButtons[i] && !Previous.MouseButtons[i]) return true;
            return false;
        }
    }

    public static Vector2 MousePosition => State.MousePosition;
    public static float MouseScrollDelta => State.MouseWheel;
    public static bool GetMouseButton(MouseButton button) => State.MouseButtons[(int)button];
    public static bool GetMouseButtonDown(MouseButton button) => State.MouseButtons[(int)button] && !Previous.MouseButtons[(int)button];
    public static bool GetMouseButtonUp(MouseButton button) => !State.MouseButtons[(int)button] && Previous.MouseButtons[(int)button];

    public static bool GamepadConnected => State.GamepadConnected;
    public static float GetAxis(GamepadAxis axis) => State.GamepadAxes[(int)axis];
    public static bool GetButton(GamepadButton button) => State.GamepadButtons[(int)button];
    public static bool GetButtonDown(GamepadButton button) => State.GamepadButtons[(int)button] && !Previous.GamepadButtons[(int)button];
    public static bool GetButtonUp(GamepadButton button) => !State.GamepadButtons[(int)button] && Previous.GamepadButtons[(int)button];

    /// <summary>Gamepad <paramref name="pad"/> (0 to <see cref="MaxGamepads"/> − 1); pad 0 is the one above.</summary>
    public static bool IsGamepadConnected(int pad) => State.PadConnected[pad];
    public static float GetAxis(int pad, GamepadAxis axis) => State.PadAxes[pad][(int)axis];
    public static bool GetButton(int pad, GamepadButton button) => State.PadButtons[pad][(int)button];
    public static bool GetButtonDown(int pad, GamepadButton button) => State.PadButtons[pad][(int)button] && !Previous.PadButtons[pad][(int)button];

    public const int MaxGamepads = InputState.MaxGamepads;

    public static int TouchCount => Frames.TouchCount(Time.FrameCount);

    public static Touch GetTouch(int index) => Frames.Touch(Time.FrameCount, index);

    // ---- Feeding (device backends and tests); takes effect from the next engine frame ----

    public static void SetKey(Key key, bool down) => Pending.Keys[(int)key] = down;
    public static void SetMousePosition(Vector2 position) => Pending.MousePosition = position;
    public static void SetMouseButton(MouseButton button, bool down) => Pending.MouseButtons[(int)button] = down;
    public static void AddMouseScroll(float delta) => Pending.MouseWheel += delta;
    public static void SetGamepadConnected(bool connected) => Pending.GamepadConnected = connected;
    public static void SetAxis(GamepadAxis axis, float value) => Pending.GamepadAxes[(int)axis] = Math.Clamp(value, -1f, 1f);
    public static void SetButton(GamepadButton button, bool down) => Pending.GamepadButtons[(int)button] = down;
    public static void SetGamepadConnected(int pad, bool connected) => Pending.PadConnected[pad] = connected;
    public static void SetAxis(int pad, GamepadAxis axis, float value) => Pending.PadAxes[pad][(int)axis] = Math.Clamp(value, -1f, 1f);
    public static void SetButton(int pad, GamepadButton button, bool down) => Pending.PadButtons[pad][(int)button] = down;

    /// <summary>Real touch points (besides the mouse), with the phases the device reports.</summary>
    public static void SetTouches(ReadOnlySpan<Touch> touches)
    {
        int n = Math.Min(touches.Length, InputState.MaxTouches);
        touches[..n].CopyTo(Pending.Touches);
        Pending.TouchCount = n;
    }

    private static InputState State => Frames.Current(Time.FrameCount);
}
