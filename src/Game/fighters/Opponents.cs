using System.Numerics;

namespace Ragbrawl.Game.Fighters;

/// <summary>Finding a fighter's opponents among the fighters of a fight.</summary>
public static class Opponents
{
    /// <summary>The living fighter other than <paramref name="self"/> nearest to it, if closer than <paramref name="within"/>; else null.</summary>
    public static CharacterInformation Nearest(CharacterInformation self, IReadOnlyList<CharacterInformation> fighters, float within)
    {
        CharacterInformation nearest = null;
        var best = within;
        var own = self.MainRig.Position;
        for (var i = 0; i < fighters.Count; i++)
        {
            var other = fighters[i];
            if (other == null || other == self || !other.IsAlive) continue;
            var distance = Vector3.Distance(own, other.MainRig.Position);
            if (distance < best)
            {
                best = distance;
                nearest = other;
            }
        }
        return nearest;
    }
}
