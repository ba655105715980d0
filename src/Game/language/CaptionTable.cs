namespace Ragbrawl.Game.Language;

/// <summary>A fixed caption: the label it fills and the language key of its text.</summary>
public readonly record struct Caption(string Label, string Key);

/// <summary>Every fixed caption of the game's screens, in the order in which they are filled on a language change.</summary>
public static class CaptionTable
{
    public static readonly IReadOnlyList<Caption> All = new Caption[]
    {
        new("lbAdventure", "adventuregame"),
        new("lbEndless", "endlessgame"),
        new("lbVersus", "versus"),
        new("lbVersusTitle", "versustitle"),
        new("lbVersusJoinHint", "versusjoinhint"),
        new("lbVersusRematch", "versusrematch"),
        new("lbVersusMenu", "versusmenu"),
        new("lbVersusResume", "versusresume"),
        new("lbVersusFirstToKeys", "versusfirsttokeys"),
        new("lbVersusKeys", "versuskeysbutton"),
        new("lbVersusKeysTitle", "versuskeystitle"),
        new("lbVersusDefaults", "versusdefaults"),
        new("lbAdventureTitle", "adventuretitle"),
        new("lbShop", "shop"),
        new("lbDailyMission", "dailymissions"),
        new("lbReallyWantToQuit", "reallyquit"),
        new("lbKeepPlay", "keepplaying"),
        new("lbQuit", "quit"),
        new("lbOptionTitle", "options"),
        new("lbDailyMissionTitle", "dailymissions"),
        new("lbShopTitle", "shop"),
        new("lbWeaponTab", "weapontab"),
        new("lbPowerUpsTab", "powerupstab"),
        new("lbNeedMoreCoin", "needcoinhere"),
        new("lbYouHave", "youhave"),
        new("lbLevel", "weaponlevel"),
        new("lbDamage", "damage"),
        new("lbRateOfFire", "rateoffire"),
        new("lbRecoil", "recoil"),
        new("lbAmmo", "ammo"),
        new("lbYouCanUpGrade", "youcanupgrade"),
        new("lbUpgrade", "lbUpgrade"),
        new("lbShopCoinTitle", "shopcoin"),
        new("lbDailyRewardTitle", "dailyreward"),
        new("lbClaim", "claim"),
        new("lbHowToPlayTitle", "howtoplay"),
        new("lbContinue", "continue"),
        new("lbMoveAndAim", "moveandaim"),
        new("lbHoldAttack", "holdattack"),
        new("lbTapJump", "tapjump"),
        new("lbBtnBackPack", "backpack"),
        new("lbBuyPowerUps", "buypowerups"),
        new("lbWinround", "winround"),
        new("lbSelectWeapon", "selectweapon"),
        new("lbStart", "startgamenow"),
        new("lbPausedTitle", "pausegame"),
        new("lbSelectWeaponToEquip", "selecttoequip"),
        new("lbLikethisgame", "likethisgame"),
        new("lbRateus", "likedesc"),
        new("lbButtonRate", "ratenow"),
        new("lbGameCompleted", "gamecompleted"),
        new("lbKills", "killcount"),
        new("lbHeadshots", "headshotcount"),
        new("lbWaves", "wavecount"),
        new("lbScores", "scoreall"),
        new("lbCoin", "coinall"),
        new("lbx2Coins", "x2coin"),
        new("lbNeedHelp", "needhelp"),
        new("lbHelpDesc", "shopdesc"),
        new("lbToShop", "toshop"),
        new("lbKillA", "killcount"),
        new("lbTimeA", "gameduration"),
        new("lbCoinA", "coinall"),
        new("lbX2A", "x2coin"),
        new("controlLeft", "controlleft"),
        new("controlRight", "controlright"),
    };

    /// <summary>The object name of every "watch a video" caption (the shop's and the coin screen's video buttons).</summary>
    public const string VideoLabel = "lbVideo";

    /// <summary>Captions the desktop screens add to <see cref="All"/>, filled after them.</summary>
    public static readonly IReadOnlyList<Caption> Added = new Caption[]
    {
        new(VideoLabel, LanguageKeys.WatchVideo),
    };

    /// <summary>Every caption filled on a language change: <see cref="All"/>, then <see cref="Added"/>.</summary>
    public static IEnumerable<Caption> Filled => All.Concat(Added);
}
