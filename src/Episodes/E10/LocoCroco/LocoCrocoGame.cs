/*
 * Runs the rounds of the crocodile game. StartRound fills the baskets from a setup; the end of a
 * drag leads through CheckDrop to CheckDropAsync, which sends the basket home, waits for a second
 * one, or goes on to PerformFalseStatement or PerformTrueStatement. The latter starts the next
 * round or ends the game. What lies on the two places is the state of the sentence, read afresh
 * from the targets, and handlers of the awaited events set the pace.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.MathGame.Statements;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.LocoCroco;

/// <summary>
/// The crocodile stands between two places. The child carries two of the three baskets onto them so that the round's sentence holds,
/// left before right; a sentence that can no longer come true sends the last basket home. The game is won after the last round.
/// </summary>
public sealed class LocoCrocoGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    /// <summary>
    /// Shared by the checks of all baskets; OnDestroy cancels whichever is still running.
    /// </summary>
    private CancellationTokenSource? _checkDropCTS;
    /// <summary>
    /// Counts finished rounds, and so is also the zero-based index of the current one. After the
    /// last round it equals _numRounds.
    /// </summary>
    private int _round;
    private int _numRounds;

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required BasketGameEvents Events { get; set; }

    public required LocoCrocoSetupGenerator SetupGenerator { get; set; }

    public required IReadOnlyList<BasketValueDraggable> Draggables { get; set; }

    public required LocoCrocoRoundTransition RoundTransition { get; set; }

    public required LocoCrocoAnimator CrocoAnimator { get; set; }

    public required BasketDraggableTarget LeftDraggableTarget { get; set; }

    public required BasketDraggableTarget RightDraggableTarget { get; set; }

    /// <summary>Raised after each round's baskets are filled.</summary>
    public EngineEvent OnSetupFinished { get; set; } = new();

    public ComparisonStatement? CurrentStatement { get; private set; }

    public int Round => _round;

    public int NumRounds => _numRounds;

    public IEnumerable<BasketDraggableTarget> AllTargets => [LeftDraggableTarget, RightDraggableTarget];

    /// <summary>
    /// Null while the place is empty, and also if what lies there is not a value basket.
    /// </summary>
    public BasketValueDraggable? CurrentLeftObject => LeftDraggableTarget.AttachedDraggable as BasketValueDraggable;

    public BasketValueDraggable? CurrentRightObject => RightDraggableTarget.AttachedDraggable as BasketValueDraggable;

    /// <summary>
    /// On a tie the first such basket in the list is taken.
    /// </summary>
    public BasketValueDraggable SmallestChoice => Draggables.MinBy(basket => basket.Value)!;

    public BasketValueDraggable BiggestChoice => Draggables.MaxBy(basket => basket.Value)!;

    /// <summary>Each basket once for every other basket that holds as many: with 4, 7, 4 the first and the last.</summary>
    public BasketValueDraggable[] EqualChoices =>
        [.. Draggables.SelectMany(basket => Draggables.Where(other => other != basket && other.Value == basket.Value).Select(_ => basket))];

    /// <summary>
    /// A null target means that the basket was let go away from both places; an occupied place
    /// refuses it as well.
    /// </summary>
    public static bool CanDrop(BasketDraggableTarget? target) => target != null && target.AttachedDraggable == null;

    protected override void OnStart()
    {
        _numRounds = SetupGenerator.GetNumRounds(DifficultyComponent.Difficulty);
        foreach (var basket in Draggables)
        {
            basket.OnClicked.AddListener(() => Events.OnDraggableClicked.InvokeParallel(basket, Lifetime).Forget(), Lifetime);
            basket.OnDragEnd.AddListener(() => CheckDrop(basket), Lifetime);
        }

        StartRound();
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _checkDropCTS);

    private void StartRound()
    {
        var setup = SetupGenerator.GetRandomSetup(DifficultyComponent.Difficulty, _round);
        CurrentStatement = setup.Statement;
        CrocoAnimator.SetStatement(setup.Statement);
        // Numbers and items are matched to baskets by position, so a setup must hold at least as
        // many of each as there are baskets.
        foreach (var (index, basket) in Draggables.Index())
            basket.Init(setup.ChoiceNumbers[index], setup.ChoiceItems[index]);
        OnSetupFinished.Invoke();
    }

    private void CheckDrop(BasketValueDraggable basket)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _checkDropCTS, Lifetime);
        CheckDropAsync(basket, token).Forget();
    }

    private async Task CheckDropAsync(BasketValueDraggable basket, CancellationToken token)
    {
        // If both places count as hovered, the left one wins, as it comes first in AllTargets.
        var target = AllTargets.FirstOrDefault(target => target.IsHovered());
        if (!CanDrop(target))
        {
            basket.ResetDraggable();
            await Events.OnDroppedInvalid.InvokeParallel(basket, token);
            return;
        }

        // Has to come before the checks below, which read the sentence from the baskets attached
        // to the places.
        target!.Drop(basket);
        if (CurrentLeftObject is not null && CurrentRightObject is not null)
        {
            // Judged by place and not by the order of the drops: for "greater than", 5 on the left
            // and 2 on the right is true, whichever came first.
            if (CurrentStatement!.IsTrue(CurrentLeftObject, CurrentRightObject))
                await PerformTrueStatement(target, token);
            else
                await PerformFalseStatement(target, token);
            return;
        }

        // With 4, 7, 4 and "greater than", a 4 on the left leaves no smaller basket for the right,
        // so it counts as false at once, while a 7 there can still be completed by either 4.
        if (IsSolvable())
            await Events.OnMadeIncompleteStatement.InvokeParallel(basket, target, token);
        else
            await PerformFalseStatement(target, token);
    }

    /// <summary>Whether some other basket can still complete the half sentence.</summary>
    public bool IsSolvable() => (CurrentLeftObject, CurrentRightObject) switch
    {
        ({ } left, null) => Draggables.Any(other => other != left && CurrentStatement!.IsTrue(left, other)),
        (null, { } right) => Draggables.Any(other => other != right && CurrentStatement!.IsTrue(other, right)),
        _ => false,
    };

    /// <summary>
    /// The target is the place just filled, so a basket laid earlier stays where it is. Detaching
    /// waits for the event, whose handlers are given the attached basket, and the baskets are
    /// locked meanwhile so that none can be moved under them.
    /// </summary>
    private async Task PerformFalseStatement(BasketDraggableTarget target, CancellationToken token)
    {
        SetInteraction(false);
        await Events.OnMadeFalseStatement.InvokeParallel(target.AttachedDraggable!, target, token);
        target.DetachDraggable()?.ResetDraggable();
        SetInteraction(true);
    }

    /// <summary>
    /// Both places are read again after the event has been awaited, so their baskets must stay put
    /// until the transition is over; locking them sees to that.
    /// </summary>
    private async Task PerformTrueStatement(BasketDraggableTarget target, CancellationToken token)
    {
        SetInteraction(false);
        await Events.OnMadeTrueStatement.InvokeParallel(target.AttachedDraggable!, target, token);
        await RoundTransition.PlayTransition(CurrentLeftObject!, CurrentStatement!, CurrentRightObject!, token);
        _round++;
        // With three rounds, _round goes from 0 to 3, and the third true sentence skips this
        // branch.
        if (_round < _numRounds)
        {
            RoundTransition.ResetDraggables();
            foreach (var basket in Draggables)
                basket.ResetDraggable();
            StartRound();
            // Unlocked before the event is awaited, so the child can already play while the next
            // round is announced.
            SetInteraction(true);
            await Events.OnNextRound.InvokeParallel(token);
            return;
        }

        // The baskets stay locked after the last round, and the score is set once the win handlers
        // have finished.
        await Events.OnGameWon.InvokeParallel(token);
        _scoreModel.SetScoreToMax();
    }

    /// <summary>
    /// Clicks are switched along with drags because a tapped basket says its number, which would
    /// sound over the feedback.
    /// </summary>
    private void SetInteraction(bool isOn)
    {
        foreach (var basket in Draggables)
            (basket.IsDraggable, basket.IsClickable) = (isOn, isOn);
    }
}
