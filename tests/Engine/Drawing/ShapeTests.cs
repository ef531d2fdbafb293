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

    /// <summary>
    /// A ring that changes from frame to frame is filled as the band between its two sides, and shows what Skia's stroke of it shows,
    /// round joints and all, but for a finer antialiasing; a loop that is not such a ring (one too tight for its width,
    /// one that turns back or crosses
    /// itself, one with sharp corners) is stroked as before.
    /// </summary>
    [Theory]
    [InlineData("ring", 0.3f)]
    [InlineData("oval", 0.45f)]
    [InlineData("tight ring", 2.5f)]
    [InlineData("figure of eight", 0.3f)]
    [InlineData("bean", 0.3f)]
    [InlineData("square", 0.3f)]
    public void ALoopThatChangesIsDrawnAsItsStroke(string shape, float width)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var line = Put(new LineRenderer { UseWorldSpace = false, Loop = true, Width = width, Color = Color.Hex("#FF5D5D").WithAlpha(0.7f) },
            0.37f, -0.21f);
        for (var frame = 0; frame < 4; frame++)
        {
            var points = Loop(shape, 1 + 0.05f * frame);
            line.SetPositions(points);
            app.Step();
            using var drawn = SKSurface.Create(new SKImageInfo(640, 360));
            SceneRenderer.Draw(drawn.Canvas, 640, 360);

            using var stroked = SKSurface.Create(new SKImageInfo(640, 360));
            stroked.Canvas.Clear(app.Camera.BackgroundColor.ToSkia());
            using var paint = new SKPaint
            {
                IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = width * 32, Color = line.Color.ToSkia(),
            };
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. points.Append(points[0]).Select(point => Canvas(point + new Vector3(0.37f, -0.21f, 0)))], false);
            using var path = builder.Detach();
            stroked.Canvas.DrawPath(path, paint);
            // Skia's stroke is antialiased more coarsely than the band: both lie within a sixth of a pixel's cover of each other, where
            // a band of another width, place or inside would differ by the colour itself.
            var difference = LargestDifference(drawn, stroked);
            Assert.True(difference <= 44, $"The {shape} in frame {frame} differs by {difference} from its stroke.");
        }

        static SKPoint Canvas(Vector3 point) => new((point.X + 10) * 32, (5.625f - point.Y) * 32);
    }

    private static Vector3[] Loop(string shape, float size) =>
        [.. Enumerable.Range(0, 72).Select(i => MathF.Tau * i / 72).Select(angle => shape switch
    {
        "ring" => new Vector3(3 * size * MathF.Cos(angle), 3 * size * MathF.Sin(angle), 0),
        "oval" => new Vector3(4.5f * size * MathF.Cos(angle), 1.5f * size * MathF.Sin(angle), 0),
        "tight ring" => new Vector3(size * MathF.Cos(angle), size * MathF.Sin(angle), 0),
        "figure of eight" => new Vector3(4 * size * MathF.Sin(angle), 2 * size * MathF.Sin(2 * angle), 0),
        "bean" => new Vector3((3 + MathF.Cos(3 * angle)) * size * MathF.Cos(angle), (3 + MathF.Cos(3 * angle)) * size * MathF.Sin(angle),
            0),
        _ => new Vector3(3 * size * Math.Clamp(1.5f * MathF.Cos(angle), -1, 1), 3 * size * Math.Clamp(1.5f * MathF.Sin(angle), -1, 1), 0),
    })];

    private static int LargestDifference(SKSurface one, SKSurface other)
    {
        using var a = one.PeekPixels();
        using var b = other.PeekPixels();
        var these = a.GetPixelSpan();
        var those = b.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < these.Length; i++)
            largest = Math.Max(largest, Math.Abs(these[i] - those[i]));

        return largest;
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

    /// <summary>
    /// A mesh that uncovers a picture lying where it lies, as a lamp's beam uncovers a lit cave, shows it pixel for pixel as the picture
    /// shows itself, also upside down and with the picture's pixels finer than the screen's; where the picture is not on whole pixels
    /// it is resampled.
    /// </summary>
    [Fact]
    public void AMeshOverAPictureThatLiesFlatShowsItPixelForPixel()
    {
        using var app = new DrawingFixture();
        var random = new Random(7);
        var cells = Enumerable.Range(0, 100 * 56).Select(_ => new SKColor((uint)random.Next() | 0xFF000000)).ToArray();
        var lit = Sprite.FromPainter("Speckled", 2000, 1125, sheet =>
        {
            using var paint = new SKPaint();
            for (var i = 0; i < cells.Length; i++)
            {
                paint.Color = cells[i];
                sheet.DrawRect(i % 100 * 20, i / 100 * 20, 20, 20, paint);
            }
        });
        var picture = Put(new SpriteRenderer { Sprite = lit });
        var alone = SceneRenderer.Capture(640, 360);
        picture.Enabled = false;

        Vector3[] corners = [new(-6, -3, 0), new(5, -3.5f, 0), new(6, 3, 0), new(-5.5f, 2, 0)];
        var mesh = new Mesh
        {
            Vertices = corners,
            Triangles = [0, 1, 2, 0, 2, 3],
            Uvs = Array.ConvertAll(corners, corner => new Vector2((corner.X + 10) / 20, (corner.Y + 5.625f) / 11.25f)),
        };
        var beam = Put(new MeshRenderer { Mesh = mesh, Sprite = lit });
        Assert.Equal(0, LargestDifference(SceneRenderer.Capture(640, 360), alone));

        // A third of a pixel off, the picture is resampled where it lies: its cells are as they were, but for their edges.
        beam.Transform.LocalPosition = new Vector3(0.01f, 0, 0);
        Assert.InRange(ShareDiffering(SceneRenderer.Capture(640, 360), alone), 0.05f, 0.4f);
    }

    /// <summary>The share of the pixels in the middle of the screen whose colours differ by more than a few steps
    /// in the two pictures.</summary>
    private static float ShareDiffering(Texture one, Texture other)
    {
        var differing = 0;
        for (var y = 120; y < 240; y++)
        {
            for (var x = 160; x < 480; x++)
                differing += Difference(one.GetPixel(x, y), other.GetPixel(x, y)) > 0.02f ? 1 : 0;
        }

        return differing / (120f * 320);
    }

    /// <summary>The largest difference of a colour's channel between the two pictures, over the middle of the screen.</summary>
    private static float LargestDifference(Texture one, Texture other)
    {
        var largest = 0f;
        for (var y = 120; y < 240; y++)
        {
            for (var x = 160; x < 480; x++)
                largest = MathF.Max(largest, Difference(one.GetPixel(x, y), other.GetPixel(x, y)));
        }

        return largest;
    }

    private static float Difference(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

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
