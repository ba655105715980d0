/*
 * Lays out the options window and wires its buttons to OptionsUI, which does the work behind them.
 * SwitchRow builds the sound and music rows and hands back the parts that OptionsUI repaints. The
 * state labels start empty and the switches start in the "on" colour; OptionsUI.Start then fills
 * in the stored settings.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Art;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.Options;

/// <summary>Builds the options panel: sound, music and language rows, and the way to the versus keys.</summary>
public static class OptionsScreen
{
    public static OptionsUI Build(Transform root, int depth = 60)
    {
        var ui = UIBuilder.Group(root, "OptionsUI").AddComponent<OptionsUI>();
        var (screen, window) = UiKit.Window(ui.Transform, "optionsPanel", new Vector2(620f, 520f), "lbOptionTitle", ui.ClickHide, depth);
        ui.ShowPanel = screen;
        // Created waiting; OptionsUI.Show rewinds and plays it at each opening.
        ui.tweener = UiKit.PopIn(window.GameObject, from: 0.3f, waiting: true);
        var w = window.Transform;

        (ui.sprSound, ui.lbSound) = SwitchRow(w, "sound", MetaArt.Sound, 110f, ui.SoundButton);
        (ui.sprMusic, ui.lbMusic) = SwitchRow(w, "music", MetaArt.Music, 10f, ui.MusicButton);

        UIBuilder.Sprite(w, "languageIcon", new Vector2(-200f, -90f), new Vector2(64f, 64f), Color.White, MetaArt.Language, depth: 3);
        UIBuilder.Button(w, "prevLanguage", new Vector2(-90f, -90f), new Vector2(70f, 70f), UiKit.ButtonBlue, "<", ui.PrevLanguageButton, depth: 3, fontSize: 36);
        ui.lbLanguage = UIBuilder.Label(w, "lbLanguage", new Vector2(70f, -90f), new Vector2(220f, 60f), "", 32, depth: 3);
        UIBuilder.Button(w, "nextLanguage", new Vector2(230f, -90f), new Vector2(70f, 70f), UiKit.ButtonBlue, ">", ui.NextLanguageButton, depth: 3, fontSize: 36);
        // The click does nothing until a scene sets openVersusKeys on the returned OptionsUI.
        var keys = UIBuilder.Button(w, "btnVersusKeys", new Vector2(0f, -195f), new Vector2(320f, 64f), UiKit.ButtonBlue, onClick: ui.ShowVersusKeys, depth: 3);
        UIBuilder.Label(keys.Transform, "lbVersusKeys", Vector2.Zero, new Vector2(300f, 56f), "", 28, depth: 4);
        screen.SetActive(false);
        return ui;
    }

    /// <summary>
    /// The label is a child of the button, so its zero position is the button's centre, while y
    /// places the icon and button within the window.
    /// </summary>
    private static (UISprite, UILabel) SwitchRow(Transform window, string name, string icon, float y, Action toggle)
    {
        UIBuilder.Sprite(window, name + "Icon", new Vector2(-200f, y), new Vector2(64f, 64f), Color.White, icon, depth: 3);
        var button = UIBuilder.Button(window, name + "Switch", new Vector2(70f, y), new Vector2(220f, 72f), OptionsUI.OnColor, onClick: toggle, depth: 3);
        var label = UIBuilder.Label(button.Transform, name + "State", Vector2.Zero, new Vector2(200f, 60f), "", 32, depth: 4);
        // Both must reach OptionsUI before its Start or a toggle runs, because the switch
        // indicator uses them without a null check.
        return (button.GetComponent<UISprite>(), label);
    }
}
