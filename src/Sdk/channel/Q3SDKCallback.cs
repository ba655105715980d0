/*
 * Turns the host's JSON messages into calls on the listener slots of Q3SDKInterface. InitCallback
 * finds or creates the scene object that carries the component. For each message
 * recieveMessageFromAndroid has TryRead check the envelope and then switches on the code, passing
 * the payload on where the slot takes one. The readers answer false on bad input, and Drop logs
 * the reason. IsLogin is shared with SDKInterfaceDefault, which sets it without any message.
 */
using System.Globalization;
using System.Text.Json;
using Ragbrawl.Engine;

namespace Q3SDK;

// Receives the host's replies on the scene object "VelkReceive" and routes each to its slot in Q3SDKInterface.
// A malformed reply is dropped with an error before anything is invoked or changed.
public sealed class Q3SDKCallback : Component
{
    private static Q3SDKCallback _instance;
    private static readonly object Lock = new();

    // Longest piece of a malformed reply that goes into the log.
    private const int LoggedTextLength = 200;

    public static bool IsLogin;

    public static Q3SDKCallback InitCallback()
    {
        lock (Lock)
        {
            // True for a destroyed component as well as for null, so the receiver is looked up or
            // built again after its object is gone.
            if (_instance is not { Destroyed: false })
            {
                var existing = GameObject.Find(HostWire.ReceiverObject);
                if (existing == null)
                {
                    var receiver = new GameObject(HostWire.ReceiverObject);
                    _instance = receiver.AddComponent<Q3SDKCallback>();
                    // The host addresses the receiver by object name, so it has to outlive the
                    // scene it was created in.
                    GameObject.DontDestroyOnLoad(receiver);
                }
                else
                {
                    _instance = existing.GetComponent<Q3SDKCallback>();
                }
            }
        }
        return _instance;
    }

    /// <summary>
    /// Entry point for the host. The name, odd spelling included, equals HostWire.ReceiveMethod, so
    /// the two must change together.
    /// </summary>
    public void recieveMessageFromAndroid(string message)
    {
        if (!TryRead(message, out var code, out var msg))
            return;
        var sdk = Q3SDKInterface.Instance;
        // A well-formed message whose code has no case, such as 5, passes through without effect
        // or log line.
        switch (code)
        {
            case FromAndroid.InitSDKSuccessful:
                Log.Info("Vonta InitSDKSuccessful ================================= KTPSDK =============================== 调用成功");
                sdk.OnInitSDKSuccessful?.Invoke();
                break;
            case FromAndroid.InitSDKFail:
                Log.Info("Vonta InitSDKFail ================================= KTPSDK =============================== 调用失败");
                sdk.OnInitSDKFail?.Invoke();
                break;
            case FromAndroid.LoginSuccess:
                Log.Info("Vonta LoginSuccess=================================KTPSDK===============================调用成功");
                // The listener runs first, so during it IsLogin and uid still hold their earlier
                // values. Without a listener IsLogin stays as it was, but uid is stored all the
                // same.
                if (sdk.OnLoginSuccess != null)
                {
                    sdk.OnLoginSuccess();
                    IsLogin = true;
                }
                SDKManager.Instance.uid = msg;
                Log.Info("uid为" + msg);
                break;
            case FromAndroid.LoginFail:
                Log.Info("Vonta LoginFail====================================KTPSDK===============================调用失败");
                sdk.OnLoginFail?.Invoke();
                break;
            case FromAndroid.onResult:
                sdk.OnRewardVideo?.Invoke(msg);
                break;
            case FromAndroid.onResourceResult:
                sdk.OnResourceResult?.Invoke(msg);
                break;
            case FromAndroid.LogOut:
                sdk.OnLoginOut?.Invoke();
                break;
            case FromAndroid.onSwitchAccount:
                sdk.OnSwitchAccount?.Invoke();
                break;
            case FromAndroid.GameArchive:
                sdk.OnGameArchiveResult?.Invoke(msg);
                break;
            case FromAndroid.OnSelectResult:
                // "true_false" gives reqSuccess true and isContain false. Both parts are read
                // before the listener is called, so it never gets half a result.
                if (TryReadBlockedWordsResult(msg, out var reqSuccess, out var isContain))
                    sdk.OnBlockedWordsResult?.Invoke(reqSuccess, isContain);
                else
                    Drop("code 13 needs two booleans joined by _", message);
                break;
        }
    }

    // {"type": code as a number or a string of digits, "msg": payload}; the payload's text is used as it stands.
    private static bool TryRead(string message, out int code, out string msg)
    {
        code = 0;
        msg = null;
        JsonDocument document;
        try
        {
            // Null becomes empty text, which is not valid JSON either, so it takes the same "not
            // JSON" path as other unreadable input.
            document = JsonDocument.Parse(message ?? "");
        }
        catch (JsonException)
        {
            return Drop("not JSON", message);
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return Drop("not a JSON object", message);
            if (!root.TryGetProperty("type", out var type) || !root.TryGetProperty("msg", out var payload))
                return Drop("type or msg missing", message);
            if (!TryReadCode(type, out code))
                return Drop("type is not a whole number", message);
            // A JSON string is unquoted, while other kinds keep their raw text: {"a":1} stays
            // {"a":1} and a JSON null becomes the text "null". So msg is never null after success,
            // which the Split for code 13 relies on.
            msg = payload.ValueKind == JsonValueKind.String ? payload.GetString() : payload.GetRawText();
            return true;
        }
    }

    /// <summary>
    /// Accepts 7 and "7". A fraction such as 7.5, a value beyond int, and text with a sign or
    /// spaces such as "-7" or " 7" are refused, since NumberStyles.None allows digits alone.
    /// </summary>
    private static bool TryReadCode(JsonElement type, out int code)
    {
        code = 0;
        return type.ValueKind switch
        {
            JsonValueKind.Number => type.TryGetInt32(out code),
            JsonValueKind.String => type.GetString() is { Length: > 0 } digits
                && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out code),
            _ => false,
        };
    }

    private static bool TryReadBlockedWordsResult(string msg, out bool reqSuccess, out bool isContain)
    {
        reqSuccess = isContain = false;
        var pieces = msg.Split('_');
        // Exactly two pieces are required, so "true" and "true_false_" both fail.
        return pieces.Length == 2 && TryReadBool(pieces[0], out reqSuccess) && TryReadBool(pieces[1], out isContain);
    }

    /// <summary>
    /// The return value says whether the text was a boolean, and value says which: "False" returns
    /// true with value false, "yes" returns false.
    /// </summary>
    private static bool TryReadBool(string text, out bool value)
    {
        value = string.Equals(text, "true", StringComparison.OrdinalIgnoreCase);
        return value || string.Equals(text, "false", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Returns false in every case, so a reader can log and fail in a single return statement.
    /// </summary>
    private static bool Drop(string reason, string message)
    {
        var shown = message == null ? "null" : message.Length > LoggedTextLength ? message[..LoggedTextLength] + "…" : message;
        Log.Error($"{HostWire.ReceiverObject} dropped a host message ({reason}): {shown}");
        return false;
    }
}
