using Ragbrawl.Engine;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Fighters;

/// <summary>A fighter's health: which hits count, what they cost, who gets the kill.</summary>
public sealed class CharacterHealth : Component
{
    public const float SpawnProtection = 0.5f;
    public const float HitInterval = 0.1f;
    /// <summary>Hits at least this big ignore the hit interval.</summary>
    public const float HeavyHit = 500f;
    public const float KillCreditWindow = 5f;

    public float CurrentHealth = 100f;
    public float MaxHealth = 100f;
    public float SinceSpawn = SpawnProtection;
    public float SinceDamage = HitInterval + 0.01f;
    public CharacterInformation Info;
    public CharacterFighting Fighting;
    /// <summary>The HUD bar, or null; takes the fill fraction.</summary>
    public IHealthBar SprHealthBar;
    public bool CanTakeDamage = true;
    public bool EndingGame;
    public float HeadshotMultiplier = 1.25f;
    public float DamageReduceMultiplier = 1f;
    public float SinceLastEnemyAttack;
    public CharacterInformation LastEnemyAttack;

    /// <summary>Raised after every counted hit with the attacker (or null) and the head-shot-scaled damage.</summary>
    public event Action<CharacterInformation, float> OnStickmanTakeDamage;
    /// <summary>Raised on death with the victim and the killer (or null).</summary>
    public event Action<CharacterInformation, CharacterInformation> OnStickmanDie;

    protected override void Awake()
    {
        Info ??= GetComponent<CharacterInformation>();
        Fighting ??= GetComponent<CharacterFighting>();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        SinceSpawn += dt;
        SinceDamage += dt;
        SinceLastEnemyAttack += dt;
    }

    public bool Counts(float damage) =>
        SinceSpawn >= SpawnProtection && damage > 0f && Info.IsAlive
        && !(damage < HeavyHit && SinceDamage <= HitInterval)
        && CanTakeDamage && !EndingGame;

    public void TakeDamage(float damage, CharacterInformation attacker, bool isHeadShot)
    {
        if (!Counts(damage)) return;
        if (attacker != null && attacker.IsHumanPlayer)
        {
            FighterServices.AddMissionProgress(MissionType.DealDamage, damage);
            if (isHeadShot) FighterServices.AddMissionProgress(MissionType.Headshot, 1f);
        }
        Info.ShowHit();
        SinceDamage = 0f;
        Info.PlayGetHit();
        if (attacker != null)
        {
            SinceLastEnemyAttack = 0f;
            LastEnemyAttack = attacker;
        }
        if (isHeadShot)
        {
            damage *= HeadshotMultiplier;
            if (attacker != null) attacker.HeadShots++;
        }
        if (!Info.IsDemo) CurrentHealth -= damage * DamageReduceMultiplier;
        ShowHealthBar();
        if (CurrentHealth <= 0f) Die(attacker);
        OnStickmanTakeDamage?.Invoke(attacker, damage);
    }

    public void Die(CharacterInformation attacker)
    {
        Info.PlayDie();
        Info.IsAlive = false;
        Fighting?.DropWeapon();
        var killer = attacker;
        if (killer == null && LastEnemyAttack != null && SinceLastEnemyAttack < KillCreditWindow) killer = LastEnemyAttack;
        if (killer != null) killer.Kills++;
        OnStickmanDie?.Invoke(Info, killer);
    }

    public void Respawn(float newHealth)
    {
        SinceLastEnemyAttack = 0f;
        LastEnemyAttack = null;
        Info.IsAlive = true;
        if (newHealth > 0f) MaxHealth = newHealth;
        else newHealth = MaxHealth;
        CurrentHealth = newHealth;
        SinceSpawn = 0f;
        SinceDamage = 0f;
        Info.IsFallen = 0f;
        ShowHealthBar();
    }

    public void HealStickman()
    {
        CurrentHealth = MaxHealth;
        ShowHealthBar();
    }

    public void SetMaxHealth(float value) => MaxHealth = value;

    public void ShowHealthBar() => SprHealthBar?.SetFill(CurrentHealth / MaxHealth);
}
