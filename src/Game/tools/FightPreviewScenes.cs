using System.Collections;
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// The gameplay scene straight into an endless fight with the computer playing the player's slot, for looking at
/// a fight without playing to it: "fight" runs wave 1; "fight-wave2" clears wave 1 at once to show the count-in of
/// wave 2; "fight-effects" shields the player and freezes the others, as the power-ups do; "fight-hits" has the
/// player, left standing, shot from the side every second and healed half a second after each shot; "fight-lastkill" leaves one
/// computer fighter, which the player then fells, for the slow motion of a wave's last kill; "fight-adventure" plays
/// the first adventure's first level; "fight-touch" is "fight" as a player on a touch screen sees it, the on-screen
/// controls showing in their band and the power-up buttons in their column.
/// </summary>
public static class FightPreviewScenes
{
    public const string Fight = "fight", WaveTwo = "fight-wave2", Effects = "fight-effects", Hits = "fight-hits", LastKill = "fight-lastkill",
        Adventure = "fight-adventure", Touch = "fight-touch";
    enum Show { Fight, WaveTwo, Effects, Hits, LastKill, Adventure, Touch }
    // After the count-in and the spawn shield, so the blow counts.
    const float ClearAfter = 6f;

    public static void Register()
    {
        SceneManager.Register(Fight, _ => Build(Show.Fight));
        SceneManager.Register(WaveTwo, _ => Build(Show.WaveTwo));
        SceneManager.Register(Effects, _ => Build(Show.Effects));
        SceneManager.Register(Hits, _ => Build(Show.Hits));
        SceneManager.Register(LastKill, _ => Build(Show.LastKill));
        SceneManager.Register(Adventure, _ => Build(Show.Adventure));
        SceneManager.Register(Touch, _ => Build(Show.Touch));
    }

    static void Build(Show show)
    {
        var game = GameplayScene.Build();
        // The shot player stands still, as a player would who lets go of the keys: hits on it are felt.
        game.autoplay = show != Show.Hits;
        var starter = new GameObject("FightStarter").AddComponent<Starter>();
        starter.Game = game;
        starter.Show = show;
    }

    private sealed class Starter : Component
    {
        public Match.Game Game;
        public Show Show;

        protected override void Start() => StartCoroutine(Run());

        IEnumerator Run()
        {
            yield return null;
            // The daily reward would cover the fight.
            GameObject.Find("DailyRewardUI")?.GetComponent<Reward.DailyRewardUI>()?.Hide();
            if (Show == Show.Adventure) Game.LoadGameplay(GameplayMode.ADVENTURE, 0, 0);
            else Game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
            yield return null;
            yield return null;
            Game.ingameUI.ShowSelectWeapon();
            if (Game.ingameUI.panelPregame.ActiveSelf) Game.ingameUI.StartPlayGame();
            // As after a touch: the on-screen controls come in.
            if (Show == Show.Touch) Ui.MenuInput.LastDevice = Ui.InputDevice.Touch;
            if (Show is Show.Fight or Show.Adventure or Show.Touch) yield break;
            if (Show == Show.LastKill)
            {
                // The player must live to make the kill.
                for (float waited = 0f; waited < ClearAfter; waited += 1f)
                {
                    Game.players[0].Shield(1.5f);
                    yield return new WaitForSeconds(1f);
                }
                Game.players[0].Shield(3f);
            }
            else
            {
                yield return new WaitForSeconds(ClearAfter);
            }
            if (Show == Show.Hits)
            {
                while (true)
                {
                    ShootAtPlayer();
                    Log.Info("fight-hits: a shot at the player on frame " + Time.FrameCount);
                    yield return new WaitForSeconds(0.5f);
                    Fighters.FighterLink.InfoOf(Game.players[0]).Heal();
                    yield return new WaitForSeconds(0.5f);
                }
            }
            if (Show == Show.LastKill)
            {
                Game.players[1].TakeDamage(10000f, null, false);
                Game.players[2].TakeDamage(10000f, null, false);
                yield return new WaitForSeconds(1f);
                Game.players[3].TakeDamage(10000f, Game.players[0], false);
                yield break;
            }
            for (int slot = 1; slot < Game.players.Length; slot++)
            {
                var fighter = Game.players[slot];
                if (Show == Show.WaveTwo)
                {
                    fighter.TakeDamage(10000f, null, false);
                    continue;
                }
                var info = Fighters.FighterLink.InfoOf(fighter);
                info.Particles?.PlayFreezeEffect(info.MainRig.Position);
                info.Freeze(true);
            }
            if (Show == Show.Effects) Game.players[0].Shield(10f);
        }

        // A slug from a computer fighter, fired from two units beside the player's chest, on the side away from the
        // arena's middle, straight at it: the blow pushes the player inwards, not off the arena.
        void ShootAtPlayer()
        {
            var target = Fighters.FighterLink.InfoOf(Game.players[0]).MainRig.Position;
            var from = target + new Vector3(0f, 0.1f, target.Z < 0f ? -2f : 2f);
            var slug = Templates.Instantiate(Weapons.ProjectileCatalog.Slug.TemplateName, from, QuaternionUtil.LookRotation(target - from));
            slug.GetComponent<Weapons.Bullet>().SetBullet(20f, Fighters.FighterLink.InfoOf(Game.players[1]));
        }
    }
}
