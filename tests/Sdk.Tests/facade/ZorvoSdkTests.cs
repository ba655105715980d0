/*
 * Exercises the SDK facade's routing: what it answers itself, what it hands to an attached
 * back-end, and how back-end replies come back as callbacks and events. Tests build an SdkRuntime,
 * attach a recording back-end where one is needed, call through run.Sdk, and compare recorded
 * calls or callback order. AppConfig.SDK_ON takes effect at call time. The reward event and
 * UserPropertyIsEnable are static, so tests that touch them undo the change in a finally block.
 * The last two tests cover finding back-end types by name.
 */
using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class ZorvoSdkTests
{
    // Switch off, and switch on on the desktop where no host back-end exists: the facade answers every call itself.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_back_end_operations_take_the_switch_off_answers(bool sdkOn)
    {
        using var run = new SdkRuntime(sdkOn);
        var sdk = run.Sdk;
        var calls = new List<string>();
        var rewardEvents = 0;
        Action onReward = () => rewardEvents++;
        // The event is static and outlives this run, so the handler is kept in a variable that the
        // finally block can remove.
        ZorvoSdk.OnVideoRewardSuccessEvent += onReward;
        try
        {
            sdk.InitSdk(() => calls.Add("init ok"), () => calls.Add("init fail"));
            sdk.Login(() => calls.Add("login ok"), () => calls.Add("login fail"));
            sdk.ShowVideo("shop", () => calls.Add("video ok"), () => calls.Add("video fail"));
            sdk.OpenCustomerService(() => calls.Add("service ok"), () => calls.Add("service fail"));

            // The four answers are in the list without a host step, so the facade calls back
            // before it returns. Customer service is the one that answers with failure.
            Assert.Equal(new[] { "init ok", "login ok", "video ok", "service fail" }, calls);
            // The caller's video success ran, but without a back-end it doesn't raise the reward
            // event.
            Assert.Equal(0, rewardEvents);
            Assert.True(sdk.HasVideo());
            Assert.False(sdk.HasInters());
            Assert.False(sdk.HasExit());
            Assert.Equal(ChannelName.Unknown, sdk.GetChannelName());
            // The channel number sits between "_a" and "_r"; for Unknown it is -1.
            Assert.Equal("1.0.0.230731_a-1_r", sdk.GetVersionCode());
            Assert.False(sdk.HasMoreGame());
        }
        finally
        {
            ZorvoSdk.OnVideoRewardSuccessEvent -= onReward;
        }
    }

    [Fact]
    public void Instance_is_one_persistent_object_named_ZorvoSdk()
    {
        using var run = new SdkRuntime();
        var first = ZorvoSdk.Instance;
        Assert.Same(first, ZorvoSdk.Instance);
        Assert.True(ZorvoSdk.HasInstance);
        Assert.Same(first.GameObject, GameObject.Find("ZorvoSdk"));

        SceneManager.Register("next", _ => { });
        SceneManager.LoadScene("next");
        // Lets the requested scene load run; finding the same object afterwards shows that it
        // survives a scene change.
        run.Host.Step();
        Assert.Same(first.GameObject, GameObject.Find("ZorvoSdk"));
    }

    [Fact]
    public void Earned_reward_runs_the_callers_success_before_the_event_listeners()
    {
        using var run = new SdkRuntime();
        var backend = run.AttachBackend();
        var order = new List<string>();
        Action onReward = () => order.Add("event");
        ZorvoSdk.OnVideoRewardSuccessEvent += onReward;
        try
        {
            run.Sdk.ShowVideo("shop", () => order.Add("success"), () => order.Add("fail"));
            Assert.Empty(order); // the host has not answered yet
            Assert.Contains("ShowVideo", backend.Calls);

            // Plays the host's reply. The caller's own success must come first, because event
            // listeners may rely on what it did.
            backend.VideoCallback(true);
            Assert.Equal(new[] { "success", "event" }, order);
        }
        finally
        {
            ZorvoSdk.OnVideoRewardSuccessEvent -= onReward;
        }
    }

    [Fact]
    public void A_second_ShowVideo_before_the_report_replaces_the_first_callbacks()
    {
        using var run = new SdkRuntime();
        var backend = run.AttachBackend();
        var calls = new List<string>();
        run.Sdk.ShowVideo("", () => calls.Add("first ok"), () => calls.Add("first fail"));
        run.Sdk.ShowVideo("", () => calls.Add("second ok"), () => calls.Add("second fail"));

        // Both replies land on the second pair, giving "second fail" and then "second ok": a new
        // request overwrites the stored callbacks, and a report doesn't clear them.
        backend.VideoCallback(false);
        backend.VideoCallback(true);
        Assert.Equal(new[] { "second fail", "second ok" }, calls);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void A_pivot_outside_the_nine_values_throws(int pivot)
    {
        using var run = new SdkRuntime();
        // C# lets any int be cast to an enum, so a bad pivot compiles and has to be caught at run
        // time. The message carries the raw number, such as 9.
        var error = Assert.ThrowsAny<Exception>(() => run.Sdk.ShowCustomAdPos("slot", (PivotType)pivot, 0.5f, 0.5f));
        Assert.Equal($"未处理的类型:{pivot}", error.Message);
        run.Sdk.ShowCustomAdPos("slot", PivotType.BottomRight, 0.5f, 0.5f); // every valid pivot is accepted
    }

    [Fact]
    public void With_the_switch_on_shortcuts_never_answer_and_customer_service_fails()
    {
        using var run = new SdkRuntime();
        run.AttachBackend();
        var calls = new List<string>();
        run.Sdk.CreateShortcut(() => calls.Add("shortcut ok"), () => calls.Add("shortcut fail"));
        run.Sdk.OpenCustomerService(() => calls.Add("service ok"), () => calls.Add("service fail"));
        // Neither shortcut callback has run, although a back-end is attached, so callers can't
        // wait for an answer here.
        Assert.Equal(new[] { "service fail" }, calls);

        // The switch is read on each call, so the same run gives a different answer from here on.
        AppConfig.SDK_ON = false;
        run.Sdk.CreateShortcut(() => calls.Add("shortcut ok"), () => calls.Add("shortcut fail"));
        Assert.Equal("shortcut ok", calls[^1]);
    }

    [Theory]
    [InlineData(ChannelName.Oppo, true)]
    [InlineData(ChannelName.Vivo, false)]
    [InlineData(ChannelName.HuaWei_Sea, false)]
    public void HasMoreGame_only_for_channel_1007(ChannelName channel, bool expected)
    {
        using var run = new SdkRuntime();
        run.AttachBackend(channel);
        Assert.Equal(expected, run.Sdk.HasMoreGame());
        // The version text embeds the attached channel's numeric value, so it changes with the
        // channel.
        Assert.Equal($"1.0.0.230731_a{(int)channel}_r", run.Sdk.GetVersionCode());
    }

    [Fact]
    public void Operations_reach_the_back_end_only_while_the_switch_is_on()
    {
        using var run = new SdkRuntime();
        var backend = run.AttachBackend();
        run.Sdk.ShowBanner(BannerType.Bottom);
        run.Sdk.ShowInters("", null);
        run.Sdk.SetUserProperty(new KVItems { ["vip"] = 1, ["lang"] = "zh" });
        // A static flag separate from SDK_ON: it stops user properties while other operations
        // still reach the back-end.
        ZorvoSdk.UserPropertyIsEnable = false;
        try
        {
            run.Sdk.SetUserProperty(new object[] { "ignored", 1 });
        }
        finally
        {
            ZorvoSdk.UserPropertyIsEnable = true;
        }
        AppConfig.SDK_ON = false;
        run.Sdk.HideBanner();
        // HideBanner is missing because the switch was off, and "ignored" because user properties
        // were disabled. The KVItems arrive flattened as name, value, name, value.
        Assert.Equal(new[] { "ShowBanner:Bottom", "ShowInters", "SetUserProperty:vip,1,lang,zh" }, backend.Calls);
    }

    /// <summary>
    /// A type that can be found by name but doesn't implement IVelkSdk, to set against a name that
    /// matches nothing.
    /// </summary>
    public sealed class NotABackEnd
    {
        public NotABackEnd(bool isEnable) { }
    }

    [Theory]
    [InlineData("Ragbrawl.Sdk.Tests.ZorvoSdkTests+NotABackEnd")]
    [InlineData("Zorvo.NoSuchBackEnd")]
    public void A_back_end_type_that_is_not_the_family_throws_the_import_hint(string className)
    {
        var error = Assert.ThrowsAny<Exception>(() => ZorvoSdk.CreateSdkInstance<IVelkSdk>(className));
        // A wrong type and a missing type give the same message, so the text alone doesn't tell
        // which one happened.
        Assert.Equal(className + " 不可转为 IVelkSdk,请检查是否引入" + className, error.Message);
    }

    [Fact]
    public void Type_lookup_searches_every_loaded_module()
    {
        // Reflection names separate a nested type from its outer type with "+", not with a dot.
        Assert.Equal(typeof(NotABackEnd), ZorvoSdk.GetType("Ragbrawl.Sdk.Tests.ZorvoSdkTests+NotABackEnd"));
        Assert.Equal(typeof(ZorvoSdk), ZorvoSdk.GetType("Zorvo.ZorvoSdk"));
        // An unknown name gives null instead of throwing, so a caller has to check the result.
        Assert.Null(ZorvoSdk.GetType("Zorvo.NoSuchType"));
    }
}
