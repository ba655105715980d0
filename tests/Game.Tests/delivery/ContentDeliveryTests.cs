/*
 * Tests how game content gets from a source into the local cache, and how catalogues and server
 * addresses are checked. Most download tests build a TempContent, serve its folder over loopback
 * HTTP and run Download, which initializes the delivery, requests the scene label and steps the
 * engine until the handle is done. One test swaps the server for a gated source to stop a download
 * halfway. The catalogue test can also rewrite the shipped catalogue when an environment variable
 * asks for it.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Diagnostics;
using Ragbrawl.Game.Boot;
using Ragbrawl.Game.Boot.Tests;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Delivery.Tests;

public class ContentDeliveryTests
{
    // The content folder's files on a loopback web server, under "content/".
    private static LoopbackFileServer Serve(TempContent content)
    {
        // The files are read into the server now, so a test that wants one missing must delete it
        // from the content folder before calling this.
        var server = new LoopbackFileServer();
        foreach (var file in Directory.EnumerateFiles(content.Root, "*", SearchOption.AllDirectories))
            server.Add(ContentPrefix + Path.GetRelativePath(content.Root, file).Replace('\\', '/'), File.ReadAllBytes(file));
        return server;
    }

    private const string ContentPrefix = "content/";

    private static DownloadHandle Download(HeadlessHost host, ContentDelivery delivery)
    {
        // Initialize reports success as null, so the "not answered yet" marker has to be some
        // other value.
        string initError = "pending";
        delivery.Initialize(error => initError = error);
        Wait(host, () => initError != "pending");
        Assert.Null(initError);
        var handle = delivery.DownloadDependencies(ZorvoInit.SceneAssetLabel);
        Wait(host, () => handle.IsDone);
        return handle;
    }

    private static void Wait(HeadlessHost host, Func<bool> condition)
    {
        // The limit is wall-clock time because the fetch runs in real time, not in engine time.
        // Each turn steps the host so that finished work can reach the handle, and the short sleep
        // leaves the fetch room to run.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out");
            host.Step();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void A_server_download_fills_the_cache_and_a_second_download_reuses_it()
    {
        using var content = new TempContent();
        using var server = Serve(content);
        using var host = GameHost.Start();
        var delivery = content.Delivery(new HttpContentSource(server.BaseUrl + ContentPrefix));

        var first = Download(host, delivery);
        Assert.Equal((DownloadStatus.Succeeded, 1f), (first.Status, first.PercentComplete));
        Assert.Equal(content.Bytes, File.ReadAllBytes(Path.Combine(content.Cache, TempContent.FilePath)));
        Assert.Equal(Path.Combine(content.Cache, TempContent.FilePath), delivery.PathOf(TempContent.FilePath));
        Assert.Equal(1, server.TotalRequests);

        var second = Download(host, delivery);
        Assert.Equal(DownloadStatus.Succeeded, second.Status);
        // The count stays at 1 from the first download, so the second one was served from the
        // cache without asking the server again.
        Assert.Equal(1, server.TotalRequests);
    }

    [Fact]
    public void A_missing_file_on_the_server_fails_the_download_with_its_path()
    {
        using var content = new TempContent();
        File.Delete(Path.Combine(content.Root, TempContent.FilePath));
        using var server = Serve(content);
        using var host = GameHost.Start();
        using var log = Log.Capture();

        var handle = Download(host, content.Delivery(new HttpContentSource(server.BaseUrl + ContentPrefix)));
        Assert.Equal(DownloadStatus.Failed, handle.Status);
        Assert.Contains($"content file {TempContent.FilePath} could not be fetched", handle.Error);
        Assert.Contains("404", handle.Error);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == handle.Error);
        Assert.False(File.Exists(Path.Combine(content.Cache, TempContent.FilePath)));
    }

    [Fact]
    public void A_corrupted_cached_file_is_fetched_again()
    {
        using var content = new TempContent();
        using var server = Serve(content);
        var cached = Path.Combine(content.Cache, TempContent.FilePath);
        Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
        // Puts a file with wrong content at the exact cache path before the download, so its mere
        // presence must not count as a hit.
        File.WriteAllBytes(cached, new byte[1000]);
        using var host = GameHost.Start();

        var handle = Download(host, content.Delivery(new HttpContentSource(server.BaseUrl + ContentPrefix)));
        Assert.Equal(DownloadStatus.Succeeded, handle.Status);
        Assert.Equal(content.Bytes, File.ReadAllBytes(cached));
    }

    [Fact]
    public void A_download_that_ends_after_its_engine_run_is_not_delivered_to_the_next_run()
    {
        using var content = new TempContent();
        // The source hands out 10 bytes and then blocks until Open, which keeps the download
        // unfinished while the first engine run ends.
        var source = new GatedContentSource(content.Bytes, 10);
        DownloadHandle handle;
        var completions = 0;
        using (var first = GameHost.Start())
        {
            var delivery = content.Delivery(source);
            string initError = "pending";
            delivery.Initialize(error => initError = error);
            Wait(first, () => initError != "pending");
            handle = delivery.DownloadDependencies(ZorvoInit.SceneAssetLabel);
            handle.Completed += _ => completions++;
        }
        // The second run must start before the gate opens, so that the fetch finishes while
        // another engine is running and could wrongly receive the completion.
        using var second = GameHost.Start();
        source.Open();
        // Nothing is expected to happen, so there is no condition to wait for; half a second of
        // steps gives a stray completion time to show up.
        var until = DateTime.UtcNow.AddSeconds(0.5);
        while (DateTime.UtcNow < until)
        {
            second.Step();
            Thread.Sleep(1);
        }
        Assert.Equal((DownloadStatus.None, 0), (handle.Status, completions));
    }

    [Theory]
    [InlineData("notaurl")]
    [InlineData("ftp://127.0.0.1/content")]
    [InlineData("/srv/content")]
    public void A_content_address_that_is_not_http_is_refused_with_a_clear_message(string address)
    {
        var error = Assert.Throws<ArgumentException>(() => GameContent.FromServer(address, Path.GetTempPath()));
        Assert.Equal($"content address '{address}' is not an http or https address", error.Message);
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("a/./b")]
    [InlineData("a\\..\\b")]
    public void A_catalogue_path_leaving_the_content_root_is_refused(string path)
    {
        // Backslashes are doubled for JSON, so the parser sees the path as given. Left single,
        // a\..\b would hold the invalid escape \. and fail as bad JSON rather than as a bad path.
        var json = "{\"labels\":{\"SceneAsset\":[{\"path\":\"" + path.Replace("\\", "\\\\") + "\",\"size\":1,\"sha256\":\"00\"}]}}";
        Assert.Throws<InvalidDataException>(() => ContentCatalog.Parse(json));
    }

    // The shipped catalogue must describe the shipped content. After changing content files, rewrite it with
    // RAGBRAWL_WRITE_CATALOG=1 dotnet test tests/Game.Tests --filter Shipped_catalogue
    [Fact]
    public void Shipped_catalogue_matches_the_content_folder()
    {
        // Five levels up from the output folder: framework, configuration, bin, Game.Tests and
        // tests lead to the repository root. The source folder is used, not the copy beside the
        // binaries, so that a rewrite lands in the repository.
        var sourceRoot = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "Game", "content"));
        var expected = ContentCatalogBuilder.Build(sourceRoot).ToJson();
        var catalogFile = Path.Combine(sourceRoot, ContentCatalog.FileName);
        if (Environment.GetEnvironmentVariable("RAGBRAWL_WRITE_CATALOG") == "1")
            File.WriteAllText(catalogFile, expected);
        // The text is compared exactly, so a change in formatting or entry order counts as out of
        // date just as a changed file does.
        Assert.True(File.Exists(catalogFile) && File.ReadAllText(catalogFile) == expected,
            "src/Game/content/catalog.json is out of date: run RAGBRAWL_WRITE_CATALOG=1 dotnet test tests/Game.Tests --filter Shipped_catalogue");
    }

    [Fact]
    public void The_built_in_content_passes_its_own_catalogue()
    {
        using var host = GameHost.Start();
        var handle = Download(host, GameContent.BuiltIn());
        Assert.Equal(DownloadStatus.Succeeded, handle.Status);
    }
}
