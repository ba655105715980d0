namespace Ragbrawl.Game.Menu;

/// <summary>What the main menu asks of the match director.</summary>
public interface IMenuFlow
{
    void StartEndless();

    /// <summary>The local versus join screen.</summary>
    void ShowVersus();
    void ShowAdventures();
    void ShowDailyMissions();

    /// <summary>The how-to-play guide over the menu.</summary>
    void ShowGuide();
}
