using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Hosts;

/// <summary>The simulated hosts' captions, from the game's language pack of the player's language.</summary>
public static class HostTexts
{
    private static List<LanguagePack> _packs;

    public static string Get(string key)
    {
        _packs ??= LanguagePackFiles.LoadAll();
        return _packs[GameLanguguage.ValidLanguage(PersistenData.Language, _packs.Count)][key];
    }
}
