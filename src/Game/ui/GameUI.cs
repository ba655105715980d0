using Ragbrawl.Engine;

namespace Ragbrawl.Game.Ui;

/// <summary>Base of every full-screen panel: showing it activates its panel object.</summary>
public abstract class GameUI : Component
{
    /// <summary>The panel object; the component's own object when the scene leaves it empty.</summary>
    public GameObject ShowPanel;

    /// <summary>The object shown and hidden: <see cref="ShowPanel"/> when set, else the component's own.</summary>
    public GameObject Panel => ShowPanel ?? GameObject;

    public bool IsShown => Panel.ActiveInHierarchy;

    public virtual void Show() => Panel.SetActive(true);

    public virtual void Hide() => Panel.SetActive(false);
}
