using System.Security.Cryptography;
using System.Text;

namespace Zorvo;

// A stable identifier of this machine that reveals nothing about it: a hash of the OS machine id.
public static class DeviceIdentity
{
    private static string _uniqueIdentifier;

    public static string UniqueIdentifier => _uniqueIdentifier ??= Compute();

    private static string Compute()
    {
        const string machineIdFile = "/etc/machine-id";
        var source = File.Exists(machineIdFile) ? File.ReadAllText(machineIdFile).Trim() : "";
        if (source.Length == 0)
            source = Environment.MachineName + "/" + Environment.UserName;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes("ragbrawl-device:" + source));
        return Convert.ToHexStringLower(hash, 0, 16);
    }
}
