/*
 * Shows one level's state and turns a click into a start request; SetItem has to run first, since
 * it stores the ids and the lock state that ClickItem relies on when it calls
 * AdventureUI.LoadAdventure.
 */
using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Adventure;

/// <summary>One level button: locked, or open with its number and stars.</summary>
public sealed class LevelItem : Component
{
    public static readonly Color OpenColor = Color.FromBytes(139, 216, 65);

    public int levelID, adventureID;
    public GameObject locker, opener;
    public GameObject star1, star2, star3;
    public UILabel lbName;
    public UICollider boxClick;
    public AdventureUI adventureUI;
    public bool unlocked;

    public void SetItem(int adventure, int id, int starCount, bool unlocked, AdventureUI ui)
    {
        adventureID = adventure;
        levelID = id;
        this.unlocked = unlocked;
        adventureUI = ui;
        locker.SetActive(!unlocked);
        opener.SetActive(unlocked);
        boxClick.Enabled = unlocked;
        // A locked button keeps whatever number and stars it had, unseen because
        // AdventureListBuilder puts them under the opener, which is now inactive.
        if (!unlocked) return;
        lbName.Text = (id + 1).ToString(CultureInfo.InvariantCulture);
        lbName.Color = OpenColor;
        star1.SetActive(starCount >= 1);
        star2.SetActive(starCount >= 2);
        star3.SetActive(starCount >= 3);
    }

    public void ClickItem()
    {
        if (unlocked) adventureUI.LoadAdventure(adventureID, levelID);
    }
}
