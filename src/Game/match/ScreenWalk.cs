using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using static Ragbrawl.Game.Match.KeyboardShortcuts;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The gameplay scene's screens in the order the keys and gamepad look for them, the topmost first, each with
/// what back does there and the button focused when it opens.
/// </summary>
public static class ScreenWalk
{
    public static IEnumerable<NavigableScreen> Screens(Game game, MetaScreens meta, KeyboardShortcuts keys)
    {
        var menu = game.menuUI;
        var hud = game.ingameUI;
        yield return new("quit question", () => menu.confirmExit.ActiveInHierarchy, menu.HideConfirmExit, [menu.confirmExit])
        {
            Preferred = () => ButtonNamed(menu.confirmExit, "btnKeepPlay"),
        };
        yield return Meta("daily reward", meta.DailyReward, meta.DailyReward.Hide);
        yield return Meta("coin screen", meta.Coins, meta.Coins.Hide);
        yield return Meta("shop", meta.Shop, meta.Shop.HideShop);
        yield return Meta("options", meta.Options, meta.Options.ClickHide);
        yield return Meta("missions", meta.MissionPanel, meta.MissionPanel.Hide);
        yield return new("adventure list", () => game.adventureUI.IsShown, game.adventureUI.HideAdventurePanel, [game.adventureUI.Panel])
        {
            Shortcuts = keys.AdventureLevelKeys,
        };
        yield return new("guide", () => hud.panelHowToPlay.ActiveInHierarchy, hud.CloseGuide, [hud.panelHowToPlay])
        {
            Preferred = () => ButtonNamed(hud.panelHowToPlay, "btnContinue"),
        };
        yield return new("menu", () => menu.GameObject.ActiveInHierarchy, menu.ShowConfirmExit, [menu.Panel, meta.Coins.coinTopRight])
        {
            Preferred = () => ButtonNamed(menu.Panel, "btnEndless"),
            Shortcuts = () => Shortcut(Key.A, game.adventureUI.ShowAdventurePanel) || Shortcut(Key.E, menu.LoadEndless)
                || Shortcut(Key.V, menu.ShowVersus),
        };
        yield return new("pause", () => hud.pausePanel.ActiveInHierarchy, game.ResumeGame, [hud.pausePanel])
        {
            Preferred = () => ButtonNamed(hud.pausePanel, "btnResume"),
            Shortcuts = () => Shortcut(Key.M, hud.ToMenu) || Shortcut(Key.P, game.ResumeGame)
                || (Input.GetButtonDown(GamepadButton.Start) && Run(game.ResumeGame)),
        };
        yield return new("weapon choice", () => hud.panelSelectWeapon.ActiveInHierarchy, hud.ToMenu, [hud.panelSelectWeapon])
        {
            Preferred = () => ButtonNamed(hud.panelSelectWeapon, "btnStart"),
        };
        yield return new("results", () => hud.panelPostGame.ActiveInHierarchy, hud.ToMenu, [hud.panelPostGame])
        {
            Preferred = () => hud.buttonNextLevelA.ActiveInHierarchy ? hud.buttonNextLevelA.GetComponent<UIButton>()
                : ButtonNamed(hud.panelPostGame, hud.panelAdventure.ActiveInHierarchy ? "btnReplayA" : "btnReplay"),
            Shortcuts = () => Shortcut(Key.R, hud.Replay) || Shortcut(Key.M, hud.ToMenu),
        };
    }

    private static NavigableScreen Meta(string name, Ui.GameUI screen, Action back) =>
        new(name, () => screen.IsShown, back, [screen.Panel]);

    private static bool Shortcut(Key key, Action action) => Pressed(key) && Run(action);

    private static bool Run(Action action)
    {
        action();
        return true;
    }
}
