using System.Collections;
using Ragbrawl.Engine;
using Ragbrawl.Game.Match;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Tools;

/// <summary>
/// The gameplay scene straight into an endless fight with the computer playing the player's slot, for looking at
/// a fight without playing to it: "fight" runs wave 1; "fight-wave2" clears wave 1 at once to show the count-in of
/// wave 2.
/// </summary>
public static class FightPreviewScenes
{
    public const string Fight = "fight", WaveTwo = "fight-wave2";
    // After the count-in and the spawn shield, so the blow counts.
    const float ClearAfter = 6f;

    public static void Register()
    {
        SceneManager.Register(Fight, _ => Build(clearFirstWave: false));
        SceneManager.Register(WaveTwo, _ => Build(clearFirstWave: true));
    }

    static void Build(bool clearFirstWave)
    {
        var game = GameplayScene.Build();
        game.autoplay = true;
        var starter = new GameObject("FightStarter").AddComponent<Starter>();
        starter.Game = game;
        starter.ClearFirstWave = clearFirstWave;
    }

    private sealed class Starter : Component
    {
        public Match.Game Game;
        public bool ClearFirstWave;

        protected override void Start() => StartCoroutine(Run());

        IEnumerator Run()
        {
            yield return null;
            // The daily reward would cover the fight.
            GameObject.Find("DailyRewardUI")?.GetComponent<Reward.DailyRewardUI>()?.Hide();
            Game.LoadGameplay(GameplayMode.ENDLESS, -1, -1);
            yield return null;
            yield return null;
            Game.ingameUI.ShowSelectWeapon();
            if (Game.ingameUI.panelPregame.ActiveSelf) Game.ingameUI.StartPlayGame();
            if (!ClearFirstWave) yield break;
            yield return new WaitForSeconds(ClearAfter);
            for (int slot = 1; slot < Game.players.Length; slot++) Game.players[slot].TakeDamage(10000f, null, false);
        }
    }
}
