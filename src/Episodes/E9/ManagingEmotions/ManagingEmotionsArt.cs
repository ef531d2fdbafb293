/*
 * Draws the pictures for the game about helping with feelings and gathers them in Things, where a
 * picture's index is the number of its Icon: index 3 is the trampoline, as Icon.Trampoline is 3.
 * Static initializers run from top to bottom, so Bracelet and Trampoline must stay above Things,
 * which would otherwise store nulls.
 */
using Korvani.Episodes.MiniGames.Balloons;

namespace Korvani.Episodes.E9.ManagingEmotions;

internal static class ManagingEmotionsArt
{
    /// <summary>A friendship bracelet: a ring of coloured beads.</summary>
    public static Sprite Bracelet { get; } = Sketch.Centered(nameof(Bracelet), 200, 200, pen =>
    {
        // The string goes first so that the beads lie over it.
        pen.Line(Paths.Circle(0, 0, 70), Palette.Ink.Pale(0.5f), 5);
        for (var bead = 0; bead < 12; bead++)
        {
            // Twelve beads split the turn into steps of 30 degrees: bead 3 sits at a quarter turn,
            // at (0, 70).
            var angle = bead * MathF.Tau / 12;
            pen.Circle(MathF.Cos(angle) * 70, MathF.Sin(angle) * 70, 17, Palette.Bright[bead % Palette.Bright.Count]);
        }
    });

    /// <summary>A small round trampoline on short legs.</summary>
    public static Sprite Trampoline { get; } = Sketch.Centered(nameof(Trampoline), 260, 160, pen => pen
        .Line("M-90 10L-100 70M90 10L100 70M-30 20L-34 76M30 20L34 76", Palette.Ink.Pale(0.3f), 10)
        .Ellipse(0, 0, 120, 34, Palette.Blue)
        .Ellipse(0, -4, 96, 22, Palette.Ink.Pale(0.25f)));

    /// <summary>The pictures of the things, in the order of the icons.</summary>
    public static Sprite[] Things { get; } =
    [
        Nouns.Teddy.Picture, BalloonsArt.Balloon(Palette.Red), Bracelet, Trampoline, Sprite.Stock("artist-palette"),
        Sprite.Stock("tent"), Sprite.Stock("people-hugging"), Sprite.Stock("radio"), Sprite.Stock("bubbles"),
    ];

    /// <summary>
    /// Later pictures cover earlier ones, so the teddy must follow the thought bubble it appears
    /// in.
    /// </summary>
    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Puppet.Portrait(new Skin(Stagecraft.Puppets.Build.Round, Palette.Brown) { Ears = Ears.Round, Nose = Nose.Snout },
            Feeling.Sad), -60, 40, 320)
        .Picture(PropArt.ThoughtBubble(2.4f, 2.1f), 110, -110, 190).Picture(Nouns.Teddy.Picture, 110, -115, 110));
}
