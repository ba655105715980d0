/*
 * Pins the JSON that analytics calls produce. Some tests go through the SDK facade with an
 * attached back-end and read its recorded Reports; others call ReportDataCreator directly and
 * compare the returned string. Most comparisons are on exact text, so member order (eventName,
 * data, level) and number formatting are part of what is checked.
 */
using System.Text.Json.Nodes;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

public class AnalyticsTests
{
    [Fact]
    public void An_empty_text_value_goes_out_as_a_count_of_one_at_level_0()
    {
        using var run = new SdkRuntime();
        var backend = run.AttachBackend();
        // An empty string is replaced by the number 1 and the passed Level_3 by 0, whereas the
        // null in the next call keeps both its value and its level.
        run.Sdk.DotEvent("shop_open", "tab", "", EventLevel.Level_3);
        run.Sdk.DotEvent("shop_open", "tab", (string)null, EventLevel.Level_3);

        Assert.Equal(new[]
        {
            "{\"eventName\":\"shop_open\",\"data\":{\"tab\":1},\"level\":0}",
            "{\"eventName\":\"shop_open\",\"data\":{\"tab\":null},\"level\":3}",
        }, backend.Reports);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("")]
    [InlineData(null)]
    public void A_blank_field_name_gives_an_empty_data_object(string field)
    {
        var creator = new ReportDataCreator();
        Assert.Equal("{\"eventName\":\"kill\",\"data\":{},\"level\":2}", creator.CreateReportJson("kill", field, 5, EventLevel.Level_2));
        // This variant returns the data object alone, without eventName or level.
        Assert.Equal("{}", creator.CreateDataReportJson(field, 0.5f, EventLevel.Level_2));
    }

    [Fact]
    public void A_seven_element_list_gives_three_typed_members_and_skips_the_trailing_name()
    {
        using var run = new SdkRuntime();
        var backend = run.AttachBackend();
        // Read as name/value pairs: A=10, B=0.5, C=true. The seventh element has no value to pair
        // with. No level is passed, and the report carries 0.
        run.Sdk.DoEventMultiple("fight_end", new object[] { "A", 10, "B", 0.5f, "C", true, "D" });

        var report = JsonNode.Parse(Assert.Single(backend.Reports))!.AsObject();
        Assert.Equal(new[] { "eventName", "data", "level" }, report.Select(p => p.Key));
        Assert.Equal(0, (int)report["level"]);
        var data = report["data"]!.AsObject();
        Assert.Equal(new[] { "A", "B", "C" }, data.Select(p => p.Key));
        Assert.Equal("{\"A\":10,\"B\":0.5,\"C\":true}", data.ToJsonString());
    }

    [Fact]
    public void The_builder_reuses_its_objects_without_carrying_members_over()
    {
        var creator = new ReportDataCreator();
        // Leaves x and y in the creator, so the second report shows that the data object is
        // emptied before reuse.
        creator.CreateReportJson("first", new object[] { "x", 1L, "x", 2.5, "y", "text" }, EventLevel.Level_1);
        Assert.Equal("{\"x\":2.5,\"y\":\"text\"}", creator.Data.ToJsonString()); // a later pair replaces an earlier one
        Assert.Equal("{\"eventName\":\"second\",\"data\":{\"z\":\"v\"},\"level\":10}",
            creator.CreateReportJson("second", "z", "v", EventLevel.Level_10));
    }

    [Fact]
    public void Without_a_back_end_every_event_is_dropped()
    {
        // No back-end is attached, so the test passes as long as none of the three calls throws.
        using var run = new SdkRuntime();
        run.Sdk.DotEvent("a", "b", 1, EventLevel.Level_1);
        run.Sdk.DoEventMultiple("a", new KVItems { ["k"] = "v" }, EventLevel.Level_1);
        run.Sdk.DoEventMultipleWithLevel("a", EventLevel.Level_2, new object[] { "k", 1 });
    }
}
