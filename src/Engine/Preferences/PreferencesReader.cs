using System.Text.Json;

namespace Ragbrawl.Engine;

/// <summary>
/// Reads a preferences file value by value: a damaged value (wrong type, null, out of range, not finite, a key
/// given twice) falls back to its default alone. A file that cannot be read at all (not JSON, not an object, no
/// permission, not a regular file) gives way to the backup of the save before. Damaged files are kept aside.
/// </summary>
internal static class PreferencesReader
{
    // A FIFO or a stalled mount in place of the file must not hang the start.
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(2);

    public static PreferencesLoad Load(PreferencesFile file, Dictionary<string, int> ints, Dictionary<string, float> floats,
        Dictionary<string, string> strings)
    {
        if (!File.Exists(file.Path)) return PreferencesLoad.NoFile;
        var problem = ReadInto(file.Path, ints, floats, strings, out var damagedValues);
        if (problem == null)
        {
            if (damagedValues == 0) return PreferencesLoad.Read;
            KeepAside(file.Path, $"{damagedValues} damaged value(s) fell back to their defaults", move: false);
            return PreferencesLoad.SomeValuesReset;
        }

        ints.Clear();
        floats.Clear();
        strings.Clear();
        KeepAside(file.Path, problem, move: true);
        if (File.Exists(file.BackupPath) && ReadInto(file.BackupPath, ints, floats, strings, out _) == null)
        {
            Log.Warning($"Preferences restored from the backup {file.BackupPath}.");
            return PreferencesLoad.RestoredFromBackup;
        }
        ints.Clear();
        floats.Clear();
        strings.Clear();
        Log.Error("Preferences start from defaults.");
        return PreferencesLoad.Reset;
    }

    /// <summary>Null when the file was read (perhaps with damaged values), else why it could not be.</summary>
    private static string? ReadInto(string path, Dictionary<string, int> ints, Dictionary<string, float> floats,
        Dictionary<string, string> strings, out int damagedValues)
    {
        damagedValues = 0;
        byte[] bytes;
        try
        {
            var read = Task.Run(() => File.ReadAllBytes(path));
            if (!read.Wait(ReadTimeout)) return "reading it did not finish (is it a regular file?)";
            bytes = read.Result;
        }
        catch (AggregateException e) when (e.InnerException is IOException or UnauthorizedAccessException)
        {
            return e.InnerException.Message;
        }
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return "it is not a JSON object";
            damagedValues += ReadSection(doc.RootElement, PreferencesSnapshot.IntSection, ints, ReadInt);
            damagedValues += ReadSection(doc.RootElement, PreferencesSnapshot.FloatSection, floats, ReadFloat);
            damagedValues += ReadSection(doc.RootElement, PreferencesSnapshot.StringSection, strings, ReadString);
            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
    }

    private delegate bool ValueReader<T>(JsonElement element, out T value);

    private static int ReadSection<T>(JsonElement root, string name, Dictionary<string, T> into, ValueReader<T> read)
    {
        var damaged = 0;
        var sections = 0;
        foreach (var property in root.EnumerateObject())
        {
            if (property.Name != name) continue;
            if (++sections > 1 || property.Value.ValueKind != JsonValueKind.Object)
            {
                damaged++;
                continue;
            }
            foreach (var entry in property.Value.EnumerateObject())
            {
                if (!read(entry.Value, out var value) || into.ContainsKey(entry.Name))
                {
                    // A key given twice keeps neither guess silently: the first stays and the file is kept aside.
                    damaged++;
                    continue;
                }
                into[entry.Name] = value;
            }
        }
        return damaged;
    }

    private static bool ReadInt(JsonElement e, out int value)
    {
        value = 0;
        return e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out value);
    }

    private static bool ReadFloat(JsonElement e, out float value)
    {
        value = 0f;
        return e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out value) && float.IsFinite(value);
    }

    private static bool ReadString(JsonElement e, out string value)
    {
        value = e.ValueKind == JsonValueKind.String ? e.GetString()! : "";
        return e.ValueKind == JsonValueKind.String;
    }

    private static void KeepAside(string path, string problem, bool move)
    {
        var aside = $"{path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}";
        try
        {
            if (move) File.Move(path, aside, overwrite: true);
            else File.Copy(path, aside, overwrite: true);
            Log.Error($"Preferences file {path} could not be read ({problem}); kept it as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences file {path} could not be read ({problem}) nor kept aside ({e.Message}).");
        }
    }
}
