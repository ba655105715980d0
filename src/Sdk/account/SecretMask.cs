using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvo;

// Log lines show requests and replies, never the secrets in them: tokens and passwords become "***".
public static class SecretMask
{
    // Log lines are read by people: Chinese and quotes stay as they are.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static readonly HashSet<string> Secrets = new(StringComparer.Ordinal) { "token", "user_token", "password" };

    public static string Mask(string json)
    {
        JsonNode node;
        try
        {
            node = JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return json;
        }
        MaskNode(node);
        return node?.ToJsonString(Readable) ?? json;
    }

    // A reply body logged as text is JSON inside a string; its secrets are masked too.
    private static string EmbeddedJson(JsonNode node) =>
        node is JsonValue value && value.TryGetValue(out string text) && text.TrimStart().StartsWith('{') && Mask(text) is var masked && masked != text
            ? masked
            : null;

    private static void MaskNode(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var name in obj.Select(p => p.Key).ToArray())
                {
                    if (Secrets.Contains(name) && obj[name] is JsonValue)
                        obj[name] = "***";
                    else if (EmbeddedJson(obj[name]) is { } embedded)
                        obj[name] = embedded;
                    else
                        MaskNode(obj[name]);
                }
                break;
            case JsonArray array:
                foreach (var item in array)
                    MaskNode(item);
                break;
        }
    }
}
