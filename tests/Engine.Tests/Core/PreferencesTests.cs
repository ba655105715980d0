/*
 * Checks that the preferences store keeps values across restarts, damaged files, failed writes and
 * the saving done by the running game. A restart is played by opening a second PreferencesStore on
 * the same path and reading from it. Saving has two forms: Checkpoint hands the values over and
 * returns, while Save also waits for the writer, so a test must call Save before it reads a file
 * that a checkpoint wrote. Beside the main file lie a temporary file, a backup of the save before,
 * and copies of files that could not be read.
 */
namespace Ragbrawl.Engine.Tests.Core;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Only the name is made here. The store creates the folder when it saves; tests that plant a
    /// file first create it themselves.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "ragbrawl-prefs-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "prefs.json");

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void Values_survive_a_restart_with_their_types()
    {
        var store = new PreferencesStore(FilePath);
        store.SetInt("coins", 1250);
        store.SetFloat("volume", 0.5f);
        store.SetString("owned", ":Weapon3:Weapon5");
        store.SetString("coins2", "x");
        store.SetInt("coins2", 3); // a key holds one value of one type
        store.Save();

        var reopened = new PreferencesStore(FilePath);
        Assert.Equal(1250, reopened.GetInt("coins"));
        Assert.Equal(0.5f, reopened.GetFloat("volume"));
        Assert.Equal(":Weapon3:Weapon5", reopened.GetString("owned"));
        Assert.Equal(3, reopened.GetInt("coins2"));
        // Setting the int removed the string of the same key, so asking for the string gives its
        // default instead of the old "x".
        Assert.Equal("", reopened.GetString("coins2"));
        Assert.Equal(9, reopened.GetInt("missing", 9));
    }

    [Fact]
    public void Unreadable_file_is_set_aside_and_store_starts_from_defaults()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, "{ not json");
        using var capture = Log.Capture();
        var store = new PreferencesStore(FilePath);
        Assert.False(store.HasKey("coins"));
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("could not be read"));
        // The bad file is kept under a new name, so the save below does not destroy what might
        // still be rescued from it.
        Assert.Single(Directory.GetFiles(_dir, "prefs.json.unreadable-*"));
        store.SetInt("coins", 1);
        store.Save();
        Assert.Equal(1, new PreferencesStore(FilePath).GetInt("coins"));
    }

    [Fact]
    public void Interrupted_write_leaves_the_last_saved_file_intact()
    {
        var store = new PreferencesStore(FilePath);
        store.SetInt("coins", 10);
        store.Save();
        // Loading reads the main file and takes no notice of a leftover temporary one, however
        // incomplete.
        File.WriteAllText(FilePath + ".tmp", "{\"int\":{\"coins\":"); // a crash mid-write of the next save
        Assert.Equal(10, new PreferencesStore(FilePath).GetInt("coins"));
    }

    [Fact]
    public void Changes_are_kept_within_the_save_interval_at_scene_changes_and_on_quit()
    {
        var store = new PreferencesStore(FilePath);
        // Not in a using statement, because disposing the host is the quit that the last part of
        // this test checks.
        var host = new HeadlessHost(store);
        host.LoadScene(_ => { });
        SceneManager.Register("next", _ => { });
        Prefs.SetInt("coins", 5);
        // Stops half a second short of the save interval; the 0.6 s that follow pass it by 0.1 s.
        host.StepSeconds((float)PreferencesStore.SaveIntervalSeconds - 0.5f);
        Assert.True(store.IsDirty);
        host.StepSeconds(0.6f);
        Assert.False(store.IsDirty);
        // IsDirty turns false at the hand-over, which can come before the bytes reach the disk, so
        // reading the file right away would be a race.
        WaitForTheWriter();
        Assert.Equal(5, new PreferencesStore(FilePath).GetInt("coins"));

        Prefs.SetInt("coins", 7);
        SceneManager.LoadScene("next");
        host.Step();
        Assert.False(store.IsDirty);
        WaitForTheWriter();
        Assert.Equal(7, new PreferencesStore(FilePath).GetInt("coins"));

        Prefs.SetInt("coins", 8);
        // No wait for the writer follows: quitting must itself leave the last value on disk.
        host.Dispose();
        Assert.Equal(8, new PreferencesStore(FilePath).GetInt("coins"));

        // Nothing is left to hand over, so saving only waits for the writer.
        void WaitForTheWriter() => store.Save();
    }

    [Fact]
    public void A_checkpoint_returns_before_the_disk_and_each_write_keeps_the_one_before_as_backup()
    {
        var store = new PreferencesStore(FilePath);
        store.SetInt("coins", 1);
        store.Save();
        store.SetInt("coins", 2);
        store.Checkpoint();
        Assert.False(store.IsDirty);
        // Waits for the write the checkpoint began; without it the next line could still read 1.
        store.Save();
        Assert.Equal(2, new PreferencesStore(FilePath).GetInt("coins"));
        // The backup has the same format as the main file, so a store can open it directly. It
        // lags one write behind: 1 while the main file holds 2.
        Assert.Equal(1, new PreferencesStore(FilePath + ".bak").GetInt("coins"));
    }

    /// <summary>
    /// Text that is not a JSON object resets everything, while a bad entry costs only itself. Of
    /// two "coins" entries the first, 5, stands. 2147483648 is one more than an int can hold, 1.5
    /// is not whole, and 1e39 is beyond the largest float (about 3.4e38). An array in place of the
    /// "int" section loses both ints, though the floats beside it are well formed. The last row is
    /// the sound file that must not be reported.
    /// </summary>
    public static TheoryData<string, PreferencesLoad, int, int> DamagedFiles => new()
    {
        // file text, what the store reports, then "coins" and "gems" as read (-1: fell back to the default)
        { "{ not json", PreferencesLoad.Reset, -1, -1 },
        { "[1, 2]", PreferencesLoad.Reset, -1, -1 },
        { "", PreferencesLoad.Reset, -1, -1 },
        { """{"int":{"coins":5,"coins":7,"gems":2}}""", PreferencesLoad.SomeValuesReset, 5, 2 },
        { """{"int":{"coins":null,"gems":2}}""", PreferencesLoad.SomeValuesReset, -1, 2 },
        { """{"int":{"coins":"many","gems":2}}""", PreferencesLoad.SomeValuesReset, -1, 2 },
        { """{"int":{"coins":2147483648,"gems":2}}""", PreferencesLoad.SomeValuesReset, -1, 2 },
        { """{"int":{"coins":1.5,"gems":2},"float":{"volume":1e39}}""", PreferencesLoad.SomeValuesReset, -1, 2 },
        { """{"int":[],"float":{"volume":0.5}}""", PreferencesLoad.SomeValuesReset, -1, -1 },
        { """{"int":{"coins":3,"gems":2},"float":{"volume":0.5},"string":{"name":"x"}}""", PreferencesLoad.Read, 3, 2 },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_loses_only_its_damaged_values_is_kept_aside_and_saves_clean_again(string text,
        PreferencesLoad outcome, int coins, int gems)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, text);
        using var capture = Log.Capture();
        var store = new PreferencesStore(FilePath);
        Assert.Equal(outcome, store.LoadOutcome);
        Assert.Equal(coins, store.GetInt("coins", -1));
        Assert.Equal(gems, store.GetInt("gems", -1));
        // Reading 1e39 as a float could yield infinity, so the value must be dropped and not
        // merely converted.
        Assert.True(float.IsFinite(store.GetFloat("volume")));
        var damaged = outcome != PreferencesLoad.Read;
        // Compares two truths, so the sound file is covered as well: it must not leave a set-aside
        // copy, nor log the error checked next.
        Assert.Equal(damaged, Directory.GetFiles(_dir, "prefs.json.unreadable-*").Length == 1);
        Assert.Equal(damaged, capture.Entries.Any(e => e.Level == LogLevel.Error && e.Message.Contains("could not be read")));

        store.SetInt("later", 1);
        store.Save();
        var reopened = new PreferencesStore(FilePath);
        // After one save the file reads without complaint, so the same damage is not reported at
        // the next start.
        Assert.Equal(PreferencesLoad.Read, reopened.LoadOutcome);
        Assert.Equal(coins, reopened.GetInt("coins", -1));
    }

    [Fact]
    public void An_unreadable_file_gives_way_to_the_backup_of_the_save_before()
    {
        var store = new PreferencesStore(FilePath);
        store.SetInt("coins", 40);
        store.Save();
        store.SetInt("coins", 50);
        store.Save();
        // Cuts the main file, which held 50, in mid-write. The second save had put the first one
        // aside as backup, hence the 40 below.
        File.WriteAllText(FilePath, "{\"int\":{\"coi");
        var restored = new PreferencesStore(FilePath);
        Assert.Equal(PreferencesLoad.RestoredFromBackup, restored.LoadOutcome);
        Assert.Equal(40, restored.GetInt("coins"));
    }

    [Fact]
    public void A_fifo_in_place_of_the_file_neither_hangs_nor_crashes_the_start()
    {
        if (!OperatingSystem.IsLinux()) return;
        Directory.CreateDirectory(_dir);
        // The mode is octal 600, read and write for the owner. Opening a fifo for reading normally
        // blocks until someone opens it for writing, so a plain read at start would hang here.
        Assert.Equal(0, MakeFifo(FilePath, 0b110_000_000));
        var store = new PreferencesStore(FilePath);
        Assert.Equal(PreferencesLoad.Reset, store.LoadOutcome);
        store.SetInt("coins", 1);
        // The save must put a regular file in the fifo's place, or the reload below could not read
        // the value.
        store.Save();
        Assert.Equal(1, new PreferencesStore(FilePath).GetInt("coins"));
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(string path, uint mode);

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_and_retried()
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "blocker"), "a file where the folder should be");
        // Treats a plain file as a folder in the path, so the write fails on any system without
        // touching permissions.
        var store = new PreferencesStore(Path.Combine(_dir, "blocker", "prefs.json"));
        var reports = new List<string>();
        store.SaveFailed += reports.Add;
        using var capture = Log.Capture();
        for (var i = 0; i < 3; i++)
        {
            store.SetInt("coins", i);
            store.Save();
            // A failed save keeps the values marked as unsaved; that is what lets a later save try
            // again.
            Assert.True(store.IsDirty);
        }
        // Three saves failed in a row, yet listeners hear of it once.
        Assert.Single(reports);
    }
}
