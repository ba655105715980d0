/*
 * Shows toasts on the overlay built from the game's template if that is registered, and otherwise
 * on the SDK's own.
 */
using Ragbrawl.Engine;

namespace Zorvo;

// The game's own toast overlay; without one the SDK's built-in overlay serves and says so.
public static class CustomToast
{
    public const string TemplateName = "ZorvoVontaTool/CustomToast";

    private static ZorvoSdkToast _instance;

    public static int Toast(string text, bool blocksRaycasts, float duration) => GetToast().ShowToast(text, blocksRaycasts, duration);

    public static ZorvoSdkToast GetToast()
    {
        if (_instance is { Destroyed: false })
            return _instance;
        if (Templates.Exists(TemplateName))
        {
            _instance = ToastOverlays.Create(TemplateName);
        }
        else
        {
            // This is the same overlay that SdkToast holds. Keeping it in _instance means the
            // import notice appears once, and not before each toast, until the overlay is
            // destroyed.
            _instance = SdkToast.GetToast();
            _instance.ShowToast("please import toast.package", false, 1f);
        }
        return _instance;
    }
}
