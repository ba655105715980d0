namespace Ragbrawl.Engine.Hosting;

/// <summary>The engine's bridge to the host application's objects; each runtime has its own connection.</summary>
public static class HostBridge
{
    public static bool IsAvailable => Runtime.Current.HostActivity != null;

    public static void Connect(IHostActivity activity) =>
        Runtime.Current.HostActivity = activity ?? throw new ArgumentNullException(nameof(activity));

    public static void Disconnect() => Runtime.Current.HostActivity = null;

    /// <summary>The host's current activity; throws <see cref="HostUnavailableException"/> when there is no host.</summary>
    public static HostObject CurrentActivity =>
        Runtime.Current.HostActivity is { } activity ? new HostObject(activity) : throw new HostUnavailableException();
}
