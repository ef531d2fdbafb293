using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.E2.BoatRide;

internal static class BoatRideArt
{
    // The smaller palms are the larger one's picture shown smaller, so that both share the rasters of its size steps as they come
    // near: drawn as a picture of their own, they held some 5 of the ride's 48 MiB of rasters.
    private static readonly Sprite Palm = RideArt.Standing("palm-tree", 5.4f);

    public static RideLook Look { get; } = new()
    {
        Backdrop = new Backdrop(
            "River",
            Backdrops.OpenSky,
            far => far.Hills(390, 60, 3, Color.Hex(0xB5E2CC)).Hills(455, 25, 2, Color.Hex(0xA2DDA0))
                .Hazy(0.35f, row => row.Scatter(10, 494, 498, (pen, _) => pen.Stock("palm-tree", 0, -42, 90))),
            land => land.Band(RideSet.HorizonLevel, Landscape.Height, Palette.Lime.Pale(0.3f), Palette.Lime.Shade(0.6f)))
        { Seed = 5 },
        Way = Palette.Water.Shade(0.4f),
        Rim = Palette.Sand,
        Island = Palette.Sand,
        Roadside =
        [
            Palm.WithWidth(4.4f), Palm, RideArt.Standing("flamingo", 2.2f),
            Sketch.Standing("Bush", 280, 130, pen => pen.Shadow(0, 0, 130).Bush(Palette.Green).Stock("hibiscus", -30, -54, 70)),
        ],
        Obstacle = RideArt.Standing("rock", 1.5f),
        Rider = Cast.Captain,
        RiderSkin = Cast.Captain.Skin.InALifeJacket(),
        VehicleBehindRider = RideArt.Boat,
        VehicleBeforeRider = RideArt.Stern,
    };
}
