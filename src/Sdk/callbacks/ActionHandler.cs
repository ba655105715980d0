/*
 * Wraps a delegate in a slot that can be emptied, in one form without an argument and one with;
 * once cleared, Invoke does nothing, because the null check skips the empty slot.
 */
namespace Zorvo;

// Holds a pending callback; invoking with clear runs it at most once.
public class ActionHandler
{
    public Action Complete;

    public ActionHandler(Action complete) => Complete = complete;

    public void Clear() => Complete = null;

    public void Invoke(bool clear)
    {
        Complete?.Invoke();
        if (clear)
            Clear();
    }
}

public class ActionHandler<T>
{
    public Action<T> Complete;

    public ActionHandler(Action<T> complete) => Complete = complete;

    public void Clear() => Complete = null;

    public void Invoke(T t, bool clear)
    {
        Complete?.Invoke(t);
        if (clear)
            Clear();
    }
}
