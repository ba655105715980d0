/*
 * Checks when the how-to-play guide opens and which keys its pages name. The first test walks the
 * gameplay scene through a first fight, a replay, an adventure fight started from the menu and
 * finally the guide opened from the menu. The second needs no fight: it maps a page and a device
 * to one line of text.
 */
using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Hud.Tests;

public class GuideTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_guide_opens_before_a_players_first_fight_only_and_from_the_menu_at_any_time()
    {
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _host.Step(2);
        var game = Match.Game.instance;
        var hud = game.ingameUI;
        game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
        _host.Step(2);
        Assert.True(hud.panelHowToPlay.ActiveInHierarchy);
        hud.CloseGuide();
        // Closing the guide stores that it was seen, and the two later fights are expected to go
        // straight into play because of it.
        Assert.True(PersistenData.GuideSeen);
        Assert.True(hud.panelInplay.ActiveSelf, "without a weapon to choose the fight starts");

        // The order matters: Replay needs the fight that is still loaded, while the second action
        // leaves for the menu before loading another mode.
        foreach (var next in new Action[] { hud.Replay, () => { hud.ToMenu(); game.LoadGameplay(GameplayMode.ADVENTURE, 0, 0); } })
        {
            next();
            _host.Step(2);
            Assert.False(hud.panelHowToPlay.ActiveInHierarchy);
            Assert.True(hud.panelInplay.ActiveSelf);
        }

        hud.ToMenu();
        hud.ShowGuideFromMenu();
        Assert.True(hud.panelHowToPlay.ActiveInHierarchy);
        // Closing depends on where the guide was opened: from the menu it hides the HUD and
        // returns to the menu instead of starting a fight.
        hud.CloseGuide();
        Assert.False(hud.GameObject.ActiveInHierarchy);
        Assert.True(game.menuUI.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Touch has no keys to name, so its line is empty rather than a missing entry.
    /// </summary>
    [Theory]
    [InlineData(0, InputDevice.Keyboard, "A / ← / D / →")]
    [InlineData(1, InputDevice.Keyboard, "J / K")]
    [InlineData(2, InputDevice.Keyboard, "W / ↑ / Space")]
    [InlineData(0, InputDevice.Gamepad, "Left stick / D-pad")]
    [InlineData(1, InputDevice.Gamepad, "West button / Right trigger")]
    [InlineData(2, InputDevice.Gamepad, "South button")]
    [InlineData(0, InputDevice.Touch, "")]
    public void Guide_pages_name_the_keys_of_the_device_in_use(int page, InputDevice device, string line) =>
        Assert.Equal(line, GuideKeys.Line(page, device, LanguagePackFiles.Load("en.json")));
}
