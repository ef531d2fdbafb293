/*
 * Draws the pictures of words as vector sketches on canvases centred on zero, where later strokes
 * cover earlier ones. The fixed pictures are static fields, built once when the type is
 * initialised. Plain and Selected instead take a WordEntry and set its picture on a canvas of the
 * same size; WordTables.Of calls both for every entry, to get the two looks that the wheel's icons
 * and the match animation switch between.
 */
using Korvani.Common.Gameplay.Words;

namespace Korvani.Episodes.E1.Wordbook;

/// <summary>The pictures of words, all two units square.</summary>
public static class WordArt
{
    /// <summary>
    /// Coordinates run from -100 to 100, so a shape centred on zero may reach 100 to either side.
    /// </summary>
    private const float Size = 200;
    /// <summary>
    /// The upper half of an ellipse with radii 92 and 104 around (0, 60), closed by a flat base.
    /// Its top lies at 60 - 104 = -44, as y grows downwards.
    /// </summary>
    private const string Dome = "M-92 60A92 104 0 0 1 92 60Z";

    /// <summary>
    /// One outline serves as fill, clip and border, so the three coincide. The joints between the
    /// blocks run past the dome, to 95 against 92 at the sides, and the clip cuts them off. The
    /// border comes after them to cover the cut ends, and the doorway last, to hide the joints
    /// behind it.
    /// </summary>
    public static readonly Sprite Igloo = Sketch.Centered("Igloo", Size, 150, pen => pen
        .Ellipse(0, 60, 100, 13, Palette.Blue.Pale())
        .Solid(Dome, Color.Lerp(Color.White, Palette.Blue, 0.2f), highlight: false)
        .Clip(Dome, ice => ice.Line(
            "M-95 30H95M-95 2H95M-95 -24H95M-60 60V30M60 60V30M-42 30V2M42 30V2M-52 2V-24M0 2V-24M52 2V-24M-22 -24V-46M22 -24V-46",
            Palette.Blue, 3))
        .Line(Dome, Palette.Blue, 4)
        .Fill("M-34 62V40A34 34 0 0 1 34 40V62Z", Color.White)
        .Fill("M-23 62V42A23 23 0 0 1 23 42V62Z", Palette.Ink));

    /// <summary>Open and smiling, with teeth and tongue: lips alone are a kiss.</summary>
    public static readonly Sprite Mouth = Sketch.Centered("Mouth", Size, Size, pen => pen
        .Solid("M-86 -14Q-40 -44 0 -30Q40 -44 86 -14Q70 76 0 78Q-70 76 -86 -14Z", Palette.Red)
        .Fill("M-68 -8Q0 -26 68 -8Q54 58 0 60Q-54 58 -68 -8Z", Palette.Ink)
        .Fill("M-58 -6Q0 -22 58 -6L54 12Q0 2 -54 12Z", Color.White)
        .Ellipse(0, 42, 34, 17, Palette.Pink));

    /// <summary>A drinking bottle with a cap, not a baby's.</summary>
    public static readonly Sprite Bottle = Sketch.Centered("Bottle", Size, Size, pen => pen
        .Shadow(0, 92, 50)
        .Box(0, -82, 40, 22, 6, Palette.Blue)
        .Fill("M-20 -72H20L38 -40H-38Z", Palette.Water.Pale(0.5f))
        .Raised(Paths.Box(0, 22, 80, 140, 22), Palette.Water.Pale(0.5f))
        .Box(0, 28, 80, 40, 0, Palette.Blue.Pale(0.2f))
        .Line("M-24 -20V70", Color.White.WithAlpha(0.7f), 8));

    /// <summary>An empty mixing bowl: one with cereal and a spoon is breakfast.</summary>
    public static readonly Sprite Bowl = Sketch.Centered("Bowl", Size, Size, pen => pen
        .Shadow(0, 70, 70)
        .Solid("M-92 -16H92Q86 66 0 70Q-86 66 -92 -16Z", Palette.Teal)
        .Ellipse(0, -16, 92, 16, Palette.Teal.Pale(0.4f))
        .Ellipse(0, -14, 80, 10, Palette.Teal.Shade()));

    /// <summary>A digital one, as children know it from a fever.</summary>
    public static readonly Sprite Thermometer = Sketch.Centered("Thermometer", Size, Size, pen => pen.At(0, 0, 1, 35, stick => stick
        .Solid(Paths.Box(0, 80, 22, 44, 11), Palette.Stone)
        .Raised(Paths.Box(0, -16, 64, 176, 32), Palette.Blue)
        .Box(0, -54, 42, 56, 10, Palette.Cream)
        .Line("M-9 -66V-42M9 -66V-42", Palette.Ink, 6)
        .Circle(0, 16, 12, Palette.White)));

    /// <summary>
    /// The sprite is named by the word without its hyphens, "Banane" for "Ba-na-ne". Selected draws
    /// at the same 180, so the picture keeps its size when the two are swapped.
    /// </summary>
    public static Sprite Plain(WordEntry entry) => Sketch.Centered(entry.Word, Size, Size, pen => pen.Picture(entry.Picture, 0, 0, 180));

    /// <summary>Tilted and glowing.</summary>
    public static Sprite Selected(WordEntry entry) =>
        Sketch.Centered(entry.Word + WordMatchingService.SelectedPostFix, Size, Size, pen => pen
        .Glow(0, 0, Size / 2, Palette.Yellow)
        .At(0, 0, 1, -7, tilted => tilted.Picture(entry.Picture, 0, 0, 180)));
}
