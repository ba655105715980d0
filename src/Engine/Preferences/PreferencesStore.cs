namespace Ragbrawl.Engine;

/// <summary>
/// The persistent key-value store (int, float and string values). Kept in memory; a checkpoint hands a copy to
/// <see cref="PreferencesFile"/>, which writes it off the main thread. Checkpoints come at the moments the game
/// names (a wave's end, results, pause, the menu), on scene changes, and at most every
/// <see cref="SaveIntervalSeconds"/> otherwise; <see cref="Save"/> (on quit) writes and waits.
/// </summary>
public sealed class PreferencesStore
{
    /// <summary>Longest a change waits for a checkpoint the game did not ask for.</summary>
    public const double SaveIntervalSeconds = 10.0;

    private readonly Dictionary<string, int> _ints = new();
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, string> _strings = new();
    private readonly PreferencesFile? _file;
    private double? _dirtySince;
    private bool _failureReported;

    /// <summary>A store kept only in memory (tests).</summary>
    public PreferencesStore() { }

    /// <summary>A store backed by a file; loads it at once.</summary>
    public PreferencesStore(string filePath)
    {
        _file = new PreferencesFile(filePath);
        LoadOutcome = PreferencesReader.Load(_file, _ints, _floats, _strings);
        // Damaged values are written out clean at the first checkpoint.
        if (LoadOutcome is PreferencesLoad.SomeValuesReset or PreferencesLoad.RestoredFromBackup) Touch();
    }

    public string? FilePath => _file?.Path;
    public bool IsDirty => _dirtySince.HasValue;

    /// <summary>What reading the file found; the game tells the player when values were lost or restored.</summary>
    public PreferencesLoad LoadOutcome { get; }

    /// <summary>Set once the player has been told of <see cref="LoadOutcome"/>, so scenes loaded later stay quiet.</summary>
    public bool LoadOutcomeShown { get; set; }

    /// <summary>Raised on the main thread, the first time in a run that the file cannot be written.</summary>
    public event Action<string>? SaveFailed;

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

    /// <summary>Hands what changed to the background writer; the frame does not wait for the disk.</summary>
    public void Checkpoint()
    {
        if (!_dirtySince.HasValue) return;
        _dirtySince = null;
        _file?.WriteLater(new PreferencesSnapshot(_ints, _floats, _strings));
    }

    /// <summary>Writes what changed and waits until it is on disk (quit, tests).</summary>
    public void Save()
    {
        Checkpoint();
        _file?.WaitUntilWritten();
        ReportFailure();
    }

    /// <summary>Checkpoints when the oldest unsaved change is <see cref="SaveIntervalSeconds"/> old; reports failed writes.</summary>
    internal void SaveIfDue(double now)
    {
        if (_dirtySince.HasValue && now - _dirtySince.Value >= SaveIntervalSeconds) Checkpoint();
        ReportFailure();
    }

    private void ReportFailure()
    {
        if (_file == null) return;
        var failure = _file.TakeFailure();
        if (failure == null) return;
        // Keep the changes marked so a later checkpoint tries again.
        Touch();
        if (_failureReported) return;
        _failureReported = true;
        Log.Error($"Preferences could not be saved to {_file.Path}: {failure}");
        SaveFailed?.Invoke(failure);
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
}
