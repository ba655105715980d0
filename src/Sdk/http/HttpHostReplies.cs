namespace Zorvo;

// How a mini-game host reports an HTTP call it made for the game; members as the hosts write them.

public sealed class HttpGetRsp
{
    public bool success;
    public HttpGetRspSuccessResult successResult;
    public HttpGetRspErrResult errResult;
}

public sealed class HttpGetRspSuccessResult
{
    public string data;
    public Dictionary<string, string> header;
    public long statusCode;
}

public sealed class HttpGetRspErrResult
{
    public string errMsg;
    public long errno;
}

public sealed class HttpPostRsp
{
    public bool success;
    public HttpPostRspSuccessData succesResult;
    public HttpPostRspErrData errResult;
}

public sealed class HttpPostRspSuccessData
{
    public string data;
    public Dictionary<string, string> header;
    public long statusCode;
}

public sealed class HttpPostRspErrData
{
    public string errMsg;
    public long errno;
}
