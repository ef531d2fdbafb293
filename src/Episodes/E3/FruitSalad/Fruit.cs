using Korvani.Common.Gameplay.Tracing;

namespace Korvani.Episodes.E3.FruitSalad;

/// <summary>One fruit: it comes into view, is cut along its lines one after another, and gives way to its slices.</summary>
public sealed class Fruit : Behaviour
{
    public const string CutFruit = nameof(CutFruit);

    private int _currentAddedPieces;
    private int _currentTracingIndex;

    /// <summary>The English name as it is shown; the fruit's key.</summary>
    public required string FruitText { get; set; }

    /// <summary>Set by the scene once the game, which lists the fruits, exists.</summary>
    public FruitSaladGameController FruitSaladGameController
    {
        get => field ?? throw new InvalidOperationException($"The fruit {FruitText} has no game.");
        set;
    }
    public required SceneObject SlicesParent { get; set; }
    public required SceneObject FruitParent { get; set; }
    public float SpawnAnimationDuration { get; set; } = 0.6f;
    public required Animator Animator { get; set; }

    /// <summary>The cut lines, in the order of cutting.</summary>
    public required TransientTracingView[] TransientTracingViews { get; set; }

    public required AudioClip FruitAudioClip { get; set; }
    public required FruitSliceDraggable[] FruitPieces { get; set; }

    public bool FruitIsFullySliced { get; private set; }

    /// <summary>The line that is to be cut now, until the fruit is cut through.</summary>
    private Task _cutsHeldUntil = Task.CompletedTask;

    public TransientTracingView? CurrentCut => _currentTracingIndex < TransientTracingViews.Length
        ? TransientTracingViews[_currentTracingIndex] : null;

    public async Task Appear(bool showTutorial, CancellationToken token)
    {
        SceneObject.SetActive(true);
        Animator.SetTrigger(PuppetMoves.Appear);
        await Wait.Seconds(SpawnAnimationDuration, token);
        if (CurrentCut is not { } cut)
            return;
        cut.SceneObject.SetActive(true);
        cut.AllowTracing(_cutsHeldUntil.IsCompleted);
        if (showTutorial)
            PlayCuttingTutorial();
    }

    /// <summary>
    /// Keeps the fruit from being cut until what is said of cutting it has been said: a cut made at once ended the sentence with the
    /// next one.
    /// </summary>
    public async Task HoldCutsUntil(Task said)
    {
        _cutsHeldUntil = said;
        CurrentCut?.AllowTracing(false);
        await said.SuppressCancellation();
        if (_cutsHeldUntil == said && CurrentCut is { } cut && cut.SceneObject.ActiveSelf)
            cut.AllowTracing(true);
    }

    public void SliceCompleted() => SliceCompletedAsync(Lifetime).Forget();

    public void PlayCuttingTutorial() => CurrentCut?.ShowTutorial(hideTracingAfterTutorial: false);

    public void AddPieceToBowl(Sprite? sprite)
    {
        _currentAddedPieces++;
        FruitSaladGameController.AddPieceToBowl(sprite, _currentAddedPieces);
        if (_currentAddedPieces != FruitPieces.Length)
            return;
        FruitSaladGameController.FruitWasFullyAddedToBowl(_currentAddedPieces, Lifetime).Forget();
        SlicesParent.SetActive(false);
        SceneObject.SetActive(false);
    }

    public void AnnounceFruit() => FruitSaladGameController.AnnounceFruit(fullSentence: false);

    public FruitSliceDraggable? GetAvailablePiece() => Array.Find(FruitPieces, piece => !piece.IsInTarget);

    public void MissedSliceRelease() => FruitSaladGameController.MissedSliceRelease();

    protected override void OnStart()
    {
        foreach (var cut in TransientTracingViews)
            cut.TracingPercent.Where(traced => traced >= 1).SubscribeBlind(SliceCompleted, Lifetime);
    }

    private async Task SliceCompletedAsync(CancellationToken token)
    {
        if (CurrentCut is not { } traced)
            return;
        FruitSaladGameController.SliceFruitAudioPlayer.PlayRandomAudio();
        await Wait.Seconds(FruitSaladGameController.SuccessfulCutFeedbackDuration, token);
        traced.SceneObject.SetActive(false);
        _currentTracingIndex++;
        Animator.SetInteger(CutFruit, _currentTracingIndex);
        if (CurrentCut is { } next)
        {
            next.SceneObject.SetActive(true);
            next.AllowTracing(_cutsHeldUntil.IsCompleted);
            return;
        }

        await Wait.Seconds(FruitSaladGameController.SuccessfulCutFeedbackDuration, token);
        FruitIsFullySliced = true;
        FruitSaladGameController.FruitWasFullySliced().Forget();
        FruitParent.SetActive(false);
        SlicesParent.SetActive(true);
    }
}
