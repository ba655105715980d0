using Ragbrawl.Engine.Input;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Versus;

/// <summary>
/// Puts local versus on the gameplay scene's director: the match, its join screen and its HUD, the main menu's
/// versus button, the versus keys in the options, and the keyboard and gamepad ways through its screens.
/// </summary>
public static class VersusStage
{
    public static VersusMatch Attach(Match.Game game)
    {
        var versus = new Engine.GameObject("Versus").AddComponent<VersusMatch>();
        versus.game = game;
        var uiRoot = game.menuUI.Transform.Parent;
        var join = JoinScreen.Build(uiRoot, versus, game.playerColors);
        var hud = VersusHud.Build(uiRoot, versus, game.playerColors);
        var bindings = KeyBindingScreen.Build(uiRoot);
        game.openVersus = join.Show;
        if (game.menuUI.options != null) game.menuUI.options.openVersusKeys = bindings.Show;
        var keys = game.GameObject.GetComponent<KeyboardShortcuts>();
        keys?.screens.InsertRange(0, Screens(versus, join, hud, bindings));
        return versus;
    }

    private static IEnumerable<NavigableScreen> Screens(VersusMatch versus, JoinScreen join, VersusHud hud, KeyBindingScreen bindings)
    {
        yield return new("versus keys", () => bindings.IsShown, bindings.Hide, [bindings.panel]) { Shortcuts = bindings.ReadKeys };
        yield return new("versus join", () => join.IsShown, join.Hide, [join.panel]) { Shortcuts = join.ReadSeats };
        yield return new("versus results", () => hud.ResultsShown, hud.ToMenu, [hud.results])
        {
            Preferred = () => KeyboardShortcuts.ButtonNamed(hud.results, "btnRematch"),
            Shortcuts = () => Shortcut(Key.R, hud.Rematch) || Shortcut(Key.M, hud.ToMenu),
        };
        // During the rounds back leaves for the menu; the seats' keys are not the screens' keys.
        yield return new("versus round", () => versus.Phase != VersusPhase.Idle, versus.Leave, [hud.strip]);
    }

    private static bool Shortcut(Key key, Action action)
    {
        if (!KeyboardShortcuts.Pressed(key)) return false;
        action();
        return true;
    }
}
