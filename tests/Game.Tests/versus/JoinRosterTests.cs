/*
 * Tests the roster behind the versus join screen: who holds which slot, who is ready, and how many
 * round wins end the match. JoinRoster is used directly, without an engine host, because these
 * rules need no scene.
 */
namespace Ragbrawl.Game.Versus.Tests;

public sealed class JoinRosterTests
{
    [Fact]
    public void People_take_the_first_free_slots_and_the_match_waits_until_every_one_is_ready()
    {
        var roster = new JoinRoster();
        // Join returns the slot it gave, counted from 0, so the return value shows both the order
        // and a repeated press.
        Assert.Equal(0, roster.Join(Seat.KeyboardRight));
        Assert.Equal(1, roster.Join(Seat.Gamepad(2)));
        Assert.Equal(0, roster.Join(Seat.KeyboardRight));            // a second press finds the same slot
        roster.ToggleReady(0);
        // One of two people is ready, which is not enough.
        Assert.False(roster.CanStart);
        roster.ToggleReady(1);
        Assert.True(roster.CanStart);

        roster.Leave(0);
        Assert.Equal(0, roster.Join(Seat.KeyboardLeft));             // a left slot is free again, not ready
        Assert.False(roster.IsReady(0));
    }

    [Fact]
    public void A_lone_person_needs_a_computer_fighter_and_the_computer_never_takes_a_person_s_slot()
    {
        var roster = new JoinRoster();
        roster.Join(Seat.Gamepad(0));
        roster.ToggleReady(0);
        // The only person is ready, yet the match needs an opponent.
        Assert.False(roster.CanStart);

        roster.CycleComputer(0);                                     // slot 0 is a person's
        Assert.Null(roster.ComputerAt(0));
        // The first step brings a computer fighter into the empty slot, and the second moves it on
        // to Normal.
        roster.CycleComputer(2);
        roster.CycleComputer(2);
        Assert.Equal(ComputerLevel.Normal, roster.ComputerAt(2));
        Assert.True(roster.CanStart);

        // The empty slot 1 is left out, so the seats close up while keeping slot order. Taking
        // them also clears the ready marks, as the next assertion shows.
        Assert.Equal(new[] { Seat.Gamepad(0), Seat.Computer(ComputerLevel.Normal) }, roster.TakeSeats());
        Assert.False(roster.IsReady(0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    [InlineData(9, 5)]
    public void The_match_length_stays_between_one_and_five_round_wins(int asked, int kept)
    {
        var roster = new JoinRoster();
        Assert.Equal(VersusRules.DefaultFirstTo, roster.FirstTo);
        // Values outside the range are pulled to its nearest end: 0 becomes 1 and 9 becomes 5.
        roster.SetFirstTo(asked);
        Assert.Equal(kept, roster.FirstTo);
        // From 4 the presses give 5, 1, 2, 3 and 4 again.
        for (int i = 0; i < VersusRules.MaxFirstTo; i++) roster.CycleFirstTo();
        Assert.Equal(kept, roster.FirstTo);                  // five presses go all the way round
    }
}
