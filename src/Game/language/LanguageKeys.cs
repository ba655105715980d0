using Ragbrawl.Game.Progress;

namespace Ragbrawl.Game.Language;

/// <summary>The language keys the game builds texts from, beside the fixed captions; every pack must define them all.</summary>
public static class LanguageKeys
{
    public const string SaveRestored = "saverestored";
    public const string SaveValuesReset = "savevaluesreset";
    public const string SaveReset = "savereset";
    public const string SaveFailed = "savefailed";
    public const string YouHere = "youhere";
    public const string EnemyHere = "enemyhere";
    public const string WaveThis = "wavethis";
    public const string Level = "level";
    public const string Fight = "fight";
    public const string GameOver = "gameover";
    public const string YouWin = "youwin";
    public const string YouLoose = "youloose";
    public const string On = "on";
    public const string Off = "off";
    public const string UnlockReq = "unlockreq";
    public const string Upgrade = "upgrade";
    public const string Ammo = "ammo";
    public const string MaximumLevel = "maximumlevel";
    public const string YouCanUpgrade = "youcanupgrade";
    public const string Equip = "equip";
    public const string Unequip = "unequip";

    public const int WaveCallCount = 6;

    /// <summary>One of the cheers shown when an endless wave is cleared, 0..5.</summary>
    public static string DoneWaveCall(int index) => "donewavecall" + index;

    /// <summary>The name of an adventure, for example "adventure0".</summary>
    public static string Adventure(int adventureID) => "adventure" + adventureID;

    /// <summary>The description format of a mission type, its target as {0}.</summary>
    public static string Mission(MissionType type) => "mission" + (int)type;

    /// <summary>Every key the game reads for an adventure table of the given size, captions included.</summary>
    public static IEnumerable<string> Required(int adventureCount)
    {
        foreach (var caption in CaptionTable.All) yield return caption.Key;
        foreach (var key in new[] { YouHere, EnemyHere, WaveThis, Level, Fight, GameOver, YouWin, YouLoose, On, Off, UnlockReq, Upgrade, Ammo, MaximumLevel, YouCanUpgrade, Equip, Unequip })
            yield return key;
        for (var i = 0; i < WaveCallCount; i++) yield return DoneWaveCall(i);
        for (var i = 0; i < adventureCount; i++) yield return Adventure(i);
        foreach (var type in Enum.GetValues<MissionType>()) yield return Mission(type);
    }
}
