/*
 * Draws the pictures that give the number slide its look. Look gathers them in one RideLook, built
 * once when the class is first used: a snowy backdrop, the colours of the way, things for the
 * roadside, an obstacle, and a ring in two parts with the rider between them. Glow stands apart
 * from it and is drawn to the size of the card it is given.
 */
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.MiniGames.NumberSlide;

public static class NumberSlideArt
{
    /// <summary>
    /// Shared by the near land and the drift, so that the obstacle looks like a piece of the
    /// ground.
    /// </summary>
    private static readonly Color Frost = Color.Hex(0xE2EEFF);

    /// <summary>
    /// Starts from the common snow backdrop and replaces its far land, near land and weather; what
    /// is not named here stays as in Backdrops.Snow. The ring's two parts have the same 300 by 260
    /// canvas, so they line up around the rider.
    /// </summary>
    public static RideLook Look { get; } = new()
    {
        Backdrop = Backdrops.Snow with
        {
            Far = far =>
                far.Repeat(5, RideSet.HorizonLevel, (pen, dice) => pen.At(dice.Range(-90f, 90f), 0, dice.Range(0.6f, 0.9f), 0, peak => peak
                    .Fill(Paths.Polygon([new(0, -400), new(420, 20), new(-420, 20)], 50), Color.Hex(0xA9C2EE))
                    .Fill("M-36 -366Q0 -402 36 -366L122 -278L56 -292L6 -250L-46 -292L-122 -278Z", Palette.White)))
                .Hazy(0.4f, row => row.Scatter(16, 494, 498, (pen, _) => pen.At(0, 0, 0.3f, 0, fir => fir.Fir(Palette.Teal.Shade())))),
            Near = land => land.Band(RideSet.HorizonLevel, Landscape.Height, Frost, Palette.White),
            Weather = default,
        },
        Way = Palette.Water.Pale(0.2f),
        Rim = Palette.Purple.Pale(0.3f),
        Island = Palette.White,
        Roadside = [Fir(Palette.Teal.Shade(), 1.7f), Fir(Palette.Green, 2.1f), Fir(Palette.Teal, 1.3f),
            RideArt.Standing("snowman-without-snow", 2.6f)],
        Obstacle = Sketch.Standing("Drift", 200, 110, pen => pen.Shadow(0, 0, 95).Solid(Paths.Fluff(0, -44, 76, 40, 8), Frost)),
        Rider = Cast.Explorer,
        VehicleBehindRider = Sketch.Standing("Ring", 300, 260, pen => pen.Shadow(0, 0, 140)
            .Ellipse(0, -62, 136, 52, Palette.Red).Ellipse(0, -72, 90, 24, Palette.Red.Shade(3))),
        VehicleBeforeRider = Sketch.Standing("RingFront", 300, 260, pen => pen
            .Line("M-108 -60C-90 -12 90 -12 108 -60", Palette.Red, 56).Line("M-66 -52L-78 -14M66 -52L78 -14M0 -42V-6", Palette.Cream, 18)),
    };

    /// <summary>
    /// The canvas is 40 larger than the card, 20 on each side, because the pale line of 36 runs
    /// along the card's edge and reaches 18 beyond it. A wider line needs a larger margin or it is
    /// cut off.
    /// </summary>
    public static Sprite Glow(Vector2 card) => Sketch.Centered(nameof(Glow), card.X + 40, card.Y + 40, pen => pen
        .Line(Paths.Box(0, 0, card.X, card.Y, 44), Palette.Yellow.WithAlpha(0.4f), 36)
        .Line(Paths.Box(0, 0, card.X, card.Y, 44), Palette.Yellow, 16));

    /// <summary>
    /// Canvas and drawing grow by the same factor, so a fir of any size fits: at 1.7 the canvas is
    /// 374 by 493.
    /// </summary>
    private static Sprite Fir(Color color, float scale) =>
        Sketch.Standing(nameof(Fir), 220 * scale, 290 * scale, pen => pen.At(0, 0, scale, 0, fir => fir.Shadow(0, 0, 80).Fir(color)));
}
