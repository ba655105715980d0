using System.Globalization;
using Ragbrawl.Engine;
using Ragbrawl.Game.Language;
using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Missions;

/// <summary>
/// One daily mission in slot <see cref="missionOrder"/>. It keeps nothing but its slot and type:
/// target, progress and the collect flag live in the preferences, so they survive restarts within the day.
/// </summary>
public sealed class Mission
{
    public const string TypeKey = "DailyMissionType";
    public const string AmountKey = "DailyMissionAmount";
    public const string ProgressKey = "DailyMissionProgress";
    public const string CollectKey = "DailyMissionCollect";

    public readonly int missionOrder;
    public readonly MissionType type;

    // Built once: progress is added every frame while the player runs, and that must not allocate.
    private readonly string _typeKey, _amountKey, _progressKey, _collectKey;

    /// <summary>The mission already stored in a slot.</summary>
    public Mission(int order)
    {
        missionOrder = order;
        (_typeKey, _amountKey, _progressKey, _collectKey) = Keys(order);
        // A damaged save may hold a type the game does not know: it reads as the first type.
        var stored = (MissionType)Prefs.GetInt(_typeKey, 0);
        type = Enum.IsDefined(stored) ? stored : default;
    }

    /// <summary>A freshly drawn mission: progress 0, a new target, not collected.</summary>
    public Mission(int order, MissionType type)
    {
        missionOrder = order;
        (_typeKey, _amountKey, _progressKey, _collectKey) = Keys(order);
        this.type = type;
        Progress = 0;
        Prefs.SetInt(_typeKey, (int)type);
        Amount = MissionRules.For(type).DrawTarget();
        Prefs.SetInt(_collectKey, 0);
    }

    public float Amount
    {
        get => Prefs.GetFloat(_amountKey, 0);
        set => Prefs.SetFloat(_amountKey, value);
    }

    public float Progress
    {
        get => Prefs.GetFloat(_progressKey, 0);
        set => Prefs.SetFloat(_progressKey, value);
    }

    public bool IsDone => Progress >= Amount;

    /// <summary>Collected once the prize was paid; it can only be set while the mission is done.</summary>
    public bool Collected
    {
        get => Prefs.GetInt(_collectKey, 0) == 1;
        set
        {
            if (!value) Prefs.SetInt(_collectKey, 0);
            else if (IsDone) Prefs.SetInt(_collectKey, 1);
        }
    }

    public int Reward => MissionRules.Reward(type, Amount);

    /// <summary>The mission's text in a language: the distance to run as a whole number, other targets as they are.</summary>
    public string Description(LanguagePack pack)
    {
        object target = type == MissionType.Run ? Math.Round(Amount) : Amount;
        var text = pack[LanguageKeys.Mission(type)];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, target);
        }
        catch (FormatException)
        {
            // A pack text with a stray brace must not blank the panel: show it with the target after it.
            return string.Create(CultureInfo.InvariantCulture, $"{text} {target}");
        }
    }

    private static (string, string, string, string) Keys(int order)
    {
        var slot = order.ToString(CultureInfo.InvariantCulture);
        return (TypeKey + slot, AmountKey + slot, ProgressKey + slot, CollectKey + slot);
    }
}
