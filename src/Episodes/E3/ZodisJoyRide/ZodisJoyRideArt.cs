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

    /// <summary>The finish of the ride: a chequered banner with bunting on two tall posts, and the party cake waiting below.</summary>
    public static Sprite Finish { get; } = Sketch.Standing(nameof(Finish), 640, 1000, pen =>
    {
        pen.Shadow(0, 0, 300).Shadow(-270, 0, 60).Shadow(270, 0, 60)
            .Line("M-270 0V-880M270 0V-880", Palette.Wood.Shade(1.5f), 24)
            .Box(0, -870, 560, 76, 14, Palette.White);
        for (var column = 0; column < 10; column++)
            pen.Box(-243 + column * 54, -889 + column % 2 * 38, 54, 38, 0, Palette.Ink.Pale(0.15f));
        pen.At(0, -826, 1.08f, 0, garland => garland.Bunting())
            .Stock("balloon", -300, -930, 130).Stock("balloon", 300, -930, 130)
            .Stand("wrapped-gift", -150, 0, 130).Stand("birthday-cake", 20, 0, 210).Stand("wrapped-gift", 175, 0, 110);
    });

    /// <summary>A cloud to fly past, or to stand on.</summary>
    public static Sprite Cloud { get; } = Sketch.Centered(nameof(Cloud), 300, 240, pen => pen.At(0, 20, cloud => cloud.Cloud()));

    /// <summary>A row of bushes at the front of the meadow.</summary>
    public static Sprite Bushes { get; } = Sketch.Standing(nameof(Bushes), 660, 170, pen => pen.Hedge());

    /// <summary>Party balloons by which the fruit hangs in the air; the end of the string is the pivot.</summary>
    public static IReadOnlyList<Sprite> PartyBalloons { get; } =
        [.. new[] { Palette.Red, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Teal, Palette.Orange }.Index().Select(colour =>
            Sketch.Standing($"PartyBalloon{colour.Index}", 100, 210, pen => pen
                .Line("M0 0Q14 -50 0 -96", Palette.Cream.Shade(1.5f), 4)
                .Fill("M0 -104L-10 -90H10Z", colour.Item.Shade())
                .Solid(Paths.Ellipse(0, -150, 44, 54), colour.Item)))];

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Balloon, -30, 10, 380).Stock("red-apple", 130, 120, 110).Stock("banana", 150, -60, 100));
}
