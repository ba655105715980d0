using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Ui;

namespace Ragbrawl.Game.SdkConsole;

/// <summary>Lays a screen's buttons out four to a row, each captioned with its own name.</summary>
public static class ConsoleButtons
{
    private const int Columns = 4;
    private const float Width = 300f;
    private const float Height = 58f;
    private const float ColumnStep = 310f;
    private const float RowStep = 70f;
    public const float TopRowY = 160f;

    public static List<UIButton> Grid(Transform parent, IReadOnlyList<(string Name, Action Click)> buttons, float topY = TopRowY)
    {
        var made = new List<UIButton>();
        for (int i = 0; i < buttons.Count; i++)
        {
            float x = (i % Columns - (Columns - 1) / 2f) * ColumnStep;
            float y = topY - i / Columns * RowStep;
            made.Add(Button(parent, buttons[i].Name, x, y, UiKit.ButtonBlue, buttons[i].Click));
        }
        return made;
    }

    public static UIButton Button(Transform parent, string name, float x, float y, Engine.Color color, Action click) =>
        UiKit.Button(parent, name, x, y, Width, Height, color, click, name + "Caption", name, 22);
}
