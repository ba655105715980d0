namespace Zorvo;

// One stored entry's key and version, members as the archive services write them.
public sealed class ArchiveKeyInfo
{
    public string key;
    public long version;

    public ArchiveKeyInfo() { }

    public ArchiveKeyInfo(string key, long version)
    {
        this.key = key;
        this.version = version;
    }
}
