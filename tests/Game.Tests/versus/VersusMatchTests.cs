/*
 * Runs versus matches on the real gameplay scene without a window, using simulated keys and
 * gamepads. VersusMatchTests starts a four-seat match in its constructor and lets the count-in
 * pass, so its tests begin in the fighting phase; JoinScreenTests goes through the menu and join
 * screen instead. Input is set first and takes effect when the host is stepped. Fighters, seats
 * and drivers share one slot order, which is why slot numbers can be used throughout.
 */
using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Versus.Tests;

/// <summary>A four-seat versus match on the real gameplay scene, headless, fed by the keyboard and two gamepads.</summary>
public sealed class VersusMatchTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();
    private readonly VersusMatch _versus;

    public VersusMatchTests()
    {
        // A fixed seed makes the random choices repeat, so the positions and movements checked
        // below do not vary between runs.
        Rand.Seed(3);
        _host.LoadScene(_ => GameplayScene.Build(), GameplayScene.Name);
        // Attached after the scene is loaded, because Game.instance comes from that scene.
        _versus = VersusStage.Attach(Match.Game.instance);
        // Both pads are connected before Begin, since a seat whose gamepad is missing pauses the
        // match.
        Input.SetGamepadConnected(0, true);
        Input.SetGamepadConnected(1, true);
        _host.StepSeconds(0.5f);
        _versus.Begin(new[] { Seat.KeyboardLeft, Seat.KeyboardRight, Seat.Gamepad(0), Seat.Gamepad(1) }, VersusRules.DefaultFirstTo);
        // Long enough for the count-in to end. The first test confirms it by asserting the
        // Fighting phase.
        _host.StepSeconds(3f);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The driver sits on the fighter's root object and holds the input read for that slot.
    /// </summary>
    private SeatDriver Driver(int slot) => _versus.Fighters[slot].Root.GetComponent<SeatDriver>();

    /// <summary>
    /// The root alone does not tell where the body is, so the main rig's offset from it is added.
    /// </summary>
    private float MainBodyZ(int slot) => _versus.Fighters[slot].Root.Transform.Position.Z + _versus.Fighters[slot].MainRigLocalPosition.Z;

    [Fact]
    public void Both_keyboard_halves_and_two_gamepads_pressed_in_one_frame_drive_four_fighters_apart()
    {
        Assert.Equal(VersusPhase.Fighting, _versus.Phase);
        // ToArray reads the positions now. A lazy query would be evaluated later and compare the
        // moved fighters with themselves.
        var start = Enumerable.Range(0, 4).Select(MainBodyZ).ToArray();
        Input.SetKey(Key.A, true);                           // left half: forward
        Input.SetKey(Key.Right, true);                       // right half: back
        Input.SetButton(0, GamepadButton.DpadLeft, true);    // first pad: forward
        Input.SetAxis(1, GamepadAxis.LeftX, 1f);             // second pad's stick: back
        // One step for all four inputs, so that a device overwriting another's input within the
        // same frame would be noticed.
        _host.Step();

        Assert.Equal((true, false), (Driver(0).Forward, Driver(0).Back));
        Assert.Equal((false, true), (Driver(1).Forward, Driver(1).Back));
        Assert.Equal((true, false), (Driver(2).Forward, Driver(2).Back));
        Assert.Equal((false, true), (Driver(3).Forward, Driver(3).Back));

        _host.StepSeconds(0.6f);
        var moved = Enumerable.Range(0, 4).Select(slot => MainBodyZ(slot) - start[slot]).ToArray();
        // The product is negative only when the two moved in opposite directions. A fighter that
        // stood still gives 0 and fails as well.
        Assert.True(moved[0] * moved[1] < 0f, $"the keyboard's halves walk their fighters opposite ways: {string.Join(", ", moved)}");
        Assert.True(moved[2] * moved[3] < 0f, $"the two gamepads walk theirs opposite ways: {string.Join(", ", moved)}");

        Input.SetKey(Key.F, true);                           // the left half's attack is not the right half's
        _host.Step();
        Assert.Equal((true, false), (Driver(0).Attacking, Driver(1).Attacking));
    }

    [Fact]
    public void A_gamepad_pulled_out_mid_round_pauses_the_match_until_it_is_back()
    {
        // Gamepad(1) was given the fourth seat, so the match waits for slot 3.
        Input.SetGamepadConnected(1, false);
        _host.Step();
        Assert.Equal(3, _versus.WaitingForSlot);
        Assert.Equal(0f, Time.TimeScale);
        float roundTime = _versus.RoundSeconds;
        _host.StepSeconds(1f);
        // With the time scale at 0 the round clock must not move at all, so the values are
        // compared exactly although a second of frames was run.
        Assert.Equal(roundTime, _versus.RoundSeconds);

        Input.SetGamepadConnected(1, true);
        _host.Step();
        // -1 means that no slot is being waited for.
        Assert.Equal(-1, _versus.WaitingForSlot);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Escape_pauses_the_round_with_resume_and_menu_and_a_second_pad_start_resumes_it()
    {
        Press(Key.Escape);
        // Looked up while the panel is open and kept, because the test still needs it after the
        // panel has been hidden.
        var pause = GameObject.Find("versusPause");
        Assert.True(_versus.Paused && pause.ActiveInHierarchy, "Escape pauses rather than leaving");
        // Pausing is a state beside the phase, so the round is still Fighting and can carry on
        // where it stopped.
        Assert.Equal(VersusPhase.Fighting, _versus.Phase);
        float roundTime = _versus.RoundSeconds;
        _host.StepSeconds(1f);
        Assert.Equal(roundTime, _versus.RoundSeconds);
        // The fighters are cut off from input during the pause, and resuming has to give control
        // back.
        Assert.False(Driver(0).CanControl);

        Input.SetButton(1, GamepadButton.Start, true);       // any seat's pad resumes, not only the first
        _host.Step();
        Input.SetButton(1, GamepadButton.Start, false);
        _host.Step();
        Assert.False(_versus.Paused);
        Assert.True(Driver(0).CanControl);
        // The clock continues from the stopped value, which shows that the round was not
        // restarted.
        Assert.True(_versus.RoundSeconds > roundTime);

        Press(Key.Escape);
        var menu = KeyboardShortcuts.ButtonNamed(pause, "btnVersusPauseMenu");
        menu.OnPointerClick(0);                          // the mouse's click on Menu
        _host.Step();
        Assert.Equal(VersusPhase.Idle, _versus.Phase);
        Assert.False(pause.ActiveInHierarchy);
        // Leaving from a pause must also set time going again, or the menu would be left with a
        // stopped clock.
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Down for one frame and up for the next, so that the press is seen once and a second press of
    /// the same key counts as new.
    /// </summary>
    private void Press(Key key)
    {
        Input.SetKey(key, true);
        _host.Step();
        Input.SetKey(key, false);
        _host.Step();
    }

    [Fact]
    public void The_camera_keeps_every_living_fighter_below_the_slots_row_and_gives_endless_its_framing_back()
    {
        var follow = GameObject.Find("CameraRig").GetComponent<Cameras.CameraFollow>();
        Assert.Equal(VersusHud.CameraFraming, follow.Framing);
        // The framing is sampled once a second for eight seconds, so it is checked at different
        // fighter positions rather than just at the start.
        for (int second = 0; second < 8; second++)
        {
            _host.StepSeconds(1f);
            var (rest, halfHeight) = follow.Target();
            // The top inset is a share of the full height, which is twice the half height. With a
            // half height of 5 and an inset of 0.1, the usable top is 5 * (1 - 0.2) = 4 above the
            // centre.
            float halfWidth = halfHeight * Cameras.CameraFollow.DesignAspect, top = rest.Y + halfHeight * (1f - 2f * follow.TopInset);
            Assert.InRange(halfHeight, VersusRules.CloseHalfHeight, VersusRules.WidestHalfHeight);
            // Dead fighters are left out, as the camera does not have to keep them in view.
            foreach (var fighter in _versus.Fighters.Where(f => f.IsAlive))
            {
                var p = fighter.Root.Transform.Position + fighter.MainRigLocalPosition;
                Assert.InRange(p.Z, rest.Z - halfWidth, rest.Z + halfWidth);
                Assert.InRange(p.Y, rest.Y - halfHeight, top);
            }
        }

        // Leaving must undo the versus framing. The top inset is compared with the ordinary
        // header's share to show that the endless view is back.
        _versus.Leave();
        Assert.NotEqual(VersusHud.CameraFraming, follow.Framing);
        Assert.Equal(HudBuilderHeaderShare, follow.TopInset);
    }

    /// <summary>
    /// The header's height as a fraction of the design height, the same unit as TopInset.
    /// </summary>
    private static float HudBuilderHeaderShare => Hud.HudBuilder.HeaderHeight / Engine.UI.UIScreen.DesignHeight;

    [Fact]
    public void Nothing_is_paid_from_versus_and_no_fighter_counts_as_the_player()
    {
        // Both flags are false for all four: a versus fighter is neither the human player, whom
        // rewards are tied to, nor run by the computer.
        Assert.All(_versus.Fighters, f => Assert.False(Fighters.FighterLink.InfoOf(f).IsHumanPlayer));
        Assert.All(_versus.Fighters, f => Assert.False(f.ComputerControl));
    }
}

/// <summary>The join screen on the real gameplay scene, walked with the keyboard's two halves.</summary>
public sealed class JoinScreenTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Two frames per press: the key is seen going down in the first and is free again after the
    /// second.
    /// </summary>
    private void Press(Key key)
    {
        Input.SetKey(key, true);
        _host.Step();
        Input.SetKey(key, false);
        _host.Step();
    }

    [Fact]
    public void Two_people_on_one_keyboard_join_ready_up_and_the_match_starts_with_their_seats()
    {
        Rand.Seed(2);
        // Versus is attached while the scene is being built, so it is already there when the first
        // frame runs.
        _host.LoadScene(_ => VersusStage.Attach(GameplayScene.Build()), GameplayScene.Name);
        _host.StepSeconds(0.5f);
        var game = Match.Game.instance;
        var versus = Engine.GameObject.Find("Versus").GetComponent<VersusMatch>();
        // The daily reward panel may be open over the menu on a fresh store. The null checks let
        // the test go on when it is not there.
        GameObject.Find("DailyRewardUI")?.GetComponent<Reward.DailyRewardUI>()?.Hide();
        Press(Key.V);                                        // the menu's shortcut
        var join = GameObject.Find("VersusJoin").GetComponent<JoinScreen>();
        Assert.True(join.IsShown);

        // The order of joining decides the slots, not the side of the keyboard, so the right half
        // gets slot 0.
        Press(Key.Up);                                       // right half joins first: P1
        Press(Key.F);                                        // left half joins: P2
        Assert.Equal((Seat.KeyboardRight, Seat.KeyboardLeft), (join.roster.PersonAt(0), join.roster.PersonAt(1)));
        Press(Key.Alpha5);                                   // the match's length: first to 5
        KeyboardShortcuts.ButtonNamed(join.panel, "btnFirstTo").OnPointerClick(0);   // and once round: 5 → 1
        KeyboardShortcuts.ButtonNamed(join.panel, "btnFirstTo").OnPointerClick(0);   // 1 → 2
        Assert.Contains("2", GameObject.Find("btnFirstTo").GetComponentInChildren<Engine.UI.UILabel>().Text);
        // K readies the right half. With the left half still not ready, the match has to stay
        // Idle.
        Press(Key.K);
        Assert.Equal(VersusPhase.Idle, versus.Phase);
        // F joined the left half earlier and now readies it. As the last person to do so, this
        // press starts the match.
        Press(Key.F);
        Assert.Equal(2, versus.Score.FirstTo);

        Assert.False(join.IsShown);
        Assert.Equal(VersusPhase.CountIn, versus.Phase);
        // The seats are handed over in slot order, so the right half stays first.
        Assert.Equal(new[] { Seat.KeyboardRight, Seat.KeyboardLeft }, versus.Seats);
        // Empty places in the player list are null, so only the two real fighters are counted.
        Assert.Equal(2, game.players.Count(p => p != null));
    }
}
