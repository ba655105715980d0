namespace Lumo;

// Advert events the hostless channel wrapper raises for the placeholder panels.
public enum ClientEventType
{
    ReturnGame = 0,
    ShowBanner = 1,
    HideBanner = 2,
    ShowInter = 3,
    ShowVideo = 4,
    ShowBigNative = 5,
}
