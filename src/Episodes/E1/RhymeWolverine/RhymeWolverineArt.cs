/*
 * Draws the tree of the game and its thumbnail as shared sprites, each painted from back to front,
 * so the order of the pen calls decides what covers what. Upward is negative y.
 */
namespace Korvani.Episodes.E1.RhymeWolverine;

internal static class RhymeWolverineArt
{
    /// <summary>From the trunk at the left edge to beyond the last of three cards, which hang below it. The pivot
    /// is the middle card.</summary>
    public static readonly Sprite Branch = Sketch.Within("Branch", -720, -290, 560, -100, pen =>
    {
        // The strings of the cards start at -175, inside the branch, and are drawn before it so
        // that the wood hides their upper ends.
        foreach (var x in (float[])[-290, 0, 290])
            pen.Line(Paths.Segment(x, -175, x, -110), Palette.Green.Shade(), 10);
        pen.Fill("M-720 -205Q-200 -205 470 -182Q480 -172 470 -166Q-200 -150 -720 -125Z", Palette.Brown)
            .Line("M-520 -160H-400M-170 -180H-60M150 -174H230", Palette.Brown.Shade(), 6);
        // Twigs alternate in tilt: the first and third get -25, the second and fourth 20.
        foreach (var (index, x) in ((float[])[-440, -145, 145, 470]).Index())
            pen.At(x, -190, 1, index % 2 == 0 ? -25 : 20, twig => twig
                .Solid("M0 0Q-44 -40 0 -84Q44 -40 0 0Z", Palette.Green, highlight: false)
                .Solid("M0 0Q14 -50 70 -44Q56 4 0 0Z", Palette.Lime.Shade(), highlight: false));
    });

    public static readonly Sprite Trunk = Sketch.Within("Trunk", -1020, -580, -700, 580, pen => pen
        .Shadow(-900, 490, 190)
        .Solid("M-1020 -580H-880Q-860 0 -870 380Q-850 470 -770 500H-1020Z", Palette.Brown.Pale(0.08f), highlight: false)
        .Line("M-930 -60V60M-905 240V330M-950 380V440", Palette.Brown.Shade(), 9));

    public static readonly Sprite Thumbnail = Sketch.Centered("RhymeWolverine", 300, 300, pen => pen
        .Picture(Puppet.Portrait(Cast.Wolverine.Skin, Feeling.Hungry), 0, 0, 290));
}
