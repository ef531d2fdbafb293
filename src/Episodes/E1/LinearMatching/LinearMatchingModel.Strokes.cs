/*
 * Follows the finger and judges what it joins. Pressing and lifting clear the selection, and each
 * item swiped in between is counted, played and perhaps selected. Once the target and one
 * candidate are the two items of a stroke, they are judged and the finger is ignored. A wrong pair
 * is released here, whereas a right one raises the score, and the part that deals the rounds then
 * ends the judgement.
 */
using Korvani.Common.Gameplay.Feedback;
using Korvani.Common.Gameplay.Matching;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E1.LinearMatching;

public sealed partial class LinearMatchingModel
{
    private const int ItemsOfAConnection = 2;

    private readonly DistinctAsyncReactiveProperty<bool> _isWaitingToBeReloaded = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);
    private readonly EventStream _onDragStartedOrEnded = new EventStream().AddTo(lifetime);
    private readonly EventStream _onActionHasBeenTaken = new EventStream().AddTo(lifetime);

    [Inject] private InputService _input = null!;
    [Inject] private PossibleMatchProvider _possibleMatch = null!;
    [Inject] private SuccessfulActionsModel _actions = null!;

    private int _numberOfModelsUnderTouch;

    /// <summary>A connection is being judged, and the finger is ignored.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsWaitingToBeReloaded => _isWaitingToBeReloaded;

    public Observable<Unit> OnDragStartedOrEnded => _onDragStartedOrEnded;
    public Observable<Unit> OnActionHasBeenTaken => _onActionHasBeenTaken;
    public Observable<bool> OnSuccessfulMatchEvent => _actions.OnSuccessfulActionEvent;
    public Observable<bool> IsPossibleMatchEvent => _possibleMatch.IsPossibleMatchEvent;

    /// <summary>
    /// Before the first round there is no target, and OfType drops that null. The target comes
    /// first, so it wins if a candidate has the same word.
    /// </summary>
    private IEnumerable<MatchingItemModel> AllModels => _candidates.Prepend(TargetModel).OfType<MatchingItemModel>();
    private MatchingItemModel? SelectedCandidate => _candidates.Find(candidate => candidate.IsSelected.Value);
    private bool ListensToFinger => !_isWaitingToBeReloaded.Value && !_score.HasWon;

    private static void Select(MatchingItemModel item, bool isSelected)
    {
        item.IsSelected.Value = isSelected;
        item.State.Value = isSelected ? SelectionState.Selected : SelectionState.NotSelected;
    }

    private void FollowStrokes()
    {
        // The conditions are evaluated at each event. Pressing clears as well as lifting, because
        // a lift during a judgement is ignored.
        _input.OnMouseDownEvent.Where(_ => ListensToFinger).SubscribeBlind(ClearSelection, lifetime);
        _input.OnObjectSwipedEvent.Where(_ => ListensToFinger).Subscribe(Touch, lifetime);
        _input.OnMouseUpEvent.Where(_ => ListensToFinger).SubscribeBlind(ClearSelection, lifetime);
    }

    private void Touch(InputObjectData touched)
    {
        if (AllModels.FirstOrDefault(model => model.Word == touched.Name) is not { } item)
            return;

        _numberOfModelsUnderTouch++;
        // Only candidates get a highlight that fades; the target's written word stays up for the
        // whole round.
        if (item != TargetModel)
            Highlight(item.Word, touched.SceneObject.Transform.Position, fades: true, TextAlignment.Right);
        _onPlaySingleWord.OnNext(ClipOf(item));

        // Only the first candidate of a stroke is selected; the target can be selected at any
        // time.
        if (item == TargetModel || SelectedCandidate is null)
            Select(item, true);
        // The order does not matter: target then candidate is judged, and so is candidate then
        // target. Two candidates and then the target are not, because the count is 3 by the time
        // the target is selected.
        if (_numberOfModelsUnderTouch == ItemsOfAConnection && TargetModel is { IsSelected.Value: true } && SelectedCandidate is { } other)
            CheckIfCorrectAndAwardMatch(TargetModel, other);
    }

    private void CheckIfCorrectAndAwardMatch(MatchingItemModel target, MatchingItemModel candidate)
    {
        var isRight = _possibleMatch.IsPossibleMatch = Matches(candidate);
        _onActionHasBeenTaken.OnNext();
        // Set before the action is reported, so the finger that is still down can neither add an
        // item nor clear the pair while the feedback runs.
        _isWaitingToBeReloaded.Value = true;
        // Any audio of the feedback waits for the length of the target's clip, or not at all if
        // there is none.
        _actions.OnSuccessfulAction(isRight, () => ActionCallBack(isRight), delayBeforeAnyAudio: ClipOf(target)?.Length ?? 0);
    }

    private void ActionCallBack(bool isRight)
    {
        // The rise in score reaches OnScoreIncremented, which ends the judgement itself before it
        // deals the next round.
        if (isRight)
            _score.IncreaseScore();
        else
            EndJudgement();
    }

    private void EndJudgement()
    {
        _isWaitingToBeReloaded.Value = false;
        ClearSelection();
    }

    private void ClearSelection()
    {
        _numberOfModelsUnderTouch = 0;
        _onDragStartedOrEnded.OnNext();
        foreach (var item in AllModels)
            Select(item, false);
    }
}
