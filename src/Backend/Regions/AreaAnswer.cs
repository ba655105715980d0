namespace Ragbrawl.Backend;

// The IP-lookup answer, members as the game's region record reads them.
public sealed record AreaAnswer(string country, string short_name, string province, string city, string area, string isp, string net, string ip,
    long code, string desc);
