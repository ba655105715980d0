using Ragbrawl.Engine;

namespace Ragbrawl.Game.Cameras;

/// <summary>Keeps its object on another object's position.</summary>
public sealed class FollowTransform : Component
{
    public Transform TransformToFollow;

    protected override void Update()
    {
        if (TransformToFollow != null) Transform.Position = TransformToFollow.Position;
    }
}
