using Ragbrawl.Engine.Commands;

namespace Ragbrawl.Engine.Diagnostics;

/// <summary>
/// Prints the world's <see cref="Runtime.WorldStateHash"/> as a <c>state_hash_&lt;N&gt;s</c> figure each time another
/// minute of game time has passed, so two runs of one seed can be compared line by line.
/// </summary>
public sealed class StateHashLog(Runtime runtime, CommandContext context)
{
    public const int IntervalSeconds = 60;

    private int _printed;

    /// <summary>Call after each frame.</summary>
    public void AfterFrame()
    {
        var due = (int)(runtime.Clock.FixedTime / IntervalSeconds);
        if (due <= _printed) return;
        _printed = due;
        context.Print($"state_hash_{due * IntervalSeconds}s", runtime.WorldStateHash().ToString());
    }
}
