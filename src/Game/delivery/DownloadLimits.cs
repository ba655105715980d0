namespace Ragbrawl.Game.Delivery;

// How slow a content server may be: fewer than MinimumBytesPerSecond × StallSeconds bytes in any StallSeconds
// (nothing at all, when the minimum is 0) fails the file. Tests shorten the window.
public sealed record DownloadLimits(float StallSeconds, int MinimumBytesPerSecond)
{
    public static readonly DownloadLimits Default = new(10f, 1024);
}
