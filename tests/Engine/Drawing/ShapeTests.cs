using Korvani.Engine.Drawing;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

public class ShapeTests
{
    [Fact]
    public void ALineTapersAndItsCopyHasPointsOfItsOwn()
    {
        using var app = new DrawingFixture();
        var line = Put(new LineRenderer { Positions = [new(-4, 0, 0), new(4, 0, 0)], UseWorldSpace = false, StartWidth = 2 }, y: 3);
        Assert.Equal((Color.White, Color.Black), (app.Seen(-3, 3.6f), app.Seen(3, 3.6f)));

        line.SceneObject.Copy().Require<LineRenderer>().PositionCount = 0;
        Assert.Equal(2, line.PositionCount);
    }

    [Fact]
    public void ATrailMarksTheWayAndFades()
    {
        using var app = new DrawingFixture();
        var trail = Put(new TrailRenderer { Width = 1, Seconds = 0.5f });
        app.Step();
        trail.Transform.Position = new Vector3(6, 0, 0);
        app.Step();
        Assert.Equal(Color.White, app.Seen(3));

        app.Advance(1);
        Assert.Equal(Color.Black, app.Seen(3));
    }

    [Fact]
    public void MeshesAndPathsFillTheirInside()
    {
        using var app = new DrawingFixture();
        var triangle = new Mesh { Vertices = [new(0, 0, 0), new(4, 0, 0), new(0, 4, 0)], Triangles = [0, 1, 2] };
        Put(new MeshRenderer { Mesh = triangle, Color = Color.Red });
        Put(new PathRenderer { Points = [new(0, 0), new(4, 0), new(0, 4)], FillColor = Color.Blue }, x: -6);

        Assert.Equal((Color.Red, Color.Black), (app.Seen(1, 1), app.Seen(3, 3)));
        Assert.Equal((Color.Blue, Color.Black), (app.Seen(-5, 1), app.Seen(-3, 3)));
    }
}
