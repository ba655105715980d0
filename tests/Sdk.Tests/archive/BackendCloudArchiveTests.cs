/*
 * Checks which archive the facade uses, depending on whether a backend is configured. With one,
 * the facade signs in during its steps and BackendArchive becomes non-null, after which writes and
 * reads go to the server; without one it stays null and the local archive answers. The network
 * settings and the development settings asset are static, so the class replaces them for each test
 * and puts them back in Dispose.
 */
using Ragbrawl.Engine;
using Ragbrawl.Sdk.Tests.Network;
using Zorvo;

namespace Ragbrawl.Sdk.Tests.Archive;

public sealed class BackendCloudArchiveTests : IDisposable
{
    private readonly NetworkSettingsScope _settings = new();
    /// <summary>
    /// Captured by the field initialiser, which runs before the constructor body replaces the
    /// asset.
    /// </summary>
    private readonly ZVNDevelopmentSettings _shipped = ZVNDevelopmentSettings.Asset;
    private readonly TestBackend _backend = new();

    public BackendCloudArchiveTests() => ZVNDevelopmentSettings.Asset = new ZVNDevelopmentSettings { password = TestBackend.DevelopmentPassword };

    public void Dispose()
    {
        _backend.Dispose();
        ZVNDevelopmentSettings.Asset = _shipped;
        _settings.Dispose();
    }

    /// <summary>
    /// Steps the runtime until the success callback has delivered, since a backend read is answered
    /// later; an error fails the test at once.
    /// </summary>
    private static CloudArchiveGetDateResult? Read(SdkRuntime runtime, string key)
    {
        CloudArchiveGetDateResult? read = null;
        runtime.Sdk.CloudArchive_GetData(key, r => read = r, e => Assert.Fail(e));
        runtime.StepUntil(() => read != null);
        return read;
    }

    [Fact]
    public void With_a_backend_configured_the_facade_signs_in_and_saves_reach_the_backend_for_the_same_player_next_start()
    {
        NetworkSettings.UseBackend(_backend.Url);
        // Both starts share this store, which is how the second one comes back as the same player.
        var prefs = new PreferencesStore(Path.Combine(Path.GetTempPath(), $"prefs-{Guid.NewGuid():N}.json"));
        using (var first = new SdkRuntime(prefs: prefs))
        {
            first.StepUntil(() => first.Sdk.BackendArchive != null);
            first.Sdk.CloudArchive_SetData("level", 3, "12");
            var ended = false;
            void OnEnd() => ended = true;
            ZorvoSdk.OnCloudArchiveSyncEndEvent += OnEnd;
            first.Sdk.CloudArchive_UploadSync();
            first.StepUntil(() => ended);
            ZorvoSdk.OnCloudArchiveSyncEndEvent -= OnEnd;
            // An empty local entry shows that the write went to the backend and was not kept in
            // the local archive as well.
            Assert.Equal("", Prefs.GetString(LocalHostCloudArchiveServer.KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY, ""));
        }
        using var next = new SdkRuntime(prefs: prefs);
        next.StepUntil(() => next.Sdk.BackendArchive != null);
        Assert.Equal(new CloudArchiveGetDateResult("level", 3, "12"), Read(next, "level"));
    }

    [Fact]
    public void Without_a_backend_the_facade_keeps_the_local_archive()
    {
        NetworkSettings.BackendConfigured = false;
        using var runtime = new SdkRuntime();
        runtime.Sdk.CloudArchive_SetData("level", 3, "12");
        // Gives a sign-in time to happen, so that the null below is not merely an early look.
        runtime.StepFor(0.1);
        Assert.Null(runtime.Sdk.BackendArchive);
        Assert.Equal(new CloudArchiveGetDateResult("level", 3, "12"), Read(runtime, "level"));
    }
}
