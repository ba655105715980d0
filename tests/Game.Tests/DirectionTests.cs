using NetArchTest.Rules;

namespace Ragbrawl.Game.Tests;

/// <summary>
/// The game's folders form one direction: a folder may use the folders in the rows below its own, never those
/// above it or beside it. A new folder goes into this table, in the row that says what it may use.
/// </summary>
public sealed class DirectionTests
{
    private static readonly string[][] Rows =
    {
        new[] { "Tools", "SdkConsole" },                     // sims, benchmarks, show scenes and the SDK test console: anything below
        new[] { "Boot", "Versus" },                          // the boot screen, which opens the match; local versus on the director's stage
        new[] { "Match" },                                   // the director, its scene and the keyboard ways through it
        new[] { "Menu", "Hud" },                             // the director's screens, reaching it through their ports
        new[] { "Shop", "Missions", "Reward" },
        new[] { "Options", "Adventure", "Controls", "Arenas", "Cameras" },
        new[] { "Weapons" },
        new[] { "Fighters", "Powerups" },
        new[] { "Music", "Ui", "Language", "Art" },
        new[] { "Delivery" },
        new[] { "Progress" },                                // stored data and the types every layer reads
    };

    private static string Namespace(string folder) => "Ragbrawl.Game." + folder;

    public static TheoryData<string> Folders()
    {
        var data = new TheoryData<string>();
        foreach (var row in Rows) foreach (var folder in row) data.Add(folder);
        return data;
    }

    [Theory]
    [MemberData(nameof(Folders))]
    public void A_folder_uses_only_the_folders_below_it(string folder)
    {
        int row = Array.FindIndex(Rows, r => r.Contains(folder));
        var forbidden = Rows.Take(row + 1).SelectMany(r => r).Where(f => f != folder).Select(Namespace).ToArray();

        var result = Types.InAssembly(typeof(Match.Game).Assembly)
            .That().ResideInNamespaceMatching($@"^{Namespace(folder).Replace(".", @"\.")}$")
            .ShouldNot().HaveDependencyOnAny(forbidden)
            .GetResult();

        Assert.True(result.IsSuccessful,
            $"{folder} reaches against the direction: {string.Join(", ", result.FailingTypeNames ?? Array.Empty<string>())}");
    }

    [Fact]
    public void Every_folder_of_the_game_has_its_row()
    {
        var placed = Rows.SelectMany(r => r).Select(Namespace).Append("Ragbrawl.Game").ToHashSet();
        var unplaced = typeof(Match.Game).Assembly.GetTypes()
            .Select(t => t.Namespace).Where(ns => ns != null && !placed.Contains(ns)).Distinct().Order();

        Assert.Empty(unplaced);
    }
}
