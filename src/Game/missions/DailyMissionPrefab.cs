using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;

namespace Ragbrawl.Game.Missions;

/// <summary>One row of the missions panel: text, prize, progress and the collect button.</summary>
public sealed class DailyMissionPrefab : Component
{
    public const string CollectedText = "已收集";
    public const string CollectText = "收集奖励";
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
        missionDesc.Text = mission.Description(GameLanguguage.instance?.UsingPack ?? LanguagePack.Empty);
        missionReward.Text = mission.Reward.ToString(CultureInfo.InvariantCulture);
        if (mission.IsDone && mission.Collected)
        {
            SetButton(false, Color.Gray);
            SetProgress(CollectedText, Color.Green);
        }
        else if (mission.IsDone)
        {
            SetButton(true, ReadyColor);
            SetProgress(CollectText, Color.White);
        }
        else
        {
            SetButton(false, Color.Gray);
            SetProgress(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Round(mission.Progress), Math.Round(mission.Amount)), Color.White);
        }
        sprMission.SpriteName = "mission" + (int)mission.type;
        sprMission.MakePixelPerfect();
    }

    /// <summary>The row's collect button.</summary>
    public void CollectPrize()
    {
        if (!controller.CollectPrize(misionOrder)) return;
        SetButton(false, Color.Gray);
        SetProgress("Collected", Color.Green);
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
