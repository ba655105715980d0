namespace Ragbrawl.Game.Match;

/// <summary>
/// The arena rotation and wave counter of the director. Every fight appends each arena id once more and
/// shuffles the whole list, so after k fights every id stands k times and repeats in a row are possible.
/// </summary>
public sealed class GameSession
{
    private readonly Func<int, int> _pickIndex;

    public int currentMapID;
    public int sessionCount;
    public readonly List<int> availableMapIDs = new();

    /// <param name="pickIndex">Draws an index uniformly from 0 to n − 1 for a list of n ids.</param>
    public GameSession(Func<int, int> pickIndex) => _pickIndex = pickIndex;

    public void ResetSessionData(IEnumerable<int> poolIds)
    {
        availableMapIDs.AddRange(poolIds);
        Shuffle();
        currentMapID = GetNextMap();
        sessionCount = 0;
    }

    /// <summary>Takes the front id, moves it to the back and returns it.</summary>
    public int GetNextMap()
    {
        int id = availableMapIDs[0];
        availableMapIDs.RemoveAt(0);
        availableMapIDs.Add(id);
        return id;
    }

    public void NextSession()
    {
        sessionCount++;
        currentMapID = GetNextMap();
    }

    // Each swap partner is drawn from the whole list, not only from the unshuffled front.
    private void Shuffle()
    {
        int n = availableMapIDs.Count;
        for (int i = n - 1; i >= 1; i--)
        {
            int j = _pickIndex(n);
            (availableMapIDs[i], availableMapIDs[j]) = (availableMapIDs[j], availableMapIDs[i]);
        }
    }
}
