using System.Text.Json;

namespace Zorvo;

// Where the SDK's network services live. Settings, not constants: the command line (--backend URL) or
// network.json in the data folder point them at a backend.
public static class NetworkSettings
{
    public const string FILE_NAME = "network.json";

    // The publisher backend host: "/info" for time and address, and the cloud archive.
    public static string PublisherHost { get; set; } = "http://127.0.0.1:8787";

    // The IP-lookup service answering "/json?ip=".
    public static string IpLookupHost { get; set; } = "http://127.0.0.1:8787";

    // The development server of the account API.
    public static string DevelopmentHost { get; set; } = "http://127.0.0.1:8787";

    // The overseas app's time sources: well-known sites that always send a "Date" header, asked in this order.
    public static IReadOnlyList<string> SeaTimeSites { get; set; } =
        ["https://www.google.com/", "https://www.apple.com/", "https://www.microsoft.com/", "https://www.amazon.com/"];

    // True once a backend was named (--backend or "backend" in network.json): the SDK then signs in to it.
    public static bool BackendConfigured { get; set; }

    // One backend for everything.
    public static void UseBackend(string url)
    {
        var host = url.TrimEnd('/');
        BackendConfigured = true;
        PublisherHost = host;
        IpLookupHost = host;
        DevelopmentHost = host;
    }

    // Reads {"backend": URL, "publisherHost", "ipLookupHost", "developmentHost", "seaTimeSites": [...]}; absent members keep their value.
    public static void Load(string file)
    {
        if (!File.Exists(file))
            return;
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        var root = document.RootElement;
        if (Text(root, "backend") is { } backend)
            UseBackend(backend);
        PublisherHost = Text(root, "publisherHost") ?? PublisherHost;
        IpLookupHost = Text(root, "ipLookupHost") ?? IpLookupHost;
        DevelopmentHost = Text(root, "developmentHost") ?? DevelopmentHost;
        if (root.TryGetProperty("seaTimeSites", out var sites) && sites.ValueKind == JsonValueKind.Array)
            SeaTimeSites = sites.EnumerateArray().Select(s => s.GetString()).Where(s => !string.IsNullOrEmpty(s)).ToArray();
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString().TrimEnd('/') : null;
}
