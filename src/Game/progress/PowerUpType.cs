namespace Ragbrawl.Game.Progress;

public enum PowerUpType
{
    Heal = 0,
    Immortal = 1,
    Freeze = 2,
}
