using Ragbrawl.Game.Delivery;

namespace Ragbrawl.Game.Language.Tests;

public sealed class LanguagePackDeliveryTests : IDisposable
{
    // A content server's source: nothing is local, so what it delivered is in the _cache folder.
    private sealed class RemoteSource : IContentSource
    {
        public string LocalPath(string path) => null;

        public Task<Stream> OpenAsync(string path, CancellationToken cancellation) => throw new NotSupportedException();
    }

    private readonly string _cache = Directory.CreateTempSubdirectory("ragbrawl-lang-").FullName;
    private readonly ContentDelivery _shipped = GameContent.Delivery;

    public LanguagePackDeliveryTests() =>
        GameContent.Delivery = new ContentDelivery(new RemoteSource(), GameContent.CatalogFile, _cache);

    public void Dispose()
    {
        GameContent.Delivery = _shipped;
        Directory.Delete(_cache, recursive: true);
    }

    [Fact]
    public void A_delivered_pack_is_read_and_a_pack_not_delivered_comes_from_the_game()
    {
        Directory.CreateDirectory(Path.Combine(_cache, LanguagePackFiles.ContentFolder));
        File.WriteAllText(Path.Combine(_cache, LanguagePackFiles.ContentFolder, "en.json"), "{ \"on\": \"Delivered\" }");

        Assert.Equal("Delivered", LanguagePackFiles.Load("en.json")[LanguageKeys.On]);
        Assert.Equal(Path.Combine(LanguagePackFiles.BuiltInFolder, "zh.json"), LanguagePackFiles.PathOf("zh.json"));
        Assert.Equal("开", LanguagePackFiles.Load("zh.json")[LanguageKeys.On]);
    }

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
        Directory.CreateDirectory(Path.Combine(_cache, LanguagePackFiles.ContentFolder));
        File.WriteAllText(Path.Combine(_cache, LanguagePackFiles.ContentFolder, "en.json"), delivered);
        using var capture = Engine.Log.Capture();

        var pack = LanguagePackFiles.Load("en.json");
        Assert.Equal("ON", pack[LanguageKeys.On]);
        Assert.Contains(capture.Entries, e => e.Message.Contains("is not used", StringComparison.Ordinal));
    }
}
