using Ragbrawl.Engine;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Match;

/// <summary>The on-screen controller in the director's terms.</summary>
public sealed class PlayerControlLink : IPlayerControl
{
    private readonly Controller controller;
    private readonly List<CharacterInformation> players = new();

    public PlayerControlLink(Controller controller) => this.controller = controller;

    public GameObject Root => controller.GameObject;

    public void SetControl(IFighter fighter, Game game)
    {
        players.Clear();
        foreach (var p in game.players) players.Add(FighterLink.InfoOf(p));
        controller.SetControl(FighterLink.InfoOf(fighter), players);
    }

    public void ShowController() => controller.ShowController();

    public void HideController(bool selfHide) => controller.HideController(selfHide);

    public void PrepareForCountIn()
    {
        controller.HoldAttack = false;
        controller.CanControl = false;
        controller.InitBtnState();
    }

    public void ClearHeldButtons() => Controller.IsBack = Controller.IsForward = Controller.IsJump = false;
}
