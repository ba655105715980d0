namespace Zorvo;

// The local archive's entries; stored as {"key":{"Key":..,"Version":..,"Content":..}, ...}.
public sealed class LocalHostCloudArchive
{
    public const string PATH = "Assets/ZorvoVontaTool_Gen/Editor/LocalHostCloudArchive.asset";

    public Dictionary<string, DataItem> Data = new();

    public string ToJson() => KzJson.ToJson(Data);

    // Unreadable text starts an empty archive rather than failing the game's start.
    public void FromJson(string content)
    {
        Data = new Dictionary<string, DataItem>();
        if (string.IsNullOrWhiteSpace(content))
            return;
        try
        {
            Data = KzJson.FromJson<Dictionary<string, DataItem>>(content) ?? new Dictionary<string, DataItem>();
        }
        catch (System.Text.Json.JsonException)
        {
        }
    }

    public readonly record struct DataItem(string Key, long Version, string Content);
}
