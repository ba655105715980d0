using Ragbrawl.Engine.Input;

namespace Ragbrawl;

/// <summary>Reading, writing and setting up the play-back of a recorded session (see <see cref="InputRecording"/>).</summary>
public static class RecordedSession
{
    /// <summary>The recording in <paramref name="path"/>, or null with the reason why it cannot be played.</summary>
    public static InputRecording Load(string path, out string error)
    {
        error = null;
        try
        {
            return InputRecording.Load(path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            error = $"cannot replay '{path}': {e.Message}";
            return null;
        }
    }

    public static bool TrySave(InputRecording recording, string path)
    {
        try
        {
            recording.Save(path);
            Console.WriteLine($"recorded: {path} ({recording.FrameCount} frames)");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ragbrawl: cannot write the recording {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>The save file's bytes as the session finds it; empty when there is none or it cannot be read.</summary>
    public static byte[] StartingSave(string prefsFile)
    {
        if (!File.Exists(prefsFile)) return [];
        // A pipe in place of the file would block the read for ever; the preferences store gives it up the same way.
        var read = Task.Run(() => File.ReadAllBytes(prefsFile));
        try
        {
            return read.Wait(TimeSpan.FromSeconds(2)) ? read.Result : [];
        }
        catch (AggregateException e) when (e.InnerException is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// A fresh data folder holding the save the session started from, so a play-back starts where the session
    /// did and never touches the player's own save.
    /// </summary>
    public static string PrepareDataFolder(InputRecording recording)
    {
        string folder = Directory.CreateTempSubdirectory("ragbrawl-replay-").FullName;
        if (recording.StartingSave.Length > 0) File.WriteAllBytes(Path.Combine(folder, WindowedGame.PrefsFileName), recording.StartingSave);
        return folder;
    }
}
