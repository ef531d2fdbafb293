using System.Runtime.CompilerServices;

namespace Korvani.Episodes.E10.Story;

/// <summary>The fair's garland across the top of a scene, with the flags that hang on it already.</summary>
internal static class Garland
{
    /// <summary>How far in front of a road's near edge the cast stands, on the grass.</summary>
    private const float BeforeTheRoad = 0.3f;

    private static readonly ConditionalWeakTable<Backdrop, Backdrop> InFrontOfTheRoad = [];

    /// <summary>
    /// The place of an area's story under the garland: where a road runs across it, the cast stands on the grass in front of the road,
    /// where nothing hangs across their faces; on the grass behind it their heads reached up among the flags. The same backdrop each
    /// time, so that its picture is painted once.
    /// </summary>
    public static Backdrop Under(Backdrop place) => place.RoadEdges is (_, var near)
        ? InFrontOfTheRoad.GetValue(place, road => road with { GroundShift = near - BeforeTheRoad - Script.Floor })
        : place;

    public static IReadOnlyList<SpriteRenderer> Hang(Stage stage, IEnumerable<int> hanging)
    {
        var middle = (StoryArt.GarlandFrom + StoryArt.GarlandTo) / 2;
        stage.World.Picture(StoryArt.String, middle, width: StoryArt.GarlandTo.X - StoryArt.GarlandFrom.X + 0.1f, order: 1);
        return [.. hanging.Select(number => Flag(stage, number))];
    }

    public static SpriteRenderer Flag(Stage stage, int number) =>
        stage.World.Picture(StoryArt.Flag(number), StoryArt.FlagAt(number), width: 1.2f, order: 2);
}
