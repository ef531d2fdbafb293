/*
 * Runs the rounds of a game in which loose pieces complete a sentence of basket, sign and basket.
 * Begin lays out the first round, and from then on each finished drag drives the game:
 * CheckDropAsync tests the place, drops the piece and, once all three places are filled, judges
 * the sentence. The targets hold the state of the sentence, which the Current properties read back
 * from them. Sound and praise hang on Events, which are awaited so that the next step waits for
 * them.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.BasketCase;

/// <summary>
/// A sentence of three places, left basket, sign, right basket, of which a round fills some. The child fills the rest from the loose
/// pieces so that the sentence is true; a false one sends the last piece home. The game is won after the last true sentence.
/// </summary>
public sealed class BasketCaseGame : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    /// <summary>
    /// The loose pieces of this round, still listed after they are dropped on a target. A piece's
    /// index is also that of its home in ChoiceParents.
    /// </summary>
    private BasketDraggable[] _currentDraggables = [];
    private int _roundsPlayed;

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required BasketGameEvents Events { get; set; }

    /// <summary>The homes of the loose pieces, one for each.</summary>
    public required IReadOnlyList<Transform> ChoiceParents { get; set; }

    public required BasketDraggableTarget LeftDraggableTarget { get; set; }

    public required BasketDraggableTarget MiddleDraggableTarget { get; set; }

    public required BasketDraggableTarget RightDraggableTarget { get; set; }

    public required BasketCaseSetupGenerator SetupGenerator { get; set; }

    public int NumRounds { get; set; } = 8;

    public IReadOnlyList<BasketDraggable> CurrentDraggables => _currentDraggables;

    public int RoundsPlayed => _roundsPlayed;

    public IEnumerable<BasketDraggableTarget> AllTargets => [LeftDraggableTarget, MiddleDraggableTarget, RightDraggableTarget];

    public BasketValueDraggable? CurrentLeftObject => LeftDraggableTarget.AttachedDraggable as BasketValueDraggable;

    public BasketValueDraggable? CurrentRightObject => RightDraggableTarget.AttachedDraggable as BasketValueDraggable;

    public BasketCaseStatementDraggable? CurrentStatementObject => MiddleDraggableTarget.AttachedDraggable as BasketCaseStatementDraggable;

    /// <summary>Lays out the first round, locked until the intro has been said.</summary>
    public void Begin()
    {
        StartRound();
        // Comes after StartRound because it locks the pieces that exist now, not later ones.
        DisableInteraction();
        PlayFadeOnStatements();
    }

    public void StartRound() => ApplySetup(SetupGenerator.GetRandomSetup(DifficultyComponent.Difficulty));

    /// <summary>
    /// The old round is cleared first, since its pieces would otherwise still occupy the targets
    /// and homes that the new ones need.
    /// </summary>
    public void ApplySetup(BasketCaseSetup setup)
    {
        DiscardSetup();
        SetupGivenObjects(setup);
        SetupDraggables(setup);
        foreach (var piece in setup.AllDraggables.OfType<BasketDraggable>())
            piece.OnClicked.AddListener(() => SendDraggableClickedEvent(piece), piece.Lifetime);
    }

    public void DiscardSetup()
    {
        foreach (var target in AllTargets)
            target.DestroyDraggable();
        // The children are copied to a list so that destroying them does not change the collection
        // being walked.
        foreach (var child in ChoiceParents.SelectMany(parent => parent.Children.ToList()))
            child.SceneObject.Destroy();
    }

    public void SetupGivenObjects(BasketCaseSetup setup)
    {
        // Pairs by position, so AllTargets has to stay in the order left, middle, right. A null
        // marks a place for the child to fill: with only the sign null, both baskets are given and
        // the middle stays open.
        foreach (var (target, piece) in AllTargets.Zip<BasketDraggableTarget,
            BasketDraggable?>([setup.LeftObject, setup.Statement, setup.RightObject]))
        {
            if (piece is null)
                continue;
            target.DropSilent(piece);
            piece.IsDraggable = false;
        }
    }

    public void SetupDraggables(BasketCaseSetup setup)
    {
        _currentDraggables = setup.Choices;
        foreach (var (index, piece) in _currentDraggables.Index())
        {
            // There must be at least as many homes as choices, or the index runs out of range.
            piece.Transform.SetParent(ChoiceParents[index], keepWorldPlacement: false);
            piece.OnDragEnd.AddListener(() => CheckDrop(piece), piece.Lifetime);
        }
    }

    public void EnableInteraction() => SetInteraction(true);

    public void DisableInteraction() => SetInteraction(false);

    public void PlayFadeOnStatements()
    {
        foreach (var sign in _currentDraggables.OfType<BasketCaseStatementDraggable>())
            sign.PlayFade();
        CurrentStatementObject?.PlayFade();
    }

    public void CheckDrop(BasketDraggable draggable) => CheckDropAsync(draggable, Lifetime).Forget();

    public bool CanDrop(BasketDraggable draggable, BasketDraggableTarget? target)
    {
        // An occupied place refuses every piece, so a drop never replaces what lies there.
        if (target is null || target.AttachedDraggable != null)
            return false;
        if (target == LeftDraggableTarget || target == RightDraggableTarget)
            return draggable is BasketValueDraggable;
        return target == MiddleDraggableTarget && draggable is BasketCaseStatementDraggable;
    }

    public bool IsStatementComplete() => CurrentLeftObject is not null && CurrentStatementObject is not null
        && CurrentRightObject is not null;

    /// <summary>
    /// Also false when the sign or its statement is missing, so it is asked only once the sentence
    /// is complete.
    /// </summary>
    public bool IsStatementTrue() => CurrentStatementObject?.Statement?.IsTrue(CurrentLeftObject, CurrentRightObject) ?? false;

    public void SendDraggableClickedEvent(BasketDraggable draggable) => Events.OnDraggableClicked.InvokeParallel(draggable, Lifetime)
        .Forget();

    private void SetInteraction(bool isOn)
    {
        // Only loose pieces get their dragging switched; a given piece stays fixed and merely
        // becomes clickable or not in the loop below.
        foreach (var piece in _currentDraggables.Where(piece => piece != null))
            (piece.IsDraggable, piece.IsClickable) = (isOn, isOn);
        foreach (var target in AllTargets)
        {
            if (target.AttachedDraggable is { } held && held != null)
                held.IsClickable = isOn;
        }
    }

    private async Task CheckDropAsync(BasketDraggable draggable, CancellationToken token)
    {
        // Null when no target is hovered, which CanDrop turns down; if several are, the leftmost
        // in AllTargets wins.
        var target = AllTargets.FirstOrDefault(target => target.IsHovered());
        if (!CanDrop(draggable, target))
        {
            draggable.ResetDraggable();
            await Events.OnDroppedInvalid.InvokeParallel(draggable, token);
            return;
        }

        target!.Drop(draggable);
        // With two places open, the first drop just stays put and nothing is judged until the
        // second.
        if (!IsStatementComplete())
            return;
        if (IsStatementTrue())
            await PerformTrueStatement(target, token);
        else
            await PerformFalseStatement(target, token);
    }

    /// <summary>
    /// Only the piece dropped last goes home; those placed earlier stay. The piece is detached
    /// after the feedback, which still needs it on its target, and input is locked meanwhile.
    /// </summary>
    private async Task PerformFalseStatement(BasketDraggableTarget target, CancellationToken token)
    {
        DisableInteraction();
        await Events.OnMadeFalseStatement.InvokeParallel(target.AttachedDraggable!, target, token);
        target.DetachDraggable()?.ResetDraggable();
        EnableInteraction();
    }

    private async Task PerformTrueStatement(BasketDraggableTarget target, CancellationToken token)
    {
        DisableInteraction();
        await Events.OnMadeTrueStatement.InvokeParallel(target.AttachedDraggable!, target, token);
        // Counted after the praise has finished. With 8 rounds, the seventh true sentence gives 7
        // and starts another round, the eighth gives 8 and wins.
        _roundsPlayed++;
        KorLogger.LogMessage($"{_roundsPlayed}/{NumRounds}");
        if (_roundsPlayed < NumRounds)
        {
            StartRound();
            // Raised after the new round is laid out, so that subscribers find its pieces in
            // place.
            await Events.OnNextRound.InvokeParallel(token);
            return;
        }

        await WinGame(token);
    }

    private async Task WinGame(CancellationToken token)
    {
        await Events.OnGameWon.InvokeParallel(token);
        // The score is set only when the subscribers to the win have finished.
        _scoreModel.SetScoreToMax();
    }
}
