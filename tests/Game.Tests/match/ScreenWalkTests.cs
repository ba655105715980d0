using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Tests;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Match.Tests;

/// <summary>
/// The gameplay scene walked with keys only, then with a gamepad only: every screen is reached, on each the focus
/// reaches every button, and back leaves it.
/// </summary>
public class ScreenWalkTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private bool _pad;
    private KeyboardShortcuts _keys;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_screen_and_button_is_reached_with_keys_or_gamepad_only(bool gamepad)
    {
        _pad = gamepad;
        Input.SetGamepadConnected(gamepad);
        PersistenData.addNewPurchaseData("Weapon3");
        Rand.Seed(2);
        _host.LoadScene(_ => Versus.VersusStage.Attach(GameplayScene.Build()), GameplayScene.Name);
        var game = Match.Game.instance;
        game.autoplay = true;
        _keys = game.GetComponent<KeyboardShortcuts>();
        _host.StepSeconds(1f);

        WalkAndLeave("daily reward", "menu");
        var menu = Walk("menu");
        foreach (var (button, screen) in new[] { ("btnVersus", "versus join"), ("btnShop", "shop"), ("btnSettings", "options"), ("btnDailyMission", "missions"), ("btnHowToPlay", "guide") })
        {
            PressByKeys(menu, button, screen);
            WalkAndLeave(screen, "menu");
        }
        PressByKeys(menu, "counter", "coin screen");
        WalkAndLeave("coin screen", "menu");
        Back();
        WalkAndLeave("quit question", "menu");

        PressByKeys(menu, "btnAdventure", "adventure list");
        var list = Walk("adventure list");
        Back();
        Assert.Equal("menu", _keys.Current?.Name);
        PressByKeys(menu, "btnAdventure", "adventure list");
        // The guide was seen from the menu, so the first fight opens on the weapon choice.
        PressByKeys(list, list.Keys.First(b => b.GameObject.Name == "level"), "weapon choice");
        Walk("weapon choice");
        Confirm();
        Assert.Null(_keys.Current);
        _host.StepSeconds(4f);
        Back();
        WalkAndLeave("pause", null);
        _host.StepSeconds(Game.SpawnShieldSeconds); // past the count-in's shield

        for (int i = 1; i < 4; i++) game.players[i].TakeDamage(100000f, null, false);
        for (int i = 0; i < 600 && _keys.Current?.Name != "results"; i++) _host.Step();
        _host.StepSeconds(2f);
        WalkAndLeave("results", "menu");
    }

    // Alt+Enter is the window's full-screen switch: on the menu it must not also press the focused endless button.
    [Fact]
    public void Alt_and_Enter_on_the_menu_presses_nothing()
    {
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        _keys = Match.Game.instance.GetComponent<KeyboardShortcuts>();
        _host.Step(2);
        Back(); // the daily reward
        Assert.Equal("btnEndless", _keys.navigator.Focused?.GameObject.Name);
        Input.SetKey(Key.LeftAlt, true);
        Tap(Key.Enter);
        Input.SetKey(Key.LeftAlt, false);
        _host.Step();
        Assert.Equal("menu", _keys.Current?.Name);
        Tap(Key.Enter);
        Assert.Equal("guide", _keys.Current?.Name);
    }

    private void WalkAndLeave(string screen, string after)
    {
        Walk(screen);
        Back();
        Assert.Equal(after, _keys.Current?.Name);
    }

    /// <summary>From the screen's first focus, every button it has is reached by steps; the way to each, by button.</summary>
    private Dictionary<UIButton, List<FocusStep>> Walk(string screen)
    {
        Assert.Equal(screen, _keys.Current?.Name);
        var navigator = _keys.navigator;
        var start = navigator.Focused;
        Assert.NotNull(start);
        var ways = new Dictionary<UIButton, List<FocusStep>> { [start] = new() };
        var queue = new Queue<UIButton>([start]);
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var step in Enum.GetValues<FocusStep>())
            {
                navigator.Focus(from);
                Press(step);
                var to = navigator.Focused;
                if (to == null || ways.ContainsKey(to)) continue;
                ways[to] = [.. ways[from], step];
                queue.Enqueue(to);
            }
        }
        var missed = navigator.Buttons.Where(b => !ways.ContainsKey(b)).Select(b => b.GameObject.Name).ToList();
        Assert.True(missed.Count == 0, $"{screen}: the focus never reaches {string.Join(", ", missed)}");
        navigator.Focus(start);
        return ways;
    }

    private void PressByKeys(Dictionary<UIButton, List<FocusStep>> ways, string name, string opens) =>
        PressByKeys(ways, ways.Keys.First(b => b.GameObject.Name == name), opens);

    private void PressByKeys(Dictionary<UIButton, List<FocusStep>> ways, UIButton button, string opens)
    {
        _host.StepSeconds(1f); // the menu's buttons slide back in where the ways were found
        foreach (var step in ways[button]) Press(step);
        Assert.Same(button, _keys.navigator.Focused);
        Confirm();
        Assert.Equal(opens, _keys.Current?.Name);
    }

    private void Press(FocusStep step)
    {
        if (_pad)
            Tap(step switch
            {
                FocusStep.Up => GamepadButton.DpadUp,
                FocusStep.Down => GamepadButton.DpadDown,
                FocusStep.Left => GamepadButton.DpadLeft,
                _ => GamepadButton.DpadRight,
            });
        else
            Tap(step switch { FocusStep.Up => Key.Up, FocusStep.Down => Key.Down, FocusStep.Left => Key.Left, _ => Key.Right });
    }

    private void Confirm()
    {
        if (_pad) Tap(GamepadButton.South);
        else Tap(Key.Enter);
    }

    private void Back()
    {
        if (_pad) Tap(GamepadButton.East);
        else Tap(Key.Escape);
    }

    private void Tap(Key key)
    {
        Input.SetKey(key, true);
        _host.Step();
        Input.SetKey(key, false);
        _host.Step();
    }

    private void Tap(GamepadButton button)
    {
        Input.SetButton(button, true);
        _host.Step();
        Input.SetButton(button, false);
        _host.Step();
    }
}
