using System.Numerics;

namespace Ragbrawl.Game.Fighters;

/// <summary>A blast that may go off by itself before long, seen from the fighters.</summary>
public interface ILitFuse
{
    bool Burning { get; }
    Vector3 Position { get; }
    /// <summary>How far the blast hurts.</summary>
    float Reach { get; }
}
