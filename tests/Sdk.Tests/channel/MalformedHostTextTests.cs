/*
 * Feeds seeded random texts to the two host message receivers and checks that they survive. Mutate
 * builds a text from one of the Seeds. In the first test WellFormed judges each text separately
 * from the receiver, and a text it rejects must leave slots, uid and login flag as they were. The
 * second test sends the same kind of texts, and nulls, to the iOS receiver and checks that pause
 * events alternate. Both step one frame per message and read the engine's exception count at the
 * end.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Q3SDK;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;
using Zorvo;

namespace Ragbrawl.Sdk.Tests;

// Ten thousand seeded texts: well-formed replies, then each mutated (cut short, characters flipped or inserted, the
// type replaced by huge, fractional, boolean, null or non-digit values, a member dropped, an unknown code, code 13
// pieces that are not booleans), sent through the real host-to-scene messages one frame at a time.
public class MalformedHostTextTests
{
    private const int Texts = 10_000;

    /// <summary>
    /// Each seed must be a JSON object with both members, because two of the mutations parse it and
    /// edit those members.
    /// </summary>
    private static readonly string[] Seeds =
    [
        """{"type":2,"msg":"u1"}""", """{"type":"7","msg":"1"}""", """{"type":13,"msg":"true_false"}""",
        """{"type":12,"msg":"{\"gameArchive\":\"a\"}"}""", """{"type":9,"msg":""}""", """{"type":0,"msg":""}""",
    ];

    /// <summary>
    /// These are raw JSON, so "\"2x\"" is a string while "2.5" is a number. Not all are malformed:
    /// 4, 11, 99 and -1 still pass WellFormed as whole numbers.
    /// </summary>
    private static readonly string[] TypeValues =
    [
        "99999999999999999999", "2.5", "-1", "1e3", "true", "null", "\"2x\"", "\" 2\"", "\"\"", "[]", "{}", "4", "11", "99",
    ];

    private static readonly string[] WordPieces = ["true_false", "TRUE_FALSE", "true", "_", "true__false", "yes_no", "1_0", "true_false_x", ""];

    private static string Mutate(Random random, string seed)
    {
        // Next(7) gives 0 to 6, so the default branch is taken for 6 alone.
        switch (random.Next(7))
        {
            case 0:
                // Keeps 0 to Length - 1 characters, so the text is shorter than the seed and may
                // be empty.
                return seed[..random.Next(seed.Length)];
            case 1:
                var chars = seed.ToCharArray();
                // The upper bound lies below the surrogate range, so no half pair is made. A
                // change inside the payload can leave the reply well formed, which is why
                // WellFormed decides and not the kind of mutation.
                chars[random.Next(chars.Length)] = (char)random.Next(32, 0x3000);
                return new string(chars);
            case 2:
                return seed.Insert(random.Next(seed.Length), ((char)random.Next(32, 127)).ToString());
            case 3:
                var node = JsonNode.Parse(seed).AsObject();
                node["type"] = JsonNode.Parse(TypeValues[random.Next(TypeValues.Length)]);
                return node.ToJsonString();
            case 4:
                var dropped = JsonNode.Parse(seed).AsObject();
                dropped.Remove(random.Next(2) == 0 ? "type" : "msg");
                return dropped.ToJsonString();
            case 5:
                return new JsonObject { ["type"] = 13, ["msg"] = WordPieces[random.Next(WordPieces.Length)] }.ToJsonString();
            default:
                var bytes = new byte[random.Next(40)];
                random.NextBytes(bytes);
                return Encoding.Latin1.GetString(bytes);
        }
    }

    // An independent reading of what a well-formed reply is, to know which texts must leave everything alone.
    private static bool WellFormed(string text)
    {
        JsonNode node;
        try
        {
            node = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return false;
        }
        // The JSON text null parses to a null node, which fails the JsonObject test here like an
        // array or a bare number.
        if (node is not JsonObject obj || !obj.ContainsKey("type") || !obj.ContainsKey("msg"))
            return false;
        var type = obj["type"];
        int code;
        if (type is JsonValue v && v.GetValueKind() == JsonValueKind.Number)
        {
            // Parsing the number's own text rejects 2.5 and 1e3 for their form and
            // 99999999999999999999 for overflow. A leading minus is allowed here, but not in the
            // string form below.
            if (!int.TryParse(v.ToJsonString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out code))
                return false;
        }
        else if (type is JsonValue s && s.GetValueKind() == JsonValueKind.String)
        {
            var digits = s.GetValue<string>();
            if (digits.Length == 0 || !digits.All(char.IsAsciiDigit) || !int.TryParse(digits, CultureInfo.InvariantCulture, out code))
                return false;
        }
        else
        {
            return false;
        }
        // Only code 13 has rules for its payload; for other codes any msg will do.
        if (code != 13)
            return true;
        // A payload that is not a string is judged by its JSON text, and a null one as "null".
        var msg = obj["msg"] is JsonValue m && m.GetValueKind() == JsonValueKind.String ? m.GetValue<string>() : obj["msg"]?.ToJsonString() ?? "null";
        var pieces = msg.Split('_');
        // "_" splits into two empty pieces and fails on the words; "true__false" splits into three
        // and fails on the count.
        return pieces.Length == 2 && pieces.All(p => p.Equals("true", StringComparison.OrdinalIgnoreCase) || p.Equals("false", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Random_and_mutated_replies_never_throw_and_malformed_ones_touch_no_slot_and_no_state()
    {
        using var run = new ChannelRuntime();
        var random = new Random(1);
        var invoked = 0;
        var sdk = Q3SDKInterface.Instance;
        // OnLoginSuccess stays unfilled. A login reply without that listener stores the uid but
        // leaves IsLogin false, which the check in the loop depends on.
        sdk.OnInitSDKSuccessful = sdk.OnInitSDKFail = sdk.OnLoginFail = sdk.OnLoginOut = sdk.OnSwitchAccount = () => invoked++;
        sdk.OnRewardVideo = sdk.OnResourceResult = sdk.OnGameArchiveResult = _ => invoked++;
        sdk.OnBlockedWordsResult = (_, _) => invoked++;
        var malformed = 0;
        using var log = Log.Capture();
        for (var i = 0; i < Texts; i++)
        {
            var text = random.Next(10) == 0 ? Seeds[random.Next(Seeds.Length)] : Mutate(random, Seeds[random.Next(Seeds.Length)]);
            // Read afresh each round, because a well-formed login reply may change the uid and
            // other replies raise the counter.
            var uid = SDKManager.Instance.GetUid;
            var before = invoked;
            RecordingHost.Reply(text);
            run.Engine.Step();
            if (WellFormed(text))
                continue;
            malformed++;
            Assert.True(before == invoked, "a malformed text reached a slot: " + text);
            Assert.True(uid == SDKManager.Instance.GetUid, "a malformed text changed the uid: " + text);
            Assert.False(Q3SDKCallback.IsLogin);
        }
        Assert.Equal(0, run.Engine.Runtime.ExceptionCount);
        // Guards the generator: if fewer than 5,000 of the 10,000 texts were malformed, the checks
        // above would prove little.
        Assert.InRange(malformed, Texts / 2, Texts);
    }

    [Fact]
    public void Random_texts_to_the_ios_receiver_never_throw_and_pause_and_resume_stay_paired()
    {
        using var run = new SdkRuntime();
        _ = new IOSSdkInstance(true);
        var random = new Random(2);
        var pauses = new List<bool>();
        // The event is static, so the handler is removed in the finally block; otherwise it would
        // keep recording after this test.
        ZorvoSdk.OnIOSPauseGameEvent += pauses.Add;
        try
        {
            string[] methods = ["VideoPlaybackComplete", "IntersPlaybackComplete", "OnLoginIn", "SDKInitSuccess", "StopGame", "ResumeGame", "Unknown"];
            for (var i = 0; i < Texts; i++)
            {
                var text = random.Next(5) == 0 ? null : Mutate(random, Seeds[random.Next(Seeds.Length)]);
                HostMessages.Send(IOSSdkCallBack.ObjectName, methods[random.Next(methods.Length)], text);
                run.Host.Step();
            }
        }
        finally
        {
            ZorvoSdk.OnIOSPauseGameEvent -= pauses.Add;
        }
        Assert.Equal(0, run.Host.Runtime.ExceptionCount);
        Assert.NotEmpty(pauses);
        // Even positions must be pauses and odd ones resumes. Two pauses in a row, or a resume
        // before the first pause, would break the pattern; ending on a pause is allowed.
        Assert.All(pauses.Select((paused, i) => (paused, i)), p => Assert.Equal(p.i % 2 == 0, p.paused));
    }
}
