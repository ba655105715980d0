namespace Ragbrawl.Game.Match.Tests;

public class GameSessionTests
{
    [Fact]
    public void First_reset_is_a_permutation_and_rotation_cycles()
    {
        var random = new Random(7);
        var session = new GameSession(n => random.Next(n));
        session.ResetSessionData(new[] { 0, 1, 2 });

        Assert.Equal(new[] { 0, 1, 2 }, session.availableMapIDs.OrderBy(i => i));
        Assert.Equal(0, session.sessionCount);
        int first = session.currentMapID;
        Assert.Equal(first, session.availableMapIDs[^1]);

        var next = new[] { session.GetNextMap(), session.GetNextMap() };
        Assert.Equal(new[] { 0, 1, 2 }, next.Append(first).OrderBy(i => i));
        Assert.Equal(first, session.GetNextMap());
    }

    [Fact]
    public void Second_reset_appends_every_id_again_and_shuffles_together()
    {
        var random = new Random(3);
        var session = new GameSession(n => random.Next(n));
        session.ResetSessionData(new[] { 0, 1, 2 });
        session.NextSession();
        Assert.Equal(1, session.sessionCount);

        session.ResetSessionData(new[] { 0, 1, 2 });
        Assert.Equal(0, session.sessionCount);
        Assert.Equal(new[] { 0, 0, 1, 1, 2, 2 }, session.availableMapIDs.OrderBy(i => i));
    }

    [Fact]
    public void Shuffle_draws_partners_from_the_whole_list()
    {
        // Every swap partner is the last position: i=2 swaps with 2 (nothing), i=1 swaps with 2.
        var asked = new List<int>();
        var session = new GameSession(n => { asked.Add(n); return n - 1; });
        session.ResetSessionData(new[] { 10, 11, 12 });

        Assert.Equal(new[] { 3, 3 }, asked);
        // Shuffled to 10, 12, 11; then the first id moved to the back.
        Assert.Equal(10, session.currentMapID);
        Assert.Equal(new[] { 12, 11, 10 }, session.availableMapIDs);
    }

    [Fact]
    public void Single_arena_is_not_shuffled()
    {
        var session = new GameSession(_ => throw new InvalidOperationException("no draw expected"));
        session.ResetSessionData(new[] { 4 });
        Assert.Equal(4, session.currentMapID);
        Assert.Equal(4, session.GetNextMap());
    }
}
