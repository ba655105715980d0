namespace Ragbrawl.Game.Cameras;

/// <summary>The part of the plane of play an arena fills: across (world z) and up (world y), in world units.</summary>
public readonly record struct ArenaFrame(float MinZ, float MaxZ, float MinY, float MaxY)
{
    public float CentreZ => (MinZ + MaxZ) * 0.5f;
    public float CentreY => (MinY + MaxY) * 0.5f;
}
