using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Zorvo;

// A short on-screen message: pops in over 0.15 s, stays for its duration, fades out over 0.5 s.
public sealed class ZorvoSdkToast : Component
{
    public const float FADE_TIME = 0.15f;
    public const float FADE_HIDE_TIME = 0.5f;

    public CanvasGroup CanvasGroup { get; private set; }
    public Transform RectToast { get; private set; }
    public UILabel TxtContent { get; private set; }
    public bool IsShow { get; private set; }
    public float PlayingTime { get; private set; }
    public float Duration { get; private set; }
    public int ToastInstanceID { get; private set; }

    // Finds the parts every overlay template has: the group on its own object, "Toast" and "Toast/Img/TxtContent".
    public void Init()
    {
        CanvasGroup = GetComponent<CanvasGroup>();
        RectToast = Transform.Find("Toast");
        TxtContent = RectToast.Find("Img").Find("TxtContent").GameObject.GetComponent<UILabel>();
        Hide();
    }

    // A new toast replaces the one on screen and restarts the animation.
    public int ShowToast(string content, bool blocksRaycasts, float duration)
    {
        ToastInstanceID++;
        TxtContent.Text = content;
        IsShow = true;
        Duration = duration;
        PlayingTime = 0f;
        CanvasGroup.blocksRaycasts = blocksRaycasts;
        return ToastInstanceID;
    }

    public void Hide()
    {
        CanvasGroup.alpha = 0f;
        CanvasGroup.blocksRaycasts = false;
        IsShow = false;
    }

    protected override void Update()
    {
        if (!IsShow)
            return;
        PlayingTime += Time.DeltaTime;
        var t = PlayingTime;
        if (t >= 0f && t < FADE_TIME)
        {
            var f = Mathf.Clamp01(t / FADE_TIME);
            RectToast.LocalScale = new Vector3(f);
            CanvasGroup.alpha = f;
        }
        else if (t > FADE_TIME && t < Duration + FADE_TIME)
        {
            RectToast.LocalScale = Vector3.One;
            CanvasGroup.alpha = 1f;
        }
        else
        {
            CanvasGroup.alpha = 1f - Mathf.Clamp01((t - (Duration + FADE_TIME)) / FADE_HIDE_TIME);
        }
        if (t > Duration + FADE_TIME + FADE_HIDE_TIME)
            Hide();
    }
}
