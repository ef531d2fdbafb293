namespace Korvani.Episodes.E6.NaturePark.Field;

/// <summary>A kind of seed: what it is called in the record, how it looks, which beds it fits and how fast it grows.</summary>
/// <param name="Value">Its key in the park's record.</param>
/// <param name="IsSmall">It fits the small beds; the others need a large one.</param>
/// <param name="GrowthStep">How much one watered day makes it grow; it is ripe at 1.</param>
public sealed record Seed(string Value, string Icon, bool IsSmall, float GrowthStep, Line Name)
{
    public Sprite Picture => Sprite.Stock(Icon);
}

/// <summary>The seeds of the field, in the order of the seed wheel.</summary>
public static class Seeds
{
    public static IReadOnlyList<Seed> All { get; } =
    [
        new("Carrot", "carrot", IsSmall: true, GrowthStep: 0.34f, FieldLines.Carrot),
        new("Strawberry", "strawberry", IsSmall: true, GrowthStep: 0.34f, FieldLines.Strawberry),
        new("Lettuce", "leafy-green", IsSmall: true, GrowthStep: 0.5f, FieldLines.Lettuce),
        new("Sunflower", "sunflower", IsSmall: false, GrowthStep: 0.34f, FieldLines.Sunflower),
        new("Corn", "ear-of-corn", IsSmall: false, GrowthStep: 0.25f, FieldLines.Corn),
        new("Tomato", "tomato", IsSmall: false, GrowthStep: 0.34f, FieldLines.Tomato),
    ];

    public static Seed? Find(string? value) => All.FirstOrDefault(seed => string.Equals(seed.Value, value, StringComparison.Ordinal));
}
