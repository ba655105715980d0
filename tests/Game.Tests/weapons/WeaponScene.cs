using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Weapons.Tests;

/// <summary>A headless runtime with the weapon templates registered and an empty scene.</summary>
public sealed class WeaponScene : IDisposable
{
    public WeaponScene(Action<Scene> build = null)
    {
        Host = GameHost.Start();
        WeaponTemplates.Register();
        Host.LoadScene(build ?? (_ => { }));
    }

    public HeadlessHost Host { get; }

    /// <summary>A weapon held still in the air, so only its own rules move things.</summary>
    public Weapon Spawn(WeaponDesign design, Vector3 position = default)
    {
        var weapon = Templates.Instantiate(design.TemplateName, position, WeaponTemplates.LyingRotation).GetComponent<Weapon>();
        weapon.Body.IsKinematic = true;
        return weapon;
    }

    /// <summary>Projectiles alive now, in creation order.</summary>
    public List<T> Live<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in SceneManager.ActiveScene.RootObjects)
            if (!root.Destroyed) root.GetComponentsInChildren(found, includeInactive: false);
        return found;
    }

    public void Dispose() => Host.Dispose();
}
