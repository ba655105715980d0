namespace Ragbrawl.Engine.UI;

/// <summary>
/// Marks the top of a widget tree drawn over the scene in virtual pixels (<see cref="UIScreen"/>). The root's own
/// transform is ignored: its children's local positions are virtual pixels from the screen centre. Roots with a
/// higher <see cref="Depth"/> draw above and take pointers before lower ones.
/// </summary>
public sealed class UIRoot : Component
{
    public int Depth { get; set; }

    /// <summary>Roots whose objects are active, in the order they were enabled.</summary>
    public static IReadOnlyList<UIRoot> Active => Runtime.Current.UI.ActiveRoots;

    protected internal override void OnEnable() => Runtime.Current.UI.ActiveRoots.Add(this);

    protected internal override void OnDisable() => Runtime.Current.UI.ActiveRoots.Remove(this);

    /// <summary>Pointers are routed once per frame, with the input, before the physics steps.</summary>
    protected internal override void ReadInput() => UIEventSystem.RoutePointers();
}
