using System.Text.Json;

namespace Zorvo;

// The SDK's one JSON reader and writer: public fields and properties under their declared names.
public static class KzJson
{
    internal static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(object obj) => JsonSerializer.Serialize(obj, obj?.GetType() ?? typeof(object), Options);

    public static T FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
