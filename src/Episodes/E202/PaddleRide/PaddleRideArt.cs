using Korvani.Episodes.MiniGames.LeavesRace;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.PaddleRide;

/// <summary>The valley the river runs through, the boat seen from behind, and what lies in the river. Sketches count y downwards.</summary>
internal static class PaddleRideArt
{
    public static Backdrop Valley { get; } = RiverValley.Of("PaddleRideValley", trees: 16, treesFrom: 484, seed: 202);

    /// <summary>The rowing boat from behind, with room for Leo and Flexi.</summary>
    public static Sprite Boat { get; } = Sketch.Standing("PaddleBoat", 320, 150, pen => pen
        .Ellipse(0, -8, 170, 26, White.WithAlpha(0.45f))
        .Solid("M-150 -96C-140 -20 -80 0 0 0C80 0 140 -20 150 -96Z", Red)
        .Fill("M-150 -96H150V-82H-150Z", Red.Shade(1.5f))
        .Line("M-120 -60H120", Cream.WithAlpha(0.8f), 8));

    /// <summary>An oar dipping into the water beside the boat.</summary>
    public static Sprite Paddle { get; } = Sketch.Centered("Paddle", 60, 240, pen => pen
        .Line("M0 -110V60", Wood.Shade(1), 12)
        .Solid(Paths.Ellipse(0, 86, 24, 34), Wood));

    /// <summary>A fallen tree trunk lying across a lane.</summary>
    public static Sprite FallenTrunk { get; } = Sketch.Standing("RiverLog", 440, 130, pen => pen
        .Ellipse(0, -6, 220, 22, White.WithAlpha(0.5f))
        .Solid(Paths.Box(0, -56, 400, 92, 46), Brown)
        .Line("M-150 -70H60M-60 -40H150", Brown.Shade(1.5f), 8)
        .Solid(Paths.Ellipse(190, -56, 30, 46), Wood)
        .Fill(Paths.Ellipse(190, -56, 16, 26), Wood.Shade(1)));

    /// <summary>Three rocks side by side across a lane.</summary>
    public static Sprite Rocks { get; } = Sketch.Standing("RiverRocks", 440, 170, pen => pen
        .Ellipse(0, -6, 220, 24, White.WithAlpha(0.5f))
        .Stand("rock", -130, 0, 170)
        .Stand("rock", 130, 0, 160)
        .Stand("rock", 0, 0, 190));

    public static Sprite Ripple { get; } = Sketch.Centered("RiverRipple", 200, 30, pen => pen.Ellipse(0, 0, 96, 10, White.WithAlpha(0.4f)));

    /// <summary>A streak of the side wind.</summary>
    public static Sprite Gust { get; } = Sketch.Centered("Gust", 200, 40, pen => pen.Line("M-90 0Q0 -18 90 0", White.WithAlpha(0.8f), 10));

    public static Sprite Thumbnail { get; } = Sketch.Centered("PaddleRideThumbnail", 400, 400, pen => pen
        .Fill(Paths.Box(0, 40, 400, 320, 60), RiverValley.River.Pale(0.2f))
        .Stand("rock", -120, 20, 110)
        .Stand("canoe", 40, 150, 230)
        .Line("M-160 -120Q-100 -150 -40 -120M-120 -160Q-60 -190 0 -160", White, 14));
}
