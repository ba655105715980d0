namespace Zorvo;

// Names to values of an analytics event or user property list.
public sealed class KVItems : Dictionary<object, object>
{
    // name, value, name, value ... in enumeration order.
    public object[] ToPairArray()
    {
        var array = new object[Count * 2];
        var i = 0;
        foreach (var (key, value) in this)
        {
            array[i++] = key;
            array[i++] = value;
        }
        return array;
    }
}
