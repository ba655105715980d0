using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.FileProviders;

namespace Ragbrawl.Backend;

// The publisher backend: network time, region lookup, cloud archive and development accounts on one loopback port.
public sealed class BackendHost : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly BackendDatabase _database;

    private BackendHost(WebApplication app, BackendDatabase database, string url)
    {
        _app = app;
        _database = database;
        Url = url;
    }

    // The address it listens on, for example "http://127.0.0.1:8787".
    public string Url { get; }

    public static async Task<BackendHost> StartAsync(BackendOptions options, TimeProvider? time = null)
    {
        time ??= TimeProvider.System;
        // SQLite calls block their thread; enough threads up front keep a burst of clients from waiting for the pool to grow.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 256), ports);
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Parse(options.BindAddress), options.Port));
        var app = builder.Build();

        var database = new BackendDatabase(options.DatabasePath);
        var accounts = new AccountStore(database, options, time);
        var regions = RegionLookup.Shipped();

        app.MapGet("/info", (HttpContext context) =>
            $"{Caller(context)}|{time.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture)}");
        app.MapGet("/json", (string? ip) =>
            IPAddress.TryParse(ip, out var address) ? Results.Json(regions.Find(address)) : JsonBody.Fail(400, "bad ip"));
        ArchiveRoutes.Map(app, accounts, new ArchiveStore(database));
        if (options.FilesFolder != null)
            ServeFiles(app, options.FilesFolder);
        AccountRoutes.Map(app, accounts);

        await app.StartAsync();
        var url = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new BackendHost(app, database, url.TrimEnd('/'));
    }

    // The folder's own files and nothing above it (the file provider refuses paths that leave its root); no listings.
    private static void ServeFiles(WebApplication app, string folder) =>
        app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(folder),
            RequestPath = "/files",
            ServeUnknownFileTypes = false,
        });

    private static string Caller(HttpContext context) =>
        (context.Connection.RemoteIpAddress is { IsIPv4MappedToIPv6: true } mapped ? mapped.MapToIPv4() : context.Connection.RemoteIpAddress)?.ToString() ?? "";

    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        _database.Dispose();
    }
}
