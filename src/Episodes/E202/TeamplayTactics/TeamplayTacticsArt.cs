using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.TeamplayTactics;

/// <summary>The pitch, the team discs the players stand on and the aiming line. Sketches count y downwards; a unit
/// is a hundred points.</summary>
internal static class TeamplayTacticsArt
{
    /// <summary>The pitch as seen, a little inside the picture's sides, and low enough that its top corners lie clear
    /// of the buttons above.</summary>
    public const float PitchWidth = 18.6f;
    public const float PitchHeight = PitchWidth * 900 / 1920;

    public static Sprite Pitch { get; } = Sketch.Centered("Pitch", 1920, 900, pen =>
    {
        var chalk = White.WithAlpha(0.85f);
        pen.Box(0, 0, 1920, 900, 60, Green.Shade(0.9f)).Box(0, -6, 1908, 884, 56, Green.Shade(0.6f));
        for (var stripe = 0; stripe < 8; stripe += 2)
            pen.Box(-840 + stripe * 240 + 120, 0, 240, 860, 0, Green.Pale(0.08f));
        pen.Line(Paths.Box(0, 0, 1840, 820, 40), chalk, 10)
            .Line("M0 -410V410", chalk, 10)
            .Line(Paths.Circle(0, 0, 130), chalk, 10)
            .Line("M920 -260H700V260H920", chalk, 10)
            .Line("M-920 -260H-700V260H-920", chalk, 10)
            .Line("M920 -120H840V120H920", chalk, 8)
            .Line("M-920 -120H-840V120H-920", chalk, 8)
            .Line("M700 -90A110 110 0 0 0 700 90", chalk, 8)
            .Line("M-700 -90A110 110 0 0 1 -700 90", chalk, 8)
            .Line("M-920 -360A50 50 0 0 0 -870 -410M870 -410A50 50 0 0 0 920 -360M920 360A50 50 0 0 0 870 410M-870 410A50 50 0 0 0 -920 " +
                "360", chalk, 8)
            .Circle(0, 0, 14, White).Circle(780, 0, 10, White).Circle(-780, 0, 10, White);
        for (var tuft = 0; tuft < 14; tuft++)
            pen.At(-860 + tuft * 132, tuft % 2 == 0 ? 432 : -436, grass => grass.Tuft(Green.Pale(0.25f)));
    });

    /// <summary>The disc under a player's feet: yellow for the child's team, purple for the other.</summary>
    public static Sprite TeamDisc(bool ours) => Sketch.Centered(ours ? "OurDisc" : "TheirDisc", 200, 80, pen => pen
        .Ellipse(0, 4, 96, 34, Ink.WithAlpha(0.15f))
        .Ellipse(0, 0, 90, 30, (ours ? Yellow : Purple).WithAlpha(0.9f)));

    /// <summary>A dashed line from its foot, with a head at its top: the way the ball will go.</summary>
    public static Sprite AimingLine { get; } = Sketch.Standing("AimingLine", 120, 420, pen => pen
        .Line("M0 -10V-330", White, 16, dash: 30, gap: 22)
        .Fill("M-50 -320L0 -410L50 -320Z", White));

    public static Sprite Thumbnail { get; } = Sketch.Centered("TeamplayTacticsThumbnail", 400, 400, pen => pen
        .Box(0, 0, 400, 300, 50, Green.Shade(0.6f))
        .Line("M-120 90Q0 -120 120 -40", White, 14, dash: 26, gap: 18)
        .Stock("soccer-ball", -120, 100, 110)
        .Stock("goal-net", 130, -40, 150));
}
