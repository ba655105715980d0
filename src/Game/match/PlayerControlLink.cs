using Ragbrawl.Engine;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Match;

/// <summary>The on-screen controller in the director's terms.</summary>
public sealed class PlayerControlLink : IPlayerControl
{
    private readonly Controller _controller;
    private readonly List<CharacterInformation> _players = new();

    public PlayerControlLink(Controller controller) => _controller = controller;

    public GameObject Root => _controller.GameObject;

    public void SetControl(IFighter fighter, Game game)
    {
        _players.Clear();
        foreach (var p in game.players) _players.Add(FighterLink.InfoOf(p));
        _controller.SetControl(FighterLink.InfoOf(fighter), _players);
    }

    public void ShowController() => _controller.ShowController();

    public void HideController(bool selfHide) => _controller.HideController(selfHide);

    public void PrepareForCountIn()
    {
        _controller.HoldAttack = false;
        _controller.CanControl = false;
        _controller.InitBtnState();
    }

    public void ClearHeldButtons() => Controller.IsBack = Controller.IsForward = Controller.IsJump = false;
}
