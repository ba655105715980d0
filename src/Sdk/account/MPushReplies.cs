namespace Zorvo;

// Cross-promotion replies, members as the hosts write them.

public sealed class MPushReqItemsData
{
    public MPushContent[] contents;
}

public sealed class MPushReqItemsRsp
{
    public bool success;
    public MPushReqItemsData result;
    public string err;
}

public sealed class MPushClickItemRsp
{
    public bool success;
    public string err;
}
