/*
 * Lists the numbers Q3SDKCallback switches on for incoming messages; they belong to the wire
 * format, so a change here needs the same change in the host.
 */
namespace Q3SDK;

// Codes of the host's replies to the game.
public static class FromAndroid
{
    public const int InitSDKSuccessful = 0;
    public const int InitSDKFail = 1;
    public const int LoginSuccess = 2;
    public const int LoginFail = 3;
    public const int Exit = 4;
    public const int onResult = 7;
    public const int onResourceResult = 8;
    public const int LogOut = 9;
    public const int onSwitchAccount = 10;
    public const int GameArchive = 12;
    public const int OnSelectResult = 13;
}
