/*
 * Checks that switching the language relabels captions and options at once, that the choice wraps
 * around the list and that the sound and music switches show their state. Build makes one label
 * for each row of the caption table, a language component and an options screen wired by hand.
 * Tests press the option buttons by calling their methods and compare the labels with the loaded
 * packs and PersistenData.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Options;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Shop.Tests;

namespace Ragbrawl.Game.Language.Tests;

public class LanguageAndOptionsTests : MetaTest
{
    private GameLanguguage _language;
    private OptionsUI _options;
    private readonly List<UILabel> _captions = new();

    /// <summary>
    /// Called by each test and not by the constructor, so that a test can store settings before the
    /// scene reads them. Call it once per test: _captions is filled here and not cleared.
    /// </summary>
    private void Build()
    {
        Host.LoadScene(_ =>
        {
            var screens = new GameObject("screens");
            // Half of the captions sit in a hidden panel: they must follow the language too.
            var hidden = new GameObject("hiddenPanel");
            hidden.Transform.SetParent(screens.Transform);
            hidden.SetActive(false);
            // The labels are added in table order, so _captions[i] belongs to CaptionTable.All[i];
            // the checks rely on that pairing.
            for (var i = 0; i < CaptionTable.All.Count; i++)
            {
                var label = new GameObject(CaptionTable.All[i].Label).AddComponent<UILabel>();
                label.Transform.SetParent(i % 2 == 0 ? screens.Transform : hidden.Transform);
                _captions.Add(label);
            }
            _language = new GameObject("language").AddComponent<GameLanguguage>();
            _options = new GameObject("options").AddComponent<OptionsUI>();
            _options.sprSound = new GameObject("sprSound").AddComponent<UISprite>();
            _options.lbSound = new GameObject("lbSound").AddComponent<UILabel>();
            _options.sprMusic = new GameObject("sprMusic").AddComponent<UISprite>();
            _options.lbMusic = new GameObject("lbMusic").AddComponent<UILabel>();
            _options.lbLanguage = new GameObject("lbLanguage").AddComponent<UILabel>();
            // Linked before the first step, so the language component can reach the options screen
            // from the start.
            _language.options = _options;
        });
        Host.Step();
    }

    [Fact]
    public void Changing_the_language_relabels_every_caption_at_once()
    {
        Build();
        // The position in LoadAll is the number stored as the language: 0 is English, 1 Chinese.
        var english = LanguagePackFiles.LoadAll()[0];
        var chinese = LanguagePackFiles.LoadAll()[1];
        for (var i = 0; i < _captions.Count; i++) Assert.Equal(english[CaptionTable.All[i].Key], _captions[i].Text);
        Assert.Equal("English", _options.lbLanguage.Text);

        _options.NextLanguageButton();

        Assert.Equal(1, PersistenData.Language);
        // No step has run since the button, so the labels must change within the call, the hidden
        // ones included.
        for (var i = 0; i < _captions.Count; i++) Assert.Equal(chinese[CaptionTable.All[i].Key], _captions[i].Text);
        Assert.Equal("简体中文", _options.lbLanguage.Text);
        Assert.Equal(chinese["on"], _options.lbSound.Text);
        Assert.Equal(chinese["shop"], _language.UsingPack["shop"]);
    }

    [Fact]
    public void Language_steps_wrap_around_the_list()
    {
        Build();
        // There are two packs, so stepping back from 0 wraps to 1. One step on wraps to 0, and two
        // more go through 1 to 0 again.
        _options.PrevLanguageButton();
        Assert.Equal(1, PersistenData.Language);
        _options.NextLanguageButton();
        Assert.Equal(0, PersistenData.Language);
        _options.NextLanguageButton();
        _options.NextLanguageButton();
        Assert.Equal(0, PersistenData.Language);
    }

    [Fact]
    public void Stored_language_without_a_pack_reads_as_the_first()
    {
        // The packs are numbered 0 and 1, so 5 matches none, and pack 0 is used in its place.
        PersistenData.Language = 5;
        Build();
        var english = LanguagePackFiles.LoadAll()[0];
        Assert.Equal(english["shop"], _language.UsingPack["shop"]);
        Assert.Equal(english[CaptionTable.All[0].Key], _captions[0].Text);
        Assert.Equal("English", _options.lbLanguage.Text);
        // Stepping back counts from the pack in use, not from the stored 5: 0 wraps to 1, where
        // plain subtraction would give 4.
        _options.PrevLanguageButton();
        Assert.Equal(1, PersistenData.Language);
    }

    [Fact]
    public void Switches_show_their_state_in_colour_and_text()
    {
        Build();
        // Nothing was stored beforehand, so this also pins that the sound switch starts on.
        Assert.Equal(OptionsUI.OnColor, _options.sprSound.Color);
        Assert.Equal("ON", _options.lbSound.Text);

        _options.SoundButton();
        Assert.False(PersistenData.Sound);
        Assert.Equal(OptionsUI.OffColor, _options.sprSound.Color);
        Assert.Equal("OFF", _options.lbSound.Text);
        // Switching the sound off must leave the music's label alone.
        Assert.Equal("ON", _options.lbMusic.Text);

        _options.MusicButton();
        Assert.False(PersistenData.Music);
        Assert.Equal("OFF", _options.lbMusic.Text);
    }
}
