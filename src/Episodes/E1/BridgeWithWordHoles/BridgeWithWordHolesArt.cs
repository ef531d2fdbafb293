/*
 * Draws the bridge and its surroundings in code. The river backdrop, the rope and the thumbnail
 * are fixed pictures, while piers, planks and holes are drawn for a given width, of which one unit
 * equals 100 drawing units. Pier, Planks and the thumbnail all take their deck from Boards, so it
 * looks the same in each.
 */
namespace Korvani.Episodes.E1.BridgeWithWordHoles;

/// <summary>The parts of the bridge have their pivot on its deck.</summary>
internal static class BridgeWithWordHolesArt
{
    /// <summary>
    /// The width aimed at for one board; Boards stretches or narrows it so that a whole number
    /// fills the deck.
    /// </summary>
    private const float Board = 40;

    public static readonly Backdrop River = Backdrops.Meadow with
    {
        Name = nameof(River),
        Seed = 7,
        Light = Light.Morning,
        Near = land => land.Hazy(0.3f, far => far.Scatter(13, 600, 640, (pen, _) => pen.At(0, 0, 0.6f, 0, fir => fir.Fir(Palette.Green))))
            .Hills(630, 10, 3, Palette.Lime).Hills(668, 7, 4, Palette.Water.Pale(0.25f), Palette.Water.Shade())
            .Scatter(16, 860, 1100, (pen, _) => pen.Line("M-40 0q20 -14 40 0t40 0", Palette.White.WithAlpha(0.55f), 6)),
    };

    /// <summary>
    /// The origin lies at the centre of the ring, and the rope runs from there up to -220. It stops
    /// at -14, just inside the ring's radius of 15, so the two join without a gap.
    /// </summary>
    public static readonly Sprite Rope = Sketch.Within(nameof(Rope), -24, -220, 24, 24, pen => pen
        .Line("M0 -220V-14", Palette.Wood, 13).Line("M0 -220V-14", Palette.Brown, 6, 5, 17).Line(Paths.Circle(0, 0, 15), Palette.Brown, 8));

    public static readonly Sprite Thumbnail = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .At(0, 110, deck => Boards(deck, 420)).Picture(Puppet.Portrait(Skins.Ava, Feeling.Happy), 0, -50, 340));

    /// <summary>
    /// The margin of 30 at each side makes room for the ellipse at the foot, which is wider than
    /// the deck: at width 2 it reaches 114 from the middle, within bounds of 130.
    /// </summary>
    public static Sprite Pier(float width) => Sketch.Within(nameof(Pier), -width * 50 - 30, -110, width * 50 + 30, 330, pen =>
    {
        var half = width * 50;
        pen.Ellipse(0, 290, half + 14, 26, Palette.White.WithAlpha(0.6f))
            .Solid(Paths.Polygon([new(24 - half, 20), new(half - 24, 20), new(half - 10, 296), new(10 - half, 296)], 16), Palette.Stone,
                highlight: false)
            .Box(-half * 0.3f, 110, 70, 34, 10, Palette.Stone.Pale(0.25f)).Box(half * 0.25f, 176, 64, 32, 10, Palette.Stone.Shade(1.4f))
            .Box(-half * 0.2f, 240, 56, 30, 10, Palette.Stone.Pale(0.25f));
        // Drawn last, so that the deck lies over the top of the stonework.
        Boards(pen, width * 100);
    });

    /// <summary>
    /// Has no side margin, unlike the pier, so the picture is exactly as wide as its deck and
    /// neighbouring pieces can meet edge to edge.
    /// </summary>
    public static Sprite Planks(float width) =>
        Sketch.Within(nameof(Planks), -width * 50, -110, width * 50, 70, pen => Boards(pen, width * 100));

    /// <summary>The boards that dangle at both ends.</summary>
    public static Sprite Hole(float width) => Sketch.Within(nameof(Hole), -width * 50, -60, width * 50, 130, pen => pen
        .BothSides(side => side.At(width * 50 - 8, 40, 1, 14, board => board.Box(0, 36, 22, 80, 6, Palette.Wood.Shade()))));

    private static void Boards(Sketch pen, float width)
    {
        // Rounds to the nearest whole number of boards: 200 gives 5 of 40, and 210 also gives 5,
        // each 42 wide. An exact half goes to the even number, so 100 gives 2 boards of 50. A
        // width of 20 or less gives none, which leaves only the two long beams.
        var count = (int)MathF.Round(width / Board);
        pen.Box(0, -84, width, 14, 0, Palette.Brown.Pale(0.15f)).Box(0, 44, width, 22, 0, Palette.Brown);
        for (var i = 0; i < count; i++)
        {
            // The centre of board i, measured from the middle of the deck: for 5 boards on 200
            // these are -80, -40, 0, 40 and 80.
            var x = (i + 0.5f) * width / count - width / 2;
            // Every second board carries a railing post, starting with the first. It is drawn
            // before its board, which is then painted over it.
            if (i % 2 == 0)
                pen.Box(x, -48, 14, 100, 6, Palette.Brown);

            // Taking 3 off the width leaves a narrow gap between boards, and the alternating
            // shades set neighbours apart.
            pen.Raised(Paths.Box(x, 12, width / count - 3, 36, 7), i % 2 == 0 ? Palette.Wood : Palette.Wood.Pale(0.15f));
        }
    }
}
