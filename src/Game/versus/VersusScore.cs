namespace Ragbrawl.Game.Versus;

/// <summary>Round wins per slot, and the slot that reached the winning number first.</summary>
public sealed class VersusScore
{
    public const int Draw = -1;

    private readonly int[] _wins;

    public VersusScore(int slots, int firstTo)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(slots, VersusRules.MinSlots);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slots, VersusRules.MaxSlots);
        ArgumentOutOfRangeException.ThrowIfLessThan(firstTo, 1);
        _wins = new int[slots];
        FirstTo = firstTo;
    }

    public int FirstTo { get; }
    public int Slots => _wins.Length;
    public int Rounds { get; private set; }
    public int Winner { get; private set; } = Draw;
    public bool Over => Winner != Draw;

    public int WinsOf(int slot) => _wins[slot];

    /// <summary>Counts a round won by <paramref name="slot"/>, or a draw; nothing once the match is decided.</summary>
    public void RecordRound(int slot)
    {
        if (Over) return;
        Rounds++;
        if (slot == Draw) return;
        if (++_wins[slot] >= FirstTo) Winner = slot;
    }
}
