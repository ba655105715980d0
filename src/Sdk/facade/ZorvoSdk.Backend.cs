using Ragbrawl.Engine;

namespace Zorvo;

// With a publisher backend configured (NetworkSettings.BackendConfigured) the facade signs the development user in
// and keeps cloud saves in the backend archive; without one it keeps the local archive.
public sealed partial class ZorvoSdk
{
    // The test user's name, kept so the same account (and its saves) is used on every start.
    public const string ZVN_USER_NAME_PREFS_KEY = "ZORVO_SDK_ZVN_API_USER_NAME";

    private ZVNCloudArchive _backendArchive;

    // Null until the backend login succeeded.
    public ZVNCloudArchive BackendArchive => _backendArchive;

    private void ConnectBackendWhenConfigured()
    {
        if (NetworkSettings.BackendConfigured)
            ConnectBackend(null);
    }

    public void ConnectBackend(Action connected)
    {
        var api = ZVNApiDevelopment.Instance;
        api.Preference.ZVNApi_UserName = Prefs.GetString(ZVN_USER_NAME_PREFS_KEY, "");
        var name = api.Preference.GetZVNApiUserName();
        if (!Prefs.HasKey(ZVN_USER_NAME_PREFS_KEY))
        {
            Prefs.SetString(ZVN_USER_NAME_PREFS_KEY, name);
            Prefs.Save();
        }
        api.ZVNLogin(() =>
        {
            var archive = ZVNCloudArchive.CreateInstance();
            GameObject.DontDestroyOnLoad(archive.GameObject);
            archive.Initialize(api.user_id, api.user_token, InvokeOnCloudArchiveSyncBegin, InvokeOnCloudArchiveSyncEnd);
            _backendArchive = archive;
            Log("cloud archive on " + NetworkSettings.PublisherHost);
            connected?.Invoke();
        }, () => Log("cloud archive stays local: backend login refused"));
    }
}
