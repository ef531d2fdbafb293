/*
 * Draws the game's pictures from vector paths and keeps one copy of each for the whole program.
 * The thumbnail is put together from the others, so a change to the skin, flea or lens changes it
 * too.
 */
namespace Korvani.Episodes.E9.TinyTroubles;

internal static class TinyTroublesArt
{
    /// <summary>
    /// Shared by the thumbnail's portrait and the speaking character in TinyTroublesLines, so both
    /// show the same Rufus.
    /// </summary>
    public static readonly Skin RufusSkin = new(Stagecraft.Puppets.Build.Round, Color.Hex(0xE0B27C))
    {
        Ears = Ears.Floppy, Nose = Nose.Snout, Tail = Tail.Curl, Markings = Markings.Belly, Accent = Palette.Cream,
    };

    /// <summary>A flea from the side: a round brown body, a small head and long legs to jump with.</summary>
    public static Sprite Flea { get; } = Sketch.Centered(nameof(Flea), 160, 130, pen => pen
        .Line("M-20 20L-44 52M0 24L-6 56M22 18L52 34L40 58", Palette.Ink.Pale(0.2f), 7)
        .Solid("M-46 -4C-46 -36 -10 -46 18 -36C44 -26 52 0 34 16C14 32 -46 30 -46 -4Z", Palette.Brown.Shade(3))
        .Solid("M34 -14C46 -26 66 -20 66 -6C66 6 50 10 40 4Z", Palette.Brown.Shade(4))
        .Circle(56, -10, 5, Palette.White).Circle(57, -10, 2.6f, Palette.Ink)
        .Line("M64 -18Q78 -34 74 -46", Palette.Ink.Pale(0.2f), 4));

    /// <summary>The magnifying glass; its middle is the middle of the glass.</summary>
    public static Sprite Lens { get; } = Sketch.Centered(nameof(Lens), 300, 300, pen => pen
        .Line("M40 40L118 118", Palette.Brown.Shade(1.5f), 34)
        .Circle(0, 0, 92, Palette.Ink.Pale(0.35f))
        .Circle(0, 0, 78, Palette.Teal.Pale(0.75f).WithAlpha(0.45f))
        .Ellipse(-30, -32, 22, 12, Palette.White.WithAlpha(0.7f)));

    /// <summary>
    /// Stays below the skin, lens and flea: static initialisers run from top to bottom, and a
    /// drawing made at once would find them null higher up. The flea's place is 20 units from the
    /// lens's in x and in y, so move the two together.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(RufusSkin, Feeling.Laughing), -40, 40, 340).Picture(Lens, 110, -40, 200).Picture(Flea, 90, -60, 60));
}
