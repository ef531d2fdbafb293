namespace Korvani.Episodes.E9.EmotionalAnimals;

internal static class EmotionalAnimalsArt
{
    /// <summary>An ice cream upside down on the ground, melting.</summary>
    public static Sprite DroppedIceCream { get; } = Sketch.Centered(nameof(DroppedIceCream), 300, 300, pen => pen
        .Ellipse(10, 100, 120, 26, Palette.Pink.Pale(0.35f))
        .At(0, 20, 1, 150, tipped => tipped.Stock("soft-ice-cream", 0, 0, 200)));

    /// <summary>An apple with a worm looking out of it.</summary>
    public static Sprite AppleWithWorm { get; } = Sketch.Centered(nameof(AppleWithWorm), 300, 300, pen => pen
        .Picture(Sprite.Stock("red-apple"), -10, 20, 230)
        .Picture(Sprite.Stock("worm"), 70, -50, 120));

    public static Sprite Thumbnail(Sprite face, Sprite animal) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(animal, -60, 40, 300).Picture(face, 110, -90, 200));
}
