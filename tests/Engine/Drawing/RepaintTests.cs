using System.Runtime.CompilerServices;
using Korvani.Engine.Drawing;
using Korvani.Engine.Particles;
using Korvani.Engine.Splines;
using Korvani.Engine.UI;
using SkiaSharp;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

public sealed class RepaintTests
{
    private static readonly Sprite Ridge = Sprite.FromPainter("Ridge", 1400, 400, static sheet =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 400);
        builder.LineTo(700, 0);
        builder.LineTo(1400, 400);
        builder.Close();
        using var slope = builder.Detach();
        sheet.DrawPath(slope, paint);
    });

    private static readonly Sprite Flower = Sprite.FromSvg("Flower", 100, 100, """<circle cx="50" cy="50" r="45" fill="#F06A9B"/>""");

    private static Sprite Wedge => Sprite.FromResource<RepaintTests>("Wedge.svg");

    /// <summary>Something changes in each frame: the repainted picture must stay that of a full paint all along.</summary>
    [Fact]
    public void RepaintingWhatChangedGivesTheFullPicture()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var backdrop = Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var mover = Put(Box(Color.Red, 2), -6, 1);
        var turner = Put(new SpriteRenderer { Sprite = Wedge, SortingOrder = 3 }, 4, -2);
        var text = Put(new TextRenderer { Text = "Apfel", FontSize = 1.5f, OutlineWidth = 0.1f }, 0, 3);
        var fader = Put(new SortingGroup { SortingOrder = 1 }, 2, 2);
        Put(Box(Color.Green), under: fader);
        var line = Put(new LineRenderer { Positions = [new(-8, -4, 0), new(0, -3, 0)], Width = 0.3f, Color = Color.Blue });
        var ringed = Put(new SpriteRenderer { Sprite = Wedge, OutlineAlpha = 1, OutlineWidth = 0.3f, OutlineColor = Color.Red }, -3, -3);
        var doomed = Put(Box(Color.White, 4), 6, 3);
        using var check = new RepaintCheck();

        (int From, int To, Action<int> Change)[] story =
        [
            (0, 12, frame => mover.Transform.LocalPosition += new Vector3(0.37f, -0.11f, 0)),
            (5, 20, frame => turner.Transform.LocalRotation = Rotations.AroundZ(frame * 7)),
            (8, 9, frame => text.Text = "Äpfel und Birnen"),
            (10, 16, frame => text.Layout.Characters[frame - 10].Color = Color.Red),
            (12, 22, frame => fader.Alpha = 1 - (frame - 12) / 10f),
            (14, 18, frame => line.SetPosition(1, new Vector3(frame - 14, -2, 0))),
            (16, 24, frame => ringed.Transform.LocalScale = new Vector3(1 + (frame - 16) * 0.1f)),
            (18, 19, frame => mover.SortingOrder = 6),
            (20, 21, frame => doomed.SceneObject.Destroy()),
            (22, 30, frame => backdrop.Color = Color.White.WithAlpha(1 - (frame - 22) * 0.05f)),
        ];
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var (from, to, change) in story)
            {
                if (frame >= from && frame < to)
                    change(frame);
            }

            app.Step();
            var difference = check.Compare();
            if (difference is not null) check.SaveBoth("/tmp/repaint.png");
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// What lies still in view is taken again as it was, while something else moves in every frame; what changes there without moving
    /// is seen all the same: a picture's sorting order, the fade of a group around still pictures down to nothing and back, a picture
    /// switched off and on, and a mask and what it masks among them.
    /// </summary>
    [Fact]
    public void StillPicturesTakenAgainShowWhatChangesWithoutMoving()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var mover = Put(Box(Color.White, 5), -8, -4);
        var group = Put(new SortingGroup { SortingOrder = 1 });
        var under = Put(Box(Color.Red), -1, 0, under: group);
        var over = Put(Box(Color.Blue, 1), -0.5f, 0.4f, under: group);
        Put(new SpriteMask { Sprite = Square }, 3, 0, under: group);
        Put(new SpriteRenderer { Sprite = Wedge, MaskInteraction = MaskInteraction.VisibleInsideMask, SortingOrder = 2 }, 3.3f, 0.3f,
            under: group);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 50; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0.2f, 0.1f, 0);
            switch (frame)
            {
                case 10:
                    under.SortingOrder = 3;
                    break;
                case >= 20 and <= 25:
                    group.Alpha = 1 - (frame - 20) / 5f;
                    break;
                case 30:
                    group.Alpha = 1;
                    break;
                case 35 or 40:
                    over.Enabled = frame == 40;
                    break;
            }

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// Posters lie still while something beside them moves in every frame, so that all around them is gathered anew: each poster, a
    /// clipped group with a figure that draws its eye apart, is taken again whole while nothing in it changes, and what changes there
    /// without telling of it is seen in the frame that it is made in, as a full paint draws it: a group's fade and sorting order, a
    /// clip's area, a picture's sorting order, the fade of a group that was taken again whole inside a poster noted anew, an eye shut,
    /// an arm that moves, and a picture that reckons its own bounds and grows into view from beside them.
    /// </summary>
    [Fact]
    public void StillPartsTakenAgainWholeShowWhatChangesInThem()
    {
        using var app = new DrawingFixture();
        var background = Color.Hex("#335577");
        app.Camera.BackgroundColor = background;
        var mover = Put(Box(Color.White, 5), -8, -4);
        var posters = Enumerable.Range(0, 3).Select(i =>
        {
            var clip = Put(new ClipBox { Area = new Rect(-2, -2, 4, 4) }, -5 + 5 * i, 1);
            var group = Put(new SortingGroup(), under: clip);
            var card = Put(Box(Color.Red), under: group);
            card.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1);
            var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, under: group);
            Put(Box(Color.Blue, 1), under: figure);
            var arm = Put(Box(Color.Green, 2), 1, -1, under: figure);
            var eye = Put(new SpriteRenderer { Sprite = Square.WithWidth(1), SortingOrder = 3, IsDrawnApart = true }, 0, 0.5f,
                under: figure);
            var badge = Put(new SpriteRenderer { Sprite = Square.WithWidth(1), Color = Color.Hex("#FFFF00"), SortingOrder = 20 }, -1.5f,
                1.5f, under: clip);
            return (Clip: clip, Group: group, Card: card, Arm: arm, Eye: eye, Badge: badge);
        }).ToList();
        Put(Box(Color.White, 5), -3.2f, 3.2f);
        var beside = Put(new SortingGroup(), 0, -3.5f);
        var sun = Put(new Disc { Radius = 0.5f }, 30, 0, under: beside);
        using var check = new RepaintCheck();
        var changes = new (string Name, Action Change, float X, float Y, Color Seen)[]
        {
            ("nothing changes", () => { }, -5, 1.5f, Color.White),
            ("a group fades out", () => posters[0].Group.Alpha = 0, -6.5f, -0.5f, background),
            ("the group fades in", () => posters[0].Group.Alpha = 1, -6.5f, -0.5f, Color.Red),
            ("a group is sorted over a picture beside it", () => posters[0].Group.SortingOrder = 6, -3.7f, 2.6f, Color.Red),
            ("a clip narrows", () => posters[1].Clip.Area = new Rect(-2, -2, 1, 4), 1.5f, 2.5f, background),
            ("a card is drawn over its figure", () => posters[2].Card.SortingOrder = 10, 5, 1.5f, Color.Red),
            ("a badge moves", () => posters[2].Badge.Transform.LocalPosition = new Vector3(1.5f, -1.5f, 0), 6.5f, -0.5f,
                Color.Hex("#FFFF00")),
            ("the group beside the badge fades out", () => posters[2].Group.Alpha = 0, 5, 1.5f, background),
            ("an eye shuts", () => posters[0].Eye.Enabled = false, -5, 1.5f, Color.Blue),
            ("an arm moves", () => posters[1].Arm.Transform.LocalPosition = new Vector3(-1, -1, 0), -1.5f, -0.5f, Color.Green),
            ("a picture beside them grows into view", () => sun.Radius = 29, 2, -3.5f, Color.Hex("#FFD700")),
        };
        foreach (var (name, change, x, y, seen) in changes)
        {
            for (var frame = 0; frame < 12; frame++)
            {
                mover.Transform.LocalPosition += new Vector3(0.05f, 0, 0);
                Step(app, check);
            }

            change();
            for (var frame = 0; frame < 3; frame++)
            {
                mover.Transform.LocalPosition += new Vector3(0.05f, 0, 0);
                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"After {name}, in frame {frame}: {difference}");
            }

            Assert.Equal(seen, app.Seen(x, y));
        }
    }

    /// <summary>
    /// A clipped card lies still under a fade of its own that tells of no change, while something beside it moves in every frame: the
    /// card is taken again whole, in the fade around it now, as it fades out and back in.
    /// </summary>
    [Fact]
    public void APartTakenAgainWholeTakesTheFadeAroundItNow()
    {
        using var app = new DrawingFixture();
        var background = Color.Hex("#335577");
        app.Camera.BackgroundColor = background;
        var mover = Put(Box(Color.White, 5), -8, -4);
        var fade = Put(new Fade());
        var clip = Put(new ClipBox { Area = new Rect(-2, -2, 4, 4) }, under: fade);
        Put(Box(Color.Red), under: Put(new SortingGroup(), under: clip));
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0.05f, 0, 0);
            fade.Alpha = frame is >= 10 and < 30 ? MathF.Abs(frame - 20) / 10f : 1;
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        fade.Alpha = 0;
        Step(app, check);
        Assert.Equal(background, app.Seen());
    }

    /// <summary>
    /// A still picture's look is taken again while nothing that makes it changes, beside one that moves in every frame; each change of
    /// a setting, of the sprite or of the pixels of a texture that it shows sliced is seen in the frame that it is made in, as a full
    /// paint draws it, in a picture by itself and in a part of a figure that follows its parts.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStillPictureShowsEachChangeOfItsLook(bool isInFigure)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var mover = Put(Box(Color.White, 5), -8, -4);
        var figure = isInFigure ? Put(new FlattenedLayers { Kind = LayersKind.Figure }, 1, 0) : null;
        var picture = Put(new SpriteRenderer { Sprite = Wedge, OutlineWidth = 0.2f }, -2, 0.5f, under: figure);
        Put(Box(Color.Blue), 2, -1, under: figure);
        var texture = Speckled(23, 17, seed: 3, static _ => 1);
        var sliced = Put(new SpriteRenderer
        {
            Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 10), DrawMode = SpriteDrawMode.Sliced,
            Size = new(3, 2)
        }, 5, 3);
        var changes = new (string Name, Action Change)[]
        {
            ("a tint", () => picture.Color = Color.Hex("#FF9A3D")),
            ("a fade", () => picture.Alpha = 0.5f),
            ("grey", () => picture.Greyscale = 1),
            ("a rim", () => picture.OutlineAlpha = 1),
            ("the rim's colour", () => picture.OutlineColor = Color.Red),
            ("the rim's width", () => picture.OutlineWidth = 0.4f),
            ("another sprite", () => picture.Sprite = Square),
            ("a flip", () => picture.FlipY = true),
            ("a sliced size", () => (picture.DrawMode, picture.Size) = (SpriteDrawMode.Sliced, new Vector2(3, 1))),
            ("painted pixels", () => texture.SetPixels(3, 4, 5, 5, [.. Enumerable.Repeat(Color.Hex("#3DBE5B"), 25)])),
            ("a sliced picture's size", () => sliced.Size = new Vector2(2, 2.5f)),
        };
        using var check = new RepaintCheck();
        foreach (var (name, change) in changes)
        {
            for (var frame = 0; frame < 4; frame++)
            {
                mover.Transform.LocalPosition += new Vector3(0.1f, 0.05f, 0);
                if (frame == 2)
                    change();

                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"After {name}, in frame {frame}: {difference}");
            }
        }
    }

    /// <summary>
    /// Two thin bars that cross move over a picture seen through a mask, and the parts that they repaint cross where joining them
    /// would take in much that has not changed: the parts are cut apart, for a masked picture is drawn once in each part, and would be
    /// drawn twice over where two overlap.
    /// </summary>
    [Fact]
    public void PartsThatCrossAreCutApartSoAMaskedPictureIsDrawnOnceOverEachPixel()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteMask { Sprite = Square.WithWidth(18) });
        var tint = new Color(1, 0.4f, 0.2f, 0.5f);
        Put(new SpriteRenderer { Sprite = Square.WithWidth(18), Color = tint, MaskInteraction = MaskInteraction.VisibleInsideMask });
        var across = Put(Box(Color.White, order: 1), 0, 1);
        across.Transform.LocalScale = new Vector3(7, 0.1f, 1);
        var down = Put(Box(Color.White, order: 1), 1, 0);
        down.Transform.LocalScale = new Vector3(0.1f, 4, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 6; frame++)
        {
            across.Transform.LocalPosition += new Vector3(0, 0.3f, 0);
            down.Transform.LocalPosition += new Vector3(0.3f, 0, 0);
            app.Step();
            Assert.Null(check.Compare());
        }
    }

    /// <summary>
    /// Two runs of pictures trade places in the drawing order, each run keeping what is drawn just before each of its pictures, as when
    /// a piece of several bricks is laid over another: where two pictures of the runs overlap, the other now lies on top.
    /// </summary>
    [Fact]
    public void PicturesThatTradePlacesInTheOrderAreRepaintedWhereTheyOverlap()
    {
        using var app = new DrawingFixture();
        var row = new SceneObject("Row");
        Put(Box(Color.Green), -6, 0, under: row.Transform);
        Put(Box(Color.Red), 0, 0, under: row.Transform);
        var between = Put(Box(Color.Green), 6, 0, under: row.Transform);
        var over = Put(Box(Color.Blue), 1, 0.5f, under: row.Transform);
        using var check = new RepaintCheck();
        while (Step(app, check))
        {
        }

        over.Transform.SetAsFirstSibling();
        between.Transform.SetAsFirstSibling();
        app.Step();
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A painter passes by what lay out of sight, or just outside the view, in its last frames while nothing there changes: each change
    /// that brings a picture there into view, in it, below it, above it or in the camera, has it drawn in that frame, as a full paint
    /// draws it.
    /// </summary>
    [Theory]
    [InlineData("what holds them moves")]
    [InlineData("they move")]
    [InlineData("one of them moves")]
    [InlineData("one is drawn larger")]
    [InlineData("one shows a larger sprite")]
    [InlineData("one is flipped")]
    [InlineData("one just outside the view moves into it")]
    [InlineData("one is switched on")]
    [InlineData("one joins a layer that the camera shows")]
    [InlineData("the camera shows another layer")]
    [InlineData("the camera moves")]
    public void APictureOutOfSightIsDrawnOnceAChangeBringsItIntoView(string change)
    {
        const int hiddenLayer = 7;
        using var app = new DrawingFixture();
        app.Camera.CullingMask = ~LayerMask.Of(hiddenLayer);
        var bar = Sprite.FromPainter("Bar", 400, 10, sheet => sheet.DrawColor(SKColors.White)).WithWidth(24);
        Put(Box(Color.Green), -8, -4);
        var holder = new SceneObject("Holder");
        var far = new SceneObject("Far", holder.Transform);
        far.Transform.LocalPosition = new Vector3(20, 0, 0);
        var near = Put(Box(Color.Red), under: far.Transform);
        var wide = Put(new SpriteRenderer { Sprite = bar.WithPivot(0, 0.5f), Color = Color.Blue }, 5, 2, under: far.Transform);
        var asleep = Put(new SpriteRenderer { Sprite = bar, Color = Color.Hex("#FFFF00"), Enabled = false }, 0, 3, under: far.Transform);
        var hidden = Put(new SpriteRenderer { Sprite = bar, Color = Color.Hex("#FF00FF") }, 0, -4, under: far.Transform);
        hidden.SceneObject.Layer = hiddenLayer;
        var nearby = Put(Box(Color.Hex("#00FFFF")), -8, 1, under: far.Transform);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 3; frame++)
        {
            app.Step();
            check.Repaint();
        }

        Action make = change switch
        {
            "what holds them moves" => () => holder.Transform.LocalPosition = new Vector3(-20, 0, 0),
            "they move" => () => far.Transform.LocalPosition = Vector3.Zero,
            "one of them moves" => () => near.Transform.LocalPosition = new Vector3(-20, 1, 0),
            "one is drawn larger" => () => (near.DrawMode, near.Size) = (SpriteDrawMode.Tiled, new Vector2(24, 2)),
            "one shows a larger sprite" => () => near.Sprite = bar,
            "one is flipped" => () => wide.FlipX = true,
            "one just outside the view moves into it" => () => nearby.Transform.LocalPosition += new Vector3(-8, 0, 0),
            "one is switched on" => () => asleep.Enabled = true,
            "one joins a layer that the camera shows" => () => hidden.SceneObject.Layer = Layers.Default,
            "the camera shows another layer" => () => app.Camera.CullingMask = LayerMask.All,
            _ => () => app.Camera.Transform.LocalPosition += new Vector3(20, 0, 0),
        };
        make();
        app.Step();
        Assert.Null(check.Compare());
    }

    [Fact]
    public void AStillSceneRepaintsNothingOnceItsPicturesHaveSettled()
    {
        using var app = new DrawingFixture();
        var walker = Put(new SpriteRenderer { Sprite = Wedge.WithWidth(12) });
        Put(new TextRenderer { Text = "Still", FontSize = 2 }, 0, 4);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 10; frame++)
        {
            walker.Transform.LocalPosition += new Vector3(0.1f, 0, 0);
            app.Step();
            check.Repaint();
        }

        // A large picture that has come to rest is painted once more at its exact size, and then left alone. That painting is
        // asked for once the picture has been still for a while, done on another thread and waited for at the latest 30 frames
        // on, which a loaded machine can need in full: past the 40 frames counted here, so what is still coming is waited for.
        var repaints = Enumerable.Range(0, 40).Count(_ => Step(app, check));
        WaitForPaintingAhead(app, check);

        Assert.InRange(repaints, 1, 33);
        Assert.False(Step(app, check));
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A large picture that zooms and comes to rest is shown by a raster of another size until it has kept its size for a while, and
    /// then until its own, painted on another thread, has arrived. The stand-in does not change meanwhile, so the frames between
    /// repaint nothing: the picture is repainted as it settles and as its raster arrives, and then looks as a full paint does.
    /// </summary>
    [Fact]
    public void AStandInForAZoomedPictureIsNotRepaintedWhileItServes()
    {
        using var app = new DrawingFixture();
        var backdrop = Put(new SpriteRenderer { Sprite = Wedge.WithWidth(24) });
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 10; frame++)
        {
            backdrop.Transform.LocalScale = new Vector3(1 + frame * 0.04f);
            Step(app, check);
        }

        // What the zoom had painted ahead arrives in the next frame, and not in one after the picture has begun to settle, as on a busy
        // machine it would.
        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        var repaints = 0;
        for (var frame = 0; frame < 60 || SceneRenderer.IsPaintingAhead; frame++)
            repaints += Step(app, check) ? 1 : 0;

        Assert.InRange(repaints, 1, 3);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A large mask zooms and comes to rest over a picture that stays put. The mask is drawn from a raster of a near size until it has
    /// kept its size, and then from its own: it is no renderer of its own in the list, so the picture seen through it is repainted as
    /// the mask settles, or it keeps the edge that the stand-in cut.
    /// </summary>
    [Fact]
    public void APictureSeenThroughAZoomedMaskIsRepaintedAsTheMaskSettles()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var mask = Put(new SpriteMask { Sprite = Wedge.WithWidth(12) });
        Put(new SpriteRenderer { Sprite = Square.WithWidth(16), Color = Color.Red, MaskInteraction = MaskInteraction.VisibleInsideMask });
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 70; frame++)
        {
            if (frame < 10)
                mask.Transform.LocalScale = new Vector3(1 + frame * 0.03f);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        WaitForPaintingAhead(app, check);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// Two large pictures zoom side by side and come to rest, each shown by a stand-in while its own raster is painted on another
    /// thread. The left one's raster arrives while the right one's is still being painted: only the left is repainted then, since
    /// nothing of the right has changed; the right is repainted once its own arrives.
    /// </summary>
    [Fact]
    public void ARasterThatArrivesRepaintsOnlyThePictureThatWaitedForIt()
    {
        using var app = new DrawingFixture();
        using var gate = new ManualResetEventSlim(initialState: true);
        var frameThread = Environment.CurrentManagedThreadId;
        var held = Sprite.FromPainter("Held", 300, 300, sheet =>
        {
            if (Environment.CurrentManagedThreadId != frameThread)
                gate.Wait(TimeSpan.FromSeconds(10));

            sheet.DrawColor(SKColors.Teal);
        });
        var quick = Put(new SpriteRenderer
        {
            Sprite = Sprite.FromPainter("Quick", 300, 300, sheet => sheet.DrawColor(SKColors.Coral))
            .WithWidth(8)
        }, -5.5f);
        var slow = Put(new SpriteRenderer { Sprite = held.WithWidth(8) }, 5.5f);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 10; frame++)
        {
            quick.Transform.LocalScale = slow.Transform.LocalScale = new Vector3(1 + frame * 0.02f);
            Step(app, check);
        }

        // What the zoom had painted ahead arrives in the next frame. Frames stepped while it is painted, as on a busy machine, would
        // let both pictures settle before the gate closes.
        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        gate.Reset();
        var before = check.RepaintedPixels;
        for (var frame = 0; frame == 0 || (frame < 40 && !SceneRenderer.IsPaintingAhead); frame++)
            Step(app, check);

        // Both have kept their size for long enough, and are repainted from their stand-ins as their rasters are painted.
        var both = check.RepaintedPixels - before;
        before = check.RepaintedPixels;
        for (var frame = 0; frame < 15; frame++)
        {
            Thread.Sleep(3);
            Step(app, check);
        }

        var whileHeld = check.RepaintedPixels - before;
        gate.Set();
        WaitForPaintingAhead(app, check);
        Assert.InRange(whileHeld, 1, both / 2);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A large picture that grows and comes to rest is seen by two cameras at once, as under a magnifier, and waits in each view for a
    /// raster of its own size there, painted on another thread while a stand-in serves. The magnifier's arrives first, and the one of
    /// the first view, held back until then, later: each view is repainted as its own raster arrives, though the other view's draw
    /// comes between, and every frame is the full paint.
    /// </summary>
    [Fact]
    public void APictureUnderAMagnifierTakesTheRasterThatItWaitsForInEachView()
    {
        using var app = new DrawingFixture();
        using var gate = new ManualResetEventSlim(initialState: false);
        var frameThread = Environment.CurrentManagedThreadId;
        // The first view's raster, the smaller, is held back on the thread that paints it.
        var rings = Rings("Rings under a magnifier", sheet =>
        {
            if (Environment.CurrentManagedThreadId != frameThread && sheet.DeviceClipBounds.Width < 400)
                gate.Wait(TimeSpan.FromSeconds(10));
        });
        var picture = Put(new SpriteRenderer { Sprite = rings.WithWidth(6) }, -4, 0.5f);
        Put(new Camera
        {
            Depth = 5, OrthographicSize = 2.3f, Viewport = new Rect(0.52f, 0.1f, 0.45f, 0.8f), BackgroundColor = Color.Hex("#223344"),
        }, -4, 0.5f, -10);
        using var check = new RepaintCheck();
        var frame = 0;
        for (; frame < 30; frame++)
        {
            if (frame < 8)
                picture.Transform.LocalScale = new Vector3(1 + frame * 0.05f);

            Thread.Sleep(2);
            Step(app, check);
        }

        gate.Set();
        for (var end = frame + 40; frame < end || (SceneRenderer.IsPaintingAhead && frame < 5000); frame++)
        {
            Thread.Sleep(1);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// A raster painted on another thread is shown from the first frame that starts after it is done: one done while a frame is drawn,
    /// as on a busy machine between the start of a frame and the repaint, is no reason to repaint the picture in that frame, where it
    /// is drawn from its stand-in again; it is repainted once, in the next frame, which shows it.
    /// </summary>
    [Fact]
    public void ARasterDoneWhileAFrameIsDrawnIsShownInTheNextAndRepaintedOnce()
    {
        using var app = new DrawingFixture();
        using var gate = new ManualResetEventSlim();
        var frameThread = Environment.CurrentManagedThreadId;
        var rings = Sprite.FromPainter("Rings", 320, 180, sheet =>
        {
            if (Environment.CurrentManagedThreadId != frameThread)
                gate.Wait(TimeSpan.FromSeconds(10));

            using var paint = new SKPaint { IsAntialias = true };
            for (var (radius, i) = (180, 0); radius > 0; (radius, i) = (radius - 7, i + 1))
            {
                paint.Color = i % 2 == 0 ? SKColors.OrangeRed : SKColors.Navy;
                sheet.DrawCircle(160, 90, radius, paint);
            }
        }).WithWidth(20);
        var backdrop = Put(new SpriteRenderer { Sprite = rings });
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 3; frame++)
            Step(app, check);

        // At 880 by 495 pixels it is drawn from its raster of 640 by 360 while that of 1024 by 512 is painted.
        backdrop.Transform.LocalScale = new Vector3(880 / 640f);
        for (var frame = 0; frame < 2; frame++)
            Step(app, check);

        Assert.False(Step(app, check));

        // A frame starts (a full paint of it starts it as the repaint would), and then the painting is done.
        app.Step();
        SceneRenderer.Capture(640, 360);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        var repaints = new[] { check.Repaint(), Step(app, check), Step(app, check) };
        Assert.Equal([false, true, false], repaints);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A backdrop zooms in two steps and stops, each step a size whose raster is painted on another thread while the backdrop's first
    /// raster stands in. The first step's raster, close to the size where it stopped, arrives while the second's is still painted, and
    /// a full paint takes it to stand in from then on; later the second's arrives, and a full paint takes that. A repaint takes each as
    /// it comes, though the backdrop is still.
    /// </summary>
    [Fact]
    public void AZoomedPictureTakesEachRasterThatServesItBetterAsItArrives()
    {
        using var app = new DrawingFixture();
        using var firstStep = new ManualResetEventSlim();
        using var secondStep = new ManualResetEventSlim();
        using var firstPainted = new ManualResetEventSlim();
        var frameThread = Environment.CurrentManagedThreadId;
        var stripes = Sprite.FromPainter("Stripes", 320, 180, sheet =>
        {
            // Rasters of 1024 by 512 and by 646 pixels: the first step's and the second's.
            var height = sheet.DeviceClipBounds.Height;
            if (Environment.CurrentManagedThreadId != frameThread)
                (height == 512 ? firstStep : secondStep).Wait(TimeSpan.FromSeconds(10));

            using var paint = new SKPaint { IsAntialias = true };
            for (var (x, y) = (0, 0); y < 180; (x, y) = x < 320 ? (x + 3, y) : (0, y + 3))
            {
                paint.Color = new SKColor((byte)(x * 4 % 256), (byte)(255 - y), (byte)((x + y) % 7 * 36));
                sheet.DrawRect(x, y, 1.5f, 1.5f, paint);
            }

            if (height == 512)
                firstPainted.Set();
        }).WithWidth(20);
        var backdrop = Put(new SpriteRenderer { Sprite = stripes });
        using var check = new RepaintCheck();
        var frame = 0;
        StepAndCompare(3);

        // 880 by 495 pixels, then 924 by 520, from the raster of 640 by 360 while those of 1024 by 512 and 1024 by 646 are painted.
        backdrop.Transform.LocalScale = new Vector3(880 / 640f);
        StepAndCompare(1);
        backdrop.Transform.LocalScale = new Vector3(924 / 640f);
        StepAndCompare(1);

        firstStep.Set();
        Assert.True(firstPainted.Wait(TimeSpan.FromSeconds(10)));
        for (var step = 0; step < 6; step++)
        {
            Thread.Sleep(5);
            StepAndCompare(1);
        }

        secondStep.Set();
        for (var waited = 0; waited < 40 && SceneRenderer.IsPaintingAhead; waited++)
        {
            Thread.Sleep(5);
            StepAndCompare(1);
        }

        StepAndCompare(3);

        void StepAndCompare(int frames)
        {
            for (var i = 0; i < frames; i++, frame++)
            {
                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
            }
        }
    }

    /// <summary>
    /// A smaller picture that grows, as the pieces of a column beside a camera that zooms in, passes through rounded sizes: each is
    /// painted on another thread while the raster of the size before stands in, and a full paint of the frame draws from the same
    /// stand-in as the repaint, and from each raster from the frame after it is done.
    /// </summary>
    [Fact]
    public void ASmallPictureThatGrowsHasEachNewSizePaintedOnAnotherThread()
    {
        using var app = new DrawingFixture();
        var frameThread = Environment.CurrentManagedThreadId;
        var (onFrames, elsewhere) = (0, 0);
        var costly = Sprite.FromPainter("Costly", 300, 170, sheet =>
        {
            if (Environment.CurrentManagedThreadId == frameThread)
                onFrames++;
            else
                Interlocked.Increment(ref elsewhere);

            using var paint = new SKPaint { IsAntialias = true };
            for (var (radius, i) = (170, 0); radius > 0; (radius, i) = (radius - 9, i + 1))
            {
                paint.Color = i % 2 == 0 ? SKColors.SeaGreen : SKColors.Bisque;
                sheet.DrawCircle(150, 85, radius, paint);
            }
        });
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        var piece = Put(new SpriteRenderer { Sprite = costly.WithWidth(180 * unitsPerPixel) }, 0.3f, -0.2f);
        using var check = new RepaintCheck();
        StepAndCompare(3);
        var before = onFrames;

        // From 180 pixels wide to 286, through rounded sizes from 204 by 128 pixels to 323 by 204.
        for (var frame = 0; frame < 6; frame++)
        {
            piece.Transform.LocalScale *= 1.08f;
            StepAndCompare(1);
            Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
        }

        // First drawn at its own size, as one at rest, it has that size and every rounded size that it grows through painted on
        // another thread.
        StepAndCompare(3);
        Assert.Equal((0, 0, 6), (before, onFrames, elsewhere));

        void StepAndCompare(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"At {piece.Transform.LocalScale.X}: {difference}");
            }
        }
    }

    /// <summary>
    /// A large picture that zoomed and rests is shown by a stand-in until its own raster is there, while a small thing moves over it
    /// in every frame, as motes drift over a backdrop after a camera's glide: the picture is repainted only around the thing, from
    /// the stand-in that shows everywhere else, and whole only where it settles. Over the waiting picture, a moving picture of the same
    /// artwork, drawn before it, has the waiting one's own raster painted: it is taken where the two cross and
    /// everywhere else in the same frame.
    /// </summary>
    [Fact]
    public void AWaitingPictureUnderAMovingThingIsRepaintedOnlyAroundIt()
    {
        using var app = new DrawingFixture();
        var backdrop = Put(new SpriteRenderer { Sprite = Wedge.WithWidth(24) });
        var mote = Put(Box(Color.Red, 2), -6, 1);
        mote.Transform.LocalScale = new Vector3(0.4f);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 10; frame++)
        {
            backdrop.Transform.LocalScale = new Vector3(1 + frame * 0.04f);
            Step(app, check);
        }

        var wholeRepaints = 0;
        for (var frame = 0; frame < 60 || SceneRenderer.IsPaintingAhead; frame++)
        {
            mote.Transform.LocalPosition += new Vector3(0.05f, 0.01f, 0);
            var before = check.RepaintedPixels;
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            wholeRepaints += check.RepaintedPixels - before > 640 * 360 / 2 ? 1 : 0;
        }

        Assert.InRange(wholeRepaints, 1, 4);

        var rings = Rings("Crossed rings");
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        Put(new SpriteRenderer { Sprite = rings.WithWidth(161.5f * unitsPerPixel), SortingOrder = 3 }, -2);
        var mover = Put(new SpriteRenderer { Sprite = rings.WithWidth(190 * unitsPerPixel), SortingOrder = 1 }, -4.5f);
        for (var frame = 0; frame < 3; frame++)
            Step(app, check);

        // Moving across the waiting one at 150 pixels, the other is drawn from a raster rounded up to the waiting one's exact 162.
        mover.Sprite = rings.WithWidth(150 * unitsPerPixel);
        MoveAndCompare(app, check, mover);
    }

    /// <summary>
    /// A small picture at rest waits to be painted at its exact size, drawn meanwhile from a larger raster; another picture of the same
    /// artwork that moves is drawn from a raster of a rounded size, which is that exact size. A full paint draws the waiting one from it
    /// at once, and so must a repaint, in the same frame: also where the waiting one comes in that frame and is drawn before the other,
    /// as the things in a basket that pops up are drawn before those in a basket beside it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitingPictureTakesItsRasterAsSoonAsAnotherHasItPainted(bool isDrawnFirstInThatFrame)
    {
        using var app = new DrawingFixture();
        var rings = Rings("Rings");
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        var mover = Put(new SpriteRenderer
        {
            Sprite = rings.WithWidth(50 * unitsPerPixel), SortingOrder = isDrawnFirstInThatFrame ? 1 : 0,
        }, 4);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 3; frame++)
            Step(app, check);

        // At 40.5 pixels it is painted exactly at 41 once it has rested for a while, and until then drawn from the raster of 51.
        var waiting = new SpriteRenderer { Sprite = rings.WithWidth(40.5f * unitsPerPixel) };
        if (!isDrawnFirstInThatFrame)
        {
            Put(waiting, -4);
            for (var frame = 0; frame < 3; frame++)
                Step(app, check);
        }

        // Moving at 38 pixels, the other is drawn from a raster rounded up to 41.
        mover.Sprite = rings.WithWidth(38 * unitsPerPixel);
        if (isDrawnFirstInThatFrame)
            Put(waiting, -4);

        MoveAndCompare(app, check, mover);
    }

    /// <summary>
    /// A picture drawn resampled, from a raster of another size, lies under a small thing that moves across it: each repaint redraws
    /// the picture where the thing was and is, and must show there the pixels of a full paint, wherever the part begins.
    /// </summary>
    [Fact]
    public void APictureDrawnResampledUnderAMovingThingIsRepaintedAsAFullPaintDrawsIt()
    {
        using var app = new DrawingFixture();
        var shadow = Sprite.FromPainter("Shadow under a moving box", 230, 44, sheet =>
        {
            using var paint = new SKPaint { Color = new SKColor(40, 20, 10, 120), IsAntialias = true };
            sheet.DrawOval(115, 22, 112, 20, paint);
        });
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        for (var row = 0; row < 8; row++)
        {
            var sprite = shadow.WithWidth((52 + row * 1.7f) * unitsPerPixel);
            Put(new SpriteRenderer { Sprite = sprite, IsResampled = true }, (0.37f + row * 0.13f) * unitsPerPixel,
                (row - 4) * 14.21f * unitsPerPixel);
        }

        var mover = Put(new SpriteRenderer { Sprite = Square.WithWidth(4 * unitsPerPixel), Color = Color.Red, SortingOrder = 1 },
            -35 * unitsPerPixel);
        mover.Transform.LocalScale = new Vector3(1, 30, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 70; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(unitsPerPixel, 0, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// Speckled pictures drawn resampled, one upright, one mirrored, one a figure that follows its parts and one such a figure turned a
    /// little, lie under a small box that drifts across them on both axes, by shares of a pixel: each is drawn only in the rows that the
    /// box repaints, and each frame shows the pixels of a full paint.
    /// </summary>
    [Fact]
    public void APictureDrawnResampledIsRepaintedInTheRowsOfWhatMovesOverIt()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var speckled = Speckled(61, 47, seed: 3, static random => 0.6f + 0.4f * random.NextSingle());
        var picture = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / 3.37f);
        var upright = Put(new SpriteRenderer { Sprite = picture, IsResampled = true }, -4.91f, 0.23f);
        var mirrored = Put(new SpriteRenderer { Sprite = picture, IsResampled = true, FlipX = true }, -0.07f, -0.31f);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, 4.63f, 0.17f);
        Put(new SpriteRenderer { Sprite = picture.WithWidth(3.11f) }, under: figure);
        var rolled = new SceneObject("Rolled")
        {
            Transform = { LocalPosition = new Vector3(2.3f, -3.1f, 0),
            LocalRotation = Rotations.AroundZ(3.7f) }
        };
        var turned = Put(new FlattenedLayers { Kind = LayersKind.Figure }, under: rolled.Transform);
        Put(new SpriteRenderer { Sprite = picture.WithWidth(2.87f) }, under: turned);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 1), -7.3f, 1.9f);
        mover.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 80; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0.1837f, frame < 40 ? -0.0493f : -0.21f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        foreach (var (renderer, x, y) in new (Renderer, float, float)[] { (upright, -4.91f, 0), (mirrored, -0.07f, 0), (figure, 4.63f, 0),
            (turned, 2.3f, -3.1f) })
        {
            renderer.SceneObject.Name = "Resampled";
            Assert.Contains($"Resampled ({renderer.GetType().Name}, cut in rows)", check.RenderersAt(app.PixelOf(x, y))
                .Select(seen => seen.Split('/')[^1]));
            renderer.SceneObject.Name = "";
        }
    }

    /// <summary>
    /// A box sinks by shares of a pixel onto the edge of a speckled picture drawn resampled and mirrored, as the eyes of a figure that
    /// faces left are: a repaint cuts the picture to the rows of the box, whose last row in some frames is the one that the picture's
    /// edge crosses, and each frame shows the pixels of a full paint there.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AMirroredPictureDrawnResampledIsRepaintedAsAFullPaintDrawsItsEdge(bool flipX, bool flipY)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var speckled = Speckled(61, 47, seed: 5, static random => 0.6f + 0.4f * random.NextSingle());
        var picture = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / 3.37f);
        Put(new SpriteRenderer { Sprite = picture, IsResampled = true, FlipX = flipX, FlipY = flipY }, 0.13f, -0.31f);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 1), 0.21f, 1.3f);
        mover.Transform.LocalScale = new Vector3(0.5f, 0.1f, 1);
        using var check = new RepaintCheck();
        MoveAndCompare(app, check, mover, new Vector3(0, -0.0137f, 0), frames: 40);
    }

    /// <summary>
    /// A picture drawn resampled bobs in place over a backdrop by shares of a pixel, as a kart does: the part around where it was and is
    /// holds all of its rows as wide as it is, so it is repainted on the picture itself, with nothing copied from a sheet. One that a
    /// small dot crosses is drawn in rows wider than the dot's parts, on the sheet. Each frame shows the pixels of a full paint.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APictureDrawnResampledIsRepaintedOnThePictureItselfWhereItsRowsLieInTheParts(bool bobs)
    {
        using var app = new DrawingFixture();
        Put(Box(Color.Hex("#335577"), order: -5)).Transform.LocalScale = new Vector3(12, 12, 1);
        var kart = Sprite.FromPainter("Kart", 300, 160, static sheet =>
        {
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            sheet.DrawRoundRect(10, 10, 280, 140, 40, 40, paint);
        }).WithWidth(3.1f);
        var picture = Put(new SpriteRenderer { Sprite = kart, IsResampled = true }, -1.37f, -0.81f);
        var dot = Put(Box(Color.Red, order: 5), -4, -0.5f);
        dot.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 30; frame++)
        {
            if (bobs)
                picture.Transform.LocalPosition = new Vector3(-1.37f, -0.81f + 0.04f * MathF.Sin(frame * 0.9f), 0);
            else
                dot.Transform.LocalPosition = new Vector3(-4 + frame * 0.21f, -0.5f, 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (bobs ? frame > 0 : frame is > 6 and < 19)
                Assert.True(bobs == (check.CopiedPixels == 0), $"In frame {frame}, {check.CopiedPixels} pixels were copied from a sheet");
        }
    }

    /// <summary>
    /// A mirrored foot at rest, drawn on whole pixels and so cut exactly to what repaints it, steps by shares of a pixel and grows a
    /// little in a paint that is split into bands, beside a large box that changes in every frame: it is drawn resampled from a raster
    /// of another size in that frame, with its soft lower rim in the first row of a band, and each frame shows the pixels of a full paint.
    /// </summary>
    [Fact]
    public void APictureAtRestThatStepsInAPaintInBandsIsRepaintedAsAFullPaintDrawsIt()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        var foot = Sprite.FromPainter("Foot", 120, 150, static sheet =>
        {
            using var paint = new SKPaint { Color = new SKColor(221, 114, 49), IsAntialias = true };
            sheet.DrawRoundRect(10, 20, 100, 130, 30, 30, paint);
            sheet.DrawRect(20, 100, 80, 50, paint);
        });
        // After its step, its lower rim lies in the row at the middle of the picture, where two bands meet, as do
        // the second and third of four.
        var picture = Put(new SpriteRenderer { Sprite = foot.WithWidth(120 * unitsPerPixel), FlipX = true }, 20.3f * unitsPerPixel,
            76.3f * unitsPerPixel);
        var box = Put(Box(Color.Blue), -190 * unitsPerPixel);
        box.Transform.LocalScale = new Vector3(130 * unitsPerPixel, 180 * unitsPerPixel, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 20; frame++)
        {
            box.Color = frame % 2 == 0 ? Color.Blue : Color.Green;
            if (frame == 9)
            {
                picture.Transform.LocalPosition += new Vector3(0.37f * unitsPerPixel, -0.23f * unitsPerPixel, 0);
                picture.Transform.LocalScale = new Vector3(1.013f, 1.017f, 1);
            }

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// A third of the picture repainted over pictures drawn resampled that fill it three deep, as inside a room that the view has zoomed
    /// to, is split into bands and shows the pixels of a full paint; over one such picture alone it is painted in one piece.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void ARepaintOverPicturesDrawnResampledSeveralDeepIsSplitIntoBands(int deep, bool isSplit)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        var speckled = Speckled(61, 47, seed: 7, static random => 0.5f + 0.5f * random.NextSingle());
        var picture = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / (700 * unitsPerPixel));
        for (var layer = 0; layer < deep; layer++)
            Put(new SpriteRenderer { Sprite = picture, IsResampled = true, SortingOrder = layer }, (0.3f + 1.7f * layer) * unitsPerPixel);

        // 400 by 170 pixels of the 640 by 360.
        var box = Put(Box(Color.Blue, order: 10), 37.4f * unitsPerPixel, -11.2f * unitsPerPixel);
        box.Transform.LocalScale = new Vector3(200 * unitsPerPixel, 85 * unitsPerPixel, 1);
        using var check = new RepaintCheck();
        List<int> bands = [];
        for (var frame = 0; frame < 8; frame++)
        {
            box.Color = frame % 2 == 0 ? Color.Blue : Color.Green;
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            bands.Add(check.Bands);
        }

        Assert.All(bands[3..], count => Assert.Equal(isSplit, count > 1));
    }

    /// <summary>
    /// A figure that keeps its size but for its breath, as a ride's rider, and one that grows as it comes near, as a helper beside a ride's
    /// way, are drawn from rasters of the sizes that they show, on whole pixels: each is cut exactly to the parts that a small box
    /// drifting over them repaints, as a full paint draws it, with the growing one's eye drawn apart over it. Once an arm that the
    /// breathing one raises has come down and rested, it is cut exactly again. It stands in its place, and its eye is drawn
    /// apart over it on whole pixels too.
    /// </summary>
    [Fact]
    public void FiguresDrawnAtTheSizesTheyShowAreCutExactly()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var speckled = Speckled(61, 47, seed: 5, static random => 0.6f + 0.4f * random.NextSingle());
        var picture = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / 3.37f);
        var rider = Put(new FlattenedLayers { Kind = LayersKind.FigureStandingInPlace }, -4.37f, 0.21f);
        Put(new SpriteRenderer { Sprite = picture }, under: rider);
        var arm = Put(new SpriteRenderer { Sprite = picture.WithWidth(0.9f), SortingOrder = 1 }, 1.5f, 0.4f, under: rider);
        Put(new SpriteRenderer { Sprite = picture.WithWidth(0.5f), SortingOrder = 2, IsDrawnApart = true }, -0.3f, 0.5f, under: rider);
        var helper = Put(new FlattenedLayers { Kind = LayersKind.FigureInSizeSteps }, 3.13f, -0.43f);
        Put(new SpriteRenderer { Sprite = picture.WithWidth(2.5f) }, under: helper);
        Put(new SpriteRenderer { Sprite = picture.WithWidth(0.5f), SortingOrder = 1, IsDrawnApart = true }, 0.3f, 0.4f, under: helper);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 3), -7.3f, 1.9f);
        mover.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 120; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0.1837f, frame < 60 ? -0.0493f : -0.11f, 0);
            rider.Transform.LocalScale = new Vector3(1, frame % 40 < 20 ? 1 : 1.012f, 1);
            helper.Transform.LocalScale = new Vector3(1 + 0.004f * frame);
            arm.Transform.LocalRotation = Rotations.AroundZ(frame is > 70 and < 80 ? 4 * (frame - 70) : 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");

            if (frame is 93 or 119)
                AssertCut(rider, -4.37f, 0.2f);
        }

        AssertCut(helper, 3.13f, -0.2f);

        void AssertCut(Renderer renderer, float x, float y)
        {
            renderer.SceneObject.Name = "Kept";
            Assert.Contains($"Kept ({renderer.GetType().Name}, cut)", check.RenderersAt(app.PixelOf(x, y))
                .Select(seen => seen.Split('/')[^1]));
            renderer.SceneObject.Name = "";
        }
    }

    /// <summary>
    /// A helper beside a way that bends comes near while it is seen more or less from aside, its picture narrower or wider on the
    /// screen in each frame: its picture is painted once or twice for each rounded size of its longest side (19 times through ten),
    /// where it was painted at a rounded size of each new shape, in nearly every frame (79 times in 80); each frame is as a full
    /// paint draws it.
    /// </summary>
    [Fact]
    public void AFigureComingNearWhoseShapeChangesPaintsEachRoundedSizeOnceOrTwice()
    {
        using var app = new DrawingFixture();
        var speckled = Speckled(61, 47, seed: 5, static random => 0.6f + 0.4f * random.NextSingle());
        var helper = Put(new FlattenedLayers { Kind = LayersKind.FigureInSizeSteps }, 0, -1);
        Put(new SpriteRenderer { Sprite = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / 2.5f) }, under: helper);
        Put(new SpriteRenderer { Sprite = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / 0.5f), SortingOrder = 1 }, 0.3f, 0.4f,
            under: helper);
        using var check = new RepaintCheck();
        app.Step(2);
        var before = SceneRenderer.LayersPaintedInFrames;

        // From some 50 pixels high to some 500, through ten rounded sizes, always higher than wide while its width swings by a half.
        for (var frame = 0; frame < 80; frame++)
        {
            var size = 0.4f * MathF.Pow(1.03f, frame);
            helper.Transform.LocalScale = new Vector3(size * (0.55f + 0.15f * MathF.Sin(0.7f * frame)), size, 1);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        var painted = SceneRenderer.LayersPaintedInFrames - before;
        Assert.True(painted <= 20, $"The helper's picture was painted {painted} times as it came near");
    }

    /// <summary>
    /// A ring of light that pulses through the same sizes in every beat, drawn on whole pixels, under a small box that drifts across it:
    /// it is cut exactly to what the box repaints, each frame shows the pixels of a full paint, and once it has swelled and shrunk a
    /// first time, nothing of it is painted again. What the first beat paints ahead on another thread counts as that beat's, however
    /// late a busy machine lets the painting begin; each size is painted once.
    /// </summary>
    [Fact]
    public void APictureThatPulsesOnWholePixelsIsCutExactlyAndPaintsEachSizeOnce()
    {
        const int beat = 27;
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var painted = new List<SKSizeI>();
        var ring = Sprite.FromPainter("Pulsing ring", 230, 230, sheet =>
        {
            lock (painted)
                painted.Add(sheet.DeviceClipBounds.Size);

            using var paint = new SKPaint { Color = new SKColor(255, 212, 71), IsAntialias = true, IsStroke = true, StrokeWidth = 26 };
            sheet.DrawCircle(115, 115, 100, paint);
        });
        var pulsing = Put(new SpriteRenderer { Sprite = ring.WithWidth(3.2f), IsOnWholePixels = true }, 0.37f, -0.21f);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 1), -2.9f, 1.9f);
        mover.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        using var check = new RepaintCheck();
        var paintedInFirstBeat = 0;
        for (var frame = 0; frame < 3 * beat; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0.0737f, -0.0493f, 0);
            pulsing.Transform.LocalScale = new Vector3(1 + 0.12f * MathF.Abs(float.SinPi((float)frame / beat)));
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame == beat - 1)
                paintedInFirstBeat = PaintedOnceDone();
        }

        Assert.Equal(paintedInFirstBeat, PaintedOnceDone());
        Assert.Equal(painted.Count, painted.Distinct().Count());
        pulsing.SceneObject.Name = "Ring";
        Assert.Contains("Ring (SpriteRenderer, cut)", check.RenderersAt(app.PixelOf(0.37f + 1.45f, -0.21f))
            .Select(seen => seen.Split('/')[^1]));

        int PaintedOnceDone()
        {
            Assert.True(SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)), "a raster painted ahead");
            lock (painted)
                return painted.Count;
        }
    }

    /// <summary>
    /// Rings of light that pulse on whole pixels over a speckled ground, one of them mirrored and one tinted, with a box that steps
    /// about inside one of them and another that crosses a ring's middle: each frame shows the pixels of a full paint, and a ring that
    /// swells or shrinks repaints only around its empty middle, which neither of its sizes touches, where it repainted all its box.
    /// </summary>
    [Fact]
    public void APulsingRingRepaintsOnlyAroundItsEmptyMiddle()
    {
        const int beat = 27;
        using var app = new DrawingFixture();
        Put(new SpriteRenderer { Sprite = Sprite.FromTexture(Speckled(320, 180, seed: 5, static _ => 1), pixelsPerUnit: 16) });
        var ring = Sprite.FromPainter("Hollow ring", 230, 230, static sheet =>
        {
            using var paint = new SKPaint { Color = new SKColor(255, 212, 71, 200), IsAntialias = true, IsStroke = true, StrokeWidth = 22 };
            sheet.DrawCircle(115, 115, 100, paint);
        });
        SpriteRenderer[] rings =
        [
            Put(new SpriteRenderer { Sprite = ring.WithWidth(5.2f), IsOnWholePixels = true, SortingOrder = 2 }, -4.6f, 0.8f),
            Put(new SpriteRenderer { Sprite = ring.WithWidth(4.4f), IsOnWholePixels = true, SortingOrder = 2, FlipX = true,
                Color = Color.Hex("#9B6BF2") }, 4.3f, -1.1f),
        ];
        var inside = Put(Box(Color.Red, order: 1), -4.6f, 0.8f);
        inside.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var crossing = Put(Box(Color.Blue.WithAlpha(0.8f), order: 3), 1.2f, -1.1f);
        crossing.Transform.LocalScale = new Vector3(0.25f, 0.25f, 1);
        using var check = new RepaintCheck();
        var (repainted, boxes) = (0L, 0L);
        for (var frame = 0; frame < 3 * beat; frame++)
        {
            foreach (var (index, pulsing) in rings.Index())
                pulsing.Transform.LocalScale = new Vector3(1 + 0.12f * MathF.Abs(float.SinPi((float)(frame + 5 * index) / beat)));

            if (frame % 4 == 0)
                inside.Transform.LocalPosition = new Vector3(-4.6f + 0.4f * float.SinPi(frame / 9f), 0.8f + 0.4f * float.CosPi(frame / 13f),
                    0);

            crossing.Transform.LocalPosition = new Vector3(1.2f + 0.11f * frame, -1.1f, 0);
            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame >= beat)
            {
                repainted += check.RepaintedPixels - before;
                boxes += rings.Sum(pulsing => RingBox(app, pulsing));
            }
        }

        Assert.InRange(repainted, 1, boxes * 9 / 10);

        static long RingBox(DrawingFixture app, SpriteRenderer pulsing)
        {
            var half = pulsing.Sprite!.Size.X / 2 * pulsing.Transform.LocalScale.X;
            var at = pulsing.Transform.LocalPosition;
            var (corner, other) = (app.PixelOf(at.X - half, at.Y + half), app.PixelOf(at.X + half, at.Y - half));
            return (long)(other.X - corner.X) * (other.Y - corner.Y);
        }
    }

    /// <summary>
    /// A sign on whole pixels that swells a step in every sixth frame and rests between, as the next game's sign beckons on a map: each
    /// frame shows the pixels of a full paint, and it is repainted in the frames of its steps alone, not once more in the frame after
    /// each to be put on whole pixels, where it lies already.
    /// </summary>
    [Fact]
    public void APictureOnWholePixelsIsRepaintedOnlyInTheFramesOfItsSteps()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var disc = Sprite.FromPainter("Beckoning disc", 180, 180, static sheet =>
        {
            using var paint = new SKPaint { Color = new SKColor(64, 160, 220), IsAntialias = true };
            sheet.DrawCircle(90, 90, 84, paint);
        });
        var sign = Put(new SpriteRenderer { Sprite = disc.WithWidth(2.3f), IsOnWholePixels = true }, 0.41f, -0.17f);
        using var check = new RepaintCheck();
        var (steps, repaints) = (0, 0);
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 6 == 5)
                sign.Transform.LocalScale = new Vector3(1 + 0.02f * (++steps % 4));

            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            repaints += frame > 0 && check.RepaintedPixels > before ? 1 : 0;
        }

        Assert.Equal(steps, repaints);
    }

    /// <summary>
    /// Beams wider than the screen swell in steps of a few frames each, overshooting and settling, with the raster of each step painted
    /// ahead: each step is laid on whole pixels in its own frame, as a full paint lays it, and repainted in that frame alone, not once
    /// more in the frame after to be put on the whole pixels where it lies already.
    /// </summary>
    [Fact]
    public void ALargePictureThatStepsThroughSizesPaintedAheadIsRepaintedOnceAtEachStep()
    {
        const float width = 17;
        const float pixels = width * 32;
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var glow = Sprite.FromSvg("Beams", 400, 400, """<circle cx="200" cy="200" r="190" fill="#fd8" fill-opacity="0.6"/>""")
            .WithWidth(width);
        var beams = Put(new SpriteRenderer { Sprite = glow }, 0.37f, 0.3f);
        beams.Transform.LocalScale = new Vector3(0.1f);
        float[] steps = [.. new[] { 0.72f, 1.02f, 1.09f, 1.04f, 1 }.Select(step => MathF.Round(step * pixels) / pixels)];
        foreach (var step in steps)
            SceneRenderer.PaintStepAhead(glow, new Vector2(step * pixels));

        using var check = new RepaintCheck();
        var repaints = 0;
        for (var frame = 0; frame < 24; frame++)
        {
            if (frame % 3 == 2 && frame / 3 < steps.Length)
                beams.Transform.LocalScale = new Vector3(steps[frame / 3]);

            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            repaints += frame > 1 && check.RepaintedPixels > before ? 1 : 0;
        }

        Assert.Equal(steps.Length, repaints);
    }

    /// <summary>
    /// A walking figure that keeps its size leans in whole degrees while an arm swings by itself, rests with the arm back in its
    /// picture, and walks again: each leaned picture is drawn on whole pixels, as a full paint draws it, and the second walk finds the
    /// pictures of its steps kept, painting none of them again.
    /// </summary>
    [Fact]
    public void AWalkingFigureKeepsThePicturesOfItsSteps()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var picture = Sprite.FromTexture(Speckled(37, 61, seed: 8, static random => 0.5f + 0.5f * random.NextSingle()),
            pixelsPerUnit: 37 / 0.8f);
        var walker = Put(new FlattenedLayers { Kind = LayersKind.FigureKeepingItsSize }, -5.3f, 0.17f);
        var arm = Put(new SpriteRenderer { Sprite = picture }, 0.9f, 0.3f, under: walker);
        var torso = Put(new Disc { Radius = 1.1f }, under: walker);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 3), -7.3f, 1.9f);
        mover.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        using var check = new RepaintCheck();
        var paintsInWalk = new List<int>();
        foreach (var isWalking in (bool[])[true, false, true])
        {
            var before = torso.Draws;
            for (var frame = 0; frame < 36; frame++)
            {
                var swing = isWalking ? MathF.Sin(frame * MathF.PI / 9) : 0;
                walker.Transform.LocalPosition += new Vector3(isWalking ? 0.0731f : 0, 0, 0);
                walker.Transform.LocalRotation = Rotations.AroundZ(MathF.Round(3 * swing));
                arm.Transform.LocalRotation = Rotations.AroundZ(20 * swing);
                mover.Transform.LocalPosition += new Vector3(0.1837f, -0.0293f, 0);
                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
            }

            if (isWalking)
                paintsInWalk.Add(torso.Draws - before);
        }

        Assert.True(paintsInWalk[0] > 0, "The first walk paints the pictures of its steps");
        Assert.Equal(0, paintsInWalk[1]);
    }

    /// <summary>
    /// The eye and the hat drawn apart over a figure that keeps its size while it walks, leaning in whole degrees and turning round,
    /// are laid on whole pixels as far from the figure's picture as they lie from it, and cut exactly: upright, the eye keeps the same
    /// whole pixels against the body in every frame, where one resampled at its own place stood a pixel nearer now and then, and each
    /// frame repainted under a small box that drifts across them shows the pixels of a full paint. The body is laid on whole pixels
    /// and shows the same pixels in each of its leans, also in the first after a frame upright, which was resampled.
    /// </summary>
    [Fact]
    public void PartsDrawnApartOverAWalkingFigureKeepTheirPixelsAgainstIt()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var walker = Put(new FlattenedLayers { Kind = LayersKind.FigureKeepingItsSize }, -6.3f, 0.17f);
        var body = Put(Box(Color.Hex("#3DBE5B")), under: walker);
        body.Transform.LocalScale = new Vector3(2.1f, 3.1f, 1);
        var eye = Put(Box(Color.Hex("#2040FF"), order: 1), 0.33f, 0.61f, under: walker);
        eye.Transform.LocalScale = new Vector3(0.53f, 0.53f, 1);
        eye.IsDrawnApart = true;
        var hat = Put(Box(Color.Hex("#FF3030"), order: 2), 0.1f, 1.9f, under: walker);
        hat.Transform.LocalScale = new Vector3(0.7f, 0.9f, 1);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 3), -7.3f, -0.5f);
        mover.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        using var check = new RepaintCheck();
        var offsets = new HashSet<(int, int)>();
        var bodies = new HashSet<string>();
        for (var frame = 0; frame < 90; frame++)
        {
            var lean = MathF.Round(3 * MathF.Sin(frame * MathF.PI / 9));
            walker.Transform.LocalPosition += new Vector3(frame < 60 ? 0.0731f : -0.0693f, 0, 0);
            walker.Transform.LocalRotation = Rotations.AroundZ(lean);
            walker.Transform.LocalScale = new Vector3(frame < 60 ? 1 : -1, 1, 1);
            mover.Transform.LocalPosition += new Vector3(0.1837f, -0.0293f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame >= 60)
                continue;

            // In each lean, and in the first after a frame upright, the body shows the same pixels, laid on whole pixels.
            var drawn = SceneRenderer.Capture(640, 360);
            var row = drawn.Height - 1 - app.PixelOf(0, walker.Transform.Position.Y + 0.2f).Y;
            var across = Enumerable.Range(0, drawn.Width).Select(x => drawn.GetPixel(x, row).ToHex()).ToList();
            var background = app.Camera.BackgroundColor.ToHex();
            var (left, right) = (across.FindIndex(pixel => pixel != background), across.FindLastIndex(pixel => pixel != background));
            bodies.Add($"{lean}°: {string.Join(" ", across[left..(right + 1)])}");
            if (lean != 0)
                continue;
            var (eyeAt, bodyAt) = (TopLeftOf(drawn, static pixel => pixel.B > 0.99f),
                TopLeftOf(drawn, static pixel => pixel.G > 0.74f && pixel.R < 0.25f));
            offsets.Add((eyeAt.X - bodyAt.X, eyeAt.Y - bodyAt.Y));
            foreach (var (part, name) in (ReadOnlySpan<(SpriteRenderer, string)>)[(eye, "Eye"), (hat, "Hat")])
            {
                part.SceneObject.Name = name;
                var at = part.Transform.Position;
                Assert.Contains($"{name} (SpriteRenderer, cut)", check.RenderersAt(app.PixelOf(at.X, at.Y))
                    .Select(seen => seen.Split('/')[^1]));
            }
        }

        Assert.True(offsets.Count == 1, $"The eye lay at {string.Join(", ", offsets)} against the body");
        var leans = bodies.GroupBy(seen => seen[..seen.IndexOf('°')]).ToList();
        IEnumerable<string> example =
            leans.FirstOrDefault(lean => lean.Count() > 1)?.Take(2).Select(seen => seen[..seen.IndexOf(':')]) ?? [];
        Assert.True(leans.All(lean => lean.Count() == 1),
            $"The body showed {bodies.Count} rows of pixels in {leans.Count} leans: {string.Join(" | ", example)}");
    }

    /// <summary>
    /// An arm that swings in whole degrees behind a figure that keeps its size, while the figure hops and leans in whole degrees, or
    /// behind one that stands in its place, as a host waves, is drawn by itself before the figure's picture and laid on whole pixels
    /// against it, as the parts drawn apart after it are: upright, it keeps the same whole pixels against the body in every stride,
    /// where one resampled at its own place stood a pixel nearer now and then and was drawn in the whole rows of the parts that crossed
    /// it, and each frame repainted under a small box that drifts across it shows the pixels of a full paint.
    /// </summary>
    [Theory]
    [InlineData(LayersKind.FigureKeepingItsSize)]
    [InlineData(LayersKind.FigureStandingInPlace)]
    public void APartSwingingBehindAFigureThatKeepsItsSizeIsLaidOnItsPixels(LayersKind kind)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var walks = kind == LayersKind.FigureKeepingItsSize;
        var walker = Put(new FlattenedLayers { Kind = kind }, -6.3f, 0.17f);
        var arm = Put(Box(Color.Hex("#2040FF")), 2.6f, 0.37f, under: walker);
        arm.Transform.LocalScale = new Vector3(0.43f, 1.27f, 1);
        var body = Put(Box(Color.Hex("#3DBE5B"), order: 1), under: walker);
        body.Transform.LocalScale = new Vector3(2.1f, 3.1f, 1);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 3), -7.3f, -0.3f);
        mover.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        using var check = new RepaintCheck();
        var offsets = new HashSet<(int, int)>();
        for (var frame = 0; frame < 90; frame++)
        {
            var swing = MathF.Sin(frame * MathF.PI / 9);
            if (walks)
            {
                walker.Transform.LocalPosition =
                    new Vector3(-6.3f + 0.0731f * frame, 0.17f + 0.093f * MathF.Abs(MathF.Sin(frame * 0.45f)), 0);
                walker.Transform.LocalRotation = Rotations.AroundZ(MathF.Round(3 * swing));
            }

            arm.Transform.LocalRotation = Rotations.AroundZ(MathF.Round(20 * swing));
            mover.Transform.LocalPosition += new Vector3(0.1837f, -0.0093f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");

            // The arm swings by itself from its second frame of swinging on.
            arm.SceneObject.Name = "Arm";
            var at = arm.Transform.Position;
            if (frame >= 2)
            {
                Assert.Contains("Arm (SpriteRenderer, cut)", check.RenderersAt(app.PixelOf(at.X, at.Y))
                    .Select(static seen => seen.Split('/')[^1]));
            }

            if (frame < 18 || frame % 9 != 0)
                continue;

            var drawn = SceneRenderer.Capture(640, 360);
            var (armAt, bodyAt) = (TopLeftOf(drawn, static pixel => pixel.B > 0.99f),
                TopLeftOf(drawn, static pixel => pixel.G > 0.74f && pixel.R < 0.25f));
            offsets.Add((armAt.X - bodyAt.X, armAt.Y - bodyAt.Y));
        }

        Assert.True(offsets.Count == 1, $"The arm lay at {string.Join(", ", offsets)} against the body");
    }

    /// <summary>The top left of the pixels that match, wholly covered by what they show.</summary>
    private static SKPointI TopLeftOf(Texture drawn, Func<Color, bool> matches)
    {
        var (left, top) = (int.MaxValue, int.MaxValue);
        for (var y = 0; y < drawn.Height; y++)
        {
            for (var x = 0; x < drawn.Width; x++)
            {
                if (matches(drawn.GetPixel(x, y)))
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
            }
        }

        return new SKPointI(left, top);
    }

    /// <summary>
    /// A live picture and two figures, one of them mirrored, keep turns of whole half degrees, as a walking figure's body keeps each
    /// step of its lean: each is drawn upright from a raster with its turn painted in, and looks as it does drawn turned (by a hair
    /// more, which is drawn so); under a small box that drifts across them each is repainted in the rows that the box crosses, as a
    /// full paint draws it.
    /// </summary>
    [Fact]
    public void PicturesThatKeepATurnAreDrawnUprightWithTheTurnPaintedIn()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#E8D292");
        var speckled = Sprite.FromPainter("Speckled", 120, 90, sheet =>
        {
            var random = new Random(5);
            using var paint = new SKPaint { IsAntialias = true };
            for (var speck = 0; speck < 160; speck++)
            {
                paint.Color = new SKColor((byte)random.Next(256), (byte)random.Next(256), 90, (byte)random.Next(150, 256));
                sheet.DrawCircle(6 + random.NextSingle() * 108, 6 + random.NextSingle() * 78, 3 + random.NextSingle() * 5, paint);
            }
        });
        var picture = Put(new SpriteRenderer { Sprite = speckled.WithWidth(3.3f), IsResampled = true }, -4.7f, 0.21f);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, 0.13f, -0.37f);
        Put(new SpriteRenderer { Sprite = speckled.WithWidth(2.9f) }, 0.21f, 0.1f, under: figure);
        var mirrored = Put(new FlattenedLayers { Kind = LayersKind.Figure }, 4.9f, 0.31f);
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        Put(new SpriteRenderer { Sprite = speckled.WithWidth(3.1f) }, -0.3f, 0.2f, under: mirrored);
        (Renderer Renderer, float Degrees)[] turned = [(picture, 7.5f), (figure, 4), (mirrored, -3.5f)];

        Texture? seenTurned = null;
        foreach (var hair in (float[])[0.01f, 0])
        {
            // Turned by a hair more, the figures' parts are drawn by themselves, each turned, and the picture as well.
            foreach (var (renderer, degrees) in turned)
            {
                renderer.Transform.LocalRotation = Rotations.AroundZ(degrees + hair);
                renderer.Enabled = renderer == picture || hair == 0;
            }

            app.Step();
            var drawn = SceneRenderer.Capture(640, 360);
            if (hair != 0)
            {
                seenTurned = drawn;
                continue;
            }

            var (worst, sum) = (0f, 0f);
            for (var y = 0; y < 360; y++)
            {
                for (var x = 0; x < 640; x++)
                {
                    var (a, b) = (drawn.GetPixel(x, y), seenTurned!.GetPixel(x, y));
                    var difference = MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
                    (worst, sum) = (MathF.Max(worst, difference), sum + difference);
                }
            }

            Assert.True(worst < 0.3f && sum / (640 * 360) < 0.004f,
                $"Drawn upright, the turned pictures differ by {worst} at most and {sum / (640 * 360)} on average");
        }

        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 1), -7.3f, 1.9f);
        mover.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 80; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0.1837f, frame < 40 ? -0.0493f : -0.021f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        foreach (var (renderer, _) in turned)
        {
            renderer.SceneObject.Name = "Kept";
            var (x, y) = (renderer.Transform.Position.X, renderer.Transform.Position.Y);
            Assert.Contains($"Kept ({renderer.GetType().Name}, cut in rows)", check.RenderersAt(app.PixelOf(x, y))
                .Select(seen => seen.Split('/')[^1]));
            renderer.SceneObject.Name = "";
        }
    }

    /// <summary>
    /// A figure that wriggles as a tickled one does, turning to and fro by up to three half degrees a frame while it is squashed along the
    /// screen's axes, has the pictures of the leans that it comes to painted on another thread, from its parts recorded in the frame
    /// before, but for the first few; each frame is as a full paint draws it.
    /// </summary>
    [Fact]
    public void AFigureThatWrigglesHasTheLeansThatItComesToPaintedOnAnotherThread()
    {
        using var app = new DrawingFixture();
        var speckled = SpeckledSpots();
        var hop = new SceneObject("Hop");
        hop.Transform.LocalPosition = new Vector3(0.4f, -0.3f, 0);
        var figure = new SceneObject("Figure", hop.Transform).Add(new FlattenedLayers { Kind = LayersKind.Figure });
        Put(new SpriteRenderer { Sprite = speckled.WithWidth(4.2f) }, 0, 0.3f, under: figure);
        Put(new SpriteRenderer { Sprite = speckled.WithWidth(2.1f), SortingOrder = 1 }, 0.6f, 1.9f, under: figure);
        using var check = new RepaintCheck();
        app.Step(2);
        var before = SceneRenderer.LayersPaintedInFrames;

        // Two wriggles and a half of 30 frames each, through 28 leans, squashed by up to 6 % twice in each.
        for (var frame = 0; frame < 75; frame++)
        {
            var halfDegrees = MathF.Round(14 * MathF.Sin(MathF.Tau * frame / 30));
            var squash = 0.06f * MathF.Abs(MathF.Sin(MathF.Tau * frame / 15));
            figure.Transform.LocalRotation = Rotations.AroundZ(halfDegrees / 2);
            hop.Transform.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        var paintedInFrames = SceneRenderer.LayersPaintedInFrames - before;
        Assert.True(paintedInFrames <= 4, $"{paintedInFrames} pictures of the figure were painted in the frames that drew them");
    }

    /// <summary>
    /// A rider who keeps his size leans with the view as it rolls into a fork, a half degree every few frames up to three degrees, and
    /// back: each lean is drawn on whole pixels, as a full paint draws it, and but for the first its picture is painted on another thread
    /// from his parts recorded in the frame before it is drawn, where each was painted in the frame that drew it, 3 to 4 ms of it.
    /// </summary>
    [Fact]
    public void ARiderWhoKeepsHisSizeHasTheLeansOfARollPaintedOnAnotherThread()
    {
        using var app = new DrawingFixture();
        var rider = SpeckledFigure(LayersKind.FigureKeepingItsSize);
        using var check = new RepaintCheck();
        app.Step(3);
        var before = 0;

        // Upright, where its exact size is painted once it has kept it, then into the fork a half degree every five frames, held at
        // three degrees, and back out to upright.
        for (var frame = 0; frame < 100; frame++)
        {
            StepAtLean(app, check, rider, Math.Clamp(Math.Min(frame / 5 - 1, (90 - frame) / 5), 0, 6), frame);
            if (frame == 9)
                before = SceneRenderer.LayersPaintedInFrames;
        }

        var paintedInFrames = SceneRenderer.LayersPaintedInFrames - before;
        Assert.True(paintedInFrames <= 1, $"{paintedInFrames} pictures of the rider were painted in the frames that drew them");
    }

    /// <summary>
    /// A runner who keeps his size sets off and swings between a few leans at every stride for many seconds, by two and four half
    /// degrees at a time: each lean that he comes to is painted once, where it is first drawn, and nothing is painted ahead, neither in
    /// his first strides nor after. Each swing foresaw the leans beyond it with a half degree either side, which he mostly never came
    /// to, and each lean that he did come to had its next larger rounded size painted ahead, which a figure that keeps its size never
    /// grows into: 21 pictures recorded to be painted ahead, all in his first strides. Each frame is as a full paint draws it.
    /// </summary>
    [Fact]
    public void ARunnerWhoSwingsBetweenAFewLeansPaintsEachOnceWhereItIsFirstDrawnAndNothingAhead()
    {
        using var app = new DrawingFixture();
        var runner = SpeckledFigure(LayersKind.FigureKeepingItsSize);
        using var check = new RepaintCheck();
        app.Step(3);
        var (recorded, painted) = (SceneRenderer.LayersRecordedAhead, SceneRenderer.LayersPaintedInFrames);
        ReadOnlySpan<int> stride = [0, 2, 6, 8, 6, 2, 0, -2, -6, -8, -6, -2];
        for (var frame = 0; frame < 600; frame++)
            StepAtLean(app, check, runner, stride[frame / 2 % stride.Length], frame);

        // Painted where drawn: the six leans and the upright picture.
        Assert.Equal((0, 7), (SceneRenderer.LayersRecordedAhead - recorded, SceneRenderer.LayersPaintedInFrames - painted));
    }

    /// <summary>
    /// A figure switched off after it leaned, as the guardian who greets the child at a ride and goes, lets go of the pictures of its
    /// leans as one still shown does once it has not drawn them for a while; switched on again, it leans as before, each frame as a
    /// full paint draws it.
    /// </summary>
    [Fact]
    public void AFigureSwitchedOffLetsGoOfItsLeansAsOneShownDoes()
    {
        using var app = new DrawingFixture();
        var figure = SpeckledFigure(LayersKind.Figure);
        var other = Put(new SpriteRenderer { Sprite = Wedge, SortingOrder = 2 }, 6, 3);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 5; frame++)
            Step(app, check);

        WaitForPaintingAhead(app, check);
        Lean();
        var leaned = SceneRenderer.RasterBytes;
        figure.SceneObject.SetActive(false);
        for (var frame = 0; frame < 200; frame++)
        {
            other.Color = frame % 2 == 0 ? Color.Hex("#EEEEEE") : Color.White;
            Step(app, check);
        }

        Assert.InRange(leaned - SceneRenderer.RasterBytes, 512 * 1024, long.MaxValue);
        figure.SceneObject.SetActive(true);
        Lean();

        void Lean()
        {
            // Into a lean of three degrees a half degree a frame, and back upright.
            for (var frame = 0; frame < 14; frame++)
            {
                figure.Transform.LocalRotation = Rotations.AroundZ(Math.Min(frame, 13 - frame) / 2f);
                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame} of a lean: {difference}");
            }

            WaitForPaintingAhead(app, check);
        }
    }

    /// <summary>
    /// A picture that no frame draws for a while is kept without the empty rim around what it shows, and shown again as it was, with
    /// nothing painted anew: a spot in the middle of its sheet, at rest at its own size and, resampled, at a rounded one as it grows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureNotDrawnForAWhileIsKeptWithoutItsEmptyRimAndShownAgainAsItWas(bool grows)
    {
        using var app = new DrawingFixture();
        var paintings = 0;
        var spot = SpotInAWideRim(() => paintings++);
        var other = Put(new SpriteRenderer { Sprite = Wedge, SortingOrder = 1 }, 5, 2);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
        {
            // Growing, it is drawn resampled from the raster of its size rounded up, never painted at the size it is shown at.
            spot.Transform.LocalScale = new Vector3(grows ? 3 + frame * 0.004f : 3);
            Step(app, check);
        }

        WaitForPaintingAhead(app, check);
        var shown = SceneRenderer.Capture(640, 360).GetPixels();
        var painted = paintings;

        // The spot and its bar take about a tenth of the sheet: most of a raster some 200 pixels square is rim.
        Assert.InRange(PausedAWhile(app, check, spot, other, "after it came back"), 4L * 160 * 160, long.MaxValue);
        Assert.Equal(painted, paintings);
        Assert.Equal(shown, SceneRenderer.Capture(640, 360).GetPixels());
    }

    /// <summary>
    /// A picture that comes back again and again after a pause, as the pose of a figure that rests between breaths, is kept without
    /// its empty rim and laid back only the first few times: then it stays whole while it pauses, shown as it was and never painted anew.
    /// </summary>
    [Fact]
    public void APictureThatComesBackAgainAndAgainIsNoLongerCutAndLaidBackEachTime()
    {
        using var app = new DrawingFixture();
        var paintings = 0;
        var spot = SpotInAWideRim(() => paintings++);
        spot.Transform.LocalScale = new Vector3(3);
        var other = Put(new SpriteRenderer { Sprite = Wedge, SortingOrder = 1 }, 5, 2);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
            Step(app, check);

        WaitForPaintingAhead(app, check);
        var shown = SceneRenderer.Capture(640, 360).GetPixels();
        var painted = paintings;
        var cuts = new List<bool>();
        for (var pause = 0; pause < 6; pause++)
        {
            cuts.Add(PausedAWhile(app, check, spot, other, $"after pause {pause}") >= 4L * 160 * 160);
            Assert.Equal(shown, SceneRenderer.Capture(640, 360).GetPixels());
        }

        Assert.True(cuts[0], "Its rim is cut in the first pause.");
        Assert.Equal([false, false], cuts[^2..]);
        Assert.Equal(painted, paintings);
    }

    /// <summary>
    /// A raster of a size that a picture has left, as a breathing figure leaves one, is kept whole until it goes, where its rim was cut
    /// after a second, a scan and a copy, for a raster dropped soon after, or laid back as the picture came back to that size: the
    /// picture is shown as a full paint shows it throughout, and nothing is painted anew.
    /// </summary>
    [Fact]
    public void ARasterOfASizeThePictureHasLeftIsNotCutBeforeItGoes()
    {
        using var app = new DrawingFixture();
        var (paintings, flickers) = (0, 0);
        var other = Put(new SpriteRenderer { Sprite = Wedge, SortingOrder = 1 }, 5, 2);
        var spot = SpotInAWideRim(() => paintings++);
        spot.Transform.LocalScale = new Vector3(3);
        using var check = new RepaintCheck();

        // Another picture that changes in every frame has the frames draw, and the rasters kept looked at.
        void Flicker(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                other.Color = flickers++ % 2 == 0 ? Color.Hex("#EEEEEE") : Color.White;
                Step(app, check);
            }
        }

        Flicker(40);
        spot.Transform.LocalScale = new Vector3(3.3f);
        Flicker(30);
        WaitForPaintingAhead(app, check);
        var (kept, painted) = (SceneRenderer.RasterBytes, paintings);
        for (var frame = 0; frame < 100; frame++)
        {
            Flicker(1);
            Assert.True(SceneRenderer.RasterBytes >= kept, $"In frame {frame} at the new size, a raster was cut.");
        }

        Flicker(120);
        Assert.InRange(kept - SceneRenderer.RasterBytes, 4L * 180 * 180, long.MaxValue);
        Assert.Equal(painted, paintings);
    }

    /// <summary>
    /// Switches the picture off for a hundred frames while another one flickers, and on again for three, each held to a full paint;
    /// answers how many bytes of rasters fewer were kept while it was off.
    /// </summary>
    private static long PausedAWhile(DrawingFixture app, RepaintCheck check, SpriteRenderer paused, SpriteRenderer other, string when)
    {
        var shown = SceneRenderer.RasterBytes;
        paused.SceneObject.SetActive(false);
        for (var frame = 0; frame < 100; frame++)
        {
            other.Color = frame % 2 == 0 ? Color.Hex("#EEEEEE") : Color.White;
            Step(app, check);
        }

        var dropped = shown - SceneRenderer.RasterBytes;
        other.Color = Color.White;
        paused.SceneObject.SetActive(true);
        for (var frame = 0; frame < 3; frame++)
        {
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame} {when}: {difference}");
        }

        return dropped;
    }

    /// <summary>A spot and its bar in the middle of a sheet some 200 pixels square, most of which is empty rim; tells of each
    /// painting.</summary>
    private static SpriteRenderer SpotInAWideRim(Action painted) => Put(new SpriteRenderer
    {
        Sprite = Sprite.FromPainter("Spot", 200, 200, sheet =>
        {
            painted();
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 40, 90, 220) };
            sheet.DrawCircle(100, 100, 30, paint);
            sheet.DrawRect(90, 125, 20, 8, new SKPaint { Color = SKColors.Teal });
        }),
    }, -2);

    /// <summary>Leans the figure by so many half degrees, steps a frame and holds it to a full paint.</summary>
    private static void StepAtLean(DrawingFixture app, RepaintCheck check, Component figure, int halfDegrees, int frame)
    {
        figure.Transform.LocalRotation = Rotations.AroundZ(halfDegrees / 2f);
        app.Step();
        var difference = check.Compare();
        Assert.True(difference is null, $"In frame {frame}: {difference}");
    }

    /// <summary>A figure of two speckled parts, the smaller over the larger.</summary>
    private static FlattenedLayers SpeckledFigure(LayersKind kind)
    {
        var speckled = SpeckledSpots();
        var figure = Put(new FlattenedLayers { Kind = kind }, -0.6f, -0.4f);
        Put(new SpriteRenderer { Sprite = speckled.WithWidth(3.6f) }, 0, 0.3f, under: figure);
        Put(new SpriteRenderer { Sprite = speckled.WithWidth(1.8f), SortingOrder = 1 }, 0.5f, 1.7f, under: figure);
        return figure;
    }

    /// <summary>A painted picture of many coloured spots, costly to paint again, for a figure's parts.</summary>
    private static Sprite SpeckledSpots() => Sprite.FromPainter("Speckled", 120, 150, static sheet =>
    {
        var random = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        for (var speck = 0; speck < 200; speck++)
        {
            paint.Color = new SKColor((byte)random.Next(256), 90, (byte)random.Next(256), (byte)random.Next(150, 256));
            sheet.DrawCircle(8 + random.NextSingle() * 104, 8 + random.NextSingle() * 134, 4 + random.NextSingle() * 6, paint);
        }
    });

    /// <summary>
    /// What a frame shows is kept from the last: a still frame, with groups, fades, masks, text, lines, splines, flattened layers, a
    /// figure that follows its parts, an emitter at rest, inactive pictures that are looked at ahead now and then and pictures just
    /// outside the view beside one that moves out of sight, one of them large enough to be painted ahead, allocates nothing to find
    /// that it has nothing to repaint.
    /// </summary>
    [Fact]
    public void AStillFrameAllocatesNothing()
    {
        using var app = new DrawingFixture();
        var group = Put(new SortingGroup { Alpha = 0.5f }, -4, 2);
        Put(Box(Color.Red), under: new SceneObject("Plain", group.Transform).Transform);
        Put(new SpriteMask { Sprite = Square }, 3);
        Put(new SpriteRenderer { Sprite = Wedge, MaskInteraction = MaskInteraction.VisibleInsideMask }, 3.5f);
        Put(new TextRenderer { Text = "Still", FontSize = 1.5f }, 0, -3);
        Put(new LineRenderer { Positions = [new(-8, -4, 0), new(0, -3, 0)], Width = 0.3f, Color = Color.Blue });
        Put(new SplineStroke { Spline = Spline.Straight((Vector2[])[new(-8, 4), new(-5, 3), new(-2, 4)]), Width = 0.2f })
            .Transform.LocalPosition += Vector3.UnitZ;
        var backdrop = Put(new FlattenedLayers(), 6, -3);
        Put(Box(Color.Green), under: backdrop);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, -6, -3);
        Put(Box(Color.Blue), under: Put(Box(Color.Green), under: figure));
        Put(new ParticleEmitter { Rate = 5 }, 5, 3);
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(12) }, under: Put(new SortingGroup())).SceneObject.SetActive(false);
        var aside = new SceneObject("Aside");
        var wanderer = Put(Box(Color.Red), 30, 0, under: aside.Transform);
        Put(Box(Color.Green), 11.5f, 0, under: aside.Transform);
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(16) }, 18.5f, 0, under: aside.Transform);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
            Step(app, check);

        // The hidden picture is painted ahead on another thread; its arrival is kept, which may allocate, and a loaded machine
        // can take longer than the frames above to paint it.
        for (var waited = 0; SceneRenderer.IsPaintingAhead && waited < 5000; waited++)
        {
            Thread.Sleep(1);
            Step(app, check);
        }

        Step(app, check);
        var (stillFrames, bytes) = (0, 0L);
        for (var frame = 0; frame < 16; frame++)
        {
            // What moves out of sight beside a picture just outside the view has the part that holds them looked at again.
            wanderer.Transform.LocalPosition += new Vector3(0, 0.1f, 0);
            app.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var painted = check.Repaint();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            (stillFrames, bytes) = painted ? (stillFrames, bytes) : (stillFrames + 1, bytes + allocated);
        }

        Assert.Equal((16, 0L), (stillFrames, bytes));
    }

    /// <summary>
    /// Pictures that move in every frame, tinted, greyed, faded in a group and clipped, are repainted allocating next to nothing, where
    /// little of the picture changes and where a glide of the camera splits the paint into bands (whose threads and recordings take a
    /// few objects): a paint and a helper that saved the canvas made anew for each picture drawn made a collection every few frames
    /// of a ride; and a tinted picture whose size is that of a rounded size kept its raster as it moved, where it took the rounded
    /// size above in every other frame and was tinted anew.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PicturesThatMoveAreRepaintedAllocatingNextToNothing(bool glides)
    {
        using var app = new DrawingFixture();
        var faded = Put(new SortingGroup { Alpha = 0.6f }, -5, 2);
        var movers = new List<Transform>
        {
            Put(Box(Color.Red), -6, -2).Transform,
            Put(new SpriteRenderer { Sprite = Wedge, Color = Color.Hex("#88CCFF") }, 2, 2).Transform,
            Put(new SpriteRenderer { Sprite = Wedge, Greyscale = 0.7f }, 5, -2).Transform,
            Put(Box(Color.Green), under: faded).Transform,
            Put(Box(Color.Blue), under: Put(new ClipBox { Area = new Rect(-1, -1, 2, 2) }, 0, -3)).Transform,
        };
        const long FewBytesAFrame = 512;
        using var painter = new ScenePainter();
        using var canvas = SKSurface.Create(new SKImageInfo(1280, 720));
        var (frames, bytes) = (0, 0L);
        for (var frame = 0; frame < 60; frame++)
        {
            foreach (var mover in movers)
                mover.LocalPosition += new Vector3(0.05f, frame % 2 == 0 ? 0.03f : -0.03f, 0);

            if (glides)
                app.Camera.Transform.Position += new Vector3(0.02f, 0, 0);

            app.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var painted = painter.Paint(canvas, SKRect.Create(1280, 720));
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame >= 40)
                (frames, bytes) = (frames + (painted ? 1 : 0), bytes + allocated);
        }

        Assert.Equal(20, frames);
        Assert.InRange(bytes, 0, 20 * FewBytesAFrame);

        // And the picture is a full paint's.
        using var check = new RepaintCheck(1280, 720);
        check.Repaint();
        foreach (var mover in movers)
            mover.LocalPosition += new Vector3(0.05f, 0.03f, 0);

        app.Step();
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// A still frame under two cameras, as a ride's backdrop under a camera of its own and its world under another, allocates nothing:
    /// each camera's list keeps its own note of what it took from each part, where one note for both was made anew by the second in
    /// every frame, since the first found the part out of its sight.
    /// </summary>
    [Fact]
    public void AStillFrameUnderTwoCamerasAllocatesNothing()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        Put(new Camera { Depth = 1 }, 0, -100, -10);
        for (var i = 0; i < 6; i++)
            Put(Box(Color.Red), -6 + 2.5f * i, -102);

        using var check = new RepaintCheck();
        for (var frame = 0; frame < 10; frame++)
            Step(app, check);

        WaitForPaintingAhead(app, check);
        var (stillFrames, bytes) = (0, 0L);
        for (var frame = 0; frame < 16; frame++)
        {
            app.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var painted = check.Repaint();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            (stillFrames, bytes) = painted ? (stillFrames, bytes) : (stillFrames + 1, bytes + allocated);
        }

        Assert.Equal((16, 0L), (stillFrames, bytes));
    }

    /// <summary>A painter keeps its nodes from frame to frame, but not what they showed: a scene that is gone can be collected.</summary>
    [Fact]
    public void APainterLetsGoOfWhatItNoLongerShows()
    {
        using var app = new DrawingFixture();
        var boxes = Enumerable.Range(0, 20).Select(i => Put(Box(Color.Red), i - 10)).ToList();
        using var check = new RepaintCheck();
        Step(app, check);
        var gone = Forget(boxes);
        Step(app, check);
        Step(app, check);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.DoesNotContain(gone, box => box.IsAlive);

        // Kept out of the test's own frame, so that nothing of it holds the boxes.
        static WeakReference[] Forget(List<SpriteRenderer> boxes)
        {
            var references = boxes.Skip(1).Select(box => new WeakReference(box)).ToArray();
            foreach (var box in boxes.Skip(1))
                box.SceneObject.Destroy();

            boxes.Clear();
            return references;
        }
    }

    /// <summary>
    /// The rasters of a scene left behind, dropped once the next one has shown for five seconds, are let go of on another thread with
    /// the memory that they held, and the frames go on meanwhile: giving them back took that frame 15 to 20 ms of the main thread. A
    /// scene that shows the picture again paints it anew, as a full paint does.
    /// </summary>
    [Fact]
    public void TheRastersOfASceneLeftBehindAreLetGoOfOnAnotherThread()
    {
        // A raster of 2000 by 1125 pixels, more than the sheets of a paint in bands, which are let go of so too, hold together.
        var wide = Sprite.FromPainter("Wide", 400, 225, static sheet => sheet.DrawColor(SKColors.Teal)).WithWidth(62.5f);
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        ShowScene(new SpriteRenderer { Sprite = wide });
        long waiting;
        using (new HeldLettingGo())
        {
            ShowScene(Box(Color.Red));
            for (var frame = 0; frame < 160; frame++)
                Step(app, check);

            waiting = HeldLettingGo.WaitingBytes;
            Assert.Null(check.Compare());
        }

        Assert.InRange(waiting, 2000 * 1125 * 4, long.MaxValue);
        Assert.Equal(0, HeldLettingGo.WaitingBytes);
        ShowScene(new SpriteRenderer { Sprite = wide });
        Assert.Null(check.Compare());

        void ShowScene(SpriteRenderer shown) => ShowAlone(app, check, shown);
    }

    /// <summary>
    /// Letting go at once of the pictures of a scene left, as a long play's measure does as each visit ends, is done only once their
    /// memory has been given back on the other thread: told at once, the measure held them at one visit's end and not at another's.
    /// </summary>
    [Fact]
    public void LettingGoOfTheScenesLeftIsDoneOnceTheirRastersHaveBeenGivenBack()
    {
        var wide = Sprite.FromPainter("Wide", 400, 225, static sheet => sheet.DrawColor(SKColors.Teal)).WithWidth(62.5f);
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        ShowAlone(app, check, new SpriteRenderer { Sprite = wide });
        Task given;
        using (new HeldLettingGo())
        {
            ShowAlone(app, check, Box(Color.Red));
            Step(app, check);
            given = SceneRenderer.LetGoOfScenesLeft();
            Assert.False(given.IsCompleted);
            Assert.InRange(HeldLettingGo.WaitingBytes, 2000 * 1125 * 4, long.MaxValue);
        }

        Assert.True(given.IsCompleted);
        Assert.Equal(0, HeldLettingGo.WaitingBytes);
        Assert.Null(check.Compare());
    }

    /// <summary>
    /// Scenes left one after another, each shown for less than the five seconds that tell which pictures a scene shares with the next,
    /// keep the rasters of the scene shown and of the one left last, not of every scene passed: those of the scenes before go at the
    /// next change, or once the scene shown has drawn its first second.
    /// </summary>
    [Fact]
    public void ScenesLeftInQuickSuccessionKeepTheRastersOfTheLastLeftAlone()
    {
        const long wideBytes = 2000 * 1125 * 4;
        Sprite Wide(string name, SKColor colour) => Sprite.FromPainter(name, 400, 225, sheet => sheet.DrawColor(colour)).WithWidth(62.5f);
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        var empty = SceneRenderer.RasterBytes;
        ShowScene(new SpriteRenderer { Sprite = Wide("Teal", SKColors.Teal) });
        ShowScene(new SpriteRenderer { Sprite = Wide("Olive", SKColors.Olive) });
        Assert.InRange(SceneRenderer.RasterBytes - empty, 2 * wideBytes, long.MaxValue);

        ShowScene(Box(Color.Red));
        ShowScene(Box(Color.Green));
        Assert.InRange(SceneRenderer.RasterBytes - empty, wideBytes, 2 * wideBytes - 1);
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            Assert.Null(check.Compare());
        }

        Assert.InRange(SceneRenderer.RasterBytes - empty, 0, wideBytes - 1);

        void ShowScene(SpriteRenderer shown) => ShowAlone(app, check, shown);
    }

    /// <summary>Opens a scene that shows only this before the standard camera, and paints its first frames both ways.</summary>
    private static void ShowAlone(DrawingFixture app, RepaintCheck check, SpriteRenderer shown)
    {
        app.Open(() =>
        {
            Camera.CreateMain().BackgroundColor = Color.Hex("#335577");
            Put(shown);
        });
        for (var frame = 0; frame < 3; frame++)
            Assert.Null(check.Compare());
    }

    /// <summary>
    /// What outlives the scenes, as the pen of the help, is gathered by each scene's camera in turn, and keeps no scene left alive:
    /// the note that each camera's list left in it held that list, and through it all that the scene had shown, for every scene passed.
    /// </summary>
    [Fact]
    public void WhatOutlivesTheScenesKeepsNoSceneLeftAlive()
    {
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        var pen = new SceneObject("Pen");
        pen.Add(new SortingGroup());
        Put(Box(Color.Red), under: pen.Transform);
        Scenes.KeepAcrossLoads(pen);
        var left = Enumerable.Range(0, 6).Select(_ => ShowScene()).ToList();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal([false, false, false, false], left.Take(4).Select(static scene => scene.IsAlive));

        WeakReference ShowScene()
        {
            SpriteRenderer? shown = null;
            app.Open(() =>
            {
                Camera.CreateMain().BackgroundColor = Color.Hex("#335577");
                shown = Put(Box(Color.Green), x: 3);
            });
            for (var frame = 0; frame < 3; frame++)
            {
                app.Step();
                Assert.Null(check.Compare());
            }

            return new WeakReference(shown!.SceneObject);
        }
    }

    /// <summary>
    /// What outlives the scenes and is switched off after it was shown, as the pen of the help between its showings, keeps no scene
    /// left alive either: it is gathered by no list while it sleeps, and the notes that the lists of the scene it was shown in left
    /// below it held those lists, their camera and all that the scene had shown, and with it the code of the scene's episode, for as
    /// long as it slept.
    /// </summary>
    [Fact]
    public void WhatSleepsAfterItWasShownKeepsTheSceneItWasShownInNotAlive()
    {
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        var help = new SceneObject("Help");
        help.Add(new SortingGroup());
        var pen = new SceneObject("Pen");
        pen.Transform.SetParent(help.Transform, keepWorldPlacement: false);
        Put(Box(Color.Red), under: pen.Transform);
        Scenes.KeepAcrossLoads(help);
        var (shown, camera) = ShowScene();
        pen.SetActive(false);
        for (var scene = 0; scene < 3; scene++)
            ShowScene();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(shown.IsAlive, "A scene left lives on through what sleeps.");
        Assert.False(camera.IsAlive, "The camera of a scene left lives on through what sleeps.");

        (WeakReference Shown, WeakReference Camera) ShowScene()
        {
            (SpriteRenderer? Shown, Camera? Camera) made = default;
            app.Open(() =>
            {
                var camera = Camera.CreateMain();
                camera.BackgroundColor = Color.Hex("#335577");
                made = (Put(Box(Color.Green), x: 3), camera);
            });
            for (var frame = 0; frame < 3; frame++)
            {
                app.Step();
                Assert.Null(check.Compare());
            }

            return (new WeakReference(made.Shown!.SceneObject), new WeakReference(made.Camera));
        }
    }

    /// <summary>
    /// A large figure breathes in steps between a few sizes, each held for a few frames, and now and then moves a part of itself, which
    /// makes its picture anew. From its first breath on, it is repainted only when it steps, also after the part moved: it is drawn
    /// from a raster of about its size, not repainted while it waits to be painted exactly at each size.
    /// </summary>
    [Fact]
    public void ABreathingFigureIsRepaintedOnlyWhenItSteps()
    {
        const int framesOfAStep = 4;
        float[] breath = [1, 1.01f, 1.02f, 1.03f, 1.02f, 1.01f];
        var frames = breath.Length * framesOfAStep;
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure });
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(16) }, under: figure);
        var arm = Put(Box(Color.Red), 5, 2, under: figure);
        using var check = new RepaintCheck();
        var frame = 0;
        int Breathe(int count)
        {
            var repaints = 0;
            for (var end = frame + count; frame < end; frame++)
            {
                figure.Transform.LocalScale = new Vector3(breath[frame / framesOfAStep % breath.Length]);
                app.Step();
                var before = check.RepaintedPixels;
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                repaints += check.RepaintedPixels > before ? 1 : 0;
            }

            return repaints;
        }

        var first = Breathe(frames);
        Breathe(frames);
        var steady = Breathe(frames);
        arm.Transform.LocalPosition += new Vector3(0, 0.5f, 0);
        var afterTheArmMoved = Breathe(frames);

        Assert.Equal((breath.Length, breath.Length, breath.Length), (first, steady, afterTheArmMoved));
    }

    /// <summary>
    /// A figure breathes on a poster beside a small soft plate drawn whole, which the boxes of its breath reach in part, as a host beside
    /// the plate of its poster: the plate is taken in whole, and the parts are drawn on the picture itself, with nothing copied from a
    /// sheet. A plate as large as the screen, reached in part by the same breath, is not: the parts around it are drawn on the sheet.
    /// Every frame is a full paint's.
    /// </summary>
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(12f, true)]
    public void ASmallPlateDrawnWholeThatABreathReachesIsRepaintedWholeOnThePicture(float plateRadius, bool isOnTheSheet)
    {
        float[] breath = [1, 1.02f, 1.04f, 1.02f];
        using var app = new DrawingFixture();
        Put(new SpriteRenderer { Sprite = Square.WithWidth(21), Color = Color.Hex("#5A9E4B") });
        Put(new SpriteRenderer { Sprite = Square.WithWidth(6), Color = Color.Hex("#F2E6C9"), SortingOrder = 1 }, -1);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.FigureKeepingItsSize, SortingOrder = 2 }, -1);
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(6) }, under: figure);
        Put(new Disc { Radius = plateRadius, SortingOrder = isOnTheSheet ? -1 : 3 }, isOnTheSheet ? 4 : 2, 1.5f);
        using var check = new RepaintCheck();
        var (breaths, copied) = (0, 0L);
        for (var frame = 0; frame < 60; frame++)
        {
            figure.Transform.LocalScale = new Vector3(breath[frame / 3 % breath.Length]);
            app.Step();
            var repainted = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame >= 20 && check.RepaintedPixels > repainted)
                (breaths, copied) = (breaths + 1, copied + check.CopiedPixels);
        }

        Assert.InRange(breaths, 8, 40);
        Assert.Equal(isOnTheSheet, copied > 0);
    }

    /// <summary>
    /// A figure at rest keeps what it knows of its parts, and learns of each change that reaches them from elsewhere: a holder between
    /// the figure and a part that moves, a part switched off or on, a part added or taken away. Each shows at once, as a full paint does.
    /// </summary>
    [Fact]
    public void AFigureAtRestSeesChangesAboveAndAroundItsParts()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, -1, 0.5f);
        var holder = new SceneObject("Holder");
        holder.Transform.SetParent(figure.Transform, keepWorldPlacement: false);
        Put(Box(Color.Red), 1.5f, 1, under: holder.Transform);
        var body = Put(Box(Color.Blue), -2, 0, under: figure);
        Renderer? added = null;
        using var check = new RepaintCheck();
        var changes = new (string Name, Action Change, float X, float Y, Color Seen)[]
        {
            ("the holder moves", () => holder.Transform.LocalPosition = new Vector3(0, -2, 0), 0.5f, -0.5f, Color.Red),
            ("the body is switched off", () => body.SceneObject.SetActive(false), -3, 0.5f, Color.Hex("#335577")),
            ("the body is switched on", () => body.SceneObject.SetActive(true), -3, 0.5f, Color.Blue),
            ("a part is added", () => added = Put(Box(Color.Green), 3, 2, under: figure), 2, 2.5f, Color.Green),
            ("the part is taken away", () => added!.SceneObject.Destroy(), 2, 2.5f, Color.Hex("#335577")),
        };
        ShowsEachChangeAtRest(app, check, changes);
    }

    /// <summary>
    /// A figure at rest that draws its eye and hat by themselves over the picture of its body and arm takes them again as it took them
    /// while it holds the same parts, and sees each change of what it holds: the eye or the arm switched off or on, the arm drawn apart
    /// from then on, a part added after the eye and taken away, and the figure taken out of sight, changed there and brought back.
    /// </summary>
    [Fact]
    public void AFigureAtRestThatDrawsPartsApartSeesWhichItHolds()
    {
        using var app = new DrawingFixture();
        var background = Color.Hex("#335577");
        app.Camera.BackgroundColor = background;
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, -1, 0.5f);
        Put(Box(Color.Blue), -2, 0, under: figure);
        var arm = Put(Box(Color.Green), 0, -2, under: figure);
        var eye = Put(new SpriteRenderer { Sprite = Square.WithWidth(1), Color = Color.White, IsDrawnApart = true }, -2, 0.5f,
            under: figure);
        Put(Box(Color.Red), 0, 2, under: figure);
        Renderer? added = null;
        using var check = new RepaintCheck();
        var changes = new (string Name, Action Change, float X, float Y, Color Seen)[]
        {
            ("nothing changes", () => { }, -3, 1, Color.White),
            ("the eye is switched off", () => eye.Enabled = false, -3, 1, Color.Blue),
            ("the eye is switched on", () => eye.Enabled = true, -3, 1, Color.White),
            ("the arm is switched off", () => arm.Enabled = false, -1, -2, background),
            ("the arm is switched on", () => arm.Enabled = true, -1, -2, Color.Green),
            ("the arm is drawn apart", () => arm.IsDrawnApart = true, -1, -2, Color.Green),
            ("a part is added", () => added = Put(Box(Color.Hex("#FFFF00"), 3), 2, 2, under: eye), -1.5f, 3.8f, Color.Hex("#FFFF00")),
            ("the part is taken away", () => added!.SceneObject.Destroy(), -1.5f, 3.8f, background),
            ("the figure leaves", () => figure.Transform.LocalPosition = new Vector3(-30, 0.5f, 0), -3, 1, background),
            ("its eye is switched off out of sight", () => eye.Enabled = false, -3, 1, background),
            ("the figure comes back", () => figure.Transform.LocalPosition = new Vector3(-1, 0.5f, 0), -3, 1, Color.Blue),
        };
        ShowsEachChangeAtRest(app, check, changes);
    }

    /// <summary>
    /// A figure waves an arm in every frame. The arm, and what is drawn before it, are drawn by themselves while it moves, and the
    /// picture of the figure keeps the parts drawn after it: it is not painted anew in each frame, only the arm's place is repainted,
    /// and the arm stays behind the body. Once the arm has rested, the figure is one picture again and a still figure paints nothing.
    /// </summary>
    [Fact]
    public void AFigureThatWavesAnArmRepaintsOnlyTheArm()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, -1, 0.5f);
        Put(Box(Color.Blue), -3, 0, under: figure);
        var arm = Put(Box(Color.Red), 1.5f, 1, under: figure);
        Put(new SpriteRenderer { Sprite = Square.WithWidth(4), Color = Color.Green }, under: figure);
        var button = Put(new Disc { Radius = 0.5f }, 0, -1, under: figure);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 5; frame++)
        {
            app.Step();
            Assert.Null(check.Compare());
        }

        var (pixels, draws) = (check.RepaintedPixels, button.Draws);
        for (var frame = 0; frame < 30; frame++)
        {
            arm.Transform.LocalRotation = Rotations.AroundZ(3 * frame);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            Assert.Equal(Color.Green, app.Seen(0, 1.3f));
        }

        // The figure is 6.8 by 4 units, and 32 pixels to the unit.
        var figurePixels = 6.8 * 4 * 32 * 32;
        Assert.InRange((check.RepaintedPixels - pixels) / 30.0, 0.05 * figurePixels, 0.5 * figurePixels);
        Assert.InRange(button.Draws - draws, 0, 2);

        // The arm comes down. Drawn by itself, it is resampled as the figure's picture is: it is not put on whole pixels once it stops.
        arm.Transform.LocalRotation = Quaternion.Identity;
        Assert.True(Step(app, check));
        Assert.False(Step(app, check));
        for (var frame = 0; frame < 20; frame++)
        {
            app.Step();
            Assert.Null(check.Compare());
        }

        Assert.False(Step(app, check));
        Assert.Equal(Color.Green, app.Seen(0, 1.3f));
    }

    /// <summary>
    /// A figure's eye blinks now and then, switched off and on, and its pupil glances: drawn apart, over the picture of the body, each
    /// change repaints only the eye's place and leaves the picture as it was painted, and a hat drawn after the eye stays over it. So it
    /// does when the figure holds things drawn in other orders, as a puppet a splash at its mouth or a balloon in its hand: one drawn
    /// before the body, one after the eye, each where a full paint draws it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFigureThatBlinksRepaintsOnlyTheEye(bool holdsOthers)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, -1, 0.5f);
        var body = Put(new Disc { Radius = 2.5f }, under: figure);
        var eye = Put(new SpriteRenderer { Sprite = Square.WithWidth(1), Color = Color.White, IsDrawnApart = true }, 0, 0.5f,
            under: figure);
        var pupil = Put(new SpriteRenderer { Sprite = Square.WithWidth(0.4f), Color = Color.Blue, IsDrawnApart = true }, 0, 0.5f,
            under: figure);
        var hat = Put(new SpriteRenderer { Sprite = Square.WithWidth(1.2f), Color = Color.Red }, 0, 1.3f, under: figure);
        if (holdsOthers)
        {
            Put(new SpriteRenderer { Sprite = Square.WithWidth(0.8f), Color = Color.Green, SortingOrder = 5 }, 0.5f, -0.3f, under: hat);
            Put(new SpriteRenderer { Sprite = Square.WithWidth(6), Color = Color.Black, SortingOrder = -1 }, -2.5f, -2.5f, under: eye);
        }

        using var check = new RepaintCheck();
        for (var frame = 0; frame < 5; frame++)
        {
            app.Step();
            Assert.Null(check.Compare());
        }

        var (pixels, draws) = (check.RepaintedPixels, body.Draws);
        for (var frame = 0; frame < 48; frame++)
        {
            if (frame % 12 == 0)
                eye.Enabled = pupil.Enabled = !eye.Enabled;
            if (frame % 12 == 5)
                pupil.Transform.LocalPosition = new Vector3(frame % 24 == 5 ? 0.2f : -0.2f, 0.5f, 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        // Six changes of an eye a unit square, at 32 pixels to the unit, and of the hat after it, repaint less than the body's 25
        // square units would once.
        Assert.Equal(draws, body.Draws);
        Assert.InRange(check.RepaintedPixels - pixels, 4 * 32 * 32, 20 * 32 * 32);
        Assert.Equal(Color.White, app.Seen(-0.7f, 0.8f));
        Assert.Equal(Color.Blue, app.Seen(-1.2f, 0.9f));
        Assert.Equal(Color.Red, app.Seen(-1, 1.35f));
        if (holdsOthers)
        {
            Assert.Equal(Color.Green, app.Seen(-0.3f, 1.3f));
            Assert.Equal(Color.Black, app.Seen(-5.3f, -1.8f));
        }
    }

    /// <summary>A turned picture is never put on whole pixels, so one that turns in steps is repainted at each step and no more.</summary>
    [Fact]
    public void APictureThatTurnsInStepsIsRepaintedOnlyAtEachStep()
    {
        using var app = new DrawingFixture();
        var turner = Put(new SpriteRenderer { Sprite = Wedge.WithWidth(4) }, 2, 1);
        using var check = new RepaintCheck();
        var repaints = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            turner.Transform.LocalRotation = Rotations.AroundZ(10 + frame / 3);
            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            repaints += check.RepaintedPixels > before ? 1 : 0;
        }

        Assert.Equal(10, repaints);
    }

    /// <summary>
    /// A view rolls in steps of half a degree, towards a side and back, twice, over a backdrop larger than the view, which a box
    /// crosses. At each step that it holds, the backdrop is laid from a raster painted at that turn, once that is painted on another
    /// thread, and meanwhile drawn turned; the steps beside it are painted ahead. Each step is painted once, the second roll paints
    /// nothing anew, each frame is the full paint's, and the backdrop laid so looks as it does drawn turned (by a hair more, which is
    /// drawn so).
    /// </summary>
    [Fact]
    public void ABackdropHeldAtATurnIsLaidFromARasterPaintedAtIt()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var paints = 0;
        var speckled = Sprite.FromPainter("Speckled backdrop", 240, 140, sheet =>
        {
            Interlocked.Increment(ref paints);
            var random = new Random(7);
            using var paint = new SKPaint { IsAntialias = true };
            sheet.DrawColor(SKColors.Beige);
            for (var speck = 0; speck < 400; speck++)
            {
                paint.Color = new SKColor((byte)random.Next(256), (byte)random.Next(256), 90);
                sheet.DrawCircle(random.NextSingle() * 240, random.NextSingle() * 140, 2 + random.NextSingle() * 4, paint);
            }
        });
        Put(new SpriteRenderer { Sprite = speckled.WithWidth(24), SortingOrder = -5 }, 0.13f, -0.07f);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f)), -8, 1.3f);
        mover.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        using var check = new RepaintCheck();
        float[] roll = [0, 0.5f, 1, 1.5f, 1, 0.5f, 0];
        int Roll()
        {
            var before = paints;
            foreach (var degrees in roll)
            {
                for (var frame = 0; frame < 4; frame++)
                {
                    app.Camera.Transform.LocalRotation = Rotations.AroundZ(degrees);
                    mover.Transform.LocalPosition += new Vector3(0.29f, -0.03f, 0);
                    app.Step();
                    var difference = check.Compare();
                    Assert.True(difference is null, $"At {degrees} degrees, in frame {frame}: {difference}");
                    WaitForPaintingAhead(app, check);
                }
            }

            return paints - before;
        }

        var first = Roll();
        var second = Roll();
        app.Camera.Transform.LocalRotation = Rotations.AroundZ(1.53f);
        app.Step();
        var turned = SceneRenderer.Capture(640, 360);
        app.Camera.Transform.LocalRotation = Rotations.AroundZ(1.5f);
        app.Step();
        var laid = SceneRenderer.Capture(640, 360);
        var (worst, sum) = (0f, 0f);
        for (var y = 40; y < 320; y++)
        {
            for (var x = 40; x < 600; x++)
            {
                var (a, b) = (laid.GetPixel(x, y), turned.GetPixel(x, y));
                var difference = MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
                (worst, sum) = (MathF.Max(worst, difference), sum + difference);
            }
        }


        // Upright, then once to stand in turned, and once at each step of the first roll, and the one beyond it, painted ahead while
        // the cache that the tests of this process share has room for what is only foreseen.
        Assert.InRange(first, 2 + 3, 2 + 4);
        Assert.Equal(0, second);
        Assert.True(sum / (560 * 280) < 0.03f,
            $"Laid from its turned raster, the backdrop differs by {sum / (560 * 280)} on average ({worst} at most)");
    }

    /// <summary>
    /// A backdrop exactly one screen in size, marked to go on beyond its edges, fills the screen's corners while its view rolls: each
    /// corner shows the colour of the backdrop's own corner, mirrored, whether the frame samples it turned or lays its turned raster,
    /// and each frame is the full paint's. Drawn as it is, it leaves them to the camera's colour.
    /// </summary>
    [Fact]
    public void ABackdropMirroredBeyondItsEdgesFillsTheCornersWhileItsViewRolls()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#000000");
        SKColor[] quarters = [new(230, 60, 50), new(60, 200, 70), new(50, 80, 220), new(240, 220, 40)];
        var quartered = Sprite.FromPainter("Quartered backdrop", 320, 180, sheet =>
        {
            using var paint = new SKPaint();
            for (var quarter = 0; quarter < 4; quarter++)
            {
                paint.Color = quarters[quarter];
                sheet.DrawRect(SKRect.Create(quarter % 2 * 160, quarter / 2 * 90, 160, 90), paint);
            }

            paint.Color = SKColors.White;
            sheet.DrawCircle(160, 90, 30, paint);
        });
        Put(new SpriteRenderer { Sprite = quartered.WithWidth(20), IsMirroredBeyondEdges = true });
        using var check = new RepaintCheck();
        // The captured picture's rows run from the bottom up.
        SKPointI[] corners = [new(0, 359), new(639, 359), new(0, 0), new(639, 0)];
        foreach (var degrees in (float[])[0.5f, 1, 2, 3, 3, -1, -3])
        {
            for (var frame = 0; frame < 3; frame++)
            {
                app.Camera.Transform.LocalRotation = Rotations.AroundZ(degrees);
                app.Step();
                Assert.Null(check.Compare());
                var seen = SceneRenderer.Capture(640, 360);
                for (var corner = 0; corner < 4; corner++)
                {
                    var (shown, own) = (seen.GetPixel(corners[corner].X, corners[corner].Y), quarters[corner]);
                    var apart = MathF.Max(MathF.Max(MathF.Abs(shown.R * 255 - own.Red), MathF.Abs(shown.G * 255 - own.Green)),
                        MathF.Abs(shown.B * 255 - own.Blue));
                    Assert.True(apart < 16,
                        $"At {degrees} degrees, in frame {frame}, corner {corner} shows {shown} where the backdrop's is {own}");
                }

                WaitForPaintingAhead(app, check);
            }
        }
    }

    /// <summary>
    /// The turns of a backdrop mirrored beyond its edges are resampled from the raster that it is shown from upright, never painted
    /// anew for a roll, and its first turn is waited for as a roll begins: the first frame of each roll lays the turn's raster, as the
    /// later frames at that turn do, rather than sample the backdrop turned; and each frame is the full paint's.
    /// </summary>
    [Fact]
    public void TheTurnsOfAMirroredBackdropAreReadyWhenItsViewRollsAndNeverPaintItAnew()
    {
        using var app = new DrawingFixture();
        var paints = new StrongBox<int>();
        var backdrop = CountedBackdrop("Counted backdrop", paints);
        Put(new SpriteRenderer { Sprite = backdrop.WithWidth(20), IsMirroredBeyondEdges = true });
        using var check = new RepaintCheck();
        for (var roll = 0; roll < 2; roll++)
        {
            app.Camera.Transform.LocalRotation = Rotations.AroundZ(0);
            for (var frame = 0; frame < 3; frame++)
                Step(app, check);

            WaitForPaintingAhead(app, check);
            var before = Volatile.Read(ref paints.Value);
            Color[]? first = null;
            // The second roll goes the other way, to turns not kept from the first.
            var side = roll == 0 ? 1 : -1;
            foreach (var degrees in (float[])[0.5f, 1, 1.5f, 2, 2.5f, 2, 1, 0.5f])
            {
                app.Camera.Transform.LocalRotation = Rotations.AroundZ(side * degrees);
                for (var frame = 0; frame < 2; frame++)
                {
                    Step(app, check);
                    first ??= SceneRenderer.Capture(640, 360).GetPixels();
                }

                WaitForPaintingAhead(app, check);
            }

            Assert.True(first!.SequenceEqual(SceneRenderer.Capture(640, 360).GetPixels()),
                $"The first frame of roll {roll} is drawn otherwise than the later frames at its turn");

            Assert.Equal(0, Volatile.Read(ref paints.Value) - before);
        }
    }

    /// <summary>
    /// A backdrop mirrored beyond its edges holds its turns, and a copy of its upright raster to paint them from, only from the first
    /// turned frame of a roll until the view is upright again: each frame is the full paint's, and its turns are never painted anew.
    /// </summary>
    [Fact]
    public void AMirroredBackdropHoldsItsTurnsAndACopyOfItselfOnlyWhileItsViewRolls()
    {
        const long frameBytes = 640 * 360 * 4;
        using var app = new DrawingFixture();
        var paints = new StrongBox<int>();
        var backdrop = CountedBackdrop("Rolled backdrop", paints);
        Put(new SpriteRenderer { Sprite = backdrop.WithWidth(20), IsMirroredBeyondEdges = true });
        var mover = Put(Box(Color.Red), -3, 1);
        using var check = new RepaintCheck();
        var held = SceneRenderer.UprightsForTurnsBytes;
        long? upright = null;
        for (var roll = 0; roll < 2; roll++)
        {
            app.Camera.Transform.LocalRotation = Rotations.AroundZ(0);
            Step(app, check);
            upright ??= SceneRenderer.RasterBytes;
            WaitForPaintingAhead(app, check);
            for (var frame = 0; frame < 3; frame++)
            {
                mover.Transform.LocalPosition += new Vector3(0.1f, 0, 0);
                Step(app, check);
            }

            // Each turn kept would add more than a frame's bytes.
            Assert.InRange(SceneRenderer.RasterBytes - upright.Value, -frameBytes / 2, frameBytes / 2);
            Assert.Equal(held, SceneRenderer.UprightsForTurnsBytes);
            var painted = Volatile.Read(ref paints.Value);
            foreach (var degrees in (float[])[0.5f, 1, 1.5f, 2])
            {
                app.Camera.Transform.LocalRotation = Rotations.AroundZ((roll == 0 ? 1 : -1) * degrees);
                Step(app, check);
                Assert.InRange(SceneRenderer.UprightsForTurnsBytes - held, 640 * 360 * 4, long.MaxValue);
                WaitForPaintingAhead(app, check);
            }

            Assert.Equal(painted, Volatile.Read(ref paints.Value));
        }
    }

    /// <summary>A backdrop of a screen's proportions, with the count of its paintings on any thread.</summary>
    private static Sprite CountedBackdrop(string name, StrongBox<int> paints) => Sprite.FromPainter(name, 320, 180, sheet =>
    {
        Interlocked.Increment(ref paints.Value);
        using var paint = new SKPaint { Color = new SKColor(60, 200, 70) };
        sheet.DrawRect(SKRect.Create(320, 180), paint);
        paint.Color = new SKColor(50, 80, 220);
        sheet.DrawCircle(100, 60, 40, paint);
        paint.Color = new SKColor(240, 220, 40);
        sheet.DrawCircle(250, 130, 25, paint);
    });

    /// <summary>A small picture that moves in steps of whole pixels stays on whole pixels, and is repainted once at each step.</summary>
    [Fact]
    public void ASmallPictureThatMovesByWholePixelsIsRepaintedOnlyAtEachStep()
    {
        const float pixel = 20f / 640;
        using var app = new DrawingFixture();
        var drifter = Put(Box(Color.Red), -2.3f, 1.1f);
        using var check = new RepaintCheck();
        var repaints = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            drifter.Transform.LocalPosition = new Vector3(-2.3f + frame / 4 * pixel, 1.1f, 0);
            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            repaints += frame >= 2 && check.RepaintedPixels > before ? 1 : 0;
        }

        Assert.Equal(9, repaints);
    }

    /// <summary>
    /// Pictures that come towards a camera in depth, mirrored or not, are drawn in size steps on whole pixels: each repaint, cut to
    /// its parts, shows the full paint's pixels, they are never painted again to settle, and once they stop nothing is repainted.
    /// </summary>
    [Fact]
    public void PicturesComingNearInDepthAreDrawnInSizeStepsAndSettleAtOnce()
    {
        using var app = new DrawingFixture();
        app.Camera.IsOrthographic = false;
        app.Camera.Transform.Position = new Vector3(-10, 2, 0);
        app.Camera.Transform.EulerAngles = new Vector3(8, 90, 0);
        Put(Box(Color.Hex("#335577"), order: -1), x: 30).Transform.LocalScale = new Vector3(40);
        var comers = new[] { (Z: -2.1f, Flip: false), (Z: 1.3f, Flip: true), (Z: 3.7f, Flip: false) }.Select(place =>
        {
            var thing = Put(new SpriteRenderer { Sprite = Wedge, FlipX = place.Flip, SortingOrder = 1 }, 20, 0, place.Z);
            thing.Transform.EulerAngles = new Vector3(8, 90, 0);
            return thing;
        }).ToList();
        using var check = new RepaintCheck();
        var repaints = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var (thing, index) in comers.Select((thing, index) => (thing, index)))
            {
                if (frame < 30)
                    thing.Transform.LocalPosition -= new Vector3(0.37f + 0.05f * index, 0, 0);
            }

            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (check.RepaintedPixels > before)
                repaints.Add(frame);
        }

        Assert.Equal(Enumerable.Range(0, 30), repaints);
    }

    /// <summary>
    /// The glyphs that the drawing library keeps for the text that a scene painted are let go of once another scene has been shown for
    /// a while, as the rasters of the scene left are: kept up to the library's limit, they were the letters of every game played.
    /// </summary>
    [Fact]
    public void TheGlyphsOfTheTextOfASceneLeftAreNotKept()
    {
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        app.Open(() =>
        {
            Camera.CreateMain();
            Put(new TextRenderer { Text = "Äpfel und Birnen", FontSize = 1.5f, OutlineWidth = 0.1f });
        });
        app.Step();
        Assert.Null(check.Compare());
        var kept = SKGraphics.GetFontCacheUsed();

        app.Open(() => Camera.CreateMain());
        for (var frame = 0; frame < 160; frame++)
        {
            app.Step();
            Assert.Null(check.Compare());
        }

        Assert.True(SKGraphics.GetFontCacheUsed() < kept, $"The glyphs kept: {SKGraphics.GetFontCacheUsed()} bytes, {kept} before.");
    }

    /// <summary>
    /// A picture that came near in size steps in a scene that has been left, as a tree beside a ride's way, is not kept once its
    /// rasters have gone: what the cache knew of it held the picture, its painter and through that the code of the episode that drew it.
    /// </summary>
    [Fact]
    public void APictureDrawnInStepsInASceneLeftIsNotKept()
    {
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        var painter = ShowComer();
        ShowTwoScenesOfABoxAndCollect(app, check, x: 3);
        Assert.False(painter.IsAlive, "A picture drawn in steps lives on after its scene.");

        WeakReference ShowComer()
        {
            // What the painter holds, as an episode's own art holds its types.
            var holds = new StrongBox<int>();
            app.Camera.IsOrthographic = false;
            app.Camera.Transform.Position = new Vector3(-10, 2, 0);
            app.Camera.Transform.EulerAngles = new Vector3(8, 90, 0);
            var sprite = Sprite.FromPainter("Comer", 200, 120, sheet =>
            {
                Interlocked.Increment(ref holds.Value);
                sheet.DrawColor(SKColors.Orange);
            });
            var thing = Put(new SpriteRenderer { Sprite = sprite }, 20, 0, 0);
            thing.Transform.EulerAngles = new Vector3(8, 90, 0);
            for (var frame = 0; frame < 30; frame++)
            {
                thing.Transform.LocalPosition -= new Vector3(0.4f, 0, 0);
                app.Step();
                Assert.Null(check.Compare());
            }

            Assert.True(holds.Value > 0, "The picture was never painted.");
            return new WeakReference(holds);
        }
    }

    /// <summary>
    /// The pictures of a scene left are kept for a while to come back to, but not where the code that made them has been let go of as
    /// the next scene was made: they held that code, an episode's, for the first seconds of the next scene, longer where it draws its
    /// frames seldom, so that a child's return to a game found the episode before still in memory. They go once the new scene has
    /// drawn its first second, and so does what the cache knew of them. Those of every scene left go at once where they are let go of,
    /// as the memory of a long play is measured.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APictureOfASceneLeftIsKeptToComeBackToUnlessItsCodeIsGone(bool isCodeGone, bool isLetGoOf)
    {
        using var app = new DrawingFixture();
        var painter = Shown();
        app.Open(() =>
        {
            Camera.CreateMain();
            Put(Box(Color.Red));
            if (isCodeGone)
                SceneRenderer.ForgetSceneLeft();
        });
        for (var frame = 0; frame < 40; frame++)
        {
            app.Step();
            SceneRenderer.Capture(640, 360);
        }

        Assert.Equal(!isCodeGone, SceneRenderer.KeepsSceneLeft);
        if (isLetGoOf)
            SceneRenderer.LetGoOfScenesLeft();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(!isCodeGone && !isLetGoOf, painter.IsAlive);
        Assert.True(SceneRenderer.RasterBytes > 0, "What the scene shown draws stays.");

        WeakReference Shown()
        {
            // What the painter holds, as an episode's own art holds its types.
            var holds = new StrongBox<int>();
            Put(new SpriteRenderer
            {
                Sprite = Sprite.FromPainter($"Left{isCodeGone}{isLetGoOf}", 200, 120, _ => Interlocked.Increment(ref holds.Value)),
            }, 2);
            for (var frame = 0; frame < 30; frame++)
            {
                app.Step();
                SceneRenderer.Capture(640, 360);
            }

            Assert.Equal(1, holds.Value);
            return new WeakReference(holds);
        }
    }

    /// <summary>
    /// A picture that only a glance drew, as what a camera of a game sees painted into a texture, is not kept once its scene has been
    /// left, though the scenes after it glance at nothing: the glances' cache counts only the frames that glances draw, and held the
    /// picture, its painter and through that the scene and the code of the episode that drew it until later glances had drawn for long.
    /// </summary>
    [Fact]
    public void APictureThatOnlyAGlanceDrewInASceneLeftIsNotKept()
    {
        using var app = new DrawingFixture();
        using var check = new RepaintCheck();
        var painter = Glanced();
        ShowTwoScenesOfABoxAndCollect(app, check);
        Assert.False(painter.IsAlive, "A picture that only a glance drew lives on after its scene.");

        WeakReference Glanced()
        {
            // What the painter holds, as an episode's own art holds its types. The main camera does not see it.
            var holds = new StrongBox<int>();
            var sprite = Sprite.FromPainter("Glanced", 200, 120, sheet =>
            {
                Interlocked.Increment(ref holds.Value);
                sheet.DrawColor(SKColors.White);
            });
            Put(new SpriteRenderer { Sprite = sprite }, 100);
            var photo = new Texture(160, 90);
            var lens = Put(new Camera { Enabled = false, OrthographicSize = 2, TargetTexture = photo }, 100, 0, -10);
            for (var frame = 0; frame < 30; frame++)
            {
                lens.Render();
                app.Step();
                Assert.Null(check.Compare());
            }

            Assert.True(holds.Value > 0, "The picture was never painted.");
            Assert.Equal(Color.White, photo.GetPixel(80, 45));
            return new WeakReference(holds);
        }
    }

    /// <summary>Opens two scenes that show only a box, each for 160 frames painted both ways, and then collects what nothing
    /// holds.</summary>
    private static void ShowTwoScenesOfABoxAndCollect(DrawingFixture app, RepaintCheck check, float x = 0)
    {
        for (var scene = 0; scene < 2; scene++)
        {
            app.Open(() =>
            {
                Camera.CreateMain();
                Put(Box(Color.Red), x);
            });
            for (var frame = 0; frame < 160; frame++)
            {
                app.Step();
                Assert.Null(check.Compare());
            }
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// The large steps of a picture that comes near, as a tree that a ride passes, are drawn scaled from the rasters of its rounded sizes,
    /// with no raster of their own: none is kept as it comes near, nor while it rests at the last, something else moving over it
    /// meanwhile, so that the repaints cut it at one column after another; nor as the next of its kind comes near. Nothing is painted in a
    /// frame, and each frame is a full paint's.
    /// </summary>
    [Fact]
    public void TheLargeStepsOfAPictureThatComesNearAreDrawnScaledFromItsRoundedSizes()
    {
        var far = new Vector3(30, 0, 1.5f);
        using var app = new DrawingFixture();
        var (thing, paintedInFrames) = TreeInDepth(app, 600, far);
        var mover = Put(Box(Color.Red, order: 2), 30, 6, -12);
        using var check = new RepaintCheck(1280, 720);
        var before = SceneRenderer.StepWork.LargeSteps;
        ComeNear();
        WaitForPaintingAhead(app, check);
        for (var frame = 0; frame < 70; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0, 0, 0.05f);
            Step(app, check);
            Assert.True(SceneRenderer.LargeStepsKept == 0, $"In frame {frame} of the rest, a large step was kept");
        }

        thing.Transform.LocalPosition = far;
        Step(app, check);
        Step(app, check);
        ComeNear();
        Assert.Equal(1, paintedInFrames.Value);
        Assert.Equal(0, SceneRenderer.StepWork.LargeSteps - before);

        void ComeNear()
        {
            for (var frame = 0; frame < 70; frame++)
            {
                thing.Transform.LocalPosition -= new Vector3(0.5f, 0, 0);
                StepOncePaintedAhead(app);
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
                Assert.True(SceneRenderer.LargeStepsKept == 0, $"In frame {frame} of coming near, a large step was kept");
            }
        }
    }

    /// <summary>
    /// A picture in steps that jumps near, to a step whose rounded size nothing has painted yet, and rests there while a box crosses it,
    /// shows the same step in every part that the repaints cut, and each frame is a full paint's: the step is drawn from the same
    /// rounded size as long as it is kept. Drawn first resampled onto a raster of its own, which went as the next rounded size painted
    /// ahead arrived, the step was then drawn scaled in the parts that the box uncovered, a shade apart from the rest along its edge
    /// (608 and 774 pixels at two of the three spots). It is compared only now and then, as a full paint in each frame keeps in use the
    /// rasters that it draws from.
    /// </summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(12f)]
    [InlineData(18f)]
    public void AStepThatRestsIsDrawnFromTheSameRoundedSizeInEveryPartRepainted(float near)
    {
        using var app = new DrawingFixture();
        var (thing, _) = TreeInDepth(app, 600, new Vector3(30, 0, 1.5f));
        var mover = Put(Box(Color.Red, order: 2), near, 0, -4);
        mover.Transform.LocalScale = new Vector3(0.8f, 6, 1);
        using var check = new RepaintCheck(1280, 720);
        Step(app, check);
        WaitForPaintingAhead(app, check);
        thing.Transform.LocalPosition = new Vector3(near, 0, 1.5f);
        for (var frame = 0; frame < 60; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0, 0, 0.15f);
            app.Step();
            if (frame % 12 != 11)
            {
                check.Repaint();
                continue;
            }

            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// The middling steps that a picture passes as it comes near, short of the large ones, keep no raster of their own, and those made
    /// while its rounded sizes were painted go as it leaves them; with another of its picture a little smaller behind it, which grows
    /// into them, each frame is a full paint's too. Each frame starts once what was
    /// painted ahead is done, so that the frames, and what they keep, are the same on a busy machine: frames stepped until it was done
    /// passed the step before the one shown before the rasters were weighed, and a busy machine let go of one step less.
    /// </summary>
    [Fact]
    public void TheMiddlingStepsPassedGoAsThePictureLeavesThem()
    {
        LetGoOfOnceGone(behind: null);
        LetGoOfOnceGone(behind: 1.5f);

        static void LetGoOfOnceGone(float? behind)
        {
            var far = new Vector3(30, 0, 1.5f);
            using var app = new DrawingFixture();
            var (thing, _) = TreeInDepth(app, 600, far);
            var next = behind is { } gap
                ? Put(new SpriteRenderer { Sprite = thing.Sprite, SortingOrder = 1 }, far.X + gap, z: -1.5f) : null;
            next?.Transform.EulerAngles = thing.Transform.EulerAngles;
            using var check = new RepaintCheck(1280, 720);
            for (var frame = 0; frame < FramesComingNear; frame++)
            {
                thing.Transform.LocalPosition -= new Vector3(0.5f, 0, 0);
                next?.Transform.LocalPosition -= new Vector3(0.5f, 0, 0);
                StepOncePaintedAhead(app);
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
            }

            Assert.InRange(SceneRenderer.LargeStepsKept, 0, 1);
            thing.Transform.LocalPosition = far;
            for (var frame = 0; frame < 3; frame++)
            {
                StepOncePaintedAhead(app);
                check.Repaint();
            }

            Assert.Equal(0, SceneRenderer.LargeStepsKept);
        }
    }

    private const int FramesComingNear = 50;

    /// <summary>
    /// A picture in size steps that comes near, as a tree beside a ride's way, over a ground with something moving over it, is repainted
    /// where its steps show what it holds, as its steps are kept without the empty rim around that, and not over all its box: a crown in
    /// the middle of a wide empty sheet repaints well under the half of what a crown that fills its sheet does, and each frame is a full
    /// paint's, also as it comes back from far away, and with a glance into the picture near it between frames, as a child's finger
    /// takes to tell what it would touch.
    /// </summary>
    [Fact]
    public void APictureInStepsIsRepaintedWhereItsStepsShowWhatItHolds()
    {
        var (rimmed, filled) = (RepaintedComingNear(crown: 0.25f), RepaintedComingNear(crown: 0.5f));
        Assert.InRange(rimmed, 1, filled / 2);

        static long RepaintedComingNear(float crown)
        {
            using var app = new DrawingFixture();
            var (thing, _) = TreeInDepth(app, 600, new Vector3(30, 0, 1.5f));
            thing.Sprite = Sprite.FromPainter($"Crown {crown}", 600, 600, sheet =>
            {
                using var paint = new SKPaint { Color = SKColors.ForestGreen, IsAntialias = true };
                sheet.DrawCircle(300, 330, 600 * crown, paint);
            });
            var mover = Put(Box(Color.Red.WithAlpha(0.6f), order: 2), 30, 3, -12);
            mover.Transform.EulerAngles = new Vector3(8, 90, 0);
            using var check = new RepaintCheck(1280, 720);
            for (var frame = 0; frame < 120; frame++)
            {
                thing.Transform.LocalPosition = frame == 70 ? new Vector3(30, 0, 1.5f) : thing.Transform.LocalPosition
                    - new Vector3(0.5f, 0, 0);
                mover.Transform.LocalPosition += new Vector3(0, 0, 0.07f);
                app.Step();
                SceneRenderer.Shows(renderer => renderer == thing, new Vector2(Screen.Width * 0.45f, Screen.Height * 0.55f), reach: 12);
                var difference = check.Compare();
                Assert.True(difference is null, $"With a crown of {crown}, in frame {frame}: {difference}");
            }

            return check.RepaintedPixels;
        }
    }

    /// <summary>
    /// A picture in size steps at rest near the camera, as a tree beside a ride's way while the ride waits, keeps the step that it is
    /// shown from while another of its kind moves far off, drawn in every frame: dropped as a step passed two frames after it was last
    /// drawn, it was made again where a full paint or a part next drew the picture, from other rasters than the first time, and the
    /// full paint differed from what the canvas kept in 2,126 pixels of its edge.
    /// </summary>
    [Fact]
    public void APictureInStepsAtRestKeepsTheStepThatItShowsWhileAnotherOfItsKindMoves()
    {
        using var app = new DrawingFixture();
        var (near, _) = TreeInDepth(app, 600, new Vector3(0, 0, 1.5f));
        var far = Put(new SpriteRenderer { Sprite = near.Sprite, SortingOrder = 1 }, 30, 0, -12);
        far.Transform.EulerAngles = new Vector3(8, 90, 0);
        using var check = new RepaintCheck(1280, 720);
        for (var frame = 0; frame < 60; frame++)
        {
            far.Transform.LocalPosition = new Vector3(frame % 2 == 0 ? 30 : 31, 0, -12);
            app.Step();
            check.Repaint();
        }

        Assert.Null(check.Compare());
    }

    /// <summary>
    /// The rasters of the rounded sizes that a picture in size steps is resampled from are let go of once no step has been resampled
    /// from them for a while, as when a tree has come near and waits beside the way. The next of its kind comes near in the same pixels,
    /// its large steps resampled from those rounded sizes painted again, and each frame is a full paint's.
    /// </summary>
    [Fact]
    public void TheRoundedSizesOfAPictureInStepsAreLetGoOfOnceNoStepIsResampledFromThem()
    {
        var far = new Vector3(30, 0, 1.5f);
        using var app = new DrawingFixture();
        var (thing, _) = TreeInDepth(app, 600, far);
        var other = Put(Box(Color.Red, order: 2), 30, 6, -12);
        using var check = new RepaintCheck(1280, 720);
        var first = ComeNear(app, check, thing);
        WaitForPaintingAhead(app, check);
        var passed = 0L;
        for (var frame = 0; frame < 200; frame++)
        {
            // The large steps that it passed are let go of in the first frames; something else changes, so that each frame draws.
            if (frame == 40)
                passed = SceneRenderer.RasterBytes;

            other.Color = frame % 2 == 0 ? Color.Hex("#EE1111") : Color.Red;
            Step(app, check);
        }

        Assert.InRange(passed - SceneRenderer.RasterBytes, 512 * 1024, long.MaxValue);
        (thing.Transform.LocalPosition, other.Color) = (far, Color.Red);
        AssertAlike(first, ComeNear(app, check, thing));
    }

    /// <summary>
    /// A picture in size steps a tenth taller than wide, as a palm tree beside a ride's way, that comes near from afar is painted at one
    /// rounded size for each third of a doubling of its height, each in its own shape, and its steps resampled from them: rounded side
    /// by side, its width and its height each took the next rounded size in turn, twice as many, each of another shape than its own.
    /// Each frame is a full paint's.
    /// </summary>
    [Fact]
    public void APictureInStepsIsPaintedAtARoundedSizeForEachThirdOfADoublingInItsOwnShape()
    {
        using var app = new DrawingFixture();
        var (thing, _) = TreeInDepth(app, 500, new Vector3(30, 0, 1.5f));
        var painted = new System.Collections.Concurrent.ConcurrentQueue<(int Width, int Height)>();
        thing.Sprite = Sprite.FromPainter("Palm", 500, 550, sheet =>
        {
            var scale = sheet.TotalMatrix;
            painted.Enqueue(((int)MathF.Round(500 * scale.ScaleX), (int)MathF.Round(550 * scale.ScaleY)));
            using var paint = new SKPaint { Color = SKColors.ForestGreen, IsAntialias = true };
            sheet.DrawOval(250, 300, 230, 250, paint);
        });
        using var check = new RepaintCheck(1280, 720);
        ComeNear(app, check, thing);
        WaitForPaintingAhead(app, check);
        var sizes = painted.Distinct().Where(static size => size.Height >= 64).OrderBy(static size => size.Height).ToList();
        Assert.All(sizes, size => Assert.InRange(size.Width * 1.1f - size.Height, -2, 2));
        var thirds = 3 * MathF.Log2((float)sizes[^1].Height / sizes[0].Height);
        Assert.InRange(sizes.Count, 3, (int)MathF.Round(thirds) + 1);
    }

    /// <summary>
    /// Pictures of one kind a tenth taller than wide, as a ride's trees, that come near side by side at the same distance take the same
    /// size steps wherever they stand, also at the steps where the picture's shape makes their width a whole number of pixels, which
    /// came out of the float a shade short of it for some of them: they hold as many bytes of rasters as one of them alone, and each
    /// frame is a full paint's.
    /// </summary>
    [Fact]
    public void PicturesOfAKindAtOneDistanceTakeTheSameSizeSteps()
    {
        Assert.Equal(KeptComingNear(abreast: 1), KeptComingNear(abreast: 7));

        static long KeptComingNear(int abreast)
        {
            using var app = new DrawingFixture();
            var (first, _) = TreeInDepth(app, 400, new Vector3(60, 0, -7.3f));
            first.Sprite = Sprite.FromPainter("Narrow palm", 400, 440, sheet =>
            {
                using var paint = new SKPaint { Color = SKColors.ForestGreen, IsAntialias = true };
                sheet.DrawOval(200, 240, 190, 200, paint);
            });
            List<SpriteRenderer> things = [first];
            for (var index = 1; index < abreast; index++)
            {
                things.Add(Put(new SpriteRenderer { Sprite = first.Sprite, SortingOrder = 1 }, 60, 0, -7.3f + 2.1f * index));
                things[^1].Transform.EulerAngles = first.Transform.EulerAngles;
            }

            using var check = new RepaintCheck(1280, 720);
            ComeNearTogether(app, check, things, frames: 90, by: 0.5f);
            WaitForPaintingAhead(app, check);
            return SceneRenderer.RasterBytes;
        }
    }

    /// <summary>Pictures in depth that come nearer together by so much in each frame, each frame a full paint's.</summary>
    private static void ComeNearTogether(TestHost app, RepaintCheck check, IReadOnlyList<SpriteRenderer> things, int frames, float by,
        Action<int>? after = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var thing in things)
                thing.Transform.LocalPosition -= new Vector3(by, 0, 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            after?.Invoke(frame);
        }
    }

    /// <summary>A picture in depth that has come near goes far again, and its large steps are let go of, a few frames on.</summary>
    // A tint has a large step resampled onto a raster of its own, with the tint laid in.
    private static readonly Color Tinted = Color.Hex("#E8FFE0");

    private static void PassBy(TestHost app, RepaintCheck check, SpriteRenderer thing, Vector3 far)
    {
        thing.Transform.LocalPosition = far;
        for (var frame = 0; frame < 4; frame++)
            Step(app, check);
    }

    /// <summary>A picture in depth that comes near over 70 frames, each a full paint's, and every tenth frame's pixels.</summary>
    private static List<uint[]> ComeNear(TestHost app, RepaintCheck check, SpriteRenderer thing)
    {
        var frames = new List<uint[]>();
        WaitForPaintingAhead(app, check);
        for (var frame = 0; frame < 70; frame++)
        {
            thing.Transform.LocalPosition -= new Vector3(0.5f, 0, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame % 10 == 9)
                frames.Add([.. SceneRenderer.Capture(1280, 720).GetPixels().Select(color => (uint)color.ToSkia())]);
        }

        return frames;
    }

    private static void AssertAlike(List<uint[]> first, List<uint[]> next)
    {
        for (var frame = 0; frame < first.Count; frame++)
        {
            var differing = first[frame].Zip(next[frame]).Count(pair => pair.First != pair.Second);
            Assert.True(differing == 0, $"In frame {frame} of the next one's coming near, {differing} pixels differ");
        }
    }

    /// <summary>
    /// The next of a kind that comes near, as the trees along a ride's way, draws its large steps scaled from the rounded sizes that the
    /// first left, kept without their empty rim but for a pixel of it around what they show, with no copy laid back whole, and lays
    /// none on memory of its own. It comes near in the same pixels as the first, and each frame is a full paint's.
    /// </summary>
    [Fact]
    public void TheNextOfAKindComingNearDrawsItsStepsFromTheRoundedSizesAsTheyLieInThePixelsOfTheFirst()
    {
        var far = new Vector3(30, 0, 1.5f);
        using var app = new DrawingFixture();
        var (thing, _) = TreeInDepth(app, 600, far);
        thing.Sprite = Sprite.FromPainter("Small crown", 600, 600, sheet =>
        {
            using var paint = new SKPaint { Color = SKColors.ForestGreen, IsAntialias = true };
            sheet.DrawCircle(300, 330, 150, paint);
        });
        var other = Put(Box(Color.Red, order: 2), 30, 6, -12);
        using var check = new RepaintCheck(1280, 720);
        var first = ComeNear(app, check, thing);
        thing.Transform.LocalPosition = far;
        // Long enough for the rounded sizes to be kept without their rims, not so long that they are let go of.
        for (var frame = 0; frame < 90; frame++)
        {
            other.Color = frame % 2 == 0 ? Color.Hex("#EE1111") : Color.Red;
            Step(app, check);
        }

        other.Color = Color.Red;
        var before = SceneRenderer.StepWork;
        var next = ComeNear(app, check, thing);
        var work = SceneRenderer.StepWork;
        // A few of its rounded sizes, large and unseen since the first passed, were let go of, and their steps resampled as before.
        Assert.InRange(work.LargeSteps - before.LargeSteps, 0, 2);
        AssertAlike(first, next);
    }

    /// <summary>
    /// A picture in steps whose rounded sizes are kept without their empty rim, as a block in the middle of an empty sheet, draws its
    /// large steps scaled from them as from the whole: it comes near in the pixels of the same block with a speck in the sheet's corner,
    /// which keeps its rasters whole, but for those around the speck. Drawn from a raster cut to the block, Skia took the texels beyond
    /// its edges to be the edges' own, and the block grew a rim of its own colour along each edge.
    /// </summary>
    [Fact]
    public void AStepDrawnScaledFromARasterCutToWhatItShowsShowsWhatTheWholeShows()
    {
        var (cut, whole) = (ComeNearWith(speck: false), ComeNearWith(speck: true));
        for (var frame = 0; frame < cut.Count; frame++)
        {
            var differing = cut[frame].Zip(whole[frame]).Count(pair => pair.First != pair.Second);
            Assert.True(differing < 100, $"In frame {frame}, {differing} pixels differ");
        }

        static List<uint[]> ComeNearWith(bool speck)
        {
            using var app = new DrawingFixture();
            var (thing, _) = TreeInDepth(app, 600, new Vector3(30, 0, 1.5f));
            thing.Sprite = Sprite.FromPainter(speck ? "Block with a speck" : "Block", 600, 600, sheet =>
            {
                using var paint = new SKPaint { Color = SKColors.SaddleBrown };
                sheet.DrawRect(200, 150, 200, 300, paint);
                if (speck)
                    sheet.DrawRect(597, 597, 3, 3, paint);
            });
            using var check = new RepaintCheck(1280, 720);
            return ComeNear(app, check, thing);
        }
    }

    /// <summary>
    /// A picture coming near from far off, whose large steps grow to several times the first and are resampled onto rasters of their
    /// own, as a tinted one's are, lays them on the memory of those that it passed, which the system gave once: each took a block of its
    /// own as it outgrew the blocks given back, and the system gave and cleared each of their pages anew. Each frame is a full paint's.
    /// </summary>
    [Fact]
    public void APictureComingNearLaysItsLargeStepsOnTheMemoryOfThoseItPassed()
    {
        var far = new Vector3(30, 0, 1.5f);
        using var app = new DrawingFixture();
        var (thing, _) = TreeInDepth(app, 600, far);
        thing.Color = Tinted;
        using var check = new RepaintCheck(1280, 720);
        var before = SceneRenderer.StepWork;
        ComeNear(app, check, thing);
        var work = SceneRenderer.StepWork;
        var (largeSteps, blocksMade) = (work.LargeSteps - before.LargeSteps, work.BlocksMade - before.BlocksMade);
        Assert.InRange(largeSteps, 20, long.MaxValue);
        Assert.InRange(blocksMade, 1, 4);

        // Once passed, the blocks are kept for the next, within the most kept.
        PassBy(app, check, thing, far);
        Assert.InRange(SceneRenderer.StepMemoryKept, 1, 4L << 20);
    }

    /// <summary>
    /// The memory that a picture coming near kept for the steps to come, the sheet and the blocks of its large steps, goes as another
    /// scene is first drawn, and so do the blocks that the steps of the scene left give back once their rasters go: a look at that
    /// memory comes only in a frame that draws, and a still game after a ride drew too few frames to let go of some megabytes of it.
    /// </summary>
    [Fact]
    public void TheMemoryKeptForStepsGoesWithTheSceneThatTookIt()
    {
        var far = new Vector3(30, 0, 1.5f);
        using var app = new DrawingFixture();
        var (thing, _) = TreeInDepth(app, 600, far);
        thing.Color = Tinted;
        using var check = new RepaintCheck(1280, 720);
        ComeNear(app, check, thing);
        PassBy(app, check, thing, far);
        Assert.InRange(SceneRenderer.StepMemoryKept, 1, long.MaxValue);

        app.Open(static () => Camera.CreateMain());
        app.Step();
        Assert.Null(check.Compare());
        Assert.Equal(0, SceneRenderer.StepMemoryKept);
        for (var frame = 0; frame < 160; frame++)
        {
            app.Step();
            Assert.Null(check.Compare());
        }

        Assert.False(SceneRenderer.KeepsSceneLeft);
        Assert.True(SpinWait.SpinUntil(() => SceneRenderer.LetGoOfScenesLeft().IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, SceneRenderer.StepMemoryKept);
    }

    /// <summary>
    /// The size steps of a picture that stands in a corner of its empty raster, and the rasters of its rounded sizes that they are
    /// resampled from, are kept without the empty rest, and drawn where they lie in the whole raster, mirrored or not: the frames are
    /// those of the same picture with a speck in its far corner, which keeps its rasters whole, but for the pixels around that speck,
    /// and the rasters take far fewer bytes.
    /// </summary>
    [Fact]
    public void TheStepsOfAPictureInDepthAreKeptWithoutTheirEmptyRimAndDrawnWhereTheyLie()
    {
        var (cut, cutBytes) = ComeNear(withSpeck: false);
        var (whole, wholeBytes) = ComeNear(withSpeck: true);
        for (var frame = 0; frame < cut.Count; frame++)
        {
            var differing = cut[frame].Zip(whole[frame]).Count(pair => pair.First != pair.Second);
            Assert.True(differing < 200, $"In frame {frame}, {differing} pixels differ");
        }

        // The picture takes a fifth of its raster: with the rounded rasters that the steps are resampled from kept whole, its
        // rasters took two fifths of those of the picture that fills its raster.
        Assert.InRange(cutBytes, 1, wholeBytes * 3 / 10);

        static (List<Color[]> Frames, long StepBytes) ComeNear(bool withSpeck)
        {
            using var app = new DrawingFixture();
            app.Camera.IsOrthographic = false;
            app.Camera.Transform.Position = new Vector3(-10, 2, 0);
            app.Camera.Transform.EulerAngles = new Vector3(8, 90, 0);
            Put(Box(Color.Hex("#335577"), order: -1), x: 30).Transform.LocalScale = new Vector3(40);
            var corner = Sprite.FromPainter(withSpeck ? "CornerWithSpeck" : "Corner", 400, 400, sheet =>
            {
                using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
                sheet.DrawCircle(110, 120, 90, paint);
                if (withSpeck)
                    sheet.DrawRect(394, 394, 6, 6, paint);
            });
            var things = new[] { (Z: -1.6f, Flip: false), (Z: 1.8f, Flip: true) }.Select(place =>
            {
                var thing = Put(new SpriteRenderer { Sprite = corner, FlipX = place.Flip, SortingOrder = 1 }, 30, 0, place.Z);
                thing.Transform.EulerAngles = new Vector3(8, 90, 0);
                return thing;
            }).ToList();
            using var check = new RepaintCheck();
            Step(app, check);
            WaitForPaintingAhead(app, check);
            var before = SceneRenderer.RasterBytes;
            var frames = new List<Color[]>();
            ComeNearTogether(app, check, things, frames: 40, by: 0.6f, after: frame =>
            {
                if (frame % 4 == 3)
                    frames.Add(SceneRenderer.Capture(640, 360).GetPixels());
            });

            return (frames, SceneRenderer.RasterBytes - before);
        }
    }

    /// <summary>
    /// Things of a kind beside a way that are each a picture of their own, as the trees along a river that each stand at a size of their
    /// own, share the rasters of the small steps, and of the rounded sizes, at which they are painted to the same pixels, and only those:
    /// a tree painted as another, coming near with it, keeps well under half of what one of another colour keeps of its own; and each
    /// frame is a full paint's.
    /// </summary>
    [Fact]
    public void PicturesInStepsPaintedToTheSamePixelsShareTheirRasters()
    {
        var alone = ComeNear(beside: null);
        var (alike, other) = (ComeNear(beside: SKColors.ForestGreen), ComeNear(beside: SKColors.OrangeRed));
        Assert.InRange(other, alone * 3 / 2, long.MaxValue);
        Assert.InRange(alike, 1, alone + (other - alone) / 2);

        static long ComeNear(SKColor? beside)
        {
            using var app = new DrawingFixture();
            var (thing, _) = TreeInDepth(app, 600, new Vector3(30, 0, 1.5f));
            var things = new List<SpriteRenderer> { thing };
            if (beside is { } color)
            {
                // Its own picture, painted as the other's is but for the colour, behind it at its size.
                var tree = Sprite.FromPainter("Tree", 600, 600, sheet =>
                {
                    using var paint = new SKPaint { Color = color, IsAntialias = true };
                    sheet.DrawCircle(300, 300, 600 * 0.47f, paint);
                });
                var other = Put(new SpriteRenderer { Sprite = tree }, 30, 0, 1.5f);
                other.Transform.EulerAngles = new Vector3(8, 90, 0);
                things.Add(other);
            }

            using var check = new RepaintCheck(1280, 720);
            Step(app, check);
            WaitForPaintingAhead(app, check);
            var before = SceneRenderer.RasterBytes;
            for (var frame = 0; frame < 50; frame++)
            {
                foreach (var near in things)
                    near.Transform.LocalPosition -= new Vector3(0.5f, 0, 0);

                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
            }

            return SceneRenderer.RasterBytes - before;
        }
    }

    /// <summary>
    /// Of two figures in size steps that are painted to the same pixels and share their rasters, one that changes lets go of its own: the
    /// other, which still shows them, is drawn as it would be alone, and each frame is a full paint's.
    /// </summary>
    [Fact]
    public void AFigureThatChangesLeavesTheRastersThatItSharedToTheOther()
    {
        var alone = Grown(withTwin: false);
        var besideTwin = Grown(withTwin: true);
        var differing = alone.Zip(besideTwin).Count(pair => pair.First != pair.Second);
        Assert.True(differing == 0, $"{differing} pixels differ from the figure's alone");

        static uint[] Grown(bool withTwin)
        {
            using var app = new DrawingFixture();
            app.Camera.BackgroundColor = Color.Hex("#E8D292");
            var picture = Sprite.FromTexture(Speckled(61, 47, seed: 5, static random => 0.6f + 0.4f * random.NextSingle()),
                pixelsPerUnit: 61 / 2.5f);
            var helpers = new List<FlattenedLayers>();
            foreach (var order in withTwin ? new[] { 1, 0 } : [1])
            {
                var helper = Put(new FlattenedLayers { Kind = LayersKind.FigureInSizeSteps, SortingOrder = order }, 3.13f, -0.43f);
                Put(new SpriteRenderer { Sprite = picture }, under: helper);
                Put(new SpriteRenderer { Sprite = picture.WithWidth(1.2f), SortingOrder = 1 }, 0.3f, 0.4f, under: helper);
                helpers.Add(helper);
            }

            var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 3), -7.3f, 1.9f);
            using var check = new RepaintCheck();
            for (var frame = 0; frame < 60; frame++)
            {
                foreach (var helper in helpers)
                    helper.Transform.LocalScale = new Vector3(1 + 0.01f * Math.Min(frame, 40));

                // The one behind changes once both have come to rest at a step, and is painted anew.
                if (frame == 45 && withTwin)
                    helpers[1].Repaint();

                mover.Transform.LocalPosition += new Vector3(0.1f, 0, 0);
                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"In frame {frame}: {difference}");
            }

            if (withTwin)
                helpers[1].SceneObject.DestroyNow();

            mover.SceneObject.DestroyNow();
            return [.. SceneRenderer.Capture(640, 360).GetPixels().Select(pixel => (uint)pixel.ToSkia())];
        }
    }

    /// <summary>
    /// A picture that comes near in depth, as a tree beside a ride's way, takes a size step in every frame or two: its steps are
    /// resampled from the raster of its rounded size, and the rounded size above is painted ahead on another thread, so that no frame
    /// after its first paints it, also once it is large enough to be painted elsewhere while a smaller raster stands in; and each
    /// repaint is a full paint's.
    /// </summary>
    [Fact]
    public void APictureComingNearInDepthIsPaintedInNoFrameButItsFirst()
    {
        using var app = new DrawingFixture();
        var (thing, paintedInFrames) = TreeInDepth(app, 300, new Vector3(30, 0, 1.5f));
        using var check = new RepaintCheck(1280, 720);
        for (var frame = 0; frame < 70; frame++)
        {
            thing.Transform.LocalPosition -= new Vector3(0.5f, 0, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        Assert.Equal(1, paintedInFrames.Value);
    }

    /// <summary>
    /// A round tree of a side in pixels beside the way of a camera in depth, before a backdrop, with the count of its paintings on the
    /// frames' thread.
    /// </summary>
    private static (SpriteRenderer Thing, StrongBox<int> PaintedInFrames) TreeInDepth(DrawingFixture app, int side, Vector3 at)
    {
        app.Camera.IsOrthographic = false;
        app.Camera.Transform.Position = new Vector3(-10, 2, 0);
        app.Camera.Transform.EulerAngles = new Vector3(8, 90, 0);
        Put(Box(Color.Hex("#335577"), order: -1), x: 30).Transform.LocalScale = new Vector3(40);
        var framesThread = Environment.CurrentManagedThreadId;
        var paintedInFrames = new StrongBox<int>();
        var tree = Sprite.FromPainter("Tree", side, side, sheet =>
        {
            if (Environment.CurrentManagedThreadId == framesThread)
                paintedInFrames.Value++;

            using var paint = new SKPaint { Color = SKColors.ForestGreen, IsAntialias = true };
            sheet.DrawCircle(side / 2f, side / 2f, side * 0.47f, paint);
        });
        var thing = Put(new SpriteRenderer { Sprite = tree, SortingOrder = 1 }, at.X, at.Y, at.Z);
        thing.Transform.EulerAngles = new Vector3(8, 90, 0);
        return (thing, paintedInFrames);
    }

    /// <summary>
    /// A view that rolls over a backdrop seen by a camera of its own, as a ride's does at a fork: each frame is a full paint's, and what
    /// the rolling view shows is repainted where it was and where it is, not the whole picture; once it rests, nothing is.
    /// </summary>
    [Fact]
    public void AViewThatRollsOverAnotherRepaintsWhatItShowsAlone()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var eye = Put(new Camera { Depth = 1 }, 0, -100, -10);
        Put(Box(Color.Red), -3, -102);
        Put(new SpriteRenderer { Sprite = Wedge, SortingOrder = 1 }, 2, -101.5f);
        using var check = new RepaintCheck();
        var shares = new List<double>();
        for (var frame = 0; frame < 16; frame++)
        {
            if (frame is >= 2 and < 12)
                eye.Transform.LocalRotation = Rotations.AroundZ(0.5f * (frame - 1));

            // The backdrop may first show from a raster of another size that an earlier test left, while its own is painted on another
            // thread, and is repainted whole once that is done: on a busy machine, in a frame of the roll.
            SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10));
            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            shares.Add((check.RepaintedPixels - before) / (640.0 * 360));
        }

        Assert.All(shares[2..12], share => Assert.InRange(share, 0.01, 0.2));
        Assert.All(shares[13..], share => Assert.Equal(0, share));
    }

    /// <summary>A few particles fly apart, dots and turned pictures: each is repainted where it is, not the box around them all.</summary>
    [Fact]
    public void ScatteredParticlesRepaintOnlyTheirOwnPlaces()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        Put(new ParticleEmitter
        {
            Loop = true, Rate = 6, Direction = (0, 360), Speed = (4, 6), Size = (0.3f, 0.6f), Spin = 90,
            ParticleLifetime = 3
        }, -3, 1)
            .Play();
        Put(new ParticleEmitter
        {
            Loop = true, Rate = 5, Direction = (0, 360), Speed = (4, 6), Sprites = [Wedge], Spin = 90,
            ParticleLifetime = 3
        }, 3)
            .Play();
        using var check = new RepaintCheck();
        var pixels = 0L;
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            pixels -= check.RepaintedPixels;
            var difference = check.Compare();
            pixels += check.RepaintedPixels;
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        Assert.InRange(pixels / 60.0 / (640 * 360), 0.01, 0.25);
    }

    /// <summary>
    /// Ninety coloured scraps thrown up from the bottom, spinning, as a burst of confetti: they spread over the whole picture, and each is
    /// repainted where it is, not the box around them all, and the picture stays that of a full paint.
    /// </summary>
    [Fact]
    public void ABurstOfConfettiRepaintsEachScrapWhereItIs()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var confetti = Put(new ParticleEmitter
        {
            Duration = 0.5f, Bursts = [new(90)], Shape = EmitterShape.Disc(1.5f), Direction = (35, 145), Speed = (10, 24),
            Gravity = new Vector2(0, -6), Drag = 1.6f, ParticleLifetime = 3, Size = (0.25f, 0.42f), Spin = (-320, 320), Sprites = [Wedge],
            Colors = [Color.Red, Color.Blue, Color.Green, Color.White, Color.Hex("#FFD040"), Color.Hex("#A060E0")], Seed = 5,
        }, 0, -5);
        confetti.Play();
        using var check = new RepaintCheck();
        var (pixels, boxes) = (0L, 0L);
        for (var frame = 0; frame < 50; frame++)
        {
            app.Step();
            pixels -= check.RepaintedPixels;
            var difference = check.Compare();
            pixels += check.RepaintedPixels;
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            var box = confetti.Bounds;
            boxes += frame >= 10 ? (long)(Math.Min(box.Size.X, 20) * Math.Min(box.Size.Y, 11.25f) * 32 * 32) : 0;
        }

        // Once they have spread, the box around them covers most of the picture, and the scraps a small share of it.
        Assert.InRange(boxes / 40.0 / (640 * 360), 0.5, 1);
        Assert.InRange(pixels / 50.0 / (640 * 360), 0.01, 0.3);
    }

    /// <summary>
    /// Streaks of wind, five times as long as they are high, blown upright across a picture: each is repainted in the box round it as
    /// it lies, not in the square that it would sweep through turning, five times as large, and the picture stays that of a full paint.
    /// </summary>
    [Fact]
    public void StreaksOfWindBlownUprightRepaintTheBoxesRoundThem()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var streak = Sprite.FromSvg("Streak", 200, 40, """<path d="M10 20Q100 2 190 20" stroke="#FFF" stroke-width="10" fill="none"/>""");
        var gusts = Put(new ParticleEmitter
        {
            Bursts = [new(12)], Shape = EmitterShape.Rectangle(14, 8), Direction = 0, Speed = 3, Drag = 0, ParticleLifetime = 10,
            Size = (1, 1.6f), Sprites = [streak], Seed = 7,
        });
        gusts.Play();
        using var check = new RepaintCheck();
        var pixels = 0L;
        for (var frame = 0; frame < 20; frame++)
        {
            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            pixels += frame >= 4 ? check.RepaintedPixels - before : 0;
        }

        // Twelve streaks some 32 to 51 pixels long, each repainted as it was and as it is: the squares round them repainted 13 %.
        Assert.InRange(pixels / 16.0 / (640 * 360), 0.01, 0.06);
    }

    /// <summary>
    /// Scraps scattered over the picture that spin where they are, each sampled turned, repaint a quarter of it and are split into bands
    /// as pictures drawn resampled over most of it would be, and show the pixels of a full paint; the same scraps drifting upright,
    /// laid on whole pixels, are painted in one piece.
    /// </summary>
    [Theory]
    [InlineData(240, true)]
    [InlineData(0, false)]
    public void SpinningScrapsOverAQuarterOfThePictureAreSplitIntoBands(float spin, bool isSplit)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var scraps = Put(new ParticleEmitter
        {
            Bursts = [new(60)], Shape = EmitterShape.Rectangle(17, 9), Direction = (0, 360), Speed = spin == 0 ? 0.4f : 0.02f,
            Drag = 0, ParticleLifetime = 10, Size = 0.9f, Spin = (spin, spin), Sprites = [Wedge],
            Colors = [Color.White, Color.Hex("#FFD040")], Seed = 3,
        });
        scraps.Play();
        using var check = new RepaintCheck();
        List<(int Bands, double Share)> paints = [];
        for (var frame = 0; frame < 12; frame++)
        {
            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            paints.Add((check.Bands, (check.RepaintedPixels - before) / (640.0 * 360)));
        }

        // A frame in which a picture of another size arrives repaints more, and is split whatever spins.
        var quarters = paints[4..].Where(paint => paint.Share is >= 0.2 and < 0.4).ToList();
        Assert.True(quarters.Count >= 5, $"{quarters.Count} of the frames repainted a quarter of the picture");
        Assert.All(quarters, paint => Assert.Equal(isSplit, paint.Bands > 1));
    }

    /// <summary>
    /// A ring that grows, as a breath's does, and a dashed one that shrinks, under a box that crosses them: each frame is a full
    /// paint's. While they change from frame to frame they are drawn as they are, whole, not painted on a sheet of their box to be
    /// kept for a frame; once they rest, their pictures are kept and cut to the repainted parts again.
    /// </summary>
    [Fact]
    public void RingsThatGrowAndShrinkAreDrawnAsTheyAreAndKeptOnceTheyRest()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var ring = Put(new LineRenderer { UseWorldSpace = false, Loop = true, Width = 0.3f, Color = Color.Hex("#FF5D5D").WithAlpha(0.7f) },
            0.37f, -0.21f);
        var dashes = Put(new LineRenderer
        {
            UseWorldSpace = false, Loop = true, Width = 0.17f, DashLength = 0.3f,
            Color = Color.White.WithAlpha(0.6f)
        }, 0.37f, -0.21f);
        var box = Put(Box(Color.Hex("#FFD447"), 3), -6, 0.3f);
        box.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
        {
            if (frame < 30)
            {
                ring.SetPositions(Circle(2.1f + 0.037f * frame));
                dashes.SetPositions(Circle(3.9f - 0.029f * frame));
            }

            box.Transform.LocalPosition += new Vector3(0.31f, 0, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            ring.SceneObject.Name = dashes.SceneObject.Name = "Ring";
            var how = frame is >= 2 and < 30 ? "drawn whole" : frame >= 32 ? "cut" : null;
            if (how is not null)
                Assert.Contains($"Ring (LineRenderer, {how})",
                    check.RenderersAt(app.PixelOf(0.37f + 2.1f + 0.037f * Math.Min(frame, 29), -0.21f)));
        }
    }

    /// <summary>
    /// Four rings that grow together round one middle, as a breath's bands do, repaint from a fifth to half of the picture and are
    /// painted in one piece: each is drawn whole, which a band would do again in every band that it crosses. Each frame is a full
    /// paint's.
    /// </summary>
    [Fact]
    public void RingsDrawnWholeOverAFifthOfThePictureAreNotSplitIntoBands()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var rings = new[] { -0.6f, -0.3f, 0, 0.25f }.Select(offset => (Offset: offset,
            Line: Put(new LineRenderer { UseWorldSpace = false, Loop = true, Width = 0.3f, Color = Color.White.WithAlpha(0.3f) })))
            .ToList();
        using var check = new RepaintCheck();
        List<(int Bands, double Share)> paints = [];
        for (var frame = 0; frame < 24; frame++)
        {
            foreach (var (offset, line) in rings)
                line.SetPositions(Circle(3.6f + offset + 0.08f * frame));

            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            paints.Add((check.Bands, (check.RepaintedPixels - before) / (640.0 * 360)));
        }

        var large = paints[2..].Where(paint => paint.Share >= 0.2).ToList();
        Assert.True(large.Count(paint => paint.Share < 0.4) >= 5 && large.Count(paint => paint.Share >= 0.4) >= 3,
            $"Repainted: {string.Join(", ", paints.Select(paint => $"{paint.Share:P0}"))}");
        Assert.All(large, paint => Assert.Equal(1, paint.Bands));
    }

    private static IEnumerable<Vector3> Circle(float radius) => Enumerable.Range(0, 72)
        .Select(i => new Vector3(radius * MathF.Cos(MathF.Tau * i / 72), radius * MathF.Sin(MathF.Tau * i / 72), 0));

    /// <summary>
    /// Rings that grow and shrink round a figure that blinks, as a breath's do round the one who breathes, at the window's size: the
    /// rings are repainted in pieces along them, not in the box around them, so the figure inside is repainted only where it blinks.
    /// Each frame is a full paint's.
    /// </summary>
    [Fact]
    public void WhatLiesInsideARingThatGrowsIsNotRepainted()
    {
        const int width = 1280, height = 720;
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(Box(Color.Hex("#FF9A3D")), -0.5f, -0.5f);
        var eye = Put(Box(Color.Hex("#2B2350"), order: 1), -0.5f, 0.2f);
        eye.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        var rings = new[] { (Start: 3.2f, Step: 0.04f), (Start: 4.4f, Step: -0.03f) }.Select(ring =>
            (Ring: ring,
                Line: Put(new LineRenderer { UseWorldSpace = false, Loop = true, Width = 0.3f, Color = Color.White.WithAlpha(0.4f) })))
                    .ToList();
        using var check = new RepaintCheck(width, height);
        foreach (var (ring, line) in rings)
            line.SetPositions(Circle(ring.Start));

        // The pictures are painted at their exact sizes once they have kept them for a while.
        for (var frame = 0; frame < 60 && (frame < 2 || check.Repaint()); frame++)
        {
            Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
            app.Step();
        }

        for (var frame = 1; frame < 30; frame++)
        {
            foreach (var (ring, line) in rings)
                line.SetPositions(Circle(ring.Start + ring.Step * frame));

            eye.Enabled = frame % 10 < 8;
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            Assert.False(check.Repainted(app.PixelOf(-0.5f, -1.2f, width, height)), $"The figure was repainted in frame {frame}");
        }
    }

    /// <summary>
    /// A twinkle that moves in steps, dots and pictures, is repainted only at each step and at each birth, and each frame is a full
    /// paint's; one that moves in every frame is repainted in every frame of its particles' lives.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 11)]
    [InlineData(0, 28, 30)]
    public void ParticlesThatMoveInStepsRepaintOnlyAtEachStep(float steps, int fewest, int most)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        // Pictures of their own: what other tests leave painted would change what these wait for.
        var field = Sprite.FromSvg("Field", 100, 100, """<circle cx="50" cy="50" r="50" fill="#8a6"/>""");
        var spark = Sprite.FromSvg("Spark", 100, 100, """<path d="M50 0L62 38L100 50L62 62L50 100L38 62L0 50L38 38Z" fill="#fc0"/>""");
        Put(new SpriteRenderer { Sprite = field.WithWidth(6), SortingOrder = -5 });
        var twinkles = new[] { (Sprite?)null, spark }.Select((sprite, i) => Put(new ParticleEmitter
        {
            Loop = true, Rate = 2, Shape = EmitterShape.Disc(2), Speed = (0, 0.3f), ParticleLifetime = (0.7f, 1.2f), Size = (0.3f, 0.6f),
            Sprites = sprite is null ? [] : [sprite], Seed = i + 1, StepsPerSecond = steps,
        }, 4 * i - 2)).ToList();
        twinkles.ForEach(twinkle => twinkle.Play());
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        var repaints = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            repaints += twinkles[0].ParticleCount + twinkles[1].ParticleCount > 0 && check.Repaint() ? 1 : 0;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        Assert.InRange(repaints, fewest, most);
    }

    /// <summary>
    /// A lamp's beam, a fan of rays that fades towards its end and uncovers a lit picture that lies still behind it, turns slantwise
    /// over a backdrop and a box that lies in the corner of its box, beside it: each frame is a full paint's, and as it turns it is
    /// repainted along itself, in pieces of rows, not in the box around it, so the box in the corner is never repainted.
    /// </summary>
    [Fact]
    public void ATurningBeamIsRepaintedAlongItself()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(18), SortingOrder = -5 });
        var aside = Put(Box(Color.Hex("#FFD447"), -1), -7.5f, 3.6f);
        aside.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        var lit = Sprite.FromPainter("Lit", 2000, 1125, sheet =>
        {
            using var paint =
                new SKPaint
                {
                    Shader = SKShader.CreateLinearGradient(new(0, 0), new(2000, 1125), [SKColors.Gold, SKColors.Orange],
                    SKShaderTileMode.Clamp)
                };
            sheet.DrawRect(0, 0, 2000, 1125, paint);
            (paint.Shader, paint.Color) = (null, SKColors.White);
            for (var i = 0; i < 60; i++)
                sheet.DrawCircle(i * 733 % 2000, i * 419 % 1125, 9, paint);
        });
        var mesh = new Mesh();
        var beam = Put(new MeshRenderer { Mesh = mesh, Sprite = lit, Color = Color.White.WithAlpha(0.85f), SortingOrder = 3 }, -8.3f,
            -4.7f);
        beam.Transform.LocalRotation = Rotations.AroundZ(-40);
        Fan(beam, mesh, lit);
        using var check = new RepaintCheck();

        // The pictures are painted at their exact sizes once they have kept them for a while (a backdrop that other tests showed at
        // other sizes for twenty frames).
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
            app.Step();
            check.Repaint();
        }

        for (var frame = 0; frame < 24; frame++)
        {
            beam.Transform.LocalRotation = Rotations.AroundZ(-40 - 1.7f * Math.Min(frame, 16));
            Fan(beam, mesh, lit);
            Assert.True(SpinWait.SpinUntil(() => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)));
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            Assert.False(check.Repainted(app.PixelOf(-7.5f, 3.6f)), $"The box aside was repainted in frame {frame}");
        }
    }

    /// <summary>Rays from the renderer's place up to 11 units, full up to 7 and fading to nothing at their
    /// end, as a lamp's light.</summary>
    private static void Fan(MeshRenderer beam, Mesh mesh, Sprite lit)
    {
        const int rays = 9;
        var (points, colors) = (new List<Vector3>(), new List<Color>());
        for (var ray = 0; ray < rays; ray++)
        {
            var direction = new Vector3(-MathF.Sin(float.DegreesToRadians(-22 + 44f * ray / (rays - 1))),
                MathF.Cos(float.DegreesToRadians(-22 + 44f * ray / (rays - 1))), 0);
            foreach (var (length, alpha) in new[] { (0.3f, 1f), (7f, 1f), (11f, 0f) })
                (points, colors) = ([.. points, direction * length], [.. colors, Color.White.WithAlpha(alpha)]);
        }

        mesh.Vertices = [.. points];
        mesh.Colors = [.. colors];
        mesh.Triangles = [.. Enumerable.Range(0, points.Count - 3).Where(i => i % 3 < 2)
            .SelectMany(i => new[] { i, i + 1, i + 4, i, i + 4, i + 3 })];
        mesh.Uvs = [.. points.Select(point => beam.Transform.TransformPoint(point))
            .Select(at => new Vector2((at.X + 10) / 20, (at.Y + lit.Size.Y / 2) / lit.Size.Y))];
    }

    /// <summary>A picture behind a mask and a mesh that is made anew in each frame are left alone while they stay as they are.</summary>
    [Fact]
    public void MaskedPicturesAndRemadeMeshesAreRepaintedOnlyWhenTheyChange()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var mask = Put(new SpriteMask { Sprite = Square }, -4);
        Put(new SpriteRenderer { Sprite = Wedge, MaskInteraction = MaskInteraction.VisibleInsideMask }, -4.5f, 0.5f);
        Put(new SpriteRenderer { Sprite = Wedge, MaskInteraction = MaskInteraction.VisibleOutsideMask }, -3.5f, -0.5f);
        var mesh = new Mesh { Triangles = [0, 1, 2], Colors = [Color.Red, Color.Green, Color.Blue] };
        Put(new MeshRenderer { Mesh = mesh }, 3);
        Vector3[] corners = [new(0, 0, 0), new(3, 0, 0), new(0, 3, 0)];
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 50; frame++)
        {
            if (frame == 30)
                mask.Transform.LocalPosition += new Vector3(0.6f, 0.3f, 0);
            if (frame == 40)
                corners[1] = new Vector3(4, 1, 0);

            mesh.Vertices = [.. corners];

            app.Step();
            var before = check.RepaintedPixels;
            Assert.Null(check.Compare());
            var isRepainted = check.RepaintedPixels > before;
            if (frame is >= 10 and < 30 or >= 45 || frame is 30 or 40)
                Assert.True(isRepainted == (frame is 30 or 40), $"In frame {frame}, repainted: {isRepainted}");
        }
    }

    /// <summary>
    /// A reel: tall pictures seen only through a window run through it in every frame. Only the window is repainted, not the pictures'
    /// rows above and below it, which show nothing; and when the window itself moves, its old place and its new one are.
    /// </summary>
    [Fact]
    public void PicturesSeenThroughAWindowAreRepaintedOnlyWithinIt()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var reel = Put(new SortingGroup { SortingOrder = 1 }, 0.37f);
        var window = Put(new SpriteMask { Sprite = Square.WithWidth(3) }, 0, 0.21f, under: reel);
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.White, Color.Red, Color.Green, Color.Blue];
        List<SpriteRenderer> strip = [];
        foreach (var (i, color) in colors.Index())
        {
            var masking = MaskInteraction.VisibleInsideMask;
            strip.Add(Put(new SpriteRenderer { Sprite = Square.WithWidth(2.6f), Color = color, MaskInteraction = masking }, 0,
                (i - 3) * 2.6f, under: reel));
            strip.Add(Put(new SpriteRenderer { Sprite = Wedge.WithWidth(2.2f), SortingOrder = 1, MaskInteraction = masking }, 0,
                (i - 3) * 2.6f, under: reel));
        }

        using var check = new RepaintCheck();
        Step(app, check);
        WaitForPaintingAhead(app, check);
        var (above, inside) = (app.PixelOf(0.37f, 2.6f), app.PixelOf(0.37f, 0.21f));
        for (var frame = 0; frame < 24; frame++)
        {
            foreach (var picture in strip)
                picture.Transform.LocalPosition += new Vector3(0, -0.23f, 0);
            if (frame == 16)
                window.Transform.LocalPosition += new Vector3(0, 1.9f, 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            var (isAboveRepainted, isInsideRepainted) = (check.Repainted(above), check.Repainted(inside));
            Assert.True(isAboveRepainted == frame >= 16 && isInsideRepainted == frame <= 16,
                $"In frame {frame}, above the window repainted: {isAboveRepainted}, inside it: {isInsideRepainted}; " +
                    $"{string.Join(", ", check.RenderersAt(above))}");
        }
    }

    /// <summary>
    /// A photo's window, a turned mask that its picture fills, turns and shrinks over the pictures that it cuts, with a second mask of
    /// another shape beside it over one of them, while a box moves over them all: each frame's repaint is a full paint, and at the end
    /// the pictures shown inside the window show only inside its turned edge, and the one shown outside only beyond it.
    /// </summary>
    [Fact]
    public void ATurningWindowCutsThePicturesInItAsAFullPaintDoes()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Black;
        var photo = Put(new SpriteMask { Sprite = Square.WithWidth(8) }, 0.37f, 0.21f);
        var inside = MaskInteraction.VisibleInsideMask;
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Red, MaskInteraction = inside }, 3.5f, 3.5f, under: photo);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Green, MaskInteraction = inside, SortingOrder = 1 }, -3.8f, 0,
            under: photo);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Blue, MaskInteraction = MaskInteraction.VisibleOutsideMask }, 4, -2,
            under: photo);
        Put(new SpriteMask { Sprite = Wedge.WithWidth(3) }, -5.9f, 0.3f);
        var mover = Put(Box(Color.White.WithAlpha(0.5f), 2), -7, -4);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 24; frame++)
        {
            if (frame < 18)
            {
                photo.Transform.LocalRotation = Rotations.AroundZ(-0.73f * frame);
                photo.Transform.LocalScale = new Vector3(1 - 0.011f * frame, 1 - 0.011f * frame, 1);
            }

            mover.Transform.LocalPosition += new Vector3(0.41f, 0.23f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        photo.Transform.LocalRotation = Rotations.AroundZ(30);
        photo.Transform.LocalScale = Vector3.One;
        app.Step();
        Assert.Null(check.Compare());
        Color At(float x, float y) => app.Seen(
            0.37f + x * MathF.Cos(MathF.PI / 6) - y * MathF.Sin(MathF.PI / 6), 0.21f + x * MathF.Sin(MathF.PI / 6)
                + y * MathF.Cos(MathF.PI / 6));
        // The window's edge lies at 4 units from its middle, some 128 pixels: the points beside it are two pixels in or out.
        Assert.Equal(
            (Color.Red, Color.Black, Color.Red, Color.Black, Color.Green, Color.Black, Color.Blue),
            (At(3.93f, 3.1f), At(4.07f, 3.1f), At(3.1f, 3.93f), At(3.1f, 4.07f), At(-3.93f, 0), At(3.93f, -2), At(4.07f, -2)));
    }

    /// <summary>
    /// A photo comes up as one picture with a figure in its window: it turns in steps of half a degree while it shrinks, and a box
    /// crosses it. Each frame is the full paint's; the figure is drawn only for the upright picture, not again for each turn, which is
    /// painted from the upright raster; at a step the photo looks as it does sampled turned (by a hair more); and the window cuts the
    /// figure at its edge.
    /// </summary>
    [Fact]
    public void APhotoThatTurnsInStepsIsOnePictureDrawnUprightAtEachTurn()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Black;
        var photo = Put(new FlattenedLayers { Kind = LayersKind.TurnsInSteps, Area = new Rect(-4.2f, -2.7f, 8.4f, 5.4f) }, 0.37f, 0.21f);
        Put(new SpriteRenderer { Sprite = Square.WithWidth(8) }, under: photo).Transform.LocalScale = new Vector3(1, 0.625f, 1);
        Put(new SpriteMask { Sprite = Square.WithWidth(6) }, under: photo).Transform.LocalScale = new Vector3(1, 0.6f, 1);
        var friend = Put(new Disc { Radius = 1.5f, SortingOrder = 1, MaskInteraction = MaskInteraction.VisibleInsideMask }, 2.5f, 0,
            under: photo);
        var mover = Put(Box(Color.Red.WithAlpha(0.7f), order: 1), -7, 3);
        mover.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        using var check = new RepaintCheck();
        var drawsUpright = 0;
        void Turn(float degrees, float scale)
        {
            photo.Transform.LocalRotation = Rotations.AroundZ(degrees);
            photo.Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        for (var frame = 0; frame < 30; frame++)
        {
            Turn(-0.5f * (frame / 3), 1 - 0.005f * frame);
            mover.Transform.LocalPosition += new Vector3(0.47f, -0.2f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame == 2)
            {
                WaitForPaintingAhead(app, check);
                drawsUpright = friend.Draws;
            }
        }

        Assert.Equal(drawsUpright, friend.Draws);
        Turn(-4.5f, 1);
        app.Step();
        Assert.Null(check.Compare());
        Color At(float x, float y)
        {
            var (sin, cos) = MathF.SinCos(-4.5f * MathF.PI / 180);
            return app.Seen(0.37f + x * cos - y * sin, 0.21f + x * sin + y * cos);
        }

        // The window's edge lies 3 units from the middle, the photo's 4: the points lie some 13 pixels beside them.
        var gold = Color.Hex("#FFD700");
        Assert.Equal((gold, Color.White, Color.White, Color.Black), (At(2.6f, 0), At(3.4f, 0), At(0.3f, 1.5f), At(4.4f, 0)));

        WaitForPaintingAhead(app, check);
        var laid = SceneRenderer.Capture(640, 360);
        Turn(-4.51f, 1);
        app.Step();
        var turned = SceneRenderer.Capture(640, 360);
        var (worst, sum) = (0f, 0f);
        for (var y = 0; y < 360; y++)
        {
            for (var x = 0; x < 640; x++)
            {
                var (a, b) = (laid.GetPixel(x, y), turned.GetPixel(x, y));
                var difference = MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
                (worst, sum) = (MathF.Max(worst, difference), sum + difference);
            }
        }

        // What the photo holds is laid on whole pixels of each raster that it is painted in, so an edge may lie half a pixel apart.
        Assert.True(sum / (640 * 360) < 0.004f,
            $"Drawn upright, the turned photo differs by {worst} at most and {sum / (640 * 360)} on average");
    }

    /// <summary>
    /// A photo comes up turned, with a figure in it, as friends go into a printed photo: its picture is recorded in that frame and
    /// painted on another thread, where the frames' thread took 15 to 50 ms to paint it in the frame in which the friends went in. It
    /// is shown, at its turn, from the first frame that starts after its rasters are painted, and each frame is the full paint's.
    /// </summary>
    [Fact]
    public void APhotoThatComesUpIsPaintedOnAnotherThreadBeforeItIsShown()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Black;
        var photo = Put(new FlattenedLayers { Kind = LayersKind.TurnsInSteps, Area = new Rect(-4.2f, -2.7f, 8.4f, 5.4f) }, 0.37f, 0.21f);
        Put(new SpriteRenderer { Sprite = Square.WithWidth(8) }, under: photo).Transform.LocalScale = new Vector3(1, 0.625f, 1);
        var friend = Put(new Disc { Radius = 1.5f, SortingOrder = 1 }, 2.5f, 0, under: photo);
        photo.Transform.LocalRotation = Rotations.AroundZ(-1.5f);
        using var check = new RepaintCheck();
        app.Step();
        Assert.Null(check.Compare());
        Assert.Equal(Color.Black, app.Seen(0.37f, 0.21f));
        Assert.True(friend.Draws > 0, "The photo's picture was not recorded in the frame in which it came up.");

        WaitForPaintingAhead(app, check);
        Assert.Null(check.Compare());
        var (sin, cos) = MathF.SinCos(-1.5f * MathF.PI / 180);
        Assert.Equal((Color.White, Color.Hex("#FFD700")),
            (app.Seen(0.37f - 2.5f * cos, 0.21f - 2.5f * sin), app.Seen(0.37f + 2.5f * cos, 0.21f + 2.5f * sin)));
    }

    /// <summary>
    /// A picture drawn resampled whose raster is being painted ahead on another thread, as the turns of a photo beside the one shown,
    /// is waited for in a frame that needs it before it is done: it was painted again on the frames' thread, 10 to 20 ms for a photo.
    /// </summary>
    [Fact]
    public void ARasterPaintedAheadIsWaitedForNotPaintedAgain()
    {
        using var app = new DrawingFixture();
        var paints = 0;
        var slow = Sprite.FromPainter("Slowly painted", 200, 200, sheet =>
        {
            Interlocked.Increment(ref paints);
            Thread.Sleep(200);
            sheet.DrawColor(SKColors.White);
        });
        app.Step();
        using var check = new RepaintCheck();
        Put(new SpriteRenderer { Sprite = slow.WithWidth(4.4f), IsResampled = true });
        SceneRenderer.PaintAhead(slow, new Vector2(4.4f * 32), isResampled: true);
        app.Step();
        Assert.Null(check.Compare());
        Assert.Equal(1, Volatile.Read(ref paints));
        Assert.Equal(Color.White, app.Seen());
    }

    /// <summary>
    /// A figure goes into a photo, as friends do: it comes under the photo's window, and all its parts are seen only inside it. The
    /// figure keeps its picture and is masked whole, where each part drawn by itself, each masked, was drawn and painted anew in that
    /// frame; a part that it draws apart is masked by itself. The window then turns and shrinks, and each repaint is the full paint,
    /// with the figure cut at the window's edge.
    /// </summary>
    [Fact]
    public void AFigureWhosePartsGoIntoAWindowIsMaskedWhole()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Black;
        var paints = 0;
        var counted = Sprite.FromPainter("Counted part", 100, 100, sheet =>
        {
            Interlocked.Increment(ref paints);
            sheet.DrawColor(SKColors.White);
        });
        var photo = Put(new SpriteMask { Sprite = Square.WithWidth(6) }, 0.37f, 0.21f);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, 1.37f, 0.21f);
        var body = Put(new SpriteRenderer { Sprite = counted.WithWidth(2), Color = Color.Red }, 0, 0, under: figure);
        var head = Put(new SpriteRenderer { Sprite = counted.WithWidth(1.5f), Color = Color.Green, SortingOrder = 1 }, 1.5f, 1,
            under: figure);
        var button = Put(new Disc { Radius = 0.4f, SortingOrder = 2 }, -0.5f, -0.5f, under: figure);
        var eye = Put(new SpriteRenderer { Sprite = counted.WithWidth(0.5f), Color = Color.Blue, SortingOrder = 3, IsDrawnApart = true },
            1.9f, 1.2f, under: figure);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 30; frame++)
            Step(app, check);

        WaitForPaintingAhead(app, check);
        var (paintsBefore, drawsBefore) = (Volatile.Read(ref paints), button.Draws);
        figure.Transform.SetParent(photo.Transform, keepWorldPlacement: true);
        foreach (var part in (Renderer[])[body, head, button, eye])
            part.MaskInteraction = MaskInteraction.VisibleInsideMask;

        app.Step();
        Assert.Null(check.Compare());
        Assert.Equal((paintsBefore, drawsBefore), (Volatile.Read(ref paints), button.Draws));

        // The head and the eye reach beyond the window's edge, at 3.37: what lies beyond it is cut away.
        Assert.Equal(
            (Color.Red, Color.Green, Color.Black, Color.Blue, Color.Black),
            (app.Seen(1.37f, -0.5f), app.Seen(3.2f, 1.8f), app.Seen(3.55f, 1.8f), app.Seen(3.3f, 1.41f), app.Seen(3.45f, 1.41f)));
        for (var frame = 0; frame < 18; frame++)
        {
            photo.Transform.LocalRotation = Rotations.AroundZ(-0.23f * frame);
            photo.Transform.LocalScale = new Vector3(1 - 0.01f * frame, 1 - 0.01f * frame, 1);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        foreach (var part in (Renderer[])[body, head, button, eye])
            part.MaskInteraction = MaskInteraction.None;

        // The window has shrunk to within the head: unmasked, the head shows beyond it again.
        app.Step();
        Assert.Null(check.Compare());
        var beyond = figure.Transform.TransformPoint(new Vector3(2.2f, 1.7f, 0));
        Assert.Equal(Color.Green, app.Seen(beyond.X, beyond.Y));
    }

    /// <summary>
    /// A camera's flash: a plain veil over the whole screen comes, fades and goes over a picture in which one box moves, with a button
    /// and a pale badge drawn over the veil, both shown before it came. The picture under the veil is the one on the screen as it
    /// comes, with what moved repainted and the button and the badge taken out of it, and it is kept while the veil shows, where only
    /// what moves under it is repainted: the still disc is not drawn again, where the veil's coming repainted it with all else, and
    /// every frame of the fade too. Each frame is the full paint, the one after the veil has gone too.
    /// </summary>
    [Fact]
    public void AVeilThatFadesIsLaidOverThePictureKeptUnderIt()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var still = Put(new Disc { Radius = 2 }, -4, 1);
        var mover = Put(Box(Color.Red), 3, -3);
        var canvas = Canvas.Create();
        var veil = canvas.UiRect.Child("Flash").Stretch().Add(new Image { Color = Color.White.WithAlpha(0.3f) });
        veil.SceneObject.SetActive(false);
        canvas.UiRect.Child("Button", new(120, 120), new(-300, -200)).Add(new Image { Color = Color.Hex("#00FF00") });
        canvas.UiRect.Child("Badge", new(130, 90), new(500, 250)).Add(new Image { Color = Color.White.WithAlpha(0.5f) });
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 10; frame++)
            Step(app, check);

        var drawn = new List<int>();
        veil.SceneObject.SetActive(true);
        var fade = (float[])[0.3f, 0.9f, 0.9f, 0.7f, 0.7f, 0.4f, 0.1f, 0.1f];
        for (var frame = 0; frame <= fade.Length; frame++)
        {
            if (frame < fade.Length)
                veil.Color = Color.White.WithAlpha(fade[frame]);
            else
                veil.SceneObject.SetActive(false);

            mover.Transform.LocalPosition += new Vector3(0.37f, 0.11f, 0);
            app.Step();
            var draws = still.Draws;
            check.Repaint();
            drawn.Add(still.Draws - draws);
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        Assert.True(drawn.All(draws => draws == 0), string.Join(", ", drawn));
        var button = canvas.Transform.TransformPoint(new Vector3(-300, -200, 0));
        Assert.Equal((Color.Hex("#00FF00"), Color.Red), (app.Seen(button.X, button.Y), app.Seen(6.5f, -2)));
    }

    /// <summary>
    /// A half-transparent plate of the UI with square corners lies on no whole pixels, as a veil over the screen may; a small box drifts
    /// under it across its edges by shares of a pixel, and a repaint cuts the plate to the box's parts, which begin and end in the rows
    /// and columns that its edges cross: each frame shows them as a full paint does.
    /// </summary>
    [Fact]
    public void APlainPlateCutToThePartsOfWhatMovesUnderItShowsItsEdgesAsAFullPaint()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#5A8C3C");
        Canvas.Create().UiRect.Child("Plate", new(401, 253)).Add(new Image { Color = Color.Hex("#C8DCB4").WithAlpha(0.6f) });
        var mover = Put(Box(Color.Red.WithAlpha(0.7f)), -3, 2);
        mover.Transform.LocalScale = new Vector3(0.3f, 0.1f, 1);
        using var check = new RepaintCheck();
        MoveAndCompare(app, check, mover, new Vector3(0.0713f, -0.0291f, 0), frames: 60);
    }

    /// <summary>
    /// A rounded plate of a colour wholly transparent over the picture, as under a column that scrolls, takes no pixels, so that what
    /// moves over it is repainted with nothing drawn whole; it shows as soon as it takes a colour, and goes as it loses it again. Each
    /// frame is the full paint.
    /// </summary>
    [Fact]
    public void ATransparentPlateTakesNoPixelsAndShowsOnceItTakesAColour()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new Disc { Radius = 2 }, -4, 1);
        var mover = Put(Box(Color.Red), 3, -3);
        var canvas = Canvas.Create();
        var plate = canvas.UiRect.Child("Plate", new(500, 300)).Add(new Image { Color = Color.White.WithAlpha(0), CornerRadius = 32 });
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 30; frame++)
        {
            if (frame is 10 or 20)
                plate.Color = Color.White.WithAlpha(frame == 10 ? 0.6f : 0);

            mover.Transform.LocalPosition += new Vector3(-0.37f, 0.11f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame == 15)
                Assert.NotEqual(Color.Hex("#335577"), app.Seen(-1, 1));
        }
    }

    /// <summary>
    /// A paint whose parts lie both where a picture cut in rows drifts over a backdrop and where only pictures cut exactly move
    /// draws the second kind on the picture itself and the first on the sheet: the movers cross one another and each other's old
    /// places, so that parts of both kinds lie side by side and meet, and every frame is the full paint's.
    /// </summary>
    [Fact]
    public void PartsCutExactlyBesidePartsCutInRowsKeepTheFullPicture()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#2F4858");
        var speckled = Speckled(61, 47, seed: 11, static random => 0.5f + 0.5f * random.NextSingle());
        // Shown a texel to the pixel on whole pixels, the backdrop is cut exactly.
        Put(new SpriteRenderer
        {
            Sprite =
            Sprite.FromTexture(Speckled(512, 288, seed: 13, static random => 0.7f + 0.3f * random.NextSingle()), pixelsPerUnit: 32)
        }, 0,
                0);
        var drifter =
            Put(new SpriteRenderer
            {
                Sprite = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / 1.93f), IsResampled = true,
                SortingOrder = 1
            }, -6.1f, 2.3f);
        // Tiles a texel to the pixel that move by whole pixels are cut exactly too.
        var tile = Sprite.FromTexture(Speckled(40, 30, seed: 17, static random => 0.4f + 0.6f * random.NextSingle()), pixelsPerUnit: 32);
        var tiles = Enumerable.Range(0, 3)
            .Select(i => Put(new SpriteRenderer { Sprite = tile, SortingOrder = 2 }, (182 - 74 * i) / 32f, (-93 + 54 * i) / 32f)).ToList();
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 60; frame++)
        {
            drifter.Transform.LocalPosition += new Vector3(0.2137f, -0.0811f, 0);
            for (var i = 0; i < tiles.Count; i++)
                tiles[i].Transform.LocalPosition += new Vector3(-(5 + i) / 32f, 2 * (i - 1) / 32f, 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        drifter.SceneObject.Name = "Drifter";
        tiles[1].SceneObject.Name = "Tile";
        Assert.Contains("Drifter (SpriteRenderer, cut in rows)",
            check.RenderersAt(app.PixelOf(drifter.Transform.LocalPosition.X, drifter.Transform.LocalPosition.Y))
                .Select(seen => seen.Split('/')[^1]));
        Assert.Contains("Tile (SpriteRenderer, cut)",
            check.RenderersAt(app.PixelOf(tiles[1].Transform.LocalPosition.X, tiles[1].Transform.LocalPosition.Y))
                .Select(seen => seen.Split('/')[^1]));
    }

    /// <summary>
    /// Large masked pictures are cut to the small parts that things moving over them repaint, and each part's pixels stay those of
    /// a full paint, which draws the picture and its masks on sheets that begin where the picture does.
    /// </summary>
    [Fact]
    public void AMaskedPictureCutToTheRepaintedPartsKeepsTheFullPicture()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var speckled = Speckled(97, 89, seed: 7, static _ => 0.8f);
        var picture = Sprite.FromTexture(speckled, pixelsPerUnit: 97 / 13.7f);
        Put(new SpriteMask { Sprite = Wedge.WithWidth(7.3f) }, -2.37f, 0.41f);
        Put(new SpriteRenderer { Sprite = picture, MaskInteraction = MaskInteraction.VisibleInsideMask }, -1.13f, 0.29f);
        Put(new SpriteRenderer { Sprite = picture, MaskInteraction = MaskInteraction.VisibleOutsideMask }, 2.71f, -0.53f);
        var boxes = Enumerable.Range(0, 5).Select(i => Put(Box(Color.Red.WithAlpha(0.5f), 2), -6.3f + 2.9f * i, 2.1f - i)).ToList();
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var box in boxes)
                box.Transform.LocalPosition += new Vector3(0.173f, -0.097f, 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// Turned pictures, one of them mirrored and one faded in a group, spinning particles, lines, a dashed one, a rope and a filled
    /// shape with a rim lie under small things that move over them: each is cut to the parts repainted, as an upright picture is, and
    /// each part's pixels stay those of a full paint.
    /// </summary>
    [Fact]
    public void TurnedPicturesAndStrokesCutToTheRepaintedPartsKeepTheFullPicture()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var speckled = Speckled(97, 89, seed: 7, static _ => 1);
        var picture = Sprite.FromTexture(speckled, pixelsPerUnit: 97 / 6.3f);
        var turned = Put(new SpriteRenderer { Sprite = picture }, -4.13f, 0.29f);
        turned.Transform.LocalRotation = Rotations.AroundZ(23.7f);
        var mirrored = Put(new SpriteRenderer { Sprite = picture, FlipX = true, Color = Color.Hex("#ffcc88") }, 3.71f, -0.53f);
        mirrored.Transform.LocalRotation = Rotations.AroundZ(-61.3f);
        mirrored.Transform.LocalScale = new Vector3(0.83f, 1.21f, 1);
        var faded = Put(new SpriteRenderer { Sprite = Wedge.WithWidth(5.1f) }, under: Put(new SortingGroup { Alpha = 0.7f }, 0.37f, 2.3f));
        faded.Transform.LocalRotation = Rotations.AroundZ(131.9f);
        var line = Put(new LineRenderer
        {
            Positions = [new(-8.3f, -3.9f, 0), new(-1.1f, -2.7f, 0), new(6.7f, -4.1f, 0)], Width = 0.47f,
            Color = Color.Blue
        });
        var dashes = Put(new LineRenderer
        {
            Positions = [new(-7.7f, 3.1f, 0), new(7.9f, 3.7f, 0)], Width = 0.31f, DashLength = 0.4f,
            Color = Color.White.WithAlpha(0.6f)
        });
        var rope = Put(new SplineStroke
        {
            Spline = Spline.Straight((Vector2[])[new(-8, -1.3f), new(-2.1f, 1.7f), new(2.3f, -1.9f)]),
            Width = 0.23f
        }, 0.41f, 0.13f);
        rope.Transform.LocalRotation = Rotations.AroundZ(9.7f);
        var pond = Put(new PathRenderer
        {
            Points = [new(0, 0), new(3.1f, 0.4f), new(2.3f, 2.9f), new(-0.7f, 1.9f)], FillColor = Color.Green,
            StrokeColor = Color.Red, StrokeWidth = 0.2f
        }, 4.7f, -4.3f);
        Put(new ParticleEmitter
        {
            Loop = true, Rate = 8, Direction = (0, 360), Speed = (0.3f, 0.9f), Sprites = [Wedge], Spin = 70,
            ParticleLifetime = 3
        }, 0, -2.4f)
            .Play();
        var boxes = Enumerable.Range(0, 6).Select(i => Put(Box(Color.Red.WithAlpha(0.5f), 2), -7.1f + 2.9f * i, 2.6f - 1.3f * i)).ToList();
        foreach (var box in boxes)
            box.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);

        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var box in boxes)
                box.Transform.LocalPosition += new Vector3(0.173f, -0.037f * (frame % 7 - 3), 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        (Renderer Renderer, float X, float Y)[] cut =
        [
            (turned, -4.13f, 0.29f), (mirrored, 3.71f, -0.53f), (faded, 0.37f, 2.3f), (line, 6, -3.97f), (dashes, 0.1f, 3.4f),
            (rope, -7.6f, -1.2f), (pond, 6, -2.8f),
        ];
        foreach (var (renderer, x, y) in cut)
        {
            renderer.SceneObject.Name = "Cut";
            Assert.Contains($"Cut ({renderer.GetType().Name}, cut)", check.RenderersAt(app.PixelOf(x, y))
                .Select(seen => seen.Split('/')[^1]));
            renderer.SceneObject.Name = "";
        }
    }

    /// <summary>
    /// A child paints on a picture as large as half the screen, shown resampled, turned or mirrored: each frame repaints only around the
    /// pixels painted since the last, and equals a full paint, also when several changes come between two paints. A picture shown at
    /// less than half its size, drawn from a raster of that size, is repainted whole when its pixels change, and equals a full paint too.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 11.3f)]
    [InlineData(0f, true, 11.3f)]
    [InlineData(17.3f, false, 11.3f)]
    [InlineData(0f, false, 3.7f)]
    public void APicturePaintedOnIsRepaintedOnlyWhereItsPixelsChanged(float degrees, bool isMirrored, float width)
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var texture = new Texture(307, 211);
        texture.SetPixels(index => new Color(index % 307 / 307f, 0.4f, index / 307 / 211f, 0.9f));
        var sheet = Put(new SpriteRenderer { Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 307 / width), FlipX = isMirrored }, 0.37f,
            -0.21f);
        sheet.Transform.LocalRotation = Rotations.AroundZ(degrees);
        Put(Box(Color.Red.WithAlpha(0.5f), 2), 1.1f, 0.3f).Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        using var check = new RepaintCheck();
        for (var settling = 0; settling < 3; settling++)
        {
            app.Step();
            Assert.Null(check.Compare());
        }

        var painted = 0L;
        for (var frame = 0; frame < 12; frame++)
        {
            var stamps = frame % 3 == 2 ? 3 : 1;
            for (var stamp = 0; stamp < stamps; stamp++)
            {
                var (x, y) = (20 + 23 * frame + 7 * stamp, 30 + 13 * frame - 5 * stamp);
                texture.SetPixels(x - 4, y - 4, 9, 9, [.. Enumerable.Repeat(Color.White.WithAlpha(0.8f), 81)]);
                texture.SetPixel(x + 6, y, Color.Black);
            }

            if (frame % 4 == 3)
                _ = texture.Image;

            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            painted = Math.Max(painted, check.RepaintedPixels - before);
        }

        // A stamp of nine texels is some ten pixels on the screen, and repaints a few dozen pixels square, where the picture covers some
        // 50,000 pixels; the picture shown small covers some 10,000, and is repainted whole.
        Assert.InRange(painted, 1, width > 10 ? 4000 : 12_000);
    }

    /// <summary>
    /// A photo shown at a quarter of its size, and growing from there, shows the mean of its texels, not some of them: stripes of
    /// single texels come out grey.
    /// </summary>
    [Fact]
    public void APictureShownSmallShowsTheMeanOfItsTexels()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Black;
        var texture = new Texture(640, 480);
        texture.SetPixels(index => index % 2 == 0 ? Color.White : Color.Black);
        var photo = Put(new SpriteRenderer { Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 640 / 5f) });
        using var check = new RepaintCheck();
        foreach (var scale in (ReadOnlySpan<float>)[1, 1.13f, 1.31f, 1.31f, 1.31f])
        {
            photo.Transform.LocalScale = new Vector3(scale, scale, 1);
            app.Step();
            Assert.Null(check.Compare());
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (-1.7f, 1.1f), (1.9f, -1.3f)])
            {
                var seen = app.Seen(x, y);
                Assert.InRange(seen.R, 0.4f, 0.6f);
            }
        }
    }

    /// <summary>
    /// A camera that glides and zooms over pictures of every kind repaints the whole picture in each frame, which is painted in bands
    /// of rows on several threads: what crosses from one band into the next, a soft-edged shape drawn whole, a masked and a turned
    /// picture, a faded group, text and a stroke, comes out as a full paint draws it, and so does the small repaint after the glide.
    /// Each renderer is drawn once in such a paint, however many bands it lies in.
    /// </summary>
    [Fact]
    public void AGlidingCameraPaintsTheWholePictureInBandsAsAFullPaint()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var speckled = Speckled(97, 89, seed: 11, static _ => 1);
        Put(new SpriteRenderer { Sprite = Sprite.FromTexture(speckled, pixelsPerUnit: 97 / 21.3f), SortingOrder = -5 }, 0.13f, 0.07f);
        var disc = Put(new Disc { Radius = 3.3f, SortingOrder = -1 }, -4.1f, 0.2f);
        Put(new SpriteMask { Sprite = Wedge.WithWidth(6.1f) }, 3.37f, 1.41f);
        Put(new SpriteRenderer
        {
            Sprite = Sprite.FromTexture(speckled, pixelsPerUnit: 97 / 7.7f),
            MaskInteraction = MaskInteraction.VisibleInsideMask
        }, 3.13f, 0.9f);
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(4.3f) }, -1.7f, -2.2f).Transform.LocalRotation = Rotations.AroundZ(37.3f);
        Put(Box(Color.Green.WithAlpha(0.8f), 2), under: Put(new SortingGroup { Alpha = 0.6f, SortingOrder = 1 }, 1.2f, -0.3f));
        Put(new TextRenderer { Text = "Äpfel und Birnen", FontSize = 1.3f, OutlineWidth = 0.1f }, 0.3f, 2.9f);
        Put(new LineRenderer
        {
            Positions = [new(-8.3f, -3.9f, 0), new(-1.1f, 2.7f, 0), new(6.7f, -4.1f, 0)], Width = 0.37f,
            Color = Color.Blue
        });
        var mover = Put(Box(Color.Red, 4), -6, -3);
        mover.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        using var check = new RepaintCheck();
        const int glide = 24, frames = 40;
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame < glide)
            {
                app.Camera.Transform.LocalPosition += new Vector3(0.071f, -0.043f, 0);
                app.Camera.OrthographicSize = 5.625f - 0.053f * frame;
            }

            mover.Transform.LocalPosition += new Vector3(0.13f, 0.07f, 0);
            SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10));
            app.Step();
            disc.Draws = 0;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");

            // Once in the paint in bands, recorded in the first band that it lies in and laid in the others, and once in the full
            // paint; once the glide has ended, only the mover and what settles repaint.
            if (frame < glide)
                Assert.True(check.Bands > 1 && disc.Draws == 2, $"In frame {frame}: drawn {disc.Draws} times in {check.Bands} bands");
            else
                Assert.InRange(disc.Draws, 1, 2);
        }
    }

    /// <summary>
    /// Tall hats drawn apart over figures that keep their size, each standing up a little from its figure's top, under a camera that
    /// glides over a backdrop: each frame repaints the whole picture in bands of rows, and the figures stand at heights a few rows apart,
    /// so that a band's edge passes between a hat's top and its figure's in some frames, in the two bands of two cores as in the four of
    /// more. Each hat reaches over more than one band and is drawn once in the paint in bands, recorded in the first band that it lies
    /// in and laid in the others, and once in the full paint; and each frame shows the pixels of a full paint. Drawn in a band above its
    /// figure, before the figure was laid there, a hat took its whole pixels by its own place and came out a pixel apart from the full
    /// paint, in that band and in all the others where its recording was laid.
    /// </summary>
    [Fact]
    public void HatsThatStandUpFromTheirFiguresAreRecordedOnceInABandPaintAndLaidAgainstThem()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var speckled = Speckled(97, 89, seed: 7, static _ => 1);
        Put(new SpriteRenderer { Sprite = Sprite.FromTexture(speckled, pixelsPerUnit: 97 / 21.3f), SortingOrder = -5 }, 0.13f, 0.07f);
        List<(FlattenedLayers Figure, CountedSprite Hat)> figures = [];
        for (var i = 0; i < 7; i++)
        {
            var figure = Put(new FlattenedLayers { Kind = LayersKind.FigureKeepingItsSize }, -7.9f + 2.6f * i, -3f + 0.37f * i);
            Put(Box(Color.Hex("#3DBE5B")), under: figure).Transform.LocalScale = new Vector3(0.55f, 2.8f, 1);
            var hat = Put(new CountedSprite { Sprite = Square, Color = Color.Hex("#2B2D6E"), SortingOrder = 1, IsDrawnApart = true }, 0.07f,
                0.27f, under: figure);
            hat.Transform.LocalScale = new Vector3(0.35f, 3, 1);
            figures.Add((figure, hat));
        }

        using var check = new RepaintCheck();
        var hats = figures.ConvertAll(static figure => figure.Hat);
        var edgesAboveAFigure = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            app.Camera.Transform.LocalPosition += new Vector3(0.0371f, -0.0297f, 0);
            SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10));
            app.Step();
            hats.ForEach(static hat => hat.Draws = 0);
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame == 0)
                continue;

            Assert.True(check.Bands > 1, $"In frame {frame}: {check.Bands} bands");
            Assert.True(hats.TrueForAll(static hat => hat.Draws == 2),
                $"In frame {frame}, the hats were drawn {string.Join(", ", hats.Select(static hat => hat.Draws))} times");
            var edges = Enumerable.Range(1, check.Bands - 1).Select(band => 360 * band / check.Bands).ToList();
            edgesAboveAFigure += figures.Count(pair =>
            {
                var (x, y) = (pair.Figure.Transform.Position.X, pair.Figure.Transform.Position.Y);
                var (hatTop, figureTop) = (app.PixelOf(x, y + 0.27f + 3).Y, app.PixelOf(x, y + 2.8f).Y);
                return edges.Exists(edge => hatTop < edge && edge < figureTop);
            });
        }

        Assert.True(edgesAboveAFigure > 0, "No band's edge passed between a hat's top and its figure's");
    }

    /// <summary>
    /// The sheets of a paint split into bands go once no paint has been split for a second of the app's time, though a screen at rest
    /// paints only at its naps, a third of a second apart: counted in paints, the sheets of a scene's first paint, which paints the whole
    /// picture in bands, stayed for ten seconds of a still screen. Within the second they stay, for the next large repaint.
    /// </summary>
    [Fact]
    public void TheSheetsOfAPaintInBandsGoASecondAfterItOnAScreenAtRest()
    {
        const long sheetBytes = 640 * 360 * 4;
        using var app = new DrawingFixture();
        var wall = Put(Box(Color.Red));
        wall.Transform.LocalScale = new Vector3(12, 12, 1);
        using var check = new RepaintCheck();
        using (new HeldLettingGo())
        {
            foreach (var color in new[] { Color.Blue, Color.Green, Color.Red })
            {
                wall.Color = color;
                app.Step();
                Assert.Null(check.Compare());
            }

            var bands = check.Bands;
            Assert.True(bands > 1, $"The wall's repaint was split into {bands} bands");
            var before = HeldLettingGo.WaitingBytes;
            List<long> dropped = [];
            for (var nap = 1; nap <= 4; nap++)
            {
                app.Runtime.Step(1 / 3.0);
                Assert.Null(check.Compare());
                dropped.Add(HeldLettingGo.WaitingBytes - before);
            }

            Assert.Equal([0, 0], dropped[..2]);
            Assert.InRange(dropped[^1], (bands - 1) * sheetBytes, long.MaxValue);
        }
    }

    /// <summary>
    /// Speckled pictures drawn resampled, upright, mirrored and as the parts of a figure that follows them, under a camera that glides
    /// and zooms: each frame repaints the whole picture in bands of rows, whose edges cross the pictures at rows of every kind. A
    /// picture cut in rows is drawn in each band in the rows of the whole paint from just above the band to just below it, since a clip
    /// that began or ended at the band's edge would resample its first or last row a shade apart, and each frame shows the pixels of a
    /// full paint.
    /// </summary>
    [Fact]
    public void PicturesCutInRowsComeOutAsAFullPaintWhereABandsEdgeCrossesThem()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#95A085");
        var speckled = Speckled(61, 47, seed: 5, static random => 0.3f + 0.7f * random.NextSingle());
        var picture = Sprite.FromTexture(speckled, pixelsPerUnit: 61 / 3.37f);
        for (var row = 0; row < 4; row++)
        {
            Put(new SpriteRenderer { Sprite = picture.WithWidth(2.9f + 0.37f * row), IsResampled = true }, -6.1f + 0.41f * row,
                -3.7f + 2.33f * row);
            Put(new SpriteRenderer { Sprite = picture.WithWidth(3.3f - 0.29f * row), IsResampled = true, FlipX = true },
                -1.3f + 0.23f * row, -3.1f + 2.17f * row);
            var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, 3.9f + 0.31f * row, -3.4f + 2.41f * row);
            Put(new SpriteRenderer { Sprite = picture.WithWidth(2.71f + 0.13f * row) }, under: figure);
            Put(new SpriteRenderer { Sprite = picture.WithWidth(1.3f), FlipX = true }, 0.47f, 0.31f, under: figure);
        }

        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
        {
            app.Camera.Transform.LocalPosition += new Vector3(0.0371f, -0.0297f, 0);
            app.Camera.OrthographicSize = 5.625f - 0.0131f * frame;
            SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10));
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// A turned picture whose painter draws beyond its own size, as a stroke along the edge of an SVG's sheet does, under a thing that
    /// moves over its edge: what lies beyond its size is not shown, neither in a full paint nor in a part, which cut it alike.
    /// </summary>
    [Fact]
    public void ATurnedPictureThatPaintsBeyondItsSizeIsCutAsAFullPaintCutsIt()
    {
        using var app = new DrawingFixture();
        var spilling = Sprite.FromPainter("Spilling", 160, 80, sheet =>
        {
            using var paint = new SKPaint
            {
                Color = SKColors.DarkOrange, IsAntialias = true, Style = SKPaintStyle.Stroke,
                StrokeWidth = 14
            };
            sheet.DrawRoundRect(SKRect.Create(-4, -4, 168, 88), 20, 20, paint);
        });
        var shield = Put(new SpriteRenderer { Sprite = spilling.WithWidth(4.4f) }, 0.3f, 0.1f);
        shield.Transform.LocalRotation = Rotations.AroundZ(-68.6f);
        var box = Put(Box(Color.Red.WithAlpha(0.5f), 2), -3, 0);
        box.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 40; frame++)
        {
            box.Transform.LocalPosition += new Vector3(0.151f, 0.023f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// A large shape drawn whole lies under several things that move apart: it is drawn once in a frame however many parts of the
    /// picture are repainted, and the picture stays that of a full paint.
    /// </summary>
    [Fact]
    public void AShapeUnderSeveralRepaintedPartsIsDrawnOnceInAFrame()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var disc = Put(new Disc { Radius = 4.5f, SortingOrder = -1 });
        var boxes = Enumerable.Range(0, 6).Select(i => Put(Box(Color.Red), -7.5f + 3 * i, 2 * (i % 2) - 1)).ToList();
        using var check = new RepaintCheck();
        app.Step();
        check.Repaint();
        for (var frame = 0; frame < 20; frame++)
        {
            foreach (var box in boxes)
                box.Transform.LocalPosition += new Vector3(0, 0.05f, 0);

            app.Step();
            disc.Draws = 0;
            Assert.True(check.Repaint());
            Assert.InRange(disc.Draws, 1, 1);
            Assert.Null(check.Compare());
        }
    }

    /// <summary>
    /// A tall bar and a wide one cross as they move, over a turned picture, a shape drawn whole and a picture cut exactly: their places
    /// are repainted as pieces apart, not as the square that bounds the cross, and each frame is a full paint's.
    /// </summary>
    [Fact]
    public void PartsThatCrossAreRepaintedApartNotAsTheirBounds()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(new Disc { Radius = 3.5f, SortingOrder = -3 });
        Put(Box(Color.Green, -2), -1, 1).Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(5), SortingOrder = -1 }, 1, -1).Transform.LocalRotation = Rotations.AroundZ(25);
        var tall = Put(Box(Color.Red.WithAlpha(0.7f), 1), -3, 0);
        tall.Transform.LocalScale = new Vector3(0.2f, 3, 1);
        var wide = Put(Box(Color.White, 2), 0, -3);
        wide.Transform.LocalScale = new Vector3(3, 0.2f, 1);
        using var check = new RepaintCheck();
        app.Step();
        Assert.Null(check.Compare());

        var repainted = check.RepaintedPixels;
        const int frames = 40;
        for (var frame = 0; frame < frames; frame++)
        {
            tall.Transform.LocalPosition += new Vector3(0.15f, 0, 0);
            wide.Transform.LocalPosition += new Vector3(0, 0.15f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        // The square that bounds the cross is six units on a side, at 32 pixels to the unit; the bars and their moves cover a fifth.
        var square = 6 * 32.0 * 6 * 32;
        Assert.InRange((check.RepaintedPixels - repainted) / (double)frames, 0.1 * square, 0.4 * square);
    }

    /// <summary>
    /// A box rises out of a clip box's lower edge, as a figure out of the ground: what lies outside the area is hidden, the clipped box
    /// is cut into the repainted parts as an upright picture is, and the picture stays that of a full paint.
    /// </summary>
    [Fact]
    public void AClipBoxHidesWhatLiesOutsideItsAreaAlsoWhenRepainted()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        Put(Box(Color.Green, order: -1)).Transform.LocalScale = new Vector3(6, 6, 1);
        var ground = Put(new ClipBox { Area = new Rect(-3, 0, 6, 5) }, 0, -1);
        var riser = Put(Box(Color.Red), 0, -1.5f, under: ground);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 12; frame++)
        {
            riser.Transform.LocalPosition += new Vector3(0.02f, 0.2f, 0);
            app.Step();
            Assert.Null(check.Compare());
        }

        // The box now reaches from 0.1 below the clip's edge to 1.9 above it.
        Assert.Equal((Color.Red, Color.Green), (app.Seen(0, -0.9f), app.Seen(0, -1.05f)));
    }

    /// <summary>
    /// An opaque picture drawn first, as a backdrop, hides the camera's colour under it, which a repaint then leaves out; not while it
    /// lies in a group that fades, once it shows a picture with a hole of the same size, or as it moves: the camera's colour shows
    /// through it, and where it no longer lies, as in a full paint.
    /// </summary>
    [Fact]
    public void AnOpaqueBackdropThatFadesChangesOrMovesIsRepaintedOverTheCamerasColour()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var (whole, holed) = (Square.WithWidth(12), Sprite.FromPainter("Holed", 200, 200, static sheet =>
        {
            sheet.DrawColor(SKColors.White);
            sheet.DrawRect(SKRect.Create(20, 20, 160, 160), new SKPaint { BlendMode = SKBlendMode.Clear });
        }).WithWidth(12));
        var group = Put(new SortingGroup { SortingOrder = -5 });
        var backdrop = Put(new SpriteRenderer { Sprite = whole }, under: group);
        var mover = Put(Box(Color.Red), -4, 0);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 30; frame++)
        {
            mover.Transform.LocalPosition += new Vector3(0.31f, 0.05f, 0);
            group.Alpha = frame is >= 6 and < 10 ? 0.5f : 1;
            backdrop.Sprite = frame is >= 14 and < 16 ? holed : whole;
            if (frame is >= 20 and < 24)
                backdrop.Transform.LocalPosition += new Vector3(0.5f, 0.25f, 0);

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>Rings of two colours, which show any shift of a resampled raster.</summary>
    /// <summary>Rings of two colours, painted after whatever is given to do first on the sheet.</summary>
    private static Sprite Rings(string name, Action<SKCanvas>? first = null) => Sprite.FromPainter(name, 300, 300, sheet =>
    {
        first?.Invoke(sheet);
        for (var (radius, i) = (150, 0); radius > 0; (radius, i) = (radius - 14, i + 1))
        {
            using var paint = new SKPaint { Color = i % 2 == 0 ? SKColors.OrangeRed : SKColors.Navy, IsAntialias = true };
            sheet.DrawCircle(150, 150, radius, paint);
        }
    });

    /// <summary>
    /// A magnifier's camera over half the screen shows the scene again, larger: a bar and a wedge at rest there are drawn at two
    /// sizes in every paint, and rest in each view, so that every frame shows them as the first did, though the views draw them at
    /// other places and scales, and some frames repaint them in the magnifier's view alone.
    /// </summary>
    [Fact]
    public void PicturesAtRestUnderAMagnifierShowInEachFrameAsInTheFirst()
    {
        using var app = new DrawingFixture();
        Put(new Camera { Depth = 1, OrthographicSize = 3.1f, Viewport = new Rect(0.45f, 0.1f, 0.5f, 0.8f) }, 0.7f, 0.2f, -10);
        Put(Box(Color.Hex("#F77091"))).Transform.LocalScale = new Vector3(0.2f, 5, 1);
        Put(new SpriteRenderer { Sprite = Wedge.WithWidth(2.3f), SortingOrder = 1 }, 1.3f, -0.6f);
        var blinker = Put(Box(Color.Hex("#3366CC"), order: 2), 2.2f, 1.4f);
        blinker.Transform.LocalScale = new Vector3(0.3f);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 6; frame++)
        {
            blinker.SceneObject.SetActive(frame % 2 == 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// Land laid on whole pixels that scrolls a pixel a frame under a magnifier, which shows it twice as large, scrolls two pixels a
    /// frame there, over more of the screen: its pixels are moved within the magnifier's view, and only from within it, not from
    /// beside its edges, where the first view shows the sky around the land.
    /// </summary>
    [Fact]
    public void LandScrollingUnderAMagnifierIsMovedOnlyFromWithinTheMagnifiersView()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#8FD3FF");
        Put(new Camera { Depth = 1, OrthographicSize = 1.6875f, Viewport = new Rect(0.2f, 0.2f, 0.6f, 0.6f) }, 0, 0, -10);
        var land = Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex("#3DBE5B"), IsOnWholePixels = true });
        land.Transform.LocalScale = new Vector3(5, 2.5f, 1);
        using var check = new RepaintCheck();
        for (var frame = 0; frame < 8; frame++)
        {
            land.Transform.LocalPosition = new Vector3(frame / 32f, frame / 64f, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// Flowers on a strip of land that scrolls down by 1.34 pixels a frame, all laid on whole pixels, each between pixels in its
    /// own way: stepping with the strip, they are moved with it, and each frame repaints little more than the row that the strip newly
    /// shows; each stepping alone steps a frame before or after the strip now and then, and is painted again where it was and is.
    /// Each frame is a full paint's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PicturesThatStepWithTheLandTheyRideOnAreMovedWithIt(bool stepsWith)
    {
        using var app = new DrawingFixture();
        var (strip, land) = LandUnderASky(app);
        var random = new Random(4);
        var flowers = Enumerable.Range(0, 9).Select(i => Put(new SpriteRenderer
        {
            Sprite = Flower.WithWidth(0.9f + 0.1f * (i % 3)), IsOnWholePixels = true, SortingOrder = 1,
        }, -8 + 2 * i + random.NextSingle(), -3 + 5 * random.NextSingle(), under: strip.Transform)).ToList();
        foreach (var picture in flowers.Append(land))
            picture.StepsWith = stepsWith ? strip.Transform : null;

        using var check = new RepaintCheck();
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        List<double> shares = [];
        for (var frame = 0; frame < 40; frame++)
        {
            strip.Transform.LocalPosition = new Vector3(0, -1.34f * unitsPerPixel * frame, 0);
            app.Step();
            var before = check.RepaintedPixels;
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            shares.Add((check.RepaintedPixels - before) / (640.0 * 360));
        }

        // A row of the picture is 0.28 % of it, and the strip steps by one or two rows.
        var most = shares[4..].Max();
        Assert.True(stepsWith == most < 0.008, $"{most:P2} of the picture repainted in a frame");
    }

    /// <summary>Green land laid on whole pixels under a sky, larger than the picture, on a strip of its own.</summary>
    private static (SceneObject Strip, SpriteRenderer Land) LandUnderASky(DrawingFixture app)
    {
        app.Camera.BackgroundColor = Color.Hex("#8FD3FF");
        var strip = new SceneObject("Strip");
        var land = Put(
            new SpriteRenderer { Sprite = Square, Color = Color.Hex("#3DBE5B"), IsOnWholePixels = true }, under: strip.Transform);
        land.Transform.LocalScale = new Vector3(11, 6, 1);
        return (strip, land);
    }

    /// <summary>
    /// Where the display moves what scrolls, as a window's does, the canvas keeps its old pixels there, and what is shown is a full
    /// paint's in every frame: as flowers on land scroll, as a veil comes over them at rest (taking the canvas as the picture under it,
    /// which is painted whole first), fades and goes, as they scroll on, and as the window is shown again and painted whole.
    /// </summary>
    [Fact]
    public void WhatScrollsMovedWhereShownShowsAFullPaintUnderAVeilThatComesAndGoes()
    {
        using var app = new DrawingFixture();
        var (strip, land) = LandUnderASky(app);
        for (var i = 0; i < 6; i++)
        {
            Put(new SpriteRenderer { Sprite = Flower, IsOnWholePixels = true, SortingOrder = 1, StepsWith = strip.Transform },
                -7 + 2.6f * i, -3 + i, under: strip.Transform);
        }

        land.StepsWith = strip.Transform;
        var veil = Canvas.Create().UiRect.Child("Flash").Stretch().Add(new Image { Color = Color.White.WithAlpha(0.4f) });
        veil.Enabled = false;
        using var check = new RepaintCheck(movesWhereShown: true);
        var unitsPerPixel = 2 * app.Camera.OrthographicSize / 360;
        for (var frame = 0; frame < 60; frame++)
        {
            // The land rests while the veil comes, so that only the veil changes then.
            strip.Transform.LocalPosition = new Vector3(0, -2.3f * unitsPerPixel * (frame < 18 ? frame : Math.Max(18, frame - 14)), 0);
            veil.Enabled = frame is >= 20 and < 30;
            veil.Color = Color.White.WithAlpha(frame < 25 ? 0.4f : 0.6f);
            if (frame == 45)
                check.Invalidate();

            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        Assert.True(check.MovedPixels > 4_000_000, $"{check.MovedPixels} pixels moved where shown");
    }

    /// <summary>
    /// Two pieces of land side by side and a track across both, each laid on whole pixels on its own, scroll together by two and a half
    /// pixels a frame: each rounds its own place, so that in every frame one steps a pixel more than another. Each is moved by its own
    /// step where it hides all under it, and a frame repaints only where they meet and what the land newly shows, not every piece
    /// whose step was not that of most of the land (a sixth of the picture and more a frame).
    /// </summary>
    [Fact]
    public void LandInPiecesThatStepAPixelApartIsMovedPieceByPiece()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#8FD3FF");
        var run = new SceneObject("Run").Transform;
        (float X, float Y, float Width, float Height, string Colour, int Order)[] pieces =
        [
            (-4 + 0.3f / 32, -3.5f, 12, 4, "#3DBE5B", 0), (8 - 0.2f / 32, -3.5f, 12, 4, "#52C96E", 0),
            (2 + 0.55f / 32, -2.5f, 26, 1, "#F1D7A0", 1),
        ];
        foreach (var (x, y, width, height, colour, order) in pieces)
        {
            var piece = Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(colour), SortingOrder = order, IsOnWholePixels = true },
                x, y, under: run);
            piece.Transform.LocalScale = new Vector3(width / 2, height / 2, 1);
        }

        using var check = new RepaintCheck();
        var repainted = new List<long>();
        for (var frame = 0; frame < 10; frame++)
        {
            var before = check.RepaintedPixels;
            run.LocalPosition -= new Vector3(2.5f / 32, 0, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame > 1)
                repainted.Add(check.RepaintedPixels - before);
        }

        Assert.InRange(repainted.Average() / (640.0 * 360), 0, 0.03);
    }

    /// <summary>
    /// Stretches of shelves side by side scroll to the left by eight pixels a frame over a wall at rest, as the aisle of a ride does,
    /// until the first has left the view: the next, drawn just after the wall from then on, where it was drawn just after the first,
    /// is still moved where it hides all under it, where it was repainted whole in the frame that the first left (14 % of the
    /// picture). Each frame is a full paint's.
    /// </summary>
    [Fact]
    public void TheStretchAfterOneThatLeavesTheViewIsStillMoved()
    {
        using var app = new DrawingFixture();
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex("#CDEFEA") }, 0, 0).Transform.LocalScale = new Vector3(11, 6, 1);
        var aisle = new SceneObject("Aisle").Transform;
        foreach (var (x, width, colour) in new[] { (-8f, 2f, "#E0A060"), (-2f, 4f, "#C98A52"), (6f, 4f, "#B47444") })
        {
            var stretch = Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex(colour), IsOnWholePixels = true, SortingOrder = 1 },
                x, -1, under: aisle);
            stretch.Transform.LocalScale = new Vector3(width, 2, 1);
        }

        using var check = new RepaintCheck();
        var repainted = new List<long>();
        for (var frame = 0; frame < 20; frame++)
        {
            aisle.LocalPosition = new Vector3(-8f / 32 * frame, 0, 0);
            StepCounting(app, check, frame, frame > 1 ? repainted : null);
        }

        Assert.True(repainted.Max() / (640.0 * 360) < 0.03, string.Join(", ", repainted));
    }

    /// <summary>
    /// Cards at rest over land that scrolls by two and a half pixels a frame: an opaque one keeps its middle, which is neither moved
    /// nor repainted, but where a flower that rides on the land passes over it, and as it changes its colour or steps aside; a
    /// half-transparent one is repainted whole over the land. Each frame is a full paint's, and a frame of the run repaints little more
    /// than the edges of the opaque card (it repainted its whole box, a tenth of the picture, with the land under it).
    /// </summary>
    [Fact]
    public void AnOpaqueCardAtRestOverScrollingLandKeepsItsMiddle()
    {
        using var app = new DrawingFixture();
        var (strip, land) = LandUnderASky(app);
        land.StepsWith = strip.Transform;
        var card = Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex("#FFF9EC"), SortingOrder = 2 }, -2.03f, 0.51f);
        card.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex("#3B9CFF").WithAlpha(0.5f), SortingOrder = 2 }, 5, -3);
        Put(new SpriteRenderer { Sprite = Flower, IsOnWholePixels = true, SortingOrder = 3, StepsWith = strip.Transform }, 1.5f, 0.5f,
            under: strip.Transform);
        using var check = new RepaintCheck();
        var repainted = new List<long>();
        for (var frame = 0; frame < 48; frame++)
        {
            strip.Transform.LocalPosition = new Vector3(-2.5f / 32 * frame, 0, 0);
            card.Color = Color.Hex(frame < 36 ? "#FFF9EC" : "#FFD447");
            card.Transform.LocalPosition = new Vector3(frame < 42 ? -2.03f : -1.5f, 0.51f, 0);
            StepCounting(app, check, frame, frame is > 1 and < 24 ? repainted : null);
        }

        Assert.InRange(repainted.Average() / (640.0 * 360), 0, 0.06);
    }

    /// <summary>
    /// A ridge of land, open to the sky above its slopes, scrolls under a half-transparent plate at rest that is repainted over it in
    /// every frame: the rims of the slopes that move over the sky are cut into rectangles a few rows high, and the plate between them
    /// is repainted as one rectangle, not cut at each of their rows (46 parts a frame where 31).
    /// </summary>
    [Fact]
    public void APlateBesideTheRimOfScrollingLandIsRepaintedInOnePiece()
    {
        using var app = new DrawingFixture();
        app.Camera.BackgroundColor = Color.Hex("#8FD3FF");
        var ridge = Put(new SpriteRenderer { Sprite = Ridge, Color = Color.Hex("#3DBE5B"), IsOnWholePixels = true }, 0, -1);
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex("#3B9CFF").WithAlpha(0.5f), SortingOrder = 2 }, 0.03f, -1.49f)
            .Transform.LocalScale = new Vector3(0.6f, 1.2f, 1);
        using var check = new RepaintCheck(movesWhereShown: true);
        var parts = new List<int>();
        for (var frame = 0; frame < 12; frame++)
        {
            ridge.Transform.LocalPosition = new Vector3(-2f / 32 * frame, -1, 0);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            if (frame > 1)
                parts.Add(check.Parts);
        }

        Assert.InRange(parts.Max(), 1, 34);
    }

    /// <summary>
    /// Shelves laid on whole pixels scroll by two and a half pixels a frame over a wall at rest, with an empty slit across them where
    /// the wall shows through, its edges between rows of pixels. Only the rows where the slit's edges are soft are repainted across the
    /// shelves, with what they newly show at their end; the shelves' shape was looked at in bands of eight rows, and a band that the
    /// edge crossed, neither opaque nor empty, was repainted across the whole width (3.2 % of the picture a frame, where 0.5).
    /// Each frame is a full paint's.
    /// </summary>
    [Fact]
    public void ShelvesWithASlitAcrossThemScrollRepaintingOnlyTheSlitsSoftEdges()
    {
        using var app = new DrawingFixture();
        Put(new SpriteRenderer { Sprite = Square, Color = Color.Hex("#CDEFEA") }, 0, 0).Transform.LocalScale = new Vector3(11, 6, 1);
        var shelves = Put(new SpriteRenderer
        {
            Sprite = Sprite.FromPainter("Shelves", 1400, 400, static sheet =>
            {
                using var paint = new SKPaint { Color = SKColor.Parse("#E0A060"), IsAntialias = true };
                sheet.DrawRect(SKRect.Create(0, 0, 1400, 215), paint);
                sheet.DrawRect(SKRect.Create(0, 262, 1400, 138), paint);
            }),
            IsOnWholePixels = true, SortingOrder = 1,
        }, 0, -1);
        using var check = new RepaintCheck();
        var repainted = new List<long>();
        for (var frame = 0; frame < 16; frame++)
        {
            shelves.Transform.LocalPosition = new Vector3(-2.5f / 32 * frame, -1, 0);
            StepCounting(app, check, frame, frame > 1 ? repainted : null);
        }

        Assert.InRange(repainted.Average() / (640.0 * 360), 0, 0.012);
    }

    /// <summary>
    /// A round button and a figure at rest over land that scrolls by two and a half pixels a frame keep the middles of their pictures,
    /// as a card does: the button, some 80 pixels across, and the figure, drawn as one picture with a part drawn apart over it, each
    /// spare a frame at least a third of their box against the painter that repaints them whole over the land (before, both repainted
    /// as much either way). Each frame is a full paint's, as a flower rides under the button and over the figure, as the figure's part
    /// takes another colour and blinks, and as the button is tinted and steps aside.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonOrAFigureAtRestOverScrollingLandKeepsItsMiddle(bool isFigure)
    {
        var (kept, whole) = (RepaintedOverLand(isFigure, RepaintOptions.All),
            RepaintedOverLand(isFigure, RepaintOptions.All with { KeepsStillOverScrolls = false }));
        // The button's box is 80 pixels square, the figure's 96.
        var box = isFigure ? 96 * 96 : 80 * 80;
        Assert.InRange(whole - kept, box / 3.0, box);
    }

    /// <summary>
    /// On a still screen no picture laid pixel for pixel is looked at for where it hides all under it, which only moving the pixels of
    /// what scrolls reads, and which reads every pixel of each new raster (a breathing figure lays a new one at each step of its
    /// breath): a button drawn anew in every frame is not, until land scrolls under it; from then on it is, and its middle is kept
    /// again as the land scrolls on, each frame a full paint's.
    /// </summary>
    [Fact]
    public void APictureAtRestIsLookedAtForItsShapeOnlyOncePicturesScroll()
    {
        using var app = new DrawingFixture();
        var (strip, land) = LandUnderASky(app);
        land.StepsWith = strip.Transform;
        var button = Canvas.Create().UiRect.Child("Button", new(240, 240), new(-420, 120))
            .Add(new Image { Sprite = Sprite.FromSvg("Button", 100, 100, """<circle cx="50" cy="50" r="48" fill="#FF9A3D"/>""") });
        using var check = new RepaintCheck();
        var (still, scrolling) = (new List<bool>(), new List<bool>());
        for (var frame = 0; frame < 40; frame++)
        {
            strip.Transform.LocalPosition = new Vector3(frame < 20 ? 0 : -2.5f / 32 * (frame - 19), 0, 0);
            button.Color = frame % 2 == 0 ? Color.White : Color.Hex("#E0E0E0");
            // What the painter looks at, counted apart from the full paint that the check compares with.
            app.Step();
            var before = SceneRenderer.RasterShapesLookedUp;
            check.Repaint();
            (frame < 20 ? still : scrolling).Add(SceneRenderer.RasterShapesLookedUp > before);
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }

        Assert.DoesNotContain(true, still.Skip(1));
        Assert.All(scrolling, static isLookedAt => Assert.True(isLookedAt));
    }

    /// <summary>The pixels repainted a frame on average while the land scrolls under the button or the figure at rest.</summary>
    private static double RepaintedOverLand(bool isFigure, RepaintOptions options)
    {
        using var app = new DrawingFixture();
        var (strip, land) = LandUnderASky(app);
        land.StepsWith = strip.Transform;
        var button = Canvas.Create().UiRect.Child("Button", new(240, 240), new(-420, 120))
            .Add(new Image { Sprite = Sprite.FromSvg("Button", 100, 100, """<circle cx="50" cy="50" r="48" fill="#FF9A3D"/>""") });
        button.SceneObject.SetActive(!isFigure);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.FigureKeepingItsSize, SortingOrder = 2 }, -2.03f, 0.51f);
        var body = Put(new SpriteRenderer { Sprite = Square.WithWidth(3), Color = Color.Hex("#FFF9EC") }, under: figure);
        var eye = Put(new SpriteRenderer { Sprite = Flower.WithWidth(0.6f), SortingOrder = 1, IsDrawnApart = true }, 0.4f, 0.6f,
            under: figure);
        figure.SceneObject.SetActive(isFigure);
        Put(new SpriteRenderer { Sprite = Flower, IsOnWholePixels = true, SortingOrder = 3, StepsWith = strip.Transform }, 1.5f, 0.5f,
            under: strip.Transform);
        using var check = new RepaintCheck(options: options);
        var repainted = new List<long>();
        for (var frame = 0; frame < 56; frame++)
        {
            strip.Transform.LocalPosition = new Vector3(-2.5f / 32 * frame, 0, 0);
            body.Color = Color.Hex(frame < 30 ? "#FFF9EC" : "#FFD447");
            eye.Enabled = frame is < 34 or > 36;
            button.Color = frame is >= 38 and < 44 ? Color.Hex("#E0E0E0") : Color.White;
            button.UiRect.AnchoredPosition = new Vector2(frame < 48 ? -420 : -380, 120);
            StepCounting(app, check, frame, frame is > 1 and < 28 ? repainted : null);
        }

        return repainted.Average();
    }

    /// <summary>Steps a frame, holds it to a full paint, and notes the pixels that it repainted where given a list.</summary>
    private static void StepCounting(TestHost app, RepaintCheck check, int frame, List<long>? repainted)
    {
        var before = check.RepaintedPixels;
        app.Step();
        var difference = check.Compare();
        Assert.True(difference is null, $"In frame {frame}: {difference}");
        repainted?.Add(check.RepaintedPixels - before);
    }

    /// <summary>Moves a picture to the right in a few frames, each repainted and compared with a full paint.</summary>
    private static void MoveAndCompare(TestHost app, RepaintCheck check, SpriteRenderer mover) =>
        MoveAndCompare(app, check, mover, new Vector3(0.13f, 0, 0), frames: 4);

    /// <summary>Moves the mover by a step in each of so many frames, and holds each frame to a full paint.</summary>
    private static void MoveAndCompare(TestHost app, RepaintCheck check, SpriteRenderer mover, Vector3 step, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            mover.Transform.LocalPosition += step;
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
        }
    }

    /// <summary>
    /// Makes each change once the scene has rested, and holds the repaint to a full paint in the three frames after it, and the point
    /// given to the colour given.
    /// </summary>
    private static void ShowsEachChangeAtRest(
        DrawingFixture app, RepaintCheck check, (string Name, Action Change, float X, float Y, Color Seen)[] changes)
    {
        foreach (var (name, change, x, y, seen) in changes)
        {
            for (var frame = 0; frame < 15; frame++)
                Step(app, check);

            change();
            for (var frame = 0; frame < 3; frame++)
            {
                app.Step();
                var difference = check.Compare();
                Assert.True(difference is null, $"After {name}, in frame {frame}: {difference}");
            }

            Assert.Equal(seen, app.Seen(x, y));
        }
    }

    private static bool Step(TestHost app, RepaintCheck check)
    {
        app.Step();
        return check.Repaint();
    }

    /// <summary>Steps a frame once what was painted ahead on other threads is done, to be taken in as the frame starts.</summary>
    private static void StepOncePaintedAhead(TestHost app)
    {
        Assert.True(SpinWait.SpinUntil(static () => SceneRenderer.HasPaintedAhead, TimeSpan.FromSeconds(10)), "a raster painted ahead");
        app.Step();
    }

    /// <summary>Steps until the rasters painted on other threads have arrived; a loaded machine can take a while to paint them.</summary>
    private static void WaitForPaintingAhead(TestHost app, RepaintCheck check)
    {
        for (var waited = 0; SceneRenderer.IsPaintingAhead && waited < 5000; waited++)
        {
            Thread.Sleep(1);
            Step(app, check);
        }
    }

    /// <summary>Pixels of random red and green, the same for a seed, so that a pixel sampled from the wrong place shows.</summary>
    private static Texture Speckled(int width, int height, int seed, Func<Random, float> alpha)
    {
        var speckled = new Texture(width, height);
        var random = new Random(seed);
        speckled.SetPixels([.. Enumerable.Range(0, width * height)
            .Select(_ => new Color(random.NextSingle(), random.NextSingle(), 0.5f, alpha(random)))]);
        return speckled;
    }

    /// <summary>A picture that tells how often it was drawn.</summary>
    /// <summary>A fade of one's own, which tells of no change when it is set.</summary>
    private sealed class Fade : Component, IDrawModifier
    {
        public float Alpha { get; set; } = 1;

        float IDrawModifier.GroupAlpha => Alpha;
    }

    private sealed class CountedSprite : SpriteRenderer
    {
        public int Draws { get; set; }

        protected override void Draw(SKCanvas canvas, DrawView view)
        {
            Draws++;
            base.Draw(canvas, view);
        }
    }

    /// <summary>A soft-edged shape that tells how often it was drawn.</summary>
    private sealed class Disc : Renderer
    {
        public float Radius { get; set; }

        public int Draws { get; set; }

        public override Rect LocalBounds => new(-Radius, -Radius, 2 * Radius, 2 * Radius);

        protected override bool Describe(ref Appearance appearance)
        {
            appearance.Add(Radius);
            return true;
        }

        protected override void Draw(SKCanvas canvas, DrawView view)
        {
            Draws++;

            using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
            canvas.DrawCircle(0, 0, Radius, paint);
        }
    }

    /// <summary>
    /// A round picture that spins, as a wheel, repaints the box around its circle: the box around its turned corners, up to twice as
    /// large, holds none of its pixels. The picture stays that of a full paint.
    /// </summary>
    [Fact]
    public void ARoundPictureThatSpinsRepaintsOnlyTheBoxAroundItsCircle()
    {
        using var app = new DrawingFixture();
        var disc = Sprite.FromPainter("Disc", 200, 200, sheet =>
        {
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
            sheet.DrawCircle(100, 100, 100, paint);
            paint.Color = SKColors.Black;
            sheet.DrawRect(96, 0, 8, 100, paint);
        });
        app.Camera.BackgroundColor = Color.Hex("#335577");
        var wheel = Put(new SpriteRenderer { Sprite = disc.WithWidth(4), IsRound = true });
        using var check = new RepaintCheck();
        for (var settling = 0; settling < 10; settling++)
        {
            app.Step();
            check.Compare();
        }

        // Turned by 45 degrees, the box around the corners reaches 2.8 units along each axis, the circle 2.
        var (beyondCircle, onCircle) = (app.PixelOf(2.5f, 0), app.PixelOf(0, 1.9f));
        for (var frame = 1; frame <= 12; frame++)
        {
            wheel.Transform.LocalRotation = Rotations.AroundZ(frame * 7.5f);
            app.Step();
            var difference = check.Compare();
            Assert.True(difference is null, $"In frame {frame}: {difference}");
            Assert.False(check.Repainted(beyondCircle), $"In frame {frame} the corners' box was repainted");
            Assert.True(check.Repainted(onCircle), $"In frame {frame} the wheel was not repainted");
        }
    }
}
