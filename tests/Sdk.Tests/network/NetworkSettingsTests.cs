/*
 * Loads a settings file from the temp folder and checks both the hosts it sets and the API
 * addresses derived from them, inside a scope that restores the static values.
 */
using Zorvo;

namespace Ragbrawl.Sdk.Tests.Network;

public class NetworkSettingsTests
{
    [Fact]
    public void A_settings_file_names_one_backend_for_everything_and_members_override_it_one_by_one()
    {
        using var scope = new NetworkSettingsScope();
        var file = Path.Combine(Path.GetTempPath(), $"network-{Guid.NewGuid():N}.json");
        File.WriteAllText(file, """
            {"backend": "http://127.0.0.1:9000/", "ipLookupHost": "http://10.0.0.2:81", "seaTimeSites": ["http://a/", "http://b/"]}
            """);
        // Starts from false, so the true seen below must come from Load.
        NetworkSettings.BackendConfigured = false;

        NetworkSettings.Load(file);
        File.Delete(file);

        Assert.True(NetworkSettings.BackendConfigured);
        // The backend fills the publisher and development hosts without its trailing slash, while
        // ipLookupHost keeps its own value.
        Assert.Equal(("http://127.0.0.1:9000", "http://10.0.0.2:81", "http://127.0.0.1:9000"),
            (NetworkSettings.PublisherHost, NetworkSettings.IpLookupHost, NetworkSettings.DevelopmentHost));
        Assert.Equal(["http://a/", "http://b/"], NetworkSettings.SeaTimeSites);
        // Both addresses use the same host here; the development one has an extra /zvn segment.
        Assert.Equal("http://127.0.0.1:9000/zvn/zvn_user", ZVNSetting.DevelopmentAddress.UserApiBaseAddress);
        Assert.Equal("http://127.0.0.1:9000/zvn_user", ZVNSetting.ReleaseAddress.UserApiBaseAddress);
    }
}
