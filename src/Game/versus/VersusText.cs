using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Versus;

/// <summary>What the versus screens say, from the language pack in use: seats, their keys, captions.</summary>
public static class VersusText
{
    public const string KeyboardLeftKey = "versuskeyboardleft", KeyboardRightKey = "versuskeyboardright";

    private static LanguagePack Pack => GameLanguguage.Current;

    public static string Get(string key) => Pack[key];

    public static string Format(string key, object value) => Pack[key].Replace("{0}", value.ToString(), StringComparison.Ordinal);

    public static string SlotName(int slot) => "P" + (slot + 1);

    public static string Device(Seat seat) => seat.Kind switch
    {
        SeatKind.KeyboardLeft => Get(KeyboardLeftKey),
        SeatKind.KeyboardRight => Get(KeyboardRightKey),
        SeatKind.Gamepad => Format("versusgamepad", seat.Pad + 1),
        _ => Computer(seat.Level),
    };

    public static string Computer(ComputerLevel? level) => level is { } l
        ? Format("versuscomputer", Get(l switch { ComputerLevel.Easy => "versuseasy", ComputerLevel.Hard => "versushard", _ => "versusnormal" }))
        : Get("versuscomputeroff");

    /// <summary>The seat's keys from <see cref="SeatKeys"/>: move, jump, attack and shield.</summary>
    public static string Keys(Seat seat)
    {
        var pack = Pack;
        var bindings = SeatKeys.Of(seat.Kind);
        if (bindings.Count == 0) return "";
        var names = new string[bindings.Count];
        for (int i = 0; i < bindings.Count; i++)
        {
            var b = bindings[i];
            names[i] = b.Keys.Length > 0 ? GuideKeys.KeyName(b.Keys[0], pack)
                : b.StickSide != 0 ? (b.StickSide < 0 ? "◀" : "▶")
                : b.Buttons[0] == Engine.Input.GamepadButton.North ? "▲" : GuideKeys.ButtonName(b.Buttons[0], pack);
        }
        var text = pack["versuskeys"];
        for (int i = 0; i < names.Length; i++) text = text.Replace("{" + i + "}", names[i], StringComparison.Ordinal);
        return text;
    }
}
