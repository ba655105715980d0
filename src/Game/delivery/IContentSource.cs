namespace Ragbrawl.Game.Delivery;

// Where content files come from.
public interface IContentSource
{
    // The file's place on this machine when the source is a local folder (read in place, never copied); else null.
    string LocalPath(string path);

    // Writes a file's bytes into destination as they arrive, reporting each piece's length; fails (throws) on a
    // file longer than maxBytes, before writing past it, and on a source that stalls.
    Task FetchAsync(string path, long maxBytes, Stream destination, Action<int> received);
}
