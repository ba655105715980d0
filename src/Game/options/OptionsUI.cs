using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Options;

/// <summary>The options panel: sound and music switches and the language, stepped through a fixed list.</summary>
public sealed class OptionsUI : GameUI, IOptionsIndicators
{
    public static readonly Color OnColor = Color.FromBytes(38, 147, 40);
    public static readonly Color OffColor = Color.Gray;

    public UISprite sprSound, sprMusic;
    public UILabel lbSound, lbMusic, lbLanguage;
    public List<string> allLanguages = LanguagePackFiles.DisplayNames.ToList();
    public UITweener tweener;

    /// <summary>(scene) Opens the versus keys over the options, where the scene has versus.</summary>
    public Action openVersusKeys;

    protected override void Start()
    {
        checkShowSound();
        checkShowMusic();
        checkShowLanguage();
    }

    public void ClickShow() => Show();

    /// <summary>Shown with its pop-in, also when the menu shows it through the base type.</summary>
    public override void Show()
    {
        base.Show();
        tweener?.ResetToBeginning();
        tweener?.PlayForward();
    }

    public void ClickHide() => Hide();

    public void ShowVersusKeys() => openVersusKeys?.Invoke();

    public void SoundButton()
    {
        PersistenData.Sound = !PersistenData.Sound;
        checkShowSound();
    }

    public void MusicButton()
    {
        PersistenData.Music = !PersistenData.Music;
        checkShowMusic();
    }

    public void NextLanguageButton()
    {
        var next = SelectedLanguage + 1;
        PersistenData.Language = next >= allLanguages.Count ? 0 : next;
        checkShowLanguage();
    }

    public void PrevLanguageButton()
    {
        var previous = SelectedLanguage - 1;
        PersistenData.Language = previous < 0 ? allLanguages.Count - 1 : previous;
        checkShowLanguage();
    }

    public void checkShowSound() => ShowSwitch(PersistenData.Sound, sprSound, lbSound);

    public void checkShowMusic() => ShowSwitch(PersistenData.Music, sprMusic, lbMusic);

    public void checkShowLanguage()
    {
        if (lbLanguage != null) lbLanguage.Text = allLanguages[SelectedLanguage];
    }

    private int SelectedLanguage => GameLanguguage.ValidLanguage(PersistenData.Language, allLanguages.Count);

    // The same indicator as the pause panel's switches.
    private static void ShowSwitch(bool on, UISprite sprite, UILabel label) =>
        new SwitchIndicator { sprite = sprite, label = label }.Show(on, GameLanguguage.instance?.UsingPack ?? LanguagePack.Empty);
}
