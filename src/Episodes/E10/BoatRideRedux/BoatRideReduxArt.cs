using Korvani.Episodes.MiniGames.NumberSlide.Riding;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E10.BoatRideRedux;

/// <summary>The river of the sticker boat ride, the box above it, and the figurine that the hints set down.</summary>
internal static class BoatRideReduxArt
{
    public static RideLook Look { get; } = new()
    {
        Backdrop = new Backdrop(
            "Sticker river",
            Backdrops.OpenSky,
            far => far.Hills(380, 70, 3, Color.Hex(0xB9E4B8)).Hills(450, 30, 2, Color.Hex(0x9ED79A))
                .Hazy(0.35f, row => row.Scatter(12, 488, 496, (pen, _) => pen.Stock("deciduous-tree", 0, -40, 80))),
            land => land.Band(RideSet.HorizonLevel, Landscape.Height, Green.Pale(0.35f), Green.Shade(0.5f)))
        { Seed = 10 },
        Way = Water.Shade(0.3f),
        Rim = Sand.Pale(0.2f),
        Island = Green.Pale(0.2f),
        Roadside =
        [
            RideArt.Standing("deciduous-tree", 4.6f), RideArt.Standing("evergreen-tree", 4.8f), RideArt.Standing("house", 3.2f),
            Sketch.Standing("Sunflowers", 280, 160, pen => pen.Shadow(0, 0, 130).Bush(Green).Stock("sunflower", -50, -80, 90)
                .Stock("sunflower", 40, -96, 80)),
        ],
        Obstacle = RideArt.Standing("rock", 1.5f),
        Rider = Cast.Captain,
        RiderSkin = Cast.Captain.Skin.InALifeJacket(),
        RiderMoves = PuppetMoves.Graph().Alias(BoatRideReduxRobin.SlideL, PuppetMoves.Wave)
            .Alias(BoatRideReduxRobin.SlideR, PuppetMoves.Wave),
        VehicleBehindRider = RideArt.Boat,
        VehicleBeforeRider = RideArt.Stern,
    };

    /// <summary>The box at the top: a wooden frame round a cream panel, with a round place for a number at each end.</summary>
    public static Sprite Box { get; } = Sketch.Centered(nameof(Box), 1060, 300, pen => pen
        .At(8, 10, shadow => shadow.Box(0, 0, 1040, 280, 50, Ink.WithAlpha(0.16f)))
        .Raised(Paths.Box(0, 0, 1040, 280, 50), Wood, 8)
        .Box(0, 0, 560, 236, 34, Cream)
        .Circle(-405, 0, 108, Cream).Circle(405, 0, 108, Cream));

    /// <summary>A toy figure on its round foot, as a child stands one on the screen.</summary>
    public static Sprite Figurine { get; } = Sketch.Standing(nameof(Figurine), 200, 300, pen => pen
        .Shadow(0, -4, 80)
        .Solid(Paths.Ellipse(0, -22, 80, 26), Purple.Shade(0.4f), highlight: false)
        .Solid("M-40 -40Q-52 -150 -30 -190H30Q52 -150 40 -40Z", Purple)
        .Solid(Paths.Circle(0, -226, 46), Orange.Pale(0.5f))
        .Circle(-15, -232, 7, Ink).Circle(15, -232, 7, Ink).Line("M-14 -208Q0 -198 14 -208", Ink, 5));

    /// <summary>The half of the screen that a hint lights, with rounded corners.</summary>
    public static Sprite Half { get; } = Sketch.Centered(nameof(Half), 960, 1000, pen => pen
        .Box(0, 0, 940, 980, 60, White.WithAlpha(0.18f)).Line(Paths.Box(0, 0, 940, 980, 60), White.WithAlpha(0.6f), 10, 30, 22));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Light.Day.Zenith)
        .Fill("M-200 60L-40 -40H40L200 60V200H-200Z", Water.Shade(0.3f))
        .Fill("M-40 200L0 10L40 200Z", Green.Pale(0.2f))
        .Picture(RideArt.Boat, -90, 120, 170).Picture(RideArt.Stern, -90, 120, 170)
        .Picture(PropArt.NumberBlock(3), -110, -120, 110).Picture(PropArt.NumberBlock(4), 110, -120, 110));
}
