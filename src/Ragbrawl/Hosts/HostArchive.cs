using System.Text.Json.Nodes;

namespace Ragbrawl.Hosts;

/// <summary>The simulated Android host's game archive: one text per archive version, kept in a file of the data folder.</summary>
public sealed class HostArchive
{
    public const string FileName = "host-archive.json";

    private readonly string _path;
    private readonly JsonObject _archives;

    public HostArchive(string dataDirectory)
    {
        _path = Path.Combine(dataDirectory, FileName);
        _archives = File.Exists(_path) && JsonNode.Parse(File.ReadAllText(_path)) is JsonObject stored ? stored : new JsonObject();
    }

    public string Get(string version) => _archives[version]?.GetValue<string>() ?? "";

    public void Set(string version, string archive)
    {
        _archives[version] = archive;
        Save();
    }

    public void Clear(string version)
    {
        _archives.Remove(version);
        Save();
    }

    private void Save() => File.WriteAllText(_path, _archives.ToJsonString());
}
