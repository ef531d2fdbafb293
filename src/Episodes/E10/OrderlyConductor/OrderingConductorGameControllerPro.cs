using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.MiniGames;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>
/// Pro: a row of crates with consecutive numbers in a muddle waits over a row of places whose numbers rise along it. The child carries
/// each crate onto the place of its number; a full row stays on the stack and the next row waits above it. The eighth row wins.
/// </summary>
public sealed class OrderingConductorGameControllerPro : BaseBehaviour
{
    /// <summary>Completing the row of this index wins.</summary>
    public const int WinIndex = 7;

    /// <summary>The first number of a row is below this.</summary>
    public const int StartLimit = 6;

    /// <summary>How many rows stand on the stack before it sinks by a row for each new one, so that the row to
    /// fill stays in view.</summary>
    public const int RowsInView = 3;

    [Inject] private ScoreModel _scoreModel = null!;

    public required TimelineDirector ProTransition { get; set; }

    public required TimelineDirector ProOutro { get; set; }

    public required OrderlyConductorItems OrderlyConductorItems { get; set; }

    public required ColorPairs ColorPairs { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required IReadOnlyList<OrderingBoxDraggable> OrderingBoxViews { get; set; }

    /// <summary>Eight rows from the bottom of the stack up; the first is shown at the start, the others in turn.</summary>
    public required IReadOnlyList<OrderlyConductorGhostBoxRow> OrderlyConductorGhostBoxRows { get; set; }

    /// <summary>Holds the rows and the finished crates; it sinks as the stack grows.</summary>
    public required Transform Stack { get; set; }

    public float RowHeight { get; set; } = 1.75f;

    /// <summary>The scene part of Pro, hidden on the other difficulties.</summary>
    public SceneObject? View { get; set; }

    public int StackIndex { get; private set; }

    public EngineEvent OnBoxMatched { get; } = new();

    public EngineEvent OnBoxMisMatched { get; } = new();

    public EngineEvent OnAllBoxesMatched { get; } = new();

    public bool InTransition { get; private set; }

    public OrderlyConductorGhostBoxRow CurrentRow => OrderlyConductorGhostBoxRows[StackIndex];

    protected override void OnStart()
    {
        if (DifficultyComponent.Difficulty != DifficultyLevel.Pro)
        {
            View?.SetActive(false);
            return;
        }

        foreach (var (index, row) in OrderlyConductorGhostBoxRows.Index())
            row.SceneObject.SetActive(index == 0);
        FillBoxes();
    }

    private void FillBoxes()
    {
        var start = Rng.Range(1, StartLimit);
        var values = Enumerable.Range(start, OrderingBoxViews.Count).ToList();
        values.Shuffle();
        var pair = ColorPairs.ColorPairList.GetRandom();
        var ghosts = CurrentRow.OrderlyConductorGhostBoxes;
        foreach (var (index, box) in OrderingBoxViews.Index())
        {
            box.SceneObject.SetActive(true);
            box.SetValue(OrderlyConductorItems.ItemSprites.GetRandom(), values[index], pair);
            box.CanMove = true;
            ghosts[index].Value = start + index;
            ghosts[index].OnDraggableMatched.AddListener(CheckAllMatched, Lifetime);
            ghosts[index].OnDraggableMisMatched.AddListener(OnBoxMisMatched.Invoke, Lifetime);
        }
    }

    private void CheckAllMatched()
    {
        OnBoxMatched.Invoke();
        if (CurrentRow.OrderlyConductorGhostBoxes.All(ghost => ghost.IsMatched) && !InTransition)
        {
            OnAllBoxesMatched.Invoke();
            ChangeRow(Lifetime).Forget();
        }
    }

    private async Task ChangeRow(CancellationToken token)
    {
        InTransition = true;
        await Wait.Seconds(1, token);
        foreach (var box in OrderingBoxViews)
        {
            LeaveOnStack(box);
            box.SceneObject.SetActive(false);
            box.ResetValue();
        }

        if (StackIndex >= WinIndex)
        {
            await ProOutro.PlayAsync(token);
            _scoreModel.SetScoreToMax();
            InTransition = false;
            return;
        }

        StackIndex++;
        var sinking = StackIndex >= RowsInView
            ? Stack.TweenLocalPositionY(Stack.LocalPosition.Y - RowHeight, 0.6f).ToAsyncTaskWithImmediateKillOnCancel(token)
            : Task.CompletedTask;
        await Task.WhenAll(ProTransition.PlayAsync(token), sinking);
        await Wait.Seconds(0.2f, token);
        CurrentRow.SceneObject.SetActive(true);
        FillBoxes();
        InTransition = false;
    }

    /// <summary>A still copy of a placed crate stays on the stack, and sinks with it.</summary>
    private void LeaveOnStack(OrderingBoxDraggable box)
    {
        var copy = box.SceneObject.Copy(Stack, active: true);
        copy.Transform.Position = box.Transform.Position;
        if (copy.Get<OrderingBoxDraggable>() is { } still)
        {
            still.CanMove = false;
            still.DraggableEventProvider.DisableDragging();
            still.Enabled = false;
        }

        foreach (var collider in copy.GetAllInChildren<Collider>())
            collider.Enabled = false;
    }
}
