namespace Zorvo;

// Waits for the host's answer to one cache-size request.
public sealed class GetCacheSizeResultHandler : CallBackHandler
{
    public record struct ResultData(long Size);

    public Action<long> Complete;

    public GetCacheSizeResultHandler(Action<long> complete) => Complete = complete;

    protected override void OnExecute(object data)
    {
        var complete = Complete;
        Complete = null;
        complete?.Invoke(((ResultData)data).Size);
    }
}
