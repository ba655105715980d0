namespace Ragbrawl.Game.Versus;

/// <summary>Who sits at a versus slot: one half of the keyboard, a gamepad, or the computer.</summary>
public enum SeatKind { KeyboardLeft, KeyboardRight, Gamepad, Computer }

/// <summary>How hard a computer fighter is: it takes more or less of a blow than a person's fighter.</summary>
public enum ComputerLevel { Easy, Normal, Hard }

/// <summary>One slot's seat; <paramref name="Pad"/> counts only for a gamepad, <paramref name="Level"/> for the computer.</summary>
public sealed record Seat(SeatKind Kind, int Pad = 0, ComputerLevel Level = ComputerLevel.Normal)
{
    public bool IsPerson => Kind != SeatKind.Computer;

    public static Seat KeyboardLeft { get; } = new(SeatKind.KeyboardLeft);
    public static Seat KeyboardRight { get; } = new(SeatKind.KeyboardRight);
    public static Seat Gamepad(int pad) => new(SeatKind.Gamepad, pad);
    public static Seat Computer(ComputerLevel level = ComputerLevel.Normal) => new(SeatKind.Computer, Level: level);
}
