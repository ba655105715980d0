using System.Collections;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Engine;

/// <summary>
/// Behaviour attached to a game object. Override only the hooks a component needs: the runtime calls a hook only
/// on components whose type overrides it. Order for one component: Awake, OnEnable, Start (before its first
/// hook), then each frame ReadInput, FixedUpdate per physics step, Update and LateUpdate; OnDisable when it or
/// its object goes inactive; OnDestroy when destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    private GameObject? _gameObject;

    /// <summary>The object the component is on; set as it is added, so only its own constructor runs without one.</summary>
    public GameObject GameObject
    {
        get => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");
        internal set => _gameObject = value;
    }
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    internal bool Awoken;
    internal bool Started;
    internal bool Live;
    internal readonly HookSlots Slots = new();

    public bool Destroyed { get; internal set; }

    /// <summary>True while its hooks run: enabled, awake and its object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Live;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Awoken && !Destroyed) Runtime.Current.Components.Refresh(this);
        }
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }

    /// <summary>Once per frame before the physics steps: turn what the player pressed into game state here, so the
    /// steps of the same frame already act on it.</summary>
    protected internal virtual void ReadInput() { }

    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    protected internal virtual void OnCollisionStay(Collision collision) { }
    protected internal virtual void OnCollisionExit(Collision collision) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>Starts a timed sequence; it runs to its first yield at once. Stopped when this component is disabled or destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Runtime.Current.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine coroutine) => coroutine?.Stop();

    public void StopAllCoroutines() => Runtime.Current.Coroutines.StopAll(this);

    /// <summary>Calls <paramref name="method"/> on this component after <paramref name="seconds"/> of game time.</summary>
    public Coroutine Invoke(Action method, float seconds) => StartCoroutine(InvokeAfter(method, seconds));

    private static IEnumerator InvokeAfter(Action method, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        method();
    }

    public override string ToString() => $"{GetType().Name} on '{_gameObject?.Name}'";
}

/// <summary>Where a component sits in the runtime's hook lists (-1 when absent), so removal is O(1).</summary>
internal sealed class HookSlots
{
    public int ReadInput = -1;
    public int Update = -1;
    public int FixedUpdate = -1;
    public int LateUpdate = -1;
}
