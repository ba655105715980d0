/*
 * Paints one mission row as collected, ready to collect or still running, and passes a click on
 * its button to the controller. DailyMissionUI.ShowPanel calls SetItem, which reads the mission at
 * that moment, so a row shows the state of the last call. CollectPrize repaints the row itself
 * once the controller has accepted.
 */
using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Missions;

/// <summary>One row of the missions panel: text, prize, progress and the collect button.</summary>
public sealed class DailyMissionPrefab : Component
{
    public static readonly Color ReadyColor = Color.FromBytes(38, 147, 40);

    public UILabel missionDesc, missionReward, missionProgress;
    public UISprite sprMission, sprButton;
    public int misionOrder;
    public DailyMissionController controller;

    private UICollider ButtonCollider => sprButton.GetComponent<UICollider>();

    public void SetItem(Mission mission, DailyMissionController controller)
    {
        this.controller = controller;
        misionOrder = mission.missionOrder;
        missionDesc.Text = mission.Description(GameLanguguage.Current);
        missionReward.Text = mission.Reward.ToString(CultureInfo.InvariantCulture);
        if (mission.IsDone && mission.Collected)
        {
            SetButton(false, Color.Gray);
            SetProgress(GameLanguguage.Current[LanguageKeys.Collected], Color.Green);
        }
        else if (mission.IsDone)
        {
            SetButton(true, ReadyColor);
            SetProgress(GameLanguguage.Current[LanguageKeys.CollectPrize], Color.White);
        }
        else
        {
            SetButton(false, Color.Gray);
            // Rounding is for display only: 1234.4 of 2000 reads 1234/2000, while IsDone compares
            // the unrounded values.
            SetProgress(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Round(mission.Progress), Math.Round(mission.Amount)), Color.White);
        }
        // The enum's number picks the picture: Run is 4 and gives "mission4", so renumbering
        // MissionType would change the pictures too.
        sprMission.SpriteName = "mission" + (int)mission.type;
        sprMission.MakePixelPerfect();
    }

    /// <summary>The row's collect button.</summary>
    public void CollectPrize()
    {
        // A refusal leaves the row as it was; only a true result paints it collected.
        if (!controller.CollectPrize(misionOrder)) return;
        SetButton(false, Color.Gray);
        SetProgress(GameLanguguage.Current[LanguageKeys.Collected], Color.Green);
    }

    private void SetButton(bool enabled, Color color)
    {
        if (ButtonCollider != null) ButtonCollider.Enabled = enabled;
        sprButton.Color = color;
    }

    private void SetProgress(string text, Color color)
    {
        missionProgress.Text = text;
        missionProgress.Color = color;
    }
}
