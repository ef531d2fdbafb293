using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E201.FootprintHunt;

/// <summary>The owner's covered picture and a single footprint. Sketches count y downwards.</summary>
internal static class FootprintHuntArt
{
    /// <summary>A footprint in the phone: a bare foot, as people leave them in sand.</summary>
    public static Sprite Print(bool left) => Sketch.Centered(left ? "FootLeft" : "FootRight", 100, 150, pen =>
    {
        var side = left ? -1 : 1;
        pen.Ellipse(0, 18, 30, 48, Purple.Shade(1));
        pen.Ellipse(side * 4, 52, 24, 20, Purple.Shade(1));
        foreach (var (x, y, r) in new[] { (-22f, -40f, 11f), (-6f, -50f, 10f), (8f, -50f, 9f), (20f, -44f, 8f), (29f, -34f, 7f) })
            pen.Circle(-side * x, y, r, Purple.Shade(1));
    });

    /// <summary>The frame of the picture that the footprints uncover.</summary>
    public static Sprite Frame { get; } = Sketch.Centered(nameof(Frame), 340, 340, pen => pen
        .Raised(Paths.Box(0, 0, 320, 320, 34), Wood, 12)
        .Box(0, 0, 270, 270, 20, Cream));

    /// <summary>The owner's face as the picture in the frame shows it.</summary>
    public static Sprite Face(Character owner) => Sketch.Centered($"FootprintOwner{owner.Name}", 270, 270, pen => pen
        .Clip(Paths.Box(0, 0, 270, 270, 20), face => face
            .Box(0, 0, 270, 270, 20, Yellow.Pale(0.6f))
            .Picture(Puppet.Portrait(owner.Skin, Feeling.Happy), 0, 50, 330)));

    /// <summary>A piece that covers part of the owner's picture, with a footprint on it.</summary>
    public static Sprite Cover(float width, float height) =>
        Sketch.Centered($"FootprintCover{width}x{height}", width * 100, height * 100, pen => pen
        .Box(0, 0, width * 100 - 4, height * 100 - 4, 12, Stone.Pale(0.2f))
        .Picture(Print(true), 0, 0, MathF.Min(width, height) * 60));

    public static Sprite Thumbnail { get; } = Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Box(0, 0, 400, 400, 40, Teal.Pale(0.5f))
        .Stock("mobile-phone", -40, 0, 260)
        .Picture(Print(true), 110, 60, 90).Picture(Print(false), 150, -40, 90));
}
