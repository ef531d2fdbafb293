/*
 * Draws the creature's art as sprites built by code when the class is first used. Each variant
 * table goes through Part, which fixes its size in units, and usually through Felt, which paints a
 * shape and its seam. StitchAThingPattern.Library files the tables under category and label, and
 * StitchAThingSet reads the remaining sprites for the mat, tiles, ring, padlock and markers.
 * Static fields initialise from top to bottom, so the colours must stay above the tables, and
 * Thumbnail below the tables it indexes.
 */
namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// The felt parts of the stitched creature, a hundred pixels to the unit, each drawn about its place's middle and edged with a seam
/// of running stitches. Arms and legs are drawn for the creature's left side; the right ones are mirrored.
/// </summary>
public static class StitchAThingArt
{
    /// <summary>
    /// Places are laid out in units and paths in pixels, so this ratio decides whether neighbouring
    /// parts meet. In the paths y grows downwards, while in StitchAThingPattern.Places it grows
    /// upwards.
    /// </summary>
    public const float PixelsPerUnit = 100;

    /// <summary>
    /// Felt lines the same shape a second time, scaled about its own origin by the inset: a circle
    /// of radius 150 gets its seam at 129. A shape must therefore be drawn around its origin, or
    /// the seam drifts to one side.
    /// </summary>
    private static readonly Color Seam = Palette.Cream.WithAlpha(0.85f);
    /// <summary>
    /// Slightly see-through, so whatever lies under a mouth or an antenna tints it.
    /// </summary>
    private static readonly Color Thread = Palette.Ink.WithAlpha(0.75f);

    /// <summary>A piece of felt: the shape, and a seam just inside its edge.</summary>
    private static Sketch Felt(this Sketch pen, float x, float y, string shape, Color color, float inset = 0.86f) =>
        pen.At(x, y, pen => pen.Solid(shape, color).At(0, 0, inset, 0, seam => seam.Line(shape, Seam, 5, 11, 9)));

    /// <summary>
    /// The canvas width in pixels sets the width in units: 320 becomes 3.2. Changing a canvas
    /// without rescaling its path therefore changes the margin around the drawing, not the size of
    /// the shape on the creature.
    /// </summary>
    private static Sprite Part(string name, float width, float height, Action<Sketch> draw) =>
        Sketch.Centered(name, width, height, draw).WithWidth(width / PixelsPerUnit);

    /// <summary>
    /// Variants of one category share a canvas size, so swapping them keeps the place and scale.
    /// Labels need to be distinct only within a category: "Round" is also a head and a pair of
    /// ears. There are four variants because the tray is built with four items, and the first one
    /// also appears in Thumbnail.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Bodies =
    [
        ("Round", Part("Round body", 320, 320, pen => pen.Felt(0, 0, Paths.Circle(0, 0, 150), Palette.Red.Pale(0.25f))
            .At(0, 40, belly => belly.Felt(0, 0, Paths.Ellipse(0, 0, 80, 70), Palette.Cream, 0.8f)))),
        ("Pear", Part("Pear body", 320, 320, pen => pen.Felt(0, 0,
            "M0 -150C60 -150 80 -100 95 -40C160 10 160 150 0 150C-160 150 -160 10 -95 -40C-80 -100 -60 -150 0 -150Z", Palette.Teal))),
        ("Boxy", Part("Boxy body", 320, 320, pen => pen.Felt(0, 0, Paths.Box(0, 0, 290, 290, 70), Palette.Purple.Pale(0.2f))
            .Line("M-100 -40H100M-100 30H100", Palette.Cream.WithAlpha(0.5f), 14))),
        ("Fluffy", Part("Fluffy body", 320, 320, pen => pen.Felt(0, 0, Paths.Fluff(0, 0, 150, 150, 11), Palette.Yellow))),
    ];

    /// <summary>
    /// The star takes a tighter inset of 0.8 instead of 0.86, which keeps its seam further from the
    /// notches between the points.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Heads =
    [
        ("Round", Part("Round head", 240, 220, pen => pen.Felt(0, 0, Paths.Ellipse(0, 0, 112, 102), Palette.Orange.Pale(0.2f)))),
        ("Square", Part("Square head", 240, 220, pen => pen.Felt(0, 0, Paths.Box(0, 0, 220, 196, 46), Palette.Green.Pale(0.2f)))),
        ("Egg", Part("Egg head", 240, 220, pen => pen.Felt(0, 0,
            "M0 -105C75 -105 112 -30 112 25C112 80 65 105 0 105C-65 105 -112 80 -112 25C-112 -30 -75 -105 0 -105Z", Palette.Pink))),
        ("Star", Part("Star head", 240, 220, pen => pen.Felt(0, 6, Paths.Star(0, 0, 118, 5, 0.62f), Palette.Blue.Pale(0.25f), 0.8f))),
    ];

    /// <summary>
    /// One sprite holds both eyes: BothSides draws the right one and its mirror image. Later shapes
    /// cover earlier ones, so the white circle of 33 over the dark one of 38 leaves a 5 pixel rim.
    /// The canvas reaches 90 to each side, and a googly eye already extends to 46 + 38 = 84.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Eyes =
    [
        ("Buttons", Part("Button eyes", 180, 90, pen => pen.BothSides(side => side.At(48, 0, Button)))),
        ("Googly", Part("Googly eyes", 180, 90, pen => pen.BothSides(side => side.At(46, 0, eye => eye
            .Circle(0, 0, 38, Palette.Ink.WithAlpha(0.8f)).Circle(0, 0, 33, Palette.White).Circle(8, 8, 16, Palette.Ink)
                .Circle(3, 2, 5, Palette.White))))),
        ("Sleepy", Part("Sleepy eyes", 180, 90, pen => pen.BothSides(side => side
            .Line("M22 0Q46 22 70 0", Palette.Ink, 9).Line("M30 12L24 24M46 17V30M62 12L68 24", Palette.Ink, 6)))),
        ("Big eye", Part("One big eye", 180, 90, pen => pen
            .Ellipse(0, 0, 60, 42, Palette.Ink.WithAlpha(0.8f)).Ellipse(0, 0, 55, 37, Palette.White)
            .Circle(0, 2, 24, Palette.Blue).Circle(0, 2, 12, Palette.Ink).Circle(-7, -6, 6, Palette.White))),
    ];

    /// <summary>
    /// Mouths are thread or flat fills without a felt seam. In "Tooth" the order matters: the teeth
    /// reach from -7 to 15, and the smile, whose lowest point is at 13, is drawn afterwards so that
    /// its thread crosses their lower ends.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Mouths =
    [
        ("Smile", Part("Smile", 140, 80, pen => pen.Line("M-45 -12Q0 38 45 -12", Thread, 10))),
        ("Open", Part("Open mouth", 140, 80, pen => pen.Fill("M-48 -20H48Q48 34 0 34Q-48 34 -48 -20Z", Palette.Ink.Pale(0.15f))
            .Fill("M-22 22Q0 4 22 22Q10 33 0 33Q-10 33 -22 22Z", Palette.Red.Pale(0.3f)))),
        ("Tooth", Part("Smile with a tooth", 140, 80, pen => pen.Box(-12, 4, 22, 22, 4, Palette.White).Box(12, 4, 22, 22, 4, Palette.White)
            .Line("M-45 -10Q0 36 45 -10", Thread, 9))),
        ("Stitches", Part("Stitched mouth", 140, 80, pen => pen.Line("M-48 0H48", Thread, 8)
            .Line("M-36 -13V13M-12 -13V13M12 -13V13M36 -13V13", Thread, 6))),
    ];

    /// <summary>
    /// The shoulder is at the upper right, towards the body. Its inner edge, near x = 60, lands at
    /// -1.75 + 0.6 = -1.15 on the creature, inside the round body's radius of 1.5, and the body's
    /// higher sorting order hides the join. A new arm needs the same overlap.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Arms =
    [
        ("Stripy", Part("Stripy arm", 140, 180, pen => pen.Felt(0, 0, "M40 -70Q-10 -40 -40 40A28 28 0 0 0 5 60Q30 0 60 -40Z", Palette.Lime)
            .Line("M-8 -20L28 2M-26 16L12 36", Palette.Cream.WithAlpha(0.7f), 12))),
        ("Mitten", Part("Arm with a mitten", 140, 180, pen => pen.Felt(0, 0, "M45 -70Q0 -40 -20 20L10 30Q30 -20 62 -40Z", Palette.Orange)
            .Felt(-22, 45, Paths.Ellipse(0, 0, 38, 34), Palette.Red.Pale(0.2f), 0.8f))),
        ("Wing", Part("Wing", 140, 180, pen => pen.Felt(0, 0,
            "M55 -75Q-60 -60 -65 60Q-40 40 -25 50Q-15 25 5 35Q15 5 40 10Q40 -20 60 -35Z", Palette.Orange.Pale(0.45f)))),
        ("Tentacle",
            Part("Tentacle", 140, 180, pen => pen.Felt(0, 0, "M45 -70Q-50 -50 -30 20Q-20 60 -55 70Q10 85 5 20Q0 -20 62 -45Z",
                Palette.Purple)
            .Circle(-10, 0, 7, Palette.Pink).Circle(-14, 30, 6, Palette.Pink).Circle(-5, -30, 7, Palette.Pink))),
    ];

    /// <summary>
    /// The flat top at about y = -70 lands at -2.15 + 0.7 = -1.45, above the round body's lowest
    /// point of -1.95, so the body covers it. In "Boot" the leg ends at -5 and the boot, drawn
    /// second, starts at -10 to close the gap.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Legs =
    [
        ("Stumpy", Part("Stumpy leg", 120, 160, pen =>
            pen.Felt(0, 0, "M-30 -70H30V40Q55 45 55 62Q55 75 30 75H-35Q-45 75 -45 60V40Q-30 35 -30 -70Z", Palette.Brown.Pale(0.35f)))),
        ("Boot", Part("Leg in a boot", 120, 160, pen => pen.Felt(0, 0, Paths.Box(0, -40, 46, 70, 16), Palette.Blue.Pale(0.3f))
            .Felt(0, 30, "M-32 -40H32V20Q58 24 58 44Q58 50 50 50H-40Q-46 50 -46 40V20Q-32 10 -32 -40Z", Palette.Red))),
        ("Sock", Part("Striped sock", 120, 160, pen =>
            pen.Felt(0, 0, "M-28 -72H28V45Q28 72 0 72Q-40 72 -40 50Q-28 40 -28 20Z", Palette.White)
            .Line("M-26 -48H26M-26 -18H26M-26 12H26", Palette.Pink, 14))),
        ("Paw", Part("Paw", 120, 160, pen => pen.Felt(0, 0, "M-30 -72H30V30Q55 40 50 60Q40 78 0 76Q-40 78 -50 60Q-55 40 -30 30Z",
            Palette.Orange.Shade(0.4f))
            .Circle(-22, 58, 9, Palette.Brown.Pale(0.3f)).Circle(0, 63, 9, Palette.Brown.Pale(0.3f))
                .Circle(22, 58, 9, Palette.Brown.Pale(0.3f)))),
    ];

    /// <summary>
    /// Both ears share one sprite, as the category has a single, unmirrored place. The bunny ears
    /// reach down to 3.0 - 0.7 = 2.3, below the round head's top at 2.97, and the head is sorted in
    /// front of them.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Ears =
    [
        ("Bunny", Part("Bunny ears", 280, 150, pen => pen.BothSides(side => side.At(60, 0, 1, 14, ear => ear
            .Felt(0, 0, Paths.Ellipse(0, 0, 30, 70), Palette.Pink.Pale(0.4f)).Fill(Paths.Ellipse(0, 8, 14, 46), Palette.Pink))))),
        ("Cat", Part("Cat ears", 280, 150, pen => pen.BothSides(side => side.At(80, 8, ear => ear
            .Felt(0, 0, "M-45 50L0 -60L45 50Z", Palette.Ink.Pale(0.35f), 0.7f))))),
        ("Round", Part("Round ears", 280, 150, pen => pen.BothSides(side => side.At(95, 10, ear => ear
            .Felt(0, 0, Paths.Circle(0, 0, 48), Palette.Stone).Circle(0, 4, 26, Palette.Pink.Pale(0.3f)))))),
        ("Antennae", Part("Antennae", 280, 150, pen => pen.BothSides(side => side
            .Line("M30 60Q40 0 80 -35", Thread, 8).Circle(82, -40, 20, Palette.Yellow)))),
    ];

    /// <summary>
    /// The tail's root is on the left, near x = -65, and its tip points away from the body. "Curl"
    /// strokes one open path twice, thick and then as a seam along its middle, so both path strings
    /// must change together.
    /// </summary>
    public static readonly (string Label, Sprite Sprite)[] Tails =
    [
        ("Curl", Part("Curly tail", 160, 160, pen => pen.Line("M-60 30Q0 60 40 10Q60 -40 10 -45Q-20 -40 -10 -10", Palette.Pink, 26)
            .Line("M-60 30Q0 60 40 10Q60 -40 10 -45Q-20 -40 -10 -10", Seam, 4, 10, 8))),
        ("Pompom", Part("Pompom tail", 160, 160, pen => pen.Felt(10, 0, Paths.Fluff(0, 0, 56, 56, 9), Palette.Pink.Pale(0.3f)))),
        ("Dragon", Part("Dragon tail", 160, 160, pen =>
            pen.Felt(0, 0, "M-65 40Q0 40 30 -10L20 -50L70 -40L55 -5Q30 60 -65 62Z", Palette.Green))),
        ("Fish", Part("Fish tail", 160, 160, pen => pen.Felt(0, 0, "M-65 10Q-10 0 20 -10L70 -55Q55 0 70 55L20 15Q-10 20 -65 30Z",
            Palette.Blue))),
    ];

    /// <summary>
    /// The four holes lie symmetrically around the middle, so the mirrored button looks the same as
    /// the first.
    /// </summary>
    private static void Button(Sketch eye) => eye.Circle(0, 0, 30, Palette.Ink.Pale(0.1f)).Circle(0, 0, 23, Palette.Ink.Pale(0.25f))
        .Circle(-8, -8, 5, Palette.Cream).Circle(8, -8, 5, Palette.Cream).Circle(-8, 8, 5, Palette.Cream).Circle(8, 8, 5, Palette.Cream);

    /// <summary>Where a part goes: a glowing spot ringed with stitches. It is white, and tinted by its place.</summary>
    public static Sprite Marker(float width) => Sketch.Centered($"Marker {width}", 160, 160, pen => pen
        .Glow(0, 0, 78, Palette.White.WithAlpha(0.55f)).Circle(0, 0, 52, Palette.White.WithAlpha(0.55f))
        .Line(Paths.Circle(0, 0, 60), Palette.White, 8, 14, 10).Fill(Paths.Sparkle(0, 0, 26), Palette.White)).WithWidth(width);

    /// <summary>The felt mat on the table that the creature is sewn together on.</summary>
    public static readonly Sprite Mat = Sketch.Centered(nameof(Mat), 760, 820, pen => pen
        .Shadow(0, 400, 380).Solid(Paths.Box(0, 0, 740, 800, 60), Palette.Sand.Pale(0.45f))
        .Line(Paths.Box(0, 0, 690, 750, 40), Palette.Brown.WithAlpha(0.35f), 6, 16, 12)
        .Line("M-300 -330H-250M-300 -330V-280M300 330H250M300 330V280", Palette.Brown.WithAlpha(0.25f), 8));

    /// <summary>The padlock on a category that is not open yet.</summary>
    public static readonly Sprite Padlock = Sketch.Centered(nameof(Padlock), 120, 120, pen => pen
        .Circle(0, 0, 56, Palette.Ink.WithAlpha(0.75f)).Line("M-18 -4V-18A18 18 0 0 1 18 -18V-4", Palette.White, 9)
        .Box(0, 14, 52, 40, 8, Palette.Yellow).Circle(0, 12, 6, Palette.Ink));

    /// <summary>A button of the category bar or of the selection tray.</summary>
    public static Sprite Tile(Color color) => Sketch.Centered($"Tile {color}", 200, 200, pen => pen
        .Shadow(0, 86, 80).Solid(Paths.Box(0, 0, 184, 184, 44), color)
        .Line(Paths.Box(0, 0, 156, 156, 32), Palette.White.WithAlpha(0.6f), 5, 12, 9));

    /// <summary>The ring around the chosen variant or category.</summary>
    public static readonly Sprite Chosen = Sketch.Centered(nameof(Chosen), 220, 220, pen => pen
        .Line(Paths.Box(0, 0, 196, 196, 50), Palette.Yellow, 14).Glow(0, 0, 108, Palette.Yellow.WithAlpha(0.25f)));

    /// <summary>
    /// The creature is composed from the finished sprites, at roughly 0.6 of their drawn size: the
    /// 320 pixel body becomes 200 wide. Editing or reordering the first variants, or the second
    /// pair of eyes, changes this picture too.
    /// </summary>
    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen =>
    {
        pen.Circle(0, 0, 210, Palette.Sand.Pale(0.3f));
        // Painting runs from back to front in the same order as the places' sorting: legs, arms,
        // body, ears, head, face. The flipped copy puts the second leg at +38.
        pen.Picture(Legs[0].Sprite, -38, 150, 80).Flipped(side => side.Picture(Legs[0].Sprite, -38, 150, 80));
        pen.Picture(Arms[0].Sprite, -118, 40, 90).Flipped(side => side.Picture(Arms[0].Sprite, -118, 40, 90));
        pen.Picture(Bodies[0].Sprite, 0, 60, 200).Picture(Ears[0].Sprite, 0, -150, 170).Picture(Heads[0].Sprite, 0, -80, 160);
        pen.Picture(Eyes[1].Sprite, 0, -90, 110).Picture(Mouths[0].Sprite, 0, -45, 80);
    });
}
