namespace Ragbrawl.Game.Delivery;

// The game's content system: the built-in content folder, or a web server (--content-url URL).
public static class GameContent
{
    public const string CacheFolderName = "content-cache";

    public static string BuiltInRoot => Path.Combine(AppContext.BaseDirectory, "content");

    public static string CatalogFile => Path.Combine(BuiltInRoot, ContentCatalog.FileName);

    private static ContentDelivery _delivery;

    public static ContentDelivery Delivery
    {
        get => _delivery ??= BuiltIn();
        set => _delivery = value;
    }

    // Files are read in place; nothing is cached.
    public static ContentDelivery BuiltIn() => new(new FolderContentSource(BuiltInRoot), CatalogFile, null);

    // Files fetched from the server are kept in the cache folder and checked against the shipped catalogue.
    public static ContentDelivery FromServer(string url, string cacheFolder, DownloadLimits limits = null) =>
        new(new HttpContentSource(url, limits), CatalogFile, cacheFolder);
}
