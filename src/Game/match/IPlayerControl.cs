using Ragbrawl.Engine;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Match;

/// <summary>What the director asks of the human player's on-screen controller.</summary>
public interface IPlayerControl
{
    GameObject Root { get; }
    void SetControl(IFighter fighter, Game game);

    /// <summary>The player may act; the controller is shown.</summary>
    void ShowController();

    void HideController(bool selfHide);

    /// <summary>Attack released, control off and every button back to rest, ready for a count-in.</summary>
    void PrepareForCountIn();

    /// <summary>Clears the shared held-movement flags (forward, back, jump).</summary>
    void ClearHeldButtons();
}
