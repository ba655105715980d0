using Ragbrawl.Engine;

namespace Zorvo;

internal static class ToastOverlays
{
    // Builds an overlay from its template, keeps it across scenes and readies its toast component.
    public static ZorvoSdkToast Create(string templateName)
    {
        var overlay = Templates.Get(templateName).Instantiate();
        GameObject.DontDestroyOnLoad(overlay);
        var toast = overlay.AddComponent<ZorvoSdkToast>();
        toast.Init();
        return toast;
    }
}
