namespace Zorvo;

// The SDK's own toast overlay, made on first use and kept across scenes.
public static class SdkToast
{
    private static ZorvoSdkToast _instance;

    public static int Toast(string text, bool blocksRaycasts, float duration) => GetToast().ShowToast(text, blocksRaycasts, duration);

    public static ZorvoSdkToast GetToast()
    {
        if (_instance is not { Destroyed: false })
        {
            ToastOverlayTemplate.EnsureRegistered();
            _instance = ToastOverlays.Create(ToastOverlayTemplate.Name);
        }
        return _instance;
    }
}
