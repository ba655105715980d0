using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ragbrawl.Game.Delivery;

// One content file: its path under the content root, its size in bytes and its SHA-256 (lowercase hex).
public sealed record ContentEntry(
    [property: JsonPropertyName("path"), JsonRequired] string Path,
    [property: JsonPropertyName("size"), JsonRequired] long Size,
    [property: JsonPropertyName("sha256"), JsonRequired] string Sha256);

// The files of each content label. Shipped with the game, so a server can only deliver what the game already expects.
public sealed class ContentCatalog
{
    public const string FileName = "catalog.json";

    [JsonPropertyName("labels"), JsonRequired]
    public Dictionary<string, ContentEntry[]> Labels { get; init; } = new();

    public IReadOnlyList<ContentEntry> FilesOf(string label) =>
        Labels.TryGetValue(label, out var files) ? files : throw new KeyNotFoundException($"content label '{label}' is not in the catalogue");

    // The entry of a file, or null when no label lists it.
    public ContentEntry EntryOf(string path) =>
        Labels.Values.SelectMany(files => files).FirstOrDefault(entry => entry.Path == path);

    // A catalogue that is not exactly what the game writes (a null, a missing field, a bad path, size or hash) is refused.
    public static ContentCatalog Parse(string json)
    {
        var catalog = JsonSerializer.Deserialize<ContentCatalog>(json) ?? throw new InvalidDataException("the content catalogue is null");
        if (catalog.Labels == null)
            throw new InvalidDataException("the content catalogue's labels are null");
        foreach (var (label, files) in catalog.Labels)
        {
            if (files == null)
                throw new InvalidDataException($"content label '{label}' lists null instead of files");
            foreach (var entry in files)
                Check(label, entry);
        }
        return catalog;
    }

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string ToJson() => JsonSerializer.Serialize(this, Indented);

    private static void Check(string label, ContentEntry entry)
    {
        if (entry == null)
            throw new InvalidDataException($"content label '{label}' holds a null entry");
        CheckPath(entry.Path);
        if (entry.Size < 0)
            throw new InvalidDataException($"content catalogue size of '{entry.Path}' is negative");
        if (entry.Sha256 is not { Length: 64 } || !entry.Sha256.All(char.IsAsciiHexDigitLower))
            throw new InvalidDataException($"content catalogue SHA-256 of '{entry.Path}' is not 64 lowercase hex digits");
    }

    // Catalogue paths name files below the content root and nothing else.
    private static void CheckPath(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || System.IO.Path.IsPathRooted(path) || path.Contains('\\')
            || path.Split('/').Any(part => part is "" or "." or ".."))
            throw new InvalidDataException($"content catalogue path '{path}' is not a plain relative path");
    }
}
