/*
 * Tests the depth cue on a fighter's limbs: the side turned away from the camera is drawn darker
 * and behind the near side. The first class drives a CharacterRenderer with two bare lines and a
 * hand-turned hip, so exact colours and sorting orders can be checked. The second turns a complete
 * fighter through CharacterRotation and checks only that the far side changes.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Game.Tests;

namespace Ragbrawl.Game.Fighters.Tests;

public class FarLimbTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_limbs_turned_away_from_the_camera_are_darker_and_behind_and_swap_when_the_fighter_turns_round()
    {
        CharacterRenderer renderer = null;
        LineRenderer left = null, right = null;
        Transform hip = null;
        _host.LoadScene(_ =>
        {
            var go = new GameObject("figure");
            hip = new GameObject("hip").Transform;
            left = new GameObject("left").AddComponent<LineRenderer>();
            right = new GameObject("right").AddComponent<LineRenderer>();
            renderer = go.AddComponent<CharacterRenderer>();
            // Each line goes into Lines and also into the list for its side, which tells the
            // renderer which limbs to swap.
            renderer.Lines.AddRange(new[] { left, right });
            renderer.LeftLimbs.Add(left);
            renderer.RightLimbs.Add(right);
            renderer.Hip = hip;
        });
        var red = new Color(1f, 0f, 0f);
        renderer.SetColor(red, true);
        _host.Step();
        // Unturned, the hip's right axis points along the view (+x): the right side is away.
        Assert.Equal(red.R * CharacterRenderer.FarShade, right.StartColor.R, 3);
        Assert.Equal(red, left.StartColor);
        Assert.True(right.SortingOrder < left.SortingOrder);

        // 0.55π is 99 degrees, only 9 past side-on. The far side holds until the turn is clearer,
        // so a hip wavering around 90 degrees does not make the limbs flicker.
        hip.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.55f); // barely past side-on: no change yet
        _host.Step();
        Assert.True(renderer.RightIsFar);
        hip.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        _host.Step();
        Assert.Equal(red, right.StartColor);
        Assert.Equal(red.R * CharacterRenderer.FarShade, left.StartColor.R, 3);
        Assert.True(left.SortingOrder < right.SortingOrder);
    }
}

public class FarLimbFacingTests : IDisposable
{
    private readonly HeadlessHost _host = GameHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_real_fighter_that_turns_round_swaps_its_far_arm_and_leg()
    {
        CharacterInformation fighter = null;
        _host.LoadScene(_ =>
        {
            Tools.SandboxArena.Build();
            fighter = FighterRig.Spawn(0, System.Numerics.Vector3.Zero, Color.White);
        });
        var rotation = fighter.GetComponent<CharacterRotation>();
        rotation.LookingRight = true;
        // The body turns through physics, so it gets 1.5 seconds to come round before the far side
        // is read.
        _host.StepSeconds(1.5f);
        bool facingRight = fighter.CharacterRenderer.RightIsFar;
        rotation.LookingRight = false;
        _host.StepSeconds(1.5f);
        // Only the change is compared, so the test does not depend on which arm and leg are far
        // when facing right.
        Assert.NotEqual(facingRight, fighter.CharacterRenderer.RightIsFar);
    }
}
