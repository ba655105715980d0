using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters;

/// <summary>Walking pushes, the physical jump and the crouch push.</summary>
public sealed class CharacterMovement : Component
{
    /// <summary>Extra walking push on <see cref="RigsToMove"/>.</summary>
    public const float MainPush = 700f;
    public const float WallJumpAway = 0.75f;
    public const float WallJumpUp = 0.85f;

    public Rigidbody RigsToMove;
    public readonly List<Rigidbody> Rigidbodies = new();
    public readonly List<Rigidbody> RigsToDown = new();
    public float ForceMultiplier;
    public float JumpForceMultiplier;
    public float JumpTime = 0.5f;
    public CharacterStanding Standing;
    public CharacterInformation Info;
    public CharacterRotation Rotation;

    protected override void Awake() => Info ??= GetComponent<CharacterInformation>();

    protected override void Start()
    {
        Rigidbodies.Clear();
        GameObject.GetComponentsInChildren(Rigidbodies);
        Rotation = GetComponent<CharacterRotation>();
    }

    public void Move(float direction)
    {
        if (Rotation != null) Rotation.LookingRight = direction < 0f;
        var push = new Vector3(0f, 0f, Mathf.Sign(direction)) * Time.DeltaTime;
        for (var i = 0; i < Rigidbodies.Count; i++) Rigidbodies[i].AddForce(push * ForceMultiplier, ForceMode.Acceleration);
        RigsToMove?.AddForce(push * MainPush, ForceMode.Acceleration);
    }

    /// <summary>The physical jump; the caller has already applied the jump rule.</summary>
    public void Jump()
    {
        Info.PlayJump();
        if (Standing != null) Standing.Gravity = JumpTime * 0.5f;
        if (Info.MainRig != null) Info.Particles?.PlayJumpEffect(Info.MainRig.Position);
        var wall = Info.WallNormal;
        for (var i = 0; i < Rigidbodies.Count; i++)
        {
            var rig = Rigidbodies[i];
            var v = rig.Velocity;
            rig.Velocity = new Vector3(v.X, 0f, v.Z);
            if (wall != Vector3.Zero)
            {
                rig.AddForce(wall * JumpForceMultiplier * WallJumpAway, ForceMode.VelocityChange);
                rig.AddForce(Vector3.UnitY * JumpForceMultiplier * WallJumpUp, ForceMode.VelocityChange);
            }
            else
            {
                rig.AddForce(Vector3.UnitY * JumpForceMultiplier, ForceMode.VelocityChange);
            }
        }
        Info.WallNormal = Vector3.Zero;
        FighterServices.KickCamera(new Vector3(0f, -1f, 0f));
    }

    public void Sit()
    {
        var push = new Vector3(0f, -1f, 0f) * JumpForceMultiplier * WallJumpUp;
        foreach (var rig in RigsToDown) rig.AddForce(push, ForceMode.VelocityChange);
    }
}
