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
        versus.camera = Engine.GameObject.Find("CameraRig")?.GetComponent<Cameras.CameraFollow>();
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
        yield return new("versus pause", () => hud.PauseShown, versus.Resume, [hud.pause])
        {
            Preferred = () => KeyboardShortcuts.ButtonNamed(hud.pause, "btnVersusResume"),
            Shortcuts = () => Shortcut(Key.P, versus.Resume) || AnyPadPause(versus.Resume) || Shortcut(Key.M, versus.Leave),
        };
        // During the rounds back pauses; the seats' keys are not the screens' keys, so nothing else acts here.
        yield return new("versus round", () => versus.Phase != VersusPhase.Idle, versus.Pause, [hud.strip])
        {
            Shortcuts = () => Shortcut(Key.P, versus.Pause) || AnyPadPause(versus.Pause),
        };
    }

    // Every seat may pause, so start or east on any gamepad counts, not only on the first one.
    private static bool AnyPadPause(Action action)
    {
        for (int pad = 0; pad < Input.MaxGamepads; pad++)
        {
            if (!Input.GetButtonDown(pad, GamepadButton.Start) && !Input.GetButtonDown(pad, GamepadButton.East)) continue;
            action();
            return true;
        }
        return false;
    }

    private static bool Shortcut(Key key, Action action)
    {
        if (!KeyboardShortcuts.Pressed(key)) return false;
        action();
        return true;
    }
}
