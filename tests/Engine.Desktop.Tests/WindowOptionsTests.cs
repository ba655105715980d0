namespace Ragbrawl.Engine.Desktop.Tests;

public sealed class WindowOptionsTests
{
    // The font atlas holds only the characters it was given: an assembly left out here shows its texts as blanks.
    [Fact]
    public void The_font_atlas_reads_the_texts_of_every_assembly_that_shows_any()
    {
        var assemblies = WindowedGame.WindowOptions(hidden: true, fullscreen: false).TextAssemblies.Select(a => a.GetName().Name);

        Assert.Subset(assemblies.ToHashSet(), new HashSet<string> { "Game", "Sdk", "Engine", "Ragbrawl" });
    }
}
