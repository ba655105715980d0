namespace Zorvo;

// One changed entry waiting to be synchronised.
public sealed class ZVNArchiveKeyData
{
    public string key;
    public long version;
    public string content;

    public ZVNArchiveKeyData(string key, long version, string content)
    {
        this.key = key;
        this.version = version;
        this.content = content;
    }

    public void Set(long version, string content)
    {
        this.version = version;
        this.content = content;
    }

    public ZVNArchiveKeyData Clone() => new(key, version, content);
}
