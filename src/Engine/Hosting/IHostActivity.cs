namespace Ragbrawl.Engine.Hosting;

/// <summary>
/// The host application's current activity as the engine reaches it: methods called by name with boxed arguments.
/// A phone platform or a desktop simulator of one plugs an implementation in with <see cref="HostBridge.Connect"/>.
/// </summary>
public interface IHostActivity
{
    /// <summary>Calls an instance method of the activity; the result is null for a method without one.</summary>
    object? Call(string methodName, object?[] args);

    /// <summary>Calls a static method of the activity's class.</summary>
    object? CallStatic(string methodName, object?[] args);
}
