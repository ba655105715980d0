using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;

namespace Ragbrawl.Game.Versus;

public enum SeatAction { Forward, Back, Jump, Attack, PowerUp }

/// <summary>The keys, or gamepad buttons and stick side (-1 left, +1 right), that perform one action at a seat.</summary>
public sealed record SeatBinding(SeatAction Action, Key[] Keys, GamepadButton[] Buttons, int StickSide = 0);

/// <summary>
/// The one table of the versus seats' keys: the seats' input reads it and the join screen shows it. Two people share
/// the keyboard, so each half has its own keys, which the player can rebind (kept in the preferences); every
/// gamepad has the same buttons. Forward is leftwards on screen.
/// </summary>
public static class SeatKeys
{
    public const float StickThreshold = 0.5f;

    /// <summary>The keyboard halves' keys out of the box, in <see cref="SeatAction"/> order; each can be rebound.</summary>
    private static readonly Key[] LeftDefaults = { Key.A, Key.D, Key.W, Key.F, Key.G };
    private static readonly Key[] RightDefaults = { Key.Left, Key.Right, Key.Up, Key.K, Key.L };
    private static readonly SeatKind[] KeyboardHalves = { SeatKind.KeyboardLeft, SeatKind.KeyboardRight };
    private static readonly SeatAction[] Actions = Enum.GetValues<SeatAction>();
    private static readonly string[][] PrefKeys =
    {
        Actions.Select(a => "versuskey.left." + a).ToArray(),
        Actions.Select(a => "versuskey.right." + a).ToArray(),
    };

    private static readonly SeatBinding[] Pad =
    {
        new(SeatAction.Forward, Array.Empty<Key>(), new[] { GamepadButton.DpadLeft }, StickSide: -1),
        new(SeatAction.Back, Array.Empty<Key>(), new[] { GamepadButton.DpadRight }, StickSide: 1),
        new(SeatAction.Jump, Array.Empty<Key>(), new[] { GamepadButton.South }),
        new(SeatAction.Attack, Array.Empty<Key>(), new[] { GamepadButton.West, GamepadButton.RightTrigger }),
        new(SeatAction.PowerUp, Array.Empty<Key>(), new[] { GamepadButton.North }),
    };

    public static bool IsKeyboard(SeatKind kind) => kind is SeatKind.KeyboardLeft or SeatKind.KeyboardRight;

    /// <summary>The seat's bindings in <see cref="SeatAction"/> order, as rebound; none for the computer.</summary>
    public static IReadOnlyList<SeatBinding> Of(SeatKind kind) =>
        kind == SeatKind.Gamepad ? Pad
        : IsKeyboard(kind) ? Actions.Select(a => new SeatBinding(a, new[] { KeyOf(kind, a) }, Array.Empty<GamepadButton>())).ToArray()
        : Array.Empty<SeatBinding>();

    public static Key DefaultKey(SeatKind kind, SeatAction action) =>
        (kind == SeatKind.KeyboardLeft ? LeftDefaults : RightDefaults)[(int)action];

    /// <summary>The key a keyboard half acts with, from the preferences; a stored value that is no key gives the default.</summary>
    public static Key KeyOf(SeatKind kind, SeatAction action)
    {
        int stored = Prefs.GetInt(PrefKey(kind, action), (int)DefaultKey(kind, action));
        return stored != (int)Key.None && Enum.IsDefined((Key)stored) ? (Key)stored : DefaultKey(kind, action);
    }

    /// <summary>
    /// Binds the key to a keyboard half's action and stores it; an action of either half that had the key takes this
    /// action's old key, so no key ever does two things.
    /// </summary>
    public static void Rebind(SeatKind kind, SeatAction action, Key key)
    {
        var old = KeyOf(kind, action);
        foreach (var half in KeyboardHalves)
            foreach (var other in Actions)
                if ((half, other) != (kind, action) && KeyOf(half, other) == key) Store(half, other, old);
        Store(kind, action, key);
    }

    public static void RestoreDefaults()
    {
        foreach (var half in KeyboardHalves)
            foreach (var action in Actions)
                Prefs.DeleteKey(PrefKey(half, action));
    }

    private static void Store(SeatKind kind, SeatAction action, Key key)
    {
        if (key == DefaultKey(kind, action)) Prefs.DeleteKey(PrefKey(kind, action));
        else Prefs.SetInt(PrefKey(kind, action), (int)key);
    }

    private static string PrefKey(SeatKind kind, SeatAction action) => PrefKeys[kind == SeatKind.KeyboardLeft ? 0 : 1][(int)action];

    /// <summary>The action's keys, buttons or stick side are held at the seat.</summary>
    public static bool Held(Seat seat, SeatAction action)
    {
        if (IsKeyboard(seat.Kind)) return Input.GetKey(KeyOf(seat.Kind, action));
        if (seat.Kind != SeatKind.Gamepad || !Input.IsGamepadConnected(seat.Pad)) return false;
        var binding = Pad[(int)action];
        foreach (var button in binding.Buttons) if (Input.GetButton(seat.Pad, button)) return true;
        return binding.StickSide != 0 && Input.GetAxis(seat.Pad, GamepadAxis.LeftX) * binding.StickSide > StickThreshold;
    }

    /// <summary>One of the action's keys or buttons went down this frame at the seat.</summary>
    public static bool Pressed(Seat seat, SeatAction action)
    {
        if (IsKeyboard(seat.Kind)) return Input.GetKeyDown(KeyOf(seat.Kind, action));
        if (seat.Kind != SeatKind.Gamepad || !Input.IsGamepadConnected(seat.Pad)) return false;
        var binding = Pad[(int)action];
        foreach (var button in binding.Buttons) if (Input.GetButtonDown(seat.Pad, button)) return true;
        return false;
    }

    /// <summary>The seat's device is there: keyboards always, a gamepad while plugged in.</summary>
    public static bool Connected(Seat seat) => seat.Kind != SeatKind.Gamepad || Input.IsGamepadConnected(seat.Pad);
}
