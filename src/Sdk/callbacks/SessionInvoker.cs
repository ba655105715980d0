/*
 * Bind stores a callback under a new session number, ReceiveSession notes the number announced by
 * the host, and Invoke parses the next message for that session, runs its callback and removes it.
 */
namespace Zorvo;

// The host first announces which session its next message answers, then sends the message.
public static class SessionInvoker
{
    private static long _session;
    private static long _cacheSession = -1;
    private static readonly Dictionary<long, ISessionCallBackResult> SessionCallBackResults = new();

    public static ISessionCallBackResult Bind<T>(Action<T> execute)
    {
        var result = new SessionCallBackResult<T>(++_session, execute);
        SessionCallBackResults[result.Session] = result;
        return result;
    }

    public static void ReceiveSession(long session) => _cacheSession = session;

    public static void Invoke(string msg)
    {
        ZorvoSdk.Log("SessionInvoker:" + msg);
        // Sessions count up from 1, so -1 safely means that none is announced.
        if (_cacheSession < 0 || !SessionCallBackResults.TryGetValue(_cacheSession, out var result))
            return;
        _cacheSession = -1;
        result.Parser(msg);
        result.Execute();
        SessionCallBackResults.Remove(result.Session);
    }
}
