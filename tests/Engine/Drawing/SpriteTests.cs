using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Korvani.Engine.Drawing;
using SkiaSharp;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

public class SpriteTests
{
    private static Sprite Wedge => Sprite.FromResource<SpriteTests>("Wedge.svg");

    /// <summary>
    /// The size is read from the root tag, its width and height in pixels or else its viewBox: the first attribute of each that reads
    /// as a number, in either quotes, after any white space, in the first tag that opens with the whole word "svg".
    /// </summary>
    [Theory]
    [InlineData("""<svg width="10" height="20">""", 10, 20)]
    [InlineData("""<svg width='1.5px' height="2px" viewBox="0 0 9 9">""", 1.5f, 2)]
    [InlineData("""<svg stroke-width="3" viewBox="0 0 30 40">""", 30, 40)]
    [InlineData("""<svg width="100%" height="50%" viewBox=" -5,-5 , 60 70.5">""", 60, 70.5f)]
    [InlineData("<svg\twidth=\"4\"\nheight=\"5\"\u00a0width=\"6\">", 4, 5)]
    [InlineData("<svg\u00a0width=\"2\"\u2003height=\"3\">", 2, 3)]
    [InlineData("""<?xml version="1.0"?><svgs width="1" height="1"/><svg id="a" viewBox="0 0 7 8"/>""", 7, 8)]
    [InlineData("""<svg width="3pt" height="4" viewBox="0 0 5 6" x="1">""", 5, 6)]
    [InlineData("""<svg viewBox="0 0 -5 6" viewBox='1 2,8 9'>""", 8, 9)]
    public void TheSizeIsReadFromTheRootTag(string svg, float width, float height)
    {
        Assert.Equal(new Vector2(width, height), Sprite.FromSvg("Sized", svg).WithPixelsPerUnit(1).Size);
    }

    [Theory]
    [InlineData("""<svg width="1" height="2" """)]
    [InlineData("""<svg x="1"><rect width="5" height="5"/></svg>""")]
    [InlineData("""<svg viewBox="0 0 5">""")]
    [InlineData("""<svg width="1.2.3" height="1">""")]
    [InlineData("""<svgwidth="1" height="1">""")]
    public void ARootTagWithoutASizeIsAFormatError(string svg) =>
        Assert.Throws<FormatException>(() => Sprite.FromSvg("Unsized", svg));

    /// <summary>The root tag opens with "svg" as a whole word, as a regular expression's word boundary tells it,
    /// for every character.</summary>
    [Fact]
    public void TheRootTagEndsItsNameAtTheEndOfAWord()
    {
        var boundary = new Regex(@"<svg\b");
        for (var code = 0; code <= char.MaxValue; code++)
        {
            if (char.IsSurrogate((char)code) || code == '>')
                continue;

            var size = Sprite.FromSvg("Word", $"<svg{(char)code}x viewBox=\"0 0 1 2\"><svg viewBox=\"0 0 3 4\">").WithPixelsPerUnit(1).Size;
            var expected = boundary.IsMatch($"<svg{(char)code}") ? new Vector2(1, 2) : new Vector2(3, 4);
            Assert.True(expected == size, $"U+{code:X4}");
        }
    }

    /// <summary>A white backdrop that notes the thread of each of its paintings.</summary>
    private static Sprite WhiteBackdrop(ConcurrentBag<int> painters) => Sprite.FromPainter("Backdrop", 1600, 1000, sheet =>
    {
        painters.Add(Environment.CurrentManagedThreadId);
        sheet.DrawColor(SKColors.White);
    });

    [Fact]
    public void AnEmbeddedPictureIsPlacedByItsPivotAndFlipsAroundIt()
    {
        using var app = new DrawingFixture();
        var wedge = Put(new SpriteRenderer { Sprite = Wedge.WithWidth(4).WithPivot(0, 0) });
        Assert.Equal(new Rect(0, 0, 4, 2), wedge.Bounds.ToRect());
        Assert.Equal((Color.Green, Color.Black), (app.Seen(3, 1.8f), app.Seen(3, 0.2f)));

        wedge.FlipX = true;
        Assert.Equal(new Rect(-4, 0, 4, 2), wedge.Bounds.ToRect());
        Assert.Equal(Color.Green, app.Seen(-3, 1.8f));
    }

    [Fact]
    public void GreyscaleAndOutlineChangeThePicture()
    {
        using var app = new DrawingFixture();
        Put(new SpriteRenderer { Sprite = Wedge, Greyscale = 1, OutlineAlpha = 1, OutlineWidth = 0.3f, OutlineColor = Color.Red });

        Assert.Equal((Color.FromBytes(150, 150, 150), Color.Red, Color.Black), (app.Seen(-0.5f, 0.2f), app.Seen(-1.15f), app.Seen(-1.45f)));
    }

    /// <summary>A tinted picture keeps its raster with the tint laid in, which must follow the tint, the greyscale and the size.</summary>
    [Fact]
    public void ATintedPictureFollowsItsTintGreyscaleAndSize()
    {
        using var app = new DrawingFixture();
        var box = Put(Box(Color.Hex("#FF9A3D")));
        Assert.Equal(Color.Hex("#FF9A3D"), app.Seen());

        box.Color = Color.Hex("#3B9CFF");
        Assert.Equal(Color.Hex("#3B9CFF"), app.Seen());

        box.Color = Color.Red.WithAlpha(0.5f);
        box.Transform.LocalScale = new Vector3(3);
        Assert.Equal((Color.FromBytes(128, 0, 0), Color.FromBytes(128, 0, 0)), (app.Seen(), app.Seen(2.5f, 2.5f)));

        box.SceneObject.Destroy();
        var wedge = Put(new SpriteRenderer { Sprite = Wedge, Color = Color.Hex("#FFD447") });
        Assert.NotEqual(Color.FromBytes(150, 150, 150), app.Seen(-0.5f, 0.2f));
        (wedge.Color, wedge.Greyscale) = (Color.White, 1);
        Assert.Equal(Color.FromBytes(150, 150, 150), app.Seen(-0.5f, 0.2f));
    }

    [Theory]
    [InlineData(SpriteDrawMode.Sliced, -3.7f, true)]
    [InlineData(SpriteDrawMode.Sliced, -3.3f, false)]
    [InlineData(SpriteDrawMode.Sliced, -1.7f, false)]
    [InlineData(SpriteDrawMode.Tiled, -1.7f, true)]
    [InlineData(SpriteDrawMode.Tiled, -1.3f, false)]
    public void BordersAndTilesKeepTheirSize(SpriteDrawMode mode, float x, bool isEdge)
    {
        using var app = new DrawingFixture();
        var sprite = Sprite.FromSvg("Edged", 200, 200, """<path d="M0 0H200V200H0Z" fill="blue"/><path d="M0 0H50V200H0Z" fill="red"/>""");
        Put(new SpriteRenderer { Sprite = sprite.WithBorder(52), DrawMode = mode, Size = new Vector2(8, 4) });

        Assert.Equal(isEdge ? Color.Red : Color.Blue, app.Seen(x));
    }

    [Fact]
    public void APictureIsPaintedOnceForEachSizeBucketAndStaysSharp()
    {
        using var app = new DrawingFixture();
        var paintings = 0;
        var half = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Half", 10, 10, PaintLeftHalf) });
        for (var frame = 0; frame < 50; frame++)
        {
            half.Transform.LocalScale = new Vector3(40 + frame * 0.2f);
            app.Seen();
        }

        Assert.InRange(paintings, 1, 2);
        Assert.Equal((Color.White, Color.Black), (app.Seen(-0.07f), app.Seen(0.07f)));

        void PaintLeftHalf(SKCanvas sheet)
        {
            paintings++;
            sheet.ClipRect(SKRect.Create(5, 10));
            sheet.DrawColor(SKColors.White);
        }
    }

    [Fact]
    public void ABackdropUnderAZoomingCameraIsPaintedAgainOnlyOnceTheZoomHasSettled()
    {
        using var app = new DrawingFixture();
        var paintings = 0;
        Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Backdrop", 2000, 1125, PaintLeftHalf) });
        app.Seen();
        Assert.Equal(1, paintings);

        for (var frame = 1; frame <= 40; frame++)
        {
            app.Camera.OrthographicSize = Camera.StandardSize * (1 - 0.005f * frame);
            app.Step();
            app.Seen();
        }

        Assert.Equal(1, paintings);
        for (var frame = 0; frame < 25; frame++)
        {
            app.Step();
            app.Seen();
        }

        // The raster of the new size is painted on another thread, and shown from the next frame on.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref paintings) == 2, TimeSpan.FromSeconds(10)));
        app.Step();
        Assert.Equal((Color.White, Color.Black), (app.Seen(-0.05f), app.Seen(0.05f)));

        void PaintLeftHalf(SKCanvas sheet)
        {
            paintings++;
            sheet.ClipRect(SKRect.Create(1000, 1125));
            sheet.DrawColor(SKColors.White);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASmallPictureThatStaysPutIsSnappedToWholePixelsAndOneThatMovesIsNot(bool isMirrored)
    {
        // 64 pixels wide in the picture of 640 by 360, white on the left, with the middle half way across a pixel.
        using var app = new DrawingFixture();
        var half = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Half", 200, 200, PaintLeftHalf), FlipX = isMirrored }, x: 1 / 64f);
        var (left, right) = isMirrored ? (Color.Black, Color.White) : (Color.White, Color.Black);

        // Drawn for the first time, it is drawn as it rests: the frames after it show the same pixels.
        Assert.Equal((left, right, right), (app.Seen(-0.03f), app.Seen(0.01f), app.Seen(0.05f)));
        for (var frame = 0; frame < 25; frame++)
        {
            app.Step();
            Assert.Equal((left, right, right), (app.Seen(-0.03f), app.Seen(0.01f), app.Seen(0.05f)));
        }

        for (var frame = 0; frame < 5; frame++)
        {
            half.Transform.LocalPosition += new Vector3(0.001f, 0, 0);
            app.Step();
            Assert.True(IsSoft(app.Seen(0.01f)));
        }

        static bool IsSoft(Color edge) => edge.R is > 0.2f and < 0.8f;

        static void PaintLeftHalf(SKCanvas sheet)
        {
            sheet.ClipRect(SKRect.Create(100, 200));
            sheet.DrawColor(SKColors.White);
        }
    }

    /// <summary>
    /// A picture's raster is transparent wherever the picture paints nothing, also where its memory held other pixels just before: the
    /// rasters of pictures that come and go, as a figure's poses as it breathes, take memory that others have given back; and so is
    /// the empty rim of a raster laid back whole after it was kept without it.
    /// </summary>
    [Fact]
    public void APictureLeavesTransparentWhatItDoesNotPaintThoughItsMemoryHeldOtherPixels()
    {
        using var app = new DrawingFixture();
        LeaveRedPixelsInFreedMemory();
        var half = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Half", 200, 200, PaintLeftHalf) });
        Assert.Equal((Color.White, Color.Black), (app.Seen(-0.5f), app.Seen(0.5f)));
        half.Transform.LocalScale = new Vector3(1.5f);
        app.Step();
        Assert.Equal((Color.White, Color.Black), (app.Seen(-0.7f), app.Seen(0.7f)));

        // Switched off for a few seconds while something else changes, it is kept without its empty right half.
        var other = Put(Box(Color.Blue), x: 6);
        half.SceneObject.SetActive(false);
        for (var frame = 0; frame < 100; frame++)
        {
            other.Color = frame % 2 == 0 ? Color.Blue : Color.Green;
            app.Step();
            app.Seen(6);
        }

        LeaveRedPixelsInFreedMemory();
        half.SceneObject.SetActive(true);
        app.Step();
        Assert.Equal((Color.White, Color.Black), (app.Seen(-0.7f), app.Seen(0.7f)));

        static void LeaveRedPixelsInFreedMemory()
        {
            var dirty = new List<SKBitmap>();
            for (var side = 32; side <= 240; side += 2)
            {
                var bitmap = new SKBitmap(side, side);
                bitmap.Erase(SKColors.Red);
                dirty.Add(bitmap);
            }

            foreach (var bitmap in dirty)
                bitmap.Dispose();
        }

        static void PaintLeftHalf(SKCanvas sheet)
        {
            sheet.ClipRect(SKRect.Create(100, 200));
            sheet.DrawColor(SKColors.White);
        }
    }

    /// <summary>
    /// The rasters that a picture was shown from while it grew are dropped once it has been shown at another size for five seconds,
    /// and one of them is painted again when it is needed again; a small picture that is not shown at all keeps its raster for its return.
    /// </summary>
    [Fact]
    public void TheRastersThatAPictureHasLeftAreDroppedAndAHiddenPictureKeepsItsOwn()
    {
        using var app = new DrawingFixture();
        var (grown, hidden) = (0, 0);
        var growing = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Growing", 100, 100, _ => grown++) }, x: -4);
        var resting = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Resting", 100, 100, _ => hidden++) }, x: 4);
        for (var frame = 0; frame <= 8; frame++)
            ShowAt(1.1f + frame * 0.05f);

        ShowFor(30);
        var (grownBefore, hiddenBefore) = (grown, hidden);
        resting.SceneObject.SetActive(false);
        ShowFor(200);
        resting.SceneObject.SetActive(true);
        ShowAt(1.2f);

        Assert.Equal((grownBefore + 1, hiddenBefore), (grown, hidden));

        void ShowAt(float scale)
        {
            growing.Transform.LocalScale = new Vector3(scale);
            ShowFor(1);
        }

        void ShowFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                app.Step();
                app.Seen();
            }
        }
    }

    /// <summary>
    /// A backdrop's raster is some megabytes: once the camera has zoomed in on it and rested, the raster of the size it has left goes,
    /// and once it has scrolled out of view for ten seconds, its own goes too, to be painted again as it comes back.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRastersThatALargePictureNoLongerShowsGoOnceItHasRested(bool zoomed)
    {
        using var app = new DrawingFixture();
        var backdrop = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Backdrop", 2000, 1125, _ => { }) });
        Put(DrawingFixture.Box(Color.White), x: 3);
        ShowFor(app, 30);
        if (zoomed)
            app.Camera.OrthographicSize = Camera.StandardSize / 2;
        else
            backdrop.Transform.LocalPosition = new Vector3(40, 0, 0);

        ShowFor(app, 330);
        var shown = zoomed ? 4L * 1280 * 720 : 0;
        Assert.InRange(SceneRenderer.RasterBytes, shown, shown + 4L * 640 * 360 / 2);
    }

    /// <summary>
    /// A backdrop whose raster went while the camera was away is painted again on another thread as it comes back into view, also under
    /// a camera that zooms as it comes, which draws it from the raster painted ahead until its own size is painted; a picture painted
    /// ahead for a moment to come, as the sunburst of a win, keeps its raster until it is shown, however long that takes.
    /// </summary>
    [Fact]
    public void APictureThatComesBackOrWasPaintedAheadIsNotPaintedInAFrame()
    {
        using var app = new DrawingFixture();
        var painters = new ConcurrentBag<int>();
        var backdrop = Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Backdrop", 2000, 1125, SlowlyNotingThePainter) });
        var bursts = 0;
        var sunburst = Sprite.FromPainter("Sunburst", 2000, 1125, _ => Interlocked.Increment(ref bursts));
        Put(DrawingFixture.Box(Color.White), x: 3);
        ShowFor(app, 1);
        SceneRenderer.PaintAhead(sunburst, new Vector2(640, 360));
        ShowFor(app, 30);
        backdrop.Transform.LocalPosition = new Vector3(60, 0, 0);
        ShowFor(app, 330);

        for (var frame = 0; frame < 40; frame++)
        {
            backdrop.Transform.LocalPosition = new Vector3(Math.Max(0, 26 - 2 * frame), 0, 0);
            app.Camera.OrthographicSize = Camera.StandardSize * (1 - 0.005f * Math.Min(frame, 20));
            ShowFor(app, 1);
        }

        app.Camera.OrthographicSize = Camera.StandardSize;
        ShowFor(app, 30);
        Put(new SpriteRenderer { Sprite = sunburst, SortingOrder = 1 });
        ShowFor(app, 1);
        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, painters);
        Assert.Equal(1, bursts);

        void SlowlyNotingThePainter(SKCanvas sheet)
        {
            painters.Add(Environment.CurrentManagedThreadId);
            Thread.Sleep(50);
        }
    }

    private static void ShowFor(DrawingFixture app, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            app.Step();
            app.Seen();
        }
    }

    /// <summary>
    /// Once a scene that took the place of another has been shown for five seconds, the rasters of what only the other showed are
    /// dropped, to be painted again if it comes back; what both show keeps its raster.
    /// </summary>
    [Fact]
    public void TheRastersOfWhatOnlyTheSceneBeforeShowedGoOnceTheNextHasBeenShownForAWhile()
    {
        using var app = new DrawingFixture();
        var (own, shared) = (0, 0);
        var ownSprite = Sprite.FromPainter("Own", 100, 100, _ => own++);
        var sharedSprite = Sprite.FromPainter("Shared", 100, 100, _ => shared++);
        ShowScene(ownSprite, sharedSprite, frames: 30);
        ShowScene(sharedSprite, null, frames: 140);
        ShowScene(ownSprite, sharedSprite, frames: 1);
        Assert.Equal((1, 1), (own, shared));

        ShowScene(sharedSprite, null, frames: 160);
        ShowScene(ownSprite, sharedSprite, frames: 1);
        Assert.Equal((2, 1), (own, shared));

        void ShowScene(Sprite left, Sprite? right, int frames)
        {
            Scenes.Load("Shown", () =>
            {
                Camera.CreateMain();
                Put(new SpriteRenderer { Sprite = left }, x: -4);
                if (right is not null)
                    Put(new SpriteRenderer { Sprite = right }, x: 4);
            });
            for (var frame = 0; frame < frames; frame++)
            {
                app.Step();
                SceneRenderer.Capture(640, 360);
            }
        }
    }

    /// <summary>
    /// A picture that every app shares, as the stock's are, is shown by the next app as by one that never saw it: a first play and a
    /// film of it, or games one after another in a process, draw each frame alike, whatever sizes an app before showed it at.
    /// </summary>
    [Fact]
    public void WhatAnAppBeforeDrewChangesNoFrameOfTheNext()
    {
        var shared = Sprite.FromPainter("Shared ring", 100, 100, PaintRing);
        using (var before = new DrawingFixture())
            FramesOf(before, shared, 1.7f);

        List<byte[]> seen;
        using (var next = new DrawingFixture())
            seen = FramesOf(next, shared, 2.2f);

        AssertFramesOfAFreshApp(seen, 2.2f);
    }

    /// <summary>
    /// Where the pixels of pictures that code paints are kept from one app to the next, as the trials keep them, the next app paints
    /// none again that an app before painted at the sizes that it shows, and yet draws each frame as an app that never saw them does.
    /// </summary>
    [Fact]
    public void APictureKeptFromAnAppBeforeIsNotPaintedAgainAndChangesNoFrameOfTheNext()
    {
        var paintings = 0;
        var kept = Sprite.FromPainter("Kept ring", 100, 100, sheet =>
        {
            Interlocked.Increment(ref paintings);
            PaintRing(sheet);
        });
        SceneRenderer.PaintingsKeptAcrossApps = 64 << 20;
        try
        {
            using (var before = new DrawingFixture())
                FramesOf(before, kept, 2.2f);

            var paintedBefore = Volatile.Read(ref paintings);
            List<byte[]> seen;
            using (var next = new DrawingFixture())
                seen = FramesOf(next, kept, 2.2f);

            Assert.True(paintedBefore > 0);
            Assert.Equal(paintedBefore, Volatile.Read(ref paintings));
            SceneRenderer.PaintingsKeptAcrossApps = 0;
            AssertFramesOfAFreshApp(seen, 2.2f);
        }
        finally
        {
            SceneRenderer.PaintingsKeptAcrossApps = 0;
        }
    }

    private static void AssertFramesOfAFreshApp(List<byte[]> seen, float scale)
    {
        using var fresh = new DrawingFixture();
        var unseen = FramesOf(fresh, Sprite.FromPainter("Fresh ring", 100, 100, PaintRing), scale);
        var differing = Enumerable.Range(0, seen.Count).Where(frame => !seen[frame].AsSpan().SequenceEqual(unseen[frame])).ToList();
        Assert.True(differing.Count == 0, $"Frames {string.Join(", ", differing)} of {seen.Count} differ.");
    }

    private static List<byte[]> FramesOf(DrawingFixture app, Sprite sprite, float scale)
    {
        Put(new SpriteRenderer { Sprite = sprite }).Transform.LocalScale = new Vector3(scale);
        return [.. Enumerable.Range(0, 30).Select(_ =>
        {
            app.Step();
            using var bitmap = SKBitmap.FromImage(SceneRenderer.Capture(640, 360).Image);
            return bitmap.Bytes;
        })];
    }

    private static void PaintRing(SKCanvas sheet)
    {
        using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true, IsStroke = true, StrokeWidth = 7 };
        sheet.DrawCircle(50, 50, 40, paint);
        sheet.DrawLine(12, 80, 88, 22, paint);
    }

    [Fact]
    public void PicturesThatComeToRestTogetherArePaintedAtTheirExactSizesAFewInEachFrame()
    {
        // Drawn for the first time, each is painted at its own size at once. Grown, each is drawn from the raster of its rounded size
        // until it has kept the new size for a while, and then painted at that size, a few in each frame. A picture may be painted on
        // another thread while the main thread paints one, so the count must not lose one.
        using var app = new DrawingFixture();
        var paintings = 0;
        var dots = Enumerable.Range(0, 6)
            .Select(i => Put(
                new SpriteRenderer { Sprite = Sprite.FromPainter($"Dot {i}", 150, 150, _ => Interlocked.Increment(ref paintings)) },
                x: 2 * i - 5))
            .ToList();
        app.Step();
        app.Seen();
        Assert.Equal(6, Volatile.Read(ref paintings));

        foreach (var dot in dots)
            dot.Transform.LocalScale *= 1.1f;

        var counts = Enumerable.Range(0, 30).Select(_ =>
        {
            app.Step();
            app.Seen();
            return Volatile.Read(ref paintings);
        }).ToList();

        Assert.Equal([12, 14, 16, 18], counts.Distinct());
    }

    [Fact]
    public void ALargePictureAboutToComeIntoViewIsPaintedAheadOnAnotherThread()
    {
        using var app = new DrawingFixture();
        var painters = new ConcurrentBag<int>();
        var backdrop = Put(new SpriteRenderer { Sprite = WhiteBackdrop(painters) }, x: 22);
        app.Seen();
        Assert.True(SpinWait.SpinUntil(() => painters.Count == 1, TimeSpan.FromSeconds(10)));

        backdrop.Transform.LocalPosition = new Vector3(12, 0, 0);
        Assert.Equal(Color.White, app.Seen(8));
        Assert.Equal([false], painters.Select(thread => thread == Environment.CurrentManagedThreadId));
    }

    /// <summary>Painting a backdrop takes longer than a frame: at a size not painted yet, the one painted
    /// before serves meanwhile.</summary>
    [Fact]
    public void ALargePictureShownAtANewSizeIsPaintedOnAnotherThreadWhileItsOldRasterServes()
    {
        using var app = new DrawingFixture();
        var painters = new ConcurrentBag<int>();
        var sprite = Sprite.FromPainter("Backdrop", 2000, 1125, sheet =>
        {
            painters.Add(Environment.CurrentManagedThreadId);
            sheet.ClipRect(SKRect.Create(1000, 1125));
            sheet.DrawColor(SKColors.White);
        });
        Put(new SpriteRenderer { Sprite = sprite });
        using var check = new RepaintCheck();
        Assert.Null(check.Compare());
        app.Camera.OrthographicSize = Camera.StandardSize / 3;
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        app.Step();

        // Painted for the first frame, which waits for it since nothing else could serve, and then at the zoom's size and at its exact
        // size: each on another thread.
        var onFrame = painters.Count(thread => thread == Environment.CurrentManagedThreadId);
        Assert.Equal((0, 3), (onFrame, painters.Count));
        Assert.Equal((Color.White, Color.Black), (app.Seen(-0.02f), app.Seen(0.02f)));
    }

    /// <summary>
    /// The pictures that come into view together, as the backdrops and panels of a scene that opens (half the screen each) or the
    /// letters of its title (two units), are painted side by side on other threads for the frame that first shows them: each painting
    /// waits here until the other has begun, which would never happen if they were painted one after the other. The frame shows both.
    /// </summary>
    [Theory]
    [InlineData(1000, 1125)]
    [InlineData(200, 200)]
    public void PicturesShownForTheFirstTimeInOneFrameArePaintedSideBySide(int width, int height)
    {
        using var app = new DrawingFixture();
        using var bothBegun = new Barrier(2);
        var metTheOther = new ConcurrentBag<bool>();
        foreach (var (x, color) in new[] { (-5f, SKColors.White), (5f, SKColors.Coral) })
        {
            var sprite = Sprite.FromPainter($"Picture at {x}", width, height, sheet =>
            {
                metTheOther.Add(bothBegun.SignalAndWait(TimeSpan.FromSeconds(10)));
                sheet.DrawColor(color);
            });
            Put(new SpriteRenderer { Sprite = sprite }, x);
        }

        Assert.Equal((Color.White, Color.Hex("#FF7F50")), (app.Seen(-5), app.Seen(5)));
        Assert.Equal([true, true], metTheOther);
    }

    /// <summary>
    /// A large picture that was painted ahead while it lay asleep in view, and is first shown at another size, as a panel that swells
    /// as it opens, is drawn from the raster painted ahead while its own size is painted on another thread: the frame does not wait.
    /// The second painting is held here for ten seconds, which a frame that waited for it would take.
    /// </summary>
    [Fact]
    public void APicturePaintedAheadAtOneSizeServesWhileItIsFirstShownAtAnother()
    {
        using var app = new DrawingFixture();
        using var gate = new ManualResetEventSlim();
        var paintings = 0;
        var burst = Put(new SpriteRenderer
        {
            Sprite = Sprite.FromPainter("Burst", 1600, 1000, sheet =>
            {
                if (Interlocked.Increment(ref paintings) > 1)
                    gate.Wait(TimeSpan.FromSeconds(10));
                sheet.DrawColor(SKColors.White);
            }),
        });
        burst.SceneObject.SetActive(false);
        app.Seen();
        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));

        app.Step();
        burst.SceneObject.SetActive(true);
        burst.Transform.LocalScale = new Vector3(1.2f);
        var shown = Stopwatch.StartNew();
        Assert.Equal(Color.White, app.Seen());
        Assert.InRange(shown.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        gate.Set();
    }

    /// <summary>
    /// A large picture asleep in view is painted ahead at the size that it lies at, looked at again while it sleeps, in the view that a
    /// painter keeps from frame to frame: once it is scaled, or shows another sprite, it is painted at its new size, and when it is
    /// mirrored, or moved across the view at the same size, at none. What lay in sight is kept between looks while nothing there
    /// changes, and found again once what holds it, the camera or its switch brings it into sight: only then is it painted ahead.
    /// </summary>
    [Fact]
    public void APictureAsleepInViewIsPaintedAheadAgainOnceItLiesAtAnotherSize()
    {
        using var app = new DrawingFixture();
        var holder = new SceneObject("Holder");
        var widths = new ConcurrentQueue<int>();
        Sprite Panel(string name) => Sprite.FromPainter(name, 1600, 1000, sheet =>
        {
            widths.Enqueue(sheet.DeviceClipBounds.Width);
            sheet.DrawColor(SKColors.White);
        });

        var panel = Put(new SpriteRenderer { Sprite = Panel("Panel") }, under: holder.Transform);
        panel.SceneObject.SetActive(false);
        holder.Transform.LocalPosition = new Vector3(60, 0, 0);
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        using var painter = new ScenePainter();
        int[] PaintedAfter(Action change)
        {
            change();
            for (var frame = 0; frame < 16; frame++)
            {
                app.Step();
                painter.Paint(surface, SKRect.Create(640, 360));
            }

            Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
            var painted = widths.ToArray();
            widths.Clear();
            return painted;
        }

        Assert.Empty(PaintedAfter(() => { }));
        Assert.Equal([512], PaintedAfter(() => holder.Transform.LocalPosition = Vector3.Zero));
        Assert.Equal([768], PaintedAfter(() => panel.Transform.LocalScale = new Vector3(1.5f)));
        Assert.Empty(PaintedAfter(() => (panel.FlipX, panel.Transform.LocalPosition) = (true, new Vector3(2, 1, 0))));
        Assert.Equal([768], PaintedAfter(() => panel.Sprite = Panel("Other")));
        Assert.Empty(PaintedAfter(() => (panel.Enabled, panel.Sprite) = (false, Panel("Switched"))));
        Assert.Equal([768], PaintedAfter(() => panel.Enabled = true));
        Assert.Empty(PaintedAfter(() => (app.Camera.Transform.LocalPosition, panel.Sprite) = (new Vector3(60, 0, -10), Panel("Far"))));
        Assert.Equal([768], PaintedAfter(() => app.Camera.Transform.LocalPosition = new Vector3(0, 0, -10)));
    }

    /// <summary>
    /// A picture drawn resampled, as a map's sign whose face swells in steps when it beckons, is drawn from a raster of its size rounded
    /// up: painted ahead to be drawn so, that is the raster painted, and the frame that first shows the picture paints none of its own.
    /// </summary>
    [Fact]
    public void APicturePaintedAheadToBeDrawnResampledIsNotPaintedAgainWhenItIsShown()
    {
        using var app = new DrawingFixture();
        var painters = new ConcurrentBag<int>();
        var sign = Sprite.FromPainter("Sign", 250, 270, sheet =>
        {
            painters.Add(Environment.CurrentManagedThreadId);
            sheet.DrawColor(SKColors.White);
        });

        // Seen paints 360 pixels high, across the camera's height.
        SceneRenderer.PaintAhead(sign, sign.Size * (360 / (2 * Camera.StandardSize)), isResampled: true);
        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        Put(new SpriteRenderer { Sprite = sign, IsResampled = true });

        Assert.Equal(Color.White, app.Seen());
        Assert.Equal([false], painters.Select(thread => thread == Environment.CurrentManagedThreadId));
    }

    /// <summary>
    /// Looking into the picture, as a finger does to find what lies under it, draws a large picture from a raster that the shown frames
    /// have, of any size, and paints none of its own: painting a backdrop anew took a finger's look longer than a frame.
    /// </summary>
    [Fact]
    public void AGlanceIntoThePictureTakesTheRastersThatTheShownFramesHave()
    {
        using var app = new DrawingFixture();
        var paintings = 0;
        var backdrop = Put(new SpriteRenderer
        {
            Sprite = Sprite.FromPainter("Backdrop", 2000, 1125, sheet =>
            {
                Interlocked.Increment(ref paintings);
                sheet.DrawColor(SKColors.White);
            }),
        });
        Assert.Equal(Color.White, app.Seen());

        Assert.True(SceneRenderer.Shows(renderer => renderer == backdrop, new Vector2(Screen.Width / 2f, Screen.Height / 2f)));
        Assert.Equal(1, paintings);
    }

    /// <summary>
    /// Without a window no frame is shown, and a finger's look finds no raster of a backdrop to draw from: three backdrops painted
    /// at their full size outgrew the glances' budget, and each look painted them all anew. They are painted once, and answer the same.
    /// </summary>
    [Fact]
    public void LooksIntoThePictureWithoutShownFramesPaintEachLargePictureOnce()
    {
        using var app = new DrawingFixture();
        app.Camera.OrthographicSize = Camera.StandardSize / 5;
        var paintings = 0;
        var backdrops = Enumerable.Range(0, 3).Select(layer => Put(new SpriteRenderer
        {
            Sprite = Sprite.FromPainter($"Backdrop {layer}", 2000, 1125, sheet =>
            {
                Interlocked.Increment(ref paintings);
                using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 60) };
                sheet.DrawRect(SKRect.Create(0, 0, 1000, 1125), paint);
            }),
            SortingOrder = layer,
        })).ToList();

        for (var look = 0; look < 20; look++)
        {
            app.Step();
            Assert.True(SceneRenderer.Shows(renderer => renderer == backdrops[look % 3],
                new Vector2(Screen.Width / 4f, Screen.Height / 2f)));
            Assert.False(SceneRenderer.Shows(renderer => renderer == backdrops[look % 3],
                new Vector2(Screen.Width * 3 / 4f, Screen.Height / 2f)));
        }

        Assert.Equal(3, paintings);
    }

    /// <summary>Beside a zooming camera a backdrop is foreseen at a new size in each frame: each would be
    /// painted only to be left.</summary>
    [Fact]
    public void ALargePictureBesideAZoomingCameraIsPaintedAheadOnlyOnceTheZoomHasSettled()
    {
        using var app = new DrawingFixture();
        var painters = new ConcurrentBag<int>();
        var backdrop = Put(new SpriteRenderer { Sprite = WhiteBackdrop(painters) }, x: 22);
        app.Seen();
        Assert.True(SpinWait.SpinUntil(() => painters.Count == 1 && SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));

        for (var frame = 1; frame <= 40; frame++)
        {
            app.Camera.OrthographicSize = Camera.StandardSize * (1 + 0.005f * frame);
            app.Step();
            app.Seen();
        }

        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        Assert.Single(painters);
        for (var frame = 0; frame < 3; frame++)
        {
            app.Step();
            app.Seen();
        }

        // Once the zoom rests, the raster of the size that it will come into view at is painted ahead, and serves when it does.
        Assert.True(SpinWait.SpinUntil(() => painters.Count == 2 && SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        app.Step();
        app.Seen();
        backdrop.Transform.LocalPosition = new Vector3(19, 0, 0);
        Assert.Equal(Color.White, app.Seen(11.5f));
        Assert.Equal(2, painters.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, painters);
    }

    [Fact]
    public void ALargePictureOfAnInactiveObjectInViewIsPaintedAheadSoThatSwitchingItOnFindsItPainted()
    {
        using var app = new DrawingFixture();
        var painters = new ConcurrentDictionary<string, ConcurrentBag<int>>();
        SpriteRenderer Backdrop(string name, float x)
        {
            var threads = painters[name] = [];
            var sprite = Sprite.FromPainter(name, 1600, 1000, sheet =>
            {
                threads.Add(Environment.CurrentManagedThreadId);
                sheet.DrawColor(SKColors.White);
            });
            var backdrop = Put(new SpriteRenderer { Sprite = sprite }, x);
            backdrop.SceneObject.SetActive(false);
            return backdrop;
        }

        var panel = Backdrop("Panel", 0);
        Backdrop("Far away", 60);
        app.Seen();
        Assert.True(SpinWait.SpinUntil(() => painters["Panel"].Count == 1, TimeSpan.FromSeconds(10)));

        panel.SceneObject.SetActive(true);
        Assert.Equal(Color.White, app.Seen());
        Assert.Equal([false], painters["Panel"].Select(thread => thread == Environment.CurrentManagedThreadId));
        Assert.Empty(painters["Far away"]);

        // The inactive objects are looked through in every few frames, not in each: one that comes later is found within them.
        app.Step();
        var later = Backdrop("Later", 0);
        for (var frame = 0; frame < 8; frame++)
        {
            app.Step();
            app.Seen();
        }

        Assert.True(SpinWait.SpinUntil(() => painters["Later"].Count == 1, TimeSpan.FromSeconds(10)));
        later.SceneObject.SetActive(true);
        Assert.Equal([false], painters["Later"].Select(thread => thread == Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void TheWarmUpGoesThroughItsPicturesAndTextsWithoutAnError()
    {
        using var app = new DrawingFixture();
        var (width, height) = SceneRenderer.WarmUpSheet;
        using var sheet = SKSurface.Create(new SKImageInfo(width, height));

        // The host takes what is logged on the way, and fails on an error when it is disposed.
        app.RunInRealTime(() => SceneRenderer.WarmUp(sheet), timeout: 60);

        using var drawn = sheet.Snapshot();
        using var pixels = SKBitmap.FromImage(drawn);
        IEnumerable<SKColor> Within(SKRectI area) =>
            from y in Enumerable.Range(area.Top, area.Height)
            from x in Enumerable.Range(area.Left, area.Width)
            select pixels.GetPixel(x,
                y);
        var text = SKRectI.Round(SceneRenderer.WarmUpText.ToSkia());
        Assert.True(Within(SKRectI.Create(height, 0, height, height)).Count(IsSunny) > 1000, "The sun is missing.");
        Assert.True(Within(SKRectI.Create(0, 0, height / 2, height / 2)).Distinct().Count() > 20, "The shapes and paints are missing.");
        Assert.Contains(Within(text), color => color.Alpha == 255 && color.Red > 240 && color.Blue > 240);
        Assert.Contains(Within(text), color => color.Alpha == 255 && color.Red < 40 && color.Blue < 40);

        static bool IsSunny(SKColor color) => color is { Alpha: 255, Red: > 220, Green: > 150, Blue: < 120 };
    }

    [Fact]
    public void StockPicturesAreFoundByNameAndAWrongNameGetsSuggestions()
    {
        var middle = Sprite.Stock("red-apple").Texture.GetPixel(64, 50);

        Assert.True(middle is { R: > 0.7f, G: < 0.4f, A: 1 }, $"The apple is {middle}.");
        Assert.Contains("red-apple", Assert.Throws<ArgumentException>(() => Sprite.Stock("apple")).Message);
    }

    [Fact]
    public void TheOutlineHasAFewCornersAroundEachSolidRegion()
    {
        var sprite = Sprite.FromSvg("Two", 400, 200, """<path d="M0 0H100V100H0Z M200 200H400V0Z"/>""");
        var ahead = Sprite.FromSvg("Two", 400, 200, """<path d="M0 0H100V100H0Z M200 200H400V0Z"/>""").WithWidth(8);
        ahead.TraceOutlineAhead();

        var boxes = sprite.Outline.Select(polygon => Rect.FromMinMax(polygon.Aggregate(Vector2.Min), polygon.Aggregate(Vector2.Max)));

        Assert.All(sprite.Outline, polygon => Assert.InRange(polygon.Length, 3, 6));
        Assert.Equal(
            [(-2, 0, 1), (0, -1, 2)],
            boxes.Select(box => (Math.Round(box.X, 1), Math.Round(box.Y, 1), Math.Round(box.Width, 1))).Order());
        Assert.Equal(sprite.Outline.Select(polygon => polygon.Select(corner => corner * 2)), ahead.Outline);
    }

    /// <summary>
    /// A picture's pixels read ahead on another thread, asked for twice, are those read at once, and what is written over them after
    /// stays.
    /// </summary>
    [Fact]
    public void PixelsReadAheadAreThoseReadAtOnce()
    {
        const string Wedges = """<path d="M0 0H300L0 100Z" fill="#2a7"/><circle cx="200" cy="70" r="25" fill="#f00" fill-opacity="0.5"/>""";
        var (atOnce, ahead) = (Sprite.FromSvg("Wedges", 300, 100, Wedges), Sprite.FromSvg("Wedges", 300, 100, Wedges));
        ahead.ReadPixelsAhead();
        ahead.ReadPixelsAhead();

        var pixels = atOnce.Texture.GetPixels();
        Assert.Contains(pixels, pixel => pixel.A is > 0.4f and < 0.6f);
        Assert.Equal(pixels, ahead.Texture.GetPixels());
        ahead.Texture.Fill(Color.Blue);
        ahead.ReadPixelsAhead();
        Assert.All(ahead.Texture.GetPixels(), pixel => Assert.Equal(Color.Blue, pixel));
    }

    [Fact]
    public void WrittenPixelsShowAtOnceAndSurviveAPng()
    {
        using var app = new DrawingFixture();
        var texture = new Texture(8, 8);
        texture.Fill(Color.Blue);
        Put(new SpriteRenderer { Sprite = Sprite.FromTexture(texture, new Rect(0, 0, 4, 4), pixelsPerUnit: 1) });
        Assert.Equal(Color.Blue, app.Seen(-1.8f, -1.8f));

        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(7, 3, Color.FromBytes(10, 200, 30, 40));
        var png = texture.EncodePng();

        Assert.Equal(Color.Red, app.Seen(-1.8f, -1.8f));
        Assert.Equal(texture.GetPixels(), Texture.Decode(png)!.GetPixels());
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode([]));
    }

    /// <summary>
    /// The image of a texture is converted again only where its pixels changed, by each way of changing them: after each it holds the
    /// pixels of a texture converted whole.
    /// </summary>
    [Fact]
    public void ATexturesImageIsItsPixelsAfterEachKindOfChange()
    {
        var texture = new Texture(23, 17);
        var random = new Random(5);
        Color Any() => new(random.NextSingle(), random.NextSingle(), random.NextSingle(), random.NextSingle());
        Action[] changes =
        [
            () => texture.SetPixels(_ => Any()),
            () => texture.SetPixel(3, 2, Any()),
            () => texture.SetPixel(22, 16, Any()),
            () => texture.SetPixels(-2, 11, 7, 9, [.. Enumerable.Range(0, 63).Select(_ => Any())]),
            () => texture.SetPixels(14, -3, 12, 5, [.. Enumerable.Range(0, 60).Select(_ => Any())]),
            () => texture.Paint(canvas =>
                canvas.DrawCircle(9, 4, 3, new SKPaint { Color = SKColors.Teal.WithAlpha(140), IsAntialias = true })),
            () => texture.Fill(Color.Red.WithAlpha(0.3f)),
            () => texture.SetPixel(0, 0, Any()),
        ];
        foreach (var change in changes)
        {
            _ = texture.Image;
            change();
            using var whole = SKBitmap.FromImage(texture.Clone().Image);
            using var kept = SKBitmap.FromImage(texture.Image);
            Assert.Equal(whole.Bytes, kept.Bytes);
        }
    }

    /// <summary>Blocks of pixels are those set and read one by one, rows from the bottom, cut or clamped where
    /// they pass the edges.</summary>
    [Fact]
    public void BlocksOfPixelsAreThePixelsOneByOne()
    {
        var (block, single) = (new Texture(5, 4), new Texture(5, 4));
        var colours = Enumerable.Range(0, 12).Select(index => Color.FromBytes((byte)(index * 20), 10, 200, (byte)(255 - index))).ToArray();
        block.SetPixels(3, 2, 4, 3, colours);
        for (var index = 0; index < colours.Length; index++)
            single.SetPixel(3 + index % 4, 2 + index / 4, colours[index]);

        Assert.Equal(single.GetPixels(), block.GetPixels());
        Assert.Equal(
            Enumerable.Range(0, 14).Select(index => single.GetPixel(-1 + index % 7, 3 + index / 7)),
            block.GetPixels(-1, 3, 7, 2));

        var run = Color.FromBytes(90, 180, 30, 200);
        block.SetPixels(-2, 1, 5, run);
        block.SetPixels(4, 2, 9, run);
        for (var x = 0; x < 3; x++)
            single.SetPixel(x, 1, run);
        single.SetPixel(4, 2, run);
        Assert.Equal(single.GetPixels(), block.GetPixels());

        block.SetPixels(index => Color.FromBytes((byte)index, 0, 0));
        Assert.Equal((Color.FromBytes(0, 0, 0), Color.FromBytes(7, 0, 0), Color.FromBytes(19, 0, 0)),
            (block.GetPixel(0, 0), block.GetPixel(2, 1), block.GetPixel(4, 3)));
    }

    [Fact]
    public void AResolverWorksWhileInactiveAndKeepsItsPictureForAnUnknownLabel()
    {
        using var app = new DrawingFixture();
        var (cap, crown) = (Square, Square);
        var figure = Put(new SpriteLibraryHolder { Library = new SpriteLibrary { { "Hat", "Cap", cap }, { "Hat", "Crown", crown } } });
        var hat = Put(new SpriteRenderer(), under: figure);
        var resolver = hat.SceneObject.Add(new SpriteResolver { Category = "Hat", Label = "Cap" });
        Assert.Same(cap, hat.Sprite);

        figure.SceneObject.SetActive(false);
        Assert.True(resolver.SetLabel("Crown"));
        Assert.False(resolver.SetLabel("Helmet"));
        Assert.Same(crown, hat.Sprite);
        Assert.Equal(["Cap", "Crown"], resolver.Labels);
    }

    [Fact]
    public void APaintedRasterKeepsItsPixelsAndItsSeeThroughPartsWhileItIsCached()
    {
        using var app = new DrawingFixture();
        Put(Box(Color.Red));
        using var blue = new SKPaint { Color = SKColors.Blue };
        var halfBlue = Sprite.FromPainter("Half blue", 200, 200, sheet => sheet.DrawRect(100, 0, 100, 200, blue));
        Put(new SpriteRenderer { Sprite = halfBlue, SortingOrder = 1 });
        Assert.Equal((Color.Red, Color.Blue), (app.Seen(-0.5f), app.Seen(0.5f)));

        // The cached image owns the pixels it was painted on, so a collection in between must not touch them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal((Color.Red, Color.Blue), (app.Seen(-0.5f), app.Seen(0.5f)));
    }
}
