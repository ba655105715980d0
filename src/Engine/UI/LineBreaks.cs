namespace Ragbrawl.Engine.UI;

/// <summary>
/// Where Chinese text may break between two characters: no line starts with closing punctuation ("。", "，", "）")
/// and none ends with opening punctuation ("（", "“"), so such a mark takes the character next to it along.
/// </summary>
public static class LineBreaks
{
    private const string NoLineStart = "。，、；：？！）】》」』”’…·%,.;:?!)]}";
    private const string NoLineEnd = "（【《「『“‘([{";

    /// <summary>
    /// The index at which a line running from <paramref name="lineStart"/> breaks when character
    /// <paramref name="overflowing"/> no longer fits; moved back past pairs that must stay together.
    /// </summary>
    public static int BreakBefore(string text, int lineStart, int overflowing)
    {
        for (int cut = overflowing; cut > lineStart; cut--)
            if (MayBreakBetween(text[cut - 1], text[cut])) return cut;
        return overflowing; // a run of marks with nowhere allowed to break: break where it overflows
    }

    public static bool MayBreakBetween(char before, char after) =>
        !NoLineStart.Contains(after, StringComparison.Ordinal) && !NoLineEnd.Contains(before, StringComparison.Ordinal);
}
