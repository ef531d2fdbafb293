namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>
/// What happens in a basket game, for its companions: feedback, help, idle timer and progress. The game raises each event and waits
/// for all its subscribers; the events end with the component.
/// </summary>
public sealed class BasketGameEvents : Behaviour
{
    public AsyncTaskEvent<BasketDraggable> OnDraggableClicked { get; } = new();

    /// <summary>A piece let go where it may not go; it is on its way home already.</summary>
    public AsyncTaskEvent<BasketDraggable> OnDroppedInvalid { get; } = new();

    public AsyncTaskEvent<BasketDraggable, BasketDraggableTarget> OnMadeIncompleteStatement { get; } = new();

    public AsyncTaskEvent<BasketDraggable, BasketDraggableTarget> OnMadeTrueStatement { get; } = new();

    public AsyncTaskEvent<BasketDraggable, BasketDraggableTarget> OnMadeFalseStatement { get; } = new();

    public AsyncTaskEvent OnNextRound { get; } = new();

    /// <summary>The last round is done; the score is raised after it.</summary>
    public AsyncTaskEvent OnGameWon { get; } = new();

    protected override void OnCreate() => Lifetime.Register(() =>
    {
        OnDraggableClicked.Dispose();
        OnDroppedInvalid.Dispose();
        OnMadeIncompleteStatement.Dispose();
        OnMadeTrueStatement.Dispose();
        OnMadeFalseStatement.Dispose();
        OnNextRound.Dispose();
        OnGameWon.Dispose();
    });
}
