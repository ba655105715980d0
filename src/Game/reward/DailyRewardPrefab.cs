using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Reward;

/// <summary>One day's tile of the reward calendar.</summary>
public sealed class DailyRewardPrefab : Component
{
    public UILabel lbDay, lbAmount;
    public UISprite spriteBG;

    /// <summary>Shows <paramref name="day"/> (1-based) while day <paramref name="today"/> is on offer.</summary>
    public void SetItem(int amount, int day, int today)
    {
        var (label, background) = DailyRewardCalendar.TileLook(day, today, GameLanguguage.Current);
        lbDay.Text = label;
        spriteBG.Color = background;
        lbAmount.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
    }
}
