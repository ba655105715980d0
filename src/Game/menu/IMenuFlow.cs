namespace Ragbrawl.Game.Menu;

/// <summary>What the main menu asks of the match director.</summary>
public interface IMenuFlow
{
    void StartEndless();
    void ShowAdventures();
    void ShowDailyMissions();
}
