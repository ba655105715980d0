using System.Security.Cryptography;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Delivery;

// Fetches the files of a content label into the local content cache, checking each against the catalogue.
// Files already in the cache (or, for a local source, in place) with the right size and hash are not fetched again.
public sealed class ContentDelivery
{
    private readonly IContentSource _source;
    private readonly string _catalogFile;
    private readonly Lock _catalogLock = new();

    public ContentDelivery(IContentSource source, string catalogFile, string cacheFolder)
    {
        _source = source;
        _catalogFile = catalogFile;
        CacheFolder = cacheFolder;
    }

    public string CacheFolder { get; }
    public ContentCatalog Catalog { get; private set; }
    public bool IsInitialized => Catalog != null;

    // True when the files are the game's own folder, read in place: there is nothing to fall back on.
    public bool IsLocal => _source is FolderContentSource;

    // Reads the catalogue (again, if read before) off the main thread; done runs on the main thread with null or the
    // failure (logged).
    public void Initialize(Action<string> done)
    {
        var runtime = Runtime.Current;
        Task.Run(() =>
        {
            var error = ReadCatalog(again: true);
            if (error != null)
                Log.Error(error);
            RunOnMainThread.Of(runtime, () => done?.Invoke(error));
        });
    }

    // Null when the catalogue is read (now, or before unless read again), else why not.
    private string ReadCatalog(bool again = false)
    {
        lock (_catalogLock)
        {
            if (Catalog != null && !again)
                return null;
            try
            {
                Catalog = ContentCatalog.Parse(File.ReadAllText(_catalogFile));
                return null;
            }
            catch (Exception e) // a catalogue that cannot be used fails the content, never the caller
            {
                Catalog = null;
                return $"content catalogue {_catalogFile} unreadable: {e.Message}";
            }
        }
    }

    public DownloadHandle DownloadDependencies(string label)
    {
        if (!IsInitialized)
            throw new InvalidOperationException("the content system is not initialised");
        if (!Catalog.Labels.TryGetValue(label, out var files))
        {
            var handle = new DownloadHandle(0);
            var error = $"content label '{label}' is not in the catalogue {_catalogFile}";
            Log.Error(error);
            handle.Finish(error);
            return handle;
        }
        var download = new DownloadHandle(files.Sum(f => f.Size));
        Task.Run(() => Download(files, download));
        return download;
    }

    // Where a label's file can be read once its download succeeded.
    public string PathOf(string path) => _source.LocalPath(path) ?? Path.Combine(CacheFolder, path);

    // The fetched copy of a file when it is there and still matches the catalogue; a cached copy that does not is
    // deleted (it would be fetched again) and logged. Null when there is no usable copy.
    public string CheckedPathOf(string path)
    {
        var file = PathOf(path);
        if (!File.Exists(file))
            return null;
        string problem;
        try
        {
            problem = ReadCatalog() ?? (Catalog.EntryOf(path) is { } entry
                ? (Matches(file, entry) ? null : $"does not match the catalogue (expected SHA-256 {entry.Sha256}, {entry.Size} bytes)")
                : "is not in the catalogue");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"could not be read ({e.Message})";
        }
        if (problem == null)
            return file;
        Log.Error($"content file {file} {problem}: not used");
        if (_source.LocalPath(path) == null)
            TryDelete(file);
        return null;
    }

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
        try
        {
            await using (var output = File.Create(partial))
                await _source.FetchAsync(entry.Path, entry.Size, output, read => handle.AddProgress(read));
            var received = new FileInfo(partial).Length;
            var actual = Hash(partial);
            if (received != entry.Size || actual != entry.Sha256)
                return Mismatch(entry, actual, received);
            File.Move(partial, target, overwrite: true);
            return null;
        }
        finally
        {
            // A failed or cut-short download leaves nothing half-written behind.
            TryDelete(partial);
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"content file {file} could not be deleted: {e.Message}");
        }
    }

    public override string ToString() => _source.ToString();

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
