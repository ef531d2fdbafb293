/*
 * Draws the minigame's board, branch and menu picture as vector sprites kept in static fields. In
 * these drawings a negative y lies towards the top.
 */
namespace Korvani.Episodes.E8.BouncyLetters;

internal static class BouncyLettersArt
{
    /// <summary>A wooden letter board with a ring at the top for its rope.</summary>
    public static readonly Sprite Box = Sketch.Centered(nameof(Box), 200, 220, pen => pen
        .Line(Paths.Circle(0, -92, 16), Palette.Stone.Shade(), 8)
        .Solid(Paths.Box(0, 12, 184, 176, 34), Palette.Wood)
        .Box(0, 12, 150, 142, 24, Palette.Cream));

    /// <summary>The branch that the ropes hang from, with a few leaves.</summary>
    public static readonly Sprite Branch = Sketch.Centered(nameof(Branch), 1300, 200, pen =>
    {
        pen.Solid("M-650 -20Q-200 -60 300 -30Q520 -20 650 -60V10Q500 40 300 30Q-200 10 -650 50Z", Palette.Brown);
        // Even indexes sit at y -40 with angle -30, odd ones at y 30 with angle 150. The leaves at
        // -560, -40 and 480 therefore grow from the upper edge, and those at -300 and 230 from the
        // lower.
        foreach (var (index, x) in ((float[])[-560, -300, -40, 230, 480]).Index())
            pen.At(x, index % 2 == 0 ? -40 : 30, 1, index % 2 == 0 ? -30 : 150, leaf => leaf
                .Solid("M0 0Q-40 -50 0 -100Q40 -50 0 0Z", Palette.Green, highlight: false));
    });

    /// <summary>
    /// Reuses Box, and static fields are initialised in textual order, so Box must stay declared
    /// above it.
    /// </summary>
    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Line("M-90 -220V-40M90 -220V-10", Palette.Brown, 10)
        .Picture(Box, -90, 10, 150).Text("A", -90, 20, 110, Palette.Ink)
        .Picture(Box, 90, 40, 150).Text("a", 90, 50, 110, Palette.Ink)
        .Picture(Puppet.Portrait(Cast.Wolverine.Skin, Feeling.Hungry), 120, 150, 180)
        .Picture(Puppet.Portrait(Cast.WolverineCub.Skin, Feeling.Hungry), -130, 170, 130));
}
