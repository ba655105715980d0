using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Options;

/// <summary>A sound or music switch shown as a coloured sprite and an "on"/"off" label.</summary>
public sealed class SwitchIndicator
{
    public static readonly Color OnColor = OptionsUI.OnColor;
    public static readonly Color OffColor = OptionsUI.OffColor;

    public UISprite sprite;
    public UILabel label;

    public void Show(bool on, LanguagePack pack)
    {
        sprite.Color = on ? OnColor : OffColor;
        label.Text = pack[on ? LanguageKeys.On : LanguageKeys.Off];
    }
}
