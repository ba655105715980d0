using Ragbrawl.Engine;
using Ragbrawl.Engine.Input;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Controls;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Hud;

/// <summary>
/// The guide pages' key lines: what to press for each page (move, attack, jump) on the device in use, read from
/// the fight's key table. A touch player sees the page's picture and caption alone.
/// </summary>
public sealed class GuideKeys : Component
{
    public const string LabelName = "guideKeys";

    /// <summary>The actions each page explains, in page order.</summary>
    public static readonly FightAction[][] PageActions =
    {
        new[] { FightAction.Forward, FightAction.Back },
        new[] { FightAction.Attack },
        new[] { FightAction.Jump },
    };

    /// <summary>(scene) One label per page.</summary>
    public List<UILabel> lines = new();

    private InputDevice? _shownDevice;
    private int _shownLanguage = -1;

    protected override void Update()
    {
        var device = MenuInput.LastDevice;
        if (device == _shownDevice && PersistenData.Language == _shownLanguage) return;
        _shownDevice = device;
        _shownLanguage = PersistenData.Language;
        var pack = GameLanguguage.Current;
        for (int page = 0; page < lines.Count && page < PageActions.Length; page++) lines[page].Text = Line(page, device, pack);
    }

    /// <summary>The keys or buttons of a page's actions, for example "A / D / ← / →".</summary>
    public static string Line(int page, InputDevice device, LanguagePack pack)
    {
        var names = new List<string>();
        foreach (var action in PageActions[page])
        {
            var binding = FightKeys.Of(action);
            if (device == InputDevice.Keyboard)
            {
                foreach (var key in binding.Keys) names.Add(KeyName(key, pack));
            }
            else if (device == InputDevice.Gamepad)
            {
                if (binding.StickSide != 0) names.Add(pack[LanguageKeys.PadStick]);
                foreach (var button in binding.Buttons) names.Add(ButtonName(button, pack));
            }
        }
        return string.Join(" / ", names.Distinct());
    }

    public static string KeyName(Key key, LanguagePack pack) => key switch
    {
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Space => pack[LanguageKeys.KeySpace],
        >= Key.Alpha0 and <= Key.Alpha9 => ((char)('0' + (key - Key.Alpha0))).ToString(),
        _ => key.ToString(),
    };

    public static string ButtonName(GamepadButton button, LanguagePack pack) => button switch
    {
        GamepadButton.DpadLeft or GamepadButton.DpadRight or GamepadButton.DpadUp or GamepadButton.DpadDown => pack[LanguageKeys.PadDpad],
        GamepadButton.South => pack[LanguageKeys.PadSouth],
        GamepadButton.West => pack[LanguageKeys.PadWest],
        GamepadButton.RightTrigger => pack[LanguageKeys.PadRightTrigger],
        _ => button.ToString(),
    };
}
