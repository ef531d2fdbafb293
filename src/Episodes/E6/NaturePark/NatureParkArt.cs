using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>What the park is drawn with, where the stock has no picture.</summary>
internal static class NatureParkArt
{
    private static readonly Color Soil = Color.Hex(0x8A5A3C);
    private static readonly Color Leaf = Color.Hex(0x3DBE5B);

    /// <summary>A raised wooden bed of dark soil, seen a little from above, standing on its origin.</summary>
    public static Sprite Bed(bool isSmall) => Sketch.Standing(isSmall ? "SmallBed" : "LargeBed", isSmall ? 220 : 330, 110, pen =>
    {
        var half = isSmall ? 105 : 160;
        pen.Shadow(0, 0, half + 10)
            .Solid($"M{-half} -40H{half}V-8Q{half} 0 {half - 8} 0H{-half + 8}Q{-half} 0 {-half} -8Z", Brown.Shade(0.3f), highlight: false)
            .Line($"M{-half + 6} -20H{half - 6}", Brown.Shade(0.9f).WithAlpha(0.5f), 4)
            .Solid(Rim(half, 0), Brown.Pale(0.15f))
            .Fill(Rim(half, 12), Soil);
        for (var x = -half + 40; x < half - 30; x += 42)
            pen.Ellipse(x, -68 + (x / 42 % 2) * 8, 10, 6, Soil.Shade(0.8f));
    });

    /// <summary>A low picket fence of pale wood behind the beds, standing on its origin.</summary>
    public static Sprite Fence(float width) => Sketch.Standing($"ParkFence{width:0.#}", width * 100, 100, pen =>
    {
        var half = width * 50 - 10;
        pen.Box(0, -3, width * 100 - 20, 8, 4, Ink.WithAlpha(0.08f))
            .Box(0, -62, width * 100 - 20, 12, 5, Wood.Pale(0.1f)).Box(0, -30, width * 100 - 20, 12, 5, Wood.Pale(0.1f));
        for (var x = -half + 10; x <= half - 10; x += 56)
            pen.Solid($"M{x - 11} 0V-74L{x} -90L{x + 11} -74V0Z", Wood.Pale(0.3f), highlight: false);
    });

    /// <summary>The top of a bed: a band that narrows away from the child, inset by the rim.</summary>
    private static string Rim(float half, float inset) =>
        $"M{-half + inset} {-40 - inset * 0.5f}L{-half + 22 + inset} {-104 + inset * 0.6f}H{half - 22 - inset}L{half - inset} " +
            $"{-40 - inset * 0.5f}Z";

    /// <summary>The dark of soil that has just been watered, laid over the bed.</summary>
    public static Sprite WetSoil(bool isSmall) =>
        Sketch.Standing(isSmall ? "SmallWetSoil" : "LargeWetSoil", isSmall ? 220 : 330, 110, pen =>
    {
        var half = isSmall ? 105 : 160;
        pen.Fill(Rim(half, 12), Blue.Shade(1.6f).WithAlpha(0.45f))
            .Circle(-half / 2f, -62, 8, White.WithAlpha(0.5f)).Circle(half / 3f, -76, 6, White.WithAlpha(0.5f));
    });

    /// <summary>A seed just put into the soil: a small mound, and a label on a stick that shows what will grow there.</summary>
    public static Sprite Sown(Sprite plant) => Sketch.Standing($"Sown {plant.Name}", 160, 150, pen => pen
        .Solid("M-70 0Q0 -56 70 0Z", Soil.Pale(0.25f))
        .Line("M30 -10V-100", Brown.Pale(0.3f), 8)
        .Solid("M-8 -150H68Q76 -150 76 -142V-96Q76 -88 68 -88H-8Q-16 -88 -16 -96V-142Q-16 -150 -8 -150Z", Cream)
        .Picture(plant, 30, -119, 52));

    /// <summary>What was picked, lying on the soil, ready to be carried to the basket.</summary>
    public static Sprite Picked(Sprite plant) => Sketch.Standing($"Picked {plant.Name}", 160, 130, pen => pen
        .Ellipse(0, -8, 70, 16, Ink.WithAlpha(0.22f))
        .Picture(plant, 0, -62, 118));

    /// <summary>A young plant with a few leaves, before it flowers or fruits.</summary>
    public static Sprite YoungPlant { get; } = Sketch.Standing(nameof(YoungPlant), 160, 160, pen => pen
        .Line("M0 0V-120", Leaf.Shade(0.6f), 10)
        .Solid("M0 -40Q-70 -40 -72 -100Q-10 -96 0 -48Z", Leaf).Solid("M0 -70Q70 -70 72 -130Q10 -126 0 -78Z", Leaf)
        .Solid("M0 -110Q-34 -130 -20 -158Q14 -140 0 -112Z", Leaf.Pale(0.2f)));

    /// <summary>
    /// A ripe plant as it grows in a bed: a carrot's feathery leaves over the orange top of its root in the soil, strawberries hanging from
    /// a low plant, tomatoes on a tall one, an ear of sweetcorn on its stalk. A lettuce and a sunflower look as their pictures do.
    /// </summary>
    public static Sprite Ripe(Sprite produce, string kind) => kind switch
    {
        "Carrot" => Sketch.Standing($"Ripe {kind}", 160, 170, pen => pen
            .Line("M0 -24Q-34 -80 -56 -132", Leaf.Shade(0.8f), 8).Line("M0 -24Q-4 -100 2 -160", Leaf.Shade(0.8f), 8)
            .Line("M0 -24Q36 -84 58 -128", Leaf.Shade(0.8f), 8)
            .Solid("M-56 -132Q-80 -120 -70 -96Q-52 -106 -56 -132Z", Leaf).Solid("M2 -160Q-24 -150 -14 -124Q6 -134 2 -160Z", Leaf)
            .Solid("M58 -128Q82 -114 70 -92Q54 -104 58 -128Z", Leaf).Solid("M-30 -86Q-58 -80 -52 -58Q-32 -64 -30 -86Z", Leaf.Pale(0.15f))
            .Solid("M30 -86Q58 -80 52 -58Q32 -64 30 -86Z", Leaf.Pale(0.15f))
            .Solid("M-30 0Q-32 -30 0 -32Q32 -30 30 0Z", Orange).Line("M-14 -12H-2M8 -20H18", Orange.Shade(0.7f), 4)),
        "Strawberry" => Sketch.Standing($"Ripe {kind}", 156, 124, pen => pen
            .Line("M0 0Q-30 -40 -58 -46M0 0Q30 -40 58 -46M0 0V-70", Leaf.Shade(0.7f), 6)
            .Solid("M0 -60Q-44 -90 -34 -120Q0 -112 0 -64Z", Leaf).Solid("M0 -60Q44 -90 34 -120Q0 -112 0 -64Z", Leaf)
            .Solid("M-4 -40Q-60 -40 -72 -80Q-20 -84 -4 -46Z", Leaf.Pale(0.15f))
                .Solid("M4 -40Q60 -40 72 -80Q20 -84 4 -46Z", Leaf.Pale(0.15f))
            .Picture(produce, -58, -30, 50).Picture(produce, 58, -30, 50).Picture(produce, 0, -18, 44)),
        "Tomato" => Sketch.Standing($"Ripe {kind}", 170, 220, pen => pen
            .Line("M46 0V-210", Wood.Shade(0.7f), 8).Line("M0 0Q-6 -100 6 -200", Leaf.Shade(0.6f), 10)
            .Solid("M0 -60Q-70 -60 -72 -120Q-10 -116 0 -68Z", Leaf).Solid("M2 -110Q70 -110 72 -170Q12 -166 2 -118Z", Leaf)
            .Solid("M4 -170Q-40 -190 -26 -220Q10 -200 4 -172Z", Leaf.Pale(0.2f))
            .Picture(produce, -44, -90, 48).Picture(produce, 40, -60, 48).Picture(produce, -30, -150, 44).Picture(produce, 36, -136, 40)),
        "Corn" => Sketch.Standing($"Ripe {kind}", 170, 250, pen => pen
            .Line("M0 0V-236", Leaf.Shade(0.6f), 12)
            .Solid("M0 -40Q-70 -60 -84 -130Q-30 -100 0 -56Z", Leaf).Solid("M0 -90Q70 -110 84 -180Q30 -150 0 -106Z", Leaf)
            .Solid("M0 -150Q-60 -170 -66 -226Q-20 -200 0 -166Z", Leaf.Pale(0.15f))
            .Line("M0 -236L-16 -250M0 -236L14 -252M0 -236V-250", Sand.Shade(0.8f), 5)
            .Picture(produce, 34, -120, 78)),
        _ => produce,
    };

    /// <summary>A plant that dried up: a drooping brown stalk.</summary>
    public static Sprite Withered { get; } = Sketch.Standing(nameof(Withered), 160, 140, pen => pen
        .Line("M0 0Q6 -80 50 -110", Brown.Shade(0.3f), 9)
        .Solid("M6 -50Q-50 -40 -60 -14Q-20 -10 4 -42Z", Color.Hex(0xB8945A))
            .Solid("M40 -100Q70 -70 62 -40Q40 -60 36 -96Z", Color.Hex(0xA98550)));

    /// <summary>A green watering can with its spout to the right.</summary>
    public static Sprite WateringCan { get; } = Sketch.Centered(nameof(WateringCan), 220, 170, pen => pen
        .Line("M-60 -40Q-10 -100 40 -40", Teal.Shade(0.8f), 14)
        .Solid("M60 0L100 -54L108 -48L76 14Z", Teal)
        .Solid("M-70 -30H50V50Q50 70 30 70H-50Q-70 70 -70 50Z", Teal)
        .Ellipse(102, -54, 16, 9, Teal.Shade(0.6f)));

    /// <summary>A paper bag of seeds with a picture of what grows from them.</summary>
    public static Sprite SeedBag(Sprite plant) => Sketch.Centered($"SeedBag {plant.Name}", 150, 190, pen => pen
        .Solid("M-62 -70L-50 -90H50L62 -70V82Q62 92 52 92H-52Q-62 92 -62 82Z", Cream.Shade(0.25f))
        .Line("M-50 -72H50", Brown.WithAlpha(0.4f), 5)
        .Picture(plant, 0, 14, 100));

    /// <summary>The rim of the seed wheel: a band of wood with a row of leaves along it.</summary>
    public static Sprite WheelRing(float radius) => Sketch.Centered($"SeedWheelRing-{radius}", 2 * radius + 180, 2 * radius + 180, pen =>
    {
        pen.Line(Paths.Circle(0, 0, radius), Brown.Shade(0.5f), 170).Line(Paths.Circle(0, 0, radius), Wood, 150)
            .Line(Paths.Circle(0, 0, radius - 72), Wood.Shade(0.8f), 8).Line(Paths.Circle(0, 0, radius + 72), Leaf.Shade(0.3f), 10);
    });

    /// <summary>The round of cream under a packet of the wheel.</summary>
    public static Sprite SeedButtonBackground { get; } = Sketch.Centered(nameof(SeedButtonBackground), 150, 150, pen => pen
        .Circle(0, 4, 70, Ink.WithAlpha(0.2f)).Circle(0, 0, 70, Cream).Circle(0, 0, 60, Leaf.Pale(0.75f)));

    /// <summary>The ring around the packet that was taken last.</summary>
    public static Sprite SeedButtonHighlight { get; } = Sketch.Centered(nameof(SeedButtonHighlight), 180, 180, pen => pen
        .Line(Paths.Circle(0, 0, 78), Yellow, 12));

    /// <summary>A plain seed bag, the button that shows the seeds.</summary>
    public static Sprite SeedsIcon { get; } = SeedBag(Sprite.Stock("seedling"));

    /// <summary>A round wicker basket.</summary>
    public static Sprite Basket { get; } = Sprite.Stock("basket");

    /// <summary>A spade for digging up plants.</summary>
    public static Sprite Spade { get; } = Sketch.Centered(nameof(Spade), 120, 220, pen => pen
        .Line("M0 -96V20", Brown, 14).Line("M-24 -100H24", Brown.Shade(0.6f), 14)
        .Solid("M-34 20H34V66Q34 100 0 108Q-34 100 -34 66Z", Stone.Pale(0.2f)));

    /// <summary>A signpost with a picture on it, that says what lies there.</summary>
    public static Sprite Signpost(Sprite picture) => Sketch.Standing($"Signpost {picture.Name}", 180, 260, pen => pen
        .Shadow(0, 0, 60).Line("M0 0V-150", Brown.Shade(0.5f), 18)
        .Solid("M-84 -250H84Q94 -250 94 -240V-150Q94 -140 84 -140H-84Q-94 -140 -94 -150V-240Q-94 -250 -84 -250Z", Brown.Pale(0.2f))
        .Picture(picture, 0, -195, 90));

    /// <summary>How wide the cabin's room is drawn, in its own points.</summary>
    public const int RoomWidth = 1372;

    /// <summary>Inside the cabin: a room of planks with a window and a rug, from the zoomed view's left side to the corner where the
    /// letterbox stands outside.</summary>
    public static Sprite CabinRoom { get; } = Sketch.Centered(nameof(CabinRoom), RoomWidth, 820, pen =>
    {
        var wood = Color.Hex(0xD9A56E);
        pen.Box(0, 0, RoomWidth, 820, 40, wood.Shade(0.9f)).Box(0, -60, RoomWidth - 60, 640, 30, wood);
        for (var x = -600; x <= 600; x += 120)
            pen.Line($"M{x} -370V250", wood.Shade(0.45f).WithAlpha(0.5f), 6);
        pen.Box(0, 320, RoomWidth - 60, 160, 20, Brown.Shade(0.4f))
            .Box(-80, -170, 300, 220, 24, Brown.Shade(0.6f)).Box(-80, -170, 260, 180, 16, Color.Hex(0xBFE8FF))
            .Line("M-80 -260V-80M-210 -170H50", Brown.Shade(0.6f), 12)
            .Ellipse(-80, 340, 300, 60, Red.Pale(0.3f)).Ellipse(-80, 340, 220, 40, Yellow.Pale(0.3f));
    });
}
