namespace Korvani.Episodes.E12.TextileTumult;

/// <summary>A piece of laundry: its kind is its shape.</summary>
public enum Garment
{
    TShirt,
    Sock,
    Mitten,
    Hat,
    Trousers,
    Dress,
}

/// <summary>The laundry, drawn flat in one colour with a lighter trim, the baskets, the belt and its shutter.</summary>
public static class TextileTumultArt
{
    /// <summary>A garment in a colour, as it lies on the belt.</summary>
    public static Sprite Piece(Garment garment, Color colour) =>
        Sketch.Centered($"TextileTumult {garment} {colour}", 200, 200, pen => _ = garment switch
        {
            Garment.TShirt => pen.Solid("M-40 -80H40L90 -50L70 -10L45 -25V80H-45V-25L-70 -10L-90 -50Z", colour)
                .Fill("M-22 -80Q0 -55 22 -80Z", colour.Shade(1.4f)).Box(0, 70, 90, 14, 4, colour.Pale(0.4f)),
            Garment.Sock => pen.Solid("M-30 -85H25V20Q25 40 45 50L60 60Q75 85 45 88H-10Q-45 88 -45 55L-30 20Z", colour)
                .Box(-3, -72, 55, 24, 6, colour.Pale(0.45f)).Circle(40, 70, 14, colour.Shade(1.3f)),
            Garment.Mitten => pen.Solid("M-40 -10V60Q-40 85 -10 85H25Q50 85 50 60V-30Q50 -80 5 -80Q-40 -80 -40 -30Z", colour)
                .Solid("M-40 0Q-80 -10 -75 -45Q-65 -60 -45 -40Z", colour).Box(5, 75, 90, 22, 8, colour.Pale(0.45f)),
            // A woolly hat, knitted in ribs, with a fluffy bobble and a turned-up cuff, so that it is not taken for a bell.
            Garment.Hat => pen.Solid("M-66 40Q-70 -58 0 -58Q70 -58 66 40Z", colour)
                .Line("M-34 34Q-40 -14 -16 -50M0 34V-56M34 34Q40 -14 16 -50", colour.Shade(1.3f), 6)
                .Solid(Paths.Fluff(0, -70, 30, 26, 9), colour.Pale(0.55f), highlight: false)
                .Box(0, 54, 164, 44, 14, colour.Pale(0.45f))
                .Line("M-56 38V70M-28 38V70M0 38V70M28 38V70M56 38V70", colour.Pale(0.25f), 7),
            Garment.Trousers => pen.Solid("M-55 -80H55L65 85H15L0 -10L-15 85H-65Z", colour)
                .Box(0, -72, 110, 16, 4, colour.Pale(0.45f)).Line("M0 -64V-20", colour.Shade(1.3f), 5),
            _ => pen.Solid("M-28 -85H28L35 -40L80 85H-80L-35 -40Z", colour)
                .Box(0, -45, 76, 12, 4, colour.Pale(0.45f)).Line("M-70 70H70", colour.Pale(0.35f), 8, 14, 10),
        });

    /// <summary>A round wicker basket, open at the top.</summary>
    public static Sprite Basket { get; } = Sketch.Centered("TextileTumultBasket", 300, 220, pen => pen
        .Ellipse(0, 98, 130, 14, Palette.Ink.WithAlpha(0.15f))
        .Ellipse(0, -62, 132, 26, Palette.Brown.Shade(1.6f))
        .Solid("M-135 -60H135L110 90Q108 100 95 100H-95Q-108 100 -110 90Z", Palette.Wood)
        .Line("M-128 -20H128M-120 25H120M-114 65H114", Palette.Brown.WithAlpha(0.5f), 7)
        .Line("M-70 -60L-60 100M0 -60V100M70 -60L60 100", Palette.Brown.WithAlpha(0.35f), 6)
        .Ellipse(0, -62, 138, 14, Palette.Wood.Shade(1.25f)));

    /// <summary>The tag above a basket, where its wanted piece is shown.</summary>
    public static Sprite Tag { get; } = Sketch.Centered("TextileTumultTag", 180, 200, pen => pen
        .Line("M0 -95V-60", Palette.Brown, 6)
        .Box(0, 14, 170, 170, 28, Palette.Cream.Shade(1.1f))
        .Box(0, 10, 170, 170, 28, Palette.Cream)
        .Circle(0, -55, 10, Palette.Brown));

    /// <summary>A grey conveyor belt running across the room, on rollers.</summary>
    public static Sprite Belt(float width) => Sketch.Centered($"TextileTumultBelt {width}", width * 100, 160, pen =>
    {
        var w = width * 100;
        pen.Ellipse(0, 70, w * 0.5f, 14, Palette.Ink.WithAlpha(0.15f)).Box(0, 0, w, 90, 45, Color.Hex(0x8C8FA8))
            .Box(0, -12, w - 20, 50, 25, Color.Hex(0xA7AAC2));
        for (var roller = 0; roller < (int)(w / 120); roller++)
            pen.Circle(-w / 2 + 60 + roller * 120, 30, 16, Color.Hex(0x6E7190));
    });

    private static readonly Color Steel = Color.Hex(0x9DB4D0);

    /// <summary>
    /// The roller shutter that comes down over the belt between rounds: ribbed metal slats, each lit along its top and shadowed under
    /// its lip, down to a heavy bottom bar with a grip.
    /// </summary>
    public static Sprite Shutter(float width) => Sketch.Centered($"TextileTumultShutter {width}", width * 100, 260, pen =>
    {
        var w = width * 100;
        pen.Box(0, 0, w, 260, 6, Steel.Shade(1.6f));
        for (var slat = 0; slat < 8; slat++)
        {
            var top = -130 + slat * 31;
            pen.Box(0, top + 15, w - 10, 28, 6, Steel)
                .Box(0, top + 7, w - 10, 8, 4, Steel.Pale(0.45f))
                .Box(0, top + 27, w - 10, 4, 2, Steel.Shade(1.8f));
        }
        pen.Box(0, 124, w, 14, 5, Steel.Shade(2.4f)).Box(0, 118, 220, 18, 9, Palette.Yellow.Shade(1.4f))
            .Box(0, 115, 200, 10, 5, Palette.Yellow);
    });

    /// <summary>The box the shutter rolls up into, above the belt, with a bolt at each end.</summary>
    public static Sprite ShutterBox(float width) => Sketch.Centered($"TextileTumultShutterBox {width}", width * 100 + 30, 48, pen =>
    {
        var w = width * 100 + 20;
        pen.Solid(Paths.Box(0, 0, w, 40, 14), Steel.Shade(1.3f))
            .Box(0, 14, w - 24, 5, 2.5f, Steel.Shade(2.6f))
            .Circle(-w / 2 + 22, 0, 6, Steel.Pale(0.3f)).Circle(w / 2 - 22, 0, 6, Steel.Pale(0.3f));
    });
}
