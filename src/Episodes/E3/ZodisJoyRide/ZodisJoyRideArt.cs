namespace Korvani.Episodes.E3.ZodisJoyRide;

internal static class ZodisJoyRideArt
{
    /// <summary>A striped balloon on its ropes, with the back of its basket; the basket's floor is the pivot.</summary>
    public static Sprite Balloon { get; } = Sketch.Within(nameof(Balloon), -170, -630, 170, 20, pen => pen
        .Solid(Rim(-72, 16), Palette.Wood.Shade(1.8f), highlight: false)
        .Line("M-56 -70L-66 -214M56 -70L66 -214M-20 -70L-26 -206M20 -70L26 -206", Palette.Brown.Shade(2), 5)
        .At(0, -105, balloon => balloon
            .Solid("M0 -500C-170 -500 -170 -280 -70 -140Q-40 -100 0 -100Q40 -100 70 -140C170 -280 170 -500 0 -500Z", Palette.Red)
            .Solid("M0 -500C-70 -500 -70 -260 -28 -110Q0 -100 28 -110C70 -260 70 -500 0 -500Z", Palette.Yellow, highlight: false)
            .Solid(Paths.Box(0, -98, 110, 18, 6), Palette.Brown.Shade(1.5f))));

    /// <summary>The front of the basket, in which Zodi stands up to his middle.</summary>
    public static Sprite Basket { get; } = Sketch.Within(nameof(Basket), -70, -84, 70, 20, pen => pen
        .Solid(Rim(-72, 16), Palette.Wood)
        .Line("M-58 -40H58M-54 -8H54", Palette.Brown.Pale(0.2f), 6)
        .Solid(Paths.Box(0, -72, 136, 18, 9), Palette.Brown));

    private static string Rim(float top, float bottom) => $"M-64 {top}H64L54 {bottom}H-54Z";

    public static Sprite Finish { get; } = Sketch.Standing(nameof(Finish), 360, 700, pen => pen
        .Shadow(0, 0, 170)
        .Line("M-150 0V-640M150 0V-640", Palette.Wood.Shade(1.5f), 16)
        .Line("M-150 -620Q0 -560 150 -620", Palette.Stone.Shade(2), 5)
        .At(0, 0, flags =>
        {
            Color[] colours = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Purple];
            foreach (var (index, x) in new[] { -110, -55, 0, 55, 110 }.Index())
                flags.Solid($"M{x - 22} {-600 + Math.Abs(x) / 5}H{x + 22}L{x} {-556 + Math.Abs(x) / 5}Z", colours[index], highlight: false);
        })
        .Stock("birthday-cake", 0, -90, 170));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Balloon, -30, 10, 380).Stock("red-apple", 130, 120, 110).Stock("banana", 150, -60, 100));
}
