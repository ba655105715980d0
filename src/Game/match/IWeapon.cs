using Ragbrawl.Engine;

namespace Ragbrawl.Game.Match;

/// <summary>What the director needs from a weapon instance it dropped or handed out.</summary>
public interface IWeapon
{
    GameObject Root { get; }
    bool HasOwner { get; }
}
