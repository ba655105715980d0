/*
 * Reads the five settings in its field initializers and writes them back in Dispose, so a test
 * must create it before its first change and dispose it when done, normally with a using
 * declaration.
 */
using Zorvo;

namespace Ragbrawl.Sdk.Tests.Network;

// Network settings are process-wide; a test changes them inside this and gets the old ones back.
internal sealed class NetworkSettingsScope : IDisposable
{
    private readonly string _publisher = NetworkSettings.PublisherHost;
    private readonly string _ipLookup = NetworkSettings.IpLookupHost;
    private readonly string _development = NetworkSettings.DevelopmentHost;
    /// <summary>
    /// Holds the list itself and not a copy: tests should assign a new list, not edit this one.
    /// </summary>
    private readonly IReadOnlyList<string> _seaSites = NetworkSettings.SeaTimeSites;
    private readonly bool _configured = NetworkSettings.BackendConfigured;

    public void Dispose()
    {
        NetworkSettings.PublisherHost = _publisher;
        NetworkSettings.IpLookupHost = _ipLookup;
        NetworkSettings.DevelopmentHost = _development;
        NetworkSettings.SeaTimeSites = _seaSites;
        NetworkSettings.BackendConfigured = _configured;
    }
}
