using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>Puts a fighter made from the fighter template in the director's terms; sits on the fighter's root.</summary>
public sealed class FighterLink : Component, IFighter
{
    private CharacterInformation info;
    private CharacterHealth health;
    private CharacterFighting fighting;
    private AIController ai;
    private List<CharacterInformation> enemies;

    public CharacterInformation Info => info;

    public event Action<IFighter, IFighter> Died;

    /// <summary>Makes one fighter from the template, frozen, with its link attached.</summary>
    public static FighterLink Spawn()
    {
        var root = Templates.Instantiate(FighterTemplate.Name, Vector3.Zero, Quaternion.Identity);
        var link = root.AddComponent<FighterLink>();
        link.Bind();
        // Nothing may move (nor the computer fighters attack) behind the pre-fight panels: the count-in releases them.
        link.Freeze(true);
        return link;
    }

    // Bound at once rather than at Awake: fighters made while a scene is being built wake only after it.
    private void Bind()
    {
        info = GetComponent<CharacterInformation>();
        health = GetComponent<CharacterHealth>();
        fighting = GetComponent<CharacterFighting>();
        // The fighter template leaves the computer control to whoever fights with it.
        ai = GetComponent<AIController>() ?? GameObject.AddComponent<AIController>();
        health.OnStickmanDie += Relay;
    }

    protected override void OnDestroy()
    {
        if (health != null) health.OnStickmanDie -= Relay;
    }

    private void Relay(CharacterInformation victim, CharacterInformation killer) => Died?.Invoke(Of(victim), Of(killer));

    private static IFighter Of(CharacterInformation fighter) => fighter == null ? null : fighter.GetComponent<FighterLink>();

    /// <summary>The ragdoll's shared state behind a fighter of the match, on its root; null for one with no ragdoll.</summary>
    public static CharacterInformation InfoOf(IFighter fighter) => fighter?.Root.GetComponent<CharacterInformation>();

    public GameObject Root => GameObject;
    public bool IsAlive => info.IsAlive;
    public int Kills => info.Kills;
    public int HeadShots => info.HeadShots;
    public int Waves { get => info.Waves; set => info.Waves = value; }
    public Vector3 MainRigLocalPosition => info.MainRig.Transform.Position - Transform.Position;

    public void SetColor(Color color) => info.SetColor(color);
    public void Freeze(bool enableCollider) => info.Freeze(enableCollider);
    public void DeFreeze() => info.DeFreeze();

    public float MaxHealth { get => health.MaxHealth; set => health.MaxHealth = value; }
    public float DamageReduceMultiplier { set => health.DamageReduceMultiplier = value; }
    public bool EndingGame { set => health.EndingGame = value; }
    public void Respawn(float newHealth) => health.Respawn(newHealth);

    public void TakeDamage(float damage, IFighter attacker, bool isHeadShot) =>
        health.TakeDamage(damage, InfoOf(attacker), isHeadShot);

    public void BindHealthBar(IHealthBar healthBar) => health.SprHealthBar = healthBar;

    public bool ComputerControl { get => ai.Enabled; set => ai.Enabled = value; }
    public float StartDelay { set => ai.StartDelay = value; }

    public void RegisterEnemies(IFighter[] everyone)
    {
        enemies ??= new List<CharacterInformation>(everyone.Length);
        enemies.Clear();
        foreach (var f in everyone) enemies.Add(InfoOf(f));
        ai.RegisterEnemies(enemies);
    }

    public void PickupWeapon(IHoldableWeapon weapon, bool forcePick) => fighting.PickupWeapon(weapon, forcePick);
    public void DropWeapon() => fighting.DropWeapon();
}
