using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>The advert screen's three tabs: each hides every panel, then shows its own.</summary>
public sealed class CanvasManager : Component
{
    public const float TabRowY = 235f;

    public List<GameObject> GamePanel = new();
    public UIButton LoginButton;
    public UIButton AdsButton;
    public UIButton OtherMethodsButton;
    public GameObject LoginPanel;
    public GameObject AdsPanel;
    public GameObject OtherMethodsPanel;

    public static CanvasManager Build(Transform parent)
    {
        var canvas = UiKit.Node(parent, "CanvasManager").AddComponent<CanvasManager>();
        var t = canvas.Transform;
        canvas.LoginPanel = UiKit.Node(t, "LoginPanel");
        canvas.LoginPanel.AddComponent<LoginPanel>();
        canvas.AdsPanel = UiKit.Node(t, "AdsPanel");
        canvas.AdsPanel.AddComponent<AdsPanel>();
        canvas.OtherMethodsPanel = UiKit.Node(t, "OtherMethodsPanel");
        canvas.OtherMethodsPanel.AddComponent<OtherPanel>();
        canvas.GamePanel.AddRange([canvas.LoginPanel, canvas.AdsPanel, canvas.OtherMethodsPanel]);
        return canvas;
    }

    protected override void Start()
    {
        float x = -1.5f * 310f;
        LoginButton = ConsoleButtons.Button(Transform, "LoginButton", x, TabRowY, UiKit.ButtonGreen, () => Show(LoginPanel));
        AdsButton = ConsoleButtons.Button(Transform, "AdsButton", x + 310f, TabRowY, UiKit.ButtonGreen, () => Show(AdsPanel));
        OtherMethodsButton = ConsoleButtons.Button(Transform, "OtherMethodsButton", x + 620f, TabRowY, UiKit.ButtonGreen, () => Show(OtherMethodsPanel));
        Show(LoginPanel);
    }

    private void Show(GameObject panel)
    {
        foreach (var each in GamePanel) each.SetActive(false);
        panel.SetActive(true);
    }
}
