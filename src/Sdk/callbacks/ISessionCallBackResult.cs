namespace Zorvo;

public interface IParser
{
    void Parser(string json);
}

public interface IExecute
{
    void Execute();
}

// A pending host reply identified by the session number the host announces before the message.
public interface ISessionCallBackResult : IParser, IExecute
{
    long Session { get; }
}
