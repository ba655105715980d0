using Ragbrawl.Engine;

namespace Lumo;

// Shows placeholder advert panels when no real host draws adverts.
public sealed class ADManager : Component, IClientEventListener
{
    private static readonly ClientEventType[] Handled =
    [
        ClientEventType.ShowBanner, ClientEventType.HideBanner, ClientEventType.ShowInter, ClientEventType.ShowVideo,
        ClientEventType.ShowBigNative,
    ];

    public GameObject banner;
    public GameObject inter;
    public GameObject video;
    public GameObject bigNative;

    protected override void Start()
    {
        foreach (var type in Handled)
            EventManager.Instance.RegisterClientEventListener(type, this);
    }

    protected override void OnDestroy()
    {
        foreach (var type in Handled)
            EventManager.Instance.UnRegisterClientEventListener(type, this);
    }

    // Panels other than the banner close themselves (their own content); this only opens them.
    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        switch (type)
        {
            case ClientEventType.ShowBanner:
                banner?.SetActive(true);
                break;
            case ClientEventType.HideBanner:
                banner?.SetActive(false);
                break;
            case ClientEventType.ShowInter:
                inter?.SetActive(true);
                break;
            case ClientEventType.ShowVideo:
                video?.SetActive(true);
                break;
            case ClientEventType.ShowBigNative:
                bigNative?.SetActive(true);
                break;
        }
    }
}
