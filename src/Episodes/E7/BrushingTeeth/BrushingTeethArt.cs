using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E7.BrushingTeeth;

/// <summary>A big bathroom mirror with the teeth in it, seen from above, from outside and from inside; the teeth, their
/// dirt and the germs.</summary>
internal static class BrushingTeethArt
{
    public const float MirrorWidth = 13.4f;
    public const float MirrorHeight = 8.4f;

    private static readonly Color Gum = Pink.Pale(0.35f);
    private static readonly Color Lip = Red.Pale(0.35f);
    private static readonly Color Cavity = Red.Shade(5);
    private static readonly Color Enamel = White;
    private static readonly Color Plaque = Yellow.Shade(1.2f);
    private static readonly Color Crumb = Wood;

    private static readonly string MolarShape = Paths.Box(0, 0, 118, 112, 40);
    private static readonly string FrontShape = Paths.Box(0, 0, 110, 158, 36);

    /// <summary>An upper eye tooth from the front: rounded under the gum, narrowing to its point below.</summary>
    private const string UpperCanineShape = "M-24 -79H24Q52 -79 52 -49V14Q52 42 20 64Q0 80 -20 64Q-52 42 -52 14V-49Q-52 -79 -24 -79Z";

    /// <summary>A lower eye tooth from the front, its point above.</summary>
    private const string LowerCanineShape = "M-24 79H24Q52 79 52 49V-14Q52 -42 20 -64Q0 -80 -20 -64Q-52 -42 -52 -14V49Q-52 79 -24 79Z";
    private static readonly string InnerShape = Paths.Box(0, 0, 112, 124, 46);
    private static readonly string IncisorEdgeShape = Paths.Box(0, 0, 104, 54, 26);
    private static readonly string CanineTipShape = Paths.Box(0, 0, 92, 92, 44);
    private static readonly string InnerIncisorShape = Paths.Box(0, 0, 92, 120, 40);
    private static readonly string InnerCanineShape = Paths.Box(0, 0, 100, 116, 48);

    public static Sprite Mirror { get; } = Sketch.Centered("Mirror", MirrorWidth * 100, MirrorHeight * 100, pen => pen
        .Box(0, 14, MirrorWidth * 100, MirrorHeight * 100, 120, Ink.WithAlpha(0.12f))
        .Box(0, 0, MirrorWidth * 100, MirrorHeight * 100, 120, Teal.Shade())
        .Box(0, -6, MirrorWidth * 100 - 28, MirrorHeight * 100 - 28, 104, Teal)
        .Box(0, 0, MirrorWidth * 100 - 70, MirrorHeight * 100 - 70, 84, Water.Pale(0.75f))
        .Line("M-560 -300L-420 -350M-580 -220L-360 -330", White.WithAlpha(0.7f), 18));

    /// <summary>The lower teeth from above: a horseshoe of gum round the tongue, the front teeth nearest.</summary>
    public static Sprite ArchFromAbove { get; } = Sketch.Centered("Teeth from above", 1100, 760, pen => pen
        .Fill("M-460 -230Q-480 -290 -360 -290Q-250 -290 -250 -200L-250 -40Q-250 130 0 140Q250 130 250 -40L250 -200Q250 -290 360 -290Q480 " +
            "-290 460 -230L460 -40Q470 350 0 350Q-470 350 -460 -40Z", Gum)
        .Solid("M-200 -260Q-240 -290 0 -300Q240 -290 200 -260L210 -20Q200 100 0 110Q-200 100 -210 -20Z", Red.Pale(0.45f), highlight: false)
        .Line("M0 -230V40", Red.Pale(0.2f), 10));

    /// <summary>A wide-open smile: lips, gums above and below, the tongue in the dark of the mouth.</summary>
    public static Sprite OpenMouth { get; } = Sketch.Centered("Open mouth", 1100, 760, pen => pen
        .Fill("M-540 -40Q-520 -360 0 -360Q520 -360 540 -40Q520 360 0 370Q-520 360 -540 -40Z", Lip.Shade())
        .Fill("M-520 -50Q-500 -340 0 -340Q500 -340 520 -50Q500 340 0 350Q-500 340 -520 -50Z", Lip)
        .Fill("M-440 -40Q-420 -270 0 -270Q420 -270 440 -40Q420 270 0 280Q-420 270 -440 -40Z", Cavity)
        .Fill("M-430 -120Q-400 -270 0 -270Q400 -270 430 -120Q200 -170 0 -170Q-200 -170 -430 -120Z", Gum)
        .Fill("M-430 60Q-200 110 0 110Q200 110 430 60Q400 270 0 280Q-400 270 -430 60Z", Gum)
        .Ellipse(0, 200, 240, 70, Red.Pale(0.3f))
        .Ellipse(-110, -360, 90, 18, White.WithAlpha(0.35f)));

    /// <summary>The upper teeth from inside: a horseshoe round the ridged roof of the mouth, the front teeth furthest away.</summary>
    public static Sprite ArchFromInside { get; } = Sketch.Centered("Teeth from inside", 1100, 760, pen => pen
        .Fill("M-460 230Q-480 290 -360 290Q-250 290 -250 200L-250 40Q-250 -130 0 -140Q250 -130 250 40L250 200Q250 290 360 290Q480 290 " +
            "460 230L460 40Q470 -350 0 -350Q-470 -350 -460 40Z", Gum)
        .Fill("M-240 300L-250 40Q-250 -130 0 -140Q250 -130 250 40L240 300Z", Pink.Pale(0.55f))
        .Line("M-120 -60Q0 -20 120 -60M-150 20Q0 60 150 20M-170 100Q0 140 170 100", Pink.Pale(0.2f), 14)
        .Solid("M-210 380Q-220 220 0 210Q220 220 210 380Z", Red.Pale(0.45f), highlight: false));

    public static Sprite Molar { get; } = ToothSprite("Molar", MolarShape, pen => pen
        .Line("M-30 -36Q0 -10 30 -36M-30 36Q0 10 30 36M0 -14V14", Stone.Pale(0.45f), 9));

    /// <summary>A front tooth from above: the narrow biting edge of an incisor.</summary>
    public static Sprite IncisorEdge { get; } = ToothSprite("Incisor from above", IncisorEdgeShape, pen => pen
        .Line("M-34 2H34", Stone.Pale(0.45f), 8));

    /// <summary>An eye tooth from above: round, rising to one point.</summary>
    public static Sprite CanineTip { get; } = ToothSprite("Canine from above", CanineTipShape, pen => pen
        .Line("M-24 14L0 -4L24 14", Stone.Pale(0.45f), 8));

    /// <summary>An incisor from the front, its straight biting edge towards the other jaw.</summary>
    public static Sprite FrontTooth { get; } = ToothSprite("Front tooth", FrontShape, _ => { });

    private static readonly Sprite UpperCanine = ToothSprite("Front canine, upper", UpperCanineShape, _ => { });
    private static readonly Sprite LowerCanine = ToothSprite("Front canine, lower", LowerCanineShape, _ => { });
    private static readonly Sprite UpperCanineDirtLight = Dirt("Front canine dirt, upper, light", UpperCanineShape, heavy: false);
    private static readonly Sprite UpperCanineDirtHeavy = Dirt("Front canine dirt, upper, heavy", UpperCanineShape, heavy: true);
    private static readonly Sprite LowerCanineDirtLight = Dirt("Front canine dirt, lower, light", LowerCanineShape, heavy: false);
    private static readonly Sprite LowerCanineDirtHeavy = Dirt("Front canine dirt, lower, heavy", LowerCanineShape, heavy: true);

    /// <summary>An eye tooth from the front, pointing towards the other jaw.</summary>
    public static Sprite FrontCanine(bool upper) => upper ? UpperCanine : LowerCanine;

    public static Sprite FrontCanineDirtLight(bool upper) => upper ? UpperCanineDirtLight : LowerCanineDirtLight;

    public static Sprite FrontCanineDirtHeavy(bool upper) => upper ? UpperCanineDirtHeavy : LowerCanineDirtHeavy;

    public static Sprite InnerTooth { get; } = ToothSprite("Inner tooth", InnerShape, pen => pen
        .Ellipse(0, 22, 36, 30, Cream.Shade(0.4f)));

    /// <summary>The back of an upper front tooth: a shovel, with the little bulge above the gum.</summary>
    public static Sprite InnerIncisor { get; } = ToothSprite("Inner incisor", InnerIncisorShape, pen => pen
        .Ellipse(0, -36, 26, 18, Cream.Shade(0.4f)));

    /// <summary>The back of an upper eye tooth, with its ridge down to the point.</summary>
    public static Sprite InnerCanine { get; } = ToothSprite("Inner canine", InnerCanineShape, pen => pen
        .Line("M0 -30V34", Cream.Shade(0.4f), 12));

    public static Sprite MolarDirtLight { get; } = Dirt("Molar dirt, light", MolarShape, heavy: false);
    public static Sprite MolarDirtHeavy { get; } = Dirt("Molar dirt, heavy", MolarShape, heavy: true);
    public static Sprite FrontDirtLight { get; } = Dirt("Front tooth dirt, light", FrontShape, heavy: false);
    public static Sprite FrontDirtHeavy { get; } = Dirt("Front tooth dirt, heavy", FrontShape, heavy: true);
    public static Sprite InnerDirtLight { get; } = Dirt("Inner tooth dirt, light", InnerShape, heavy: false);
    public static Sprite InnerDirtHeavy { get; } = Dirt("Inner tooth dirt, heavy", InnerShape, heavy: true);
    public static Sprite IncisorEdgeDirtLight { get; } = Dirt("Incisor from above dirt, light", IncisorEdgeShape, heavy: false);
    public static Sprite IncisorEdgeDirtHeavy { get; } = Dirt("Incisor from above dirt, heavy", IncisorEdgeShape, heavy: true);
    public static Sprite CanineTipDirtLight { get; } = Dirt("Canine from above dirt, light", CanineTipShape, heavy: false);
    public static Sprite CanineTipDirtHeavy { get; } = Dirt("Canine from above dirt, heavy", CanineTipShape, heavy: true);
    public static Sprite InnerIncisorDirtLight { get; } = Dirt("Inner incisor dirt, light", InnerIncisorShape, heavy: false);
    public static Sprite InnerIncisorDirtHeavy { get; } = Dirt("Inner incisor dirt, heavy", InnerIncisorShape, heavy: true);
    public static Sprite InnerCanineDirtLight { get; } = Dirt("Inner canine dirt, light", InnerCanineShape, heavy: false);
    public static Sprite InnerCanineDirtHeavy { get; } = Dirt("Inner canine dirt, heavy", InnerCanineShape, heavy: true);

    /// <summary>With the pivot in its bristles, the handle to the lower right. A child's brush carries a pea of paste, not a
    /// stripe along its head.</summary>
    public static Sprite Toothbrush { get; } = Sketch.Within("Toothbrush", -110, -110, 460, 260, pen => pen.At(0, 0, 1, 28, brush => brush
        .Solid(Paths.Box(230, 40, 420, 56, 28), Blue)
        .Box(300, 38, 150, 18, 9, Yellow)
        .Box(0, 22, 190, 54, 22, Blue.Shade())
        .Fill(Paths.Box(0, -26, 170, 60, 14), White)
        .Line("M-60 -50V0M-30 -50V0M0 -50V0M30 -50V0M60 -50V0", Water.Pale(0.3f), 8)
        .Solid(Paths.Fluff(0, -66, 28, 22, 6), White)));

    public static Sprite Germ(Color body) => Sketch.Centered($"Germ {body}", 130, 120, pen => pen
        .Line("M-30 -40L-44 -56M30 -40L44 -56", body.Shade(), 8)
        .Circle(-44, -56, 9, body.Shade()).Circle(44, -56, 9, body.Shade())
        .Solid(Paths.Blob(0, 4, 52, 46, 3), body)
        .Circle(-18, -4, 13, White).Circle(18, -4, 13, White)
        .Circle(-15, -2, 7, Ink).Circle(21, -2, 7, Ink)
        .Line("M-14 22Q0 34 14 22", Ink, 6)
        .Circle(-34, 16, 7, Pink.WithAlpha(0.6f)).Circle(34, 16, 7, Pink.WithAlpha(0.6f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered("Brushing teeth", 300, 300, pen => pen
        .Stock("tooth", -20, -10, 230).Picture(Toothbrush, 50, 60, 240).Picture(Germ(Lime), 90, -90, 90));

    private static Sprite ToothSprite(string name, string shape, Action<Sketch> details) => Sketch.Centered(name, 130, 170, pen =>
    {
        pen.Raised(shape, Enamel, 7);
        pen.Clip(shape, inside => inside.At(-28, -30, 1, -30, shine => shine.Ellipse(0, 0, 18, 9, White)));
        details(pen);
    });

    private static Sprite Dirt(string name, string shape, bool heavy) => Sketch.Centered(name, 130, 170, pen => pen.Clip(shape, tooth =>
    {
        tooth.Box(0, 0, 140, 180, 0, Plaque.WithAlpha(heavy ? 0.55f : 0.35f))
            .Fill(Paths.Blob(-36, 38, 30, 22, 2), Crumb).Fill(Paths.Blob(34, -30, 24, 20, 5), Lime.Shade(0.6f));
        if (heavy)
        {
            tooth.Fill(Paths.Blob(30, 46, 26, 20, 7), Plaque.Shade()).Fill(Paths.Blob(-34, -40, 22, 18, 4), Crumb)
                .Circle(4, 4, 9, Crumb).Circle(-12, 62, 7, Lime.Shade(0.6f));
        }
    }));
}
