/*
 * Describes the look of the race in drawing calls: the landscape, the way's colours, what stands
 * beside and on it, and the rider's kart. Both properties are static and built once, so their
 * users share the same objects. The scene hands Look to its RideSet, reuses the kart for the
 * thumbnail, and sets FinishFlag on the finish chunk.
 */
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E3.VehicleRace;

internal static class VehicleRaceArt
{
    /// <summary>
    /// The kart comes in two halves so that the rider can sit between them: body and bar behind,
    /// nose, wheels and number in front. Both are 340 by 260, so they line up when drawn at the
    /// same place and width.
    /// </summary>
    public static RideLook Look { get; } = new()
    {
        Backdrop = new Backdrop(
            "Racecourse",
            Backdrops.OpenSky,
            far => far.Hills(400, 50, 4, Color.Hex(0xBFE6C2)).Hills(460, 20, 3, Color.Hex(0x9DD98F))
                .Hazy(0.35f, row => row.Scatter(12, 492, 498, (pen, _) => pen.Stock("deciduous-tree", 0, -40, 86))),
            land => land.Band(RideSet.HorizonLevel, Landscape.Height, Palette.Lime.Pale(0.2f), Palette.Green.Pale(0.2f)))
        { Seed = 8 },
        Way = Color.Hex(0x8A8CAB),
        Rim = Palette.Cream,
        Island = Palette.Green.Pale(0.2f),
        Roadside =
        [
            RideArt.Standing("sunflower", 1.4f), RideArt.Standing("deciduous-tree", 2.8f), RideArt.Standing("evergreen-tree", 3.2f),
            RideArt.Standing("house", 2.6f),
        ],
        Obstacle = RideArt.Standing("construction", 1.5f),
        Rider = Cast.Zodi,
        VehicleBehindRider = Sketch.Standing("Kart", 340, 260, pen => pen
            .Shadow(0, 0, 150)
            .Solid("M-138 -40Q-130 -120 -60 -128H60Q130 -120 138 -40Z", Palette.Yellow, highlight: false)
            .Line("M-90 -128V-176M90 -128V-176", Palette.Ink.Pale(0.4f), 10).Line("M-110 -178H110", Palette.Red, 18)),
        VehicleBeforeRider = Sketch.Standing("KartFront", 340, 260, pen => pen
            .BothSides(side => side.Circle(112, -34, 34, Palette.Ink).Circle(112, -34, 14, Palette.Stone))
            .Solid("M-150 -40Q-150 -96 -70 -96H70Q150 -96 150 -40Q150 -14 120 -14H-120Q-150 -14 -150 -40Z", Palette.Red, highlight: true)
            .Circle(0, -56, 22, Palette.Cream).Text("1", 0, -56, 32, Palette.Ink)),
    };

    /// <summary>A chequered flag on either side of the way's end.</summary>
    public static Sprite FinishFlag { get; } = RideArt.Standing("chequered-flag", 2.6f);
}
