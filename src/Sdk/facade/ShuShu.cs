namespace Zorvo;

// Thin analytics wrapper between the facade and the back-end's event caller.
public sealed class ShuShu
{
    public readonly IShuShuDotEventCaller Caller;

    public ShuShu(IShuShuDotEventCaller caller) => Caller = caller;

    // An empty text value is reported as a count of one at level 0, whatever level was asked for.
    public void DotEvent(string eventName, string data, string value, EventLevel level)
    {
        if (value is { Length: 0 })
            Caller?.ShuShuDotEvent(eventName, data, 1, EventLevel.Level_0);
        else
            Caller?.ShuShuDotEvent(eventName, data, value, level);
    }

    public void DotEvent(string eventName, string data, float value, EventLevel level) =>
        Caller?.ShuShuDotEvent(eventName, data, value, level);

    public void DotEvent(string eventName, string data, int value, EventLevel level) =>
        Caller?.ShuShuDotEvent(eventName, data, value, level);

    public void DotEvent(string eventName, object[] values, EventLevel level) =>
        Caller?.ShuShuDotEvent(eventName, values, level);
}
