using System.Collections;

namespace Ragbrawl.Engine;

/// <summary>Waits this many seconds of game time (stretched by the time scale, frozen at 0). Reusable across yields.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; set; }
}

/// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; set; }
}

/// <summary>Resumes right after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();
}

/// <summary>Resumes on the first frame the condition holds.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}

/// <summary>Resumes on the first frame the condition no longer holds.</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}

/// <summary>A running timed sequence: a resumable routine that yields the waits listed above, null (next frame),
/// another routine (runs it to its end) or another <see cref="Coroutine"/> (waits for it).</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _wait;
    private double _resumeAt;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        _wait = null;
        // Disposing the routines runs their finally blocks, so what a routine holds (a web request) is released.
        while (_stack.Count > 0)
            (_stack.Pop() as IDisposable)?.Dispose();
    }

    internal bool WaitsForFixedUpdate => _wait is WaitForFixedUpdate;

    /// <summary>Advances the routine if its wait is over. <paramref name="afterFixedStep"/> only releases physics-step waits.</summary>
    internal void Tick(Clock clock, bool afterFixedStep)
    {
        if (!IsRunning) return;
        if (afterFixedStep != WaitsForFixedUpdate) return;
        if (!WaitOver(clock)) return;
        _wait = null;
        MoveNext(clock);
    }

    private bool WaitOver(Clock clock) => _wait switch
    {
        null => true,
        WaitForSeconds => clock.Time >= _resumeAt,
        WaitForSecondsRealtime => clock.UnscaledTime >= _resumeAt,
        WaitForFixedUpdate => true,
        WaitUntil w => w.Condition(),
        WaitWhile w => !w.Condition(),
        Coroutine other => !other.IsRunning,
        _ => true,
    };

    internal void MoveNext(Clock clock)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                Runtime.Current.ReportException(e, Owner);
                return;
            }
            if (!IsRunning) return;
            if (!more)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    _resumeAt = clock.Time + w.Seconds;
                    break;
                case WaitForSecondsRealtime w:
                    _resumeAt = clock.UnscaledTime + w.Seconds;
                    break;
            }
            _wait = top.Current;
            // Conditions already met resume on the next frame, like every other wait.
            return;
        }
        IsRunning = false;
    }
}

/// <summary>Runs every timed sequence once per frame (and physics-step waits after each step).</summary>
internal sealed class CoroutineRunner
{
    private readonly List<Coroutine> _running = new();

    public int Count => _running.Count;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var coroutine = new Coroutine(owner, routine);
        if (owner != null && (owner.Destroyed || !owner.Live))
        {
            Log.Warning($"Coroutine not started: {owner} is inactive");
            coroutine.Stop();
            return coroutine;
        }
        _running.Add(coroutine);
        coroutine.MoveNext(Runtime.Current.Clock);
        return coroutine;
    }

    public void StopAll(Component owner)
    {
        foreach (var c in _running)
        {
            if (c.Owner == owner) c.Stop();
        }
    }

    public void Tick(Clock clock, bool afterFixedStep)
    {
        // Sequences started during this pass wait for the next one.
        var count = _running.Count;
        for (var i = 0; i < count; i++) _running[i].Tick(clock, afterFixedStep);
        _running.RemoveAll(static c => !c.IsRunning);
    }
}
