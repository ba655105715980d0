/*
 * Builds a small fighter for rule tests and hands back its components in one object. Create wraps
 * Build in a Template and instantiates it, then finds the parts by name in the resulting copy.
 * Build makes the bodies first, then the aim helper anchored to the torso, and finally the rule
 * components that refer to both. Body and Punching are the helpers that give each limb its physics
 * and its punch.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>
/// A fighter reduced to its rule components and a few free-floating bodies: enough for the state, hit, punch
/// and weapon rules, with no standing forces to tune.
/// </summary>
internal sealed class RuleFighter
{
    public GameObject Root;
    public CharacterInformation Info;
    public CharacterHealth Health;
    public CharacterFighting Fighting;
    public CharacterMovement Movement;
    public CharacterPart Head, Torso;
    /// <summary>
    /// Sits on the left knee, the one body that Build gives a collision sensor.
    /// </summary>
    public PartCheckCollision Sensor;

    /// <summary>
    /// The child names looked up here must match those used in Build. Tests pass different layers
    /// and positions when they need two fighters that stay apart.
    /// </summary>
    public static RuleFighter Create(string name = "fighter", int layer = 9, Vector3 position = default)
    {
        var template = new Template(name, () => Build(name, layer));
        var root = template.Instantiate(position, Quaternion.Identity);
        return new RuleFighter
        {
            Root = root,
            Info = root.GetComponent<CharacterInformation>(),
            Health = root.GetComponent<CharacterHealth>(),
            Fighting = root.GetComponent<CharacterFighting>(),
            Movement = root.GetComponent<CharacterMovement>(),
            Head = root.Transform.Find("head").GameObject.GetComponent<CharacterPart>(),
            Torso = root.Transform.Find("torso").GameObject.GetComponent<CharacterPart>(),
            Sensor = root.GetComponentInChildren<PartCheckCollision>(),
        };
    }

    private static GameObject Build(string name, int layer)
    {
        var root = new GameObject(name) { Layer = layer };
        var torso = Body(root, "torso", new Vector3(0, 1.3f, 0), layer);
        var head = Body(root, "head", new Vector3(0, 1.8f, 0), layer);
        // Marks the part whose hits count as head shots.
        head.GetComponent<CharacterPart>().IsHead = true;
        var leftHand = Body(root, "leftHand", new Vector3(0, 1.3f, 0.3f), layer);
        var rightHand = Body(root, "rightHand", new Vector3(0, 1.3f, -0.3f), layer);
        var knee = Body(root, "leftKnee", new Vector3(0, 0.4f, 0), layer);
        knee.AddComponent<PartCheckCollision>();

        // The aim objects hang under the root: the target at the aim's own origin and the shoulder
        // point 1.5 up, which also serves as the hold position for weapons.
        var aim = new GameObject("aim");
        aim.Transform.SetParent(root.Transform, false);
        var target = new GameObject("aimTarget");
        target.Transform.SetParent(aim.Transform, false);
        var shoulder = new GameObject("aimPosition");
        shoulder.Transform.SetParent(aim.Transform, false);
        shoulder.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        var aimHelper = aim.AddComponent<AimHelper>();
        aimHelper.AimTarget = target.Transform;
        aimHelper.AimPosition = shoulder.Transform;
        aimHelper.Anchor = torso.GetComponent<Rigidbody>();

        var info = root.AddComponent<CharacterInformation>();
        info.HeadTransform = head.Transform;
        info.MainRig = torso.GetComponent<Rigidbody>();
        // The torso body plays both roles, since this fighter has no separate body for holding.
        info.HolderRig = info.MainRig;
        root.AddComponent<CharacterHealth>();
        root.AddComponent<CharacterParticles>();
        var fighting = root.AddComponent<CharacterFighting>();
        fighting.AimHelper = aimHelper;
        fighting.Torso = torso.GetComponent<Rigidbody>();
        fighting.LeftHand = Punching(leftHand, aimHelper);
        fighting.RightHand = Punching(rightHand, aimHelper);
        fighting.LeftKnee = Punching(knee, aimHelper);
        fighting.HoldPosition = shoulder.Transform;
        // The punch tests depend on this value: they expect a punch to be running at 0.3 s and
        // over at 0.45 s.
        fighting.PunchTime = 0.4f;
        fighting.PunchForce = 100f;
        // Starts at -1, crosses zero halfway to the peak at 0.3, and falls back to 0 at 1, so the
        // force first pulls back and then drives forward.
        fighting.PunchCurve = Curve.Linear((0f, -1f), (0.3f, 1f), (1f, 0f));
        root.AddComponent<CharacterMovement>().JumpForceMultiplier = 10f;
        return root;
    }

    private static GameObject Body(GameObject root, string name, Vector3 position, int layer)
    {
        var body = new GameObject(name) { Layer = layer };
        body.Transform.SetParent(root.Transform, false);
        body.Transform.LocalPosition = position;
        var rig = body.AddComponent<Rigidbody>();
        // Without gravity the bodies float where they were placed, so no floor or standing force
        // is needed.
        rig.UseGravity = false;
        body.AddComponent<SphereCollider>();
        body.AddComponent<CharacterPart>();
        return body;
    }

    /// <summary>
    /// Expects a body that already has its Rigidbody, and returns it so the caller can assign it as
    /// the limb.
    /// </summary>
    private static Rigidbody Punching(GameObject body, AimHelper aim)
    {
        body.AddComponent<CharacterPunch>().AimHelper = aim;
        return body.GetComponent<Rigidbody>();
    }
}
