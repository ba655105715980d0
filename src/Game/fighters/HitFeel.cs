using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Weight for the hits a player is in: a counted heavy hit the player's fighter deals or takes holds game time
/// still for a moment (longer on a kill) and kicks the camera along the blow. Only while a person steers that
/// fighter (not under autoplay, so the sims' figures per second of play stay comparable) and time runs at its
/// normal pace: never in the slow motion after a wave, nor in the menu's demonstration fight.
/// </summary>
public static class HitFeel
{
    /// <summary>Least damage of a hit that is felt: a shot of any gun, not a laser's burn.</summary>
    public const float HeavyDamage = 15f;
    public const float HeavyHold = 0.05f;
    public const float KillHold = 0.08f;
    /// <summary>Length of the camera kick's direction; a shot's own kick is 1.</summary>
    public const float KickStrength = 1.5f;

    /// <summary>Seconds of game time a hit holds, 0 for one that is not felt.</summary>
    public static float HoldFor(float damage, bool killed, bool playerInvolved)
    {
        if (!playerInvolved || Time.TimeScale != 1f) return 0f;
        if (killed) return KillHold;
        return damage >= HeavyDamage ? HeavyHold : 0f;
    }

    /// <summary>A hit that counted against <paramref name="victim"/>, pushed along <paramref name="push"/>.</summary>
    public static void Felt(CharacterInformation victim, CharacterInformation attacker, float damage, bool killed, Vector3 push)
    {
        if (victim.IsDemo) return;
        bool playerInvolved = Steered(victim) || Steered(attacker);
        float hold = HoldFor(damage, killed, playerInvolved);
        if (hold <= 0f) return;
        Time.Hold(hold);
        FighterServices.KickCamera(Mathf.NormalizedOrZero(push) * KickStrength);
    }

    private static bool Steered(CharacterInformation fighter)
    {
        if (fighter == null || !fighter.IsHumanPlayer) return false;
        var computer = fighter.GetComponent<AIController>();
        return computer == null || !computer.Enabled;
    }
}
