namespace Ragbrawl.Game.Delivery.Tests;

// Serves a file's first bytes at once and the rest only when the test opens the gate, so a download can be held
// at a chosen fraction.
internal sealed class GatedContentSource(byte[] bytes, int before) : IContentSource, IDisposable
{
    private readonly SemaphoreSlim _gate = new(0);

    public void Open() => _gate.Release();

    public void Dispose() => _gate.Dispose();

    public string LocalPath(string path) => null;

    public Task<Stream> OpenAsync(string path, CancellationToken cancellation) => Task.FromResult<Stream>(new GatedStream(this, bytes, before));

    private sealed class GatedStream(GatedContentSource source, byte[] bytes, int before) : Stream
    {
        private int _position;

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            if (_position == before)
                await source._gate.WaitAsync(cancellationToken);
            var end = _position < before ? before : bytes.Length;
            var count = Math.Min(buffer.Length, end - _position);
            bytes.AsMemory(_position, count).CopyTo(buffer);
            _position += count;
            return count;
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => bytes.Length;
        public override long Position { get => _position; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
