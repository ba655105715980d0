using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Controls;

/// <summary>
/// A move button as a pointer-event widget: pressing sets the controller's shared flag of its
/// <see cref="MoveType"/>, releasing clears it. Jump drives the jump flag; attack is driven by the controller's
/// own attack button, so here it does nothing.
/// </summary>
public sealed class GameMoveBtn : UIPointerReceiver
{
    public MoveType MoveType;

    public override void OnPointerPress(bool pressed, int pointerId)
    {
        switch (MoveType)
        {
            case MoveType.Forward: Controller.IsForward = pressed; break;
            case MoveType.Back: Controller.IsBack = pressed; break;
            case MoveType.Jump: Controller.IsJump = pressed; break;
        }
    }
}
