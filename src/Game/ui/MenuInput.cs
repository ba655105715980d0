using Ragbrawl.Engine.Input;

namespace Ragbrawl.Game.Ui;

/// <summary>The kind of device the player used last, so help can show its keys.</summary>
public enum InputDevice { Keyboard, Gamepad, Touch }

/// <summary>
/// One frame's menu presses from the keyboard and the gamepad: arrows, d-pad or a flick of the left stick step,
/// Enter, Space or south confirm, Escape, Backspace or east go back. Alt+Enter is the window's full-screen switch,
/// never a confirm. A pad plugged in mid-game is read from its first frame, as the window reports it each frame.
/// </summary>
public sealed class MenuInput
{
    public const float StickThreshold = 0.5f;

    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();

    private int _stickX, _stickY;

    public FocusStep? Step { get; private set; }
    public bool Confirm { get; private set; }
    public bool Back { get; private set; }

    /// <summary>The device of the last press or touch; the keyboard until anything is used.</summary>
    public static InputDevice LastDevice { get; set; } = InputDevice.Keyboard;

    public void Read()
    {
        Step = null;
        bool alt = Input.GetKey(Key.LeftAlt) || Input.GetKey(Key.RightAlt);
        Confirm = (!alt && Input.GetKeyDown(Key.Enter)) || Input.GetKeyDown(Key.Space) || Input.GetButtonDown(GamepadButton.South);
        Back = Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.Backspace) || Input.GetButtonDown(GamepadButton.East);
        if (Input.GetKeyDown(Key.Up) || Input.GetButtonDown(GamepadButton.DpadUp)) Step = FocusStep.Up;
        else if (Input.GetKeyDown(Key.Down) || Input.GetButtonDown(GamepadButton.DpadDown)) Step = FocusStep.Down;
        else if (Input.GetKeyDown(Key.Left) || Input.GetButtonDown(GamepadButton.DpadLeft)) Step = FocusStep.Left;
        else if (Input.GetKeyDown(Key.Right) || Input.GetButtonDown(GamepadButton.DpadRight)) Step = FocusStep.Right;
        Step ??= StickFlick();
        NoteDevice();
    }

    // A stick step fires when the stick crosses the threshold, not on every frame it is held there.
    private FocusStep? StickFlick()
    {
        int x = Side(Input.GamepadConnected ? Input.GetAxis(GamepadAxis.LeftX) : 0f);
        int y = Side(Input.GamepadConnected ? Input.GetAxis(GamepadAxis.LeftY) : 0f);
        FocusStep? step = null;
        if (x != 0 && x != _stickX) step = x > 0 ? FocusStep.Right : FocusStep.Left;
        else if (y != 0 && y != _stickY) step = y > 0 ? FocusStep.Down : FocusStep.Up; // the stick's y grows downwards
        _stickX = x;
        _stickY = y;
        return step;
    }

    private static int Side(float value) => value > StickThreshold ? 1 : value < -StickThreshold ? -1 : 0;

    private void NoteDevice()
    {
        if (Input.TouchCount > 0 || Input.GetMouseButtonDown(MouseButton.Left)) LastDevice = InputDevice.Touch;
        else if (Input.AnyKeyDown) LastDevice = InputDevice.Keyboard;
        else if (Step != null || Confirm || Back || AnyButtonDown()) LastDevice = InputDevice.Gamepad;
    }

    private static bool AnyButtonDown()
    {
        foreach (var button in Buttons)
            if (Input.GetButtonDown(button)) return true;
        return false;
    }
}
