namespace Ragbrawl.Game.Cameras;

/// <summary>
/// Where to centre a view of a given half size so it shows the focus but never the world beyond the arena:
/// along each axis the centre is clamped to the arena shrunk by the half view, and an arena smaller than the
/// view is centred instead. A lead point is kept within <see cref="LeadReach"/> of the half view first.
/// </summary>
public static class CameraFraming
{
    public const float LeadReach = 0.8f;

    public static float Clamp(float focus, float halfView, float min, float max)
    {
        if (max - min <= 2f * halfView) return (min + max) * 0.5f;
        return Math.Clamp(focus, min + halfView, max - halfView);
    }

    /// <summary>The centre (z, y) of the free view of half size (<paramref name="halfWidth"/>, <paramref name="halfHeight"/>) for a shot.</summary>
    public static (float Z, float Y) Centre(in CameraShot shot, float halfWidth, float halfHeight)
    {
        float z = shot.FocusZ, y = shot.FocusY;
        if (shot.HasLead)
        {
            z = Math.Clamp(z, shot.LeadZ - halfWidth * LeadReach, shot.LeadZ + halfWidth * LeadReach);
            y = Math.Clamp(y, shot.LeadY - halfHeight * LeadReach, shot.LeadY + halfHeight * LeadReach);
        }
        return (Clamp(z, halfWidth, shot.Arena.MinZ, shot.Arena.MaxZ), Clamp(y, halfHeight, shot.Arena.MinY, shot.Arena.MaxY));
    }
}
