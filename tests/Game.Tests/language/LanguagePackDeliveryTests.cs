/*
 * Checks which copy of a language pack is read once a content source is in play: the one in the
 * cache folder or the one built into the game. Each test writes a pack into a temporary cache,
 * points the static GameContent.Delivery at it, and loads through LanguagePackFiles. The
 * constructor starts from the shipped catalogue, and CatalogueListing swaps in one that fits the
 * test's own text. Since the delivery is shared static state, Dispose must put the shipped one
 * back.
 */
using System.Security.Cryptography;
using System.Text;
using Ragbrawl.Game.Delivery;

namespace Ragbrawl.Game.Language.Tests;

public sealed class LanguagePackDeliveryTests : IDisposable
{
    // A content server's source: nothing is local, so what it delivered is in the _cache folder.
    private sealed class RemoteSource : IContentSource
    {
        public string LocalPath(string path) => null;

        /// <summary>
        /// The tests put files into the cache by hand, so no download is expected and one that is
        /// tried throws.
        /// </summary>
        public Task FetchAsync(string path, long maxBytes, Stream destination, Action<int> received) => throw new NotSupportedException();
    }

    private readonly string _cache = Directory.CreateTempSubdirectory("ragbrawl-lang-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the shipped delivery
    /// before Deliver replaces it.
    /// </summary>
    private readonly ContentDelivery _shipped = GameContent.Delivery;

    public LanguagePackDeliveryTests() => Deliver(GameContent.CatalogFile);

    public void Dispose()
    {
        // Restored first, so the static delivery no longer points at the folder when it is
        // deleted.
        GameContent.Delivery = _shipped;
        Directory.Delete(_cache, recursive: true);
    }

    private void Deliver(string catalogFile) => GameContent.Delivery = new ContentDelivery(new RemoteSource(), catalogFile, _cache);

    private string CachedEn => Path.Combine(_cache, LanguagePackFiles.ContentFolder, "en.json");

    private void Cache(string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CachedEn)!);
        File.WriteAllText(CachedEn, text);
    }

    // A catalogue that lists exactly this English pack, so it passes the hash check and meets the pack's own.
    private void CatalogueListing(string text)
    {
        // Size and hash must describe the bytes Cache writes. File.WriteAllText writes UTF-8
        // without a byte-order mark, and GetBytes adds none either, so the two agree.
        var bytes = Encoding.UTF8.GetBytes(text);
        var catalog = new ContentCatalog
        {
            Labels = { ["SceneAsset"] = [new ContentEntry("lang/en.json", bytes.Length, Convert.ToHexStringLower(SHA256.HashData(bytes)))] },
        };
        var file = Path.Combine(_cache, "catalog.json");
        File.WriteAllText(file, catalog.ToJson());
        Deliver(file);
    }

    [Fact]
    public void A_delivered_pack_is_read_and_a_pack_not_delivered_comes_from_the_game()
    {
        const string delivered = "{ \"on\": \"Delivered\" }";
        Cache(delivered);
        CatalogueListing(delivered);

        Assert.Equal("Delivered", LanguagePackFiles.Load("en.json")[LanguageKeys.On]);
        Assert.Equal(Path.Combine(LanguagePackFiles.BuiltInFolder, "zh.json"), LanguagePackFiles.PathOf("zh.json"));
        Assert.Equal("开", LanguagePackFiles.Load("zh.json")[LanguageKeys.On]);
    }

    [Fact]
    public void A_cached_pack_that_does_not_match_the_catalogue_is_dropped_for_the_game_s_own()
    {
        // The edited text is still a well-formed pack, so only its hash tells it from the one the
        // shipped catalogue lists.
        Cache(File.ReadAllText(Path.Combine(LanguagePackFiles.BuiltInFolder, "en.json")).Replace("\"ON\"", "\"Damaged\"", StringComparison.Ordinal));
        using var capture = Engine.Log.Capture();

        Assert.Equal("ON", LanguagePackFiles.Load("en.json")[LanguageKeys.On]);
        Assert.False(File.Exists(CachedEn));
        Assert.Contains(capture.Entries, e => e.Level == Engine.LogLevel.Error
            && e.Message.StartsWith($"content file {CachedEn} does not match the catalogue", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both copies hold the same text here, so the path is what proves the cached one was chosen.
    /// </summary>
    [Fact]
    public void A_cached_pack_that_matches_the_catalogue_is_used()
    {
        Cache(File.ReadAllText(Path.Combine(LanguagePackFiles.BuiltInFolder, "en.json")));
        Assert.Equal(CachedEn, LanguagePackFiles.PathOf("en.json"));
        Assert.Equal("ON", LanguagePackFiles.Load("en.json")[LanguageKeys.On]);
    }

    /// <summary>
    /// Each row passes the hash check through CatalogueListing and fails on its content: broken
    /// JSON, a list as root, a number, a null, a repeated key, an unclosed placeholder, a wrong
    /// argument number, and an argument in a text that takes none. Where "on" itself reads
    /// "Delivered", getting "ON" shows that the pack is refused as a whole, not key by key.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[\"on\", \"Delivered\"]")]
    [InlineData("{ \"on\": 5 }")]
    [InlineData("{ \"on\": null }")]
    [InlineData("{ \"on\": \"Delivered\", \"on\": \"Twice\" }")]
    [InlineData("{ \"on\": \"Delivered\", \"mission0\": \"Kill {0\" }")]
    [InlineData("{ \"on\": \"Delivered\", \"mission0\": \"Kill {1}\" }")]
    [InlineData("{ \"on\": \"Delivered {0}\" }")]
    public void A_delivered_pack_that_is_damaged_gives_way_to_the_game_s_own(string delivered)
    {
        Cache(delivered);
        CatalogueListing(delivered);
        using var capture = Engine.Log.Capture();

        var pack = LanguagePackFiles.Load("en.json");
        Assert.Equal("ON", pack[LanguageKeys.On]);
        Assert.Contains(capture.Entries, e => e.Message.Contains("is not used", StringComparison.Ordinal));
    }
}
