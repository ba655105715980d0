/*
 * Pins down configuration values and the lifetime of shared objects. The first tests check enum
 * numbers, the generated user name, the area defaults and the channel id; the last follows a
 * GlobalObject from creation to release. Some of this state is static, so the tests that touch it
 * clean up after themselves.
 */
using System.Text.RegularExpressions;
using Corvane.Tillwork;
using Ragbrawl.Engine;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class SdkConfigurationTests
{
    [Fact]
    public void Enumerations_carry_the_host_numbers()
    {
        // Adding or removing a member breaks these counts, and the spot checks below catch
        // renumbering at the ends.
        Assert.Equal(56, Enum.GetValues<ChannelName>().Length);
        Assert.Equal((-1, 1007, 1182, 2046), ((int)ChannelName.Unknown, (int)ChannelName.Oppo, (int)ChannelName.HuaWei_Sea, (int)ChannelName.WuFanYouXiTing));
        Assert.Equal(249, Enum.GetValues<CountyCode>().Length);
        Assert.Equal((1, 48, 249), ((int)CountyCode.AD, (int)CountyCode.CN, (int)CountyCode.ZW));
        Assert.Equal(11, Enum.GetValues<EventLevel>().Length);
    }

    [Fact]
    public void The_test_user_name_is_made_once_from_the_device_and_the_time()
    {
        var preference = new SdkPreference();
        var name = preference.GetZVNApiUserName();
        Assert.Matches(new Regex("^test_dev_" + DeviceIdentity.UniqueIdentifier + "_[0-9]{14}$"), name);
        Assert.Equal(name, preference.GetZVNApiUserName());
    }

    [Fact]
    public void ResetAreaData_restores_the_overseas_default()
    {
        var preference = new SdkPreference();
        // Fields are changed first, so the checks below cannot pass on untouched defaults.
        preference.AreaData.country = "中国";
        preference.AreaData.city = "x";
        preference.AreaData.code = 500;
        preference.ResetAreaData();
        var area = preference.AreaData;
        Assert.Equal((200L, "海外", "success", "127.0.0.1"), (area.code, area.country, area.desc, area.ip));
        Assert.All(new[] { area.short_name, area.province, area.city, area.area, area.isp }, Assert.Empty);
    }

    [Fact]
    public void The_channel_id_is_minus_1_whatever_the_asset_says()
    {
        ZVNChannels._asset = new ZVNChannels { OppoChannelID = 77, ByteDanceChannelID = 5 };
        try
        {
            Assert.Equal(-1, ZVNChannels.GetChannelID());
        }
        finally
        {
            // The asset is static and would otherwise stay set for later tests.
            ZVNChannels._asset = null;
        }
    }

    private sealed class Counter : GlobalObject<Counter>
    {
        /// <summary>
        /// Static because GlobalObject creates the Counter itself, and the list must outlive each
        /// instance.
        /// </summary>
        public static readonly List<string> Events = new();
        public override void Init() => Events.Add("init");
        public override void Release()
        {
            Events.Add("release");
            base.Release();
        }
    }

    [Fact]
    public void Global_objects_are_made_once_and_released_together()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });
        // Release comes before Clear, so a Counter left from earlier cannot add its "release" to
        // the list.
        GlobalObjectManager.Release(); // whatever earlier tests left
        Counter.Events.Clear();
        var first = Counter.Instance;
        Assert.Same(first, Counter.Instance);
        var kept = new GameObject("kept");
        GlobalObjectManager.Retain(kept);

        GlobalObjectManager.Release();
        // Runs a frame after the release, before Destroyed is read.
        host.Step();
        Assert.Equal(new[] { "init", "release" }, Counter.Events);
        Assert.True(kept.Destroyed);
        // Asking again makes a second Counter, which would add another "init", so the event list
        // is checked before this. The last Release disposes of that Counter.
        Assert.NotSame(first, Counter.Instance);
        GlobalObjectManager.Release();
    }
}
