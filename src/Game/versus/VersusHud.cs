/*
 * Draws the state of a versus match and passes its buttons' clicks back to it. Build creates the
 * panels once; from then on LateUpdate reads the VersusMatch every frame and switches them on or
 * off by its phase, pause and awaited slot, so nothing needs to tell the HUD of a change. The
 * buttons only call the match, and the panels follow on a later read. Text that seldom changes is
 * guarded by remembered values (_captionKey, _captionWinner, _noticePad) or written as its panel
 * opens. Arrays are indexed by slot, the same order as the match's seats, fighters and scores.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Hud;
using static Ragbrawl.Game.Ui.UiKit;

namespace Ragbrawl.Game.Versus;

/// <summary>
/// What versus shows over the fight: each slot's name, health and round wins along the top, the count-in and round
/// captions, the notice while a pulled gamepad is awaited, the scoreboard between rounds and the results with
/// rematch and menu.
/// </summary>
public sealed class VersusHud : Component
{
    /// <summary>The height of the slots' row along the top, which the fight is framed below.</summary>
    public const float StripHeight = 84f;

    public VersusMatch versus;
    public IReadOnlyList<Color> slotColours = Array.Empty<Color>();
    public GameObject strip, notice, scoreboard, results, pause;

    private readonly GameObject[] _slots = new GameObject[VersusRules.MaxSlots];
    private readonly UISprite[] _health = new UISprite[VersusRules.MaxSlots];
    private readonly UILabel[] _wins = new UILabel[VersusRules.MaxSlots];
    private readonly UILabel[] _boardRows = new UILabel[VersusRules.MaxSlots];
    private readonly UILabel[] _resultRows = new UILabel[VersusRules.MaxSlots];
    private UILabel _caption, _notice, _boardTitle, _winner;
    /// <summary>
    /// The fighters whose health the bars show now, kept to notice when the match has brought in
    /// new ones.
    /// </summary>
    private IFighter[] _bound = Array.Empty<IFighter>();
    private string _captionKey;
    /// <summary>
    /// -1 is no pad's number, so the first notice is written whichever pad is missing.
    /// </summary>
    private int _captionWinner = -1, _noticePad = -1;

    // Every row of pips the strip can show, built once: firstTo, then wins.
    private static readonly string[][] PipTexts = Enumerable.Range(0, VersusRules.MaxFirstTo + 1)
        .Select(firstTo => Enumerable.Range(0, firstTo + 1).Select(wins => BuildPips(wins, firstTo)).ToArray()).ToArray();

    /// <summary>
    /// The strip's height goes to the camera as a share of the design height, so the framing
    /// doesn't depend on the window's pixels.
    /// </summary>
    public static FightFraming CameraFraming =>
        new(VersusRules.CloseHalfHeight, VersusRules.WidestHalfHeight, StripHeight / UIScreen.DesignHeight, 0f);

    public bool ResultsShown => results.ActiveInHierarchy;
    public bool PauseShown => pause.ActiveInHierarchy;

    public static VersusHud Build(Transform uiRoot, VersusMatch versus, IReadOnlyList<Color> colours)
    {
        var hud = new GameObject("VersusHud").AddComponent<VersusHud>();
        hud.versus = versus;
        // Must be set before the Build methods below run: they take slotColours[slot], and the
        // default list is empty.
        hud.slotColours = colours;
        var root = UIBuilder.Group(uiRoot, "versusHud");
        root.AddComponent<UIPanel>().Depth = 30;
        hud.BuildStrip(root.Transform);
        hud._caption = Label(root.Transform, "caption", 0f, 120f, 1000f, 120f, 72, "", Accent, depth: 6);
        hud._caption.Effect = UILabelEffect.Outline;
        hud.BuildNotice(root.Transform);
        hud.BuildScoreboard(root.Transform);
        hud.BuildResults(root.Transform);
        // Hung from uiRoot rather than this HUD's group, with depth 35 against the group's 30.
        hud.BuildPause(uiRoot);
        return hud;
    }

    private void BuildStrip(Transform root)
    {
        strip = UIBuilder.Group(root, "strip");
        strip.AddComponent<UIAnchor>().Side = UIPivot.Top;
        for (int slot = 0; slot < VersusRules.MaxSlots; slot++)
        {
            // Centres four boxes 300 apart: slots 0 to 3 stand at -450, -150, 150 and 450, with
            // gaps of 20 between widths of 280.
            float x = (slot - 1.5f) * 300f;
            var box = Sprite(strip.Transform, "slot" + slot, x, -40f, 280f, 64f, Panel, depth: 1);
            _slots[slot] = box.GameObject;
            Label(box.Transform, "name", -105f, 0f, 60f, 50f, 30, VersusText.SlotName(slot), slotColours[slot], depth: 3);
            Sprite(box.Transform, "healthBack", 25f, 8f, 180f, 18f, RowColor, depth: 2);
            // Same place and size as healthBack but one depth higher, so the back shows through
            // where the bar is not filled.
            _health[slot] = Sprite(box.Transform, "health", 25f, 8f, 180f, 18f, slotColours[slot], depth: 3);
            _wins[slot] = Label(box.Transform, "wins", 25f, -16f, 180f, 26f, 20, "", Accent, depth: 3);
        }
    }

    private void BuildNotice(Transform root)
    {
        notice = Sprite(root, "padNotice", 0f, 0f, 820f, 140f, Panel, depth: 10).GameObject;
        _notice = Label(notice.Transform, "text", 0f, 0f, 780f, 110f, 30, depth: 11);
        notice.SetActive(false);
    }

    private void BuildScoreboard(Transform root)
    {
        scoreboard = Sprite(root, "scoreboard", 0f, -40f, 620f, 360f, Panel, depth: 8).GameObject;
        _boardTitle = Label(scoreboard.Transform, "title", 0f, 135f, 560f, 60f, 40, "", Title, depth: 9);
        for (int slot = 0; slot < VersusRules.MaxSlots; slot++)
            _boardRows[slot] = Label(scoreboard.Transform, "row" + slot, 0f, 60f - slot * 60f, 560f, 54f, 32, "", slotColours[slot], depth: 9);
        scoreboard.SetActive(false);
    }

    private void BuildResults(Transform root)
    {
        results = Sprite(root, "versusResults", 0f, 0f, 700f, 500f, Panel, depth: 20).GameObject;
        results.AddComponent<UICollider>();
        var r = results.Transform;
        _winner = Label(r, "winner", 0f, 185f, 640f, 80f, 48, "", Title, depth: 21);
        for (int slot = 0; slot < VersusRules.MaxSlots; slot++)
            _resultRows[slot] = Label(r, "row" + slot, 0f, 95f - slot * 56f, 600f, 50f, 30, "", slotColours[slot], depth: 21);
        var rematch = Button(r, "btnRematch", -150f, -185f, 260f, 72f, ButtonGreen, Rematch, depth: 21);
        Label(rematch.Transform, "lbVersusRematch", 0f, 0f, 240f, 60f, 30, "", depth: 22);
        var menu = Button(r, "btnVersusMenu", 150f, -185f, 260f, 72f, ButtonBlue, ToMenu, depth: 21);
        Label(menu.Transform, "lbVersusMenu", 0f, 0f, 240f, 60f, 30, "", depth: 22);
        results.SetActive(false);
    }

    private void BuildPause(Transform uiRoot)
    {
        // The window gets Resume as its action instead of a plain hide: LateUpdate sets this panel
        // from versus.Paused every frame, so hiding it alone would be undone at once.
        var (screen, window) = Window(uiRoot, "versusPause", new System.Numerics.Vector2(560f, 340f), "lbPausedTitle", Resume, depth: 35);
        pause = screen;
        var w = window.Transform;
        var resume = Button(w, "btnVersusResume", 0f, 20f, 360f, 76f, ButtonGreen, Resume, depth: 3);
        Label(resume.Transform, "lbVersusResume", 0f, 0f, 340f, 64f, 32, "", depth: 4);
        var menu = Button(w, "btnVersusPauseMenu", 0f, -90f, 360f, 76f, ButtonBlue, ToMenu, depth: 3);
        Label(menu.Transform, "lbVersusMenu", 0f, 0f, 340f, 64f, 32, "", depth: 4);
        pause.SetActive(false);
    }

    public void Resume() => versus.Resume();

    public void Rematch() => versus.Rematch();

    public void ToMenu() => versus.Leave();

    protected override void LateUpdate()
    {
        var phase = versus.Phase;
        bool playing = phase != VersusPhase.Idle;
        // Read before the SetActive calls below, which would otherwise erase the difference
        // between a panel that has just opened and one that was already showing.
        bool boardWasShown = scoreboard.ActiveSelf, resultsWereShown = results.ActiveSelf;
        strip.SetActive(playing);
        _caption.GameObject.SetActive(playing);
        // A negative WaitingForSlot means that no pad is awaited; ShowNotice relies on this check
        // when it uses the value as an index.
        notice.SetActive(playing && versus.WaitingForSlot >= 0);
        scoreboard.SetActive(phase == VersusPhase.Scoreboard);
        results.SetActive(phase == VersusPhase.Results);
        pause.SetActive(playing && versus.Paused);
        // While idle the panels have just been switched off, and the score and fighters are not
        // touched.
        if (!playing) return;
        BindHealthBars();
        var score = versus.Score;
        for (int slot = 0; slot < VersusRules.MaxSlots; slot++)
        {
            bool used = slot < score.Slots;
            _slots[slot].SetActive(used);
            // Written every frame, which stays cheap because Pips normally returns a string built
            // beforehand.
            if (used) _wins[slot].Text = Pips(score.WinsOf(slot), score.FirstTo);
        }
        ShowCaption();
        if (notice.ActiveSelf) ShowNotice();
        // The score stands while the board or the results show: their rows are written once, as they open.
        if (scoreboard.ActiveSelf && !boardWasShown)
        {
            _boardTitle.Text = VersusText.Get("versusscore");
            FillRows(_boardRows, score);
        }
        if (results.ActiveSelf && !resultsWereShown)
        {
            // The results can show without a decided match; Winner is read only when the score is
            // over.
            _winner.Text = score.Over ? VersusText.Format("versuswins", VersusText.SlotName(score.Winner)) : "";
            FillRows(_resultRows, score);
        }
    }

    // Each round brings new fighters: their health fills the slot's bar from the first frame they exist.
    private void BindHealthBars()
    {
        var fighters = versus.Fighters;
        // New fighters are told by their count or by the first one being another object, so a
        // round must replace the first fighter for the bars to be bound again.
        if (_bound.Length == fighters.Count && (_bound.Length == 0 || _bound[0] == fighters[0])) return;
        // A copy, so the comparison above still works if the match changes its own list in place.
        _bound = fighters.ToArray();
        for (int slot = 0; slot < _bound.Length; slot++)
        {
            // Refilled before binding, so that what was left of the last fighter's health doesn't
            // carry over.
            _health[slot].FillAmount = 1f;
            _bound[slot].BindHealthBar(new SpriteHealthBar(_health[slot]));
        }
    }

    // The caption's text is built only when its key or the round's winner changes, not every frame.
    private void ShowCaption()
    {
        string caption = versus.Caption;
        int roundWinner = versus.RoundWinner;
        // The winner is compared as well as the key: two rounds can end on the same caption with
        // different names in it.
        if (caption == _captionKey && roundWinner == _captionWinner) return;
        (_captionKey, _captionWinner) = (caption, roundWinner);
        // An empty caption or one starting with a digit, such as a count of "3", is shown as it
        // stands; anything else is a text key, and "versusroundwon" also takes the winner's name.
        // The length is tested first because caption[0] fails on an empty string.
        _caption.Text = caption.Length == 0 || char.IsDigit(caption[0]) ? caption
            : caption == "versusroundwon" ? VersusText.Format(caption, VersusText.SlotName(roundWinner))
            : VersusText.Get(caption);
    }

    private void ShowNotice()
    {
        int pad = versus.Seats[versus.WaitingForSlot].Pad;
        if (pad == _noticePad) return;
        _noticePad = pad;
        // Pads count from 0 but are shown from 1, so pad 0 reads as 1.
        _notice.Text = VersusText.Format("versuspadgone", pad + 1);
    }

    private void FillRows(UILabel[] rows, VersusScore score)
    {
        for (int slot = 0; slot < rows.Length; slot++)
        {
            // Rows past the match's slots are hidden and left unread, as they have no seat or
            // score.
            bool used = slot < score.Slots;
            rows[slot].GameObject.SetActive(used);
            if (used)
                rows[slot].Text = VersusText.SlotName(slot) + "  " + VersusText.Device(versus.Seats[slot]) + "   " + Pips(score.WinsOf(slot), score.FirstTo);
        }
    }

    /// <summary>
    /// Looks the row up in PipTexts, clamping wins to the row's ends: 7 wins in a first to 5 gives
    /// five full stars. A firstTo outside the table is built afresh instead of failing on the
    /// index.
    /// </summary>
    private static string Pips(int wins, int firstTo) =>
        firstTo is >= 0 and <= VersusRules.MaxFirstTo ? PipTexts[firstTo][Math.Clamp(wins, 0, firstTo)] : BuildPips(wins, firstTo);

    /// <summary>
    /// One full star per win, then empty ones up to firstTo: 1 win of 3 gives ★☆☆, and 5 of 3 gives
    /// ★★★. The inner Math.Max(0, firstTo) matters for a negative firstTo, as Math.Clamp throws
    /// when its upper bound is below its lower one.
    /// </summary>
    private static string BuildPips(int wins, int firstTo) =>
        new string('★', Math.Clamp(wins, 0, Math.Max(0, firstTo))) + new string('☆', Math.Max(0, firstTo - Math.Max(0, wins)));
}
