using System.Numerics;
using Ragbrawl.Engine;
using Ragbrawl.Engine.Physics;
using Ragbrawl.Engine.UI;

namespace Ragbrawl.Game.Arenas;

/// <summary>The root of an arena: its id, background, the four spawn points and the slide-in tween.</summary>
public sealed class Map : Component
{
    public int id;
    public int backgroundID;
    public readonly List<Vector3> spawnPosition = new();
    public TweenPosition tweener;

    private readonly List<Rigidbody> _held = new();

    /// <summary>Holds every body still for the slide-in, except those named "Bomb", which keep simulating.</summary>
    public void PrepareToTween()
    {
        _held.Clear();
        foreach (var body in GameObject.GetComponentsInChildren<Rigidbody>())
        {
            if (body.GameObject.Name.Contains("Bomb")) continue;
            body.IsKinematic = true;
            _held.Add(body);
        }
    }

    public void DoneTween()
    {
        foreach (var body in _held)
            if (!body.Destroyed) body.IsKinematic = false;
        _held.Clear();
    }
}
