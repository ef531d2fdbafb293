/*
 * Draws the sprites from which the crafting reels and the finished props are made, along with the
 * reel frame, the bench and the thumbnail. Tops, Bases and Bottoms are looked up by label:
 * CraftingAssetsLevels reads them once for the reel icons and again for the props, so a part looks
 * the same in both. Top, Base and Bottom fix one canvas size for each kind and pass through Part,
 * which turns pixels into units. Coordinates start at the middle of the canvas with y growing
 * downwards, except for the bench, which stands on y = 0.
 */
namespace Korvani.Episodes.E5.CraftingAssets;

/// <summary>
/// The cardboard parts of the stage props, a hundred pixels to the unit: tops that sit on a base, bases, and what a base stands on or
/// hangs from. Every part has a dark rim, as cut-out cardboard painted for a stage.
/// </summary>
internal static class CraftingAssetsArt
{
    /// <summary>
    /// Part divides by this, while ReelFrame multiplies by a literal 100, so a change of scale has
    /// to be made in both places.
    /// </summary>
    public const float PixelsPerUnit = 100;

    /// <summary>
    /// Static fields are initialised from top to bottom, and Card reads this one while drawing, so
    /// it belongs above the sprites that use it.
    /// </summary>
    private static readonly Color Rim = Palette.Ink.WithAlpha(0.8f);

    /// <summary>
    /// The stroke comes first and the fill covers its inner part, which leaves the rim only outside
    /// the shape. Each card is rimmed by itself, so a card laid over another stands out from it.
    /// </summary>
    private static Sketch Card(this Sketch pen, string shape, Color color) => pen.Line(shape, Rim, 14).Solid(shape, color);

    /// <summary>
    /// Sets the width in units from the canvas and not from the drawing: a base of 320 pixels is
    /// 3.2 units wide, however little of the canvas its shape fills.
    /// </summary>
    private static Sprite Part(string name, float width, float height, Action<Sketch> draw) =>
        Sketch.Centered(name, width, height, draw).WithWidth(width / PixelsPerUnit);

    /// <summary>
    /// All tops share one canvas, so one can replace another on a prop without a change of scale or
    /// centre.
    /// </summary>
    private static Sprite Top(string name, Action<Sketch> draw) => Part(name, 220, 170, draw);

    private static Sprite Base(string name, Action<Sketch> draw) => Part(name, 320, 280, draw);

    private static Sprite Bottom(string name, Action<Sketch> draw) => Part(name, 340, 130, draw);

    /// <summary>
    /// The keys must cover every top label in CraftingAssetsLevels, as a missing one throws when
    /// the libraries are built. "bird" is offered by both kinds of round, so eight offers need only
    /// seven sprites. AssembleAsset compares with "stick" by name.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Tops = new Dictionary<string, Sprite>
    {
        ["stick"] = Top("Stick", pen => pen.Card("M-70 50L60 -55L72 -42L-58 63Z", Palette.Brown)
            .Card("M10 -10L40 -50L48 -44L20 -4Z", Palette.Brown)),
        ["flower"] = Top("Flower", pen => pen.Line("M0 70V0", Palette.Green.Shade(), 12)
            .Card(Paths.Fluff(0, -20, 52, 52, 6), Palette.Pink).Circle(0, -20, 20, Palette.Yellow)),
        ["bird"] = Top("Bird", pen => pen.Card("M-60 30Q-60 -40 0 -40Q45 -40 55 -10L85 -5L55 10Q50 40 0 45Q-40 45 -60 30Z", Palette.Blue)
            .Circle(30, -15, 8, Palette.Ink).Card("M-30 0Q-10 -30 20 0Z", Palette.Blue.Pale(0.4f))),
        ["flag"] = Top("Flag", pen => pen.Line("M-40 75V-70", Palette.Brown, 12).Card("M-34 -68L70 -40L-34 -10Z", Palette.Red)),
        ["crown"] = Top("Crown", pen => pen.Card("M-75 55L-80 -40L-40 0L0 -60L40 0L80 -40L75 55Z", Palette.Yellow)
            .Circle(0, 20, 14, Palette.Red).Circle(-45, 25, 10, Palette.Blue).Circle(45, 25, 10, Palette.Green)),
        ["sparkles"] = Top("Sparkles", pen => pen.Card(Paths.Sparkle(-40, 10, 45), Palette.Yellow)
            .Card(Paths.Sparkle(45, -25, 35), Palette.Yellow.Pale())),
        ["bow"] = Top("Bow", pen => pen.Card("M0 0L-80 -45V45Z", Palette.Pink).Card("M0 0L80 -45V45Z", Palette.Pink)
            .Card(Paths.Circle(0, 0, 22), Palette.Red)),
    };

    /// <summary>
    /// Each key is a reel label and also the category of the whole prop: "tree" becomes a category
    /// with its own "base" and the tops and bottoms of its kind. Renaming "rock" would break both
    /// the hedgehog test in AssembleAsset and the extra entries made in Props.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Bases = new Dictionary<string, Sprite>
    {
        ["rock"] = Base("Rock", pen => pen.Card("M-140 110Q-150 10 -80 -40Q-20 -110 50 -80Q140 -50 145 110Z", Palette.Stone)
            .Line("M-40 -30Q0 -50 30 -20M60 40Q90 20 110 40", Palette.Stone.Shade(), 8)),
        ["tree"] = Base("Tree", pen => pen.Card(Paths.Box(0, 80, 60, 80, 10), Palette.Brown)
            .Card(Paths.Fluff(0, -30, 130, 100, 9), Palette.Green)),
        ["house"] = Base("House", pen => pen.Card(Paths.Box(0, 40, 220, 160, 8), Palette.Cream)
            .Card("M-135 -30L0 -125L135 -30Z", Palette.Red)
            .Card(Paths.Box(0, 75, 56, 90, 8), Palette.Brown).Card(Paths.Box(-70, 25, 46, 46, 6), Palette.Water)
                .Card(Paths.Box(70, 25, 46, 46, 6), Palette.Water)),
        ["bush"] = Base("Bush", pen => pen.Card(Paths.Fluff(0, 20, 145, 95, 11), Palette.Lime).Circle(-60, 0, 14, Palette.Red)
            .Circle(40, 30, 14, Palette.Red)
            .Circle(70, -20, 12, Palette.Red)),
        ["cloud"] = Base("Cloud", pen => pen.Card(Paths.Fluff(0, 10, 145, 85, 9), Palette.White)),
        ["moon"] = Base("Moon", pen => pen.Card(Paths.Circle(0, 0, 120), Palette.Yellow.Pale(0.45f))
            .Circle(-45, -40, 22, Palette.Sand).Circle(50, 30, 30, Palette.Sand).Circle(-20, 60, 14, Palette.Sand)
            .Circle(-30, 0, 10, Palette.Ink).Circle(25, -10, 10, Palette.Ink).Line("M-30 40Q0 60 30 35", Palette.Ink, 8)),
        ["sun"] = Base("Sun", pen => pen.Card(Paths.Star(0, 0, 130, 12, 0.75f), Palette.Orange).Card(Paths.Circle(0, 0, 85), Palette.Yellow)
            .Circle(-28, -10, 10, Palette.Ink).Circle(28, -10, 10, Palette.Ink).Line("M-30 30Q0 55 30 30", Palette.Ink, 8)),
        ["balloon"] = Base("Balloon", pen => pen.Card(Paths.Ellipse(0, -10, 105, 125), Palette.Purple)
            .Card("M-15 115L0 100L15 115Z", Palette.Purple)
            .Ellipse(-40, -50, 18, 30, Palette.White.WithAlpha(0.5f))),
    };

    /// <summary>
    /// The four standing bottoms are registered twice for the rock, for example as "snow" and
    /// "snow_hedgehog", with the same sprite; only the sorting order differs under a hedgehog. Rain
    /// is a plain fill and the string a plain line, so neither gets the rim that Card draws.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Bottoms = new Dictionary<string, Sprite>
    {
        ["grass"] = Bottom("Grass", pen =>
            pen.Card("M-160 50V10L-140 -40L-120 5L-95 -50L-70 5L-40 -45L-15 5L15 -50L40 5L70 -45L95 5L120 -50L140 5L160 -30V50Z",
                Palette.Green)),
        ["snow"] = Bottom("Snow", pen => pen.Card("M-165 55Q-160 -20 -90 -15Q-40 -50 20 -20Q90 -55 165 0V55Z", Palette.White)),
        ["mushrooms"] = Bottom("Mushrooms", pen => pen.Card(Paths.Box(-80, 30, 26, 50, 8), Palette.Cream)
            .Card("M-130 10Q-80 -70 -30 10Z", Palette.Red)
            .Card(Paths.Box(70, 35, 22, 40, 8), Palette.Cream).Card("M30 18Q70 -45 110 18Z", Palette.Orange)
                .Circle(-95, -15, 9, Palette.White).Circle(-65, -5, 8, Palette.White)),
        ["wheels"] = Bottom("Wheels", pen => pen.Card(Paths.Box(0, -15, 280, 30, 8), Palette.Wood)
            .Card(Paths.Circle(-95, 20, 38), Palette.Ink.Pale(0.2f)).Circle(-95, 20, 14, Palette.Stone)
            .Card(Paths.Circle(95, 20, 38), Palette.Ink.Pale(0.2f)).Circle(95, 20, 14, Palette.Stone)),
        ["rain"] = Bottom("Rain", pen =>
            pen.Fill("M-110 -40Q-95 0 -110 20Q-125 0 -110 -40ZM-30 -20Q-15 20 -30 40Q-45 20 -30 -20ZM50 -45Q65 -5 50 15Q35 -5 50 " +
                "-45ZM125 -10Q140 30 125 50Q110 30 125 -10Z", Palette.Water)),
        ["string"] = Bottom("String", pen => pen.Line("M0 -60Q30 -20 -10 10Q-40 40 0 60", Palette.Ink.Pale(0.3f), 7)),
        ["ribbon"] = Bottom("Ribbon", pen => pen.Card("M-150 -30Q-75 20 0 -30Q75 -80 150 -30V0Q75 -50 0 0Q-75 50 -150 0Z", Palette.Teal)),
        ["stars"] = Bottom("Little stars", pen => pen.Card(Paths.Star(-100, 0, 34), Palette.Yellow)
            .Card(Paths.Star(0, 20, 28), Palette.Yellow)
            .Card(Paths.Star(100, -5, 34), Palette.Yellow)),
    };

    /// <summary>A rock that carries sticks turns out to be a hedgehog.</summary>
    public static readonly Sprite Hedgehog = Base("Hedgehog", pen => pen
        .Card("M-140 100Q-150 -20 -60 -80L-40 -115L-20 -85L10 -125L30 -85L65 -110L70 -70L110 -80L100 -35L140 -20L120 20Q150 60 140 100Z",
            Palette.Brown.Shade(0.6f))
        .Card("M60 100Q90 20 150 40Q175 60 150 100Z", Palette.Sand).Circle(135, 55, 9, Palette.Ink).Circle(165, 70, 10, Palette.Ink));

    /// <summary>The cardboard frame of a reel, its middle window marked.</summary>
    public static Sprite ReelFrame(float width, float height) => Sketch.Centered($"Reel {width}", width * 100, height * 100, pen => pen
        .Solid(Paths.Box(0, 0, width * 100 - 10, height * 100 - 10, 40), Palette.Wood)
        .Box(0, 0, width * 100 - 50, height * 100 - 40, 28, Palette.Cream)
        .Line(Paths.Box(0, 0, height * 100 - 30, height * 100 - 50, 24), Palette.Yellow, 12));

    /// <summary>The workbench on which the prop is shown.</summary>
    public static readonly Sprite Bench = Sketch.Standing(nameof(Bench), 620, 140, pen => pen
        .Shadow(0, 0, 300).Solid("M-300 -110H300V-70H-300Z", Palette.Wood)
            .Solid("M-270 -70H-240V0H-270ZM240 -70H270V0H240Z", Palette.Wood.Shade()));

    /// <summary>
    /// Has to stay below the dictionaries and Hedgehog: static fields are initialised in textual
    /// order, and these would still be null if the drawing ran earlier. The grass is painted first
    /// and the stick last, on top.
    /// </summary>
    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Circle(0, 0, 210, Palette.Sand.Pale(0.3f))
        .Picture(Bottoms["grass"], 0, 120, 300).Picture(Hedgehog, 0, 20, 260).Picture(Tops["stick"], -20, -110, 160));
}
