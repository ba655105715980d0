namespace Ragbrawl.Game.Language;

/// <summary>The options panel's sound and music indicators, whose "on"/"off" texts follow the language.</summary>
public interface IOptionsIndicators
{
    void checkShowSound();
    void checkShowMusic();
}
