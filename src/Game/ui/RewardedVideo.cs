using Zorvo;

namespace Ragbrawl.Game.Ui;

/// <summary>
/// How the shop screens ask for a rewarded video: only success matters to them, a failed or skipped video grants nothing.
/// Tests replace <see cref="Player"/> to decide the outcome.
/// </summary>
public static class RewardedVideo
{
    public static Action<Action> Player { get; set; } = success => ShowAdsManager.instance.ShowVideo(success, null);

    public static void Show(Action success) => Player(success);
}
