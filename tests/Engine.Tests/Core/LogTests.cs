/*
 * Checks level filtering and size-based rotation of the static Log. Level, size limit and open
 * file are shared by the whole process, so Dispose puts them back after a test; the file tests
 * write to a temporary folder of their own.
 */
namespace Ragbrawl.Engine.Tests.Core;

public class LogTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ragbrawl-log-").FullName;

    private string LogPath => Path.Combine(_folder, "game.log");

    public void Dispose()
    {
        // Closed before the folder is deleted, since an open file can block deletion on some
        // systems.
        Log.CloseFile();
        Log.MinimumLevel = LogLevel.Info;
        Log.MaxFileBytes = Log.DefaultMaxFileBytes;
        Directory.Delete(_folder, true);
    }

    [Fact]
    public void Debug_lines_are_written_only_at_the_debug_level()
    {
        using var log = Log.Capture();
        Log.Debug("trace one");
        Log.Info("event");
        Log.MinimumLevel = LogLevel.Debug;
        Log.Debug("trace two");
        Log.MinimumLevel = LogLevel.Error;
        Log.Warning("dropped");
        Assert.Equal(new[] { "event", "trace two" }, log.Messages);
    }

    [Fact]
    public void A_full_log_file_moves_to_the_rotated_name_and_a_new_one_starts()
    {
        Log.MaxFileBytes = 2000;
        File.WriteAllText(Log.RotatedPath(LogPath), "an older session\n");
        Log.OpenFile(LogPath);
        // The 100 lines come to at least 4,700 bytes against a limit of 2,000, so the file rotates
        // more than once and the older session must be overwritten.
        for (int i = 0; i < 100; i++) Log.Info("line " + i + new string('x', 40));

        var current = File.ReadAllLines(LogPath);
        var rotated = File.ReadAllLines(Log.RotatedPath(LogPath));
        Assert.True(new FileInfo(LogPath).Length < Log.MaxFileBytes);
        // The 200 spare bytes leave room for the line that takes a file over the limit.
        Assert.True(new FileInfo(Log.RotatedPath(LogPath)).Length < Log.MaxFileBytes + 200);
        Assert.DoesNotContain("an older session", rotated);
        Assert.EndsWith("line 99" + new string('x', 40), current[^1]);
        // Repeated rotation reuses one rotated name, so old files do not pile up.
        Assert.Equal(2, Directory.GetFiles(_folder).Length);
    }

    [Fact]
    public void Opening_a_log_that_is_already_full_rotates_it_first()
    {
        Log.MaxFileBytes = 100;
        File.WriteAllText(LogPath, new string('x', 150));
        Log.OpenFile(LogPath);
        Log.Info("fresh");
        // The full file is moved whole, with nothing written to it first.
        Assert.Equal(150, new FileInfo(Log.RotatedPath(LogPath)).Length);
        Assert.Single(File.ReadAllLines(LogPath));
    }
}
