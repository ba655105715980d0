using Ragbrawl.Engine;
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
    /// The content system's copy of a pack when it has one that matches the catalogue (a pack fetched from a content
    /// server sits in its cache; a cached copy that does not match is deleted and logged), else the pack shipped with the game.
    /// </summary>
    public static string PathOf(string name)
    {
        var shipped = Path.Combine(BuiltInFolder, name);
        var delivery = GameContent.Delivery;
        return delivery.IsLocal ? shipped : delivery.CheckedPathOf(ContentFolder + "/" + name) ?? shipped;
    }

    /// <summary>
    /// The delivered copy of a pack when it passes <see cref="LanguagePack.TryParseChecked"/> against the shipped
    /// pack, else the shipped pack; a shipped pack that cannot be read gives an empty pack. Never throws.
    /// </summary>
    public static LanguagePack Load(string name)
    {
        var builtIn = LoadBuiltIn(name);
        var path = PathOf(name);
        var shipped = Path.Combine(BuiltInFolder, name);
        if (path == shipped) return builtIn;
        try
        {
            var delivered = LanguagePack.TryParseChecked(File.ReadAllText(path), builtIn, out var problem);
            if (delivered != null) return delivered;
            Log.Error($"Language pack {path} is not used ({problem}); the game's own {name} is.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Language pack {path} could not be read ({e.Message}); the game's own {name} is used.");
        }
        return builtIn;
    }

    private static LanguagePack LoadBuiltIn(string name)
    {
        var path = Path.Combine(BuiltInFolder, name);
        try
        {
            return LanguagePack.Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            Log.Error($"The game's language pack {path} could not be read ({e.Message}); its texts are missing.");
            return LanguagePack.Empty;
        }
    }

    public static List<LanguagePack> LoadAll() => Names.Select(Load).ToList();
}
