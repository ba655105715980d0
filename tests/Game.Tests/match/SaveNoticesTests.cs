using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Tests;
using Zorvo;

namespace Ragbrawl.Game.Match.Tests;

public sealed class SaveNoticesTests : IDisposable
{
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("ragbrawl-notice-");

    public void Dispose() => _dir.Delete(recursive: true);

    [Theory]
    [InlineData("{ \"int\": { \"UserCoin\": ", "", LanguageKeys.SaveReset)]
    [InlineData("{ \"int\": { \"UserCoin\": ", "{ \"int\": { \"UserCoin\": 40 } }", LanguageKeys.SaveRestored)]
    [InlineData("{ \"int\": { \"UserCoin\": 40, \"Sound\": \"loud\" } }", "", LanguageKeys.SaveValuesReset)]
    public void A_damaged_save_is_told_to_the_player_once_in_their_language(string file, string backup, string key)
    {
        var path = Path.Combine(_dir.FullName, "prefs.json");
        File.WriteAllText(path, file);
        if (backup.Length > 0) File.WriteAllText(path + ".bak", backup);
        using var capture = Log.Capture();
        var store = new PreferencesStore(path);
        store.SetInt("Language", 1);
        using var host = GameHost.Start(store);
        host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        host.Step(3);

        var toast = SdkToast.GetToast();
        Assert.True(toast.IsShow);
        Assert.Equal(GameLanguguage.instance.packNode[1][key], toast.TxtContent.Text);
        Assert.NotEmpty(toast.TxtContent.Text);

        var shown = toast.ToastInstanceID;
        host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        host.Step(3);
        Assert.Equal(shown, SdkToast.GetToast().ToastInstanceID);
    }
}
