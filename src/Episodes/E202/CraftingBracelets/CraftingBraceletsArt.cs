using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.CraftingBracelets;

/// <summary>The sticky note, the bracelet's cord and places, the beads and their looks, and the paint and pattern tokens. A unit
/// is a hundred points.</summary>
internal static class CraftingBraceletsArt
{
    /// <summary>The pendants: each one's stock picture.</summary>
    public static IReadOnlyList<string> Pendants { get; } =
        ["star", "red-heart", "crescent-moon", "blossom", "butterfly", "spiral-shell", "four-leaf-clover", "sun"];

    public static IReadOnlyList<Color> Colours { get; } = [Red, Orange, Yellow, Green, Blue, Purple];

    /// <summary>A felt mat with a stitched edge, on which the bracelet lies.</summary>
    public static Sprite Mat(float width, float height) => Sketch.Centered("Craft mat", width * 100, height * 100, pen => pen
        .At(10, 14, shadow => shadow.Box(0, 0, width * 100 - 20, height * 100 - 20, 40, Ink.WithAlpha(0.15f)))
        .Raised(Paths.Box(0, 0, width * 100 - 20, height * 100 - 20, 40), Teal.Pale(0.45f), 10)
        .Line(Paths.Box(0, 0, width * 100 - 70, height * 100 - 70, 26), White.WithAlpha(0.8f), 6, dash: 22, gap: 14));

    public static Sprite Note { get; } = Sketch.Centered("Sticky note", 380, 340, pen => pen
        .At(8, 12, shadow => shadow.Box(0, 0, 340, 300, 10, Ink.WithAlpha(0.16f)))
        .Raised(Paths.Box(0, 0, 340, 300, 10), Yellow.Pale(0.6f), 6)
        .Box(0, -138, 120, 30, 6, Teal.Pale(0.3f).WithAlpha(0.85f)));

    /// <summary>A pendant as it lies in the tray: the picture with a white rim, like a sticker.</summary>
    public static Sprite Outline(Sprite pendant) => Sketch.Centered($"{pendant.Name} outline", 200, 200, pen => pen
        .Circle(0, 6, 92, Ink.WithAlpha(0.12f)).Circle(0, 0, 92, White).Circle(0, 0, 80, Sand.Pale(0.6f))
        .Picture(pendant, 0, 0, 130));

    /// <summary>The bracelet's cord, an ellipse of the given half axes in units.</summary>
    public static Sprite Cord(float radiusX, float radiusY) => Sketch.Centered("Cord", radiusX * 200 + 60, radiusY * 200 + 60, pen => pen
        .Line(FormattableString.Invariant(
            $"M{-radiusX * 100} 8 A{radiusX * 100} {radiusY * 100} 0 1 0 {radiusX * 100} 8 A{radiusX * 100} {radiusY * 100} 0 1 0 ") +
                FormattableString.Invariant($"{-radiusX * 100} 8"), Ink.WithAlpha(0.15f), 16)
        .Line(FormattableString.Invariant(
            $"M{-radiusX * 100} 0 A{radiusX * 100} {radiusY * 100} 0 1 0 {radiusX * 100} 0 A{radiusX * 100} {radiusY * 100} 0 1 0 ") +
                FormattableString.Invariant($"{-radiusX * 100} 0"), Pink, 14));

    /// <summary>A free place on the cord: a little knot.</summary>
    public static Sprite Place { get; } = Sketch.Centered("Bracelet place", 120, 120, pen => pen
        .Line(Paths.Circle(0, 0, 44), White.WithAlpha(0.9f), 8, dash: 14, gap: 10).Circle(0, 0, 14, Pink.Shade(0.5f)));

    /// <summary>A plain bead, drawn white so that its colour tints it.</summary>
    public static Sprite Bead { get; } = Sketch.Centered("Bead", 140, 140, pen => pen
        .Circle(0, 6, 60, Ink.WithAlpha(0.15f)).Circle(0, 0, 60, White).Circle(-20, -22, 16, White.WithAlpha(0.8f))
            .Circle(0, 0, 10, Stone.Pale(0.3f)));

    /// <summary>A bead's patterns: dots, stripes and little stars.</summary>
    public static IReadOnlyList<Sprite> Patterns { get; } =
    [
        Sketch.Centered("Dotted bead", 140, 140, pen => pen.Circle(0, 0, 60, Blue).Circle(-24, -20, 11, White).Circle(22, -14, 11, White)
            .Circle(-6, 22, 11, White).Circle(28, 22, 9, White)),
        Sketch.Centered("Striped bead", 140, 140, pen => pen.Circle(0, 0, 60, Green)
            .Clip(Paths.Circle(0, 0, 60), stripes => stripes.Box(-30, 0, 18, 140, 0, Yellow).Box(6, 0, 18, 140, 0, Yellow)
                .Box(42, 0, 18, 140, 0, Yellow))),
        Sketch.Centered("Starry bead", 140, 140, pen => pen.Circle(0, 0, 60, Purple).Fill(Paths.Star(-18, -14, 18), Yellow)
            .Fill(Paths.Star(20, 16, 16), Yellow).Fill(Paths.Star(22, -24, 10), White)),
    ];

    /// <summary>A blob of paint to drag onto a bead.</summary>
    public static Sprite Paint(Color colour) => Sketch.Centered($"Paint {colour}", 160, 160, pen => pen
        .Circle(0, 8, 66, Ink.WithAlpha(0.12f)).Fill("M0 -70 C40 -30 66 0 66 24 A66 58 0 0 1 -66 24 C-66 0 -40 -30 0 -70Z", colour)
        .Circle(-22, 6, 14, White.WithAlpha(0.6f)));

    public static Sprite Thumbnail { get; } = Sketch.Centered("CraftingBraceletsThumbnail", 400, 400, pen => pen
        .Picture(Cord(1.4f, 0.9f), 0, 0, 340).Stock("star", -130, 40, 90).Stock("red-heart", 130, 40, 90).Stock("butterfly", 0, 110, 90)
        .Circle(-90, -70, 28, Orange).Circle(90, -70, 28, Blue));
}
