/*
 * Holds the drawings of the level as static sprites, each built once by a small pen function, and
 * Icon maps an item of the box to one of them. Within a drawing later shapes cover earlier ones,
 * so shadows and backs come first. Y grows downwards, a standing sprite has its foot at 0 and
 * rises into negative y, and 100 drawn units make one world unit. The course relies on these
 * origins and sizes when it scales columns, ropes, poles and cables, so a change of a drawing's
 * extent has to be matched there.
 */
namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>The cave's columns and the things that help the runner across.</summary>
internal static class TimelineRunnerArt
{
    /// <summary>
    /// Rock and Wood stand ahead of the sprites because static fields are initialised from top to
    /// bottom; a sprite that reads a colour during its own initialisation needs it set already.
    /// </summary>
    private static readonly Color Rock = Color.Hex(0x8C7BC0);
    private static readonly Color Wood = Palette.Brown;

    /// <summary>One unit tall about its middle, so that its height is its scale.</summary>
    /// <remarks>It is stretched upwards, so its detail runs up and down: a rounded shaft, shaded on one side, with long cracks.</remarks>
    public static readonly Sprite ColumnBody = Sketch.Centered(nameof(ColumnBody), 210, 100, pen => pen
        .Fill("M-100 -52H100Q92 0 100 52H-100Q-92 0 -100 -52Z", Rock.Shade(1.3f))
        .Fill("M-88 -52H-44Q-56 0 -44 52H-88Q-82 0 -88 -52Z", Rock.Shade(0.7f))
        .Fill("M40 -52H100Q92 0 100 52H40Q50 0 40 -52Z", Rock.Shade(1.8f))
        .Fill("M-8 -52H-2Q2 0 -6 52H-12Q-6 0 -8 -52Z", Rock.Shade(1.75f))
        .Fill("M66 -52H71Q75 0 69 52H64Q70 0 66 -52Z", Rock.Shade(2.3f)));

    /// <summary>
    /// Kept apart from the shaft so that it keeps its thickness when the shaft is stretched. At 230
    /// it is wider than the shaft's 200 and covers the upper edge.
    /// </summary>
    public static readonly Sprite ColumnTop = Sketch.Centered(nameof(ColumnTop), 236, 36, pen => pen
        .Ellipse(0, 6, 112, 12, Rock.Shade(1.7f))
        .Solid(Paths.Box(0, -2, 230, 28, 14), Rock.Pale(0.1f)));

    /// <summary>
    /// Drawn as rim, water and highlight, each on top of the last; the course shows it 2.4 wide,
    /// which is its drawn size.
    /// </summary>
    public static readonly Sprite Pool = Sketch.Centered(nameof(Pool), 240, 70, pen => pen
        .Ellipse(0, 6, 116, 28, Palette.Teal.Shade(1.4f))
        .Ellipse(0, 2, 104, 20, Palette.Teal)
        .Ellipse(-36, -2, 30, 6, Palette.White.WithAlpha(0.5f)));

    /// <summary>Where something can be laid: a soft ring on the ground.</summary>
    public static readonly Sprite Spot = Sketch.Centered(nameof(Spot), 170, 52, pen => pen
        .Ellipse(0, 0, 80, 22, Palette.Cream.WithAlpha(0.35f))
        .Line(Paths.Ellipse(0, 0, 78, 20), Palette.Cream.WithAlpha(0.9f), 6, dash: 16, gap: 12));

    public static readonly Sprite Bridge = Sketch.Centered(nameof(Bridge), 280, 50, pen => pen
        .Solid(Paths.Box(0, 0, 270, 30, 8), Wood)
        .Line(Paths.Segment(-60, -14, -60, 14), Wood.Shade(1.2f), 5)
        .Line(Paths.Segment(0, -14, 0, 14), Wood.Shade(1.2f), 5)
        .Line(Paths.Segment(60, -14, 60, 14), Wood.Shade(1.2f), 5));

    /// <summary>
    /// The three coils are 22 apart and the cap's centre follows at the same distance, so the
    /// spring looks evenly wound from foot to cap.
    /// </summary>
    public static readonly Sprite Spring = Sketch.Standing(nameof(Spring), 130, 110, pen =>
    {
        pen.Shadow(0, 0, 60).Solid(Paths.Box(0, -8, 110, 16, 6), Palette.Stone.Shade(0.8f));
        foreach (var y in new[] { -30f, -52f, -74f })
            pen.Line(Paths.Ellipse(0, y, 40, 10), Palette.Red, 10);
        pen.Solid(Paths.Box(0, -96, 100, 18, 8), Palette.Red.Pale(0.2f));
    });

    /// <summary>
    /// Drawn without its blades, which the course puts on a child of their own so that they can
    /// move while the base stands still.
    /// </summary>
    public static readonly Sprite FanBase = Sketch.Standing(nameof(FanBase), 140, 60, pen => pen
        .Shadow(0, 0, 64).Solid("M-60 0L-44 -44H44L60 0Z", Palette.Blue).Circle(0, -48, 14, Palette.Stone.Shade(1.2f)));

    /// <summary>
    /// Symmetrical about its middle, which is also its origin, so it stays in place on the hub when
    /// it turns.
    /// </summary>
    public static readonly Sprite FanBlades = Sketch.Centered(nameof(FanBlades), 150, 40, pen => pen
        .Solid(Paths.Ellipse(-38, 0, 36, 12), Palette.Teal).Solid(Paths.Ellipse(38, 0, 36, 12), Palette.Teal)
            .Circle(0, 0, 12, Palette.Yellow));

    public static readonly Sprite Jetpack = Sketch.Standing(nameof(Jetpack), 120, 140, pen => pen
        .Shadow(0, 0, 50)
        .Solid(Paths.Box(-24, -70, 40, 110, 18), Palette.Orange).Solid(Paths.Box(24, -70, 40, 110, 18), Palette.Orange)
        .Solid(Paths.Box(0, -84, 30, 70, 10), Palette.Stone)
        .Fill("M-38 -14L-24 10L-10 -14Z", Palette.Yellow).Fill("M10 -14L24 10L38 -14Z", Palette.Yellow));

    public static readonly Sprite Flame = Sketch.Centered(nameof(Flame), 70, 80, pen => pen
        .Fill(Paths.Blob(0, 0, 26, 36, 3), Palette.Orange).Fill(Paths.Blob(0, 6, 14, 22, 5), Palette.Yellow));

    public static readonly Sprite CoiledRope = Sketch.Standing(nameof(CoiledRope), 130, 70, pen => pen
        .Shadow(0, 0, 56).Line(Paths.Ellipse(0, -22, 50, 18), Palette.Sand.Shade(0.6f), 12)
            .Line(Paths.Ellipse(0, -34, 40, 14), Palette.Sand.Shade(0.4f), 12));

    public static readonly Sprite Hook = Sketch.Centered(nameof(Hook), 80, 80, pen => pen
        .Solid(Paths.Box(0, -26, 60, 20, 8), Palette.Stone.Shade(1.2f)).Line("M0 -16V10a14 14 0 1 0 14 14", Palette.Stone.Shade(0.4f), 9));

    /// <summary>The rope hangs from its top, one unit long, so that its length is its scale.</summary>
    public static readonly Sprite RopeLine = Sketch.Within(nameof(RopeLine), -12, 0, 12, 100, pen => pen
        .Fill(Paths.Box(0, 50, 12, 100, 6), Palette.Sand.Shade(0.6f)));

    /// <summary>
    /// Serves three purposes: the icon in the box, the item lying on a slot without a cable, and
    /// the grip that rides along the cable.
    /// </summary>
    public static readonly Sprite Handle = Sketch.Centered(nameof(Handle), 110, 80, pen => pen
        .Line("M-40 30V0H40V30", Palette.Red, 12).Circle(0, -16, 16, Palette.Stone.Shade(1.2f)));

    /// <summary>
    /// 300 drawn units, so three world units tall; the course divides the height it wants by 3 to
    /// get the scale.
    /// </summary>
    public static readonly Sprite Pole = Sketch.Standing(nameof(Pole), 60, 300, pen => pen
        .Shadow(0, 0, 30).Solid(Paths.Box(0, -150, 18, 300, 9), Palette.Stone.Shade(1.2f)).Circle(0, -290, 16, Palette.Red));

    /// <summary>One unit long, from its left end, so that its length is its scale.</summary>
    public static readonly Sprite Cable = Sketch.Within(nameof(Cable), 0, -4, 100, 4,
        pen => pen.Fill(Paths.Box(50, 0, 100, 6), Palette.Ink.WithAlpha(0.7f)));

    /// <summary>
    /// Marks the last column, and is also what Icon returns for any item without a picture of its
    /// own, None included.
    /// </summary>
    public static readonly Sprite Flag = Sketch.Standing(nameof(Flag), 160, 240, pen => pen
        .Shadow(0, 0, 40).Solid(Paths.Box(-40, -120, 14, 240, 7), Palette.Stone.Shade(1.4f))
        .Solid("M-34 -230Q30 -250 80 -210Q30 -180 -34 -170Z", Palette.Green));

    /// <summary>
    /// The triangle reaches 24 to the left and 38 to the right, since its weight lies near the flat
    /// side: its centroid is at (-24 - 24 + 38) / 3, about -3. Centred by its edges it would sit at
    /// about -10 and look shifted to the left.
    /// </summary>
    public static readonly Sprite PlayIcon = Sketch.Centered(nameof(PlayIcon), 100, 100,
        pen => pen.Fill(Paths.Polygon([new(-24, -34), new(38, 0), new(-24, 34)], 10), Palette.White));

    /// <summary>What the box offers, as the child sees it.</summary>
    public static Sprite Icon(TimelineObject item) => item switch
    {
        TimelineObject.Bridge => BridgeIcon,
        TimelineObject.Spring => Spring,
        TimelineObject.Fan => FanIcon,
        TimelineObject.Jetpack => Jetpack,
        TimelineObject.Rope => CoiledRope,
        TimelineObject.Zipline => Handle,
        _ => Flag,
    };

    /// <summary>
    /// The plank that lies on a slot is 270 by 30, too flat for an icon, so this one is shorter and
    /// gains posts and a hanging rope to fill the height.
    /// </summary>
    private static readonly Sprite BridgeIcon = Sketch.Centered(nameof(BridgeIcon), 150, 110, pen => pen
        .Line("M-66 -20Q0 10 66 -20", Palette.Sand.Shade(0.6f), 7)
        .Solid(Paths.Box(0, 14, 140, 24, 8), Wood).Line(Paths.Segment(-64, -30, -64, 26), Wood.Shade(1.2f), 9)
            .Line(Paths.Segment(64, -30, 64, 26), Wood.Shade(1.2f), 9));

    /// <summary>
    /// Puts together the two fan sprites, which the course keeps separate. It has to stay below
    /// both of them, because a static field further down would still be null when this one is
    /// initialised.
    /// </summary>
    private static readonly Sprite FanIcon = Sketch.Centered(nameof(FanIcon), 150, 120, pen => pen
        .Picture(FanBase, 0, 26, 130).Picture(FanBlades, 0, -34, 150));
}
