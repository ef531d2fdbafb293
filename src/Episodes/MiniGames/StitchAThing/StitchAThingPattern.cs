namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>
/// The creature's pattern: its categories with what opens each, its places, and the library of variants. The body opens the head,
/// arms, legs and tail; the head opens the eyes, mouth and ears. Ears and a tail are extras that the creature may go without.
/// </summary>
public static class StitchAThingPattern
{
    public const string First = "Body";

    public static readonly IReadOnlyList<string> Optional = ["Ears", "Tail"];

    /// <summary>In the order of the category bar, each with the category whose part opens it.</summary>
    public static readonly IReadOnlyList<(string Category, string Requirement)> Categories =
    [
        ("Body", ""), ("Head", "Body"), ("Arms", "Body"), ("Legs", "Body"),
        ("Eyes", "Head"), ("Mouth", "Head"), ("Ears", "Head"), ("Tail", "Body"),
    ];

    /// <summary>Where each place sits on the creature, in units; the first place of a category decides what it opens.</summary>
    public static readonly IReadOnlyList<Place> Places =
    [
        new("Body", new(0, -0.45f), Order: 3, MarkerSize: 1.7f, Palette.Red, Opens: ["Head", "Arms", "Legs", "Tail"]),
        new("Head", new(0, 1.95f), Order: 5, MarkerSize: 1.5f, Palette.Orange, Opens: ["Eyes", "Mouth", "Ears"]),
        new("Eyes", new(0, 2.12f), Order: 7, MarkerSize: 1.05f, Palette.Blue),
        new("Mouth", new(0, 1.45f), Order: 7, MarkerSize: 0.95f, Palette.Pink),
        new("Ears", new(0, 3.0f), Order: 4, MarkerSize: 1.1f, Palette.Purple),
        new("Arms", new(-1.75f, -0.2f), Order: 2, MarkerSize: 1.05f, Palette.Green),
        new("Arms", new(1.75f, -0.2f), Order: 2, MarkerSize: 1.05f, Palette.Green, Mirrored: true),
        new("Legs", new(-0.72f, -2.15f), Order: 1, MarkerSize: 1.0f, Palette.Yellow),
        new("Legs", new(0.72f, -2.15f), Order: 1, MarkerSize: 1.0f, Palette.Yellow, Mirrored: true),
        new("Tail", new(1.55f, -1.45f), Order: 0, MarkerSize: 1.0f, Palette.Teal),
    ];

    public static SpriteLibrary Library()
    {
        var library = new SpriteLibrary();
        foreach (var (category, parts) in new[]
        {
            ("Body", StitchAThingArt.Bodies), ("Head", StitchAThingArt.Heads), ("Eyes", StitchAThingArt.Eyes),
            ("Mouth", StitchAThingArt.Mouths), ("Arms", StitchAThingArt.Arms), ("Legs", StitchAThingArt.Legs),
            ("Ears", StitchAThingArt.Ears), ("Tail", StitchAThingArt.Tails),
        })
        {
            foreach (var (label, sprite) in parts)
                library.Add(category, label, sprite);
        }

        return library;
    }

    public sealed record Place(
        string Category, Vector2 At, int Order, float MarkerSize, Color Marker, IReadOnlyList<string>? Opens = null, bool Mirrored = false)
    {
        public IReadOnlyList<string> Opens { get; } = Opens ?? [];
    }
}
