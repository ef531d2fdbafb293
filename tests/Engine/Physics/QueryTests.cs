using Korvani.Engine.Drawing;
using Korvani.Engine.Physics;
using static Korvani.Engine.Tests.Physics.PhysicsProps;

namespace Korvani.Engine.Tests.Physics;

public class QueryTests
{
    private static Collider Make(string shape) => shape switch
    {
        "box" => new BoxCollider { Size = new(4, 2) },
        "circle" => new CircleCollider { Radius = 1, Offset = new(1, 0) },
        "capsule" => new CapsuleCollider { Size = new(4, 2) },
        "edge" => new EdgeCollider { Points = [new(2, -1), new(2, 1), new(0, 1)], Radius = 0.25f },
        "frame" => new PolygonCollider { Paths = [[new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)], [new(-1, -1), new(1, -1), new(0, 1)]] },
        _ => new PolygonCollider { Points = [new(-2, -1), new(2, 1), new(2, -1), new(-2, 1)] },
    };

    [Theory]
    [InlineData("box", 1.9f, 0.9f, 1.9f, 1.1f)]
    [InlineData("circle", 1.9f, 0, 1.8f, 0.8f)]
    [InlineData("capsule", 1.9f, 0, 1.9f, 0.9f)]
    [InlineData("edge", 1, 1.05f, 1, 0)]
    [InlineData("frame", 0.9f, 0.9f, 0, 0)]
    [InlineData("bow tie", 1.5f, 0.2f, 0.2f, 0.7f)]
    public void AShapeIsFoundWhereItsTransformIsRightNow(string shape, float inX, float inY, float outX, float outY)
    {
        using var host = new TestHost();
        var collider = Put(Make(shape));
        Check();
        collider.Transform.Position = new Vector3(5, 3, 1);
        collider.Transform.LocalScale = new Vector3(2);
        collider.Transform.EulerAngles = new Vector3(0, 180, 30);
        Check();

        void Check()
        {
            Assert.Equal([collider], PhysicsQuery.AtPoint(collider.Transform.TransformPoint(new Vector3(inX, inY, 0)).XY()));
            Assert.Empty(PhysicsQuery.AtPoint(collider.Transform.TransformPoint(new Vector3(outX, outY, 0)).XY()));
        }
    }

    [Theory]
    [InlineData("box", 2)]
    [InlineData("circle", 2)]
    [InlineData("capsule", 2)]
    [InlineData("edge", 2.25f)]
    [InlineData("frame", 2)]
    [InlineData("bow tie", 2)]
    public void RaysClosestPointsBoundsAndSeparationsAgreeOnTheRightSide(string shape, float right)
    {
        using var host = new TestHost();
        var collider = Put(Make(shape));
        var hit = PhysicsQuery.Raycast(new(10, 0), new(-3, 0))!.Value;
        AssertNear(new(right, 0), hit.Point);
        AssertNear(Vector2.UnitX, hit.Normal);
        AssertNear(new(right, 0), collider.ClosestPoint(new(10, 0)));
        Assert.Equal(right, collider.Bounds.Max.X, 1e-3f);
        Assert.Null(PhysicsQuery.Raycast(new(10, 0), Vector2.UnitX));

        var probe = Put(new BoxCollider(), right + 1.5f);
        Assert.Equal(1, probe.SeparationFrom(collider).Distance, 1e-3f);
        probe.Transform.Position = new Vector3(right + 0.4f, 0, 0);
        var overlap = probe.SeparationFrom(collider);
        AssertNear(new(0.1f, 0), overlap.Normal * overlap.Distance);
    }

    [Fact]
    public void HitsAreSortedAndFiltered()
    {
        using var host = new TestHost();
        var near = Put(new BoxCollider { IsTrigger = true }, 0.2f, z: -1);
        var far = Put(new BoxCollider());
        far.SceneObject.Layer = 5;
        Assert.Equal([near, far], PhysicsQuery.AtPoint(Vector2.Zero));
        Assert.Equal([far, near], PhysicsQuery.RaycastAll(new(-5, 0), Vector2.UnitX).Select(hit => hit.Collider));
        Assert.Single(PhysicsQuery.RaycastAll(new(-5, 0), Vector2.UnitX, distance: 4.6f));
        Assert.Equal([far], PhysicsQuery.InCircle(Vector2.Zero, 3, new LayerMask(1 << 5)));

        Assert.Equal([far], PhysicsQuery.Overlapping(near));
        PhysicsWorld.Current.IgnorePair(near, far);
        Assert.Empty(PhysicsQuery.Overlapping(near));

        near.SceneObject.SetActive(false);
        Assert.Equal([far], PhysicsQuery.InBox(Vector2.Zero, Vector2.One));
        Assert.Equal(Vector3.Zero, near.Bounds.Size);
    }

    [Fact]
    public void AtOneDepthWhatIsDrawnOnTopComesFirst()
    {
        using var host = new TestHost();
        var (top, back, grouped, front) = (Card(5), Card(1), Card(99), Card(1));
        grouped.SceneObject.Add(new SortingGroup { SortingOrder = 2 });
        Assert.Equal([top, grouped, front, back], PhysicsQuery.AtPoint(Vector2.Zero));
        front.Transform.SiblingIndex = 0;
        Assert.Equal([top, grouped, back, front], PhysicsQuery.AtPoint(Vector2.Zero));

        static Collider Card(int order)
        {
            var card = Put(new BoxCollider());
            card.SceneObject.Child("Picture").Add(new SpriteRenderer { SortingOrder = order });
            return card;
        }
    }

    [Fact]
    public void APolygonFromASpritesOutlineSurvivesCopying()
    {
        using var host = new TestHost();
        var corner = Sprite.FromSvg("Corner", 200, 200, """<path d="M0 0 H80 V120 H200 V200 H0 Z"/>""");
        var copy = Put(new PolygonCollider { Paths = corner.Outline }).SceneObject.Copy().Require<Collider>();
        Assert.True(copy.Contains(new Vector2(0.6f, -0.6f)));
        Assert.False(copy.Contains(new Vector2(0.6f, 0.6f)));
    }

    [Fact]
    public void AStillSceneAllocatesNothingOfItsOwn()
    {
        using var host = new TestHost();
        var empty = FewestBytesOfTenSeconds();
        for (var i = 0; i < 100; i++)
            Put(new BoxCollider { IsTrigger = true }, x: i * 0.9f);
        Assert.InRange(FewestBytesOfTenSeconds() - empty, long.MinValue, 10_000);

        // The runtime itself allocates on the thread now and then, more so on a busy machine, but not in each of three tries; what
        // the colliders allocate comes in every frame of every try, and one small object a frame for each is far past the bound.
        long FewestBytesOfTenSeconds() => Enumerable.Range(0, 3).Min(_ => BytesOfTenSeconds());

        long BytesOfTenSeconds()
        {
            host.Step(5);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Advance(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void LinesOverlapWhereTheyCrossButNotByLyingInLine()
    {
        using var host = new TestHost();
        var line = Put(new EdgeCollider { Points = [new(-1, -1), new(1, 1)] });
        Assert.True(line.Overlaps(Put(new EdgeCollider { Points = [new(-1, 1), new(1, -1)] })));
        Assert.Equal(MathF.Sqrt(2), line.SeparationFrom(Put(new EdgeCollider { Points = [new(2, 2), new(3, 3)] })).Distance, 1e-3f);
    }

    [Fact]
    public void RaysFindVolumesNearestFirst()
    {
        using var host = new TestHost();
        Put(new SphereVolume(), z: 8);
        Put(new BoxVolume(), z: 4).Transform.EulerAngles = new Vector3(0, 45, 0);
        Put(new BoxVolume(), x: 2, z: 2);
        var hits = PhysicsQuery.RaycastAllVolumes(new Ray(Vector3.Zero, Vector3.UnitZ));
        Assert.Equal([3.29f, 7.5f], hits.Select(hit => MathF.Round(hit.Distance, 2)));
    }
}
