/*
 * Checks that the language packs are complete and that their texts have the form the game expects.
 * The needed keys come from two places: LanguageKeys.Required, given the sizes of the real
 * adventure and weapon tables, and a scan of the game's source for literal look-ups. Both are
 * joined and compared with the packs, which are loaded once for the whole class.
 */
using System.Text.RegularExpressions;
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Weapons;

namespace Ragbrawl.Game.Language.Tests;

public class LanguagePackTests
{
    /// <summary>
    /// The order must match LanguagePackFiles.Names, as a failure message takes the file name by
    /// the same index.
    /// </summary>
    private static readonly List<LanguagePack> Packs = LanguagePackFiles.LoadAll();

    [Fact]
    public void Every_pack_defines_every_key_the_game_reads()
    {
        Assert.Equal(LanguagePackFiles.Names.Count, LanguagePackFiles.DisplayNames.Count);
        Assert.Equal(new[] { "English", "简体中文" }, LanguagePackFiles.DisplayNames);
        var required = LanguageKeys.Required(AdventureCatalogue.Build().Count, WeaponCatalog.All.Count).Concat(KeysLookedUpInSource()).Distinct().ToList();
        for (var i = 0; i < Packs.Count; i++)
        {
            // All missing keys of a pack are gathered first, so one failure lists them together.
            var missing = required.Where(key => !Packs[i].Has(key)).ToList();
            Assert.True(missing.Count == 0, $"{LanguagePackFiles.Names[i]} lacks: {string.Join(", ", missing)}");
        }
    }

    [Fact]
    public void Caption_table_has_the_sixty_six_labels()
    {
        Assert.Equal(66, CaptionTable.All.Count);
        Assert.Equal(66, CaptionTable.All.Select(c => c.Label).Distinct().Count());
    }

    [Fact]
    public void Format_texts_take_their_argument()
    {
        foreach (var pack in Packs)
        {
            Assert.Contains("{0}", pack[LanguageKeys.UnlockReq]);
            foreach (var type in Enum.GetValues<MissionType>()) Assert.Contains("{0}", pack[LanguageKeys.Mission(type)]);
        }
    }

    /// <summary>
    /// Parse accepts a value that is not text, and the indexer gives "" for it just as for an
    /// absent key.
    /// </summary>
    [Fact]
    public void Missing_key_reads_as_empty_text()
    {
        var pack = LanguagePack.Parse("{\"shop\": \"Shop\", \"count\": 3}");
        Assert.Equal("Shop", pack["shop"]);
        Assert.Equal("", pack["nothere"]);
        Assert.Equal("", pack["count"]);
    }

    // Keys written as literals at a look-up anywhere in the game's code, so a text added by any screen is checked too.
    private static IEnumerable<string> KeysLookedUpInSource()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Ragbrawl.slnx"))) dir = dir.Parent;
        // Without the solution file in a folder above, the scan adds nothing and just the keys
        // from Required are checked.
        if (dir == null) yield break;
        // UsingPack["fight"] yields fight. A key that is joined or held in a variable does not
        // match.
        var lookUp = new Regex("UsingPack\\[\"([^\"]+)\"\\]");
        foreach (var file in Directory.EnumerateFiles(Path.Combine(dir.FullName, "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            // The full type name is needed because Match alone would mean the namespace
            // Ragbrawl.Game.Match here.
            foreach (System.Text.RegularExpressions.Match match in lookUp.Matches(File.ReadAllText(file))) yield return match.Groups[1].Value;
        }
    }
}
