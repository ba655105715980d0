namespace Ragbrawl.Game.Cameras;

/// <summary>
/// What the gameplay camera should frame this step: the point of interest (world z, y), the arena it must stay
/// inside, a zoom (1 the fight's framing, above 1 closer), when <see cref="HasLead"/> the one point that must stay
/// well inside the view (the player's fighter), and how far round the focus (half extents) there is more to show.
/// </summary>
public readonly record struct CameraShot(float FocusZ, float FocusY, ArenaFrame Arena, float Zoom = 1f,
    bool HasLead = false, float LeadZ = 0f, float LeadY = 0f, float SpreadZ = 0f, float SpreadY = 0f);
