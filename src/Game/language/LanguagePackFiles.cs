using Ragbrawl.Game.Delivery;

namespace Ragbrawl.Game.Language;

/// <summary>The language packs, in language-index order (0 English, the default; 1 Simplified Chinese).</summary>
public static class LanguagePackFiles
{
    public static readonly IReadOnlyList<string> Names = new[] { "en.json", "zh.json" };

    /// <summary>The names shown in the options panel, one per pack in the same order.</summary>
    public static readonly IReadOnlyList<string> DisplayNames = new[] { "English", "简体中文" };

    /// <summary>The packs' folder in the content catalogue.</summary>
    public const string ContentFolder = "lang";

    public static string BuiltInFolder => Path.Combine(GameContent.BuiltInRoot, ContentFolder);

    /// <summary>
    /// The content system's copy of a pack when it has one (a pack fetched from a content server sits in its
    /// cache), else the pack shipped with the game.
    /// </summary>
    public static string PathOf(string name)
    {
        var delivered = GameContent.Delivery.PathOf(ContentFolder + "/" + name);
        return File.Exists(delivered) ? delivered : Path.Combine(BuiltInFolder, name);
    }

    public static LanguagePack Load(string name) => LanguagePack.Parse(File.ReadAllText(PathOf(name)));

    public static List<LanguagePack> LoadAll() => Names.Select(Load).ToList();
}
