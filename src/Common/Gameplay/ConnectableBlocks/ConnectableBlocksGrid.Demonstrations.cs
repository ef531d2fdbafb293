using Korvani.Engine.Audio;
using Korvani.Engine.Tweening;

namespace Korvani.Common.Gameplay.ConnectableBlocks;

// Each demonstration lasts as long as its clip, and leaves its layout for the child to repeat the gesture on.
public sealed partial class ConnectableBlocksGrid
{
    private const float PauseBeforeMerging = 0.5f;
    private const float MovingShareOfMerging = 0.75f;

    private CancellationTokenSource? _demonstration;
    private bool _isDemonstrating;
    private bool _isPlayingMergingTutorial;

    // The layout that the demonstration under way leaves for the child to repeat the gesture on.
    private Action? _leaves;

    public required SceneObject Stylus { get; set; }

    private Cell TopLeft => CellAt(Height / 2 - 1, Width / 2 - 1)!;
    private Cell TopRight => CellAt(Height / 2 - 1, Width / 2)!;
    private Cell BottomLeft => CellAt(Height / 2, Width / 2 - 1)!;
    private Cell BottomRight => CellAt(Height / 2, Width / 2)!;

    public void PlayMergingTutorial(AudioClip audioClip)
    {
        if (!_isPlayingMergingTutorial)
            Demonstrate(token => ShowMerging(audioClip.Length, token)).Forget();
    }

    public void PlayCuttingTutorial(AudioClip audioClip) => Demonstrate(token => ShowCutting(audioClip.Length, token)).Forget();

    /// <remarks>The token ends the wait; only <see cref="StopTutorials"/> ends the demonstration.</remarks>
    public Task PlayDraggingTutorialAsync(AudioClip audioClip, Vector3 targetPosition, CancellationToken cancellationToken) =>
        Demonstrate(token => ShowDragging(audioClip.Length, targetPosition, token)).WaitAsync(cancellationToken);

    /// <summary>
    /// Ends the demonstration under way, as the child's touch does, and lays out at once what it would have left for the child: the
    /// finger that came down plays on that.
    /// </summary>
    public void EndTutorialsForTheChild()
    {
        if (!_isDemonstrating)
            return;

        var leaves = _leaves;
        StopTutorials();
        leaves?.Invoke();
    }

    public void StopTutorials()
    {
        _demonstration?.Cancel();
        FloatingCellsContainer.StopAnimations();
        if (!_isDemonstrating)
            return;

        // A shape lifted for the demonstration lies down again, so that no cell is left hidden.
        _shapes.ForEach(shape => shape.Deselect());
        EndDemonstration();
    }

    /// <returns>The corner of three cells that is left when the top left one is cut off a square.</returns>
    public Shape CreateShapesForDraggingTutorial()
    {
        ClearShapes();
        CreateShape(TopLeft);
        return CreateShape(BottomRight, TopRight, BottomLeft);
    }

    // One at a time: two demonstrations at once would lay out the grid over each other.
    private async Task Demonstrate(Func<CancellationToken, Task> show)
    {
        StopTutorials();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _demonstration, Lifetime);
        _isDemonstrating = true;
        _inputService.InputEnabled = false;
        await show(token).SuppressCancellation();
        if (!token.IsCancellationRequested)
            EndDemonstration();
    }

    private void EndDemonstration()
    {
        _isDemonstrating = _isPlayingMergingTutorial = false;
        _leaves = null;
        Stylus.SetActive(false);
        _inputService.InputEnabled = true;
    }

    private async Task ShowMerging(float duration, CancellationToken token)
    {
        _isPlayingMergingTutorial = true;
        var (from, partner, to) = (CellAt(Height / 2, 1)!, CellAt(Height / 2, Width - 2)!, CellAt(Height / 2, Width - 3)!);
        _leaves = () => LayOut([from], [partner]);
        LayOut([from], [partner]);
        // The pause comes out of the clip's length, so that the merge is shown while it is said.
        var pause = MathF.Min(PauseBeforeMerging, duration / 4);
        await Wait.Seconds(pause, token);
        await Carry(_shapes[0], to.Transform.Position, (duration - pause) * MovingShareOfMerging, token);
        LayOut([partner, to]);
        await Wait.Seconds((duration - pause) * (1 - MovingShareOfMerging), token);
        LayOut([from], [partner]);
    }

    private async Task ShowCutting(float duration, CancellationToken token)
    {
        Cell[] square = [BottomRight, TopRight, BottomLeft, TopLeft];
        _leaves = () => LayOut(square);
        LayOut(square);
        var corner = TopLeft.Transform.Position;
        var (right, down) = (TopRight.Transform.Position - corner, BottomLeft.Transform.Position - corner);
        ShowStylusAt(corner + right / 2 - down);
        await MoveStylus(corner + (right + down) / 2, duration / 3, token);
        await MoveStylus(corner + down / 2 - right, duration / 3, token);
        Stylus.SetActive(false);
        CreateShapesForDraggingTutorial();
        await Wait.Seconds(duration / 3, token);
        LayOut(square);
    }

    private async Task ShowDragging(float duration, Vector3 target, CancellationToken token)
    {
        _leaves = () => CreateShapesForDraggingTutorial();
        await Carry(CreateShapesForDraggingTutorial(), target, duration, token);
        CreateShapesForDraggingTutorial();
    }

    private void LayOut(params Cell[][] shapes)
    {
        ClearShapes();
        foreach (var cells in shapes)
            CreateShape(cells);
    }

    private async Task Carry(Shape shape, Vector3 target, float duration, CancellationToken token)
    {
        shape.Select(shape.Cells[0], forTutorial: true);
        ShowStylusAt(shape.Cells[0].Transform.Position);
        await Task.WhenAll(
            MoveStylus(target, duration, token),
            FloatingCellsContainer.CreateAndMoveToTarget(shape, target, duration, token));
        Stylus.SetActive(false);
        FloatingCellsContainer.DeSelect();
    }

    private void ShowStylusAt(Vector3 position)
    {
        Stylus.Transform.Position = position;
        Stylus.SetActive(true);
    }

    private Task MoveStylus(Vector3 target, float duration, CancellationToken token) =>
        Stylus.Transform.TweenPosition(target, duration).WaitAsync(token, TweenCancel.KillAndThrow);
}
