using System.Reflection;

namespace Ragbrawl.Engine.Hosting;

/// <summary>
/// Host code sends one text to a named method of a named scene object. Sending is safe from any thread; delivery
/// runs on the main thread at the start of the next frame, in the order sent. Every component of the object with a
/// public method of that name (taking one text, or nothing) receives it.
/// </summary>
public static class HostMessages
{
    public static void Send(string objectName, string methodName, string? message) =>
        MainThread.Post(() => Deliver(objectName, methodName, message));

    private static void Deliver(string objectName, string methodName, string? message)
    {
        var target = GameObject.Find(objectName);
        if (target == null)
        {
            Log.Warning($"Host message {methodName} to {objectName}: no such object");
            return;
        }
        var components = new List<Component>();
        target.GetComponents(components);
        var received = false;
        foreach (var component in components)
        {
            var method = Receiver(component.GetType(), methodName);
            if (method == null)
                continue;
            received = true;
            try
            {
                method.Invoke(component, method.GetParameters().Length == 1 ? [message] : null);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
            }
        }
        if (!received)
            Log.Warning($"Host message {methodName} to {objectName}: no receiver");
    }

    private static MethodInfo? Receiver(Type type, string methodName)
    {
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (method.Name != methodName)
                continue;
            var parameters = method.GetParameters();
            if (parameters.Length == 0 || (parameters.Length == 1 && parameters[0].ParameterType == typeof(string)))
                return method;
        }
        return null;
    }
}
