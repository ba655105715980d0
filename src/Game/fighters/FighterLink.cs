using System.Numerics;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>Puts a fighter made from the fighter template in the director's terms; sits on the fighter's root.</summary>
public sealed class FighterLink : Component, IFighter
{
    private CharacterInformation _info;
    private CharacterHealth _health;
    private CharacterFighting _fighting;
    private AIController _ai;
    private List<CharacterInformation> _enemies;

    public CharacterInformation Info => _info;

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
        _info = GetComponent<CharacterInformation>();
        _health = GetComponent<CharacterHealth>();
        _fighting = GetComponent<CharacterFighting>();
        // The fighter template leaves the computer control to whoever fights with it.
        _ai = GetComponent<AIController>() ?? GameObject.AddComponent<AIController>();
        _health.OnStickmanDie += Relay;
    }

    protected override void OnDestroy()
    {
        if (_health != null) _health.OnStickmanDie -= Relay;
    }

    private void Relay(CharacterInformation victim, CharacterInformation killer) => Died?.Invoke(Of(victim), Of(killer));

    private static FighterLink Of(CharacterInformation fighter) => fighter == null ? null : fighter.GetComponent<FighterLink>();

    /// <summary>The ragdoll's shared state behind a fighter of the match, on its root; null for one with no ragdoll.</summary>
    public static CharacterInformation InfoOf(IFighter fighter) => fighter?.Root.GetComponent<CharacterInformation>();

    public GameObject Root => GameObject;
    public bool IsAlive => _info.IsAlive;
    public int Kills => _info.Kills;
    public int HeadShots => _info.HeadShots;
    public int Waves { get => _info.Waves; set => _info.Waves = value; }
    public Vector3 MainRigLocalPosition => _info.MainRig.Transform.Position - Transform.Position;

    public void SetColor(Color color) => _info.SetColor(color);
    public void Freeze(bool enableCollider) => _info.Freeze(enableCollider);
    public void DeFreeze() => _info.DeFreeze();
    public void Shield(float seconds) => _info.SpawnShield(seconds);
    public void StandUp() => GetComponent<RestPose>()?.Restore();

    public float MaxHealth { get => _health.MaxHealth; set => _health.MaxHealth = value; }
    public float DamageReduceMultiplier { set => _health.DamageReduceMultiplier = value; }
    public bool EndingGame { set => _health.EndingGame = value; }
    public void Respawn(float newHealth) => _health.Respawn(newHealth);

    public void TakeDamage(float damage, IFighter attacker, bool isHeadShot) =>
        _health.TakeDamage(damage, InfoOf(attacker), isHeadShot);

    public void BindHealthBar(IHealthBar healthBar) => _health.SprHealthBar = healthBar;

    public bool ComputerControl { get => _ai.Enabled; set => _ai.Enabled = value; }
    public float StartDelay { set => _ai.StartDelay = value; }

    public void RegisterEnemies(IFighter[] everyone)
    {
        _enemies ??= new List<CharacterInformation>(everyone.Length);
        _enemies.Clear();
        foreach (var f in everyone) _enemies.Add(InfoOf(f));
        _ai.RegisterEnemies(_enemies);
    }

    public void PickupWeapon(IHoldableWeapon weapon, bool forcePick) => _fighting.PickupWeapon(weapon, forcePick);
    public void DropWeapon() => _fighting.DropWeapon();
}
