/*
 * Receives client events; EventManager calls it synchronously with the dispatcher's own array.
 */
namespace Lumo;

public interface IClientEventListener
{
    void OnClientEventHandler(ClientEventType type, object[] param);
}
