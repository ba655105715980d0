using Ragbrawl.Engine.Input;

namespace Ragbrawl.Game.Versus;

public enum SeatAction { Forward, Back, Jump, Attack, PowerUp }

/// <summary>The keys, or gamepad buttons and stick side (-1 left, +1 right), that perform one action at a seat.</summary>
public sealed record SeatBinding(SeatAction Action, Key[] Keys, GamepadButton[] Buttons, int StickSide = 0);

/// <summary>
/// The one table of the versus seats' keys: the seats' input reads it and the join screen shows it. Two people share
/// the keyboard, so each half has its own keys; every gamepad has the same buttons. Forward is leftwards on screen.
/// </summary>
public static class SeatKeys
{
    public const float StickThreshold = 0.5f;

    private static readonly SeatBinding[] Left =
    {
        new(SeatAction.Forward, new[] { Key.A }, Array.Empty<GamepadButton>()),
        new(SeatAction.Back, new[] { Key.D }, Array.Empty<GamepadButton>()),
        new(SeatAction.Jump, new[] { Key.W }, Array.Empty<GamepadButton>()),
        new(SeatAction.Attack, new[] { Key.F }, Array.Empty<GamepadButton>()),
        new(SeatAction.PowerUp, new[] { Key.G }, Array.Empty<GamepadButton>()),
    };

    private static readonly SeatBinding[] Right =
    {
        new(SeatAction.Forward, new[] { Key.Left }, Array.Empty<GamepadButton>()),
        new(SeatAction.Back, new[] { Key.Right }, Array.Empty<GamepadButton>()),
        new(SeatAction.Jump, new[] { Key.Up }, Array.Empty<GamepadButton>()),
        new(SeatAction.Attack, new[] { Key.K }, Array.Empty<GamepadButton>()),
        new(SeatAction.PowerUp, new[] { Key.L }, Array.Empty<GamepadButton>()),
    };

    private static readonly SeatBinding[] Pad =
    {
        new(SeatAction.Forward, Array.Empty<Key>(), new[] { GamepadButton.DpadLeft }, StickSide: -1),
        new(SeatAction.Back, Array.Empty<Key>(), new[] { GamepadButton.DpadRight }, StickSide: 1),
        new(SeatAction.Jump, Array.Empty<Key>(), new[] { GamepadButton.South }),
        new(SeatAction.Attack, Array.Empty<Key>(), new[] { GamepadButton.West, GamepadButton.RightTrigger }),
        new(SeatAction.PowerUp, Array.Empty<Key>(), new[] { GamepadButton.North }),
    };

    /// <summary>The seat's bindings in <see cref="SeatAction"/> order; none for the computer.</summary>
    public static IReadOnlyList<SeatBinding> Of(SeatKind kind) => kind switch
    {
        SeatKind.KeyboardLeft => Left,
        SeatKind.KeyboardRight => Right,
        SeatKind.Gamepad => Pad,
        _ => Array.Empty<SeatBinding>(),
    };

    /// <summary>The action's keys, buttons or stick side are held at the seat.</summary>
    public static bool Held(Seat seat, SeatAction action)
    {
        var bindings = Of(seat.Kind);
        if (bindings.Count == 0) return false;
        var binding = bindings[(int)action];
        foreach (var key in binding.Keys) if (Input.GetKey(key)) return true;
        if (seat.Kind != SeatKind.Gamepad || !Input.IsGamepadConnected(seat.Pad)) return false;
        foreach (var button in binding.Buttons) if (Input.GetButton(seat.Pad, button)) return true;
        return binding.StickSide != 0 && Input.GetAxis(seat.Pad, GamepadAxis.LeftX) * binding.StickSide > StickThreshold;
    }

    /// <summary>One of the action's keys or buttons went down this frame at the seat.</summary>
    public static bool Pressed(Seat seat, SeatAction action)
    {
        var bindings = Of(seat.Kind);
        if (bindings.Count == 0) return false;
        var binding = bindings[(int)action];
        foreach (var key in binding.Keys) if (Input.GetKeyDown(key)) return true;
        if (seat.Kind != SeatKind.Gamepad || !Input.IsGamepadConnected(seat.Pad)) return false;
        foreach (var button in binding.Buttons) if (Input.GetButtonDown(seat.Pad, button)) return true;
        return false;
    }

    /// <summary>The seat's device is there: keyboards always, a gamepad while plugged in.</summary>
    public static bool Connected(Seat seat) => seat.Kind != SeatKind.Gamepad || Input.IsGamepadConnected(seat.Pad);
}
