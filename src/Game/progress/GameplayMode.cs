namespace Ragbrawl.Game.Progress;

/// <summary>The two kinds of fight the director runs.</summary>
public enum GameplayMode
{
    ADVENTURE = 0,
    ENDLESS = 1,
}
