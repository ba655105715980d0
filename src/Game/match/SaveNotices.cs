using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Zorvo;

namespace Ragbrawl.Game.Match;

/// <summary>
/// Tells the player, once, in their language, when their save was damaged (restored from the backup, partly
/// reset or started anew) and the first time progress cannot be written.
/// </summary>
public sealed class SaveNotices : Component
{
    public const float Seconds = 5f;

    private PreferencesStore _store;

    protected override void Start()
    {
        _store = Runtime.Current.Prefs;
        _store.SaveFailed += OnSaveFailed;
        if (_store.LoadOutcomeShown) return;
        _store.LoadOutcomeShown = true;
        var key = _store.LoadOutcome switch
        {
            PreferencesLoad.RestoredFromBackup => LanguageKeys.SaveRestored,
            PreferencesLoad.SomeValuesReset => LanguageKeys.SaveValuesReset,
            PreferencesLoad.Reset => LanguageKeys.SaveReset,
            _ => null,
        };
        if (key != null) Show(key);
    }

    protected override void OnDestroy()
    {
        if (_store != null) _store.SaveFailed -= OnSaveFailed;
    }

    private void OnSaveFailed(string reason) => Show(LanguageKeys.SaveFailed);

    private static void Show(string key)
    {
        var text = GameLanguguage.instance?.UsingPack[key];
        if (!string.IsNullOrEmpty(text)) SdkToast.Toast(text, false, Seconds);
    }
}
