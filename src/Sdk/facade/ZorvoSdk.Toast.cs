/*
 * Passes toast calls straight to CustomToast and keeps no state here.
 */
namespace Zorvo;

public sealed partial class ZorvoSdk
{
    public int ShowToast(string text, bool blocksRaycasts, float duration) => CustomToast.Toast(text, blocksRaycasts, duration);

    public ZorvoSdkToast GetToast() => CustomToast.GetToast();
}
