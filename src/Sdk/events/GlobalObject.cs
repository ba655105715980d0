namespace Corvane.Tillwork;

// A lazily created service object that lives until GlobalObjectManager releases it.
public abstract class GlobalObject<T> : IGlobalObject where T : GlobalObject<T>, new()
{
    private static T _instance;

    public static T Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = new T();
                _instance.Init();
                GlobalObjectManager.Retain(_instance);
            }
            return _instance;
        }
    }

    public virtual void Init() { }

    public virtual void Active() { }

    // Forgets the shared instance; the next Instance read makes a new one.
    public virtual void Release() => _instance = null;
}
