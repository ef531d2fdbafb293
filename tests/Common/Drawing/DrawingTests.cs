/*
 * Plays the drawing, tracing, lasso and figurine games with simulated fingers, and checks arrows,
 * particles, light and spring bones in the same kind of scene. Open builds a test's object in a
 * scene that already has the tracing services and a main camera. Drag then leads a finger along
 * world points and returns when the gesture is over, so the assertions see its result. Paint is
 * checked by reading texture pixels, in row-major order where whole arrays are compared. The undo
 * stack is tested on bare textures, without an app.
 */
using Korvani.Common.Configs;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.RaycastLights;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Services.Particles;
using Korvani.Common.Tests.Support;
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;
using Korvani.Engine.Physics;
using Korvani.Engine.Splines;
using Korvani.Engine.UI;
using Korvani.Toolkit.SpringBones;

namespace Korvani.Common.Tests.Drawing;

public sealed class DrawingTests
{
    /// <summary>
    /// Shared by the tests through Sheet, so a drawer must paint on a copy; paint on this texture
    /// would show up in other tests.
    /// </summary>
    private static readonly Sprite Paper = Sprite.FromSvg("Paper", 200, 200, """<rect width="200" height="200" fill="#fff"/>""");

    [Fact]
    public void EveryShapeIsTracedStrokeByStrokeButNotByAShortCut()
    {
        using var app = new AppHost();
        var view = Open(app, () => new SceneObject().Add<TracingView>());
        var model = app.Resolve<TracingModel>();
        var (completed, strokes) = (0, new List<int>());
        model.OnTracingCompleted.Subscribe(_ => completed++);
        model.OnSplineIndexIncremented.Subscribe(strokes.Add);
        model.Visible.Value = true;
        model.TracingShape = "U";
        // Jumps straight from the start of the U to its end. Both ends are touched but the curve
        // between them is not, so the shape must not count as traced.
        Drag(app, view.Strokes[0].PointAt(0), view.Strokes[0].PointAt(1));
        Assert.Equal(0, completed);

        // Adds "10" to the named shapes, to cover a shape written with two characters.
        foreach (var name in StrokePaths.Names.Append("10"))
        {
            (completed, model.TracingShape) = (0, name);
            strokes.Clear();
            // The strokes are read after the shape is set. Each is followed in 41 points, a
            // fortieth of its length apart, close enough to keep to its curves.
            foreach (var stroke in view.Strokes)
                Drag(app, [.. Enumerable.Range(0, 41).Select(step => stroke.PointAt(step / 40f))]);
            // The name stands on both sides so that a failure tells which shape it was.
            Assert.Equal((name, 1), (name, completed));
            // Each stroke reports its index once and in order: a shape of three strokes gives 0,
            // 1, 2.
            Assert.Equal(Enumerable.Range(0, view.Strokes.Count), strokes);
        }

        model.ShouldReset(showTutorial: true);
        app.RunUntil(() => !model.IsTutorialPlaying);
        // The tutorial moves along the strokes by itself, yet must not count as a second
        // completion, and it leaves the first stroke empty for the child.
        Assert.Equal((1, 0f), (completed, view.Strokes[0].Progress));
    }

    [Fact]
    public void ATransientLineGoesOnFromWhereTheFingerLeftIt()
    {
        using var app = new AppHost();
        var line = Spline.Straight([Vector2.Zero, new Vector2(6, 0)]);
        Open(app, () => new SceneObject().Add(new TransientTracingView { Spline = line, Index = 1 }));
        List<int> done = [];
        app.Resolve<TransientTracingUpdater>().OnTracingDone.Subscribe(done.Add);
        // Starts at the far end and runs backwards, which must earn nothing: otherwise the next
        // drag, from 0 to 3, would complete the line.
        Drag(app, new(6, 0, 0), new(3, 0, 0));
        Drag(app, Vector3.Zero, new(3, 0, 0));
        Assert.Empty(done);
        // Takes up the line at 3, where the last drag ended, and brings it to its end at 6; the
        // line then reports its own index, 1.
        Drag(app, new(3, 0, 0), new(6, 0, 0));
        Assert.Equal([1], done);
    }

    [Fact]
    public void OnlyAClosedLassoCatchesWhatItSurrounds()
    {
        using var app = new AppHost();
        var tracer = Open(app, () => new SceneObject().Add<SelectionTracer>());
        var inside = new SceneObject().Add(new CircleCollider { Radius = 0.4f });
        // At (2.7, 2.7) this circle lies within the diamond's bounding box but outside the
        // diamond, whose edge there is x + y = 3. A test of bounds alone would catch it by
        // mistake.
        new SceneObject().Child("Outside", new Vector3(2.7f, 2.7f, 0)).Add(new CircleCollider { Radius = 0.4f });
        List<SelectionTracer.SelectionData> loops = [];
        tracer.SelectionTraceCompleted.Subscribe(loops.Add);
        Vector3[] diamond = [new(0, 3, 0), new(3, 0, 0), new(0, -3, 0), new(-3, 0, 0), new(0, 3, 0)];
        // The first three points make only the right half of the diamond, so the loop stays open
        // but is still reported.
        Drag(app, diamond[..3]);
        Drag(app, diamond);
        Assert.Equal([false, true], loops.Select(loop => loop.IsClosed));
        Assert.Same(inside, Assert.Single(loops[1].CollidersInsideSelection));
        // The line is cleared by the time this task ends, so the next lasso starts from nothing.
        app.Run(() => tracer.OnCorrectSelection(CancellationToken.None));
        Assert.Empty(tracer.LineRenderer!.Positions);
    }

    [Fact]
    public void PaintIsMirroredOnACopyAndCanBeUndone()
    {
        using var app = new AppHost();
        var drawer = Open(app, () => new SceneObject().Add(new MirroredTextureDrawer { SpriteRenderer = Sheet(), Color = Color.Red }));
        var history = drawer.SceneObject.Add(new TextureDrawerHistory { TextureDrawer = drawer });
        drawer.SetMirroredDirections(MirrorDirection.YAxis);
        app.Step();
        Drag(app, new(0.5f, 0.2f, 0), new(0.5f, 0.8f, 0));
        // The stroke runs at x 0.5, which is column 150; its mirror image across the vertical axis
        // is column 50. Row 150 is the upper half, so row 50 stays white.
        Assert.Equal((Color.Red, Color.White), (drawer.Texture.GetPixel(50, 150), drawer.Texture.GetPixel(50, 50)));
        // The sprite that the sheet was made from keeps its own pixels.
        Assert.Equal(Color.White, Paper.Texture.GetPixel(50, 150));
        history.TryUndoLastAction();
        Assert.Equal(Color.White, drawer.Texture.GetPixel(50, 150));
    }

    /// <summary>
    /// A pencil's stamp sets, a row at a time, exactly the pixels that a test of each pixel of its disc takes, in its colour or, erasing,
    /// back to the picture's own: whole and fractional centres, at and beyond the edges, and discs of a pixel, a pencil and a brush.
    /// </summary>
    [Fact]
    public void AStampTakesExactlyThePixelsOfItsDisc()
    {
        using var app = new AppHost();
        // The sides differ so that a mix-up of width and height shows.
        var picture = new Texture(90, 70);
        // Red follows the column and green the row, so no two pixels are alike and an erased pixel
        // taken from the wrong place is noticed.
        picture.SetPixels(index => new Color(index % 90 / 90f, index / 90 / 70f, 0.5f));
        var layer = Open(app, () => new PaintLayer(new SceneObject().Add(new SpriteRenderer { Sprite = Sprite.FromTexture(picture) }),
            null));
        var original = picture.GetPixels();
        var paint = Color.FromBytes(255, 0, 64, 255);
        // The last centres lie outside the picture. At (-30, 35) a radius of 22 reaches nothing,
        // while 36 still touches the left edge.
        Vector2[] centres = [new(0, 0), new(45, 35), new(44.5f, 35.5f), new(12.3f, 60.71f), new(-6.4f, 20.2f), new(89.9f, -3.3f),
            new(100.5f, 80), new(-30, 35)];
        foreach (var radius in new[] { 0, 1, 3, 22, 36 })
        {
            foreach (var (index, centre) in centres.Index())
            {
                // Centres at odd places in the list erase, the others paint, so each radius is
                // tried both ways.
                var erasing = index % 2 == 1;
                // Starting from white makes erasing visible: a pixel brought back differs from one
                // left alone.
                layer.Texture.Fill(Color.White);
                var before = layer.Texture.GetPixels();
                layer.Stamp(centre, radius, erasing ? null : paint);
                // Disc lists the pixels one by one and serves as the measure for Stamp, which must
                // agree with it right up to the clipped edges.
                var taken = layer.Disc(centre, radius).ToHashSet();
                // Index at stands for column at % 90 and row at / 90. Pixels outside the disc must
                // keep what they had before the stamp.
                var expected = Enumerable.Range(0, before.Length).Select(at =>
                    taken.Contains((at % 90, at / 90)) ? erasing ? original[at] : paint : before[at]);
                Assert.True(expected.SequenceEqual(layer.Texture.GetPixels()), $"A stamp of {radius} at {centre}, erasing: {erasing}");
            }
        }
    }

    /// <summary>
    /// A translucent brush dragged across a sheet, round or cut from a mask, its stamps overlapping, lays its paint once on each pixel
    /// that it passes, and none beyond its reach; and beside the copy of the sheet that an undo keeps, the stroke allocates
    /// little, though it paints some ten
    /// thousand pixels in a frame.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATranslucentStrokePaintsEachPixelOnceAndAllocatesLittle(bool isMasked)
    {
        using var app = new AppHost();
        var drawer = Open(app, () =>
        {
            var sheet = Sheet();
            sheet.SceneObject.Add(new BoxCollider { Size = new Vector2(2) });
            var drawer = new SceneObject()
                .Add(new CustomMaskTextureDrawer { Color = Color.Red.WithAlpha(0.5f), BrushRadius = 30, CanDraw = true });
            drawer.Init(sheet.SceneObject);
            // The mask is set after Init and before the first frame. Without it the same brush is
            // round.
            if (isMasked)
                drawer.InitializeMask(Sprite.FromSvg("Square", 60, 60, """<rect width="60" height="60" fill="#000"/>"""), false, 1, null);
            return drawer;
        });
        // Lets the first frame pass before measuring, so that its allocations are not put down to
        // the stroke.
        app.Step();
        // This counter covers the current thread alone, so work on other threads does not enter
        // the figure.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Drag(app, new(-0.7f, -0.1f, 0), new(0.7f, 0.1f, 0));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var pixels = drawer.Layer!.Texture.GetPixels();
        // One coat at alpha 0.5 leaves a pixel halfway between white and red. A second coat would
        // make it three quarters red and fail the comparison.
        var half = Color.Lerp(Color.White, Color.Red, 0.5f).ToBytes();
        // The stroke rises from (30, 90) to (170, 110). The first three points lie on its path;
        // (100, 125) is 25 pixels above it, within the radius of 30.
        Assert.All(new[] { (30, 90), (100, 100), (170, 110), (100, 125) }, at =>
            Assert.Equal(half, pixels[at.Item2 * 200 + at.Item1].ToBytes()));
        Assert.All(pixels, pixel => Assert.Contains(pixel.ToBytes(), new[] { Color.White.ToBytes(), half }));
        // Row 160 is 60 pixels above the middle of the path, twice the brush's reach.
        Assert.Equal(Color.White, pixels[160 * 200 + 100]);
        // The round brush sweeps about 141 by 60 pixels plus a disc of 2,827, some 11,300 in all;
        // the square one covers about 13,200. Both fit these bounds, and a pixel counted twice for
        // overlapping stamps would soon exceed them.
        Assert.InRange(drawer.Layer.PaintedPixels, 150 * 60, 200 * 80);
        // The limit is 327,680 bytes, about eight for each of the sheet's 40,000 pixels. A new
        // buffer for each stamp or frame would break it.
        Assert.InRange(allocated, 0, 320 * 1024);
    }

    /// <summary>
    /// A layer over a picture read ahead, as a studio reads its templates, takes the paint only where the picture shows, counts the
    /// pixels that show and brings back the picture as it was: the picture's pixels, painted on another thread, are those of one
    /// painted at once.
    /// </summary>
    [Fact]
    public void ALayerOverAPictureReadAheadPaintsInsideItAndRestoresIt()
    {
        using var app = new AppHost();
        // The top 40 rows are solid, the next ten have an opacity of 0.05, and the rest is empty.
        const string Half =
            """<rect width="100" height="40" fill="#f80"/><rect y="40" width="100" height="10" fill="#f80" fill-opacity="0.05"/>""";
        var layer = Open(app, () =>
        {
            var renderer = new SceneObject().Child("Picture").Add(new SpriteRenderer { Sprite = Sprite.FromSvg("Half", 100, 100, Half) });
            // Reading ahead has to come before the layer is built, as the layer then takes the
            // pixels already prepared. It is given the parent and finds the picture beneath it.
            CustomMaskTextureDrawer.ReadAhead(renderer.SceneObject.Transform.Parent!.SceneObject);
            return new PaintLayer(renderer, null);
        });
        // Read from a sprite of its own, so the comparison does not lean on the layer's data.
        var original = Sprite.FromSvg("Half", 100, 100, Half).Texture.GetPixels();

        Assert.Equal(original, layer.Texture.GetPixels());
        // 100 columns by 40 solid rows. The ten faint rows do not count as showing.
        Assert.Equal(4000, layer.VisiblePixels);
        // Rows count from the bottom, so the solid part is rows 60 to 99: row 80 takes paint,
        // while row 20 is empty and refuses it.
        Assert.Equal((true, false), (layer.PaintInside(10, 80, Color.Blue), layer.PaintInside(10, 20, Color.Blue)));
        Assert.Equal((Color.Blue, 1), (layer.Texture.GetPixel(10, 80), layer.PaintedPixels));
        // The picture's own colour can still be read beneath the paint, which erasing and
        // restoring depend on.
        Assert.Equal(original[80 * 100 + 10], layer.OriginalAt(10, 80));
        layer.Restore();
        Assert.Equal(original, layer.Texture.GetPixels());
        Assert.Equal(0, layer.PaintedPixels);
    }

    /// <summary>An undo brings back every texture of its entry; at the capacity the oldest entries fall off, so only the
    /// last few come back.</summary>
    [Fact]
    public void AnUndoRestoresItsTexturesAndOnlyTheLastFewAreKept()
    {
        var (a, b) = (new Texture(2, 2), new Texture(2, 2));
        Color[] colours = [Color.White, new(1, 0, 0), new(0, 0, 1), new(0, 1, 0)];
        var history = new TextureUndoStack();
        a.Fill(colours[0]);
        b.Fill(colours[0]);
        // Each Save comes before the change it is to take back. This entry alone holds b, and it
        // is the one that falls off when the third is saved at a capacity of two.
        history.Save([a, b], capacity: 2);
        a.Fill(colours[1]);
        history.Save(a, capacity: 2);
        a.Fill(colours[2]);
        history.Save(a, capacity: 2);
        a.Fill(colours[3]);
        b.Fill(colours[3]);

        List<(Color A, Color B)> seen = [];
        // Three undos meet two entries. The first turns a blue, the second red, and the third
        // finds nothing and changes nothing. b stays green throughout, since the entry that held
        // its white is gone.
        for (var undo = 0; undo < 3; undo++)
        {
            history.Undo();
            seen.Add((a.GetPixel(1, 1), b.GetPixel(1, 1)));
        }

        Assert.Equal([(colours[2], colours[3]), (colours[1], colours[3]), (colours[1], colours[3])], seen);
        Assert.Equal(0, history.Count);
    }

    /// <summary>
    /// A scratch card's cover shows each pixel's grey, whatever came before: a squiggle, a stroke, another greyscale, and the copy of
    /// an earlier one taken back, each of which repaints only the pixels whose grey it changes; a greyscale worked out on another thread
    /// shows what the same greyscale read at once shows.
    /// </summary>
    [Fact]
    public void AScratchCardsCoverShowsItsGreyscaleAfterStrokesAndUndos()
    {
        using var app = new AppHost();
        var surface = Open(app, () => new SceneObject().Add(new DrawingSurface { Cover = Sheet(), BrushSize = 20 }));
        // The rows double on the cover: row 20 of the greyscale becomes rows 40 to 43, and row 70
        // becomes 140 to 143. Rows 41 and 141 are read below for that reason.
        var (squiggle, other) = (Band(20), Band(70));

        surface.SetGrayscale(squiggle);
        var cover = surface.Cover.Sprite!.Texture;
        // Scratches column 50 from row 50 to row 150, away from column 150, where the bands are
        // checked.
        Drag(app, new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0));
        // The caller provides the buffer, one grey for each pixel of the surface, and keeps it as
        // its undo copy.
        var drawn = new float[surface.Width * surface.Height];
        surface.CopyGrayscaleTo(drawn);
        var shown = cover.GetPixels();
        surface.SetGrayscale(other);
        var (underOther, underSquiggle) = (cover.GetPixel(150, 141).A, cover.GetPixel(150, 41).A);
        var (showsOther, otherGreys) = (cover.GetPixels(), new float[drawn.Length]);
        surface.CopyGrayscaleTo(otherGreys);
        // Goes back to the drawn state first, so that the prepared greyscale has the same pixels
        // to change as the direct one had. If the other band were still shown, nothing would need
        // repainting and the comparison would prove little.
        surface.SetGrayscale(drawn);
        surface.SetGrayscale(surface.PrepareGrayscale(other));
        var (showsPrepared, preparedGreys) = (cover.GetPixels(), new float[drawn.Length]);
        surface.CopyGrayscaleTo(preparedGreys);
        surface.SetGrayscale(drawn);

        Assert.Equal(showsOther, showsPrepared);
        Assert.Equal(otherGreys, preparedGreys);
        // White grey makes the cover transparent: the new band is open, and the old squiggle's row
        // is covered again.
        Assert.Equal((0f, 1f), (underOther, underSquiggle));
        Assert.Equal(shown, cover.GetPixels());
        // With the copy back, the squiggle and the scratch are open and the other band is closed.
        Assert.Equal([0, 0, 1], new[] { cover.GetPixel(150, 41), cover.GetPixel(50, 100), cover.GetPixel(150, 141) }
            .Select(pixel => pixel.A));
        // Scratching takes away the alpha alone and keeps the white, so edges blended with
        // neighbouring pixels do not darken.
        Assert.Equal(Color.White.WithAlpha(0), cover.GetPixel(50, 100));

        // A greyscale half the cover's size: each of its pixels stands for four.
        static Texture Band(int row)
        {
            var band = new Texture(100, 100);
            // Two rows of 100 pixels, so 200 whites.
            band.SetPixels(0, row, 100, 2, Enumerable.Repeat(Color.White, 200).ToArray());
            return band;
        }
    }

    [Fact]
    public void ColouringReportsHalfAndWholeOnce()
    {
        using var app = new AppHost();
        var drawer = Open(app, () => new SceneObject().Add(new MultiTextureDrawer { Radius = 60 }));
        drawer.Init(Sheet().SceneObject.Add(new BoxCollider { Size = new(2, 2) }).SceneObject);
        List<string> heard = [];
        drawer.OnDrawingHalfComplete.AddListener(() => heard.Add("half"));
        drawer.OnDrawingComplete.AddListener(() => heard.Add("whole"));
        // A radius of 60 around row 150 covers rows 90 and up, 110 of the 200: past half, but far
        // from whole.
        Drag(app, new(-0.9f, 0.5f, 0), new(0.9f, 0.5f, 0));
        Assert.Equal(["half"], heard);
        // The second pass covers the lower rows up to 110. The last leg, back to the middle, runs
        // over painted ground and must not report anything again.
        Drag(app, new(-0.9f, -0.5f, 0), new(0.9f, -0.5f, 0), Vector3.Zero);
        Assert.Equal(["half", "whole"], heard);
    }

    /// <summary>A game that nothing but a figurine plays may let a resting finger stand in; no other does.</summary>
    [Theory]
    [InlineData(true, null, 3, true)]
    [InlineData(false, null, 60, false)]
    [InlineData(false, 0.4f, 3, false)]
    [InlineData(false, 0.4f, 20, true)]
    public void AFigurineCountsAtOnceAndAFingerOnlyWhereItMayStandIn(bool isFigurine, float? standIn, int frames, bool expected)
    {
        using var app = new AppHost();
        var service = Open(app, () => new SceneObject().Add(new MinigameFigurineInputService { StandInSeconds = standIn }));
        app.Run(() => (isFigurine ? Finger.Figurine() : new Finger()).DownWorld(new Vector3(-5, 3, 0)));
        app.Step(frames);
        // The touch is at the upper left. The side is reported only along with an accepted input:
        // for a refused finger the left side stays false too.
        Assert.Equal((expected, expected, false), (service.IsFigurineInput.Value, service.IsOnLeftSide.Value, service.IsOnLowerSide.Value));
    }

    /// <summary>A finger held on a picture is no answer; the figurine is, and so is the button beside the picture.</summary>
    [Theory]
    [InlineData("figurine")]
    [InlineData("button")]
    public void ThePicturedFigurineOrItsButtonUnlocksTheEpisode(string answer)
    {
        using var app = new AppHost();
        var popup = Open(app, () =>
        {
            var panel = Canvas.Create().UiRect.Child("Panel");
            var picture = panel.Child("Picture", new(400, 400)).Add(new Image());
            // The button is 120 high and its centre is 260 from the picture's, whose half height
            // is 200, so the two only meet at the edge and a touch on the picture does not press
            // it.
            picture.Require<UiRect>().Child("Without a figurine", new(120, 120), new(0, -260)).Add(new Image()).SceneObject.Add<Button>();
            // The template itself stays hidden; the popup shows pictures of its own, listed in
            // Pictures.
            picture.SceneObject.SetActive(false);
            return new SceneObject().Add(new EpisodeUnlockPopup { Panel = panel.SceneObject, PictureTemplate = picture });
        });
        var episode = new EpisodeConfig("Ep1");
        // The task is kept, not waited for: it ends only when the child answers.
        var unlock = popup.UnlockEpisode(CancellationToken.None, episode);
        // Three seconds is longer than the two that the figurine is held below, so the finger is
        // not refused for being too short.
        app.Run(() => new Finger().HoldWorld(Vector3.Zero, 3));
        Assert.False(unlock.IsCompleted);

        // Taken from the picture that the popup shows, as the template's button is inactive.
        var button = popup.Pictures[0].SceneObject.GetInChildren<Button>()!;
        // The figurine is held at x 7, away from the middle where the finger was: here the kind of
        // touch decides.
        app.Run(() => answer == "button"
            ? new Finger().Tap(button.Require<UiRect>().ScreenCenter)
            : Finger.Figurine().HoldWorld(new Vector3(7, 0, 0), 2));
        Assert.Same(episode, app.Run(() => unlock));
        Assert.False(popup.Panel.ActiveSelf);
    }

    [Fact]
    public void AnEarlierTimerDoesNotHideALaterArrow()
    {
        using var app = new AppHost();
        var pointer = Open(app, () =>
            new SceneObject().Add(new ArrowPointer { Arrow = new SceneObject().Transform, SecondsToHideArrow = 1 }));
        pointer.PointArrowAtPosition(Vector3.One);
        // Replaces the first arrow before its one-second timer has run out. The two seconds below
        // go past that timer, which must no longer hide anything.
        pointer.PointArrowAtPosition(new Vector3(30, 0, 0), showUntilCancelled: true);
        app.Advance(2);
        Assert.True(pointer.ArrowActive);
        // The target is at x 30, but the arrow is held back at 10.
        Assert.Equal(10, pointer.Arrow.Position.X, 0.01f);
    }

    /// <summary>The props' arrow points down: turned by the pointer, its tip faces the target on every side.</summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(-5, 0)]
    [InlineData(0, 4)]
    [InlineData(-3, -3)]
    public void AnArrowTurnsItsTipToTheTarget(float x, float y)
    {
        using var app = new AppHost();
        // The offset keeps the arrow short of its target. If the two met, the direction below
        // would have no length and could not be normalised.
        var pointer = Open(app, () => new SceneObject().Add(new ArrowPointer { Arrow = new SceneObject().Transform, Offset = 1 }));
        pointer.PointArrowAtPosition(new Vector3(x, y, 0), showUntilCancelled: true);
        app.Advance(0.2);
        // The tip is the arrow's own downward axis after its rotation. For a target to the right
        // it has to point along positive x, a quarter turn from rest.
        var tip = Vector3.Transform(-Vector3.UnitY, pointer.Arrow.Rotation).XY();
        var towards = Vector2.Normalize(new Vector2(x, y) - pointer.Arrow.Position.XY());
        // A dot product of 0.99 allows an error of about eight degrees.
        Assert.True(Vector2.Dot(tip, towards) > 0.99f, $"the tip points along {tip}, the target lies along {towards}");
    }

    [Fact]
    public void EveryNamedEffectPlaysAndRemovesItself()
    {
        using var app = new AppHost();
        var context = app.OpenScene(context => context.Add<ParticleSystemMonoInstaller>());
        // The effects are children of this root, so counting its children shows which are alive.
        var parent = context.SceneObject.Scene.Roots.Single(root => root.Name == "Particles").Transform;
        foreach (var name in Enum.GetValues<ParticleEffectName>())
            app.Resolve<ParticleSystemService>().PlayParticleEffect(name, Vector3.Zero, Vector3.One);
        app.Step(3);
        // Each name adds an effect, and one that emits nothing is left out of the count. A name
        // added to the enum changes the eight.
        Assert.Equal(8, parent.Children.Count(effect => effect.Require<ParticleEmitter>().ParticleCount > 0));
        app.Advance(2);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void AWallShadesOnlyWhatIsBehindIt()
    {
        using var app = new AppHost();
        var light = Open(app, () =>
        {
            var level = new SceneObject().Add<RaycastEngineController>().SceneObject;
            // The wall runs from (-1, 4) to (1, 4), straight above the light at the origin.
            level.Child("Wall").Add(new EdgeCollider { Points = [new(-1, 4), new(1, 4)] }).SceneObject.Add<RaycastBlock>();
            return level.Child("Light").Add(new Raycaster { Fov = 40, WallLayer = LayerMask.All, MaxRayLength = 10 });
        });
        // The rays are cast in a frame, so one has to pass before CanSee and the ray ends are
        // read.
        app.Step();
        // In turn: before the wall, behind it, past its end, and outside the cone. The line to (3,
        // 5) is 31 degrees from straight up and passes height 4 at x 2.4, clear of the wall. The
        // point (6, 5) is 50 degrees off, beyond the 40 allowed to each side, though within the
        // ray length.
        Vector3[] points = [new(0, 3.5f, 0), new(0, 5, 0), new(3, 5, 0), new(6, 5, 0)];
        Assert.Equal([true, false, true, false], points.Select(light.CanSee));
        // A ray must end on the wall's very corner, or the edge of the shade would jump between
        // neighbouring rays.
        Assert.Contains(light.RayEndPositions, end => end.IsNear(new Vector3(1, 4, 0), 0.01f));
    }

    [Fact]
    public void ASpringBoneLagsAndSettles()
    {
        using var app = new AppHost();
        var ear = Open(app, () => new SceneObject().Add<SpringBoneManager>().SceneObject.Child("Ear").Add<SpringBone>()).Transform;
        // The whole body jumps up half a unit at once, and the bone is left behind.
        ear.Root.Position = new Vector3(0, 0.5f, 0);
        app.Step();
        // The ear's right axis dips below level while the tip lags; after three seconds it is
        // level again to within 0.01.
        Assert.True(ear.Right.Y < -0.05f);
        app.Advance(3);
        Assert.Equal(0, ear.Right.Y, 0.01f);
    }

    /// <summary>
    /// A new object on each call. The 200-pixel paper is two world units wide and centred on the
    /// origin, so world (0.5, 0.5) is pixel (150, 150), with rows counted upwards.
    /// </summary>
    private static SpriteRenderer Sheet() => new SceneObject().Add(new SpriteRenderer { Sprite = Paper });

    private static void Drag(AppHost app, params Vector3[] points) => app.Run(() => new Finger().DragWorld(points));

    /// <summary>
    /// The installer and the camera come before build, since the objects built may need the tracing
    /// services, and fingers given in world points need a camera to become screen touches.
    /// </summary>
    private static T Open<T>(AppHost app, Func<T> build) => app.OpenScene(context =>
    {
        context.Add<TracingInstaller>();
        Camera.CreateMain();
        return build();
    });
}
