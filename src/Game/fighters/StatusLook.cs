using Ragbrawl.Engine;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// Shows what protects or holds a fighter: a golden ring while it cannot be hurt (spawn shield, immortality) and a
/// block of ice while the freeze power-up holds it.
/// </summary>
public sealed class StatusLook : Component
{
    public CharacterInformation Info;
    public GameObject Shield;
    public GameObject Ice;

    private bool _iced;

    protected override void Awake() => Info ??= GetComponent<CharacterInformation>();

    /// <summary>Shows the ice until the fighter is released.</summary>
    public void ShowIce() => _iced = true;

    protected override void Update()
    {
        bool shielded = Info.IsAlive && !Info.Health.CanTakeDamage;
        if (Shield.ActiveSelf != shielded) Shield.SetActive(shielded);
        if (_iced && !Info.IsFrozen) _iced = false;
        if (Ice.ActiveSelf != _iced) Ice.SetActive(_iced);
    }
}
