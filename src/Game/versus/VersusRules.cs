namespace Ragbrawl.Game.Versus;

/// <summary>The numbers of a versus match.</summary>
public static class VersusRules
{
    public const int MinSlots = 2;
    public const int MaxSlots = 4;
    public const int DefaultFirstTo = 3;

    /// <summary>The longest match the join screen offers, in round wins.</summary>
    public const int MaxFirstTo = 5;

    /// <summary>A round that lasts this long (count-in included) has its sides close in.</summary>
    public const float CloseInAfter = 90f;

    /// <summary>
    /// A round still undecided this long after its arena appeared is a draw: the sides are closed by then, so only
    /// fighters shielding each other out at the middle are left.
    /// </summary>
    public const float RoundLimit = 130f;

    /// <summary>
    /// The view's half height with the fighters together, closer than a wave's framing (no header to leave room
    /// for), and the widest it gets as they spread: about the whole of the widest arena.
    /// </summary>
    public const float CloseHalfHeight = 2.9f;
    public const float WidestHalfHeight = 7.4f;

    public const float FighterHealth = 200f;
    public const float DropInterval = 18f;
    public const float BoxInterval = 1.5f;
    public const float BoxChancePercent = 30f;
    public const float SpawnShieldSeconds = 2f;
    public const float RoundEndPause = 1.5f;
    public const float ScoreboardSeconds = 3f;

    /// <summary>How much health a computer fighter has against a person's, by its level.</summary>
    public static float ComputerHealth(ComputerLevel level) => FighterHealth * level switch
    {
        ComputerLevel.Easy => 0.6f,
        ComputerLevel.Hard => 1.5f,
        _ => 1f,
    };
}
