/*
 * Checks the two ways between the engine and the application that hosts it. HostBridge carries
 * calls outward to a connected activity and returns typed results; HostMessages carries named text
 * messages inward to components. Outward calls run at once, while inward messages are queued and
 * delivered during the next frame, which lets other threads send them. A fake activity and a
 * receiver component write down what reaches them.
 */
using Ragbrawl.Engine.Hosting;

namespace Ragbrawl.Engine.Tests.Hosting;

public class HostFacilitiesTests
{
    private sealed class Receiver : Component
    {
        public readonly List<string> Got = new();

        public void OnText(string text) => Got.Add("text:" + text);

        /// <summary>
        /// Takes no parameter, so a message sent here is delivered without its text.
        /// </summary>
        public void OnPing() => Got.Add("ping");

        public void Fails(string text) => throw new InvalidOperationException("receiver failed on " + text);
    }

    private sealed class Activity : IHostActivity
    {
        public readonly List<string> Calls = new();

        public object Call(string methodName, object[] args)
        {
            Calls.Add(methodName + "(" + string.Join(",", args) + ")");
            // Results travel as plain objects: "flag" gives a boxed bool, "boom" throws, and other
            // names give null.
            return methodName == "flag" ? true : methodName == "boom" ? throw new InvalidOperationException("host failed") : null;
        }

        public object CallStatic(string methodName, object[] args)
        {
            Calls.Add("static " + methodName);
            return 7;
        }
    }

    [Fact]
    public void Without_a_host_the_bridge_says_so_plainly()
    {
        using var host = new HeadlessHost().LoadScene(_ => { });
        Assert.False(HostBridge.IsAvailable);
        // Reading the property is itself what throws; no call on the activity is needed.
        var e = Assert.Throws<HostUnavailableException>(() => HostBridge.CurrentActivity);
        Assert.Contains("No host application", e.Message);
    }

    [Fact]
    public void Calls_reach_the_activity_with_their_arguments_and_results_are_typed()
    {
        using var host = new HeadlessHost().LoadScene(_ => { });
        var activity = new Activity();
        HostBridge.Connect(activity);
        var jo = HostBridge.CurrentActivity;
        jo.Call("send", 3, "x");
        Assert.True(jo.Call<bool>("flag"));
        Assert.Equal(7, jo.CallStatic<int>("channel"));
        Assert.Equal(new[] { "send(3,x)", "flag()", "static channel" }, activity.Calls);
        // The activity's own exception comes through with its type, not wrapped in another.
        Assert.Throws<InvalidOperationException>(() => jo.Call("boom"));
        // The boxed true is not converted to a number; asking for the wrong type fails.
        Assert.Throws<InvalidCastException>(() => jo.Call<int>("flag"));
    }

    [Fact]
    public void Messages_arrive_on_the_next_frame_in_the_order_sent_even_from_another_thread()
    {
        using var host = new HeadlessHost().LoadScene(_ => { });
        var receiver = new GameObject("Receiver").AddComponent<Receiver>();
        HostMessages.Send("Receiver", "OnText", "a");
        var thread = new Thread(() => HostMessages.Send("Receiver", "OnPing", "ignored"));
        thread.Start();
        // Joining makes sure the ping is queued before "b" is sent, so the expected order does not
        // hang on thread timing.
        thread.Join();
        HostMessages.Send("Receiver", "OnText", "b");
        // Nothing may arrive during Send, even when it is called on the test's own thread.
        Assert.Empty(receiver.Got);
        host.Step();
        Assert.Equal(new[] { "text:a", "ping", "text:b" }, receiver.Got);
    }

    [Fact]
    public void Messages_to_a_missing_object_or_method_are_logged_and_a_failing_receiver_is_reported_not_fatal()
    {
        // With rethrowing off, a failing hook or receiver is counted by the runtime and does not
        // come out of Step and end the test.
        using var host = new HeadlessHost(rethrowExceptions: false).LoadScene(_ => { });
        var receiver = new GameObject("Receiver").AddComponent<Receiver>();
        using var log = Log.Capture();
        HostMessages.Send("Nobody", "OnText", "a");
        HostMessages.Send("Receiver", "Missing", "a");
        HostMessages.Send("Receiver", "Fails", "a");
        HostMessages.Send("Receiver", "OnText", "after");
        host.Step();
        Assert.Contains("Host message OnText to Nobody: no such object", log.Messages);
        Assert.Contains("Host message Missing to Receiver: no receiver", log.Messages);
        // Only the throwing receiver counts. The missing object and the missing method are logged
        // without an exception.
        Assert.Equal(1, host.Runtime.ExceptionCount);
        // Sent after the failing message and still delivered, so one failure does not drop the
        // rest of the queue.
        Assert.Equal(new[] { "text:after" }, receiver.Got);
    }
}
