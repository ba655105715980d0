namespace Zorvo;

// Where a publisher server's services and user API are.
public sealed class ZVNAddress
{
    public ZVNAddress(string serviceBaseAddress, string userApiBaseAddress)
    {
        ServiceBaseAddress = serviceBaseAddress;
        UserApiBaseAddress = userApiBaseAddress;
    }

    public string ServiceBaseAddress { get; }
    public string UserApiBaseAddress { get; }
}
