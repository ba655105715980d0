using System.Text.RegularExpressions;

namespace Ragbrawl.Game.Tests;

/// <summary>
/// Every test of the house is named as a sentence, its words joined by underscores
/// ("Fighters_start_with_the_main_body_on_the_spawn_point"); a code name in it keeps its own casing.
/// </summary>
public sealed partial class TestNameTests
{
    [GeneratedRegex(@"\[(?:Fact|Theory|WindowTheory|WindowFact)\b[^\]]*\](?:\s*\[[^\]]*\])*\s*public (?:async )?[\w<>]+ (\w+)\(")]
    private static partial Regex TestMethod();

    [GeneratedRegex(@"^[A-Z0-9][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex Sentence();

    // Two or more capitalised words run together: a phrase in PascalCase rather than words of a sentence.
    [GeneratedRegex(@"^([A-Z][a-z0-9]+){2,}$")]
    private static partial Regex PascalPhrase();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Identifier();

    [Fact]
    public void Every_test_is_named_as_a_sentence()
    {
        var root = RepositoryRoot();
        var codeNames = Sources(Path.Combine(root, "src")).SelectMany(text => Identifier().Matches(text).Select(m => m.Value)).ToHashSet();
        var misnamed = Sources(Path.Combine(root, "tests"))
            .SelectMany(text => TestMethod().Matches(text).Select(m => m.Groups[1].Value))
            .Where(name => !Sentence().IsMatch(name)
                || name.Split('_').Skip(1).Any(word => PascalPhrase().IsMatch(word) && !codeNames.Contains(word)))
            .ToList();

        Assert.Empty(misnamed);
    }

    private static IEnumerable<string> Sources(string folder) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(File.ReadAllText);

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Ragbrawl.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("The repository root (Ragbrawl.slnx) was not found.");
    }
}
