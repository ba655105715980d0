namespace Ragbrawl.Game.Versus;

public enum VersusPhase { Idle, CountIn, Fighting, RoundOver, Scoreboard, Results }
