namespace Zorvo;

public interface IGetCallBackID
{
    long GetCallBackID();
}

// Receives the host's reply to one request.
public interface ICallBackHandler : IGetCallBackID
{
    void Execute(object msg);
}
