/*
 * Turns field values into JSON text of two shapes: a full report with eventName, data and level,
 * or the data object alone. Each public method clears both objects, fills Data from one field or
 * from a name/value array, and serialises. Nothing carries over from one call to the next, and the
 * returned string is independent of the reused objects.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvo;

// Builds the host's analytics report text; the two JSON objects are reused, so a build must not be re-entered.
public sealed class ReportDataCreator
{
    public readonly JsonObject Result = new();
    public readonly JsonObject Data = new();

    public string CreateReportJson(string eventName, string fieldName, string value, EventLevel level) =>
        Report(eventName, fieldName, JsonValue.Create(value), level);

    public string CreateReportJson(string eventName, string fieldName, float value, EventLevel level) =>
        Report(eventName, fieldName, JsonValue.Create(value), level);

    public string CreateReportJson(string eventName, string fieldName, int value, EventLevel level) =>
        Report(eventName, fieldName, JsonValue.Create(value), level);

    public string CreateReportJson(string eventName, object[] values, EventLevel level)
    {
        Clear();
        FillPairs(values);
        return WriteReport(eventName, level);
    }

    public string CreateDataReportJson(string fieldName, string value, EventLevel level) => DataOnly(fieldName, JsonValue.Create(value));

    public string CreateDataReportJson(string fieldName, float value, EventLevel level) => DataOnly(fieldName, JsonValue.Create(value));

    public string CreateDataReportJson(string fieldName, int value, EventLevel level) => DataOnly(fieldName, JsonValue.Create(value));

    public string CreateDataReportJson(object[] values, EventLevel level)
    {
        Clear();
        FillPairs(values);
        return Data.ToJsonString();
    }

    private string Report(string eventName, string fieldName, JsonNode value, EventLevel level)
    {
        Clear();
        FillField(fieldName, value);
        return WriteReport(eventName, level);
    }

    private string DataOnly(string fieldName, JsonNode value)
    {
        Clear();
        FillField(fieldName, value);
        return Data.ToJsonString();
    }

    private void Clear()
    {
        // If serialising threw, for instance on a NaN float, Data is still attached to Result;
        // clearing Result detaches it, so that the next report can attach it again.
        Result.Clear();
        Data.Clear();
    }

    private void FillField(string fieldName, JsonNode value)
    {
        // A blank name leaves Data empty, so a report then carries "data":{} and the value is
        // dropped.
        if (!string.IsNullOrWhiteSpace(fieldName))
            Data[fieldName] = value;
    }

    // Pairs from index 0 while a value follows its name; a trailing name without a value is skipped.
    private void FillPairs(object[] values)
    {
        if (values == null)
            return;
        // A later value replaces an earlier one of the same name: "hp", 3, "hp", 5 ends as
        // {"hp":5}.
        for (var i = 0; i + 1 < values.Length; i += 2)
            Data[Text(values[i])] = ToNode(values[i + 1]);
    }

    private string WriteReport(string eventName, EventLevel level)
    {
        Result["eventName"] = eventName;
        Result["data"] = Data;
        // Written as a number, so Level_3 appears as 3.
        Result["level"] = (int)level;
        var json = Result.ToJsonString();
        Result.Remove("data"); // detach, so Data can be cleared and reused on its own
        return json;
    }

    /// <summary>
    /// Going through text keeps a float short: 0.1f is written as 0.1, where a direct cast to
    /// double would give 0.10000000149011612. Types without a case, such as decimal or short,
    /// become JSON strings, and null becomes an empty string.
    /// </summary>
    private static JsonValue ToNode(object value) => value switch
    {
        int or long => JsonValue.Create(long.Parse(Text(value), CultureInfo.InvariantCulture)),
        float or double => JsonValue.Create(double.Parse(Text(value), CultureInfo.InvariantCulture)),
        bool b => JsonValue.Create(b),
        _ => JsonValue.Create(Text(value)),
    };

    /// <summary>
    /// The invariant culture keeps the decimal separator a dot, which the parsing in ToNode relies
    /// on.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
