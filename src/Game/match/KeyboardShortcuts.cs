using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Adventure;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Match;

/// <summary>
/// The keyboard and gamepad ways through the screens. The topmost screen shown holds a focus, framed by the
/// focus ring, that the arrows, d-pad and stick move and Enter, Space or south press; Escape, Backspace or east go
/// back. A few letters are shortcuts (A adventures, E endless, 1–8 a level, R replay, M menu). During a fight
/// Escape, P, east or the start button pause.
/// </summary>
public sealed class KeyboardShortcuts : Component
{
    public Game game;
    public FocusRing ring;

    /// <summary>(scene) The screens, the topmost first: the first one shown is walked.</summary>
    public readonly List<NavigableScreen> screens = new();

    public readonly FocusNavigator navigator = new();
    private readonly MenuInput _input = new();
    private AdventureItem _litCard;
    private static readonly GameObject[] NoRoots = Array.Empty<GameObject>();

    /// <summary>The screen walked this frame, or none during a fight.</summary>
    public NavigableScreen Current { get; private set; }

    protected override void ReadInput()
    {
        _input.Read();
        Current = TopmostShown();
        if (Current == null)
        {
            navigator.Track(null, NoRoots);
            if (ring != null) ring.Target = null;
            bool pause = _input.Back || Pressed(Key.P) || Input.GetButtonDown(GamepadButton.Start);
            if (pause && game.ingameUI.panelInplay.ActiveSelf) game.PauseGame();
            return;
        }
        navigator.Track(Current, Current.Roots, Current.Preferred?.Invoke());
        // A mouse or touch player has no use for the ring; the next key or pad press brings it back.
        if (ring != null) ring.Target = MenuInput.LastDevice == InputDevice.Touch ? null : navigator.Focused?.Target;
        if (Current.Shortcuts?.Invoke() == true) return;
        if (_input.Back) Current.Back();
        else if (_input.Step is { } step) navigator.Step(step);
        else if (_input.Confirm) navigator.Press();
    }

    // Read every frame: a plain loop, so nothing is allocated.
    private NavigableScreen TopmostShown()
    {
        for (int i = 0; i < screens.Count; i++)
            if (screens[i].IsShown()) return screens[i];
        return null;
    }

    public static bool Pressed(Key a, Key b = Key.None) => Input.GetKeyDown(a) || (b != Key.None && Input.GetKeyDown(b));

    /// <summary>
    /// The adventure list: the card holding the focus is lit, and the number keys start its level N.
    /// </summary>
    public bool AdventureLevelKeys()
    {
        var card = navigator.Focused?.GetComponentInParent<AdventureItem>() ?? game.adventureUI.items.FirstOrDefault();
        if (card == null) return false;
        if (card != _litCard || !game.adventureUI.IsShown)
        {
            _litCard = card;
            game.adventureUI.FocusAdventure(game.adventureUI.items.IndexOf(card));
        }
        for (int i = 0; i < card.items.Count && i < 9; i++)
        {
            if (!Pressed(Key.Alpha1 + i)) continue;
            card.items[i].ClickItem();
            return true;
        }
        return false;
    }

    /// <summary>A button by its object's name under a root, for a screen's preferred focus.</summary>
    public static UIButton ButtonNamed(GameObject root, string name)
    {
        foreach (var button in root.GetComponentsInChildren<UIButton>())
            if (button.GameObject.Name == name) return button;
        return null;
    }
}
