using System.Text.Json;

namespace Ragbrawl.Backend;

// Where the backend listens and keeps its data. The development password comes from backend.json next to the
// program (or --dev-password-file), never from the code.
public sealed record BackendOptions
{
    public string BindAddress { get; init; } = "127.0.0.1";

    // 0 picks a free port (tests and benchmarks read the real one from BackendHost.Url).
    public int Port { get; init; } = 8787;

    public string DatabasePath { get; init; } = "backend.db";

    public string DevelopmentPassword { get; init; } = "";

    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromHours(12);

    // A folder whose files are served read-only under /files/ (the audio service's test tracks); none when null.
    public string? FilesFolder { get; init; }

    private const string Usage = "usage: --port N --db FILE [--bind ADDRESS] [--dev-password-file FILE] [--files DIR]";

    public static BackendOptions FromCommandLine(string[] args)
    {
        var options = new BackendOptions { DevelopmentPassword = ReadPassword(Path.Combine(AppContext.BaseDirectory, "backend.json")) };
        if (args.Length % 2 != 0)
            throw new ArgumentException($"{args[^1]} needs a value; {Usage}");
        for (var i = 0; i < args.Length; i += 2)
        {
            options = args[i] switch
            {
                "--port" => options with { Port = int.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture) },
                "--db" => options with { DatabasePath = args[i + 1] },
                "--bind" => options with { BindAddress = args[i + 1] },
                "--dev-password-file" => options with { DevelopmentPassword = ReadPassword(args[i + 1]) },
                "--files" => options with { FilesFolder = Directory.Exists(args[i + 1]) ? Path.GetFullPath(args[i + 1]) : throw new ArgumentException($"--files: no folder {args[i + 1]}") },
                _ => throw new ArgumentException($"unknown option {args[i]}; {Usage}"),
            };
        }
        return options;
    }

    // A settings file {"developmentPassword": "..."}; absent means no new development user can sign up.
    public static string ReadPassword(string settingsFile)
    {
        if (!File.Exists(settingsFile))
            return "";
        using var settings = JsonDocument.Parse(File.ReadAllText(settingsFile));
        return settings.RootElement.TryGetProperty("developmentPassword", out var value) ? value.GetString() ?? "" : "";
    }
}
