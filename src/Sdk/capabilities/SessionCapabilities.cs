namespace Zorvo;

// Start-up, account and exit capabilities a platform back-end may offer.

// Called once after the back-end is built; the callback reports whether a rewarded video was earned.
public interface IInitializeSdk<in T>
{
    void InitializeSdk(T videoCallback);
}

public interface ILogin
{
    void Login(Action success, Action fail);
}

public interface IExit
{
    void Exit();

    bool IsSupportExit();
}

// data alternates property names and values.
public interface ISetUserProperty
{
    void SetUserProperty(object[] data);
}
