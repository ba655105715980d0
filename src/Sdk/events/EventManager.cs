/*
 * Maps an event type to its listeners and calls them synchronously, inside the dispatch call. A
 * list is created by the first registration and stays, perhaps empty, after its last listener
 * leaves. A second registration of the same listener would make it run twice per event, so it is
 * refused with a warning; removing an unknown listener does nothing.
 */
using Corvane.Tillwork;
using Ragbrawl.Engine;

namespace Lumo;

// Client event bus: listeners per event type, called newest first.
public sealed class EventManager : GlobalObject<EventManager>
{
    private readonly Dictionary<ClientEventType, List<IClientEventListener>> _clientEventListener = new();

    public void RegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (!_clientEventListener.TryGetValue(type, out var listeners))
        {
            _clientEventListener[type] = [listener];
            return;
        }
        if (listeners.Contains(listener))
        {
            Log.Warning(string.Format("The listener({0}) has been registered for Client Event({1}).", listener, type));
            return;
        }
        listeners.Add(listener);
    }

    public void UnRegisterClientEventListener(ClientEventType type, IClientEventListener listener)
    {
        if (_clientEventListener.TryGetValue(type, out var listeners))
            listeners.Remove(listener);
    }

    // Re-reads the list before each call, so a listener may unregister itself (or others) while being called.
    public void DispatchClientEvent(ClientEventType type, object[] param)
    {
        if (!_clientEventListener.TryGetValue(type, out var listeners))
            return;
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            // If the last of three listeners removes itself and the middle one, the count drops to
            // 1, so i = 1 is skipped and i = 0 still runs.
            if (i < listeners.Count)
                listeners[i].OnClientEventHandler(type, param);
        }
    }
}
