using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Zorvo;

// Alpha and input blocking of a whole overlay: the panel's alpha, and a full-screen collider that takes pointers.
public sealed class CanvasGroup : Component
{
    public UIPanel Panel;
    public UICollider Blocker;

    public float alpha
    {
        get => Panel.Alpha;
        set => Panel.Alpha = value;
    }

    public bool blocksRaycasts
    {
        get => Blocker.Enabled;
        set => Blocker.Enabled = value;
    }
}
