namespace Ragbrawl.Engine;

public enum RuntimePlatform { Desktop, Android, IPhone }

/// <summary>What the game can ask of the program around it.</summary>
public static class Application
{
    /// <summary>This build runs on the desktop; host back-ends for phones are chosen by this.</summary>
    public static RuntimePlatform Platform { get; set; } = RuntimePlatform.Desktop;

    public static string Version { get; set; } = "1.0.0";

    /// <summary>Whether the window has the player's attention (focused and not minimised); the window keeps it up to date.</summary>
    public static bool HasFocus { get; set; } = true;

    /// <summary>The folder for files the game keeps between runs (download caches); the data folder unless the command line moves it.</summary>
    public static string PersistentDataPath { get; set; } = DataFolder.Default;

    /// <summary>Asks the window loop to close after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
