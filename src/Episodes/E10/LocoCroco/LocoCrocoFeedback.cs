/*
 * Turns the events of LocoCrocoGame into speech and animation. OnStart subscribes a handler to
 * each event it uses; most return their task, and the game awaits the events of a drop, so a line
 * can finish before play goes on. A tap on the crocodile takes a path of its own, outside the
 * game's flow.
 */
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>
/// Says a tapped basket and the first basket of a sentence, comforts after a false sentence, reads a true one aloud ("fünf ist größer
/// als zwei"), and lets the crocodile say the round's sentence when tapped.
/// </summary>
public sealed class LocoCrocoFeedback : Behaviour
{
    public required LocoCrocoGame Game { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required AudioPlayer AudioPlayer { get; set; }

    public required BasketGameFeedback BasketGameFeedback { get; set; }

    public required Tappable CrocoTappable { get; set; }

    public required DifficultyTimelineDirectorCollection WinTimelineDirector { get; set; }

    public required StatementAudioClipCollection CrocoStatements { get; set; }

    /// <summary>
    /// Runs on this component's lifetime and not on the token of a drop, and nothing in the game
    /// waits for it.
    /// </summary>
    public void PlayCrocoStatement() => AudioPlayer.PlayAudioClipAsync(CrocoStatements.GetForStatement(Game.CurrentStatement), Lifetime)
        .Forget();

    protected override void OnStart()
    {
        Events.OnDraggableClicked.AddSubscriber(SayBasket).AddTo(Lifetime);
        Events.OnMadeIncompleteStatement.AddSubscriber((basket, _, token) => SayBasket(basket, token)).AddTo(Lifetime);
        Events.OnMadeFalseStatement.AddSubscriber(BasketGameFeedback.PlayNegativeFeedback).AddTo(Lifetime);
        Events.OnMadeTrueStatement.AddSubscriber((_, _, token) => PlayRoundWon(token)).AddTo(Lifetime);
        Events.OnNextRound.AddSubscriber(BasketGameFeedback.PlayNextRound).AddTo(Lifetime);
        // Read once, so the difficulty at the start decides which timeline plays at the win.
        var win = WinTimelineDirector.Current;
        Events.OnGameWon.AddSubscriber(win.PlayAsync).AddTo(Lifetime);
        CrocoTappable.OnTapped.AddListener(PlayCrocoStatement, Lifetime);
    }

    /// <summary>
    /// A basket without a value has no number to say and completes at once.
    /// </summary>
    private Task SayBasket(BasketDraggable basket, CancellationToken token) =>
        basket is BasketValueDraggable value ? BasketGameFeedback.PlayValueDraggableVoiceline(value, token) : Task.CompletedTask;

    /// <summary>
    /// Reads both places, so the baskets must still lie there; the game raises the event before its
    /// transition and reset. The praise is started without being awaited, and the returned task
    /// covers the sentence alone.
    /// </summary>
    private Task PlayRoundWon(CancellationToken token)
    {
        BasketGameFeedback.PlayPositiveFeedback(Game.AllTargets);
        return BasketGameFeedback.PlayRoundWon(Game.CurrentLeftObject!, Game.CurrentStatement!, Game.CurrentRightObject!, token);
    }
}
