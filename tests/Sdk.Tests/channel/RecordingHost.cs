using Q3SDK;
using Ragbrawl.Engine.Hosting;

namespace Ragbrawl.Sdk.Tests;

// Stands in for the host activity: records each call by method name and arguments, answers the direct queries from
// a table, and replies through the engine's real host-to-scene messages.
internal sealed class RecordingHost : IHostActivity
{
    public readonly List<string> Calls = new();
    public readonly Dictionary<string, object> Answers = new()
    {
        ["getIntersFlag"] = true,
        ["getVideoFlag"] = true,
        ["getBigNativeFlag"] = true,
        ["getHiddenVideoFlag"] = true,
        ["isSupportExit"] = true,
        ["requestChannelValue"] = 0,
    };
    public bool Fails;

    // The numbered messages only, as "code:payload".
    public IEnumerable<string> Messages => Calls.Where(c => c.StartsWith(HostWire.SendMethod, StringComparison.Ordinal))
        .Select(c => c[(HostWire.SendMethod.Length + 1)..]);

    public object Call(string methodName, object[] args)
    {
        if (Fails)
            throw new InvalidOperationException("host gone");
        Calls.Add(methodName + " " + string.Join(":", args));
        return Answers.GetValueOrDefault(methodName);
    }

    public object CallStatic(string methodName, object[] args) => Call(methodName, args);

    public static void Reply(string json) => HostMessages.Send(HostWire.ReceiverObject, HostWire.ReceiveMethod, json);
}
