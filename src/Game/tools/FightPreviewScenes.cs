using System.Collections;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// The gameplay scene straight into an endless fight with the computer playing the player's slot, for looking at
/// a fight without playing to it: "fight" runs wave 1; "fight-wave2" clears wave 1 at once to show the count-in of
/// wave 2; "fight-effects" shields the player and freezes the others, as the power-ups do; "fight-adventure" plays the
/// first adventure's first level.
/// </summary>
public static class FightPreviewScenes
{
    public const string Fight = "fight", WaveTwo = "fight-wave2", Effects = "fight-effects", Adventure = "fight-adventure";
    enum Show { Fight, WaveTwo, Effects, Adventure }
    // After the count-in and the spawn shield, so the blow counts.
    const float ClearAfter = 6f;

    public static void Register()
    {
        SceneManager.Register(Fight, _ => Build(Show.Fight));
        SceneManager.Register(WaveTwo, _ => Build(Show.WaveTwo));
        SceneManager.Register(Effects, _ => Build(Show.Effects));
        SceneManager.Register(Adventure, _ => Build(Show.Adventure));
    }

    static void Build(Show show)
    {
        var game = GameplayScene.Build();
        game.autoplay = true;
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
            if (Show is Show.Fight or Show.Adventure) yield break;
            yield return new WaitForSeconds(ClearAfter);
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
    }
}
