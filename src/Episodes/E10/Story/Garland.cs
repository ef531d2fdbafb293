namespace Korvani.Episodes.E10.Story;

/// <summary>The fair's garland across the top of a scene, with the flags that hang on it already.</summary>
internal static class Garland
{
    public static IReadOnlyList<SpriteRenderer> Hang(Stage stage, IEnumerable<int> hanging)
    {
        var middle = (StoryArt.GarlandFrom + StoryArt.GarlandTo) / 2;
        stage.World.Picture(StoryArt.String, middle, width: StoryArt.GarlandTo.X - StoryArt.GarlandFrom.X + 0.1f, order: 1);
        return [.. hanging.Select(number => Flag(stage, number))];
    }

    public static SpriteRenderer Flag(Stage stage, int number) =>
        stage.World.Picture(StoryArt.Flag(number), StoryArt.FlagAt(number), width: 1.2f, order: 2);
}
