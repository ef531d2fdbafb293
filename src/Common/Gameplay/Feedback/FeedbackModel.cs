using Korvani.Common.Gameplay.Matching;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;

namespace Korvani.Common.Gameplay.Feedback;

/// <summary>Tells one matching item, known by its name, when to show that it fits or not, and when it was matched.</summary>
public sealed class FeedbackModel
{
    private readonly EventStream<bool> _onCorrectFeedback = new();
    private readonly EventStream<bool> _onReactToMatch = new();
    private readonly EventStream _onRemoveFeedback = new();

    public FeedbackModel(
        InputService input, PossibleMatchProvider possibleMatch, MatchingItemModelContainer items, SuccessfulActionsModel actions,
        CancellationToken lifetime)
    {
        Disposable.Combine(_onCorrectFeedback, _onReactToMatch, _onRemoveFeedback).AddTo(lifetime);

        // Whether it is a match is known only once the game has seen the finger arrive, later in the frame.
        input.ObjectsUnder.ObserveAdd()
            .Where(entered => items.IsAnyMatchingItemModelSelected.Value && entered.Value.Name == Name)
            .SubscribeDelayed(TimeSpan.FromTicks(1), () => _onCorrectFeedback.OnNext(possibleMatch.IsPossibleMatch), lifetime);
        input.ObjectsUnder.ObserveRemove().Where(left => left.Value.Name == Name).SubscribeBlind(_onRemoveFeedback.OnNext, lifetime);
        input.OnMouseUpEvent.SubscribeBlind(_onRemoveFeedback.OnNext, lifetime);
        actions.OnSuccessfulActionEvent
            .Where(_ => input.ObjectsUnder.Any(under => under.Name == Name))
            .Subscribe(_onReactToMatch.OnNext, lifetime);
    }

    public string Name { get; set; } = "";
    public Observable<bool> OnCorrectFeedback => _onCorrectFeedback;
    public Observable<bool> OnReactToMatch => _onReactToMatch;
    public Observable<Unit> OnRemoveFeedback => _onRemoveFeedback;
}
