/*
 * Unboxes a value that already has the target type and sends other values through
 * culture-independent text and Parse, so a boxed int 5 becomes "5" and then 5L.
 */
using System.Globalization;

namespace Zorvo;

// Conversions of loosely typed host reply values; text that does not parse throws to the caller.
public static class Extension
{
    public static long ToKzLong(this object obj) => obj is long value ? value : long.Parse(Text(obj), CultureInfo.InvariantCulture);

    /// <summary>
    /// A boxed double 2.5 becomes "2.5" and throws FormatException instead of being rounded.
    /// </summary>
    public static int ToKzInt(this object obj) => obj is int value ? value : int.Parse(Text(obj), CultureInfo.InvariantCulture);

    public static float ToKzFloat(this object obj) => obj is float value ? value : float.Parse(Text(obj), CultureInfo.InvariantCulture);

    public static double ToKzDouble(this object obj) => obj is double value ? value : double.Parse(Text(obj), CultureInfo.InvariantCulture);

    /// <summary>
    /// Unboxes without parsing, so the text "true" throws InvalidCastException.
    /// </summary>
    public static bool ToKzBool(this object obj) => (bool)obj;

    public static string ToKzJson(this object obj) => KzJson.ToJson(obj);

    private static string Text(object obj) => Convert.ToString(obj, CultureInfo.InvariantCulture);
}
