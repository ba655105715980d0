/*
 * Covers the pieces that match a late reply to the code waiting for it, plus the loose value
 * conversions. CallBackHandler finds a waiting handler by number, SessionInvoker by the session
 * announced before the reply, and ActionHandler holds a single delegate that an invocation can
 * clear. In each case a reply that comes again after the match is used up must do nothing.
 */
using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class CallbackRegistryTests
{
    private sealed class RecordingHandler : CallBackHandler
    {
        public readonly List<object> Replies = new();
        public readonly long Id;

        /// <summary>
        /// Takes its number on construction, so handlers made one after another have consecutive
        /// ids.
        /// </summary>
        public RecordingHandler() => Id = GetCallBackID();

        protected override void OnExecute(object data) => Replies.Add(data);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Replies_in_either_order_each_run_their_own_handler_once(bool firstRepliesFirst)
    {
        var first = new RecordingHandler();
        var second = new RecordingHandler();
        Assert.Equal(first.Id + 1, second.Id);

        var order = firstRepliesFirst ? new[] { first, second } : new[] { second, first };
        foreach (var handler in order)
            CallBackHandler.Run(handler.Id, "reply " + handler.Id);
        // Running a handler also removes it, so a repeated id is ignored, as is an id that was
        // never given out; neither throws.
        CallBackHandler.Run(first.Id, "late duplicate");
        CallBackHandler.Run(second.Id, "late duplicate");
        CallBackHandler.Run(second.Id + 100, "nobody asked");

        Assert.Equal(new object[] { "reply " + first.Id }, first.Replies);
        Assert.Equal(new object[] { "reply " + second.Id }, second.Replies);
    }

    private sealed class Reply
    {
        public string name { get; set; }
        public int count { get; set; }
    }

    [Fact]
    public void SessionInvoker_without_an_announced_session_only_logs()
    {
        using var run = new SdkRuntime();
        var received = new List<Reply>();
        var bound = SessionInvoker.Bind<Reply>(received.Add);
        using var log = Log.Capture();

        SessionInvoker.Invoke("{\"name\":\"a\",\"count\":1}");
        Assert.Empty(received);
        Assert.Contains("##zorvo sdk:SessionInvoker:{\"name\":\"a\",\"count\":1}", log.Messages);

        // Invoke carries no session of its own, so the session must be announced first. Reply "a"
        // came before that and is lost, "b" is delivered, and "c" finds the session already used.
        SessionInvoker.ReceiveSession(bound.Session);
        SessionInvoker.Invoke("{\"name\":\"b\",\"count\":2}");
        SessionInvoker.Invoke("{\"name\":\"c\",\"count\":3}"); // the session was answered; nothing waits any more
        var reply = Assert.Single(received);
        Assert.Equal(("b", 2), (reply.name, reply.count));
    }

    [Fact]
    public void ActionHandler_invoked_twice_with_clear_runs_once()
    {
        var runs = 0;
        var handler = new ActionHandler(() => runs++);
        handler.Invoke(true);
        handler.Invoke(true);
        Assert.Equal(1, runs);

        var values = new List<int>();
        var typed = new ActionHandler<int>(values.Add);
        // False keeps the delegate for another call. The value 2 is still delivered, because
        // clearing takes effect after that run, and 3 then finds nothing to call.
        typed.Invoke(1, false);
        typed.Invoke(2, true);
        typed.Invoke(3, true);
        Assert.Equal(new[] { 1, 2 }, values);
    }

    [Fact]
    public void Loose_values_convert_by_type_or_through_their_text()
    {
        Assert.Equal(12, "12".ToKzInt());
        Assert.Equal(7, 7L.ToKzInt());
        Assert.Equal(5_000_000_000L, "5000000000".ToKzLong());
        Assert.Equal(0.5f, "0.5".ToKzFloat());
        Assert.Equal(2.25, 2.25.ToKzDouble());
        Assert.True(((object)true).ToKzBool());
        Assert.Throws<FormatException>(() => "twelve".ToKzInt());
        // 5,000,000,000 is above the int maximum of 2,147,483,647, and the conversion throws
        // instead of wrapping around.
        Assert.Throws<OverflowException>(() => 5_000_000_000L.ToKzInt());
    }
}
