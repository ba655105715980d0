namespace Zorvo;

// Codes of interstitial callbacks.
public enum CallBackCode
{
    IntersOnClose = 0,
}
