using Ragbrawl.Engine;

namespace Zorvo;

// Switches the six groups of custom advert slots; a slot asks for its advert while its group is on.
public sealed class CustomAdsController : Component
{
    public static CustomAdsController Instance { get; private set; }

    public GameObject menuTopLeft;
    public GameObject menuTopRight;
    public GameObject menuLeft;
    public GameObject menuRight;
    public GameObject gameTopLeft;
    public GameObject gameTopRight;

    protected override void Awake()
    {
        if (Instance is not { Destroyed: false })
            Instance = this;
    }

    protected override void Start() => ShowMenuTop();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void Init() => ShowMenuTop();

    public void ShowMenuTop()
    {
        Switch(true, menuTopLeft, menuTopRight);
        Switch(false, gameTopRight, gameTopLeft, menuLeft, menuRight);
    }

    public void ShowGameTop()
    {
        Switch(true, gameTopRight, gameTopLeft);
        Switch(false, menuTopLeft, menuTopRight, menuLeft, menuRight);
    }

    public void ShowMiddle()
    {
        Switch(true, menuLeft, menuRight);
        Switch(false, menuTopLeft, menuTopRight, gameTopRight, gameTopLeft);
    }

    public void HideAll() => Switch(false, menuLeft, menuRight, menuTopLeft, menuTopRight, gameTopRight, gameTopLeft);

    private static void Switch(bool on, params GameObject[] groups)
    {
        foreach (var group in groups)
            group?.SetActive(on);
    }
}
