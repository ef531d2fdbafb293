using Korvani.Episodes.MiniGames.LeavesRace;
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.LeavesRace;

/// <summary>The wood beyond the river, the landing stage at the river's end, and the pen's moves.</summary>
internal static class LeavesRaceArt
{
    /// <summary>A wood beyond the river, whose ground begins at the horizon of the ride.</summary>
    public static Backdrop Wood { get; } = RiverValley.Of("LeavesRaceWood", trees: 14, treesFrom: 486, seed: 6);

    public static Sprite Jetty { get; } = Sketch.Standing("Jetty", 900, 260, pen => pen
        .Shadow(0, 0, 420)
        .Box(-430, -120, 860, 40, 14, Palette.Wood.Shade(0.6f)).Box(-430, -150, 860, 40, 14, Palette.Wood)
        .Line("M-380 -110V0M-120 -110V0M120 -110V0M380 -110V0", Palette.Wood.Shade(1.4f), 26)
        .Line("M-400 -240Q0 -150 400 -240", Ink.Pale(0.6f), 5)
        .Fill("M-300 -205L-270 -150L-240 -196Z", Red).Fill("M-150 -180L-120 -126L-90 -174Z", Yellow)
        .Fill("M0 -172L30 -118L60 -170Z", Green).Fill("M150 -180L180 -126L210 -174Z", Blue).Fill("M300 -205L330 -150L360 -196Z", Purple));

    /// <summary>The ring of foam round the leaf on the water.</summary>
    public static Sprite Wake { get; } = Sketch.Centered("Wake", 300, 300, pen => pen.Ellipse(0, 0, 148, 148, White.WithAlpha(0.5f)));

    /// <summary>A pen that taps, for the pen's demonstrations of where to touch.</summary>
    public static AnimatorGraph Tapping { get; } = new AnimatorGraph().State(
        new MotionClip("Tap", 0.7f, static (pose, t) => pose["Body"].Move(0.3f * Waves.Hop(t), 0.5f * Waves.Hop(t))).Looping());

    /// <summary>A pen that rubs to and fro, as a shake does.</summary>
    public static AnimatorGraph Rubbing { get; } = new AnimatorGraph().State(
        new MotionClip("Rub", 0.5f, static (pose, t) => pose["Body"].Move(1.1f * Waves.Swing(t), 0.15f * Waves.Hop(t, 2))).Looping());
}
