/*
 * Labels queued player actions so that BindClip can replay each one.
 */
namespace Zorvo;

public enum H5AudioActionType
{
    Play = 1,
    Stop = 2,
    Pause = 3,
    Seek = 4,
    SetVolume = 5,
    SetLoop = 6,
}
