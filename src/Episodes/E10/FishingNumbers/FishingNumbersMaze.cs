using Korvani.Episodes.MiniGames.Counting;
using Korvani.Episodes.MiniGames.FishingMaze;

namespace Korvani.Episodes.E10.FishingNumbers;

/// <summary>A number in a bubble, to be fished out of the maze.</summary>
public sealed class FishingNumbersMazeItem : FishingMazeItemBase
{
    public NumberItem? NumberItem { get; set; }

    /// <summary>Where the item hangs in its maze; the hook carries it away from there.</summary>
    public Vector3 Home { get; private set; }

    public Transform? HomeParent { get; private set; }

    /// <summary>Shows the number in its own colour; the shared number is never changed.</summary>
    public void Show(NumberItem number)
    {
        NumberItem = number;
        (Home, HomeParent) = (Transform.LocalPosition, Transform.Parent);
        ItemSprite.Sprite = number.Sprite.WithWidth(ItemSprite.Sprite?.Size.X ?? 1.2f);
    }
}

/// <summary>One maze of the number fishing game: its junctions, its number places and the row that its numbers complete.</summary>
public sealed class FishingNumbersMaze : FishingMaze<FishingNumbersMazeItem>
{
    public IReadOnlyList<NumberItemWithStatus> BoxNumberItemsWithStatus { get; private set; } = [];

    public IReadOnlyList<NumberItem> MazeNumberItems { get; private set; } = [];

    public void SetRound(FishingNumbersRound round)
    {
        (BoxNumberItemsWithStatus, MazeNumberItems) = (round.Row, round.MazeNumbers);
        foreach (var (item, number) in MazeItems.Zip(round.MazeNumbers))
            item.Show(number);
    }

    /// <summary>A number caught too early hangs at its place again.</summary>
    public static void PutBack(FishingNumbersMazeItem item)
    {
        item.IsHooked = false;
        item.Transform.SetParent(item.HomeParent, keepWorldPlacement: false);
        item.Transform.LocalPosition = item.Home;
        item.SceneObject.SetActive(true);
        item.PlaySpawn();
    }
}
