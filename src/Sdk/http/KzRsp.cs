namespace Zorvo;

// The publisher's plain answer: "ok" in ret, or an error text.
public class KzRsp
{
    public string ret = "";
    public string error = "";

    // Exact: "OK" is not ok.
    public bool IsOK() => ret == "ok";
}

public class KzRsp<T> : KzRsp
{
    public T result;
}
