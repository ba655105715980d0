using System.Collections;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Versus;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// Local versus for looking at its screens: "versus-menu" the main menu with its versus button, "versus-join" the join screen with three people seated (two of them
/// ready), a hard computer fighter in the fourth slot and a match to 5 round wins, "versus-keys" the versus keys in the options (the left half's attack
/// rebound to J, the right half's jump waiting for its key), "versus-round" a four-seat round (the computer playing every seat),
/// "versus-pause" that round paused once its count-in is over, "versus-scoreboard" the scoreboard
/// after P2 takes the first round (about 7 s in), "versus-results" the results of a match to one round won by P3
/// (about 7 s in).
/// </summary>
public static class VersusPreviewScenes
{
    enum Show { Menu, Join, Keys, Round, Pause, Scoreboard, Results }

    // After the count-in and the spawn shield, so the blows count.
    const float DecideAfter = 4.6f;

    public static void Register()
    {
        SceneManager.Register("versus-menu", _ => Build(Show.Menu));
        SceneManager.Register("versus-join", _ => Build(Show.Join));
        SceneManager.Register("versus-keys", _ => Build(Show.Keys));
        SceneManager.Register("versus-round", _ => Build(Show.Round));
        SceneManager.Register("versus-pause", _ => Build(Show.Pause));
        SceneManager.Register("versus-scoreboard", _ => Build(Show.Scoreboard));
        SceneManager.Register("versus-results", _ => Build(Show.Results));
    }

    static void Build(Show show)
    {
        var versus = VersusStage.Attach(GameplayScene.Build());
        var starter = new GameObject("VersusStarter").AddComponent<Starter>();
        starter.Versus = versus;
        starter.Show = show;
    }

    private static readonly Seat[] FourSeats = { Seat.KeyboardLeft, Seat.KeyboardRight, Seat.Gamepad(0), Seat.Gamepad(1) };

    private sealed class Starter : Component
    {
        public VersusMatch Versus;
        public Show Show;

        protected override void Start() => StartCoroutine(Run());

        IEnumerator Run()
        {
            yield return null;
            GameObject.Find("DailyRewardUI")?.GetComponent<Reward.DailyRewardUI>()?.Hide();
            if (Show == Show.Menu) yield break;
            if (Show == Show.Keys)
            {
                var keys = GameObject.Find("VersusKeys").GetComponent<KeyBindingScreen>();
                SeatKeys.Rebind(SeatKind.KeyboardLeft, SeatAction.Attack, Engine.Input.Key.J);
                keys.Show();
                keys.Listen(SeatKind.KeyboardRight, SeatAction.Jump);
                yield break;
            }
            if (Show == Show.Join)
            {
                var join = GameObject.Find("VersusJoin").GetComponent<JoinScreen>();
                foreach (var seat in FourSeats.Take(3)) join.roster.Join(seat);
                join.roster.ToggleReady(0);
                join.roster.ToggleReady(2);
                for (int press = 0; press < 3; press++) join.CycleComputer(3);
                join.roster.SetFirstTo(5);
                join.Show();
                yield break;
            }
            // No gamepads under a hidden window: the computer plays every seat.
            Versus.autoplay = true;
            Versus.Begin(FourSeats, Show == Show.Results ? 1 : VersusRules.DefaultFirstTo);
            if (Show == Show.Round) yield break;
            yield return new WaitForSeconds(DecideAfter);
            if (Show == Show.Pause)
            {
                Versus.Pause();
                yield break;
            }
            int winner = Show == Show.Results ? 2 : 1;
            for (int slot = 0; slot < Versus.Fighters.Count; slot++)
                if (slot != winner) Versus.Fighters[slot].TakeDamage(10_000f, null, false);
        }
    }
}
