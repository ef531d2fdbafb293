namespace Korvani.Episodes.E2.WhackAShape;

internal static class WhackAShapeArt
{
    private static readonly Color Earth = Palette.Brown;

    /// <summary>The far rim and the dark of a hole, behind its monster.</summary>
    public static Sprite Hole { get; } = Sketch.Centered(nameof(Hole), 440, 200, pen => pen
        .Shadow(0, 56, 215)
        .Ellipse(0, 0, 200, 56, Earth.Shade(1.2f))
        .Ellipse(0, -8, 156, 32, Earth.Shade(4.5f)));

    /// <summary>The near rim, in front of it.</summary>
    public static Sprite Rim { get; } = Sketch.Centered(nameof(Rim), 440, 200, pen => pen
        .Fill("M-200 0Q-180 -6 -156 -8A156 32 0 0 0 156 -8Q180 -6 200 0C190 96 -190 96 -200 0Z", Earth)
        .Circle(-100, 42, 9, Earth.Shade(1.4f)).Circle(64, 50, 7, Earth.Shade(1.4f)).Circle(138, 28, 6, Earth.Pale(0.2f))
        .At(-186, 58, 0.8f, -10, grass => grass.Tuft(Palette.Green)));

    public static Sprite Thumbnail(Skin monster, Sprite value) => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Hole, 0, 130, 440).Picture(Puppet.Portrait(monster, Feeling.Happy), 0, -44, 450).Picture(value, 0, 88, 66)
            .Picture(Rim, 0, 130, 440));
}
