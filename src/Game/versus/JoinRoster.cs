namespace Ragbrawl.Game.Versus;

/// <summary>
/// The join screen's slots: a person takes the first slot no person holds, readies or leaves it; a slot without a
/// person can be given to the computer at a level. The match may start once at least two slots are filled, one of
/// them a person's, and every person is ready. It also holds the match's length, 1 to
/// <see cref="VersusRules.MaxFirstTo"/> round wins.
/// </summary>
public sealed class JoinRoster
{
    public const int Slots = VersusRules.MaxSlots;

    private readonly Seat[] _people = new Seat[Slots];
    private readonly bool[] _ready = new bool[Slots];
    private readonly ComputerLevel?[] _computers = new ComputerLevel?[Slots];

    public int FirstTo { get; private set; } = VersusRules.DefaultFirstTo;

    public void SetFirstTo(int wins) => FirstTo = Math.Clamp(wins, 1, VersusRules.MaxFirstTo);

    /// <summary>One more round win, back to one after the longest.</summary>
    public void CycleFirstTo() => FirstTo = FirstTo % VersusRules.MaxFirstTo + 1;

    public Seat PersonAt(int slot) => _people[slot];
    public bool IsReady(int slot) => _ready[slot];
    public ComputerLevel? ComputerAt(int slot) => _people[slot] == null ? _computers[slot] : null;

    public int SlotOf(Seat person) => Array.IndexOf(_people, person);

    /// <summary>Seats the person, or finds their slot; −1 when every slot already has a person.</summary>
    public int Join(Seat person)
    {
        int slot = SlotOf(person);
        if (slot >= 0) return slot;
        slot = Array.IndexOf(_people, null);
        if (slot < 0) return -1;
        _people[slot] = person;
        _ready[slot] = false;
        return slot;
    }

    public void Leave(int slot)
    {
        _people[slot] = null;
        _ready[slot] = false;
    }

    public void ToggleReady(int slot)
    {
        if (_people[slot] != null) _ready[slot] = !_ready[slot];
    }

    /// <summary>Off, easy, normal, hard, off again; nothing for a slot a person holds.</summary>
    public void CycleComputer(int slot)
    {
        if (_people[slot] != null) return;
        _computers[slot] = _computers[slot] switch
        {
            null => ComputerLevel.Easy,
            ComputerLevel.Easy => ComputerLevel.Normal,
            ComputerLevel.Normal => ComputerLevel.Hard,
            _ => null,
        };
    }

    public bool CanStart
    {
        get
        {
            int people = 0, filled = 0;
            for (int slot = 0; slot < Slots; slot++)
            {
                if (_people[slot] != null)
                {
                    if (!_ready[slot]) return false;
                    people++;
                }
                if (_people[slot] != null || _computers[slot] != null) filled++;
            }
            return people >= 1 && filled >= VersusRules.MinSlots;
        }
    }

    /// <summary>The filled slots in order, for the match; the readiness is cleared for the next time.</summary>
    public List<Seat> TakeSeats()
    {
        var seats = new List<Seat>();
        for (int slot = 0; slot < Slots; slot++)
        {
            if (_people[slot] != null) seats.Add(_people[slot]);
            else if (_computers[slot] is { } level) seats.Add(Seat.Computer(level));
            _ready[slot] = false;
        }
        return seats;
    }
}
