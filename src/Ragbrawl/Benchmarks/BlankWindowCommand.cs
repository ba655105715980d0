using Ragbrawl.Engine.Commands;
using Ragbrawl.Engine.Desktop;

namespace Ragbrawl.Benchmarks;

/// <summary>The yardstick of <see cref="StartupBenchmark"/>: a hidden raylib window that shows one empty frame and closes.</summary>
[Command("bench blank-window", "opens a blank raylib window for one frame (the start-up benchmark's yardstick)")]
public sealed class BlankWindowCommand : ICommand
{
    public int Run(CommandContext context)
    {
        if (Display.OffersOpenGl() && BlankWindow.ShowOneFrame()) return 0;
        Console.Error.WriteLine(Display.NoOpenGlMessage);
        return 1;
    }
}
