/*
 * Drives one headless game through its screens in a fixed order, from boot over the menu panels to
 * an adventure fight and an endless run, and calls Check after each. Check reads the active labels
 * and adds the offending ones to _strays, which is asserted once at the end, so a single run
 * reports the faults of every visited screen. The steps share one game, so each panel is closed
 * before the next is opened, and a moved step changes what the later checks see.
 */
using System.Text.RegularExpressions;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Boot;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Missions;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Reward;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Language.Tests;

/// <summary>
/// Every screen in each language, with no text of the other: no Han characters or Chinese punctuation in English,
/// no Latin words in Chinese (digits and the game's name are the same in both).
/// </summary>
public class OneScriptPerLanguageTests : IDisposable
{
    /// <summary>
    /// The ideograph block alone would miss punctuation: 。 lies in the symbols block and ， among
    /// the full-width forms.
    /// </summary>
    private static readonly Regex Chinese = new(@"[\p{IsCJKUnifiedIdeographs}\p{IsCJKSymbolsandPunctuation}\p{IsHalfwidthandFullwidthForms}]");
    /// <summary>
    /// A single letter counts as a word, so "x2" in a Chinese text gives "x" and is reported.
    /// </summary>
    private static readonly Regex LatinWord = new("[A-Za-z]+");
    private static readonly HashSet<string> SameInBoth = new(StringComparer.OrdinalIgnoreCase) { "Ragbrawl" };

    private readonly HeadlessHost _host = GameHost.Start();
    private readonly List<string> _strays = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_screen_shows_only_the_script_of_its_language(int language)
    {
        // Language and possessions are set before the first scene loads, so the screens are built
        // with them. Check reads 0 as English and any other value as Chinese.
        PersistenData.Language = language;
        PersistenData.addNewPurchaseData("Weapon3"); // so the weapon choice has entries
        PersistenData.HealPowerUps = 2;

        _host.LoadScene(BootScene.Build, BootScene.Name);
        _host.Step();
        Check(language, "boot");

        // A fixed seed keeps the game's random draws the same from run to run.
        Rand.Seed(3);
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.StepSeconds(0.5f);
        var game = Match.Game.instance;
        var reward = Find<DailyRewardUI>();
        Assert.True(reward.IsShown, "a first start offers the daily reward");
        Check(language, "daily reward");
        reward.Hide();
        Check(language, "menu");

        var shop = game.menuUI.shopItem;
        shop.ShowShop();
        shop.ShowWeapons();
        // The loop walks a copy, so it stays valid if a click changes the shop's own listing.
        foreach (var entry in shop.currentListing.ToList())
        {
            entry.ClickItem();
            Check(language, "shop: " + entry.weaponData?.TemplateName);
        }
        shop.ShowPowerUps();
        foreach (var entry in shop.currentListing.ToList())
        {
            entry.ClickItem();
            Check(language, "shop: " + entry.powerUpData?.type);
        }
        var coins = Find<Shop.ShopCoinUI>();
        coins.Show();
        Check(language, "coin screen");
        coins.Hide();
        shop.HideShop();

        game.menuUI.options.Show();
        Check(language, "options");
        game.menuUI.options.ClickHide();
        var missions = Find<DailyMissionUI>();
        missions.ShowPanel();
        Check(language, "missions");
        missions.Hide();
        game.adventureUI.ShowAdventurePanel();
        Check(language, "adventure list");
        game.adventureUI.HideAdventurePanel();
        game.menuUI.ShowConfirmExit();
        Check(language, "quit question");
        game.menuUI.HideConfirmExit();

        game.autoplay = true;
        game.LoadGameplay(GameplayMode.ADVENTURE, 0, 0);
        _host.Step();
        Check(language, "guide");
        game.ingameUI.ShowSelectWeapon();
        Check(language, "weapon choice");
        game.ingameUI.StartPlayGame();
        // Longer than the count-in, so the labels are those of the running fight.
        _host.StepSeconds(4f);
        Check(language, "fight");
        game.PauseGame();
        Check(language, "pause");
        game.ResumeGame();
        _host.StepSeconds(Match.Game.SpawnShieldSeconds); // past the count-in's shield
        // Slot 0 is the player. Felling slots 1 to 3 with a hit far above their health wins the
        // fight.
        for (int i = 1; i < 4; i++) game.players[i].TakeDamage(100000f, null, false);
        // The wait is capped at 600 steps, so a fight that never ends fails the assertion below
        // instead of hanging the run.
        for (int i = 0; i < 600 && !game.ingameUI.panelPostGame.ActiveSelf; i++) _host.Step();
        Assert.True(game.ingameUI.panelPostGame.ActiveSelf, "the fight ends");
        // Leaves time for texts that appear only after the results panel has opened.
        _host.StepSeconds(3f);
        Check(language, "adventure results");

        game.ingameUI.ToMenu();
        game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        game.ingameUI.ShowSelectWeapon();
        game.ingameUI.StartPlayGame();
        _host.StepSeconds(4f + Match.Game.SpawnShieldSeconds);
        // In an endless run the player's own death brings the results, so no enemy has to fall.
        game.players[0].TakeDamage(100000f, null, false);
        for (int i = 0; i < 600 && !game.ingameUI.panelPostGame.ActiveSelf; i++) _host.Step();
        _host.StepSeconds(3f);
        Check(language, "endless results");

        Assert.True(_strays.Count == 0, string.Join("\n", _strays));
    }

    // The guide names keyboard keys by the letters on them, in either language.
    private static bool IsKeyCap(UILabel label, string word) =>
        label.GameObject.Name.StartsWith(Hud.GuideKeys.LabelName, StringComparison.Ordinal) && word.Length == 1 && char.IsUpper(word[0]);

    /// <summary>
    /// Looks through the root objects in order and takes the first match, hidden ones included,
    /// since most panels are found before they are shown. It throws when there is none, so a
    /// missing screen is named at once and no caller has to test for null.
    /// </summary>
    private static T Find<T>() where T : Component
    {
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            var found = root.GetComponentInChildren<T>(includeInactive: true);
            if (found != null) return found;
        }
        throw new InvalidOperationException("no " + typeof(T).Name + " in the scene");
    }

    /// <summary>
    /// Takes active labels only, so a hidden panel is not judged until it is shown. It records and
    /// does not assert, which lets the walk go on after a stray text.
    /// </summary>
    private void Check(int language, string screen)
    {
        var labels = new List<UILabel>();
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            labels.Clear();
            root.GetComponentsInChildren(labels, includeInactive: false);
            foreach (var label in labels)
            {
                var text = label.PlainText;
                // In English one Chinese character is enough to report a label. In Chinese each
                // Latin word needs an excuse: "RAGBRAWL 2" passes because the set ignores case,
                // and "W" passes on a guide key label, but "Shift" on the same label is reported.
                bool stray = language == 0
                    ? Chinese.IsMatch(text)
                    : LatinWord.Matches(text).Any(word => !SameInBoth.Contains(word.Value) && !IsKeyCap(label, word.Value));
                if (stray) _strays.Add($"{screen}: {label.GameObject.Name} \"{text}\"");
            }
        }
    }
}
