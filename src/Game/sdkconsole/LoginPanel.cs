using Q3SDK;
using Ragbrawl.Engine;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>Login, logout and account switch; the last two only while logged in.</summary>
public sealed class LoginPanel : Component
{
    protected override void Awake() => ConsoleButtons.Grid(Transform, new (string, Action)[]
    {
        ("LoginButton", () => { if (!Q3SDKCallback.IsLogin) SDKManager.Instance.Login(); }),
        ("LogoutButton", () => { if (Q3SDKCallback.IsLogin) SDKManager.Instance.Logout(); }),
        ("SwitchAccountButton", () => { if (Q3SDKCallback.IsLogin) SDKManager.Instance.switchAccount(); }),
    });
}
