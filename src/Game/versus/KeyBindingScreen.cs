/*
 * Shows both keyboard halves' versus keys as a grid of buttons and lets the player change them.
 * Build makes the grid once and leaves it hidden; Show fills in the key names. A grid button calls
 * Listen, which records the action in _waiting, and ReadKeys, polled while the screen is in use,
 * turns the next key press into a SeatKeys.Rebind and clears it. Refresh rewrites the grid after
 * every such change, since one rebind can alter two buttons.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Language;
using static Ragbrawl.Game.Ui.UiKit;

namespace Ragbrawl.Game.Versus;

/// <summary>
/// The versus keys, opened from the options: each keyboard half's five actions with their keys. Pressing an
/// action's button waits for the next key (Escape gives up) and binds it (<see cref="SeatKeys.Rebind"/>); one button
/// restores every default.
/// </summary>
public sealed class KeyBindingScreen : Component
{
    private static readonly SeatKind[] Halves = { SeatKind.KeyboardLeft, SeatKind.KeyboardRight };
    private static readonly SeatAction[] Actions = Enum.GetValues<SeatAction>();
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly string[] HalfKeys = { VersusText.KeyboardLeftKey, VersusText.KeyboardRightKey };
    private static readonly string[] ActionKeys = Array.ConvertAll(Actions, action => "versusaction" + action.ToString().ToLowerInvariant());

    public GameObject panel;
    /// <summary>
    /// Indexed by half, then action, in the order of Halves and Actions. The size is fixed, so a
    /// sixth SeatAction would run past it in Build.
    /// </summary>
    private readonly UILabel[,] _keys = new UILabel[2, 5];
    private (SeatKind Kind, SeatAction Action)? _waiting;

    public bool IsShown => panel.ActiveInHierarchy;
    public bool Waiting => _waiting != null;

    public static KeyBindingScreen Build(Transform uiRoot)
    {
        var screen = new GameObject("VersusKeys").AddComponent<KeyBindingScreen>();
        var (root, window) = Window(uiRoot, "versusKeys", new Vector2(900f, 600f), "lbVersusKeysTitle", screen.Hide, depth: 70);
        screen.panel = root;
        var w = window.Transform;
        for (int half = 0; half < Halves.Length; half++)
        {
            float x = half == 0 ? -220f : 220f;
            Label(w, "half" + half, x, 190f, 380f, 44f, 28, "", Accent, depth: 3).GameObject.AddComponent<PackText>().key = HalfKeys[half];
            for (int a = 0; a < Actions.Length; a++)
            {
                float y = 120f - a * 70f;
                Label(w, "action" + half + a, x - 90f, y, 190f, 50f, 24, depth: 3).GameObject.AddComponent<PackText>().key = ActionKeys[a];
                // Copied inside the loop so that each button's lambda keeps its own pair;
                // capturing half and a would leave every button with their final values, 2 and 5.
                var (kind, action) = (Halves[half], Actions[a]);
                var button = Button(w, "btnKey" + half + a, x + 100f, y, 150f, 56f, ButtonBlue, () => screen.Listen(kind, action), depth: 3);
                screen._keys[half, a] = Label(button.Transform, "key", 0f, 0f, 140f, 48f, 26, depth: 4);
            }
        }
        var defaults = Button(w, "btnVersusDefaults", 0f, -240f, 320f, 64f, ButtonOrange, screen.RestoreDefaults, depth: 3);
        Label(defaults.Transform, "lbVersusDefaults", 0f, 0f, 300f, 56f, 26, depth: 4);
        root.SetActive(false);
        return screen;
    }

    public void Show()
    {
        _waiting = null;
        panel.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        // Closing drops the wait too; otherwise ReadKeys would go on claiming keys and bind the
        // next one with the screen hidden.
        _waiting = null;
        panel.SetActive(false);
    }

    public void Listen(SeatKind kind, SeatAction action)
    {
        _waiting = (kind, action);
        Refresh();
    }

    public void RestoreDefaults()
    {
        SeatKeys.RestoreDefaults();
        _waiting = null;
        Refresh();
    }

    /// <summary>While an action waits for its key, every key is kept from the focus: the next one is bound.</summary>
    public bool ReadKeys()
    {
        // False leaves the keys to the focus. Once an action waits the answer is true, even on
        // frames without a press and on the frame that ends the wait.
        if (_waiting is not { } waiting) return false;
        foreach (var key in AllKeys)
        {
            if (key == Key.None || !Input.GetKeyDown(key)) continue;
            // Escape ends the wait with the old key kept, so it can't be bound here. Rebind swaps
            // on a clash: with the defaults, giving the left half's Jump (W) the key F leaves its
            // Attack on W.
            if (key != Key.Escape) SeatKeys.Rebind(waiting.Kind, waiting.Action, key);
            _waiting = null;
            Refresh();
            break;
        }
        return true;
    }

    private void Refresh()
    {
        var pack = GameLanguguage.Current;
        for (int half = 0; half < Halves.Length; half++)
            for (int a = 0; a < Actions.Length; a++)
                _keys[half, a].Text = _waiting == (Halves[half], Actions[a]) ? VersusText.Get("versuspresskey")
                    : GuideKeys.KeyName(SeatKeys.KeyOf(Halves[half], Actions[a]), pack);
    }

    // The column and row names follow the language in use; their keys are fixed, so a frame only looks one up.
    private sealed class PackText : Component
    {
        /// <summary>
        /// Set after AddComponent returns, so Awake fetches just the label and leaves the key to
        /// LateUpdate.
        /// </summary>
        public string key;
        private UILabel _label;

        protected override void Awake() => _label = GetComponent<UILabel>();

        protected override void LateUpdate() => _label.Text = VersusText.Get(key);
    }
}
