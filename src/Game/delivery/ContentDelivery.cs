using System.Security.Cryptography;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Delivery;

// Fetches the files of a content label into the local content cache, checking each against the catalogue.
// Files already in the cache (or, for a local source, in place) with the right size and hash are not fetched again.
public sealed class ContentDelivery
{
    private const int ChunkBytes = 16 * 1024;

    private readonly IContentSource _source;
    private readonly string _catalogFile;

    public ContentDelivery(IContentSource source, string catalogFile, string cacheFolder)
    {
        _source = source;
        _catalogFile = catalogFile;
        CacheFolder = cacheFolder;
    }

    public string CacheFolder { get; }
    public ContentCatalog Catalog { get; private set; }
    public bool IsInitialized => Catalog != null;

    // Reads the catalogue off the main thread; done runs on the main thread with null or the failure.
    public void Initialize(Action<string> done)
    {
        var runtime = Runtime.Current;
        Task.Run(() =>
        {
            var error = ReadCatalog();
            RunOnMainThread.Of(runtime, () => done?.Invoke(error));
        });
    }

    // Null when the catalogue was read, else why not.
    private string ReadCatalog()
    {
        try
        {
            Catalog = ContentCatalog.Parse(File.ReadAllText(_catalogFile));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or System.Text.Json.JsonException)
        {
            return $"content catalogue {_catalogFile} unreadable: {e.Message}";
        }
    }

    public DownloadHandle DownloadDependencies(string label)
    {
        if (!IsInitialized)
            throw new InvalidOperationException("the content system is not initialised");
        var files = Catalog.FilesOf(label);
        var handle = new DownloadHandle(files.Sum(f => f.Size));
        Task.Run(() => Download(files, handle));
        return handle;
    }

    // Where a label's file can be read once its download succeeded.
    public string PathOf(string path) => _source.LocalPath(path) ?? Path.Combine(CacheFolder, path);

    private async Task Download(IReadOnlyList<ContentEntry> files, DownloadHandle handle)
    {
        string error = null;
        foreach (var entry in files)
        {
            try
            {
                error = await Fetch(entry, handle);
            }
            catch (Exception e) // whatever goes wrong on the worker, the handle must still finish
            {
                error = $"content file {entry.Path} could not be fetched from {_source}: {e.Message}";
            }
            if (error != null)
                break;
        }
        if (error != null)
            Log.Error(error);
        handle.Finish(error);
    }

    private async Task<string> Fetch(ContentEntry entry, DownloadHandle handle)
    {
        var target = PathOf(entry.Path);
        if (Matches(target, entry))
        {
            handle.AddProgress(entry.Size);
            return null;
        }
        if (_source.LocalPath(entry.Path) != null)
            return Mismatch(entry, File.Exists(target) ? Hash(target) : "missing");

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var partial = target + ".part";
        long received = 0;
        string actual;
        await using (var input = await _source.OpenAsync(entry.Path, CancellationToken.None))
        await using (var output = File.Create(partial))
        using (var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256))
        {
            var buffer = new byte[ChunkBytes];
            int read;
            while ((read = await input.ReadAsync(buffer)) > 0)
            {
                // Never count more than the catalogue promised, so an oversized file cannot overfill the bar.
                var counted = Math.Min(read, Math.Max(0, entry.Size - received));
                received += read;
                handle.AddProgress(counted);
                sha.AppendData(buffer, 0, read);
                await output.WriteAsync(buffer.AsMemory(0, read));
            }
            actual = Convert.ToHexStringLower(sha.GetHashAndReset());
        }
        if (received != entry.Size || actual != entry.Sha256)
        {
            File.Delete(partial);
            return Mismatch(entry, actual, received);
        }
        File.Move(partial, target, overwrite: true);
        return null;
    }

    private static string Mismatch(ContentEntry entry, string actual, long? size = null) =>
        $"content file {entry.Path} does not match the catalogue: SHA-256 {actual}" + (size is { } s ? $", {s} bytes" : "")
        + $" (expected {entry.Sha256}, {entry.Size} bytes)";

    private static bool Matches(string file, ContentEntry entry) =>
        File.Exists(file) && new FileInfo(file).Length == entry.Size && Hash(file) == entry.Sha256;

    private static string Hash(string file)
    {
        using var stream = File.OpenRead(file);
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }
}
