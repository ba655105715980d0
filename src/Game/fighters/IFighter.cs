using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// A fighter as the match director, the HUD and the arenas see it: its root, life and statistics, freezing,
/// health setup, the computer control and weapons. Keeps the flow rules independent of the ragdoll itself.
/// </summary>
public interface IFighter
{
    /// <summary>The fighter's root object, the one its position tween moves.</summary>
    GameObject Root { get; }

    bool IsAlive { get; }
    int Kills { get; }
    int HeadShots { get; }
    int Waves { get; set; }

    /// <summary>Local position of the main body under the root; spawn points are meant for the main body.</summary>
    Vector3 MainRigLocalPosition { get; }

    /// <summary>Raised with the victim and the fighter credited with the kill (or null).</summary>
    event Action<IFighter, IFighter> Died;

    void SetColor(Color color);
    void Freeze(bool enableCollider);
    void DeFreeze();
    /// <summary>Puts the body back into its standing pose under the root (used while frozen between waves).</summary>
    void StandUp();
    /// <summary>Makes the fighter immortal and unpushed by hits for a while, with its shield showing.</summary>
    void Shield(float seconds);

    float MaxHealth { get; set; }
    float DamageReduceMultiplier { set; }
    bool EndingGame { set; }
    void Respawn(float newHealth);
    void TakeDamage(float damage, IFighter attacker, bool isHeadShot);

    /// <summary>The HUD bar this fighter's health fills.</summary>
    void BindHealthBar(IHealthBar healthBar);

    bool ComputerControl { get; set; }
    float StartDelay { set; }
    void RegisterEnemies(IFighter[] everyone);

    void PickupWeapon(IHoldableWeapon weapon, bool forcePick);
    void DropWeapon();
}
