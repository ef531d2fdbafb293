using static Korvani.Stagecraft.Art.Palette;

namespace Korvani.Episodes.E202.SpotEmotions;

/// <summary>The flowers of the row and their faces. Sketches count y downwards; a unit is a hundred points.</summary>
internal static class SpotEmotionsArt
{
    private static readonly Skin FaceSkin = new(Build.Round, Yellow);

    /// <summary>The six faces in the order of <see cref="SpotEmotionsMatcher.HelperEmotions"/>, as the puppets pull them.</summary>
    public static IReadOnlyList<Feeling> Feelings { get; } =
        [Feeling.Disgusted, Feeling.Scared, Feeling.Happy, Feeling.Surprised, Feeling.Angry, Feeling.Sad];

    public static Sprite Resting { get; } = Puppet.FaceOf(FaceSkin, Feeling.Content);

    public static List<Sprite> Faces() => [.. Feelings.Select(feeling => Puppet.FaceOf(FaceSkin, feeling))];

    /// <summary>A flower on its stem with two leaves, its petals round an empty middle where the face goes.</summary>
    public static Sprite Flower(Color petals) => Sketch.Centered($"Flower {petals}", 300, 440, pen =>
    {
        pen.Shadow(0, 205, 70)
            .Line("M0 40 C-10 110 10 150 0 200", Green.Shade(0.6f), 20)
            .Solid("M-4 150 C-60 110 -110 130 -120 150 C-90 175 -40 180 -4 160Z", Green)
            .Solid("M4 120 C60 80 110 100 120 118 C90 145 40 150 4 132Z", Green);
        for (var petal = 0; petal < 8; petal++)
            pen.At(0, -60, 1, petal * 45, leaf => leaf.Solid(Paths.Ellipse(0, -78, 46, 62), petals));
        pen.Circle(0, -60, 92, Cream);
    });

    public static Sprite Thumbnail { get; } = Sketch.Centered("SpotEmotionsThumbnail", 400, 400, pen => pen
        .At(-95, 40, 0.8f, 0, flower => flower.Picture(Flower(Pink), 0, 0, 300)
            .Picture(Puppet.FaceOf(FaceSkin, Feeling.Happy), 0, -60, 150))
        .At(95, 40, 0.8f, 0, flower => flower.Picture(Flower(Blue), 0, 0, 300).Picture(Puppet.FaceOf(FaceSkin, Feeling.Sad), 0, -60, 150)));
}
