using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Adventure;

/// <summary>One adventure of the list: its name, star count, requirement and level buttons.</summary>
public sealed class AdventureItem : Component
{
    public int id;
    public List<LevelItem> items = new();
    public UILabel lbName, lbStarCount, lbRequire;

    public void SetItem(int id, List<int> stars, int allTimeStar, int requiredStar, AdventureUI aui)
    {
        this.id = id;
        var pack = GameLanguguage.instance.UsingPack;
        lbName.Text = pack["adventure" + id];
        lbStarCount.Text = StarCount(stars);
        lbRequire.Text = string.Format(CultureInfo.InvariantCulture, pack["unlockreq"], requiredStar);
        lbRequire.GameObject.SetActive(allTimeStar < requiredStar);
        bool adventureOpen = allTimeStar >= requiredStar;
        for (int j = 0; j < items.Count; j++) items[j].SetItem(id, j, stars[j], adventureOpen && stars[j] >= 0, aui);
    }

    /// <summary>"2/24": stars won out of three per stored level, whatever the adventure's length.</summary>
    public static string StarCount(List<int> stars)
    {
        int won = 0;
        foreach (var s in stars) if (s != -1) won += s;
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}", won, 3 * stars.Count);
    }
}
