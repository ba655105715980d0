using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Audio;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.Rendering;
using static Ragbrawl.Game.Fighters.FighterTuning;

namespace Ragbrawl.Game.Fighters;

/// <summary>
/// The stickman: eleven capsule and sphere bodies on character joints, all in the plane x = 0 (a fighter layer
/// never collides with itself, so overlapping limbs are fine), with its components wired by role.
/// Heights are above the feet; the root sits at the feet.
/// </summary>
public static class FighterTemplate
{
    public const string Name = "Fighter";
    public const float HitFlashSeconds = 0.15f;

    // Joint heights.
    // Degrees each leg is turned out from the vertical at rest.
    private const float StanceSplay = 8f;
    private const float Neck = 1.68f, Shoulder = 1.6f, Elbow = 1.3f, Wrist = 0.98f, Waist = 1.08f, HipJoint = 0.94f, KneeJoint = 0.48f;

    public static Template Register() => Templates.Exists(Name) ? Templates.Get(Name) : Templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = new GameObject(Name);
        var hip = Body(root, "hip", new Vector3(0, 1.01f, 0), 10f, c => Box(c, new Vector3(0.3f, 0.2f, 0.2f)));
        var torso = Body(root, "torso", new Vector3(0, 1.38f, 0), 14f, c => Capsule(c, 0.13f, 0.6f));
        var head = Body(root, "head", new Vector3(0, 1.86f, 0), 5f, c => Sphere(c, 0.17f));
        var leftElbow = Body(root, "leftElbow", new Vector3(0, (Shoulder + Elbow) / 2, 0), 2.5f, c => Capsule(c, 0.06f, Shoulder - Elbow + 0.12f));
        var rightElbow = Body(root, "rightElbow", new Vector3(0, (Shoulder + Elbow) / 2, 0), 2.5f, c => Capsule(c, 0.06f, Shoulder - Elbow + 0.12f));
        var leftHand = Body(root, "leftHand", new Vector3(0, (Elbow + Wrist) / 2, 0), 2.5f, c => Capsule(c, 0.07f, Elbow - Wrist + 0.14f));
        var rightHand = Body(root, "rightHand", new Vector3(0, (Elbow + Wrist) / 2, 0), 2.5f, c => Capsule(c, 0.07f, Elbow - Wrist + 0.14f));
        var leftLeg = Body(root, "leftLeg", new Vector3(0, (HipJoint + KneeJoint) / 2, 0), 7f, c => Capsule(c, 0.08f, HipJoint - KneeJoint + 0.16f));
        var rightLeg = Body(root, "rightLeg", new Vector3(0, (HipJoint + KneeJoint) / 2, 0), 7f, c => Capsule(c, 0.08f, HipJoint - KneeJoint + 0.16f));
        var leftKnee = Body(root, "leftKnee", new Vector3(0, KneeJoint / 2, 0), 6f, c => Capsule(c, 0.09f, KneeJoint));
        var rightKnee = Body(root, "rightKnee", new Vector3(0, KneeJoint / 2, 0), 6f, c => Capsule(c, 0.09f, KneeJoint));
        head.GetComponent<CharacterPart>().IsHead = true;

        // Twist turns about x, the plane's normal: the in-plane bend. The swing cone keeps limbs from leaving the plane.
        Join(torso, hip, Waist, swing: 10f, lowTwist: -30f, highTwist: 30f);
        Join(head, torso, Neck, swing: 10f, lowTwist: -40f, highTwist: 40f);
        Join(leftElbow, torso, Shoulder, swing: 15f, lowTwist: -160f, highTwist: 160f);
        Join(rightElbow, torso, Shoulder, swing: 15f, lowTwist: -160f, highTwist: 160f);
        Join(leftHand, leftElbow, Elbow, swing: 10f, lowTwist: -150f, highTwist: 0f);
        Join(rightHand, rightElbow, Elbow, swing: 10f, lowTwist: -150f, highTwist: 0f);
        Join(leftLeg, hip, HipJoint, swing: 10f, lowTwist: -100f, highTwist: 45f);
        Join(rightLeg, hip, HipJoint, swing: 10f, lowTwist: -100f, highTwist: 45f);
        var leftKneeJoint = Join(leftKnee, leftLeg, KneeJoint, swing: 8f, lowTwist: 0f, highTwist: KneeBend);
        var rightKneeJoint = Join(rightKnee, rightLeg, KneeJoint, swing: 8f, lowTwist: 0f, highTwist: KneeBend);

        foreach (var sensorPart in new[] { leftKnee, rightKnee, leftLeg, rightLeg, hip, torso, head })
            sensorPart.AddComponent<PartCheckCollision>();

        // Points the limb strips pass through.
        var neckPoint = Point(torso, "neck", Neck);
        var waistPoint = Point(hip, "waist", Waist);
        var leftShoulderPoint = Point(leftElbow, "shoulder", Shoulder);
        var leftElbowPoint = Point(leftElbow, "elbow", Elbow);
        var leftFist = Point(leftHand, "fist", Wrist - 0.05f);
        var rightShoulderPoint = Point(rightElbow, "shoulder", Shoulder);
        var rightElbowPoint = Point(rightElbow, "elbow", Elbow);
        var rightFist = Point(rightHand, "fist", Wrist - 0.05f);
        var leftHipPoint = Point(leftLeg, "hipJoint", HipJoint);
        var leftKneePoint = Point(leftLeg, "knee", KneeJoint);
        var leftFoot = Point(leftKnee, "foot", 0.02f);
        var rightHipPoint = Point(rightLeg, "hipJoint", HipJoint);
        var rightKneePoint = Point(rightLeg, "knee", KneeJoint);
        var rightFoot = Point(rightKnee, "foot", 0.02f);

        var renderer = root.AddComponent<CharacterRenderer>();
        // Thick enough to read as a body at the game's framing; the arm and leg turned away are drawn darker.
        renderer.Lines.Add(Strip(root, "bodyLine", 0.22f, neckPoint, waistPoint));
        var leftArm = Strip(root, "leftArmLine", 0.14f, leftShoulderPoint, leftElbowPoint, leftFist);
        var rightArm = Strip(root, "rightArmLine", 0.14f, rightShoulderPoint, rightElbowPoint, rightFist);
        var leftLegLine = Strip(root, "leftLegLine", 0.16f, leftHipPoint, leftKneePoint, leftFoot);
        var rightLegLine = Strip(root, "rightLegLine", 0.16f, rightHipPoint, rightKneePoint, rightFoot);
        renderer.Lines.AddRange(new[] { leftArm, rightArm, leftLegLine, rightLegLine });
        renderer.LeftLimbs.AddRange(new[] { leftArm, leftLegLine });
        renderer.RightLimbs.AddRange(new[] { rightArm, rightLegLine });
        renderer.Hip = hip.Transform;
        // A short white flash reads as a hit on every fighter colour and never hides whose figure it is.
        renderer.HitColor = Color.White;
        renderer.HitTime = HitFlashSeconds;
        renderer.Lines.Add(Outline(root, "headLine", head.Transform, Vector3.Zero, FlatShapeRenderer.Circle(0.17f, 14), 0.07f, true));
        var crownLine = Outline(root, "crown", head.Transform, new Vector3(0, 0.33f, 0), CrownOutline, 0.07f, false);
        crownLine.StartColor = crownLine.EndColor = new Color(1f, 0.84f, 0.1f);

        var aim = new GameObject("aimHelper");
        aim.Transform.SetParent(root.Transform, false);
        aim.Transform.LocalPosition = torso.Transform.LocalPosition;
        var aimTarget = new GameObject("aimTarget");
        aimTarget.Transform.SetParent(aim.Transform, false);
        aimTarget.Transform.LocalPosition = new Vector3(0, 0, 3f);
        var aimPosition = Point(torso, "aimPosition", Shoulder - 0.05f);
        var aimHelper = aim.AddComponent<AimHelper>();
        aimHelper.AimTarget = aimTarget.Transform;
        aimHelper.AimPosition = aimPosition;
        aimHelper.AimAccuracy = AimAccuracy;
        aimHelper.Anchor = torso.GetComponent<Rigidbody>();
        var holdPosition = Point(torso, "holdPosition", Shoulder - 0.1f, z: 0.45f);

        var info = root.AddComponent<CharacterInformation>();
        info.HeadTransform = head.Transform;
        info.MainRig = torso.GetComponent<Rigidbody>();
        info.HolderRig = torso.GetComponent<Rigidbody>();
        info.CharacterRenderer = renderer;
        info.Crown = crownLine.GameObject;
        crownLine.GameObject.SetActive(false); // shown by the player's controller
        info.GetHitClip = Sounds.Get("hit");
        info.JumpClip = Sounds.Get("jump");
        info.PickupClip = Sounds.Get("pickup");
        info.SwingClip = Sounds.Get("punch");
        info.DieClip = Sounds.Get("death");

        root.AddComponent<CharacterHealth>();
        root.AddComponent<RestPose>();
        root.AddComponent<ShieldPassThrough>();
        var status = root.AddComponent<StatusLook>();
        status.Shield = StatusOutline(root, "shieldRing", torso.Transform, FlatShapeRenderer.Circle(1.05f, 28), 0.07f, new Color(1f, 0.85f, 0.25f, 0.85f));
        status.Ice = StatusOutline(root, "iceBlock", torso.Transform, IceOutline, 0.12f, new Color(0.6f, 0.9f, 1f, 0.9f));

        var fighting = root.AddComponent<CharacterFighting>();
        fighting.AimHelper = aimHelper;
        fighting.Torso = torso.GetComponent<Rigidbody>();
        fighting.LeftHand = Puncher(leftHand, aimHelper, FistForceMultiplier);
        fighting.RightHand = Puncher(rightHand, aimHelper, FistForceMultiplier);
        fighting.LeftKnee = Puncher(leftKnee, aimHelper, KneeForceMultiplier);
        fighting.HoldPosition = holdPosition;
        fighting.PunchForce = PunchForce;
        fighting.PunchTime = PunchTime;
        fighting.PunchCurve = FighterTuning.PunchCurve();

        var standing = root.AddComponent<CharacterStanding>();
        standing.RigToLift = torso.GetComponent<Rigidbody>();
        standing.StandForceCurve = StandForceCurve();
        standing.GravityForceMultiplayer = GravityForceMultiplayer;
        standing.LeftKneeForce = KneeForce(leftKnee);
        standing.RightKneeForce = KneeForce(rightKnee);

        var movement = root.AddComponent<CharacterMovement>();
        movement.RigsToMove = hip.GetComponent<Rigidbody>();
        movement.RigsToDown.Add(hip.GetComponent<Rigidbody>());
        movement.RigsToDown.Add(torso.GetComponent<Rigidbody>());
        movement.ForceMultiplier = FighterTuning.ForceMultiplier;
        movement.JumpForceMultiplier = FighterTuning.JumpForceMultiplier;
        movement.Standing = standing;

        var step = root.AddComponent<CharacterStep>();
        step.LeftLeg = leftLeg.GetComponent<Rigidbody>();
        step.RightLeg = rightLeg.GetComponent<Rigidbody>();
        step.LeftElbow = leftElbow.GetComponent<Rigidbody>();
        step.RightElbow = rightElbow.GetComponent<Rigidbody>();
        step.LeftHand = leftHand.GetComponent<Rigidbody>();
        step.RightHand = rightHand.GetComponent<Rigidbody>();
        step.LeftKnee = leftKneeJoint;
        step.RightKnee = rightKneeJoint;
        step.Torque = StepTorque;
        step.Force = ArmSwingForce;
        step.Hip = hip.Transform;

        var rotation = root.AddComponent<CharacterRotation>();
        rotation.Hip = hip.GetComponent<Rigidbody>();
        rotation.RotationForce = FighterTuning.RotationForce;

        var balance = root.AddComponent<CharacterBalance>();
        balance.LeftKnee = leftKnee.GetComponent<Rigidbody>();
        balance.RightKnee = rightKnee.GetComponent<Rigidbody>();
        balance.LeftLeg = leftLeg.GetComponent<Rigidbody>();
        balance.RightLeg = rightLeg.GetComponent<Rigidbody>();
        balance.BalanceForce = FighterTuning.BalanceForce;

        // Built with the feet a little apart, so a new fighter lands on a wide base rather than on one point.
        Splay(HipJoint, StanceSplay, leftLeg, leftKnee);
        Splay(HipJoint, -StanceSplay, rightLeg, rightKnee);

        info.Particles = FighterEffects.Add(root);
        var healRing = Outline(root, "healRing", torso.Transform, Vector3.Zero, FlatShapeRenderer.Circle(1f, 28), 0.12f, true);
        healRing.SortingOrder = 2;
        healRing.GameObject.SetActive(false);
        info.Particles.HealBurst = root.AddComponent<HealBurst>();
        info.Particles.HealBurst.Ring = healRing.GetComponent<FlatShapeRenderer>();
        // Off until a fight or a scene hands the fighter to the computer.
        root.AddComponent<AIController>().Enabled = false;
        return root;
    }

    private static readonly Vector2[] CrownOutline =
    {
        new(-0.08f, 0.21f), new(0.14f, 0.24f), new(0.05f, 0.11f), new(0.18f, 0f), new(0.05f, -0.11f),
        new(0.14f, -0.24f), new(-0.08f, -0.21f),
    };

    private static GameObject Body(GameObject root, string name, Vector3 localPosition, float mass, Action<GameObject> shape)
    {
        var body = new GameObject(name);
        body.Transform.SetParent(root.Transform, false);
        body.Transform.LocalPosition = localPosition;
        var rig = body.AddComponent<Rigidbody>();
        rig.Mass = mass;
        rig.Drag = BodyDrag;
        rig.AngularDrag = BodyAngularDrag;
        rig.Constraints = RigidbodyConstraints.FreezePositionX;
        rig.SplitStepsWhenFast = true;
        shape(body);
        body.AddComponent<CharacterPart>();
        return body;
    }

    private static void Capsule(GameObject body, float radius, float height)
    {
        var c = body.AddComponent<CapsuleCollider>();
        c.Radius = radius;
        c.Height = height;
        c.Direction = CapsuleDirection.Y;
    }

    private static void Sphere(GameObject body, float radius) => body.AddComponent<SphereCollider>().Radius = radius;

    private static void Box(GameObject body, Vector3 size) => body.AddComponent<BoxCollider>().Size = size;

    /// <summary>Joins <paramref name="child"/> to <paramref name="parent"/> at the given height; twist turns about world x, the plane's normal.</summary>
    private static CharacterJoint Join(GameObject child, GameObject parent, float height, float swing, float lowTwist, float highTwist)
    {
        var joint = child.AddComponent<CharacterJoint>();
        joint.ConnectedBody = parent.GetComponent<Rigidbody>();
        joint.Anchor = new Vector3(0, height - child.Transform.LocalPosition.Y, 0);
        joint.Axis = Vector3.UnitX;
        joint.SwingAxis = Vector3.UnitY;
        joint.LowTwistLimit = lowTwist;
        joint.HighTwistLimit = highTwist;
        joint.Swing1Limit = swing;
        joint.Swing2Limit = swing;
        return joint;
    }

    /// <summary>Turns whole legs about the hip joint in the plane; the joints are built afterwards, so this is their rest pose.</summary>
    private static void Splay(float pivotHeight, float degrees, params GameObject[] parts)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
        var pivot = new Vector3(0, pivotHeight, 0);
        foreach (var part in parts)
        {
            var t = part.Transform;
            t.LocalPosition = pivot + Vector3.Transform(t.LocalPosition - pivot, turn);
            t.LocalRotation = turn * t.LocalRotation;
        }
    }

    private static Transform Point(GameObject body, string name, float height, float z = 0f)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(body.Transform, false);
        point.Transform.LocalPosition = new Vector3(0, height - body.Transform.LocalPosition.Y, z);
        return point.Transform;
    }

    private static LineRenderer Strip(GameObject root, string name, float width, params Transform[] points)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = width;
        var part = go.AddComponent<PartRenderer>();
        part.Transforms.AddRange(points);
        part.Line = line;
        return line;
    }

    private static readonly Vector2[] IceOutline =
    {
        new(0.75f, -0.55f), new(0.8f, 0.5f), new(-0.2f, 0.6f), new(-1.45f, 0.55f), new(-1.5f, -0.5f), new(-0.3f, -0.6f),
    };

    private static GameObject StatusOutline(GameObject root, string name, Transform follow, Vector2[] outline, float width, Color color)
    {
        var line = Outline(root, name, follow, Vector3.Zero, outline, width, true);
        line.StartColor = line.EndColor = color;
        line.SortingOrder = 2;
        line.GameObject.SetActive(false);
        return line.GameObject;
    }

    private static LineRenderer Outline(GameObject root, string name, Transform follow, Vector3 offset, Vector2[] outline, float width, bool loop)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = width;
        line.Loop = loop;
        var shape = go.AddComponent<FlatShapeRenderer>();
        shape.Follow = follow;
        shape.Offset = offset;
        shape.Outline = outline;
        shape.Line = line;
        return line;
    }

    private static Rigidbody Puncher(GameObject body, AimHelper aim, float forceMultiplier)
    {
        var punch = body.AddComponent<CharacterPunch>();
        punch.AimHelper = aim;
        punch.ForceMultiplier = forceMultiplier;
        return body.GetComponent<Rigidbody>();
    }

    private static ConstantForce KneeForce(GameObject shin)
    {
        var force = shin.AddComponent<ConstantForce>();
        force.Force = new Vector3(0, -KneeForceDown, 0);
        force.Enabled = false;
        return force;
    }
}
