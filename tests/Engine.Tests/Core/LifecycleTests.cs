/*
 * Checks the life of game objects: hook order, templates, activation, destruction, scene changes
 * and transform maths. The tests build objects in a HeadlessHost, step it, and compare what a
 * Recorder component wrote down with the expected calls. Most changes to an object's life are
 * checked on both sides of a Step, because some act at once (SetActive) and others wait for the
 * frame to end (Destroy). The host must exist before objects are made, and its disposal ends the
 * test's world.
 */
using System.Numerics;

namespace Ragbrawl.Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        public int Field;
        /// <summary>
        /// Starts at -1 so that an Awake that never ran differs from one that ran too early and saw
        /// Field at its default of 0.
        /// </summary>
        public int FieldSeenInAwake = -1;
        protected internal override void Awake() { Calls.Add("Awake"); FieldSeenInAwake = Field; }
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
        public void Ping(string text) => Calls.Add("Ping:" + text);
    }

    [Fact]
    public void Hooks_run_in_order_across_a_frame_and_on_destroy()
    {
        using var host = new HeadlessHost();
        Recorder r = null;
        host.LoadScene(_ => r = new GameObject("a").AddComponent<Recorder>());
        host.Step();
        // The exact list also proves that a single default Step runs one fixed step, not none or
        // two.
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate" }, r.Calls);

        r.Calls.Clear();
        GameObject.Destroy(r.GameObject);
        Assert.Empty(r.Calls); // deferred to the end of the frame
        host.Step();
        // The doomed object still gets its last full frame; OnDisable and OnDestroy come only
        // after LateUpdate.
        Assert.Equal(new[] { "FixedUpdate", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, r.Calls);
        Assert.True(r.GameObject.Destroyed);
    }

    [Fact]
    public void Template_awakes_after_its_tree_is_built_and_each_instance_is_fresh()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });
        var template = new Template("thing", () =>
        {
            var root = new GameObject("root");
            var child = new GameObject("child");
            child.Transform.SetParent(root.Transform);
            // Field is set after AddComponent returns, so Awake can see 7 only if it is held back
            // until the whole tree is built. An Awake run inside AddComponent would record 0.
            child.AddComponent<Recorder>().Field = 7;
            return root;
        });
        var a = template.Instantiate(new Vector3(0, 1, 2), Quaternion.Identity);
        var b = template.Instantiate(new Vector3(0, 5, 0), Quaternion.Identity);
        Assert.Equal(7, a.GetComponentInChildren<Recorder>().FieldSeenInAwake);
        Assert.NotSame(a.GetComponentInChildren<Recorder>(), b.GetComponentInChildren<Recorder>());
        // The child keeps a zero local position, so its world position is that of the root it was
        // instantiated with.
        Assert.Equal(new Vector3(0, 1, 2), a.Transform.Find("child").Position);
        // Two live objects are now named "child"; Find gives the one from the first instance.
        Assert.Same(a.GetComponentInChildren<Recorder>().GameObject, GameObject.Find("child"));
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_delayed_destroy_waits_game_time()
    {
        using var host = new HeadlessHost();
        Recorder child = null;
        GameObject parent = null;
        host.LoadScene(_ =>
        {
            parent = new GameObject("parent");
            child = new GameObject("child").AddComponent<Recorder>();
            child.Transform.SetParent(parent.Transform);
        });
        host.Step();
        // No Step follows before the checks: deactivation reaches the child and calls its
        // OnDisable at once.
        parent.SetActive(false);
        Assert.False(child.GameObject.ActiveInHierarchy);
        Assert.Equal("OnDisable", child.Calls[^1]);
        // Find passes over inactive objects, so a null here does not mean the child is gone.
        Assert.Null(GameObject.Find("child"));

        GameObject.Destroy(parent, 0.5f);
        // 0.4 s falls short of the 0.5 s delay; the next 0.2 s brings the total to 0.6 s and past
        // it. The parent is inactive all along, which must not stop the countdown.
        host.StepSeconds(0.4f);
        Assert.False(parent.Destroyed);
        host.StepSeconds(0.2f);
        Assert.True(parent.Destroyed);
        Assert.Equal("OnDestroy", child.Calls[^1]);
    }

    [Fact]
    public void Scene_change_destroys_objects_except_those_kept_and_messages_reach_named_methods()
    {
        using var host = new HeadlessHost();
        Recorder kept = null, lost = null;
        host.LoadScene(_ =>
        {
            kept = new GameObject("Keeper").AddComponent<Recorder>();
            // Marks the object to outlive the scene; "Lost" is built the same way without the
            // mark, so the mark alone explains the different outcome below.
            GameObject.DontDestroyOnLoad(kept.GameObject);
            lost = new GameObject("Lost").AddComponent<Recorder>();
        }, "first");
        SceneManager.Register("second", scene => _ = new GameObject("Fresh"));
        SceneManager.LoadScene("second");
        host.Step();
        Assert.True(lost.GameObject.Destroyed);
        Assert.False(kept.GameObject.Destroyed);
        Assert.Equal("second", SceneManager.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("Fresh"));

        // The object is looked up by name and the method by its name, with the result telling
        // whether the message was delivered. Renaming Ping would break this without a compile
        // error.
        Assert.True(SceneManager.SendMessage("Keeper", "Ping", "hello"));
        Assert.Equal("Ping:hello", kept.Calls[^1]);
        Assert.False(SceneManager.SendMessage("Nobody", "Ping", "x"));
    }

    [Fact]
    public void Transform_axes_and_point_conversions_follow_parent_pose()
    {
        using var host = new HeadlessHost();
        host.LoadScene(_ => { });
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(0, 1, 0);
        // A quarter turn about Y carries +Z to +X and +X to -Z. The child's local (0, 0, 1) thus
        // becomes (1, 0, 0), and adding the parent's (0, 1, 0) gives (1, 1, 0).
        parent.Transform.Rotation = QuaternionUtil.Euler(0, 90, 0);
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        AssertNear(new Vector3(1, 1, 0), child.Transform.Position);
        AssertNear(new Vector3(1, 0, 0), parent.Transform.Forward);
        AssertNear(new Vector3(0, 0, -1), parent.Transform.Right);
        // The way back: (1, 1, 0) less the parent's position is (1, 0, 0), which turned back by 90
        // degrees is (0, 0, 1).
        AssertNear(new Vector3(0, 0, 1), parent.Transform.InverseTransformPoint(new Vector3(1, 1, 0)));
        var look = QuaternionUtil.LookRotation(new Vector3(0, 0, -1), Vector3.UnitY);
        AssertNear(new Vector3(0, 0, -1), QuaternionUtil.Forward(look));
        AssertNear(Vector3.UnitY, QuaternionUtil.Up(look));
    }

    /// <summary>
    /// Rotations leave small rounding errors, so vectors are compared by distance instead of exact
    /// equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
