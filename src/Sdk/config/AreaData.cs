namespace Zorvo;

// Region of a public IP address, members as the IP-lookup service writes them.
public sealed class AreaData
{
    public string country;
    public string short_name;
    public string province;
    public string city;
    public string area;
    public string isp;
    public string net;
    public string ip;
    public long code;
    public string desc;
}
