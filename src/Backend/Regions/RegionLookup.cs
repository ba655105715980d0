using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Ragbrawl.Backend;

// Regions of public addresses from the small table shipped with the backend; loopback and private addresses are local.
public sealed class RegionLookup
{
    private sealed record Row(string network, string country, string short_name, string province, string city, string area, string isp);

    private readonly List<(IPNetwork Network, Row Row)> _rows;

    public RegionLookup(string tableFile)
    {
        var rows = JsonSerializer.Deserialize<List<Row>>(File.ReadAllText(tableFile)) ?? [];
        _rows = rows.Select(r => (IPNetwork.Parse(r.network), r)).ToList();
    }

    public static RegionLookup Shipped() => new(Path.Combine(AppContext.BaseDirectory, "Regions", "regions.json"));

    public AreaAnswer Find(IPAddress address)
    {
        var ip = address.ToString();
        if (IsLocal(address))
            return new AreaAnswer("局域网", "LAN", "", "", "", "", "intranet", ip, 200, "success");
        foreach (var (network, row) in _rows)
        {
            if (network.Contains(address))
                return new AreaAnswer(row.country, row.short_name, row.province, row.city, row.area, row.isp, "", ip, 200, "success");
        }
        return new AreaAnswer("", "", "", "", "", "", "", ip, 404, "unknown address");
    }

    private static bool IsLocal(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (IPAddress.IsLoopback(address) || address.IsIPv6LinkLocal || address.IsIPv6SiteLocal || address.IsIPv6UniqueLocal)
            return true;
        if (address.AddressFamily != AddressFamily.InterNetwork)
            return false;
        var b = address.GetAddressBytes();
        return b[0] == 10 || (b[0] == 172 && b[1] is >= 16 and <= 31) || (b[0] == 192 && b[1] == 168) || (b[0] == 169 && b[1] == 254);
    }
}
