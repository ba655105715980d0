namespace Zorvo;

// Sends analytics events to the host; data is the field name, values alternates names and values.
public interface IShuShuDotEventCaller
{
    void ShuShuDotEvent(string eventName, string data, string value, EventLevel level);

    void ShuShuDotEvent(string eventName, string data, float value, EventLevel level);

    void ShuShuDotEvent(string eventName, string data, int value, EventLevel level);

    void ShuShuDotEvent(string eventName, object[] values, EventLevel level);
}
