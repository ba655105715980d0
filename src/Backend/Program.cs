using Ragbrawl.Backend;

// dotnet run --project src/Backend -- --port 8787 --db FILE
BackendOptions options;
try
{
    options = BackendOptions.FromCommandLine(args);
}
catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
{
    Console.Error.WriteLine($"backend: {e.Message}");
    return 2;
}
await using var backend = await BackendHost.StartAsync(options);
Console.WriteLine($"backend listening on {backend.Url} with {options.DatabasePath}");
await backend.WaitForShutdownAsync();
return 0;
