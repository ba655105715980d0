using System.Reflection;

namespace Ragbrawl.Engine;

/// <summary>
/// Tracks every component's lifecycle and keeps the lists of components whose per-frame and per-step hooks run.
/// Hooks are only called on types that override them, so thousands of idle components cost nothing per frame.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly HookList _readInput = new(s => ref s.ReadInput);
    private readonly HookList _update = new(s => ref s.Update);
    private readonly HookList _fixedUpdate = new(s => ref s.FixedUpdate);
    private readonly HookList _lateUpdate = new(s => ref s.LateUpdate);
    private readonly List<Component> _pendingStart = new();
    private readonly List<Component> _pendingAwake = new();
    private readonly List<Component> _startBatch = new();
    private int _deferDepth;

    /// <summary>While building a template or scene, Awake waits until the whole tree exists and its fields are set.</summary>
    public void BeginDeferredAwake() => _deferDepth++;

    public void EndDeferredAwake()
    {
        if (--_deferDepth > 0) return;
        // Awake may build more objects; those join the queue and are handled in the same pass.
        for (var i = 0; i < _pendingAwake.Count; i++)
        {
            var c = _pendingAwake[i];
            if (!c.Destroyed) Refresh(c);
        }
        _pendingAwake.Clear();
    }

    public void Added(Component component)
    {
        if (_deferDepth > 0) _pendingAwake.Add(component);
        else Refresh(component);
    }

    /// <summary>Brings a component's state in line with its enabled flag and its object's activity.</summary>
    public void Refresh(Component c)
    {
        if (c.Destroyed) return;
        var go = c.GameObject;
        if (!go.ActiveInHierarchy) { SetLive(c, false); return; }
        if (!c.Awoken)
        {
            if (_deferDepth > 0 && !_pendingAwake.Contains(c)) { _pendingAwake.Add(c); return; }
            c.Awoken = true;
            c.Awake();
            if (c.Destroyed || !go.ActiveInHierarchy) return;
        }
        SetLive(c, c.Enabled);
    }

    private void SetLive(Component c, bool live)
    {
        if (c.Live == live) return;
        c.Live = live;
        var info = HookInfo.For(c.GetType());
        if (live)
        {
            if (info.ReadInput) _readInput.Add(c);
            if (info.Update) _update.Add(c);
            if (info.FixedUpdate) _fixedUpdate.Add(c);
            if (info.LateUpdate) _lateUpdate.Add(c);
            if (!c.Started) _pendingStart.Add(c);
            c.OnEnable();
        }
        else
        {
            _readInput.Remove(c);
            _update.Remove(c);
            _fixedUpdate.Remove(c);
            _lateUpdate.Remove(c);
            Runtime.Current.Coroutines.StopAll(c);
            c.OnDisable();
        }
    }

    public void Destroyed(Component c)
    {
        if (c.Destroyed) return;
        SetLive(c, false);
        c.Destroyed = true;
        if (c.Awoken) c.OnDestroy();
        _pendingAwake.Remove(c);
    }

    public void DestroyComponent(Component c)
    {
        if (c.Destroyed) return;
        Destroyed(c);
        c.GameObject.RemoveComponent(c);
    }

    /// <summary>Calls Start on live components that have not started yet (before their first step or frame hook).</summary>
    public void FlushStarts()
    {
        while (_pendingStart.Count > 0)
        {
            _startBatch.AddRange(_pendingStart);
            _pendingStart.Clear();
            foreach (var c in _startBatch)
            {
                if (c.Started || !c.Live) continue;
                c.Started = true;
                try { c.Start(); }
                catch (Exception e) { Runtime.Current.ReportException(e, c); }
            }
            _startBatch.Clear();
        }
    }

    public void RunReadInput() { FlushStarts(); _readInput.Run(static c => c.ReadInput()); }
    public void RunFixedUpdate() { FlushStarts(); _fixedUpdate.Run(static c => c.FixedUpdate()); }
    public void RunUpdate() { FlushStarts(); _update.Run(static c => c.Update()); }
    public void RunLateUpdate() { FlushStarts(); _lateUpdate.Run(static c => c.LateUpdate()); }

    public int LiveUpdateCount => _update.Count;

    private sealed class HookInfo
    {
        private static readonly Dictionary<Type, HookInfo> Cache = new();
        public bool ReadInput, Update, FixedUpdate, LateUpdate;

        public static HookInfo For(Type type)
        {
            lock (Cache)
            {
                if (Cache.TryGetValue(type, out var info)) return info;
                info = new HookInfo
                {
                    ReadInput = Overrides(type, nameof(Component.ReadInput)),
                    Update = Overrides(type, nameof(Component.Update)),
                    FixedUpdate = Overrides(type, nameof(Component.FixedUpdate)),
                    LateUpdate = Overrides(type, nameof(Component.LateUpdate)),
                };
                Cache[type] = info;
                return info;
            }
        }

        private static bool Overrides(Type type, string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)!
                .DeclaringType != typeof(Component);
    }

    private delegate ref int SlotOf(HookSlots slots);

    /// <summary>An ordered list with O(1) removal: removed entries leave a hole that is compacted after the pass.</summary>
    private sealed class HookList
    {
        private readonly SlotOf _slot;
        private readonly List<Component?> _items = new();
        private int _holes;
        private bool _running;

        public HookList(SlotOf slot) => _slot = slot;

        public int Count => _items.Count - _holes;

        public void Add(Component c)
        {
            ref var slot = ref _slot(c.Slots);
            if (slot >= 0) return;
            slot = _items.Count;
            _items.Add(c);
        }

        public void Remove(Component c)
        {
            ref var slot = ref _slot(c.Slots);
            if (slot < 0) return;
            _items[slot] = null;
            slot = -1;
            _holes++;
            if (!_running) Compact();
        }

        public void Run(Action<Component> hook)
        {
            _running = true;
            try
            {
                // Components added during the pass run in the same pass once started.
                for (var i = 0; i < _items.Count; i++)
                {
                    var c = _items[i];
                    if (c == null || !c.Started) continue;
                    try { hook(c); }
                    catch (Exception e) { Runtime.Current.ReportException(e, c); }
                }
            }
            finally
            {
                _running = false;
                if (_holes > 0) Compact();
            }
        }

        private void Compact()
        {
            var w = 0;
            for (var r = 0; r < _items.Count; r++)
            {
                var c = _items[r];
                if (c == null) continue;
                _items[w] = c;
                _slot(c.Slots) = w;
                w++;
            }
            _items.RemoveRange(w, _items.Count - w);
            _holes = 0;
        }
    }
}
