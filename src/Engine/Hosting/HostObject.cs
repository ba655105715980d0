namespace Ragbrawl.Engine.Hosting;

/// <summary>A handle to the host's activity. Every failure of a call reaches the caller.</summary>
public sealed class HostObject
{
    private readonly IHostActivity _activity;

    internal HostObject(IHostActivity activity) => _activity = activity;

    public void Call(string methodName, params object?[] args) => _activity.Call(methodName, args);

    public T Call<T>(string methodName, params object?[] args) => Typed<T>(methodName, _activity.Call(methodName, args));

    public void CallStatic(string methodName, params object?[] args) => _activity.CallStatic(methodName, args);

    public T CallStatic<T>(string methodName, params object?[] args) => Typed<T>(methodName, _activity.CallStatic(methodName, args));

    private static T Typed<T>(string methodName, object? result) => result is T typed
        ? typed
        : throw new InvalidCastException($"The host method {methodName} returned {result?.GetType().Name ?? "nothing"}, not {typeof(T).Name}.");
}
