/*
 * Checks the order, duplicate handling and self-removal rules of the client event bus. Each test
 * registers Listener objects that append "name:event" to a shared list, dispatches, and compares
 * that list with the expected sequence. The bus is a singleton, so each test starts from FreshBus
 * to keep another test's listeners out of its list.
 */
using Lumo;
using Ragbrawl.Engine;

namespace Ragbrawl.Sdk.Tests;

public class EventManagerTests
{
    private sealed class Listener(string name, List<string> calls, Action onCall = null) : IClientEventListener
    {
        public void OnClientEventHandler(ClientEventType type, object[] param)
        {
            // Records before onCall runs, so a listener that removes itself still leaves an entry
            // for that call.
            calls.Add(name + ":" + type);
            onCall?.Invoke();
        }

        /// <summary>
        /// The duplicate-registration message prints the listener through this, which is how
        /// "panel" gets into the expected log text.
        /// </summary>
        public override string ToString() => name;
    }

    private static EventManager FreshBus()
    {
        EventManager.Instance.Release();
        return EventManager.Instance;
    }

    [Fact]
    public void Dispatch_calls_the_last_registered_listener_first()
    {
        var bus = FreshBus();
        var calls = new List<string>();
        bus.RegisterClientEventListener(ClientEventType.ShowBanner, new Listener("first", calls));
        bus.RegisterClientEventListener(ClientEventType.ShowBanner, new Listener("second", calls));
        bus.RegisterClientEventListener(ClientEventType.HideBanner, new Listener("other", calls));

        bus.DispatchClientEvent(ClientEventType.ShowBanner, null);
        // Nothing is registered for ReturnGame, so this must add no entry.
        bus.DispatchClientEvent(ClientEventType.ReturnGame, null);
        Assert.Equal(new[] { "second:ShowBanner", "first:ShowBanner" }, calls);
    }

    [Fact]
    public void A_second_registration_is_logged_and_the_listener_is_called_once()
    {
        var bus = FreshBus();
        var calls = new List<string>();
        var listener = new Listener("panel", calls);
        using var log = Log.Capture();
        bus.RegisterClientEventListener(ClientEventType.ShowBanner, listener);
        bus.RegisterClientEventListener(ClientEventType.ShowBanner, listener);

        Assert.Contains("The listener(panel) has been registered for Client Event(ShowBanner).", log.Messages);
        bus.DispatchClientEvent(ClientEventType.ShowBanner, null);
        Assert.Equal(new[] { "panel:ShowBanner" }, calls);
    }

    [Fact]
    public void A_listener_may_unregister_itself_while_being_called()
    {
        var bus = FreshBus();
        var calls = new List<string>();
        bus.RegisterClientEventListener(ClientEventType.ShowVideo, new Listener("stays", calls));
        Listener leaving = null;
        // The lambda captures the variable, not its value, so leaving is declared first and is
        // already set when dispatch runs the lambda.
        leaving = new Listener("leaves", calls, () => bus.UnRegisterClientEventListener(ClientEventType.ShowVideo, leaving));
        bus.RegisterClientEventListener(ClientEventType.ShowVideo, leaving);

        bus.DispatchClientEvent(ClientEventType.ShowVideo, null);
        // The first pass shows that "stays" isn't skipped when "leaves" goes; this one shows that
        // the removal lasted.
        bus.DispatchClientEvent(ClientEventType.ShowVideo, null);
        Assert.Equal(new[] { "leaves:ShowVideo", "stays:ShowVideo", "stays:ShowVideo" }, calls);
    }
}
