/*
 * Keeps one reply's callback until its JSON arrives; Parser must fill Rsp before Execute, which
 * otherwise passes on T's default value.
 */
namespace Zorvo;

public sealed class SessionCallBackResult<T> : ISessionCallBackResult
{
    private readonly Action<T> _onExecute;

    public SessionCallBackResult(long session, Action<T> onExecute)
    {
        Session = session;
        _onExecute = onExecute;
    }

    public long Session { get; }

    public T Rsp { get; private set; }

    public void Parser(string json) => Rsp = KzJson.FromJson<T>(json);

    public void Execute() => _onExecute?.Invoke(Rsp);
}
