/*
 * Checks which colour wins where things overlap in a drawn frame: by sorting, groups, masks,
 * overlays and pictures flattened from several parts. Each test starts a DrawingFixture, places
 * components with Put, and nearly all then read single pixels at world points with Seen, which
 * captures the scene anew on every call. A change made between two calls is therefore judged by
 * the next one, and the steps of a test build on each other. The small components at the end give
 * the tests a part that counts its paintings and groups drawn as overlays with a known clip.
 */
using Korvani.Engine.Drawing;
using Korvani.Engine.Tweening;
using SkiaSharp;
using static Korvani.Engine.Tests.Drawing.DrawingFixture;

namespace Korvani.Engine.Tests.Drawing;

/// <summary>
/// An unscaled Box reaches one unit to each side of its place, and places add up through parents: a
/// box at 3 under a parent at 1 covers 3 to 5. The points asked for are chosen from such sums, so
/// moving a box means working out its points again.
/// </summary>
public class DrawOrderTests
{
    /// <summary>
    /// Each row lets one rule win against those after it: a layer against order and depth, then
    /// order 1 against a depth of 5, then the smaller z, then the later place in the hierarchy. In
    /// the last row red is at z -20, where it does not show at all, although its layer would win.
    /// </summary>
    [Theory]
    [InlineData("Foreground", -9, 5, true)]
    [InlineData("Background", 9, -5, false)]
    [InlineData("Default", 1, 5, true)]
    [InlineData("Default", 0, -1, true)]
    [InlineData("Default", 0, 0, false)]
    [InlineData("Foreground", 0, -20, false)]
    public void LayerThenOrderThenDepthThenHierarchyDecide(string layer, int order, float z, bool firstIsOnTop)
    {
        using var app = new DrawingFixture();
        Put(Box(Color.Red, order), z: z).SortingLayer = layer;
        // Blue keeps the default layer, order 0 and depth 0, so each row is read against these;
        // being put second, it wins a full tie.
        Put(Box(Color.Blue));

        Assert.Equal(firstIsOnTop ? Color.Red : Color.Blue, app.Seen());
    }

    [Fact]
    public void AGroupSortsAndFadesAsOne()
    {
        using var app = new DrawingFixture();
        var group = Put(new SortingGroup());
        Put(Box(Color.Red, order: 99), under: group);
        Put(Box(Color.Green), under: group);
        // Blue covers 0 to 2 and the group -1 to 1, so 0.5 shows who wins between them and -0.5
        // shows the group alone. Red's order of 99 counts only within the group, which itself
        // sorts at 0, below blue's 1.
        Put(Box(Color.Blue, order: 1), x: 1);
        Assert.Equal(Color.Blue, app.Seen(0.5f));

        group.Alpha = 0.5f;
        Assert.Equal(0.5f, app.Seen(-0.5f).R, 0.01f);
        // No green may show: if each box were faded by itself, the half-transparent red would let
        // a quarter of the green through (0.5 * 0.5).
        Assert.Equal(0, app.Seen(-0.5f).G);

        // A disabled group no longer holds its children together, so red's 99 now counts against
        // blue's 1.
        group.Enabled = false;
        Assert.Equal(Color.Red, app.Seen(0.5f));
    }

    /// <summary>
    /// The masks act on orders above 1 and up to 3: the back end is left out, the front end is
    /// taken in. Outside that range no mask acts, so a box visible only inside a mask is seen
    /// nowhere (order 1), and one visible only outside is seen everywhere (order 4).
    /// </summary>
    [Theory]
    [InlineData(MaskInteraction.VisibleInsideMask, 2, true, false)]
    [InlineData(MaskInteraction.VisibleInsideMask, 3, true, false)]
    [InlineData(MaskInteraction.VisibleInsideMask, 1, false, false)]
    [InlineData(MaskInteraction.VisibleOutsideMask, 2, false, true)]
    [InlineData(MaskInteraction.VisibleOutsideMask, 4, true, true)]
    [InlineData(MaskInteraction.None, 2, true, true)]
    public void MasksActOnTheirRange(MaskInteraction interaction, int order, bool seenInside, bool seenOutside)
    {
        using var app = new DrawingFixture();
        Put(Box(Color.Red, order)).MaskInteraction = interaction;
        // The 101 masks stand at 1 to 6, the first covering 0 to 2. Several therefore overlap at
        // 0.5 and none reaches -0.5, and their number must not change the outcome.
        for (var i = 0; i <= 100; i++)
            Put(new SpriteMask { Sprite = Square, HasCustomRange = true, BackSortingOrder = 1, FrontSortingOrder = 3 }, x: 1 + i / 20f);

        Assert.Equal((seenInside, seenOutside), (app.Seen(0.5f) == Color.Red, app.Seen(-0.5f) == Color.Red));
    }

    [Fact]
    public void AMaskInAGroupReachesNothingOutsideIt()
    {
        using var app = new DrawingFixture();
        var group = Put(new SortingGroup());
        Put(new SpriteMask { Sprite = Square }, under: group);
        Put(Box(Color.Red), under: group).MaskInteraction = MaskInteraction.VisibleInsideMask;
        // Blue would cover red by its order, but the mask in the group does not reach it, and a
        // box visible only inside a mask is hidden where none acts on it.
        Put(Box(Color.Blue, order: 1)).MaskInteraction = MaskInteraction.VisibleInsideMask;

        Assert.Equal(Color.Red, app.Seen());
    }

    [Fact]
    public void AnOverlayIsDrawnLastInHierarchyOrderAndClipped()
    {
        using var app = new DrawingFixture();
        Put(Box(Color.Green)).SortingLayer = SortingLayers.OnTopOfEverything;
        // An overlay is placed in screen pixels, not world units, hence the middle of the screen
        // and the scale of 64, which makes one of its units 64 pixels.
        var overlay = Put(new Overlay(), Screen.Width / 2f, Screen.Height / 2f);
        overlay.Transform.LocalScale = new Vector3(64);
        // Within an overlay the hierarchy alone decides: red's order of 9 does not lift it over
        // blue, which comes later.
        Put(Box(Color.Red, order: 9), under: overlay);
        Put(Box(Color.Blue), under: overlay);

        // The overlay's clip keeps only its upper half, so below the middle the green box shows,
        // even though blue reaches down there too.
        Assert.Equal((Color.Blue, Color.Green), (app.Seen(0.5f, 0.5f), app.Seen(0.5f, -0.5f)));
    }

    /// <summary>
    /// The overlays are looked for only where one may lie: an overlay deep below objects that are neither, and a group that becomes
    /// one while it is drawn, are drawn over the view as soon as they are there.
    /// </summary>
    [Fact]
    public void AnOverlayIsDrawnWhereverItLiesAndOnceItBecomesOne()
    {
        using var app = new DrawingFixture();
        Put(Box(Color.Green)).SortingLayer = SortingLayers.OnTopOfEverything;
        // The inner group is put below another group, which is below an object with no component
        // of its own, so the search has to go through both kinds to find the overlay.
        var holder = Put(new SortingGroup(), under: Put(new SortingGroup(), under: new SceneObject("Plain").Transform));
        var overlay = Put(new Overlay(), Screen.Width / 2f, Screen.Height / 2f, under: holder);
        overlay.Transform.LocalScale = new Vector3(64);
        Put(Box(Color.Blue), under: overlay);
        // While it is an ordinary group, its position counts in world units, which puts its box
        // far outside the view. Once it is an overlay the same numbers are pixels and land on the
        // middle of the screen.
        var turning = Put(new Turning(), Screen.Width / 2f, Screen.Height / 2f, under: holder);
        turning.Transform.LocalScale = new Vector3(64);
        Put(Box(Color.Red), x: 0.5f, under: turning);
        // A function rather than a value, so that each call captures the scene as it is then.
        var seen = () => (app.Seen(-0.5f, 0.5f), app.Seen(0.5f, 0.5f));
        Assert.Equal((Color.Blue, Color.Blue), seen());

        turning.GroupMode = DrawGroupMode.Overlay;
        // The red box covers -0.5 to 1.5, but its group's clip cuts it to 0 to 1, so only the
        // right point changes. Red wins there because its group comes after the other overlay.
        Assert.Equal((Color.Blue, Color.Red), seen());
    }

    /// <summary>
    /// What is drawn is kept from frame to frame: each change to the hierarchy is drawn at once, in the order that gathering it all
    /// anew gives, by a painter that repaints what changed as much as by a full paint.
    /// </summary>
    [Fact]
    public void EachChangeToTheHierarchyIsDrawnInItsOrderAtOnce()
    {
        using var app = new DrawingFixture();
        var red = Put(Box(Color.Red));
        var blue = Put(Box(Color.Blue));
        var plain = new SceneObject("Plain");
        // Its own order stays 0; only the group's 9 puts it above the rest, which is why it falls
        // behind blue once it is moved into the group sorted at -1.
        var asleep = Put(Box(Color.Hex("#FFFF00")), under: Put(new SortingGroup { SortingOrder = 9 }));
        asleep.SceneObject.SetActive(false);
        var group = Put(new SortingGroup { SortingOrder = -1 });
        var deep = Put(Box(Color.Hex("#00FFFF"), order: 8), under: new SceneObject("Inner", new SceneObject("Outer").Transform).Transform);
        deep.SceneObject.SetActive(false);
        // Made before the first change, so that one painter lives through the whole story and has
        // an earlier picture to repaint from; a new one for each change would not test what is
        // kept.
        using var check = new RepaintCheck();
        // Filled in by the story's step that adds the box, and used by the step after it, so these
        // two cannot change places.
        SpriteRenderer? green = null;
        (string Change, Action Make, Color OnTop)[] story =
        [
            ("nothing yet", () => { }, Color.Blue),
            ("red to the last place among its siblings", () => red.Transform.SetAsLastSibling(), Color.Red),
            ("blue sorted later", () => blue.SortingOrder = 1, Color.Blue),
            ("a new box sorted last", () => green = Put(Box(Color.Green, order: 2)), Color.Green),
            ("the new box switched off", () => green!.SceneObject.SetActive(false), Color.Blue),
            ("red to a later layer", () => red.SortingLayer = SortingLayers.Foreground, Color.Red),
            ("red disabled", () => red.Enabled = false, Color.Blue),
            ("an inactive box switched on", () => asleep.SceneObject.SetActive(true), Color.Hex("#FFFF00")),
            ("that box into a group sorted first", () => asleep.Transform.SetParent(group.Transform), Color.Blue),
            ("blue into the same group, after it", () => blue.Transform.SetParent(group.Transform), Color.Blue),
            ("blue sorted alike and before it in the group", () => { blue.SortingOrder = 0; blue.Transform.SetAsFirstSibling(); },
                Color.Hex("#FFFF00")),
            ("a picture on an object that had none", () => plain.Add(Box(Color.Hex("#FF00FF"), order: 5)), Color.Hex("#FF00FF")),
            ("the group switched off", () => group.Enabled = false, Color.Hex("#FF00FF")),
            ("blue sorted last, among the others", () => blue.SortingOrder = 7, Color.Blue),
            ("that object destroyed", () => plain.Destroy(), Color.Blue),
            ("blue's object switched off", () => blue.SceneObject.SetActive(false), Color.Hex("#FFFF00")),
            ("a box deep below objects that carry nothing switched on", () => deep.SceneObject.SetActive(true), Color.Hex("#00FFFF")),
            ("the object between switched off", () => deep.Transform.Parent!.SceneObject.SetActive(false), Color.Hex("#FFFF00")),
            ("the deep box moved out of it", () => deep.Transform.SetParent(null), Color.Hex("#00FFFF")),
        ];
        // Each expected colour rests on all the changes before it. Yellow, for example, is on top
        // once blue's object is off because its group was disabled earlier, so it sorts with the
        // others by itself.
        foreach (var (change, make, onTop) in story)
        {
            make();
            app.Step();
            // Null means that the repaint and the full paint agree. The colour is checked as well,
            // since both could agree on a wrong order.
            var difference = check.Compare();
            Assert.True(difference is null, $"After {change}: {difference}");
            Assert.True(app.Seen() == onTop, $"After {change}: {app.Seen()} on top instead of {onTop}");
        }
    }

    [Fact]
    public void FlattenedLayersMoveAsOneAndChangeOnlyWhenRepainted()
    {
        using var app = new DrawingFixture();
        var backdrop = Put(new FlattenedLayers(), x: 1);
        var box = Put(Box(Color.Red), 3, 2, under: backdrop);
        Assert.Equal(Color.Red, app.Seen(4.8f, 2.8f));

        box.Color = Color.Blue;
        // The box was at 1 + 3 = 4 and is now at -4 + 3 = -1. The kept picture moves along but
        // still holds the old red until Repaint is called.
        backdrop.Transform.Position = new Vector3(-4, 0, 0);
        Assert.Equal(Color.Red, app.Seen(-1, 2));

        backdrop.Repaint();
        Assert.Equal(Color.Blue, app.Seen(-1, 2));
    }

    [Fact]
    public void FlattenedLayersThatFollowInsideRepaintWhenAPartChangesOrMovesAndHoldEveryPart()
    {
        using var app = new DrawingFixture();
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, x: 1);
        var box = Put(Box(Color.Red), 3, 2, under: figure);
        Assert.Equal(Color.Red, app.Seen(4.5f, 2.5f));

        box.Color = Color.Blue;
        Assert.Equal(Color.Blue, app.Seen(4.5f, 2.5f));

        // The part goes from world 4 to 1 - 3 = -2, so the figure's picture has to take in a place
        // it did not cover before and leave the old one empty.
        box.Transform.LocalPosition = new Vector3(-3, 2, 0);
        Assert.Equal((true, false), (app.Seen(-2.5f, 2.5f) == Color.Blue, app.Seen(4.5f, 2.5f) == Color.Blue));

        // Mirrored, the part's -3 becomes 3 and lands at world 4. Its height of 2 becomes 3 and it
        // covers 1.5 to 4.5, so 4.2 is reached only if the stretch is applied as well.
        figure.Transform.LocalScale = new Vector3(-1, 1.5f, 1);
        Assert.Equal((true, false), (app.Seen(4.5f, 4.2f) == Color.Blue, app.Seen(-2.5f, 2.5f) == Color.Blue));

        box.Enabled = false;
        Assert.NotEqual(Color.Blue, app.Seen(4.5f, 4.2f));
    }

    /// <summary>
    /// A figure at rest holds its parts as it did while none of them moves or changes, and sees at once each change of a part that
    /// stays put: its colour, its sorting order or layer, and how a mask acts on it.
    /// </summary>
    [Fact]
    public void AFigureAtRestSeesEachChangeOfAPartThatStaysPut()
    {
        using var app = new DrawingFixture();
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, x: 1);
        var under = Put(Box(Color.Red), 3, 2, under: figure);
        // The two boxes cover 3 to 5 and 3.5 to 5.5, so 4.7 lies in both and its colour tells
        // which one is on top.
        var over = Put(Box(Color.Blue, 1), 3.5f, 2, under: figure);
        (Action Change, Color Seen)[] changes =
        [
            (() => { }, Color.Blue),
            (() => under.SortingOrder = 2, Color.Red),
            (() => under.Color = Color.Hex("#00FF00"), Color.Hex("#00FF00")),
            (() => over.SortingLayer = SortingLayers.Foreground, Color.Blue),
            (() => over.MaskInteraction = MaskInteraction.VisibleInsideMask, Color.Hex("#00FF00")),
        ];
        foreach (var (change, seen) in changes)
        {
            change();
            // The first look must already show the change; the next two check that it stays when
            // nothing has changed since.
            for (var frame = 0; frame < 3; frame++)
                Assert.Equal(seen, app.Seen(4.7f, 2.5f));
        }
    }

    /// <summary>A figure that breathes and walks scales and moves as a whole: its parts keep their places in
    /// it, and their picture.</summary>
    [Fact]
    public void FlattenedLayersThatFollowInsideAreNotPaintedAgainWhileOnlyTheWholeMoves()
    {
        using var app = new DrawingFixture();
        var holder = Put(new SortingGroup(), x: -2);
        holder.Transform.LocalEulerAngles = new Vector3(0, 0, 3);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, 0.3f, 0.7f, under: holder);
        var part = Put(new CountedPart(), 0.4f, -0.2f, under: Put(new SortingGroup(), 0.1f, 0.2f, under: figure));
        part.Transform.LocalScale = new Vector3(1.1f, 0.9f, 1);
        using var surface = SKSurface.Create(new SKImageInfo(640, 360));
        for (var frame = 0; frame < 30; frame++)
        {
            // Width and height swell in opposite directions by at most 1.8 percent, while the
            // part's place within the figure is left alone.
            figure.Transform.LocalScale = new Vector3(1 + 0.018f * MathF.Sin(frame * 0.21f), 1 - 0.018f * MathF.Sin(frame * 0.21f), 1);
            holder.Transform.LocalPosition = new Vector3(-2 + frame * 0.013f, 0.1f * frame, 0);
            app.Step();
            SceneRenderer.Draw(surface.Canvas, 640, 360);
        }

        // Its raster may be painted again at another size as the figure swells, but not in every frame.
        Assert.InRange(part.Paintings, 1, 3);
    }

    [Fact]
    public void FlattenedLayersThatFollowInsideHoldTheirPartsWhenTurnedToAPerspectiveCamera()
    {
        using var app = new DrawingFixture();
        app.Camera.IsOrthographic = false;
        // From ten units back and two up, a pitch of 12 degrees looks almost at the origin, since
        // 10 * tan 12° is about 2.1. The group gets the same angles, so the figure faces the
        // camera squarely.
        app.Camera.Transform.Position = new Vector3(-10, 2, 0);
        app.Camera.Transform.EulerAngles = new Vector3(12, 90, 0);
        var upright = Put(new SortingGroup());
        upright.Transform.EulerAngles = new Vector3(12, 90, 0);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, under: upright);
        Put(Box(Color.Red), y: 1, under: figure);
        Put(Box(Color.Blue, order: 1), y: -1, under: figure);

        // One unit along the group's own upward direction is the middle of the red box, and one
        // unit the other way the middle of the blue one. Plain world heights would miss both
        // middles, as the group is tilted.
        var up = Vector3.Transform(Vector3.UnitY, upright.Transform.Rotation);
        Assert.Equal((Color.Red, Color.Blue), (app.Seen(up.X, up.Y, up.Z), app.Seen(-up.X, -up.Y, -up.Z)));
    }

    [Fact]
    public void FlattenedLayersThatFollowAMaskedPartLeaveItToItsMask()
    {
        using var app = new DrawingFixture();
        // The mask stands outside the figure and covers 0 to 2, while the box covers -1 to 1, so
        // only the right half of the box may show.
        Put(new SpriteMask { Sprite = Square }, x: 1);
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure });
        Put(Box(Color.Red), under: figure).MaskInteraction = MaskInteraction.VisibleInsideMask;

        Assert.Equal((true, false), (app.Seen(0.5f) == Color.Red, app.Seen(-0.5f) == Color.Red));
    }

    /// <summary>
    /// A figure of a leg beside a body drawn from one picture of its parts fades as one: the leg, the body and an arm over it show at
    /// the same strength, and where the arm lies over the body only the arm shows, as in the whole figure flattened and faded. A masked
    /// figure, whose parts are each drawn by themselves, fades them alike too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadingFigureFadesEvenlyWhicheverPartsAreDrawnByThemselves(bool isMasked)
    {
        using var app = new DrawingFixture();
        // On black, a channel's value is the strength of the part itself, with nothing added from
        // behind.
        app.Camera.BackgroundColor = Color.Black;
        var interaction = isMasked ? MaskInteraction.VisibleInsideMask : MaskInteraction.None;
        if (isMasked)
            Put(new SpriteMask { Sprite = Square.WithWidth(16) });

        var root = Put(new SortingGroup());
        Put(Box(Color.White), -3, 0, under: root).MaskInteraction = interaction;
        var figure = Put(new FlattenedLayers { Kind = LayersKind.Figure }, 1, 0, under: root);
        Put(Box(Color.Red), under: figure).MaskInteraction = interaction;
        var arm = Put(Box(Color.Blue), 1, 0, under: figure);
        arm.MaskInteraction = interaction;
        for (var frame = 0; frame < 5; frame++)
        {
            // The arm turns between 0 and 1 degree while the other parts rest, so the figure has
            // one moving part. Five frames end on 0 degrees, so it lies straight when the points
            // are read.
            arm.Transform.LocalRotation = Rotations.AroundZ(frame % 2);
            app.Step();
        }

        root.SceneObject.TweenAlpha(0.5f, 0.2f);
        // Longer than the fade's 0.2, so the fade has ended at 0.5 when the colours are read.
        app.Advance(0.5);

        static float[] Channels(Color color) => [color.R, color.G, color.B];
        Assert.Equal([0.5f, 0.5f, 0.5f], Channels(app.Seen(-3.5f, 0)), Near);
        Assert.Equal([0.5f, 0, 0], Channels(app.Seen(0.5f, -0.5f)), Near);
        Assert.Equal([0, 0, 0.5f], Channels(app.Seen(2.5f, 0)), Near);
        // At 1.5 the arm covers the body. Masked parts are drawn one by one, so some red may show
        // through the faded arm there, and the point is checked only without masks.
        if (!isMasked)
            Assert.Equal([0, 0, 0.5f], Channels(app.Seen(1.5f, 0)), Near);
    }

    /// <summary>
    /// Compares channel by channel and allows just under 0.02, about five steps of 255, for
    /// rounding in the blend. The hash is the same for every value because two numbers that count
    /// as equal must not differ in it.
    /// </summary>
    private static readonly IEqualityComparer<float> Near =
        EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.02f, _ => 0);

    [Fact]
    public void ABrokenPictureIsLoggedAndTheRestIsDrawn()
    {
        using var app = new DrawingFixture();
        // Announced before the picture is made, so the error is expected whenever the painter
        // runs.
        app.ExpectError("spilt");
        // Comes before the red box in the hierarchy and lies away from the point that is read, so
        // red shows only if the exception does not end the drawing of the frame.
        Put(new SpriteRenderer { Sprite = Sprite.FromPainter("Broken", 9, 9, _ => throw new InvalidOperationException("spilt")) }, x: 5);
        Put(Box(Color.Red));

        Assert.Equal(Color.Red, app.Seen());
    }

    /// <summary>
    /// Counts how often it is really painted: a figure that reuses its picture does not call Draw,
    /// so the count stays far below the number of frames.
    /// </summary>
    private sealed class CountedPart : Renderer
    {
        public int Paintings { get; private set; }

        public override Rect LocalBounds => new(-0.5f, -0.5f, 1, 1);

        protected override void Draw(SKCanvas canvas, DrawView view)
        {
            Paintings++;
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(LocalBounds.ToSkia(), paint);
        }

        /// <summary>
        /// Adds nothing to the appearance, so the part itself never reports a change and a new
        /// painting must come from the figure around it.
        /// </summary>
        protected override bool Describe(ref Appearance appearance) => true;
    }

    /// <summary>
    /// Begins as an ordinary group and becomes an overlay when GroupMode is set, without being
    /// added again.
    /// </summary>
    private sealed class Turning : Component, IDrawGroup, IDrawModifier
    {
        public DrawGroupMode GroupMode { get; set; } = DrawGroupMode.Hierarchy;
        public string SortingLayer => SortingLayers.Background;
        public int SortingOrder => 0;
        /// <summary>
        /// In the group's own units, so at a scale of 64 it is a square of 64 pixels, up and to the
        /// right of the group's place.
        /// </summary>
        public Rect? ClipRect => new Rect(0, 0, 1, 1);
    }

    /// <summary>
    /// Its layer and order are the lowest the tests use for an overlay, yet it is drawn over the
    /// layer on top of everything: the mode decides, not the sorting.
    /// </summary>
    private sealed class Overlay : Component, IDrawGroup, IDrawModifier
    {
        public DrawGroupMode GroupMode => DrawGroupMode.Overlay;
        public string SortingLayer => SortingLayers.Background;
        public int SortingOrder => 0;
        /// <summary>
        /// Two units wide and one high from the group's place upwards, so whatever a child draws
        /// below that place is cut off.
        /// </summary>
        public Rect? ClipRect => new Rect(-1, 0, 2, 1);
    }
}
