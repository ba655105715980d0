namespace Zorvo;

// A game-club button a mini-game host draws over the game.
public interface IWXGameClubBtn
{
    void Hide();

    void Show();

    void Destroy();
}

// What the facade hands out where no host draws club buttons.
internal sealed class InertGameClubButton : IWXGameClubBtn
{
    public void Hide() { }

    public void Show() { }

    public void Destroy() { }

    public void SetShareStyle(string title, string imageUrl, string imageUrlId) { }
}
