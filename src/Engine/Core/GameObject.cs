using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ragbrawl.Engine;

/// <summary>A node of the scene graph: a name, tag, layer, active flag, transform and components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject", params Type[] components)
    {
        Name = name;
        Transform = new Transform(this);
        ActiveInHierarchy = true;
        Scene = Runtime.Current.Scenes.SceneForNewObjects;
        Scene.AddRoot(this);
        foreach (var type in components) AddComponent(type);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public Scene Scene { get; internal set; }
    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool Destroyed { get; private set; }
    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type) => Attach((Component)Activator.CreateInstance(type)!);

    private Component Attach(Component component)
    {
        if (Destroyed) throw new InvalidOperationException($"'{Name}' is destroyed.");
        component.GameObject = this;
        _components.Add(component);
        Runtime.Current.Components.Added(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) != null;

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.Destroyed) results.Add(t);
        }
    }

    /// <summary>This object first, then each ancestor in turn.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>This object first, then its descendants depth-first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        // By index: a foreach over the read-only list would allocate an enumerator at every level.
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = true) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || Destroyed) return;
        _activeSelf = active;
        RefreshActive();
    }

    internal void OnParentChanged()
    {
        var parent = Transform.Parent;
        if (parent != null)
        {
            Scene.RemoveRoot(this);
            SetScene(parent.GameObject.Scene);
        }
        else
        {
            Scene.AddRoot(this);
        }
        RefreshActive();
    }

    private void SetScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.GameObject.SetScene(scene);
    }

    private void RefreshActive()
    {
        var parent = Transform.Parent;
        var now = _activeSelf && (parent == null || parent.GameObject.ActiveInHierarchy);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        var registry = Runtime.Current.Components;
        // Snapshot: hooks may add or remove components.
        for (var i = 0; i < _components.Count; i++) registry.Refresh(_components[i]);
        for (var i = 0; i < Transform.Children.Count; i++) Transform.Children[i].GameObject.RefreshActive();
    }

    /// <summary>Calls the method of that name (taking one string, or nothing) on every component that has it.</summary>
    public bool SendMessage(string method, string? argument = null)
    {
        var handled = false;
        foreach (var c in _components.ToArray())
        {
            var type = c.GetType();
            var withArg = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, new[] { typeof(string) }, null);
            if (withArg != null)
            {
                withArg.Invoke(c, new object?[] { argument });
                handled = true;
                continue;
            }
            var noArg = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, Type.EmptyTypes, null);
            if (noArg != null)
            {
                noArg.Invoke(c, null);
                handled = true;
            }
        }
        if (!handled) Log.Warning($"SendMessage: no method '{method}' on '{Name}'");
        return handled;
    }

    /// <summary>The active object with that name in any loaded scene, or null.</summary>
    public static GameObject? Find(string name) => Runtime.Current.Scenes.Find(name);

    /// <summary>Destroys an object or component at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(GameObject gameObject, float delay = 0f)
    {
        if (gameObject != null) Runtime.Current.Destroyer.Schedule(gameObject, delay);
    }

    public static void Destroy(Component component, float delay = 0f)
    {
        if (component != null) Runtime.Current.Destroyer.Schedule(component, delay);
    }

    /// <summary>Keeps a root object (and its tree) alive across scene changes.</summary>
    public static void DontDestroyOnLoad(GameObject gameObject)
    {
        var root = gameObject.Transform.Root.GameObject;
        root.Scene.RemoveRoot(root);
        root.SetScene(Runtime.Current.Scenes.Persistent);
        root.Scene.AddRoot(root);
    }

    internal void DestroyNow()
    {
        if (Destroyed) return;
        // Children first go inactive with their parent, then every component is torn down bottom-up.
        if (ActiveInHierarchy)
        {
            _activeSelf = false;
            RefreshActive();
        }
        foreach (var child in Transform.Children.ToArray()) child.GameObject.DestroyNow();
        Destroyed = true;
        foreach (var c in _components.ToArray()) Runtime.Current.Components.Destroyed(c);
        _components.Clear();
        if (Transform.Parent == null) Scene.RemoveRoot(this);
        Transform.DetachFromParentForDestroy();
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public override string ToString() => $"GameObject '{Name}'";
}
