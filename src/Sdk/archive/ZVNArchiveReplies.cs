namespace Zorvo;

// The archive routes' replies, members as the backend writes them.

public sealed class ZVNArchiveModel<T>
{
    public string ret;
    public T data;
}

public sealed class ZVNArchiveReqAllKeyData
{
    public ArchiveKeyInfo[] keys;
    public int count;
}

public sealed class ZVNArchiveReq64KData
{
    public long version;
    public string key;
    public string content;
}
