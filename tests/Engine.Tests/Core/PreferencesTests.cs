namespace Ragbrawl.Engine.Tests.Core;

public sealed class PreferencesTests : IDisposable
{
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
        File.WriteAllText(FilePath + ".tmp", "{\"int\":{\"coins\":"); // a crash mid-write of the next save
        Assert.Equal(10, new PreferencesStore(FilePath).GetInt("coins"));
    }

    [Fact]
    public void Changes_are_saved_within_a_second_and_on_quit()
    {
        var host = new HeadlessHost(new PreferencesStore(FilePath));
        host.LoadScene(_ => { });
        Prefs.SetInt("coins", 5);
        host.StepSeconds(0.5f);
        Assert.False(File.Exists(FilePath));
        host.StepSeconds(0.6f);
        Assert.Equal(5, new PreferencesStore(FilePath).GetInt("coins"));
        Prefs.SetInt("coins", 6);
        host.Dispose();
        Assert.Equal(6, new PreferencesStore(FilePath).GetInt("coins"));
    }
}
