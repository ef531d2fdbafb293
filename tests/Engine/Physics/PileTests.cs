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
}
