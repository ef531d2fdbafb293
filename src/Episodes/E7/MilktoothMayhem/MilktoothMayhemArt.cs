/*
 * Draws the game's pictures from vector paths: the open mouth, the whole face, the teeth and a
 * thumbnail. Nearly all of them are made once, when the class is first initialised, while NewTooth
 * draws on each call. The three outline strings are shared by the upper and lower teeth, which go
 * through Tooth, and the incisor's is used again in the thumbnail. Static initialisers run from
 * top to bottom, so the colours and outlines have to stay above the sprites that use them.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>A little monster's wide-open mouth with its milk teeth, and its whole smiling face for the end.</summary>
internal static class MilktoothMayhemArt
{
    public static readonly Color Fur = Teal;
    private static readonly Color Gum = Pink.Pale(0.35f);
    private static readonly Color Cavity = Red.Shade(5);

    /// <summary>
    /// Drawn as an upper tooth, with y growing downwards: the gum end is at -80 and the biting edge
    /// at 74. The canvas in Tooth is 150 by 170, so an outline has to stay within 75 to each side
    /// and 85 up and down, also after a half turn.
    /// </summary>
    private static readonly string IncisorShape = "M-50 -70Q-52 -80 -40 -80H40Q52 -80 50 -70L46 46Q44 72 0 74Q-44 72 -46 46Z";
    private static readonly string CanineShape = "M-50 -70Q-52 -80 -40 -80H40Q52 -80 50 -70L40 20Q30 60 0 80Q-30 60 -40 20Z";
    private static readonly string MolarShape = "M-66 -60Q-68 -76 -52 -76H52Q68 -76 66 -60L62 36Q60 66 30 66H-30Q-60 66 -62 36Z";

    /// <summary>
    /// Later shapes cover earlier ones, so the order matters: the shaded rim first, then the fur 20
    /// units further in, the cavity, and both gums over it. The rim reaches 570 to each side, and
    /// half of the 1160 canvas is 580, which leaves 10 to spare.
    /// </summary>
    public static Sprite Mouth { get; } = Sketch.Centered("Monster mouth", 1160, 820, pen => pen
        .Fill("M-570 -20Q-550 -400 0 -400Q550 -400 570 -20Q550 400 0 405Q-550 400 -570 -20Z", Fur.Shade())
        .Fill("M-550 -30Q-530 -380 0 -380Q530 -380 550 -30Q530 380 0 385Q-530 380 -550 -30Z", Fur)
        .Fill("M-470 -20Q-450 -300 0 -300Q450 -300 470 -20Q450 300 0 310Q-450 300 -470 -20Z", Cavity)
        .Fill("M-460 -120Q-430 -300 0 -300Q430 -300 460 -120Q220 -200 0 -200Q-220 -200 -460 -120Z", Gum)
        .Fill("M-460 80Q-220 150 0 150Q220 150 460 80Q430 300 0 310Q-430 300 -460 80Z", Gum)
        .Ellipse(0, 20, 250, 60, Red.Pale(0.3f))
        .Ellipse(-140, -392, 100, 18, White.WithAlpha(0.3f)));

    /// <summary>The whole little monster, smiling wide, with room in its mouth for its teeth seen from outside.</summary>
    public static Sprite Face { get; } = Sketch.Centered("Monster face", 1000, 900, pen => pen
        .BothSides(side => side.Solid("M200 -330Q300 -470 330 -440Q350 -360 280 -260Z", Cream.Shade(0.6f), highlight: false))
        .Solid(Paths.Blob(0, 20, 440, 400, 6), Fur)
        .BothSides(side => side.Circle(150, -120, 82, White).Circle(160, -108, 40, Ink).Circle(146, -124, 13, White)
            .Ellipse(280, 60, 50, 30, Pink.WithAlpha(0.55f)))
        .Fill("M-300 30Q0 90 300 30Q290 300 0 310Q-290 300 -300 30Z", Cavity)
        .Fill("M-300 30Q0 90 300 30L290 80Q0 130 -290 80Z", Gum)
        .Fill("M-270 250Q0 200 270 250Q200 305 0 310Q-200 305 -270 250Z", Gum));

    public static Sprite Incisor { get; } = Tooth("Incisor", IncisorShape, isUpper: true);
    public static Sprite Canine { get; } = Tooth("Canine", CanineShape, isUpper: true);
    public static Sprite Molar { get; } = Tooth("Molar", MolarShape, isUpper: true);
    public static Sprite LowerIncisor { get; } = Tooth("Lower incisor", IncisorShape, isUpper: false);
    public static Sprite LowerCanine { get; } = Tooth("Lower canine", CanineShape, isUpper: false);
    public static Sprite LowerMolar { get; } = Tooth("Lower molar", MolarShape, isUpper: false);

    /// <summary>The tip of a grown-up tooth coming through the gum.</summary>
    public static Sprite NewTooth(bool isUpper) => Sketch.Centered(isUpper ? "New upper tooth" : "New lower tooth", 120, 80, pen => pen
        .At(0, 0, 1, isUpper ? 180 : 0, tip => tip.Raised("M-40 30Q-40 -30 0 -32Q40 -30 40 30Z", White, 5)
            .Fill("M-60 30H60V40H-60Z", Gum)));

    /// <summary>
    /// At 0.6 an incisor is about 60 wide, but the teeth stand 50 apart, so each one overlaps the
    /// one drawn before it.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered("Milk teeth", 300, 300, pen => pen
        .Circle(0, 0, 140, Fur).Fill("M-110 -20Q0 20 110 -20Q100 110 0 115Q-100 110 -110 -20Z", Cavity)
        .At(-50, 0, 0.6f, -8, tooth => tooth.Raised(IncisorShape, Yellow))
        .At(0, 6, 0.6f, 10, tooth => tooth.Raised(IncisorShape, White))
        .At(50, 0, 0.6f, 4, tooth => tooth.Raised(IncisorShape, Pink)));

    /// <summary>An upper tooth hangs from its gum with its edge below; a lower one stands the other way up.</summary>
    private static Sprite Tooth(string name, string shape, bool isUpper) => Sketch.Centered(name, 150, 170, pen => pen
        .At(0, 0, 1, isUpper ? 0 : 180, tooth =>
        {
            // The outline comes first so that the molar's groove lies on top of it. Both are
            // inside the turned group and so flip together for a lower tooth, while the shine is
            // placed outside it and stays on the left.
            tooth.Raised(shape, White, 7);
            if (shape == MolarShape)
                tooth.Line("M-22 40Q0 28 22 40", Stone.Pale(0.5f), 7);
        })
        .At(-24, isUpper ? -40 : 30, 1, -20, shine => shine.Ellipse(0, 0, 14, 7, Cream.Shade(0.3f))));
}
