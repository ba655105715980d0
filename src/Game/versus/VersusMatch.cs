using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Cameras;
using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Match;

namespace Ragbrawl.Game.Versus;

/// <summary>
/// Local versus on the director's stage: its fighters, arenas, weapon pool and drop points. Rounds in the rotating
/// arenas, last fighter standing takes the round, first to <see cref="VersusScore.FirstTo"/> wins. Each person's
/// fighter is driven from its seat (<see cref="SeatDriver"/>), the computer's by the computer control. Nothing is
/// paid from here: no fighter is the human player, so no coins or mission progress come of a round.
/// </summary>
public sealed class VersusMatch : Component
{
    public Match.Game game;

    /// <summary>The fight camera, framed for versus while a match is on and given back its framing after.</summary>
    public CameraFollow camera;

    /// <summary>Every seat is handed to the computer control (sims).</summary>
    public bool autoplay;

    public VersusPhase Phase { get; private set; } = VersusPhase.Idle;
    public VersusScore Score { get; private set; }
    public IReadOnlyList<Seat> Seats => _seats;
    public int RoundWinner { get; private set; } = VersusScore.Draw;

    /// <summary>The slot whose gamepad was pulled out: the match waits for it (−1 when none).</summary>
    public int WaitingForSlot { get; private set; } = -1;

    /// <summary>A person paused the match: the round's time stands still until <see cref="Resume"/>.</summary>
    public bool Paused { get; private set; }

    /// <summary>The count-in's "3", "2", "1" or the language key of what the screen announces, or empty.</summary>
    public string Caption { get; private set; } = "";

    /// <summary>Game seconds since the round's arena appeared.</summary>
    public float RoundSeconds => Phase == VersusPhase.Idle ? 0f : Time.GameTime - _roundStart;

    /// <summary>The fighter of each slot in the round under way.</summary>
    public IReadOnlyList<IFighter> Fighters => _fighters;

    /// <summary>Raised as a round is decided, with its length in game seconds.</summary>
    public event Action<float> RoundDecided;

    public event Action MatchOver;

    private readonly List<Seat> _seats = new();
    private readonly List<IFighter> _fighters = new();
    private readonly List<CharacterInformation> _infos = new();
    private readonly List<IHoldableWeapon> _lastDrop = new();
    private GameSession _arenas;
    private IFighter[] _everyone = Array.Empty<IFighter>();
    private FightFraming? _framingBefore;
    private float _roundStart;
    private Coroutine _flow, _drops, _boxes;

    public void Begin(IReadOnlyList<Seat> seats, int firstTo)
    {
        _seats.Clear();
        _seats.AddRange(seats);
        Score = new VersusScore(_seats.Count, firstTo);
        _arenas = new GameSession(n => Rand.Match.Range(0, n));
        _arenas.ResetSessionData(game.mapPrefabs.Select(t => t.Id));
        game.menuUI?.Hide();
        game.visualEffect?.Hide();
        game.ingameUI?.Hide();
        game.services.ShowCoinTopRight(false);
        if (camera != null && _framingBefore == null)
        {
            _framingBefore = camera.Framing;
            camera.Framing = VersusHud.CameraFraming;
        }
        StartRound();
    }

    /// <summary>The same seats again from nothing.</summary>
    public void Rematch() => Begin(_seats.ToList(), Score.FirstTo);

    /// <summary>Back to the main menu; the round's leftovers go with the director's clean-up.</summary>
    public void Leave()
    {
        StopFlow();
        Phase = VersusPhase.Idle;
        Caption = "";
        WaitingForSlot = -1;
        Paused = false;
        Time.TimeScale = 1f;
        _fighters.Clear();
        _infos.Clear();
        if (camera != null && _framingBefore is { } before) camera.Framing = before;
        _framingBefore = null;
        game.LoadMenu(false);
    }

    /// <summary>Stops the round where it is; nothing to pause before the rounds or on the results.</summary>
    public void Pause()
    {
        if (Phase is VersusPhase.Idle or VersusPhase.Results) return;
        Paused = true;
        SetControl(false);
        ApplyTimeScale();
    }

    public void Resume()
    {
        if (!Paused) return;
        Paused = false;
        SetControl(Phase == VersusPhase.Fighting);
        ApplyTimeScale();
    }

    // Both a pause and an awaited gamepad stop the clock; only with neither does it run.
    private void ApplyTimeScale() => Time.TimeScale = Paused || WaitingForSlot >= 0 ? 0f : 1f;

    private void StopFlow()
    {
        StopCoroutine(_flow);
        StopCoroutine(_drops);
        StopCoroutine(_boxes);
    }

    private void StartRound()
    {
        StopFlow();
        Paused = false;
        Time.TimeScale = 1f;
        game.weaponPool.DestroyAllBullets();
        game.ClearOlds();
        _lastDrop.Clear();
        SpawnArena();
        SpawnFighters();
        RoundWinner = VersusScore.Draw;
        _roundStart = Time.GameTime;
        _flow = StartCoroutine(CountIn());
    }

    private void SpawnArena()
    {
        var template = game.mapPrefabs.First(t => t.Id == _arenas.currentMapID);
        var map = Templates.Instantiate(template.TemplateName, Vector3.Zero, Quaternion.Identity).GetComponent<Map>();
        var closing = map.GetComponent<ClosingIn>();
        if (closing != null) closing.Delay = VersusRules.CloseInAfter;
        game.playingMap = map;
        game.SetBackground(map.backgroundID);
    }

    private void SpawnFighters()
    {
        _fighters.Clear();
        _infos.Clear();
        Array.Clear(game.players);
        for (int slot = 0; slot < _seats.Count; slot++)
        {
            var seat = _seats[slot];
            var fighter = game.playerPrefab();
            game.players[slot] = fighter;
            _fighters.Add(fighter);
            _infos.Add(FighterLink.InfoOf(fighter));
            fighter.Root.Name = "P" + (slot + 1);
            fighter.SetColor(game.playerColors[slot]);
            Match.Game.SetCharacterLayer(fighter.Root, FighterLayers.For(slot));
            fighter.MaxHealth = seat.IsPerson ? VersusRules.FighterHealth : VersusRules.ComputerHealth(seat.Level);
            fighter.Respawn(-1f);
            fighter.Root.Transform.Position = game.playingMap.spawnPosition[slot] - fighter.MainRigLocalPosition;
        }
        _everyone = _fighters.ToArray();
        for (int slot = 0; slot < _seats.Count; slot++)
        {
            var fighter = _fighters[slot];
            bool computer = autoplay || !_seats[slot].IsPerson;
            fighter.ComputerControl = computer;
            fighter.RegisterEnemies(_everyone);
            fighter.StartDelay = VersusRules.SpawnShieldSeconds;
            if (!_seats[slot].IsPerson) continue;
            _infos[slot].Crown?.SetActive(true); // the marker: a person plays this one
            if (computer) continue;
            var driver = fighter.Root.AddComponent<SeatDriver>();
            driver.Seat = _seats[slot];
            driver.Fighters = _infos;
        }
    }

    private IEnumerator CountIn()
    {
        Phase = VersusPhase.CountIn;
        foreach (var caption in new[] { "3", "2", "1" })
        {
            Caption = caption;
            yield return new WaitForSeconds(Match.Game.CountInStart);
        }
        Caption = "fight";
        foreach (var fighter in _fighters)
        {
            fighter.DeFreeze();
            fighter.Shield(VersusRules.SpawnShieldSeconds);
        }
        SetControl(true);
        Phase = VersusPhase.Fighting;
        _drops = StartCoroutine(DropWeapons());
        if (Rand.Match.Range(0f, 100f) < VersusRules.BoxChancePercent) _boxes = StartCoroutine(DropBoxes());
        yield return new WaitForSeconds(0.5f);
        Caption = "";
    }

    private void SetControl(bool on)
    {
        foreach (var fighter in _fighters)
        {
            var driver = fighter.Root.GetComponent<SeatDriver>();
            if (driver != null) driver.CanControl = on;
        }
    }

    protected override void Update()
    {
        if (Phase == VersusPhase.Idle) return;
        WatchGamepads();
        if (WaitingForSlot >= 0 || Paused) return;
        if (Phase != VersusPhase.Fighting) return;
        int alive = 0, last = VersusScore.Draw;
        for (int slot = 0; slot < _fighters.Count; slot++)
        {
            if (!_fighters[slot].IsAlive) continue;
            alive++;
            last = slot;
        }
        if (alive <= 1) EndRound(alive == 1 ? last : VersusScore.Draw);
        else if (RoundSeconds >= VersusRules.RoundLimit) EndRound(VersusScore.Draw);
    }

    // A pulled gamepad stops the whole match rather than leave its fighter standing there; plugging it back resumes.
    private void WatchGamepads()
    {
        if (Phase is VersusPhase.Results or VersusPhase.Idle || autoplay) return;
        int missing = -1;
        for (int slot = 0; slot < _seats.Count && missing < 0; slot++)
            if (!SeatKeys.Connected(_seats[slot])) missing = slot;
        if (missing == WaitingForSlot) return;
        WaitingForSlot = missing;
        ApplyTimeScale();
    }

    private void EndRound(int winner)
    {
        RoundWinner = winner;
        Score.RecordRound(winner);
        Phase = VersusPhase.RoundOver;
        SetControl(false);
        StopCoroutine(_drops);
        StopCoroutine(_boxes);
        RoundDecided?.Invoke(RoundSeconds);
        _flow = StartCoroutine(AfterRound());
    }

    private IEnumerator AfterRound()
    {
        Caption = RoundWinner == VersusScore.Draw ? "versusdraw" : "versusroundwon";
        yield return new WaitForSeconds(VersusRules.RoundEndPause);
        Caption = "";
        if (Score.Over)
        {
            Phase = VersusPhase.Results;
            MatchOver?.Invoke();
            yield break;
        }
        Phase = VersusPhase.Scoreboard;
        yield return new WaitForSeconds(VersusRules.ScoreboardSeconds);
        _arenas.NextSession();
        StartRound();
    }

    // Only the weapons owned in the shop drop; an unclaimed drop is cleared when the next one falls.
    private IEnumerator DropWeapons()
    {
        var owned = game.OwnedWeaponIds();
        while (true)
        {
            foreach (var weapon in _lastDrop)
            {
                if (weapon.GameObject.Destroyed || weapon.Owner != null) continue;
                weapon.GameObject.SetActive(false);
                GameObject.Destroy(weapon.GameObject);
                game.weaponCreated.Remove(weapon);
            }
            _lastDrop.Clear();
            if (owned.Count > 0)
                foreach (var point in game.weaponSpawns)
                {
                    var weapon = game.SpawnWeapon(owned[Rand.Drops.Range(0, owned.Count)], null, point, false);
                    if (weapon != null) _lastDrop.Add(weapon);
                }
            yield return new WaitForSeconds(VersusRules.DropInterval);
        }
    }

    private IEnumerator DropBoxes()
    {
        yield return new WaitForSeconds(5f);
        while (true)
        {
            game.createdBox.Add(game.weaponPool.SpawnExplodingBox(new Vector3(0f, 6f, Rand.Drops.Range(-10, 10))));
            yield return new WaitForSeconds(VersusRules.BoxInterval);
        }
    }
}
