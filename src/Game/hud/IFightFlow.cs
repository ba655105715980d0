using Ragbrawl.Game.Fighters;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Hud;

/// <summary>What the fight's screens ask of the match director: the fight's outcome and the ways on from it.</summary>
public interface IFightFlow
{
    IFighter Player { get; }
    GameplayMode Mode { get; }
    bool WonAdventure { get; }
    int LevelID { get; }

    /// <summary>Game seconds from the adventure level's start to its end.</summary>
    float AdventureSeconds { get; }

    List<int> OwnedWeaponIds();
    void TouchToStartGame();
    void SetStarAndUnlockNext(int star);
    bool IsNextLevelUnlocked();
    void PauseGame();
    void ResumeGame();
    void StartNewGame();
    void NextLevel();
    void LoadMenu(bool start);

    /// <summary>The menu's shop, opened over the menu.</summary>
    void OpenShop();
}
