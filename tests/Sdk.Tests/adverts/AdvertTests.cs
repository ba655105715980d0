/*
 * Checks the advert layer from the game-facing calls down to the log and the recorded back-end
 * calls. Video, banner and interstitial requests go through ShowAdsManager; slot adverts go
 * through CustomAdsController, built here by hand or by CustomAdSlots.Create; placeholder panels
 * are driven by events on EventManager. The tests start an SdkRuntime first, because the
 * singletons they read live on its host, and open a log capture just before the step whose
 * messages matter. Components created in a test need a host step before their Start has run.
 */
using System.Numerics;
using Lumo;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class AdvertTests
{
    /// <summary>
    /// ShowVideo must answer within the call itself: no step is run between the request and the
    /// assertions. The success callback runs although OnVideoRewardSuccessEvent stays silent, so a
    /// listener to that event learns nothing when the switch is off.
    /// </summary>
    [Fact]
    public void With_the_switch_off_a_rewarded_video_succeeds_at_once_without_the_reward_event()
    {
        using var run = new SdkRuntime(sdkOn: false);
        using var log = Log.Capture();
        var calls = new List<string>();
        var events = 0;
        // Kept in a variable so that the same delegate can be removed again; the event is static
        // and would otherwise carry this listener into later tests.
        Action onReward = () => events++;
        ZorvoSdk.OnVideoRewardSuccessEvent += onReward;
        try
        {
            ShowAdsManager.instance.ShowVideo(() => calls.Add("s"), () => calls.Add("f"));
        }
        finally
        {
            ZorvoSdk.OnVideoRewardSuccessEvent -= onReward;
        }
        Assert.Equal(new[] { "s" }, calls);
        Assert.Equal(0, events);
        Assert.Contains("播放激励视频广告成功", log.Messages);
    }

    [Fact]
    public void A_reported_failure_logs_and_runs_only_the_failure_callback()
    {
        using var run = new SdkRuntime();
        var backend = run.AttachBackend();
        using var log = Log.Capture();
        var calls = new List<string>();
        ShowAdsManager.instance.ShowVideo(() => calls.Add("s"), () => calls.Add("f"));
        // The answer is given by hand. Until this call neither callback has a result to act on,
        // and false must select the failure path alone.
        backend.VideoCallback(false);
        Assert.Equal(new[] { "f" }, calls);
        Assert.Contains("播放激励视频广告失败", log.Messages);
        Assert.DoesNotContain("播放激励视频广告成功", log.Messages);
    }

    [Fact]
    public void Banner_and_interstitial_requests_are_logged_and_reach_the_back_end()
    {
        using var run = new SdkRuntime();
        var backend = run.AttachBackend();
        using var log = Log.Capture();
        var ads = ShowAdsManager.instance;
        ads.ShowBanner();
        ads.HideBanner();
        ads.ShowIntersitialAds();
        // Compares the whole log, so one extra message or a changed order fails the test. The
        // back-end list below also pins the default banner position, Bottom, since ShowBanner is
        // called without one.
        Assert.Equal(new[] { "显示头条", "隐藏头条", "显示插屏视频" }, log.Messages);
        Assert.Equal(new[] { "ShowBanner:Bottom", "HideBanner", "ShowInters" }, backend.Calls);
        Assert.Same(ads, ShowAdsManager.instance);
    }

    /// <summary>
    /// Builds six groups under one UIRoot, each holding a single 100 by 100 slot. Group names equal
    /// the controller's field names, which lets the tests compare names with fields. The controller
    /// sits on its own object, outside the root, so hiding a group cannot disable it.
    /// </summary>
    private static CustomAdsController BuildSlotGroups()
    {
        var root = new GameObject("UI");
        root.AddComponent<UIRoot>();
        var controller = new GameObject("CustomAds").AddComponent<CustomAdsController>();
        GameObject Group(string name, Vector2 slotAt)
        {
            var group = new GameObject(name);
            group.Transform.SetParent(root.Transform, false);
            var slot = new GameObject(name + "Slot");
            slot.Transform.SetParent(group.Transform, false);
            // The offset goes on the slot while its group stays at the root's origin, so the
            // screen position in the log comes from the slot alone.
            slot.Transform.LocalPosition = new Vector3(slotAt, 0f);
            slot.AddComponent<UIWidget>().Size = new Vector2(100f, 100f);
            var item = slot.AddComponent<CustomAdItem>();
            item.adName = name;
            item.pivotType = PivotType.MiddleCenter;
            return group;
        }
        controller.menuTopLeft = Group("menuTopLeft", new Vector2(-320f, 180f));
        controller.menuTopRight = Group("menuTopRight", new Vector2(320f, 180f));
        controller.menuLeft = Group("menuLeft", new Vector2(-320f, 0f));
        controller.menuRight = Group("menuRight", new Vector2(320f, 0f));
        controller.gameTopLeft = Group("gameTopLeft", new Vector2(-600f, 300f));
        controller.gameTopRight = Group("gameTopRight", new Vector2(600f, 300f));
        return controller;
    }

    [Fact]
    public void ShowGameTop_after_ShowMenuTop_leaves_only_the_game_top_slots_and_hides_the_others()
    {
        using var run = new SdkRuntime();
        CustomAdsController controller = null;
        run.Host.LoadScene(_ => controller = BuildSlotGroups());
        run.Host.Step(); // Start shows the menu top slots
        Assert.Same(controller, CustomAdsController.Instance);
        Assert.True(controller.menuTopLeft.ActiveSelf && controller.menuTopRight.ActiveSelf && !controller.gameTopLeft.ActiveSelf);

        // Opened after the first step, so messages from the menu slots being shown at start are
        // not mixed with those of ShowGameTop.
        using var log = Log.Capture();
        controller.ShowGameTop();
        var groups = new[] { controller.menuTopLeft, controller.menuTopRight, controller.menuLeft, controller.menuRight, controller.gameTopLeft, controller.gameTopRight };
        // The filter keeps the order of the array above, so the expected names follow that order
        // and not the order in which the controller showed them.
        Assert.Equal(new[] { "gameTopLeft", "gameTopRight" }, groups.Where(g => g.ActiveSelf).Select(g => g.Name));
        Assert.Contains("隐藏格子广告:menuTopLeft", log.Messages);
        Assert.Contains("隐藏格子广告:menuTopRight", log.Messages);
        // The logged position is a fraction of the screen measured from its lower left corner. The
        // slot at (600, 300) gives 0.5 + 600/1280 = 0.96875 and 0.5 + 300/720 = 0.9166667; the
        // left one gives 0.5 - 600/1280 = 0.03125. Show messages use a full-width colon and hide
        // messages an ASCII one, so the texts must be matched exactly.
        Assert.Contains("显示格子广告：gameTopRight 屏幕位置：(0.96875, 0.9166667)", log.Messages);
        Assert.Contains("显示格子广告：gameTopLeft 屏幕位置：(0.03125, 0.9166667)", log.Messages);
    }

    [Fact]
    public void The_game_slot_set_pins_each_group_to_its_screen_edge()
    {
        using var run = new SdkRuntime();
        using var log = Log.Capture();
        CustomAdsController controller = null;
        run.Host.LoadScene(_ =>
        {
            var root = new GameObject("UI");
            root.AddComponent<UIRoot>();
            controller = CustomAdSlots.Create(root.Transform);
        });
        run.Host.Step();
        Assert.Same(controller, CustomAdsController.Instance);
        var item = controller.menuTopLeft.GetComponentInChildren<CustomAdItem>();
        // Ranges are used instead of exact fractions, so a slot may move a little within its
        // corner without failing; the item's actual scale is the failure message.
        Assert.True(item.screenScale.X < 0.2f && item.screenScale.Y > 0.6f, item.screenScale.ToString());
        // The lookup includes inactive objects so that the item is found even while its group is
        // hidden.
        var right = controller.menuRight.GetComponentInChildren<CustomAdItem>(includeInactive: true);
        Assert.True(right.screenScale.X > 0.8f && MathF.Abs(right.screenScale.Y - 0.5f) < 0.01f, right.screenScale.ToString());
        Assert.Contains(log.Messages, m => m.StartsWith("显示格子广告：menuTopLeft"));
        Assert.Contains("隐藏格子广告:gameTopLeft", log.Messages);
    }

    [Fact]
    public void ADManager_opens_panels_for_its_events_and_ignores_ReturnGame()
    {
        using var run = new SdkRuntime();
        EventManager.Instance.Release();
        var manager = AdvertPlaceholders.Ensure();
        run.Host.Step(); // registers on start
        // Read again after Release and the step, so the test talks to the instance in use after
        // the manager registered.
        var bus = EventManager.Instance;

        using var log = Log.Capture();
        // The manager is already registered from its start, so this is a second registration for
        // the same event, and it must be reported in the log.
        bus.RegisterClientEventListener(ClientEventType.ShowBanner, manager);
        Assert.Contains(log.Messages, m => m.StartsWith("The listener(") && m.EndsWith(") has been registered for Client Event(ShowBanner)."));

        bus.DispatchClientEvent(ClientEventType.ReturnGame, null);
        // ReturnGame is dispatched before any panel has been opened, so a single active panel here
        // would show that the event was acted on.
        Assert.False(manager.banner.ActiveSelf || manager.inter.ActiveSelf || manager.video.ActiveSelf || manager.bigNative.ActiveSelf);
        bus.DispatchClientEvent(ClientEventType.ShowBanner, null);
        bus.DispatchClientEvent(ClientEventType.ShowVideo, null);
        Assert.True(manager.banner.ActiveSelf && manager.video.ActiveSelf);
        bus.DispatchClientEvent(ClientEventType.HideBanner, null);
        Assert.False(manager.banner.ActiveSelf);
        Assert.True(manager.video.ActiveSelf); // only the banner is closed by events

        GameObject.Destroy(manager.GameObject);
        // The step lets the destruction take effect before the next dispatch, which passes if it
        // returns without throwing.
        run.Host.Step();
        bus.DispatchClientEvent(ClientEventType.ShowBanner, null); // unregistered: nothing is called
    }
}
