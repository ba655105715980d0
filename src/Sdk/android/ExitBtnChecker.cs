using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;

namespace Zorvo;

// The back key through the facade, for scenes that carry it: exits when the host handles exit.
public sealed class ExitBtnChecker : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape) && ZorvoSdk.Instance.HasExit())
            ZorvoSdk.Instance.Exit();
    }
}
