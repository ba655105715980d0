namespace Zorvo;

// Channel queries a platform back-end may offer.

public interface IGetSubChannel
{
    ChannelName GetChannelName();
}

public interface IHasGameCounsel
{
    bool HasGameCounsel();
}

public interface IOpenMoreGame
{
    void OpenMoreGame();
}
