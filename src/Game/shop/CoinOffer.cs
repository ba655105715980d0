namespace Ragbrawl.Game.Shop;

/// <summary>One offer of the coin screen: coins for watching a rewarded video.</summary>
public sealed record CoinOffer(string identifier, int coin)
{
    public static readonly IReadOnlyList<CoinOffer> Default = new CoinOffer[]
    {
        new("coins_small", 300),
        new("coins_medium", 600),
        new("coins_large", 1000),
    };
}
