namespace Ragbrawl.Game.Versus;

/// <summary>Puts local versus on the gameplay scene's director, so the main menu's versus button can open it.</summary>
public static class VersusStage
{
    public static VersusMatch Attach(Match.Game game)
    {
        var versus = new Engine.GameObject("Versus").AddComponent<VersusMatch>();
        versus.game = game;
        return versus;
    }
}
