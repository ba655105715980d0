using System.Text.Json;

namespace Ragbrawl.Engine;

/// <summary>A copy of every stored value, taken on the main thread, that a writer on another thread can serialise.</summary>
internal sealed class PreferencesSnapshot
{
    internal const string IntSection = "int";
    internal const string FloatSection = "float";
    internal const string StringSection = "string";

    private readonly KeyValuePair<string, int>[] _ints;
    private readonly KeyValuePair<string, float>[] _floats;
    private readonly KeyValuePair<string, string>[] _strings;

    public PreferencesSnapshot(Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        _ints = Sorted(ints);
        _floats = Sorted(floats);
        _strings = Sorted(strings);
    }

    public void WriteTo(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        writer.WriteStartObject(IntSection);
        foreach (var (key, value) in _ints) writer.WriteNumber(key, value);
        writer.WriteEndObject();
        writer.WriteStartObject(FloatSection);
        foreach (var (key, value) in _floats) writer.WriteNumber(key, value);
        writer.WriteEndObject();
        writer.WriteStartObject(StringSection);
        foreach (var (key, value) in _strings) writer.WriteString(key, value);
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    // Sorted so the file reads the same whatever order the values were set in.
    private static KeyValuePair<string, T>[] Sorted<T>(Dictionary<string, T> values)
    {
        var copy = values.ToArray();
        Array.Sort(copy, (a, b) => string.CompareOrdinal(a.Key, b.Key));
        return copy;
    }
}
