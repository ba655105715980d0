using System.Numerics;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Engine.Tests.UI;

public class UILabelLayoutTests
{
    // Every character is half its font size wide: at size 20, 10 pixels.
    private static float HalfWide(char c) => 0.5f;

    private static string[] LinesOf(UILabel label, UILabelLayout layout) => layout.Lines
        .Select(l => string.Concat(Enumerable.Range(l.FirstSegment, l.SegmentCount)
            .Select(s => label.PlainText.Substring(layout.Segments[s].Start, layout.Segments[s].Length))))
        .ToArray();

    [Theory]
    [InlineData("one two three", 75f, "one two|three")]      // breaks at the last space that fits
    [InlineData("第一天的奖励", 40f, "第一天的|奖励")]            // no spaces: between characters
    [InlineData("ab\ncd", 1000f, "ab|cd")]                   // explicit line breaks
    [InlineData("abcdefgh", 5f, "a|b|c|d|e|f|g|h")]          // narrower than one character: one per line
    [InlineData("第一天的奖励。", 60f, "第一天的奖|励。")]      // a full stop never starts a line: it takes "励" along
    [InlineData("金币不够，在这里", 40f, "金币不|够，在这|里")]  // nor a comma
    [InlineData("看（视频）吧", 20f, "看|（视|频）|吧")]        // an opening bracket never ends a line
    [InlineData("。。。。。", 20f, "。。|。。|。")]           // only marks: broken where they overflow
    public void Wrapping_breaks_lines_at_the_width(string text, float width, string expected)
    {
        using var ui = new UIFixture();
        var label = ui.Add<UILabel>("l", Vector2.Zero, new Vector2(width, 1000));
        label.FontSize = 20;
        label.Overflow = UILabelOverflow.Wrap;
        label.Text = text;
        var layout = new UILabelLayout();
        layout.Refresh(label, HalfWide);
        Assert.Equal(expected.Split('|'), LinesOf(label, layout));
    }

    [Fact]
    public void Colour_runs_split_into_segments_per_line_and_shrink_fits_the_widest_line()
    {
        using var ui = new UIFixture();
        var label = ui.Add<UILabel>("l", Vector2.Zero, new Vector2(50, 100));
        label.FontSize = 20;
        label.Text = "[FFFFFF]10[-] [00BDFF]+4[-]";
        var layout = new UILabelLayout();
        layout.Refresh(label, HalfWide);

        Assert.Single(layout.Lines);
        Assert.Equal(new[] { 0, 1, 2 }, layout.Segments.Select(s => s.Run));
        Assert.Equal(50f, layout.Lines[0].Width, 3);
        Assert.Equal(1f, layout.Shrink, 3);

        label.Text = "[FFFFFF]100[-] [00BDFF]+40[-]"; // 7 characters, 70 pixels in 50
        Assert.True(layout.Refresh(label, HalfWide));
        Assert.Equal(50f / 70f, layout.Shrink, 3);
        Assert.False(layout.Refresh(label, HalfWide));
    }
}
