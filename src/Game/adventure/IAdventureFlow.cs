namespace Ragbrawl.Game.Adventure;

/// <summary>What the adventure list asks of the match director.</summary>
public interface IAdventureFlow
{
    IReadOnlyList<AdventureData> Adventures { get; }
    void ShowMenuButtons();
    void StartAdventureLevel(int adventureID, int levelID);
}
