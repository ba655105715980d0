using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Match;

/// <summary>
/// Keyboard ways through the screens, for desktop players: each key calls what the matching button calls.
/// Enter confirms, Escape goes back or pauses, arrows page; in the adventure list 1–8 start a level.
/// </summary>
public sealed class KeyboardShortcuts : Component
{
    public Game game;
    public int selectedAdventure;

    /// <summary>(scene) Screens over the menu that Escape closes as their close button does, the topmost first.</summary>
    public readonly List<(GameUI Screen, Action Close)> menuScreens = new();

    /// <summary>(scene) Screens over the menu that only their own buttons close (the daily reward is claimed, not dismissed).</summary>
    public readonly List<GameUI> modalScreens = new();

    protected override void ReadInput()
    {
        var hud = game.ingameUI;
        if (game.adventureUI != null && game.adventureUI.GameObject.ActiveSelf) AdventureList();
        else if (game.menuUI != null && game.menuUI.GameObject.ActiveSelf) Menu();
        else if (hud.pausePanel.ActiveSelf) Pause();
        else if (hud.panelPregame.ActiveSelf) PreFight(hud);
        else if (hud.panelPostGame.ActiveSelf) Results(hud);
        else if (hud.panelInplay.ActiveSelf && Pressed(Key.Escape, Key.P)) game.PauseGame();
    }

    private static bool Pressed(Key a, Key b = Key.None) => Input.GetKeyDown(a) || (b != Key.None && Input.GetKeyDown(b));

    private void Menu()
    {
        foreach (var screen in modalScreens)
            if (screen.IsShown) return;
        foreach (var (screen, close) in menuScreens)
        {
            if (!screen.IsShown) continue;
            if (Pressed(Key.Escape)) close();
            return;
        }
        var menu = game.menuUI;
        if (menu.confirmExit.ActiveSelf)
        {
            if (Pressed(Key.Escape)) menu.HideConfirmExit();
            else if (Pressed(Key.Enter)) menu.Exit();
            return;
        }
        if (Pressed(Key.Enter, Key.E)) menu.LoadEndless();
        else if (Pressed(Key.A)) game.adventureUI.ShowAdventurePanel();
        else if (Pressed(Key.Escape)) menu.ShowConfirmExit();
    }

    private void AdventureList()
    {
        var list = game.adventureUI;
        if (Pressed(Key.Escape, Key.Backspace))
        {
            list.HideAdventurePanel();
            return;
        }
        if (Pressed(Key.Right) || Pressed(Key.Left))
        {
            int step = Pressed(Key.Right) ? 1 : -1;
            selectedAdventure = Math.Clamp(selectedAdventure + step, 0, list.items.Count - 1);
            list.FocusAdventure(selectedAdventure);
        }
        var levels = list.items[selectedAdventure].items;
        for (int i = 0; i < levels.Count && i < 9; i++)
            if (Pressed(Key.Alpha1 + i)) levels[i].ClickItem();
    }

    private static void PreFight(IngameUI hud)
    {
        if (hud.panelHowToPlay.ActiveSelf)
        {
            if (Pressed(Key.Right)) hud.NextGuide();
            else if (Pressed(Key.Left)) hud.PrevGuide();
            else if (Pressed(Key.Enter, Key.Space)) hud.ShowSelectWeapon();
        }
        else if (hud.panelSelectWeapon.ActiveSelf && Pressed(Key.Enter, Key.Space)) hud.StartPlayGame();
    }

    private void Pause()
    {
        if (Pressed(Key.Escape, Key.P)) game.ResumeGame();
        else if (Pressed(Key.M)) game.ingameUI.ToMenu();
    }

    private static void Results(IngameUI hud)
    {
        if (Pressed(Key.Enter))
        {
            if (hud.panelAdventure.ActiveSelf && hud.buttonNextLevelA.ActiveSelf) hud.NextLevel();
            else hud.Replay();
        }
        else if (Pressed(Key.R)) hud.Replay();
        else if (Pressed(Key.Escape, Key.M)) hud.ToMenu();
    }
}
