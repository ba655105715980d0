using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;

namespace Ragbrawl.Game.Weapons;

/// <summary>A bright tongue of fire at the muzzle while its sparks are being thrown out: the flash of a shot.</summary>
public sealed class MuzzleGlow : Component
{
    public const float Length = 0.6f;

    public ParticleSystem Sparks;
    public LineRenderer Glow;

    /// <summary>Adds the flash to a muzzle (which fires along its forward axis) beside its sparks.</summary>
    public static MuzzleGlow Add(GameObject muzzle, ParticleSystem sparks)
    {
        var glow = muzzle.AddComponent<MuzzleGlow>();
        glow.Sparks = sparks;
        var flash = new GameObject("Flash");
        flash.Transform.SetParent(muzzle.Transform, false);
        var line = flash.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.PositionCount = 2;
        line.SetPosition(0, new Vector3(0f, 0f, -0.05f));
        line.SetPosition(1, new Vector3(0f, 0f, Length));
        line.StartWidth = 0.34f;
        line.EndWidth = 0.04f;
        line.StartColor = new Color(1f, 0.98f, 0.8f, 1f);
        line.EndColor = new Color(1f, 0.75f, 0.25f, 0.6f);
        line.SortingLayerName = Renderer.TopLayer;
        line.SortingOrder = 102;
        line.Enabled = false;
        glow.Glow = line;
        return glow;
    }

    protected override void LateUpdate()
    {
        bool lit = Sparks != null && Sparks.IsEmitting;
        if (Glow.Enabled != lit) Glow.Enabled = lit;
    }
}
