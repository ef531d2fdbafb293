namespace Korvani.Episodes.E9.Story;

/// <summary>The bed of feelings flowers at the front of a story: a sprout for each flower still asleep, the flower
/// for each one in bloom.</summary>
internal sealed class FlowerBed
{
    private static readonly string[] Flowers = ["tulip", "sunflower", "blossom", "hibiscus", "rose", "cherry-blossom"];

    private const float Spacing = 1.55f;
    private const float Width = 1.5f;

    /// <summary>A low mound of dug earth, darker at its foot, with a few crumbs on top.</summary>
    private static readonly Sprite Soil = Sketch.Centered("FeelingsFlowerBed", 600, 120, pen => pen
        .Solid("M-290 40Q-280 -40 -180 -48H180Q280 -40 290 40Q0 64 -290 40Z", Palette.Brown)
        .Ellipse(-160, -20, 14, 7, Palette.Brown.Shade(1.5f)).Ellipse(40, -30, 11, 6, Palette.Brown.Shade(1.5f))
            .Ellipse(190, -14, 13, 6, Palette.Brown.Shade(1.5f)));

    private FlowerBed(IReadOnlyList<(SpriteRenderer Sprout, SpriteRenderer Flower)> places) => Places = places;

    public IReadOnlyList<(SpriteRenderer Sprout, SpriteRenderer Flower)> Places { get; }

    /// <summary>Two flowers for each area, of which those of the first <paramref name="blooming"/> are open.</summary>
    public static FlowerBed Plant(Script script, float x, int areas, int blooming)
    {
        var count = Math.Clamp(areas * 2, 2, Flowers.Length);
        var places = new List<(SpriteRenderer, SpriteRenderer)>();
        script.Stage.World.Picture(PropArt.Shadow, new Vector2(x, Script.Floor - 0.15f), width: count * Spacing + 1.2f, order: 1);
        script.Stage.World.Picture(Soil, new Vector2(x, Script.Floor), width: count * Spacing + 0.8f, order: 1);
        for (var index = 0; index < count; index++)
        {
            var at = new Vector2(x + (index - (count - 1) / 2f) * Spacing, Script.Floor + 0.75f);
            var isOpen = index < blooming * 2;
            var sprout = script.Stage.World.Picture("seedling", at + new Vector2(0, -0.2f), width: Width * 0.75f, order: 2);
            var flower = script.Stage.World.Picture(Flowers[index], at, width: Width, order: 2);
            (isOpen ? sprout : flower).SceneObject.SetActive(false);
            places.Add((sprout, flower));
        }

        return new FlowerBed(places);
    }

    /// <summary>The sprouts of one area open into their flowers, one after the other, with a sparkle.</summary>
    public void Bloom(Script script, int area)
    {
        foreach (var (sprout, flower) in Places.Skip(area * 2).Take(2))
        {
            script.Timeline.Then().Hide(sprout.SceneObject);
            script.Reveal(flower);
            script.Timeline.Then().Scale(flower.Transform, 0.3f, 0).Scale(flower.Transform, 1, 0.5f, Easing.OutBack).Wait(0.2f);
        }
    }
}
