namespace Ragbrawl.Game.Fighters;

/// <summary>Deadly sides that close in on a long fight, seen from the fighters: the arena's own tells where they stand.</summary>
public interface IClosingSides
{
    /// <summary>True once the sides move in; before that they stand beyond the arena's ends.</summary>
    bool Closing { get; }
    /// <summary>The z the sides close in on.</summary>
    float MiddleZ { get; }
    /// <summary>How far each side stands from the middle now.</summary>
    float HalfWidth { get; }
    /// <summary>How far each side has come in since it started.</summary>
    float ClosedBy { get; }
    /// <summary>False once the sides have come as far in as they go.</summary>
    bool Moving { get; }
}
