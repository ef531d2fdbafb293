using SkiaSharp;

namespace Korvani.Stagecraft.Tests.Scenery;

public sealed class WayRendererTests
{
    private const float ChunkLength = 12;

    /// <summary>
    /// A ring of chunks scrolls past a camera in depth, as on a ride: while they lie in one line the way is not painted again, and
    /// when the chunks ahead shift aside, as after a fork, the way is drawn in both places as a full paint draws it.
    /// </summary>
    [Fact]
    public void AWayOverScrollingChunksStaysStillUntilTheyLeaveTheLine()
    {
        using var host = new TestHost();
        var chunks = new List<Transform>();
        host.Open(() =>
        {
            var eye = new SceneObject("Camera");
            eye.Transform.LocalPosition = new Vector3(-9.5f, 4.6f, 0);
            eye.Transform.LocalRotation = Rotations.Euler(8, 90, 0);
            eye.Add(new Camera { IsOrthographic = false, FieldOfView = 50, FarClip = 100, BackgroundColor = Color.Hex("#8CC84B") });
            chunks.AddRange(Enumerable.Range(0, 7)
                .Select(i => new SceneObject($"Chunk {i}") { Transform = { LocalPosition = new Vector3(ChunkLength * (i - 1), 0, 0) } }
                    .Transform));
            new SceneObject("Way")
                .Add(new WayRenderer { Color = Color.Hex("#7A7A8C"), HalfWidth = 3.9f, Chunks = chunks, ChunkLength = ChunkLength + 0.4f });
        });
        var picture = SceneRenderer.Capture(640, 360);
        Assert.Equal(Color.Hex("#7A7A8C"), picture.GetPixel(320, 10));
        Assert.Equal(Color.Hex("#8CC84B"), picture.GetPixel(10, 10));
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var chunk in chunks)
                chunk.Position += new Vector3(-0.7f, 0, 0);

            var behind = chunks.MinBy(chunk => chunk.Position.X)!;
            if (behind.Position.X < -2 * ChunkLength)
                behind.Position = chunks.MaxBy(chunk => chunk.Position.X)!.Position + new Vector3(ChunkLength, 0, 0);

            if (frame == 40)
            {
                foreach (var chunk in chunks.Where(chunk => chunk.Position.X > 10))
                    chunk.Position += new Vector3(0, 0, 3);
            }

            host.Step();
            var before = check.RepaintedPixels;
            Assert.Null(check.Compare());
            if (frame > 0 && frame != 40)
                Assert.True(check.RepaintedPixels == before || frame > 40, $"The way was painted again in frame {frame}.");
        }

        Assert.True(check.RepaintedPixels > 0);
    }

    /// <summary>
    /// A way seen from close by reaches out beside the picture, where its outline is cut off at the picture's sides: the corners at
    /// the bottom still show the way, and the stripe narrows to the horizon between the meadows as before.
    /// </summary>
    [Fact]
    public void AWayWiderThanThePictureStillFillsItsBottomCorners()
    {
        using var host = new TestHost();
        host.Open(() =>
        {
            var eye = new SceneObject("Camera");
            eye.Transform.LocalPosition = new Vector3(-9.5f, 4.6f, 0);
            eye.Transform.LocalRotation = Rotations.Euler(8, 90, 0);
            eye.Add(new Camera { IsOrthographic = false, FieldOfView = 50, FarClip = 100, BackgroundColor = Color.Hex("#8CC84B") });
            new SceneObject("Way").Add(new WayRenderer
            {
                Color = Color.Hex("#7A7A8C"), HalfWidth = 12,
                Chunks = [new SceneObject("Chunk") { Transform = { LocalPosition = new Vector3(-10, 0, 0) } }.Transform],
                ChunkLength = 70,
            });
        });
        var picture = SceneRenderer.Capture(640, 360);
        foreach (var (x, y, color) in new[] { (1, 1, "#7A7A8C"), (638, 1, "#7A7A8C"), (320, 120, "#7A7A8C"), (1, 160, "#8CC84B"),
            (638, 160, "#8CC84B") })
            Assert.True(Color.Hex(color) == picture.GetPixel(x, y), $"At ({x}, {y}): {picture.GetPixel(x, y)}, not {color}");
    }

    /// <summary>
    /// A way with its rim lies still under a disc that crosses it, as the rider's kart and the streaks do: it is laid from its kept
    /// picture in the repainted parts alone. While the view rolls frame after frame, a way as wide as a ride's, which fills most of the
    /// box around it, is laid from a picture made anew in each frame, which a paint split into bands lays into each band's parts where
    /// it filled the way in each band; a narrow one is filled whole as it is, and once the view has kept still for a few frames it is
    /// laid from its picture again. Each frame is the full paint's.
    /// </summary>
    [Theory]
    [InlineData(3.9f, false)]
    [InlineData(0.4f, true)]
    public void AStillWayIsLaidFromItsPictureUnderWhatCrossesIt(float halfWidth, bool isFilledWhileRolling)
    {
        using var host = new TestHost();
        Transform? eye = null, disc = null;
        host.Open(() =>
        {
            eye = new SceneObject("Camera").Transform;
            eye.LocalPosition = new Vector3(-9.5f, 4.6f, 0);
            eye.LocalRotation = Rotations.Euler(8, 90, 0);
            eye.SceneObject.Add(new Camera
            {
                IsOrthographic = false, FieldOfView = 50, FarClip = 100,
                BackgroundColor = Color.Hex("#8CC84B")
            });
            new SceneObject("Way").Add(new WayRenderer
            {
                Color = Color.Hex("#7A7A8C"), Rim = Color.Hex("#FFF9EC"), RimWidth = halfWidth / 7, HalfWidth = halfWidth, ChunkLength = 70,
                Chunks = [new SceneObject("Chunk") { Transform = { LocalPosition = new Vector3(-5, 0, 0) } }.Transform],
            });
            disc = new SceneObject("Disc").Transform;
            disc.SceneObject.Add(
                new SpriteRenderer
                {
                    Sprite = Sprite.FromSvg("Disc", 100, 100, """<circle cx="50" cy="50" r="50" fill="#FF5D5D"/>"""),
                    FacesCamera = true
                });
        });
        using var check = new RepaintCheck();
        Assert.Null(check.Compare());
        var level = eye!.LocalRotation;
        for (var frame = 0; frame < 24; frame++)
        {
            disc!.Position = new Vector3(4, 0.5f, 3 - 0.25f * frame);
            var isRolling = frame is >= 8 and < 16;
            eye.LocalRotation = isRolling ? level * Rotations.AroundZ(0.5f * (frame - 7)) : level;
            host.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"Frame {frame}: {difference}");
            var way = check.RenderersAt(new SKPointI(320, 300)).Single(seen => seen.Contains(nameof(WayRenderer)));
            // From the roll's first step until the view has kept still for three frames after its return to level.
            var expected = isFilledWhileRolling && frame is >= 8 and <= 18 ? "drawn whole" : "cut";
            Assert.True(way.EndsWith($", {expected})", StringComparison.Ordinal), $"Frame {frame}: {way}");
        }
    }

    /// <summary>
    /// A river with its banks and the meadow beside them, drawn as one ribbon with its sides, shows what three ribbons drawn one over
    /// the other show, to a shade at their soft edges: the meadow, the banks and the water, narrowing to the horizon.
    /// </summary>
    [Fact]
    public void ARibbonWithSidesShowsTheStripesOfRibbonsOneOverTheOther()
    {
        var (meadow, bank, water) = (Color.Hex("#8CC84B"), Color.Hex("#C9A36B"), Color.Hex("#4FA8E0"));
        var apart = Capture(river =>
        {
            river.Child("Meadow")
                .Add(new RibbonRenderer
                {
                    Color = meadow, SortingOrder = -7, Length = 60, HalfWidth = static _ => 40,
                    Along = Vector3.UnitZ
                });
            river.Child("Banks")
                .Add(new RibbonRenderer
                {
                    Color = bank, SortingOrder = -6, Length = 60, HalfWidth = static _ => 9.8f,
                    Along = Vector3.UnitZ
                });
            river.Child("Water")
                .Add(new RibbonRenderer
                {
                    Color = water, SortingOrder = -5, Length = 60, HalfWidth = static _ => 8.6f,
                    Along = Vector3.UnitZ
                });
        });
        var together = Capture(river => river.Child("River").Add(new RibbonRenderer
        {
            Color = water, SortingOrder = -5, Length = 60, HalfWidth = static _ => 8.6f, Along = Vector3.UnitZ,
            Sides = [(31.4f, meadow), (1.2f, bank)],
        }));

        foreach (var (x, y, color) in new[] { (320, 60, water), (5, 122, bank), (5, 210, meadow), (320, 240, water) })
            Assert.True(color == together.GetPixel(x, y), $"At ({x}, {y}): {together.GetPixel(x, y)}, not {color}");

        var (most, at) = (0f, (X: 0, Y: 0));
        for (var y = 0; y < together.Height; y++)
        {
            for (var x = 0; x < together.Width; x++)
            {
                var (a, b) = (apart.GetPixel(x, y), together.GetPixel(x, y));
                var difference = MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)),
                    MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)));
                (most, at) = difference > most ? (difference, (x, y)) : (most, at);
            }
        }

        Assert.True(most <= 2 / 255f, $"At {at} the ribbons differ by {most * 255:0} of 255.");
    }

    /// <summary>
    /// A river with its banks that bulges as it scrolls towards the camera, as at a ride's fork, under a picture that stands on it: only
    /// where its banks' edges passed is repainted, a small share of the box around it, and each frame is the full paint's. A river that
    /// takes another colour, or loses its banks, is repainted whole.
    /// </summary>
    [Fact]
    public void ARiverThatMovesRepaintsOnlyWhereItsEdgesPassed()
    {
        using var host = new TestHost();
        Transform? river = null;
        RibbonRenderer? water = null;
        host.Open(() =>
        {
            var eye = new SceneObject("Camera");
            eye.Transform.LocalPosition = new Vector3(0, 4.6f, -8.5f);
            eye.Transform.LocalRotation = Rotations.Euler(16, 0, 0);
            eye.Add(new Camera { IsOrthographic = false, FieldOfView = 52, FarClip = 100, BackgroundColor = Color.Hex("#BFE6FF") });
            river = new SceneObject("River") { Transform = { LocalPosition = new Vector3(0, 0, -4) } }.Transform;
            water = river.SceneObject.Add(new RibbonRenderer
            {
                Color = Color.Hex("#4FA8E0"), SortingOrder = -5, Length = 40, Far = 30, Along = Vector3.UnitZ,
                Sides = [(1.2f, Color.Hex("#C9A36B"))],
                HalfWidth = static along => 3 + 2 * MathF.Sin(MathF.PI * along),
            });
            var duck = new SceneObject("Duck") { Transform = { LocalPosition = new Vector3(0.5f, 0, 2) } };
            duck.Add(new SpriteRenderer
            {
                Sprite = Sprite.FromSvg("Duck", 100, 100, """<circle cx="50" cy="50" r="50" fill="#FFD84D"/>"""),
                FacesCamera = true
            });
        });
        using var check = new RepaintCheck();
        Assert.Null(check.Compare());
        for (var frame = 0; frame < 30; frame++)
        {
            river!.Position += new Vector3(0, 0, -0.15f);
            if (frame == 20)
                water!.Color = Color.Hex("#3B8FC4");
            if (frame == 25)
                water!.Sides = [];

            host.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"Frame {frame}: {difference}");
            var share = (check.RepaintedPixels - before) / (640.0 * 360);
            if (frame is 20 or 25)
                Assert.True(share > 0.5,
                    $"Frame {frame}: {share:P0} of the picture repainted for a river that changed its colour or banks.");
            else
                Assert.True(share < 0.15, $"Frame {frame}: {share:P0} of the picture repainted for a river whose edges moved.");
        }
    }

    private static Texture Capture(Action<SceneObject> build)
    {
        using var host = new TestHost();
        host.Open(() =>
        {
            var eye = new SceneObject("Camera");
            eye.Transform.LocalPosition = new Vector3(0, 4.6f, -8.5f);
            eye.Transform.LocalRotation = Rotations.Euler(16, 0, 0);
            eye.Add(new Camera { IsOrthographic = false, FieldOfView = 52, FarClip = 100, BackgroundColor = Color.Hex("#BFE6FF") });
            build(new SceneObject("River") { Transform = { LocalPosition = new Vector3(0, 0, -6) } });
        });
        return SceneRenderer.Capture(640, 360);
    }
}
