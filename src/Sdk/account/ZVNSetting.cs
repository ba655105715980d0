namespace Zorvo;

// The publisher servers, built from the network settings each time so a changed setting is seen at once.
public static class ZVNSetting
{
    public static bool Development { get; set; }

    public static ZVNAddress DevelopmentAddress =>
        new(NetworkSettings.DevelopmentHost + "/zvn", NetworkSettings.DevelopmentHost + "/zvn/zvn_user");

    public static ZVNAddress ReleaseAddress => new(NetworkSettings.PublisherHost, NetworkSettings.PublisherHost + "/zvn_user");

    public static ZVNAddress Address => Development ? DevelopmentAddress : ReleaseAddress;
}
