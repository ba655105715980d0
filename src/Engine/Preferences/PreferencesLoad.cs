namespace Ragbrawl.Engine;

/// <summary>What the store found when it read its file, so the game can tell the player once.</summary>
public enum PreferencesLoad
{
    /// <summary>No file yet, or a store kept only in memory.</summary>
    NoFile,
    /// <summary>Every value was read.</summary>
    Read,
    /// <summary>Some values were damaged and fell back to their defaults; the rest were kept.</summary>
    SomeValuesReset,
    /// <summary>The file could not be read; the backup of the save before was.</summary>
    RestoredFromBackup,
    /// <summary>Neither the file nor its backup could be read: everything starts from defaults.</summary>
    Reset,
}
