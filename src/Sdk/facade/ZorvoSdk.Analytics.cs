/*
 * Offers single-field and multi-field event calls that pass to ShuShu, whose overloads choose the
 * matching call on the back-end's event caller. The value's type selects the overload.
 */
namespace Zorvo;

// Analytics events go through the back-end's event caller; without a back-end they are dropped.
public sealed partial class ZorvoSdk
{
    public void DotEvent(string eventName, string field, string value, EventLevel level) => _shuShu?.DotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, int value, EventLevel level) => _shuShu?.DotEvent(eventName, field, value, level);

    public void DotEvent(string eventName, string field, float value, EventLevel level) => _shuShu?.DotEvent(eventName, field, value, level);

    public void DoEventMultipleWithLevel(string eventName, EventLevel level, object[] keyValues) => _shuShu?.DotEvent(eventName, keyValues, level);

    public void DoEventMultiple(string eventName, object[] keyValues) => _shuShu?.DotEvent(eventName, keyValues, EventLevel.Level_0);

    /// <summary>
    /// The items are flattened only when _shuShu exists, so null items throw with a back-end and go
    /// unnoticed without one.
    /// </summary>
    public void DoEventMultiple(string eventName, KVItems items, EventLevel level) => _shuShu?.DotEvent(eventName, items.ToPairArray(), level);
}
