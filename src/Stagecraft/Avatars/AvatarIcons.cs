/*
 * Draws five tab signs once, as the class is initialised, and keeps them as sprites. Each goes
 * through Icon, which names the sprite after its property and gives it a sheet of 100 by 100
 * around the origin, so the drawings keep within 50 of the middle.
 */
using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Stagecraft.Avatars;

/// <summary>The signs of the wardrobe's tabs.</summary>
public static class AvatarIcons
{
    public static Sprite Skin { get; } = Icon(nameof(Skin), pen => pen.Circle(0, 0, 40, White)
        .BothSides(side => side.Circle(14, -7, 5, Ink)).Line("M-14 13Q0 26 14 13", Ink, 5));

    public static Sprite Eyes { get; } = Icon(nameof(Eyes), pen => pen
        .Fill("M-48 0Q0 -56 48 0Q0 56 -48 0Z", White).Circle(0, 0, 18, Ink).Circle(6, -7, 6, White));

    public static Sprite Hair { get; } = Icon(nameof(Hair), pen => pen.At(0, 0, 1, -25, comb => comb
        .Line("M-34 -14H34", White, 18).Line("M-38 -12V20M-23 -12V20M-8 -12V20M8 -12V20M23 -12V20M38 -12V20", White, 8)));

    /// <summary>
    /// Both halves are written out by hand around x = 0, so a change to one side needs its twin on
    /// the other.
    /// </summary>
    public static Sprite Outfit { get; } = Icon(nameof(Outfit), pen => pen
        .Fill("M-14 -34Q0 -20 14 -34L28 -30L46 -8L32 4L24 -4V36H-24V-4L-32 4L-46 -8L-28 -30Z", White));

    public static Sprite Items { get; } = Icon(nameof(Items), pen => pen
        .Fill(Paths.Polygon([new(-32, 30), new(-44, -28), new(-17, -6), new(0, -40), new(17, -6), new(44, -28), new(32, 30)], 6), White));

    private static Sprite Icon(string name, Action<Sketch> draw) => Sketch.Centered(name, 100, 100, draw);
}
