namespace Ragbrawl.Game.Hud;

/// <summary>Which how-to-play page comes next or before; −1 means no page is centred.</summary>
public static class GuidePaging
{
    public static int Next(int centred, int count) => centred < 0 ? 0 : (centred + 1) % count;

    public static int Prev(int centred, int count) => centred < 0 ? 0 : centred == 0 ? count - 1 : centred - 1;
}
