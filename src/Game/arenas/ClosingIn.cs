using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Rendering;
using Ragbrawl.Game.Fighters;

namespace Ragbrawl.Game.Arenas;

/// <summary>
/// Makes sure no fight drags on: once an arena has stood for a while, a red glow closes in from both sides and any
/// fighter whose body it reaches dies, as on the kill line, so the last fighters are driven together. The computer
/// fighters see it through <see cref="ClosingSides"/> and keep off it.
/// </summary>
public sealed class ClosingIn : Component, IClosingSides
{
    /// <summary>Seconds after the arena appears (count-in included) before the sides start to close.</summary>
    public const float StartAfter = 25f;
    /// <summary>
    /// The wait in an adventure level, which ends when the player falls or stands alone: its sides only have to end a
    /// stand-off, not pace a run of waves. At 25 s they caught the player's fighter at a wall in a third of the first
    /// levels' lost fights.
    /// </summary>
    public const float AdventureStartAfter = 45f;
    public const float Speed = 0.6f;
    public const float OpenHalfWidth = 12f;
    /// <summary>The sides stop this far from the middle: the last fighters meet there.</summary>
    public const float ClosedHalfWidth = 2.5f;
    const float GlowDepth = 12f;
    const float CheckInterval = 0.1f;
    static readonly Color Glow = new(0.95f, 0.2f, 0.15f, 0.45f);

    public float Elapsed;

    /// <summary>This arena's wait before closing: <see cref="StartAfter"/> unless its fight allows longer.</summary>
    public float Delay = StartAfter;

    private GameObject _left, _right;
    private float _sinceCheck;

    public float HalfWidth => Elapsed <= Delay ? OpenHalfWidth : MathF.Max(ClosedHalfWidth, OpenHalfWidth - (Elapsed - Delay) * Speed);

    public bool Closing => Elapsed > Delay;

    public float MiddleZ => Transform.Position.Z;

    public float ClosedBy => OpenHalfWidth - HalfWidth;

    public bool Moving => HalfWidth > ClosedHalfWidth;

    protected override void OnEnable() => ClosingSides.Add(this);

    protected override void OnDisable() => ClosingSides.Remove(this);

    protected override void Start()
    {
        _left = Side("ClosingLeft");
        _right = Side("ClosingRight");
    }

    protected override void Update()
    {
        Elapsed += Time.DeltaTime;
        bool closing = Closing;
        _left.SetActive(closing);
        _right.SetActive(closing);
        if (!closing) return;
        float half = HalfWidth;
        _left.Transform.LocalPosition = new Vector3(0f, 3f, half + GlowDepth / 2f);
        _right.Transform.LocalPosition = new Vector3(0f, 3f, -half - GlowDepth / 2f);
        _sinceCheck += Time.DeltaTime;
        if (_sinceCheck < CheckInterval) return;
        _sinceCheck = 0f;
        foreach (var root in SceneManager.ActiveScene.RootObjects)
        {
            var fighter = root.GetComponent<IFighter>();
            if (fighter == null || !fighter.IsAlive) continue;
            float z = root.Transform.Position.Z + fighter.MainRigLocalPosition.Z;
            if (MathF.Abs(z - MiddleZ) > half) fighter.TakeDamage(DeadLine.KillDamage, null, false);
        }
    }

    private GameObject Side(string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Transform, false);
        PrimitiveRenderer.Add(go, PrimitiveShape.Box, Glow, new Vector3(0.2f, 24f, GlowDepth));
        go.SetActive(false);
        return go;
    }
}
