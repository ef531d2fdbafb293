using Korvani.Engine.Drawing;
using Korvani.Engine.UI;
using SkiaSharp;
using Xunit.Abstractions;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

/// <summary>
/// Scenes made at random from the engine's own parts (pictures, some resampled, rings, text, lines, flat shapes, painted pictures,
/// masks, clips, fading groups, layers, a veil, the camera, a second camera over a part of the screen, far off or showing the same
/// scene again as a magnifier does, strips of land that scroll by whole pixels or by parts of one with things on them), which move,
/// turn, swell, fade, come, go and change order while they overlap, and in most scenes thin movers that cross over a masked picture,
/// stepped frame by frame: every repaint of what changed must show the picture of a full paint, with every saving of the repaint on
/// and with each turned off.
/// </summary>
public sealed class RandomScenesTests(ITestOutputHelper output)
{
    private const int Frames = 36;
    private const int Seeds = 40;
    private static readonly Sprite Wedge = Sprite.FromResource<RandomScenesTests>("Wedge.svg");
    private static readonly Sprite Hills = Sprite.FromPainter("Hills", 640, 240, static sheet =>
    {
        using var paint = new SKPaint { Color = new SKColor(61, 190, 91), IsAntialias = true };
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 240);
        for (var x = 0; x <= 640; x += 16)
            builder.LineTo(x, 60 + 40 * MathF.Sin(x / 47f));
        builder.LineTo(640, 240);
        builder.Close();
        using var hills = builder.Detach();
        sheet.DrawPath(hills, paint);
        paint.Color = new SKColor(165, 110, 72);
        sheet.DrawRect(0, 150, 640, 90, paint);
        paint.Color = new SKColor(255, 212, 71, 160);
        for (var x = 0; x < 640; x += 37)
            sheet.DrawCircle(x, 170 + x % 50, 9, paint);
    });
    private static readonly Sprite RoundButton =
        Sprite.FromSvg("RoundButton", 100, 100, """<circle cx="50" cy="50" r="48" fill="#3B9CFF"/>""");
    private static readonly Sprite Ring = Sprite.FromPainter("Ring", 230, 230, static sheet =>
    {
        using var paint = new SKPaint { Color = new SKColor(255, 212, 71, 200), IsAntialias = true, IsStroke = true, StrokeWidth = 22 };
        sheet.DrawCircle(115, 115, 100, paint);
    });

    /// <summary>Each saving turned off alone, by its name.</summary>
    public static TheoryData<string> Savings => [.. SavingsOff.Keys];

    private static readonly Dictionary<string, RepaintOptions> SavingsOff = new()
    {
        ["changes only"] = new() { RepaintsChangesOnly = false },
        ["bands"] = new() { SplitsIntoBands = false },
        ["drawn on the picture"] = new() { DrawsOnThePicture = false },
        ["hollows"] = new() { KeepsHollows = false },
        ["swept shapes"] = new() { SweepsShapes = false },
        ["changed pixels"] = new() { RepaintsChangedPixels = false },
        ["kept under a veil"] = new() { KeepsUnderVeil = false },
        ["scrolls"] = new() { MovesScrolledPixels = false },
        ["still over scrolls"] = new() { KeepsStillOverScrolls = false },
    };

    private static readonly Lazy<Work> WithAllSavings = new(() => PlaySome(RepaintOptions.All));

    [Fact]
    public void EveryRepaintOfARandomSceneShowsTheFullPicture()
    {
        for (var seed = 1; seed <= Seeds; seed++)
            Play(seed, RepaintOptions.All, crosses: true);
    }

    /// <summary>
    /// Scenes of seeds beyond those played above, in each of which a repaint once came out apart from a full paint: a veil cut to a
    /// part in one row, one in a magnifier's view cut to a part's first row, a picture at rest in a second view that ends within a
    /// pixel over land that scrolls, and a mask seen in two views whose raster arrived for one of them.
    /// </summary>
    [Theory]
    [InlineData(45)]
    [InlineData(109)]
    [InlineData(175)]
    [InlineData(390)]
    public void EveryRepaintOfARandomSceneThatOnceDifferedShowsTheFullPicture(int seed) => Play(seed, RepaintOptions.All, crosses: true);

    /// <summary>
    /// Where the display moves the pixels that scroll, as a window's does, what it shows is a full paint's in every frame, though the
    /// canvas keeps its old pixels there: the scenes whose strips of land scroll, with veils that come, fade and go over them, and a
    /// window shown again now and then, which is painted whole.
    /// </summary>
    [Fact]
    public void EveryRepaintShowsTheFullPictureWhereTheDisplayMovesWhatScrolled()
    {
        var moved = 0L;
        for (var seed = 1; seed <= Seeds; seed += 2)
            moved += Play(seed, RepaintOptions.All, movesWhereShown: true).Moved;

        Assert.True(moved > 0, "No pixels were moved where shown.");
    }

    /// <summary>
    /// With a saving off the pictures stay those of a full paint, and the painter does more: it repaints more pixels, copies more
    /// from a sheet, or draws a large repaint on one thread alone. The scenes are played without their crossings, which are shown to
    /// be painted right with all the savings on: they would add half again to the time of these.
    /// </summary>
    [Theory]
    [MemberData(nameof(Savings))]
    public void EachSavingKeepsThePixelsAndSparesWork(string saving)
    {
        var (with, without) = (WithAllSavings.Value, PlaySome(SavingsOff[saving]));

        var spared = saving switch
        {
            "bands" => with.Banded > without.Banded,
            "drawn on the picture" => with.Copied < without.Copied,
            "kept under a veil" => with.Drawn < without.Drawn,
            // A shape's sweep may fall within a larger part that a camera's move repaints, and then spares the drawing within it.
            "swept shapes" => with.Repainted < without.Repainted || (with.Repainted == without.Repainted && with.Drawn < without.Drawn),
            _ => with.Repainted < without.Repainted,
        };
        output.WriteLine($"Without {saving}: {without}; with it: {with}");
        Assert.True(spared, $"Without {saving}: {without}; with it: {with}");
    }

    private static Work PlaySome(RepaintOptions options)
    {
        var work = new Work();
        for (var seed = 1; seed <= Seeds / 2; seed++)
            work.Add(Play(seed, options));

        return work;
    }

    /// <summary>
    /// A finger's glance at a point gathers the frame once for all its questions and draws only what lies near the point, and it answers
    /// at every pixel as the whole frame drawn with and without the renderers asked after does: each alone, all but it, and all, in
    /// random scenes of every kind, as they come, go, move, fade and turn. A glance kept open from frame to frame gathers each anew.
    /// </summary>
    [Fact]
    public void AGlanceAnswersAtEveryPixelAsTheWholeFrameDrawnWithAndWithoutDoes()
    {
        const int GlancedSeeds = 4;
        var seen = 0;
        for (var seed = 1; seed <= GlancedSeeds; seed++)
        {
            using var app = new DrawingFixture();
            Screen.Resize(128, 72);
            var changes = MakeScene(seed, app, crosses: false);
            using var glance = SceneRenderer.Glance();
            for (var frame = 0; frame <= 7 * seed; frame++)
            {
                foreach (var change in changes)
                    change(frame);

                app.Step();
                SceneRenderer.Shows(static _ => true, Screen.Size / 2);
            }

            List<(string, Func<Renderer, bool>)> asked = [("all", static _ => true)];
            foreach (var renderer in Scenes.FindAll<Renderer>())
                asked.AddRange([(renderer.SceneObject.Path, other => other == renderer), ($"all but {renderer.SceneObject.Path}",
                    other => other != renderer)]);

            var (difference, seenHere) = GlanceCheck.Compare(asked, reach: seed % 3);
            Assert.True(difference is null, $"Seed {seed}, frame {7 * seed}: {difference}");
            seen += seenHere;
        }

        Assert.InRange(seen, 1, GlancedSeeds * 128 * 72 - 1);
    }

    /// <summary>Plays one random scene to its end, comparing every frame with a full paint; answers what the repaints did.</summary>
    private static Work Play(int seed, RepaintOptions options, bool crosses = false, bool movesWhereShown = false)
    {
        using var app = new DrawingFixture();
        var changes = MakeScene(seed, app, crosses);
        if (seed % 2 == 1)
            AddStrips(new Random(1000 + seed), changes);
        using var check = new RepaintCheck(options: options, movesWhereShown: movesWhereShown);
        var work = new Work();
        for (var frame = 0; frame < Frames; frame++)
        {
            foreach (var change in changes)
                change(frame);

            if (movesWhereShown && frame % 13 == 12)
                check.Invalidate();

            app.Step();
            var difference = check.Compare();
            if (difference is not null)
            {
                var path = Path.Combine(Path.GetTempPath(), $"repaint-seed{seed}-frame{frame}.png");
                check.SaveBoth(path);
                Assert.Fail($"Seed {seed}, frame {frame}, with {options}: {difference}; both pictures in {path}");
            }

            work.Banded += check.Bands > 1 ? 1 : 0;
            work.Copied += check.CopiedPixels;
        }

        (work.Repainted, work.Drawn, work.Moved) = (check.RepaintedPixels, check.DrawnPixels, check.MovedPixels);
        return work;
    }

    /// <summary>
    /// Puts random parts in the scene before a camera of a random colour, and in most scenes a crossing as well if asked, drawn from a
    /// random of its own so that the parts are the same with it as without; answers what each does in each frame.
    /// </summary>
    private static List<Action<int>> MakeScene(int seed, DrawingFixture app, bool crosses)
    {
        var random = new Random(seed);
        app.Camera.BackgroundColor = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle());
        var changes = new List<Action<int>>();
        var pieces = random.Next(6, 16);
        for (var i = 0; i < pieces; i++)
            changes.Add(Make(random, app));

        var crossings = new Random(-seed);
        if (crosses && crossings.Next(4) > 0)
            changes.Add(Crossing(crossings));

        if (crosses && crossings.Next(3) == 0)
            changes.Add(SecondLook(crossings));

        return changes;
    }

    /// <summary>
    /// Two thin movers that cross over a half-transparent picture seen through a mask, or outside it: the parts they repaint overlap
    /// where they cross, and joined their bounds would take in much that has not changed, so they are cut apart. A masked picture is
    /// drawn once in each part it touches, and would be drawn twice over where two parts overlapped. Now and then the crossing is in a
    /// fading group, or far off before a still camera of its own over a part of the screen, and the movers fade or turn a little.
    /// </summary>
    private static Action<int> Crossing(Random random)
    {
        var (x, y) = (Between(random, -5, 5), Between(random, -2.5f, 2.5f));
        Component holder = new SceneObject("Crossing").Transform, under = holder;
        switch (random.Next(4))
        {
            case 0:
                under = Put(new SortingGroup { Alpha = Between(random, 0.5f, 0.9f) }, x, y, under: holder);
                (x, y) = (0, 0);
                break;
            case 1:
                var far = -100 - 40 * random.Next(1000);
                var (width, height) = (Between(random, 0.6f, 0.9f), Between(random, 0.6f, 0.9f));
                Put(new Camera
                {
                    Depth = 1 + random.Next(3),
                    Viewport = new Rect(Between(random, 0, 1 - width), Between(random, 0, 1 - height), width, height),
                    BackgroundColor = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()),
                }, x, far + y, -10, under: holder);
                y += far;
                break;
        }

        var order = random.Next(-2, 4);
        var isInside = random.Next(3) > 0;
        var mask = Put(new SpriteMask { Sprite = random.Next(2) == 0 ? Square : Wedge.WithWidth(2) }, x, y, under: under);
        mask.Transform.LocalScale = new Vector3(Between(random, 1, 2.5f));
        var color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), Between(random, 0.3f, 0.8f));
        Put(new SpriteRenderer
        {
            Sprite = random.Next(2) == 0 ? Square.WithWidth(Between(random, 3, 6)) : Wedge.WithWidth(Between(random, 3, 6)), Color = color,
            MaskInteraction = isInside ? MaskInteraction.VisibleInsideMask : MaskInteraction.VisibleOutsideMask, SortingOrder = order,
        }, x + (isInside ? 0 : Between(random, -1, 1)), y, under: under);
        var moverOrder = order + (random.Next(3) == 0 ? -1 : 1);
        var across = Mover(random, x, y, new Vector3(Between(random, 4, 7), Between(random, 0.03f, 0.15f), 1), moverOrder, under);
        var down = Mover(random, x, y, new Vector3(Between(random, 0.03f, 0.15f), Between(random, 2.5f, 4.5f), 1), moverOrder, under);
        var (speed, reach) = (Between(random, 0.15f, 0.5f), Between(random, 0.5f, 1.5f));
        var (fades, turns) = (random.Next(4) == 0, random.Next(4) == 0);
        return frame =>
        {
            var (sway, swing) = (reach * float.Sin(frame * speed), reach * float.Cos(frame * speed * 1.3f));
            across.Transform.LocalPosition = new Vector3(x, y + sway, 0);
            down.Transform.LocalPosition = new Vector3(x + swing, y, 0);
            if (fades)
                across.Color = across.Color.WithAlpha(0.4f + 0.6f * MathF.Abs(float.Cos(frame / 7f)));

            if (turns)
                down.Transform.LocalRotation = Rotations.AroundZ(8 * float.Sin(frame / 5f));
        };
    }

    /// <summary>
    /// A second camera over a large part of the screen that shows again what the first one shows, nearer or farther, as a magnifier
    /// does, and glides for a few frames: what both views show is drawn twice in one paint, in two places and sizes, and a paint split
    /// into bands of rows lays what a renderer drew in one band again in the others only where the canvas places it alike.
    /// </summary>
    private static Action<int> SecondLook(Random random)
    {
        var (width, height) = (Between(random, 0.4f, 0.8f), Between(random, 0.5f, 0.9f));
        var look = Put(new Camera
        {
            Depth = 5, OrthographicSize = Between(random, 2, 8),
            Viewport = new Rect(Between(random, 0, 1 - width), Between(random, 0, 1 - height), width, height),
            BackgroundColor = random.Next(2) == 0 ? Color.Clear : new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()),
        }, Between(random, -4, 4), Between(random, -2, 2), -10);
        var (from, step) = (random.Next(Frames), new Vector3(Between(random, -0.3f, 0.3f), Between(random, -0.2f, 0.2f), 0));
        return frame =>
        {
            if (frame >= from && frame < from + 8)
                look.Transform.LocalPosition += step;
        };
    }

    /// <summary>A long thin box of a random colour, to move across a crossing.</summary>
    private static SpriteRenderer Mover(Random random, float x, float y, Vector3 scale, int order, Component under)
    {
        var color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), Between(random, 0.5f, 1));
        var mover = Put(Box(color, order), x, y, under: under);
        mover.Transform.LocalScale = scale;
        return mover;
    }

    /// <summary>Puts one random part in the scene, and answers what it does in each frame.</summary>
    private static Action<int> Make(Random random, DrawingFixture app)
    {
        var (x, y) = (Between(random, -9, 9), Between(random, -5, 5));
        var order = random.Next(-3, 6);
        var color = new Color(random.NextSingle(), random.NextSingle(), random.NextSingle(), 0.4f + 0.6f * random.NextSingle());
        Component made = random.Next(15) switch
        {
            0 => Put(Box(color, order), x, y),
            1 => Put(new SpriteRenderer { Sprite = Wedge.WithWidth(Between(random, 1, 8)), Color = color, SortingOrder = order }, x, y),
            2 => Put(new SpriteRenderer { Sprite = Ring.WithWidth(Between(random, 2, 6)), IsOnWholePixels = true, SortingOrder = order }, x,
                y),
            3 => Put(new TextRenderer { Text = "Apfel", FontSize = Between(random, 0.8f, 2), OutlineWidth = 0.1f, SortingOrder = order }, x,
                y),
            4 => Put(new LineRenderer
            {
                Positions = [new(x, y, 0), new(x + 4, y - 2, 0)], Width = 0.3f, Color = color,
                SortingOrder = order
            }),
            5 => Put(new Quad { Color = color, Size = Between(random, 1, 6), SortingOrder = order }, x, y),
            6 => Painted(random, x, y, order),
            7 => Group(random, x, y, order, new SortingGroup { Alpha = 0.5f + 0.5f * random.NextSingle(), SortingOrder = order }),
            8 => Group(random, x, y, order, new ClipBox { Area = new Rect(-2, -1.5f, 4, 3) }),
            9 => Masked(random, x, y, order, color),
            10 => Veil(random),
            11 => Bar(random, x, y, order, color),
            12 => Resampled(random, x, y, order),
            13 => Ride(random, x, y, order),
            _ => Put(new SpriteRenderer { Sprite = Square, Color = color, SortingLayer = SortingLayers.OnTopOfEverything }, x, y),
        };
        return WhatItDoes(random, app, made);
    }

    /// <summary>What a part does from frame to frame: keeps still, moves, turns, swells, fades, comes late,
    /// goes, or changes order.</summary>
    private static Action<int> WhatItDoes(Random random, DrawingFixture app, Component made)
    {
        var (from, to) = (random.Next(Frames), random.Next(Frames));
        (from, to) = (Math.Min(from, to), Math.Max(from, to) + 1);
        var transform = made.Transform;
        var step = new Vector3(Between(random, -0.4f, 0.4f), Between(random, -0.3f, 0.3f), 0);
        var kind = random.Next(9);
        if (kind == 5)
            made.SceneObject.SetActive(false);

        return frame =>
        {
            if (frame < from || frame >= to)
                return;

            var share = (frame - from + 1f) / (to - from);
            switch (kind)
            {
                case 1:
                    transform.LocalPosition += step;
                    break;
                case 2:
                    transform.LocalRotation = Rotations.AroundZ(frame * 11);
                    break;
                case 3:
                    transform.LocalScale = new Vector3(1 + 0.15f * MathF.Abs(float.SinPi(frame / 9f)));
                    break;
                case 4:
                    Fade(made, 1 - share);
                    break;
                case 5:
                    made.SceneObject.SetActive(true);
                    break;
                case 6:
                    made.SceneObject.SetActive(frame % 4 < 2);
                    break;
                case 7 when made is Renderer renderer:
                    renderer.SortingOrder = (renderer.SortingOrder + 3) % 7 - 3;
                    break;
                case 8 when frame == to - 1 && random.Next(3) == 0:
                    made.SceneObject.Destroy();
                    break;
                case 8:
                    app.Camera.Transform.LocalPosition += step / 4;
                    break;
            }
        };
    }

    private static void Fade(Component made, float alpha)
    {
        switch (made)
        {
            case SortingGroup group:
                group.Alpha = alpha;
                break;
            case SpriteRenderer sprite:
                sprite.Color = sprite.Color.WithAlpha(alpha);
                break;
            case Image image:
                image.Color = image.Color.WithAlpha(alpha);
                break;
            case TextRenderer text:
                text.Text = alpha > 0.5f ? "Äpfel und Birnen" : "Nuss";
                break;
        }
    }

    private static SpriteRenderer Painted(Random random, float x, float y, int order)
    {
        var texture = new Texture(64, 48);
        texture.SetPixels(index => new Color(index % 64 / 64f, 0.4f, index / 64 / 48f, 0.9f));
        var painted = Put(new SpriteRenderer { Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 16), SortingOrder = order }, x, y);
        var stamp = random.Next(40);
        painted.SceneObject.Add(new Stamper(frame =>
        {
            if (frame % 3 == 0)
                texture.SetPixels((stamp + 7 * frame) % 56, (stamp + 5 * frame) % 40, 8, 8,
                    [.. Enumerable.Repeat(Color.White.WithAlpha(0.8f), 64)]);
        }));
        return painted;
    }

    private static Component Group(Random random, float x, float y, int order, Component around)
    {
        var group = Put(around, x, y);
        for (var i = random.Next(1, 4); i > 0; i--)
        {
            var inside = Put(Box(new Color(random.NextSingle(), 0.6f, random.NextSingle()), order + i), Between(random, -2, 2),
                Between(random, -1.5f, 1.5f), under: group);
            inside.Transform.LocalScale = new Vector3(Between(random, 0.3f, 1.2f));
        }

        return group;
    }

    private static Component Masked(Random random, float x, float y, int order, Color color)
    {
        var mask = Put(new SpriteMask { Sprite = Square }, x, y);
        mask.Transform.LocalScale = new Vector3(Between(random, 1, 3));
        var inside = new SpriteRenderer
        {
            Sprite = Wedge.WithWidth(Between(random, 2, 5)), Color = color, MaskInteraction = MaskInteraction.VisibleInsideMask,
            SortingOrder = order,
        };
        Put(inside, 0.4f, 0.3f, under: mask);
        return mask;
    }

    /// <summary>A long bar, tall or wide: two that cross repaint parts that overlap, which are cut apart rather than joined.</summary>
    private static SpriteRenderer Bar(Random random, float x, float y, int order, Color color)
    {
        var bar = Put(Box(color, order), x, y);
        bar.Transform.LocalScale = random.Next(2) == 0 ? new Vector3(0.2f, 5, 1) : new Vector3(7, 0.2f, 1);
        return bar;
    }

    /// <summary>
    /// A speckled picture drawn resampled at a scale of no whole number of pixels, which is cut in rows: in a paint split into bands,
    /// the rows of its clip at a band's edge come out a shade apart unless it is drawn a little beyond the band.
    /// </summary>
    private static Component Resampled(Random random, float x, float y, int order, float width = 0)
    {
        var (columns, rows) = (random.Next(30, 90), random.Next(20, 60));
        var speckled = new Texture(columns, rows);
        speckled.SetPixels([.. Enumerable.Range(0, columns * rows)
            .Select(_ => new Color(random.NextSingle(), random.NextSingle(), 0.5f, 0.3f + 0.7f * random.NextSingle()))]);
        var shown = width > 0 ? width : Between(random, 2, 8);
        var sprite = Sprite.FromTexture(speckled, pixelsPerUnit: columns / shown);
        if (width == 0 && random.Next(3) == 0)
        {
            // A figure that follows its parts draws them resampled as one picture.
            var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure, SortingOrder = order }, x, y);
            Put(new SpriteRenderer { Sprite = sprite }, under: figure);
            Put(new SpriteRenderer { Sprite = sprite.WithWidth(shown / 2), FlipX = true }, Between(random, -1, 1), Between(random, -1, 1),
                under: figure);
            return figure;
        }

        return Put(new SpriteRenderer { Sprite = sprite, IsResampled = true, FlipX = random.Next(2) == 0, SortingOrder = order }, x, y);
    }

    /// <summary>
    /// A second camera over a part of the screen, far from what the first one shows, as a ride's backdrop under a camera of its own:
    /// it shows a resampled backdrop wider than its view and a few boxes, and it is the camera that moves or turns, not what it shows,
    /// so that all its view changes while every picture there stays where it was in the world.
    /// </summary>
    private static Camera Ride(Random random, float x, float y, int order)
    {
        // Each ride far from the others as well, so that no picture shows in two of their views.
        var far = -100 - 40 * random.Next(1000);
        var (width, height) = (Between(random, 0.5f, 1), Between(random, 0.5f, 0.9f));
        var camera = Put(new Camera
        {
            Depth = 1 + random.Next(3), Viewport = new Rect(Between(random, 0, 1 - width), Between(random, 0, 1 - height), width, height),
            BackgroundColor = random.Next(2) == 0 ? Color.Clear : new Color(random.NextSingle(), random.NextSingle(), random.NextSingle()),
        }, x, far + y, -10);
        Resampled(random, x, far + y, order - 1, width: 26);
        for (var i = random.Next(1, 4); i > 0; i--)
            Put(Box(new Color(random.NextSingle(), random.NextSingle(), 0.3f), order + i), x + Between(random, -8, 8),
                far + y + Between(random, -4, 4));

        return camera;
    }

    /// <summary>
    /// Strips of land open to the sky above their hills, one or two, each scrolling sideways and now and then up or down, by whole
    /// pixels in most scenes and by parts of one in the others, with a ring laid on whole pixels that moves with a strip and a picture
    /// resampled that moves with it too; the random parts lie over and under them. Added to every other scene, so that the scenes
    /// between keep showing what they show without them.
    /// </summary>
    private static void AddStrips(Random random, List<Action<int>> changes)
    {
        var isByWholePixels = random.Next(4) != 0;
        for (var i = random.Next(1, 3); i > 0; i--)
        {
            var strip = Put(new SpriteRenderer
            {
                Sprite = Hills.WithWidth(Between(random, 20, 30)), IsOnWholePixels = true, SortingOrder = random.Next(-4, 5),
            }, Between(random, -4, 4), Between(random, -4, 1));
            if (random.Next(2) == 0)
                Put(new SpriteRenderer { Sprite = Ring.WithWidth(2), IsOnWholePixels = true, SortingOrder = strip.SortingOrder + 1 },
                    Between(random, -6, 6), Between(random, -1, 1), under: strip);
            if (random.Next(2) == 0)
                Put(new SpriteRenderer { Sprite = Wedge.WithWidth(2), SortingOrder = strip.SortingOrder + 1 }, Between(random, -6, 6),
                    Between(random, -1, 1), under: strip);

            // The picture shows 32 pixels to a unit.
            var step = isByWholePixels
                ? new Vector3(random.Next(-8, 9) / 32f, random.Next(4) == 0 ? random.Next(-3, 4) / 32f : 0, 0)
                : new Vector3(Between(random, -0.3f, 0.3f), random.Next(4) == 0 ? Between(random, -0.1f, 0.1f) : 0, 0);
            var transform = strip.Transform;
            changes.Add(frame => transform.LocalPosition += frame % 9 == 8 ? -step : step);
            if (random.Next(2) == 0)
                AddCard(random, strip.SortingOrder + random.Next(0, 3), changes);
        }
    }

    /// <summary>
    /// An opaque card at rest over the strips, or under a ring that rides on one, which now and then takes another colour or steps
    /// aside: a picture, a figure that holds it, or a round button over them all. While it rests, its middle is left as it is.
    /// </summary>
    private static void AddCard(Random random, int order, List<Action<int>> changes)
    {
        var (x, y) = (Between(random, -6, 6), Between(random, -3, 3));
        var (recolours, steps) = (random.Next(10, 30), random.Next(10, 30));
        var (cream, orange) = (Color.Hex("#FFF9EC"), Color.Hex("#FF9A3D"));
        if (random.Next(3) == 0)
        {
            var button = Canvas.Create().UiRect.Child("Button", new Vector2(Between(random, 200, 400)), new Vector2(60 * x, 60 * y))
                .Add(new Image { Sprite = RoundButton });
            changes.Add(frame =>
            {
                if (frame % recolours == 0)
                    button.Color = button.Color == Color.White ? orange : Color.White;
                if (frame % steps == 0)
                    button.UiRect.AnchoredPosition += new Vector2(22, -7);
            });
            return;
        }

        var figure = random.Next(2) == 0 ? Put(new FlattenedLayers { Kind = LayersKind.FigureKeepingItsSize, SortingOrder = order }, x, y)
            : null;
        var card = Put(new SpriteRenderer { Sprite = Square, Color = cream, SortingOrder = order }, figure is null ? x : 0,
            figure is null ? y : 0, under: figure);
        card.Transform.LocalScale = new Vector3(Between(random, 2, 3), Between(random, 2, 3), 1);
        var moved = figure?.Transform ?? card.Transform;
        changes.Add(frame =>
        {
            if (frame % recolours == 0)
                card.Color = card.Color == cream ? orange : cream;
            if (frame % steps == 0)
                moved.LocalPosition += new Vector3(0.37f, -0.11f, 0);
        });
    }

    private static Image Veil(Random random)
    {
        var canvas = Canvas.Create();
        return canvas.UiRect.Child("Flash").Stretch().Add(new Image { Color = Color.White.WithAlpha(0.2f + 0.6f * random.NextSingle()) });
    }

    private static float Between(Random random, float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>What the repaints of scenes did, added up.</summary>
    private sealed record Work
    {
        public long Repainted { get; set; }

        public long Drawn { get; set; }

        public long Copied { get; set; }

        public int Banded { get; set; }

        public long Moved { get; set; }

        public void Add(Work other) =>
            (Repainted, Drawn, Copied, Banded) = (Repainted + other.Repainted, Drawn + other.Drawn, Copied + other.Copied,
                Banded + other.Banded);
    }

    /// <summary>Paints on a picture's pixels in its update, counting the frames.</summary>
    private sealed class Stamper(Action<int> stamp) : Behaviour
    {
        private int _frame;

        protected override void OnUpdate() => stamp(_frame++);
    }

    /// <summary>A flat square of one colour, which a repaint knows as an outline.</summary>
    private sealed class Quad : ShapeRenderer
    {
        public Color Color { get; set; }

        public float Size { get; set; } = 2;

        public override Bounds Bounds => new(Transform.Position, new Vector3(Size, Size, 0));

        protected override void DescribeShape(ref Appearance appearance)
        {
            appearance.Add(Color);
            appearance.Add(Transform.Position);
            appearance.Add(Size);
        }

        protected override void AddOutlines(DrawView view, List<Outline> outlines)
        {
            var (middle, half) = (Transform.Position, Size / 2);
            outlines.Add(new Outline(
                [.. ((Vector3[])[new(-half, -half, 0), new(half, -half, 0), new(half, half, 0), new(-half, half, 0)])
                    .Select(corner => view.ToCanvas(middle + corner).ToSkia())], Color));
        }
    }
}
