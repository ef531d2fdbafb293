namespace Korvani.Episodes.E3.JoyRide;

internal static class JoyRideArt
{
    /// <summary>An open car facing right, with two seats behind the driver; its foot is the pivot.</summary>
    public static Sprite Car { get; } = Sketch.Standing(nameof(Car), 460, 240, pen => pen
        .Shadow(0, 0, 220)
        .Solid("M-210 -70Q-210 -150 -150 -150H-120V-100H60V-150H120Q200 -150 215 -80L220 -60Q220 -40 200 -40H-190Q-210 -40 -210 -70Z", Palette.Red)
        .Solid(Paths.Box(-150, -170, 40, 60, 12), Palette.Red.Shade(1.5f)).Solid(Paths.Box(-60, -170, 40, 60, 12), Palette.Red.Shade(1.5f))
        .Solid(Paths.Circle(205, -90, 14), Palette.Yellow)
        .BothSides(side => side.Solid(Paths.Circle(130, -40, 44), Palette.Ink.Pale(0.25f)).Circle(130, -40, 20, Palette.Stone)));

    public static Sprite Sign { get; } = Sketch.Standing(nameof(Sign), 120, 300, pen => pen
        .Shadow(0, 0, 40).Line("M0 0V-220", Palette.Stone.Shade(2), 12)
        .Solid(Paths.Circle(0, -240, 48), Palette.Yellow).Solid(Paths.Star(0, -240, 28), Palette.Orange));

    public static Sprite Party { get; } = Sketch.Standing(nameof(Party), 420, 360, pen => pen
        .Shadow(0, 0, 200)
        .Line("M-180 0V-300M180 0V-300", Palette.Wood.Shade(1.5f), 14)
        .Line("M-180 -290Q0 -230 180 -290", Palette.Stone.Shade(2), 5)
        .At(0, 0, flags =>
        {
            foreach (var (index, x) in new[] { -140, -90, -40, 10, 60, 110, 150 }.Index())
                flags.Solid($"M{x - 20} {-280 + Math.Abs(x) / 8}L{x + 20} {-280 + Math.Abs(x) / 8}L{x} {-240 + Math.Abs(x) / 8}Z",
                    new[] { Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple }[index % 5], highlight: false);
        })
        .Stock("birthday-cake", 0, -70, 130));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Car, 0, 80, 400).Stock("fox", -70, -40, 140).Stock("owl", 40, -50, 120));
}
