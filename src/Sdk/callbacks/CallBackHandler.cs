namespace Zorvo;

// Matches an asynchronous host reply to the request that caused it by a callback id sent with the request.
public abstract class CallBackHandler : ICallBackHandler
{
    private static readonly Dictionary<long, ICallBackHandler> Handlers = new();
    private static long _callBackId;

    private readonly long _id;

    protected CallBackHandler()
    {
        _id = ++_callBackId;
        Handlers[_id] = this;
    }

    // Callers read this right after construction and send it with their request.
    public virtual long GetCallBackID() => _callBackId;

    // A reply for an id nobody waits for (never sent, or already answered) is ignored.
    public static void Run(long callbackId, object data)
    {
        if (Handlers.TryGetValue(callbackId, out var handler))
            handler.Execute(data);
    }

    // Unregisters only itself, so one reply never cancels another request's handler.
    public virtual void Execute(object msg)
    {
        Handlers.Remove(_id);
        OnExecute(msg);
    }

    protected abstract void OnExecute(object data);
}
