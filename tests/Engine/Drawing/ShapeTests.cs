using Korvani.Engine.Drawing;
using SkiaSharp;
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
    public void AMeshShowsItsPictureFromARasterOfAboutTheSizeItIsShownAt()
    {
        using var app = new DrawingFixture();
        var scales = new List<float>();
        var picture = Sprite.FromPainter("Large", 2000, 1000, sheet =>
        {
            scales.Add(sheet.TotalMatrix.ScaleX);
            sheet.DrawColor(SKColors.Red);
        });
        var quad = new Mesh
        {
            Vertices = [new(0, 0, 0), new(4, 0, 0), new(4, 2, 0), new(0, 2, 0)],
            Triangles = [0, 1, 2, 0, 2, 3],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        };
        Put(new MeshRenderer { Mesh = quad, Sprite = picture });

        Assert.Equal(Color.Red, app.Seen(2, 1));
        Assert.InRange(Assert.Single(scales), 0.01f, 0.25f);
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
