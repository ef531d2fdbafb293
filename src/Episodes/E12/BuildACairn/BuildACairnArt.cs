/*
 * Draws the pictures of the cairn game as sprites, each made once and then shared. A pebble comes
 * in layers: a pale outline from Heads, a tint from Colours and a face from Faces, with outline
 * and face on canvases of the same 200 by 130 so that they line up. In the sketches y grows
 * downwards. Thumbnail is put together from the other pictures.
 */
namespace Korvani.Episodes.E12.BuildACairn;

/// <summary>Pebbles with faces, the soft cushion for a chaos monster, the rope and its beam, the cairn's flat base stone and a few
/// clouds for the climb.</summary>
public static class BuildACairnArt
{
    /// <summary>A pebble's size, in units.</summary>
    public const float StoneWidth = 1.8f;

    /// <summary>
    /// The outlines in Heads are drawn to this size at 100 to the unit: the oval runs from -54 to
    /// 52 in height and from -88 to 88 in width, close to 105 by 180.
    /// </summary>
    public const float StoneHeight = 1.05f;

    public const float RopeWidth = 0.2f;

    /// <summary>
    /// Turns units into sketch coordinates: the rope, 0.2 units wide, is drawn 20 wide.
    /// </summary>
    private const float Px = 100;

    /// <summary>Pebble outlines, pale so that a tint colours them.</summary>
    public static IReadOnlyList<Sprite> Heads { get; } =
    [
        Pebble("Oval", "M-88 8C-92 -40 -40 -54 0 -54C46 -54 92 -40 88 6C86 44 44 52 0 52C-48 52 -86 44 -88 8Z"),
        Pebble("Flat", "M-90 18C-92 -28 -52 -48 -4 -50C50 -52 90 -32 90 10C90 42 52 50 2 50C-50 50 -88 44 -90 18Z"),
        Pebble("Lumpy", "M-86 14C-92 -26 -62 -52 -20 -46C6 -60 56 -58 82 -26C98 -4 90 40 48 50C8 58 -30 54 -60 46C-80 40 -84 28 -86 14Z"),
    ];

    public static IReadOnlyList<Color> Colours { get; } =
    [
        Palette.Stone, Palette.Stone.Pale(0.3f), Palette.Brown.Pale(0.45f), Palette.Teal.Pale(0.45f), Palette.Purple.Pale(0.5f),
            Palette.Orange.Pale(0.5f),
    ];

    public static IReadOnlyList<FaceGroup> Faces { get; } =
    [
        Group("Round", eye: 9),
        Group("Small", eye: 6),
    ];

    /// <summary>The cairn's first stone, flat and wide.</summary>
    public static Sprite BaseStone { get; } = Sketch.Centered("CairnBaseStone", 320, 130, pen => pen
        .Solid("M-150 30C-156 -22 -90 -50 0 -52C96 -52 156 -26 150 26C146 52 90 58 0 58C-92 58 -146 54 -150 30Z", Palette.Stone)
        .Ellipse(-70, -26, 40, 10, Palette.White.WithAlpha(0.35f)));

    /// <summary>
    /// A plump cushion as large as a pebble, with a tassel at each corner and a seam round it: soft, so that what it lands on only
    /// gets a fright.
    /// </summary>
    public static Sprite Cushion { get; } = Sketch.Centered("CairnCushion", 200, 130, pen =>
    {
        // The tassels come first, so that the cushion, with its corners at 80 and 40, covers their
        // inner parts.
        foreach (var (x, y) in ((float, float)[])[(-82, -44), (82, -44), (-82, 44), (82, 44)])
            pen.Circle(x, y, 12, Palette.Yellow);
        pen.Solid("M-80 -40Q0 -62 80 -40Q96 0 80 40Q0 62 -80 40Q-96 0 -80 -40Z", Palette.Red.Pale(0.35f))
            .Line("M-64 -26Q0 -44 64 -26Q76 0 64 26Q0 44 -64 26Q-76 0 -64 -26Z", Palette.White.WithAlpha(0.7f), 4, dash: 10, gap: 8)
            .Circle(0, 0, 7, Palette.Red.Shade(1.2f));
    });

    public static Sprite RopeSegment { get; } = Sketch.Centered("CairnRope", 40, 60, pen => pen
        .Box(0, 0, RopeWidth * Px, 62, 6, Palette.Brown.Pale(0.2f))
        .Line("M-9 -24L9 -10M-9 4L9 18", Palette.Brown.Shade(1.2f), 4));

    /// <summary>A wooden beam with a pulley, where the rope hangs.</summary>
    public static Sprite Beam { get; } = Sketch.Centered("CairnBeam", 520, 120, pen => pen
        .Box(0, -20, 500, 44, 20, Palette.Brown)
        .Box(0, -28, 480, 14, 7, Palette.Brown.Pale(0.25f))
        .Circle(0, 14, 34, Palette.Stone.Shade(1.3f))
        .Circle(0, 14, 14, Palette.Stone.Pale(0.3f)));

    public static Sprite Cloud { get; } = Sketch.Centered("CairnCloud", 320, 160, pen => pen
        .Fill(Paths.Circle(-80, 20, 50), Palette.White.WithAlpha(0.9f))
        .Fill(Paths.Circle(0, -10, 70), Palette.White.WithAlpha(0.9f))
        .Fill(Paths.Circle(85, 20, 48), Palette.White.WithAlpha(0.9f))
        .Box(0, 40, 250, 50, 25, Palette.White.WithAlpha(0.9f)));

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays below Heads, Faces and BaseStone;
    /// above them it could read null. The pile goes up from 130 to -120 as its widths shrink from
    /// 280 to 150, and each face repeats the place and width of its stone.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("CairnThumbnail", 360, 360, pen => pen
        .Shadow(0, 160, 130)
        .Picture(BaseStone, 0, 130, 280)
        .Picture(Heads[1], 0, 50, 210).Picture(Faces[0].HappyFace, 0, 50, 210)
        .Picture(Heads[0], 10, -40, 180).Picture(Faces[1].HappyFace, 10, -40, 180)
        .Picture(Heads[2], -5, -120, 150).Picture(Faces[0].IdleFace, -5, -120, 150));

    private static Sprite Pebble(string name, string path) => Sketch.Centered($"CairnPebble{name}", 200, 130, pen => pen
        .Solid(path, Palette.White.Shade(1.05f))
        .Ellipse(-40, -30, 26, 8, Palette.White.WithAlpha(0.6f)));

    /// <summary>
    /// Shocked eyes are 2 larger: 9 becomes 11 and 6 becomes 8. A mouth bends towards its middle
    /// point, so 30 under ends at 22 gives a smile, and 18 over ends at 30 a sad curve.
    /// </summary>
    private static FaceGroup Group(string name, float eye) => new(
        Face($"{name}Idle", eye, "M-14 22Q0 30 14 22", eyesWide: false),
        Face($"{name}Shocked", eye + 2, "M-8 24A8 9 0 1 0 8 24A8 9 0 1 0 -8 24Z", eyesWide: true),
        Face($"{name}Happy", eye, "M-20 16Q0 38 20 16Z", eyesWide: false),
        Face($"{name}Sad", eye, "M-14 30Q0 18 14 30", eyesWide: false));

    private static Sprite Face(string name, float eye, string mouth, bool eyesWide) => Sketch.Centered($"CairnFace{name}", 200, 130, pen =>
    {
        // Each glint is 0.35 of the eye, 3.15 for an eye of 9, and sits 2 to the right and 3 up in
        // both, so that the eyes look the same way.
        pen.Circle(-26, -6, eye, Palette.Ink).Circle(26, -6, eye, Palette.Ink)
            .Circle(-24, -9, eye * 0.35f, Palette.White).Circle(28, -9, eye * 0.35f, Palette.White)
            .Ellipse(-46, 14, 11, 6, Palette.Pink.WithAlpha(0.55f)).Ellipse(46, 14, 11, 6, Palette.Pink.WithAlpha(0.55f));
        // A path ending in a capital Z is closed and gets filled, as the shocked and happy mouths
        // do. The idle and sad mouths are open curves and are only stroked.
        if (mouth.EndsWith('Z'))
            pen.Fill(mouth, Palette.Ink);
        else
            pen.Line(mouth, Palette.Ink, 5);
        if (eyesWide)
            pen.Line(Paths.Circle(-26, -6, eye + 5), Palette.Ink.WithAlpha(0.4f), 2)
                .Line(Paths.Circle(26, -6, eye + 5), Palette.Ink.WithAlpha(0.4f), 2);
    });
}
