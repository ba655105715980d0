using Ragbrawl.Engine;

namespace Ragbrawl.Game.Delivery;

internal static class RunOnMainThread
{
    // Posts work from a worker to the main thread of the engine run that started it; once that run has ended
    // (a test's host disposed, the game closed), the work is dropped rather than delivered to a later run.
    public static void Of(Runtime runtime, Action action)
    {
        if (!Runtime.HasCurrent)
            return;
        MainThread.Post(() =>
        {
            if (Runtime.Current == runtime)
                action();
        });
    }
}
