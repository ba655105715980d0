/*
 * Checks that a GameMoveBtn holds the Controller flag of its MoveType while pressed.
 */
namespace Ragbrawl.Game.Controls.Tests;

public class GameMoveBtnTests
{
    /// <summary>
    /// Attack has no flag among these three, so all of them must stay false.
    /// </summary>
    [Theory]
    [InlineData(MoveType.Forward, true, false, false)]
    [InlineData(MoveType.Back, false, true, false)]
    [InlineData(MoveType.Jump, false, false, true)]
    [InlineData(MoveType.Attack, false, false, false)]
    public void Pressing_sets_its_flag_and_releasing_clears_it(MoveType type, bool forward, bool back, bool jump)
    {
        var button = new GameMoveBtn { MoveType = type };
        try
        {
            button.OnPointerPress(true, 0);
            Assert.Equal((forward, back, jump), (Controller.IsForward, Controller.IsBack, Controller.IsJump));
            button.OnPointerPress(false, 0);
            Assert.Equal((false, false, false), (Controller.IsForward, Controller.IsBack, Controller.IsJump));
        }
        finally
        {
            // The flags are static, so they are cleared even when an assertion throws; a stuck
            // press would reach other tests.
            Controller.IsForward = Controller.IsBack = Controller.IsJump = false;
        }
    }
}
