using System.Numerics;

namespace Ragbrawl.Engine;

/// <summary>A named builder of an object tree; each instantiation builds a fresh tree.</summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Builds the tree at a pose; Awake runs once the whole tree is built and placed.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var registry = Runtime.Current.Components;
        registry.BeginDeferredAwake();
        try
        {
            var root = _build();
            root.Transform.SetPositionAndRotation(position, rotation);
            if (parent != null) root.Transform.SetParent(parent, true);
            return root;
        }
        finally
        {
            registry.EndDeferredAwake();
        }
    }

    public GameObject Instantiate() => Instantiate(Vector3.Zero, Quaternion.Identity);

    public override string ToString() => $"Template '{Name}'";
}

/// <summary>The game's templates by name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> All = new();

    public static Template Register(string name, Func<GameObject> build)
    {
        var template = new Template(name, build);
        lock (All) All[name] = template;
        return template;
    }

    public static Template Get(string name)
    {
        lock (All)
        {
            return All.TryGetValue(name, out var t) ? t : throw new KeyNotFoundException($"No template named '{name}'.");
        }
    }

    public static bool Exists(string name)
    {
        lock (All) return All.ContainsKey(name);
    }

    public static GameObject Instantiate(string name, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Get(name).Instantiate(position, rotation, parent);
}
