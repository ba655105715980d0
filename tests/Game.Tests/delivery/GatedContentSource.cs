namespace Ragbrawl.Game.Delivery.Tests;

// Serves a file's first bytes at once and the rest only when the test opens the gate, so a download can be held
// at a chosen fraction.
internal sealed class GatedContentSource(byte[] bytes, int before) : IContentSource, IDisposable
{
    private readonly SemaphoreSlim _gate = new(0);

    public void Open() => _gate.Release();

    public void Dispose() => _gate.Dispose();

    public string LocalPath(string path) => null;

    public async Task FetchAsync(string path, long maxBytes, Stream destination, Action<int> received)
    {
        await destination.WriteAsync(bytes.AsMemory(0, before));
        received(before);
        await _gate.WaitAsync();
        await destination.WriteAsync(bytes.AsMemory(before));
        received(bytes.Length - before);
    }
}
