/*
 * Links the events of the basket sentence game to voice lines and reactions. On start it
 * subscribes to them, and BasketCaseGame awaits the events it raises for true and false sentences,
 * so the tasks returned here hold the game at that step. The speaking itself is left to
 * BasketGameFeedback.
 */
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>Says what a tapped piece is, praises a true sentence and reads it aloud, comforts after a false one.</summary>
public sealed class BasketCaseFeedback : Behaviour
{
    public required BasketCaseGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required BasketGameFeedback BasketGameFeedback { get; set; }

    /// <summary>
    /// A sign without a statement fails the first pattern, so no null is passed on to be read.
    /// </summary>
    public Task PlayDraggableVoiceline(BasketDraggable draggable, CancellationToken cancellationToken) => draggable switch
    {
        BasketCaseStatementDraggable { Statement: { } statement } =>
            BasketGameFeedback.PlayStatementVoiceline(statement, cancellationToken),
        BasketValueDraggable basket => BasketGameFeedback.PlayValueDraggableVoiceline(basket, cancellationToken),
        _ => Task.CompletedTask,
    };

    /// <summary>
    /// Reads the sentence from the targets, so it has to run before the game lays out the next
    /// round and destroys these pieces.
    /// </summary>
    public async Task PlayRoundWon(CancellationToken cancellationToken)
    {
        BasketGameFeedback.PlayPositiveFeedback(Game.AllTargets);
        if (Game is { CurrentLeftObject: { } left, CurrentStatementObject.Statement: { } statement, CurrentRightObject: { } right })
            await BasketGameFeedback.PlayRoundWon(left, statement, right, cancellationToken);
    }

    protected override void OnStart()
    {
        Events.OnDraggableClicked.AddSubscriber(PlayDraggableVoiceline).AddTo(Lifetime);
        Events.OnMadeFalseStatement.AddSubscriber(BasketGameFeedback.PlayNegativeFeedback).AddTo(Lifetime);
        Events.OnMadeTrueStatement.AddSubscriber((_, _, token) => PlayRoundWon(token)).AddTo(Lifetime);
        Events.OnNextRound.AddSubscriber(BasketGameFeedback.PlayNextRound).AddTo(Lifetime);
        Events.OnGameWon.AddSubscriber(BasketGameFeedback.PlayWinVoicelines).AddTo(Lifetime);
    }
}
