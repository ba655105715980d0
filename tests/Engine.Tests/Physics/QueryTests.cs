using System.Numerics;
using Ragbrawl.Engine.Physics;
using Query = Ragbrawl.Engine.Physics.Physics;

namespace Ragbrawl.Engine.Tests.Physics;

public class QueryTests
{
    [Fact]
    public void Raycast_finds_the_nearest_collider_in_the_mask_and_skips_the_one_it_starts_in()
    {
        using var host = Scenery.Host();
        var near = Scenery.StaticBox("near", new Vector3(0, 0, 3), Vector3.One);
        near.Layer = 9;
        Layers.SetName(9, "Near");
        var far = Scenery.StaticBox("far", new Vector3(0, 0, 6), Vector3.One);
        var start = Scenery.StaticBox("start", Vector3.Zero, Vector3.One);

        Assert.True(Query.Raycast(Vector3.Zero, Vector3.UnitZ * 2, out var hit));
        Assert.Same(near.GetComponent<BoxCollider>(), hit.Collider);
        Assert.Equal(2.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 2.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.Null(hit.Rigidbody);

        Assert.True(Query.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 10f, ~LayerMask.GetMask("Near")));
        Assert.Same(far, hit.Collider.GameObject);
        Assert.False(Query.Raycast(Vector3.Zero, Vector3.UnitZ, 2f));
        Assert.False(Query.Raycast(Vector3.Zero, -Vector3.UnitZ, 100f));
        Assert.NotNull(start);
    }

    [Fact]
    public void Overlap_sphere_tests_shapes_exactly_and_respects_the_mask()
    {
        using var host = Scenery.Host();
        var inside = Scenery.Ball("inside", new Vector3(0, 0, 1.4f), 0.5f).GetComponent<SphereCollider>();
        // Its bounding box reaches into the sphere but the box itself does not: the corner is 1.23 m away.
        var corner = Scenery.StaticBox("corner", new Vector3(1.3f, 1.3f, 0), Vector3.One).GetComponent<BoxCollider>();
        var masked = Scenery.StaticBox("masked", new Vector3(0, -1.5f, 0), Vector3.One);
        masked.Layer = 10;
        Scenery.StaticBox("away", new Vector3(0, 0, -5), Vector3.One);

        var results = new List<Collider>();
        Assert.Equal(2, Query.OverlapSphere(Vector3.Zero, 1.1f, results));
        Assert.Contains(inside, results);
        Assert.Contains(masked.GetComponent<BoxCollider>(), results);
        Assert.DoesNotContain(corner, results);

        Assert.Equal(1, Query.OverlapSphere(Vector3.Zero, 1.1f, results, ~LayerMask.Of(10)));
        Assert.Same(inside, results[0]);
        Assert.Same(inside.AttachedRigidbody, inside.GetComponent<Rigidbody>());
    }
}
