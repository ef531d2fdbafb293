namespace Korvani.Episodes.MiniGames.FishingMaze;

/// <summary>
/// One maze of a fishing game: its junctions, the items to fish and what stops the line. The mazes of a play lie side by side, the one
/// played in view; when it is done, it drives out to the left as the next drives in from the right.
/// </summary>
public abstract class FishingMaze<TItem> : Behaviour where TItem : FishingMazeItemBase
{
    private const float DriveDistance = 22;
    private const float DriveSeconds = 1.3f;
    private const float SpawnStagger = 0.08f;

    /// <summary>What stops the line in this maze; the items are added when its round begins.</summary>
    public List<Collider> BlockingColliders { get; set; } = [];

    public TItem[] MazeItems { get; set; } = [];

    public List<FishingLettersPathJunctionPoint> PathJunctionPoints { get; set; } = [];

    public bool HasItemsSpawned { get; set; }

    /// <summary>The maze's items shrunk, ready to pop in, and the maze in view or waiting to the right of it.</summary>
    public void Lay(bool inView)
    {
        foreach (var item in MazeItems)
            item.RewindSpawn();
        Transform.LocalPosition = new Vector3(inView ? 0 : DriveDistance, 0, 0);
    }

    /// <summary>The line is drawn along this maze's ways, stopped by its walls and items; drawing waits for the round to begin.</summary>
    public void Enter(FishingLettersDrawEventProvider drawing)
    {
        drawing.JunctionPoints = [.. PathJunctionPoints];
        drawing.BlockingColliders = [.. BlockingColliders, .. MazeItems.Select(item => item.ItemCollider)];
        drawing.DrawingEnabled = false;
    }

    /// <summary>The items pop in one after another, the first time that the maze is played.</summary>
    public void SpawnItems()
    {
        if (HasItemsSpawned)
            return;
        foreach (var (index, item) in MazeItems.Index())
            item.PlaySpawn(index * SpawnStagger);
        HasItemsSpawned = true;
    }

    /// <summary>An item taken out for good: it is no longer fished, and no longer stops the line.</summary>
    public void Remove(TItem item, FishingLettersDrawEventProvider drawing)
    {
        MazeItems = [.. MazeItems.Where(other => other != item)];
        drawing.BlockingColliders.Remove(item.ItemCollider);
    }

    public void ResetJunctionPoints() => PathJunctionPoints.ForEach(point => point.ResetVisitState());

    /// <summary>This maze drives out to the left as the next one drives in from the right.</summary>
    public async Task DriveOnAsync(FishingMaze<TItem> next, CancellationToken token)
    {
        next.Transform.LocalPosition = new Vector3(DriveDistance, 0, 0);
        _ = Transform.TweenLocalPosition(new Vector3(-DriveDistance, 0, 0), DriveSeconds).WithEase(Easing.InOutQuad);
        await next.Transform.TweenLocalPosition(Vector3.Zero, DriveSeconds).WithEase(Easing.InOutQuad).WaitAsync(token);
    }
}
