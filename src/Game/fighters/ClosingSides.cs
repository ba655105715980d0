namespace Ragbrawl.Game.Fighters;

/// <summary>
/// The closing sides of the running scenes, as the computer reads them: it keeps a margin from a closing side as it
/// does from an open edge, and heads for the middle once inside that margin. The sides add themselves while enabled.
/// </summary>
public static class ClosingSides
{
    /// <summary>The margin as the sides start moving: a step and a stagger from a hit.</summary>
    public const float BaseMargin = 1.2f;
    /// <summary>The margin grows by this share of the way the sides have come: the crowd left inside pushes harder.</summary>
    public const float MarginGrowth = 0.2f;
    /// <summary>The margin never takes more than this share of what is left, so a middle to stand in remains.</summary>
    public const float MostOfWhatIsLeft = 0.6f;
    /// <summary>Sides that have stopped only need half a step kept from them: the fighters left must be able to meet.</summary>
    public const float StillMargin = 0.6f;

    static readonly List<IClosingSides> Sides = new();

    public static void Add(IClosingSides sides) => Sides.Add(sides);

    public static void Remove(IClosingSides sides) => Sides.Remove(sides);

    /// <summary>How far inside the sides the computer keeps.</summary>
    public static float Margin(IClosingSides sides) => sides.Moving
        ? MathF.Min(BaseMargin + MarginGrowth * sides.ClosedBy, MostOfWhatIsLeft * sides.HalfWidth)
        : StillMargin;

    /// <summary>Whether <paramref name="z"/> lies within the margin of a closing side (or past it), and which way the middle is.</summary>
    public static bool Threaten(float z, out float towardsMiddle)
    {
        for (int i = 0; i < Sides.Count; i++)
        {
            var sides = Sides[i];
            if (!sides.Closing) continue;
            float offset = z - sides.MiddleZ;
            if (MathF.Abs(offset) > sides.HalfWidth - Margin(sides))
            {
                towardsMiddle = offset >= 0f ? -1f : 1f;
                return true;
            }
        }
        towardsMiddle = 0f;
        return false;
    }

    /// <summary>Whether a step from <paramref name="z"/> to <paramref name="ahead"/> leads into a side's margin or deeper into it.</summary>
    public static bool Forbid(float z, float ahead) =>
        Threaten(ahead, out float towardsMiddle) && (ahead - z) * towardsMiddle < 0f;
}
