using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using static Ragbrawl.Game.Ui.UiKit;

namespace Ragbrawl.Game.Versus;

/// <summary>
/// The versus join screen: four slot cards, each with its colour, its device, its keys and whether it is ready. A
/// press of jump or attack on a keyboard half or a gamepad takes the first free slot, attack then readies it and
/// the power-up key leaves it; a slot without a person can be given to the computer with its button. The match
/// starts as soon as every person is ready, played to the round wins chosen on the screen's length button (or the
/// number keys 1 to 5).
/// </summary>
public sealed class JoinScreen : Component
{
    public const float CardWidth = 250f, CardHeight = 300f;

    public VersusMatch versus;
    public readonly JoinRoster roster = new();
    public GameObject panel;
    public IReadOnlyList<Color> slotColours = Array.Empty<Color>();

    private readonly UILabel[] _device = new UILabel[JoinRoster.Slots];
    private readonly UILabel[] _keys = new UILabel[JoinRoster.Slots];
    private readonly UILabel[] _ready = new UILabel[JoinRoster.Slots];
    private readonly UISprite[] _cards = new UISprite[JoinRoster.Slots];
    private readonly UIButton[] _computer = new UIButton[JoinRoster.Slots];
    private readonly UILabel[] _computerLabel = new UILabel[JoinRoster.Slots];
    private UILabel _firstTo;

    private static readonly Seat[] Candidates =
    {
        Seat.KeyboardLeft, Seat.KeyboardRight, Seat.Gamepad(0), Seat.Gamepad(1), Seat.Gamepad(2), Seat.Gamepad(3),
    };

    public bool IsShown => panel.ActiveInHierarchy;

    public static JoinScreen Build(Transform uiRoot, VersusMatch versus, IReadOnlyList<Color> colours)
    {
        var join = new GameObject("VersusJoin").AddComponent<JoinScreen>();
        join.versus = versus;
        join.slotColours = colours;
        var (screen, window) = Window(uiRoot, "versusJoin", new Vector2(1160f, 620f), "lbVersusTitle", join.Hide, depth: 40);
        join.panel = screen;
        var w = window.Transform;
        Label(w, "lbVersusJoinHint", 0f, 228f, 1060f, 40f, 22, depth: 3);
        for (int slot = 0; slot < JoinRoster.Slots; slot++) join.BuildCard(w, slot);
        var firstTo = Button(w, "btnFirstTo", 0f, -273f, 440f, 46f, ButtonBlue, join.CycleFirstTo, depth: 3);
        join._firstTo = Label(firstTo.Transform, "caption", 0f, 0f, 424f, 40f, 24, depth: 4);
        Label(w, "lbVersusFirstToKeys", 370f, -273f, 260f, 40f, 20, depth: 3);
        screen.SetActive(false);
        return join;
    }

    private void BuildCard(Transform window, int slot)
    {
        float x = (slot - 1.5f) * (CardWidth + 20f);
        var card = Sprite(window, "slot" + slot, x, 20f, CardWidth, CardHeight, RowColor, depth: 2);
        _cards[slot] = card;
        var c = card.Transform;
        Sprite(c, "colour", 0f, CardHeight / 2f - 14f, CardWidth, 28f, slotColours[slot], depth: 3);
        Label(c, "name", 0f, CardHeight / 2f - 60f, CardWidth - 20f, 50f, 40, VersusText.SlotName(slot), slotColours[slot], depth: 4);
        _device[slot] = Label(c, "device", 0f, 40f, CardWidth - 20f, 40f, 24, depth: 4);
        _keys[slot] = Label(c, "keys", 0f, -30f, CardWidth - 16f, 70f, 19, depth: 4);
        _ready[slot] = Label(c, "ready", 0f, -105f, CardWidth - 20f, 40f, 24, depth: 4);
        int s = slot;
        _computer[slot] = Button(window, "btnComputer" + slot, x, -215f, CardWidth, 56f, ButtonBlue, () => CycleComputer(s), depth: 3);
        _computerLabel[slot] = Label(_computer[slot].Transform, "caption", 0f, 0f, CardWidth - 16f, 48f, 22, depth: 4);
    }

    public void Show()
    {
        panel.SetActive(true);
        Refresh();
    }

    public void Hide() => panel.SetActive(false);

    public void CycleFirstTo()
    {
        roster.CycleFirstTo();
        Refresh();
    }

    public void CycleComputer(int slot)
    {
        roster.CycleComputer(slot);
        Refresh();
    }

    /// <summary>
    /// The seats' presses this frame, before the focus keys: true when one joined, readied or left, so that press
    /// does not also move the focus or press a button.
    /// </summary>
    public bool ReadSeats()
    {
        bool used = false;
        foreach (var seat in Candidates)
        {
            if (!SeatKeys.Connected(seat)) continue;
            int slot = roster.SlotOf(seat);
            if (slot < 0)
            {
                if (!SeatKeys.Pressed(seat, SeatAction.Jump) && !SeatKeys.Pressed(seat, SeatAction.Attack)) continue;
                roster.Join(seat);
                used = true;
            }
            else if (SeatKeys.Pressed(seat, SeatAction.Attack))
            {
                roster.ToggleReady(slot);
                used = true;
            }
            else if (SeatKeys.Pressed(seat, SeatAction.PowerUp))
            {
                roster.Leave(slot);
                used = true;
            }
        }
        // The keyboard's join, ready and leave keys never also act on the focus here, taken or not; its walking
        // keys (A, D and the arrows) still move the focus.
        used |= AnyKeyboardJoinKey();
        used = used || FirstToKeys();
        if (used) Refresh();
        if (roster.CanStart) StartMatch();
        return used;
    }

    // The number keys 1 to 5 set the match's length straight away.
    private bool FirstToKeys()
    {
        for (int wins = 1; wins <= VersusRules.MaxFirstTo; wins++)
        {
            if (!Input.GetKeyDown(Key.Alpha0 + wins)) continue;
            roster.SetFirstTo(wins);
            return true;
        }
        return false;
    }

    private static bool AnyKeyboardJoinKey() =>
        SeatKeys.Pressed(Seat.KeyboardLeft, SeatAction.Jump) || SeatKeys.Pressed(Seat.KeyboardLeft, SeatAction.Attack)
        || SeatKeys.Pressed(Seat.KeyboardLeft, SeatAction.PowerUp) || SeatKeys.Pressed(Seat.KeyboardRight, SeatAction.Jump)
        || SeatKeys.Pressed(Seat.KeyboardRight, SeatAction.Attack) || SeatKeys.Pressed(Seat.KeyboardRight, SeatAction.PowerUp);

    private void StartMatch()
    {
        Hide();
        versus.Begin(roster.TakeSeats(), roster.FirstTo);
    }

    private void Refresh()
    {
        _firstTo.Text = VersusText.Format("versusfirstto", roster.FirstTo);
        for (int slot = 0; slot < JoinRoster.Slots; slot++)
        {
            var person = roster.PersonAt(slot);
            var computer = roster.ComputerAt(slot);
            _device[slot].Text = person != null ? VersusText.Device(person) : computer != null ? VersusText.Computer(computer) : VersusText.Get("versusempty");
            _keys[slot].Text = person != null ? VersusText.Keys(person) : "";
            bool ready = roster.IsReady(slot);
            _ready[slot].Text = person == null ? "" : VersusText.Get(ready ? "versusready" : "versusnotready");
            _ready[slot].Color = ready ? OnGreen : Text;
            _cards[slot].Color = person != null || computer != null ? WindowColor : RowColor;
            _computer[slot].GameObject.SetActive(person == null);
            _computerLabel[slot].Text = VersusText.Computer(computer);
        }
    }
}
