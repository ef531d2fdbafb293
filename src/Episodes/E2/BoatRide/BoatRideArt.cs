using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E2.BoatRide;

internal static class BoatRideArt
{
    public static RideLook Look { get; } = new()
    {
        Backdrop = new Backdrop(
            "River",
            Backdrops.OpenSky,
            far => far.Hills(390, 60, 3, Color.Hex(0xB5E2CC)).Hills(455, 25, 2, Color.Hex(0xA2DDA0))
                .Hazy(0.35f, row => row.Scatter(10, 494, 498, (pen, _) => pen.Stock("palm-tree", 0, -42, 90))),
            land => land.Band(RideSet.HorizonLevel, Landscape.Height, Palette.Lime.Pale(0.3f), Palette.Lime.Shade(0.6f))) { Seed = 5 },
        Way = Palette.Water.Shade(0.4f),
        Rim = Palette.Sand,
        Island = Palette.Sand,
        Roadside =
        [
            RideArt.Standing("palm-tree", 4.4f), RideArt.Standing("palm-tree", 5.4f), RideArt.Standing("flamingo", 2.2f),
            Sketch.Standing("Bush", 280, 130, pen => pen.Shadow(0, 0, 130).Bush(Palette.Green).Stock("hibiscus", -30, -54, 70)),
        ],
        Obstacle = RideArt.Standing("rock", 1.5f),
        Rider = Cast.Captain,
        VehicleBehindRider = Sketch.Standing("Boat", 340, 300, pen => pen
            .Ellipse(0, -4, 166, 30, Palette.White.WithAlpha(0.55f))
            .Line("M112 -90V-284", Palette.Brown, 8).Fill("M114 -286L168 -262L114 -238Z", Palette.Red)
            .Fill("M-142 -76Q-110 -140 0 -156Q110 -140 142 -76Z", Palette.Wood)
            .Fill("M-120 -70Q-92 -124 0 -138Q92 -124 120 -70Z", Palette.Brown.Shade())),
        VehicleBeforeRider = Sketch.Standing("Stern", 340, 300, pen => pen
            .Solid("M-142 -76H142Q134 4 70 4H-70Q-134 4 -142 -76Z", Palette.Wood, highlight: false)
            .Line("M-124 -34H124", Palette.Wood.Shade(2), 4).Line("M-142 -74H142", Palette.Red, 18).Stock("ring-buoy", 0, -36, 62)),
    };
}
