using Ragbrawl.Engine.UI;

namespace Ragbrawl.Engine.Tests.UI;

public class InlineColorCodeTests
{
    // Runs written as text|colour pairs; "-" is the label's own colour.
    [Theory]
    [InlineData("plain", "plain", "plain|-")]
    [InlineData("[FFFFFFFF]12[-] [00BDFFFF]+5[-]", "12 +5", "12|FFFFFFFF  |- +5|00BDFFFF")]
    [InlineData("[FF0000]a[00FF00]b[-]c[-]d", "abcd", "a|FF0000FF b|00FF00FF c|FF0000FF d|-")]
    [InlineData("[FF0000]open to the end", "open to the end", "open to the end|FF0000FF")]
    [InlineData("[-]x[-]", "x", "x|-")]
    [InlineData("[abc] [12345] [GGGGGG]", "[abc] [12345] [GGGGGG]", "[abc] [12345] [GGGGGG]|-")]
    [InlineData("[FF000080]half", "half", "half|FF000080")]
    [InlineData("等级 [FFCC00]3[-]", "等级 3", "等级 |- 3|FFCC00FF")]
    [InlineData("", "", "")]
    public void Codes_become_coloured_runs_over_the_plain_text(string text, string plain, string runs)
    {
        var list = new List<UITextRun>();
        var result = InlineColorCodes.Parse(text, list);
        Assert.Equal(plain, result);
        Assert.Equal(runs, string.Join(" ", list.Select(r => string.Concat(result.AsSpan(r.Start, r.Length), "|", Hex(r)))));
    }

    [Fact]
    public void Inline_alpha_is_multiplied_by_the_label_alpha_and_uncoded_runs_follow_the_label_colour()
    {
        var list = new List<UITextRun>();
        InlineColorCodes.Parse("a[00FF0080]b", list);
        var label = new Color(1f, 0f, 0f, 0.5f);
        Assert.Equal(label, list[0].ColorFor(label));
        var coded = list[1].ColorFor(label);
        Assert.Equal(1f, coded.G, 3);
        Assert.Equal(0.25f, coded.A, 2);
    }

    private static string Hex(UITextRun run)
    {
        if (!run.HasInlineColor) return "-";
        var c = run.InlineColor;
        return $"{B(c.R)}{B(c.G)}{B(c.B)}{B(c.A)}";
        static string B(float v) => ((int)MathF.Round(v * 255f)).ToString("X2");
    }
}
