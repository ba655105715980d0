namespace Ragbrawl.Engine;

/// <summary>A named set of root objects built by code; loading another scene destroys this one's objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<GameObject> RootObjects => _roots;

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal GameObject? Find(string name)
    {
        foreach (var root in _roots)
        {
            var found = FindActive(root, name);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindActive(GameObject go, string name)
    {
        if (!go.ActiveInHierarchy) return null;
        if (go.Name == name) return go;
        foreach (var child in go.Transform.Children)
        {
            var found = FindActive(child.GameObject, name);
            if (found != null) return found;
        }
        return null;
    }
}

/// <summary>Registered scene builders and the loaded scenes (the active one and the persistent one).</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> _builders = new();
    private string? _pendingLoad;

    internal SceneManager()
    {
        Persistent = new Scene("DontDestroyOnLoad");
        Active = new Scene("Untitled");
    }

    internal Scene Persistent { get; }
    internal Scene Active { get; private set; }
    internal Scene SceneForNewObjects => Active;

    public static Scene ActiveScene => Runtime.Current.Scenes.Active;

    /// <summary>Registers (or replaces) the code that builds a named scene.</summary>
    public static void Register(string name, Action<Scene> builder) => Runtime.Current.Scenes._builders[name] = builder;

    public static bool IsRegistered(string name) => Runtime.Current.Scenes._builders.ContainsKey(name);

    public static IReadOnlyCollection<string> RegisteredScenes => Runtime.Current.Scenes._builders.Keys;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        var scenes = Runtime.Current.Scenes;
        if (!scenes._builders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        scenes._pendingLoad = name;
    }

    /// <summary>Sends a text to a named method of a named object (how host platforms talk to the game).</summary>
    public static bool SendMessage(string objectName, string method, string argument)
    {
        var target = GameObject.Find(objectName);
        if (target == null)
        {
            Log.Warning($"SendMessage: no object named '{objectName}'");
            return false;
        }
        return target.SendMessage(method, argument);
    }

    internal GameObject? Find(string name) => Active.Find(name) ?? Persistent.Find(name);

    internal void LoadPending()
    {
        if (_pendingLoad == null) return;
        var name = _pendingLoad;
        _pendingLoad = null;
        LoadNow(name);
        // A scene change is a moment the player expects progress to be kept.
        Runtime.Current.Prefs.Checkpoint();
    }

    internal void LoadNow(string name)
    {
        var builder = _builders[name];
        foreach (var root in Active.RootObjects.ToArray()) root.DestroyNow();
        Active = new Scene(name);
        var registry = Runtime.Current.Components;
        registry.BeginDeferredAwake();
        try
        {
            builder(Active);
        }
        finally
        {
            registry.EndDeferredAwake();
        }
        Log.Info($"Scene loaded: {name}");
    }

    internal IEnumerable<Scene> Loaded
    {
        get
        {
            yield return Active;
            yield return Persistent;
        }
    }
}
