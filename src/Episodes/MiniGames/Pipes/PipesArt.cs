/*
 * Draws the sprites of the pipe puzzle in code. The fixed pictures are static properties, drawn
 * once when the class is initialised; discs, pipes and water depend on their open sides, so they
 * are drawn on first request and kept in one cache under a text key. Their shapes are built from
 * arms running from the centre towards a side: Edge gives the end point and Arm the path. Later
 * strokes cover earlier ones, so the order of drawing calls matters.
 */
using System.Collections.Concurrent;
using Korvani.Common.Enums;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>The pipes, the water in them, and the things that stop, drive and drink it.</summary>
public static class PipesArt
{
    public const float Cell = 1.5f;
    /// <summary>
    /// Half of the 150-unit tile. Pipe and Water measure their arms back from this edge, so it must
    /// change together with the 150 in both.
    /// </summary>
    private const float Half = 75;
    private const float PipeWidth = 62;
    /// <summary>
    /// Narrower than the pipe's light inner stroke of 62 - 14 = 48, so 7 units of pipe stay visible
    /// on either side of the water.
    /// </summary>
    private const float WaterWidth = 34;

    /// <summary>
    /// The prefix of each key keeps discs, pipes and water apart in here.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Cache = [];

    public static Sprite Source { get; } = Sketch.Centered(nameof(Source), 230, 260, pen => pen
        .Shadow(0, 118, 100)
        .Solid("M-92 -70Q-96 40 -80 112H80Q96 40 92 -70Z", Wood)
        .Line("M-94 -30H94M-90 60H90", Brown, 10)
        .Ellipse(0, -70, 92, 26, Wood.Shade(2))
        .Ellipse(0, -72, 78, 19, Palette.Water)
        .Ellipse(-22, -76, 26, 6, White.WithAlpha(0.5f)));

    /// <summary>The plank wall that the pipes are fixed to, standing on the grass on two posts.</summary>
    public static Sprite Wall { get; } = Sketch.Standing(nameof(Wall), 1700, 640, pen =>
    {
        pen.Shadow(0, 0, 880);
        foreach (var x in (float[])[-790, 790])
            pen.Solid(Paths.Box(x, -315, 64, 630, 18), Wood.Shade(1.4f));
        // Planks 110 high at steps of 120 leave gaps of 10. They come after the posts to cover
        // them, and the even ones, counted from the bottom, are Wood.
        foreach (var (plank, y) in ((float[])[-90, -210, -330, -450, -570]).Index())
            pen.Solid(Paths.Box(0, y, 1620, 110, 30), (plank % 2 == 0 ? Wood : Sand).Pale(0.45f), highlight: false)
                .Line($"M-760 {y + 38}H760", Wood.Shade(0.6f).WithAlpha(0.35f), 5)
                .Circle(-740, y, 9, Wood.Shade(1.6f)).Circle(740, y, 9, Wood.Shade(1.6f));
    });

    public static Sprite StartButton { get; } = Sketch.Centered(nameof(StartButton), 150, 150, pen => pen
        .Raised(Paths.Circle(0, 0, 66), Blue, 10)
        .Fill("M0 -40Q34 0 26 18A26 26 0 0 1 -26 18Q-34 0 0 -40Z", Cream));

    public static Sprite Resting { get; } = Sketch.Centered(nameof(Resting), 150, 150, pen => pen
        .Circle(0, 4, 68, Stone.WithAlpha(0.85f))
        .Fill("M-22 -26H-6V30H-22ZM6 -26H22V30H6Z", White));

    public static Sprite Pot { get; } = Sketch.Standing(nameof(Pot), 170, 120, pen => pen
        .Shadow(0, 0, 80)
        .Solid("M-70 -110H70L54 0H-54Z", Orange)
        .Box(0, -104, 160, 26, 10, Orange.Shade()));

    public static Sprite Hole { get; } = Sketch.Centered(nameof(Hole), 170, 90, pen => pen
        .Ellipse(0, 0, 82, 40, Brown.Shade(2))
        .Ellipse(0, 6, 64, 28, Ink.WithAlpha(0.85f)));

    public static Sprite Puddle { get; } = Sketch.Centered(nameof(Puddle), 200, 80, pen => pen
        .Fill(Paths.Blob(0, 0, 96, 32, 3), Palette.Water.WithAlpha(0.8f))
        .Ellipse(-30, -8, 22, 6, White.WithAlpha(0.5f)));

    public static Sprite GatePlate { get; } = Sketch.Centered(nameof(GatePlate), 130, 130, pen => pen
        .Raised(Paths.Box(0, 0, 104, 118, 22), Red, 8)
        .Line("M-30 -30H30M-30 0H30M-30 30H30", Red.Shade(), 9)
        .Circle(0, -62, 18, Cream));

    public static Sprite GateRail { get; } = Sketch.Centered(nameof(GateRail), 60, 300, pen => pen
        .Line("M0 -130V130", Stone.Shade(2).WithAlpha(0.55f), 22));

    public static Sprite RemoteGate { get; } = Sketch.Centered(nameof(RemoteGate), 130, 140, pen => pen
        .Raised(Paths.Box(0, 0, 108, 124, 14), Purple, 8)
        .Line("M-28 -44V44M0 -44V44M28 -44V44", Purple.Shade(2), 10));

    public static Sprite Wheel { get; } = Sketch.Centered(nameof(Wheel), 180, 180, pen =>
    {
        // Eight paddles at 45 degrees make the full circle. Each spans 30 to 90 from the centre,
        // and the disc of radius 52 drawn afterwards hides the inner ends.
        for (var paddle = 0; paddle < 8; paddle++)
            pen.At(0, 0, 1, paddle * 45, arm => arm.Box(0, -60, 26, 60, 8, Wood.Shade()));

        pen.Solid(Paths.Circle(0, 0, 52), Wood).Circle(0, 0, 18, Brown);
    });

    /// <summary>
    /// Has the same 180-unit square as Wheel with its tip at the centre, so placing both sprites at
    /// one point puts the axle on the stand.
    /// </summary>
    public static Sprite WheelHolder { get; } = Sketch.Centered(nameof(WheelHolder), 180, 180, pen => pen
        .Solid("M-70 80L-16 0H16L70 80Z", Stone));

    public static Sprite Ring { get; } = Sketch.Centered(nameof(Ring), 220, 220, pen => pen
        .Line(Paths.Circle(0, 0, 96), Yellow, 14, 26, 16)
        .Glow(0, 0, 110, Yellow.WithAlpha(0.35f)));

    public static Sprite Disc(char piece) => Cached($"Disc{piece}", () => Sketch.Centered($"ValveDisc{(int)piece}", 150, 150, pen =>
    {
        pen.Raised(Paths.Circle(0, 0, 66), Yellow, 8);
        foreach (var side in PipeLevel.OpeningsOf(piece))
            pen.Line(Arm(side, 56), Yellow.Shade(2), PipeWidth - 8);

        // Covers the centre, where the channels meet, with a circle of their own width: (62 - 8) /
        // 2 = 27.
        pen.Circle(0, 0, (PipeWidth - 8) / 2, Yellow.Shade(2));
        foreach (var side in PipeLevel.OpeningsOf(piece))
            pen.Line(Arm(side, 56), Cream.WithAlpha(0.7f), 14);
        pen.Circle(0, 0, 9, Cream);
    }));

    /// <summary>A piece of pipe open to the given sides, with its flanges.</summary>
    public static Sprite Pipe(IReadOnlyCollection<Direction> sides) => Cached($"Pipe{Key(sides)}", () =>
        Sketch.Centered($"Pipe{Key(sides)}", 150, 150, pen =>
        {
            // Each layer is drawn for all sides before the next begins; side by side, the dark
            // outline of one arm would cut across the light stroke of another. The widths 62 and
            // 48 leave a rim of 7.
            foreach (var side in sides)
                pen.Line(Arm(side, Half - 6), Stone.Shade(2), PipeWidth);
            pen.Circle(0, 0, PipeWidth / 2, Stone.Shade(2));
            foreach (var side in sides)
                pen.Line(Arm(side, Half - 6), Stone, PipeWidth - 14);
            pen.Circle(0, 0, (PipeWidth - 14) / 2, Stone);
            foreach (var side in sides)
                pen.Line(Arm(side, Half - 6), White.WithAlpha(0.35f), 8);
            foreach (var side in sides)
                Flange(pen, side);
        }));

    /// <summary>The water in the given arms of a pipe; with <paramref name="hub"/>, also in its middle.</summary>
    public static Sprite Water(IReadOnlyCollection<Direction> sides, bool hub) => Cached($"Water{Key(sides)}{hub}", () =>
        Sketch.Centered($"Water{Key(sides)}{(hub ? "Hub" : "")}", 150, 150, pen =>
        {
            // Reaches 73 from the centre, further than the pipe's own 69, so the water of
            // neighbouring tiles nearly meets.
            foreach (var side in sides)
                pen.Line(Arm(side, Half - 2), Palette.Water, WaterWidth);
            if (hub)
                pen.Circle(0, 0, WaterWidth / 2 + 2, Palette.Water);
            foreach (var side in sides)
                pen.Line(Arm(side, Half - 12), White.WithAlpha(0.45f), 7, 14, 18);
        }));

    private static void Flange(Sketch pen, Direction side)
    {
        // Centred 66 out and 16 thick, the flange runs from 58 to 74, just inside the tile's edge
        // at 75. It lies across the pipe and stands out by 6 on both sides.
        var (x, y) = Edge(side, Half - 9);
        var horizontal = side is Direction.Left or Direction.Right;
        pen.Box(x, y, horizontal ? 16 : PipeWidth + 12, horizontal ? PipeWidth + 12 : 16, 6, Stone.Shade(3));
    }

    private static string Arm(Direction side, float length)
    {
        var (x, y) = Edge(side, length);
        return Paths.Segment(0, 0, x, y);
    }

    /// <summary>
    /// Y grows downwards in these drawings, so Top is negative. Any direction not named here falls
    /// to the bottom.
    /// </summary>
    private static (float X, float Y) Edge(Direction side, float length) => side switch
    {
        Direction.Left => (-length, 0),
        Direction.Right => (length, 0),
        Direction.Top => (0, -length),
        _ => (0, length),
    };

    /// <summary>
    /// Sorting makes the key independent of the order given, so left with right and right with left
    /// share one sprite. This relies on the direction names having different first letters.
    /// </summary>
    private static string Key(IEnumerable<Direction> sides) => string.Concat(sides.Order().Select(side => side.ToString()[0]));

    /// <summary>
    /// The key must hold everything the drawing depends on, or a sprite made for other arguments is
    /// returned. Under concurrent first requests make may run more than once, but one result is
    /// kept and handed to all.
    /// </summary>
    private static Sprite Cached(string key, Func<Sprite> make) => Cache.GetOrAdd(key, _ => make());
}
