using Ragbrawl.Backend;

// dotnet run --project src/Backend -- --port 8787 --db FILE
var options = BackendOptions.FromCommandLine(args);
await using var backend = await BackendHost.StartAsync(options);
Console.WriteLine($"backend listening on {backend.Url} with {options.DatabasePath}");
await backend.WaitForShutdownAsync();
