/*
 * Steps a headless host frame by frame and compares the toast's opacity, scale, text and
 * visibility with its playing time. The tests share one built-in overlay per run through SdkToast,
 * CustomToast and the facade, so the number returned by a show call also counts earlier toasts of
 * that run.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class ToastTests
{
    // Steps frames of 1/100 s until the toast has played t seconds.
    private static void PlayUntil(HeadlessHost host, ZorvoSdkToast toast, float t)
    {
        // The small tolerance absorbs float error from adding up frames, which could otherwise
        // cost one frame more. The IsShow check ends the loop if the toast hides early.
        while (toast.PlayingTime < t - 1e-4f && toast.IsShow)
            host.Step();
    }

    [Fact]
    public void A_two_second_toast_pops_in_stays_fades_and_hides_after_2_65_s()
    {
        using var run = new SdkRuntime();
        run.Host.FrameTime = 0.01f;
        var toast = SdkToast.GetToast();
        Assert.Equal(1, toast.ShowToast("金币 +100", true, 2f));
        Assert.True(toast.CanvasGroup.blocksRaycasts);

        // The sampled values fit a pop-in of 0.15 s, a stay of 2 s and a fade of 0.5 s: 0.07 /
        // 0.15 is about 0.47, and at 2.4 s half of the fade is left.
        PlayUntil(run.Host, toast, 0.07f);
        Assert.InRange(toast.CanvasGroup.alpha, 0.4f, 0.55f);
        Assert.InRange(toast.RectToast.LocalScale.X, 0.4f, 0.55f);

        foreach (var t in new[] { 0.16f, 1f, 2.14f })
        {
            PlayUntil(run.Host, toast, t);
            Assert.Equal((1f, Vector3.One), (toast.CanvasGroup.alpha, toast.RectToast.LocalScale));
        }

        PlayUntil(run.Host, toast, 2.4f);
        Assert.InRange(toast.CanvasGroup.alpha, 0.45f, 0.55f);
        PlayUntil(run.Host, toast, 2.65f);
        Assert.True(toast.IsShow);
        Assert.InRange(toast.CanvasGroup.alpha, 0f, 0.03f);

        // At 2.65 s the toast still counts as shown; one more frame hides it and stops it blocking
        // input.
        run.Host.Step();
        Assert.False(toast.IsShow);
        Assert.Equal(0f, toast.CanvasGroup.alpha);
        Assert.False(toast.CanvasGroup.blocksRaycasts);
    }

    [Fact]
    public void A_new_toast_replaces_the_shown_one_and_counts_up()
    {
        using var run = new SdkRuntime();
        var toast = SdkToast.GetToast();
        Assert.Equal(1, SdkToast.Toast("first", false, 2f));
        run.Host.StepSeconds(1f);
        Assert.Equal(2, SdkToast.Toast("second", false, 2f));
        // Replacing restarts the clock at 0, although the first toast had played for a second.
        Assert.Equal(("second", 0f), (toast.TxtContent.Text, toast.PlayingTime));
        Assert.Same(toast.GameObject, GameObject.Find("SDKToast"));
    }

    [Fact]
    public void Without_a_custom_overlay_the_built_in_one_asks_for_the_package()
    {
        using var run = new SdkRuntime();
        var toast = CustomToast.GetToast();
        Assert.Same(SdkToast.GetToast(), toast);
        Assert.Equal(("please import toast.package", 1f, false), (toast.TxtContent.Text, toast.Duration, toast.CanvasGroup.blocksRaycasts));

        // The number is 2 because the package notice above was already the first toast.
        Assert.Equal(2, run.Sdk.ShowToast("保存成功", false, 2f));
        Assert.Equal("保存成功", toast.TxtContent.Text);
    }
}
