using Ragbrawl.Engine;
using Ragbrawl.Game.Arenas;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Menu;

/// <summary>The demonstration fight behind the main menu: computer fighters brawling with plenty of health.</summary>
public sealed class MenuVisualEffectController : Component, IMenuVisual
{
    public const float DemoHealth = 500f;

    public GameObject visualObject;
    public List<IFighter> demoPlayers = new();
    public Map demoMap;
    public List<Color> playerColors = new();
    public List<GameObject> topPanel = new();

    private IFighter[] _everyone = Array.Empty<IFighter>();

    public bool IsShowing => visualObject != null && visualObject.ActiveSelf;

    public void Show(bool start)
    {
        visualObject.SetActive(true);
        if (_everyone.Length != demoPlayers.Count) _everyone = demoPlayers.ToArray();
        for (int i = 0; i < demoPlayers.Count; i++)
        {
            var fighter = demoPlayers[i];
            fighter.Root.Name = "DemoPlayer" + i;
            fighter.SetColor(playerColors[i]);
            FighterRig.SetLayer(fighter.Root.Transform, FighterLayers.For(i));
            fighter.ComputerControl = true;
            fighter.RegisterEnemies(_everyone);
            fighter.Respawn(DemoHealth);
            if (start) fighter.StartDelay = 2f;
            fighter.DeFreeze();
        }
    }

    public void Hide()
    {
        foreach (var fighter in demoPlayers) fighter.Freeze(false);
        visualObject.SetActive(false);
    }

    /// <summary>The demonstration is silent while a menu panel covers it.</summary>
    public bool CanPlaySound()
    {
        foreach (var panel in topPanel)
            if (panel.ActiveInHierarchy) return false;
        return true;
    }
}
