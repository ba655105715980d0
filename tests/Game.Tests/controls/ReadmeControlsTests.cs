/*
 * Holds the README's controls table to the fight's key bindings, so a rebinding left out of the
 * table fails the test. The test finds the README by climbing from the test binaries, checks that
 * Rows covers the same actions as FightKeys.All, then searches each action's table row for the
 * English names of its keys, buttons and stick.
 */
using Ragbrawl.Game.Hud;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Controls.Tests;

/// <summary>The README's controls table names every key and gamepad button the fight's key table binds.</summary>
public class ReadmeControlsTests
{
    /// <summary>
    /// Actions may share a row, as Forward and Back do. An action added to FightKeys.All needs an
    /// entry here, or the comparison of the two sorted lists fails.
    /// </summary>
    private static readonly (FightAction Action, string Row)[] Rows =
    {
        (FightAction.Forward, "| Walk left / walk right"), (FightAction.Back, "| Walk left / walk right"),
        (FightAction.Jump, "| Jump"), (FightAction.Attack, "| Attack"),
        (FightAction.HealPowerUp, "| Power-ups"), (FightAction.ImmortalPowerUp, "| Power-ups"), (FightAction.FreezePowerUp, "| Power-ups"),
    };

    [Fact]
    public void The_readme_controls_table_names_every_fight_key_and_button()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "README.md"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var lines = File.ReadAllLines(Path.Combine(dir.FullName, "README.md"));
        var english = LanguagePackFiles.Load("en.json");
        Assert.Equal(FightKeys.All.Select(b => b.Action).Order(), Rows.Select(r => r.Action).Order());
        foreach (var (action, row) in Rows)
        {
            var line = lines.Single(l => l.StartsWith(row, StringComparison.Ordinal));
            // The row opens with '|', so cells[0] is empty, cells[1] is the label, cells[2] the
            // keys and cells[3] the gamepad.
            var cells = line.Split('|');
            var binding = FightKeys.Of(action);
            foreach (var key in binding.Keys) Assert.Contains(GuideKeys.KeyName(key, english), cells[2]);
            foreach (var button in binding.Buttons)
                Assert.Contains(GuideKeys.ButtonName(button, english), cells[3], StringComparison.OrdinalIgnoreCase);
            if (binding.StickSide != 0) Assert.Contains(english[LanguageKeys.PadStick], cells[3], StringComparison.OrdinalIgnoreCase);
        }
    }
}
