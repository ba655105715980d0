namespace Ragbrawl.Engine.Hosting;

/// <summary>Thrown by the host bridge when the game does not run inside a host application.</summary>
public sealed class HostUnavailableException : InvalidOperationException
{
    public HostUnavailableException()
        : base("No host application: the game runs on its own, so there is no host activity to call.") { }

    public HostUnavailableException(string message) : base(message) { }

    public HostUnavailableException(string message, Exception inner) : base(message, inner) { }
}
