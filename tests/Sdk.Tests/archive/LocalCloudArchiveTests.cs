/*
 * Covers the archive kept in preferences as one JSON object, with an entry per key holding Key,
 * Version and Content. Writes go through the facade, are checked for version and size before
 * anything is stored, and are saved immediately; reads and key lists answer within the call.
 * Restarts are imitated by opening a second SdkRuntime on the same preferences file after the
 * first is disposed.
 */
using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class LocalCloudArchiveTests
{
    private const string Key = LocalHostCloudArchiveServer.KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY;

    /// <summary>
    /// Relies on the callback running before CloudArchive_GetData returns; a delayed answer would
    /// leave the result null and make the last line throw.
    /// </summary>
    private static CloudArchiveGetDateResult Read(ZorvoSdk sdk, string key)
    {
        CloudArchiveGetDateResult? result = null;
        sdk.CloudArchive_GetData(key, r => result = r, _ => Assert.Fail("the local archive never fails a read"));
        return result!.Value;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_version_below_1_throws_and_stores_nothing(long version)
    {
        using var run = new SdkRuntime();
        var error = Assert.ThrowsAny<Exception>(() => run.Sdk.CloudArchive_SetData("a", version, "x"));
        Assert.Equal($"version 需要大于0，当前为：{version}", error.Message);
        Assert.False(Prefs.HasKey(Key));
        // A key that was never stored is not an error: it reads as version 0 with empty content,
        // which no real entry can have because versions start at 1.
        Assert.Equal(new CloudArchiveGetDateResult("a", 0, ""), Read(run.Sdk, "a"));
    }

    [Fact]
    public void An_entry_holds_64512_bytes_and_one_unit_more_throws()
    {
        using var run = new SdkRuntime();
        // The size counts two bytes per UTF-16 unit, whatever the character: 32256 * 2 = 64512,
        // which is 63 * 1024. One more "x" makes 32257 * 2 = 64514 and is refused.
        var fits = new string('存', 32256);
        run.Sdk.CloudArchive_SetData("big", 1, fits);
        Assert.Equal(fits, Read(run.Sdk, "big").Content);

        var tooBig = fits + "x";
        var error = Assert.ThrowsAny<Exception>(() => run.Sdk.CloudArchive_SetData("big", 2, tooBig));
        Assert.StartsWith("超出存储大小64k（size:64514>64512），请拆分成多个key，key:big version:2   content:存存", error.Message);
        // The refused write leaves the earlier entry readable at version 1.
        Assert.Equal(1, Read(run.Sdk, "big").Version);
    }

    [Fact]
    public void Entries_survive_a_restart_in_the_stored_format()
    {
        var file = Path.Combine(Path.GetTempPath(), $"ragbrawl-archive-{Guid.NewGuid():N}.json");
        try
        {
            using (var run = new SdkRuntime(prefs: new PreferencesStore(file)))
            {
                run.Sdk.CloudArchive_SetData("level", 3, "12");
                Assert.Equal("{\"level\":{\"Key\":\"level\",\"Version\":3,\"Content\":\"12\"}}", Prefs.GetString(Key));
                // Keys are listed later in the order they were first written, so this one comes
                // after "level" although it sorts before it.
                run.Sdk.CloudArchive_SetData("a", 2, "x");
                // On disk as soon as the write returns, not only when the run ends.
                Assert.Equal(Prefs.GetString(Key), new PreferencesStore(file).GetString(Key));
            }
            using (var run = new SdkRuntime(prefs: new PreferencesStore(file)))
            {
                Assert.Equal(new CloudArchiveGetDateResult("a", 2, "x"), Read(run.Sdk, "a"));
                CloudArchiveGetKeysResult keys = default;
                run.Sdk.CloudArchive_GetKeys(r => keys = r, null);
                Assert.Equal(new[] { ("level", 3L), ("a", 2L) }, keys.KeyVersion.Select(k => (k.key, k.version)));
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The archive does not compare versions. The latest write wins, even when its version is
    /// lower.
    /// </summary>
    [Fact]
    public void A_lower_version_replaces_a_higher_one()
    {
        using var run = new SdkRuntime();
        run.Sdk.CloudArchive_SetData("a", 5, "five");
        run.Sdk.CloudArchive_SetData("a", 1, "one");
        Assert.Equal(new CloudArchiveGetDateResult("a", 1, "one"), Read(run.Sdk, "a"));
    }

    /// <summary>
    /// Text that is not JSON, blank text and valid JSON that is an array instead of an object all
    /// lead to an empty archive, without an exception at start.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("   ")]
    [InlineData("[1,2]")]
    public void Unreadable_stored_text_starts_an_empty_archive(string stored)
    {
        var prefs = new PreferencesStore();
        prefs.SetString(Key, stored);
        using var run = new SdkRuntime(prefs: prefs);
        CloudArchiveGetKeysResult keys = default;
        run.Sdk.CloudArchive_GetKeys(r => keys = r, null);
        Assert.Empty(keys.KeyVersion);
        Assert.Equal(stored, Prefs.GetString(Key)); // left alone until the next write
    }
}
