using Korvani.Engine.Physics;
using static Korvani.Engine.Tests.Physics.PhysicsProps;

namespace Korvani.Engine.Tests.Physics;

public class PileTests
{
    [Fact]
    public void ScribbledShapesPileUpWhileSomeGrowAndSomeVanish()
    {
        using var host = new TestHost();
        Put(new BoxCollider { Size = new(400, 2) }, y: -1);
        var pile = Enumerable.Range(0, 20).Select(i => Put(new Body(), Rng.Value, 2 + 2 * i)).ToList();
        foreach (var body in pile)
            body.SceneObject.Add(new PolygonCollider { Points = [.. Enumerable.Range(0, 9).Select(_ => Rng.InsideUnitCircle)] });

        for (var i = 0; i < 5; i++)
        {
            host.Advance(1);
            pile[i].SceneObject.Destroy();
            pile[i + 5].Transform.LocalScale = new Vector3(-1.2f, 1.2f, 1);
        }

        host.Advance(3);
        Assert.All(pile.Skip(5), body => Assert.InRange(body.Require<Collider>().Bounds.Min.Y, -0.1f, 6));
    }

    /// <summary>
    /// Tall boxes that stand side by side on the ground, as skittles do, settle and then keep their pose exactly, frame after frame,
    /// so that nothing of them is drawn again; the solver's creep of a ten-millionth of a degree moved them in every step. A box let
    /// go above them still falls, and one that it knocks still falls over.
    /// </summary>
    [Fact]
    public void BodiesAtRestKeepTheirPoseExactly()
    {
        using var host = new TestHost();
        Put(new BoxCollider { Size = new(40, 2), Friction = 0.6f }, y: -1);
        var skittles = new[] { -0.6f, 0, 0.6f }.Select(x =>
        {
            var body = Put(new Body { Mass = 0.25f }, x, 0.78f);
            body.SceneObject.Add(new BoxCollider { Size = new(0.5f, 1.5f), Friction = 0.6f });
            return body;
        }).ToList();
        host.Advance(3);
        var settled = skittles.Select(body => (body.Transform.Position, body.Transform.Rotation)).ToList();
        host.Advance(1);
        Assert.Equal(settled, skittles.Select(body => (body.Transform.Position, body.Transform.Rotation)));

        var dropped = Put(new Body(), -0.6f, 4);
        dropped.SceneObject.Add(new BoxCollider { Size = new(0.5f, 0.5f) });
        (skittles[2].Velocity, skittles[2].AngularVelocity) = (new Vector2(1.6f, 0.8f), -7);
        host.Advance(2);
        Assert.InRange(dropped.Transform.Position.Y, 1, 2.5f);
        Assert.True(skittles[2].Transform.EulerAngles.Z is > 30 and < 330,
            $"The knocked box stands at {skittles[2].Transform.EulerAngles.Z}°.");
    }
}
