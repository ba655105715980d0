/*
 * Gives the fighter tests a weapon that can be held and fired without projectiles. Spawn assembles
 * the physics object and returns its TestWeapon, whose Shoot reports whether the cooldown let the
 * shot through.
 */
using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;

namespace Ragbrawl.Game.Fighters.Tests;

/// <summary>A bare holdable weapon: fires at most every <see cref="Cooldown"/> seconds and counts its shots.</summary>
internal sealed class TestWeapon : Component, IHoldableWeapon
{
    public float Cooldown = 0.3f;
    public int Shots;

    /// <summary>
    /// Negative infinity makes the elapsed time infinite, so the first shot passes even at game
    /// time 0.
    /// </summary>
    private float _lastShot = float.NegativeInfinity;

    public CharacterInformation Owner { get; set; }

    public bool Shoot(Vector3 target)
    {
        // A refused call leaves _lastShot alone, so repeated attempts do not prolong the cooldown.
        if (Time.GameTime - _lastShot < Cooldown) return false;
        _lastShot = Time.GameTime;
        Shots++;
        return true;
    }
}

internal static class TestWeapons
{
    public static TestWeapon Spawn(Vector3 position = default)
    {
        var go = new GameObject("weapon");
        go.Transform.Position = position;
        go.AddComponent<Rigidbody>().UseGravity = false;
        go.AddComponent<BoxCollider>();
        go.AddComponent<CharacterStayInDimension>();
        return go.AddComponent<TestWeapon>();
    }
}
