using System.Text.Json.Nodes;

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

    /// <summary>The text of a key, or the empty text when this pack lacks it.</summary>
    public string this[string key] =>
        _node.TryGetPropertyValue(key, out var value) && value is JsonValue text && text.TryGetValue(out string s) ? s : "";

    public bool Has(string key) => this[key].Length > 0;

    public IEnumerable<string> Keys => _node.Select(member => member.Key);
}
