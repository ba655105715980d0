namespace Zorvo;

// A JSON object as a dictionary; read values are JSON elements.
public sealed class KzJsonObject : Dictionary<string, object>
{
    public string ToJson() => KzJson.ToJson(this);

    public static KzJsonObject FromJson(string json) => KzJson.FromJson<KzJsonObject>(json);
}
