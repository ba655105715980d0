using Ragbrawl.Engine.Input;
using Raylib_cs;
using GamepadAxis = Ragbrawl.Engine.Input.GamepadAxis;
using GamepadButton = Ragbrawl.Engine.Input.GamepadButton;
using MouseButton = Ragbrawl.Engine.Input.MouseButton;

namespace Ragbrawl.Engine.Desktop.Platform;

/// <summary>
/// Copies raylib's keyboard, mouse and first gamepad into the engine's input model once per frame.
/// On the desktop raylib reports the mouse as its only touch point, which the model already turns
/// into touch 0, so touches are not read twice. A key pressed and released between two frames still counts as
/// down for one frame, so quick taps are never lost: raylib's key state then reads up, so the keys come from its
/// queue of presses too.
/// </summary>
public static class RaylibInput
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly GamepadAxis[] Axes = Enum.GetValues<GamepadAxis>();
    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();
    // Indexed by key code: the keys raylib queued as pressed since the last frame.
    private static readonly bool[] Tapped = new bool[(int)Keys.Max() + 1];

    public static void Poll()
    {
        Array.Clear(Tapped);
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (code > 0 && code < Tapped.Length) Tapped[code] = true;
        }
        foreach (var key in Keys)
        {
            var k = (KeyboardKey)(int)key;
            Input.Input.SetKey(key, Raylib.IsKeyDown(k) || Raylib.IsKeyPressed(k) || Tapped[(int)key]);
        }
        Input.Input.SetMousePosition(Raylib.GetMousePosition());
        Input.Input.SetMouseButton(MouseButton.Left, MouseDown(Raylib_cs.MouseButton.Left));
        Input.Input.SetMouseButton(MouseButton.Right, MouseDown(Raylib_cs.MouseButton.Right));
        Input.Input.SetMouseButton(MouseButton.Middle, MouseDown(Raylib_cs.MouseButton.Middle));
        Input.Input.AddMouseScroll(Raylib.GetMouseWheelMove());

        for (int pad = 0; pad < Input.Input.MaxGamepads; pad++) PollGamepad(pad);
    }

    private static void PollGamepad(int pad)
    {
        bool connected = Raylib.IsGamepadAvailable(pad);
        Input.Input.SetGamepadConnected(pad, connected);
        foreach (var axis in Axes)
            Input.Input.SetAxis(pad, axis, connected ? Raylib.GetGamepadAxisMovement(pad, (Raylib_cs.GamepadAxis)(int)axis) : 0f);
        foreach (var button in Buttons)
        {
            var b = (Raylib_cs.GamepadButton)(int)button;
            Input.Input.SetButton(pad, button, connected && (Raylib.IsGamepadButtonDown(pad, b) || Raylib.IsGamepadButtonPressed(pad, b)));
        }
    }

    private static bool MouseDown(Raylib_cs.MouseButton button) =>
        Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonPressed(button);
}
