using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Engine.UI;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Missions;

/// <summary>
/// Owns the day's missions and the badge that tells the player a prize is waiting. A new calendar day
/// (seen at start) draws fresh missions of different types; the same day keeps the stored ones.
/// </summary>
public sealed class DailyMissionController : Component
{
    public const string MissionDayKey = "MissionDay";
    public const int DefaultSlots = 4;
    private const string NeverDrawn = "1:1:1970";

    /// <summary>One mission per slot; the slot count is fixed by the panel's rows (at most seven, one per type).</summary>
    public Mission[] todayMissions = new Mission[DefaultSlots];

    /// <summary>The pop of the notification badge shown while a finished mission waits to be collected.</summary>
    public UITweener tweener;

    protected override void Start() => StartDay(GameClock.Today);

    /// <summary>Draws new missions if <paramref name="today"/> is later than the stored day, otherwise restores them.</summary>
    public void StartDay(DateTime today)
    {
        if (today.Date <= StoredDay())
        {
            for (var i = 0; i < todayMissions.Length; i++) todayMissions[i] = new Mission(i);
            return;
        }
        Prefs.SetString(MissionDayKey, string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", today.Day, today.Month, today.Year));
        var types = Enum.GetValues<MissionType>().ToList();
        for (var i = 0; i < todayMissions.Length; i++)
        {
            var pick = Rand.Missions.Range(0, types.Count);
            todayMissions[i] = new Mission(i, types[pick]);
            types.RemoveAt(pick);
        }
    }

    /// <summary>Everything reported this session per type, counted or not (the sims print it to show each source moves).</summary>
    public readonly float[] receivedProgress = new float[Enum.GetValues<MissionType>().Length];

    /// <summary>Counts something the player did towards the first open mission of that type; a final step may overshoot.</summary>
    public void AddMissionProgress(MissionType type, float amount)
    {
        receivedProgress[(int)type] += amount;
        foreach (var mission in todayMissions)
        {
            if (mission == null || mission.type != type || mission.IsDone) continue;
            mission.Progress += amount;
            return;
        }
    }

    /// <summary>One "key: value" line per type of what was reported this session.</summary>
    public IEnumerable<string> ProgressReport() =>
        Enum.GetValues<MissionType>().Select(t => string.Format(CultureInfo.InvariantCulture, "mission_progress_{0}: {1:0.##}", t, receivedProgress[(int)t]));

    /// <summary>Shows the badge while any finished mission is not collected yet.</summary>
    public void CheckMissions()
    {
        foreach (var mission in todayMissions)
        {
            if (mission == null || !mission.IsDone || mission.Collected) continue;
            Log.Info(mission.Description(GameLanguguage.instance?.UsingPack ?? LanguagePack.Empty));
            if (tweener == null) return;
            tweener.GameObject.SetActive(true);
            tweener.PlayForward();
            return;
        }
        tweener?.GameObject.SetActive(false);
    }

    /// <summary>Pays a finished mission's prize once; true if coins were paid.</summary>
    public bool CollectPrize(int id)
    {
        var mission = todayMissions[id];
        if (mission.Collected || !mission.IsDone) return false;
        PersistenData.AddCoins(mission.Reward);
        mission.Collected = true;
        CheckMissions();
        return true;
    }

    private static DateTime StoredDay()
    {
        var parts = Prefs.GetString(MissionDayKey, NeverDrawn).Split(':');
        if (parts.Length == 3
            && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var day)
            && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var month)
            && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var year)
            && year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month))
            return new DateTime(year, month, day);
        return new DateTime(1970, 1, 1);
    }
}
