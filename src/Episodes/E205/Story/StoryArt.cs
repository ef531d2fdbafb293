using Korvani.Episodes.E205.BerriesPancakeCaffee;

namespace Korvani.Episodes.E205.Story;

/// <summary>Puffy's three bowls of berries on the café's shelf.</summary>
internal static class StoryArt
{
    public static Vector2 BowlAt(int kind) => new(-6.2f + (kind - 1) * 2.7f, 1.6f);

    /// <summary>The shelf for the bowls, and the garlands over it.</summary>
    public static void Shelf(Stage stage)
    {
        stage.World.Picture(CafeArt.Garland, new Vector2(0, 4.6f), width: 11, order: 1);
        stage.World.Picture(CafeArt.Shelf, BowlAt(2) + new Vector2(0, -0.95f), width: 8.6f, order: 1);
    }

    /// <summary>The bowls, full or empty, as they stand on the shelf.</summary>
    public static IReadOnlyList<SpriteRenderer> Bowls(Stage stage, bool full) =>
        [.. Enumerable.Range(1, 3).Select(kind => stage.World.Picture(CafeArt.Bowl(kind, full), BowlAt(kind), width: 2.4f, order: 2))];
}
