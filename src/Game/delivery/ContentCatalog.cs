using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ragbrawl.Game.Delivery;

// One content file: its path under the content root, its size in bytes and its SHA-256 (lowercase hex).
public sealed record ContentEntry(
    [property: JsonPropertyName("path")] string Path,
    [property: JsonPropertyName("size")] long Size,
    [property: JsonPropertyName("sha256")] string Sha256);

// The files of each content label. Shipped with the game, so a server can only deliver what the game already expects.
public sealed class ContentCatalog
{
    public const string FileName = "catalog.json";

    [JsonPropertyName("labels")]
    public Dictionary<string, ContentEntry[]> Labels { get; init; } = new();

    public IReadOnlyList<ContentEntry> FilesOf(string label) =>
        Labels.TryGetValue(label, out var files) ? files : throw new KeyNotFoundException($"content label '{label}' is not in the catalogue");

    public static ContentCatalog Parse(string json)
    {
        var catalog = JsonSerializer.Deserialize<ContentCatalog>(json) ?? throw new InvalidDataException("empty content catalogue");
        foreach (var entry in catalog.Labels.Values.SelectMany(files => files))
            CheckPath(entry.Path);
        return catalog;
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string ToJson() => JsonSerializer.Serialize(this, Indented);

    // Catalogue paths name files below the content root and nothing else.
    private static void CheckPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || System.IO.Path.IsPathRooted(path) || path.Contains('\\')
            || path.Split('/').Any(part => part is "" or "." or ".."))
            throw new InvalidDataException($"content catalogue path '{path}' is not a plain relative path");
    }
}
