using Ragbrawl.Engine;
using Ragbrawl.Engine.Hosting;

namespace Zorvo;

// Calls methods of the host's current activity by name. Bridge failures reach the caller; switched off, nothing is called.
public class AndroidSdk
{
    private readonly HostObject _currentActivity;

    public AndroidSdk(bool isEnable)
    {
        IsEnable = isEnable;
        if (!isEnable)
            return;
        _currentActivity = HostBridge.CurrentActivity;
        Log.Info("@@##QHTAndroidSdkInstance创建成功");
    }

    public bool IsEnable { get; }

    public void Call(string methodName, params object[] args)
    {
        if (IsEnable)
            _currentActivity.Call(methodName, args);
    }

    public T CallReturn<T>(string methodName, params object[] args) => IsEnable ? _currentActivity.Call<T>(methodName, args) : default;

    public void CallStatic(string methodName, params object[] args)
    {
        if (IsEnable)
            _currentActivity.CallStatic(methodName, args);
    }

    public static void DebugLog(string log) => Log.Info("@@##zorvosdk:" + log);
}
