using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ragbrawl.Engine;

/// <summary>
/// The persistent key-value store (int, float and string values). Kept in memory; written to one JSON file
/// atomically (temporary file, flush, rename) on <see cref="Save"/>, within a second of a change, and on quit.
/// A file that cannot be read is set aside and the store starts from defaults.
/// </summary>
public sealed class PreferencesStore
{
    private const string IntSection = "int";
    private const string FloatSection = "float";
    private const string StringSection = "string";

    private readonly Dictionary<string, int> _ints = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, string> _strings = new();
    private double? _dirtySince;

    /// <summary>A store kept only in memory (tests).</summary>
    public PreferencesStore() { }

    /// <summary>A store backed by a file; loads it at once.</summary>
    public PreferencesStore(string filePath)
    {
        FilePath = filePath;
        Load(filePath);
    }

    public string? FilePath { get; }
    public bool IsDirty => _dirtySince.HasValue;

    public int GetInt(string key, int defaultValue = 0) => _ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _floats.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => _strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) { RemoveFromOthers(key, _ints); _ints[key] = value; Touch(); }
    public void SetFloat(string key, float value) { RemoveFromOthers(key, _floats); _floats[key] = value; Touch(); }
    public void SetString(string key, string value) { RemoveFromOthers(key, _strings); _strings[key] = value ?? ""; Touch(); }

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key)) Touch();
    }

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        Touch();
    }

    /// <summary>Writes the file now if anything changed since the last write.</summary>
    public void Save()
    {
        if (!_dirtySince.HasValue) return;
        _dirtySince = null;
        if (FilePath is not { } path) return;
        try
        {
            WriteAtomically(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Keep the changes marked so the next save tries again.
            _dirtySince = Runtime.HasCurrent ? Runtime.Current.Clock.UnscaledTime : 0;
            Log.Error($"Preferences could not be saved to {FilePath}: {e.Message}");
        }
    }

    /// <summary>Saves when the oldest unsaved change is at least a second old.</summary>
    internal void SaveIfDue(double now)
    {
        if (_dirtySince.HasValue && now - _dirtySince.Value >= 1.0) Save();
    }

    private void Touch()
    {
        if (!_dirtySince.HasValue) _dirtySince = Runtime.HasCurrent ? Runtime.Current.Clock.UnscaledTime : 0;
    }

    private void RemoveFromOthers<T>(string key, Dictionary<string, T> keep)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!ReferenceEquals(keep, _ints)) _ints.Remove(key);
        if (!ReferenceEquals(keep, _floats)) _floats.Remove(key);
        if (!ReferenceEquals(keep, _strings)) _strings.Remove(key);
    }

    private void WriteAtomically(string path)
    {
        var doc = new JsonObject
        {
            [IntSection] = ToJson(_ints),
            [FloatSection] = ToJson(_floats),
            [StringSection] = ToJson(_strings),
        };
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                doc.WriteTo(writer);
            }
            stream.Flush(true);
        }
        File.Move(temp, path, overwrite: true);
    }

    private static JsonObject ToJson<T>(Dictionary<string, T> values)
    {
        var obj = new JsonObject();
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) obj[k] = JsonValue.Create(v);
        return obj;
    }

    private void Load(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path))?.AsObject() ?? throw new JsonException("empty document");
            ReadSection(root, IntSection, _ints, n => n.GetValue<int>());
            ReadSection(root, FloatSection, _floats, n => n.GetValue<float>());
            ReadSection(root, StringSection, _strings, n => n.GetValue<string>());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException)
        {
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            var aside = $"{path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}";
            try
            {
                File.Move(path, aside, overwrite: true);
                Log.Error($"Preferences file {path} could not be read ({e.Message}); kept it as {aside} and started from defaults.");
            }
            catch (IOException moveError)
            {
                Log.Error($"Preferences file {path} could not be read ({e.Message}) nor set aside ({moveError.Message}); starting from defaults.");
            }
        }
    }

    private static void ReadSection<T>(JsonObject root, string name, Dictionary<string, T> into, Func<JsonNode, T> read)
    {
        if (root[name] is not JsonObject section) return;
        foreach (var (key, node) in section)
        {
            if (node != null) into[key] = read(node);
        }
    }
}
