using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Ragbrawl.Game.Language;

/// <summary>One parsed language pack: text keys to the texts shown in that language.</summary>
public sealed class LanguagePack
{
    private readonly JsonObject _node;

    public static readonly LanguagePack Empty = new(new JsonObject());

    public LanguagePack(JsonObject node) => _node = node ?? new JsonObject();

    /// <summary>Parses a pack's JSON text; a text that is not a JSON object is an error in the shipped assets.</summary>
    public static LanguagePack Parse(string json) =>
        new(JsonNode.Parse(json) as JsonObject ?? throw new FormatException("A language pack must be a JSON object"));

    /// <summary>
    /// Parses a pack from outside the game's own folder and checks it: a JSON object of texts, each a valid format
    /// text with the same placeholders as the same key of <paramref name="reference"/>. Null, and the reason, when not.
    /// </summary>
    public static LanguagePack TryParseChecked(string json, LanguagePack reference, out string problem)
    {
        JsonObject node;
        try
        {
            node = JsonNode.Parse(json) as JsonObject;
            // A key given twice shows only when the object is first read.
            problem = node == null ? "it is not a JSON object" : FirstProblem(node, reference);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            problem = e.Message;
            return null;
        }
        if (problem != null) return null;
        problem = "";
        return new LanguagePack(node);
    }

    private static string FirstProblem(JsonObject node, LanguagePack reference)
    {
        foreach (var (key, value) in node)
        {
            if (value is not JsonValue v || !v.TryGetValue(out string text)) return $"'{key}' is not a text";
            if (!SamePlaceholders(text, reference[key])) return $"'{key}' does not take the arguments the game gives it";
        }
        return null;
    }

    private static readonly Regex Placeholder = new(@"\{(\d+)[^{}]*\}", RegexOptions.CultureInvariant);

    private static bool SamePlaceholders(string text, string expected)
    {
        var wanted = Placeholder.Matches(expected).Select(m => m.Groups[1].Value).ToHashSet();
        var given = Placeholder.Matches(text).Select(m => m.Groups[1].Value).ToHashSet();
        if (!given.SetEquals(wanted)) return false;
        if (wanted.Count == 0) return true;
        try
        {
            var arguments = new object[wanted.Max(int.Parse) + 1];
            Array.Fill(arguments, 0);
            _ = string.Format(CultureInfo.InvariantCulture, text, arguments);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>The text of a key, or the empty text when this pack lacks it.</summary>
    public string this[string key] =>
        _node.TryGetPropertyValue(key, out var value) && value is JsonValue text && text.TryGetValue(out string s) ? s : "";

    public bool Has(string key) => this[key].Length > 0;

    public IEnumerable<string> Keys => _node.Select(member => member.Key);
}
