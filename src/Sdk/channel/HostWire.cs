namespace Q3SDK;

// The names both halves of the channel SDK agree on.
public static class HostWire
{
    public const string SendMethod = "ReciveMessageFromVonta";
    public const string ReceiverObject = "VelkReceive";
    public const string ReceiveMethod = "recieveMessageFromAndroid";
    public const string ReportEventMethod = "ReportEvent";
}
