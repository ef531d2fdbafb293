using Korvani.Common.Difficulty;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.ComparingStickers;

/// <summary>
/// Shows what to do next: arrows over both books while they are compared, and while counting a drag of a sticker into a book that
/// still needs one, the one with fewer first.
/// </summary>
public sealed class ComparingStickersHelp : BaseBehaviour
{
    private CancellationTokenSource? _cancellationTokenSource;

    public int TapDuration { get; set; } = 3000;

    public required ComparingStickersController Controller { get; set; }

    public required DifficultyComponent DifficultyComponent { get; set; }

    public required AudioClip FirstTransitionAudio { get; set; }

    public required SceneObject TapRightBook { get; set; }

    public required SceneObject TapLeftBook { get; set; }

    /// <summary>One pen for each book: the first for Ava's, the second for Ono's.</summary>
    public required StylusDragHelp StylusDragHelpLala { get; set; }

    public required StylusDragHelp StylusDragHelpLilu { get; set; }

    public EngineEvent<AudioClip> OnPlayHelpAudioClip { get; } = new();

    private CancellationToken Token => (_cancellationTokenSource ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;

    public bool ShouldTriggerHelp1Help => Controller.CurrentStage == ComparingStickersController.Stage.Stage1
        && DifficultyComponent.Difficulty == DifficultyLevel.Easy;

    public bool ShouldTriggerHelp2Help => Controller.CurrentStage == ComparingStickersController.Stage.Stage1
        && DifficultyComponent.Difficulty == DifficultyLevel.Medium;

    public bool ShouldTriggerHelp3Help => Controller.CurrentStage == ComparingStickersController.Stage.Stage2
        && DifficultyComponent.Difficulty != DifficultyLevel.Pro;

    public bool ShouldTriggerHelp4Help => Controller.CurrentStage == ComparingStickersController.Stage.Stage2
        && DifficultyComponent.Difficulty == DifficultyLevel.Pro;

    public void PlayStylusHelp()
    {
        switch (Controller.CurrentStage)
        {
            case ComparingStickersController.Stage.Stage2:
                DragHelpLiluOrLala();
                break;
            case ComparingStickersController.Stage.Stage1:
                DoubleTap();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(Controller), Controller.CurrentStage, "A round has two stages.");
        }
    }

    /// <summary>The book that still needs stickers, the one with fewer if both do; a full book is never shown.</summary>
    public ComparingStickersBook? BookToShow()
    {
        var open = Controller.ComparingStickersBooks.Where(book => !book.IsBookDone && book.Stage2.Draggable.IsDraggable).ToList();
        return open.Count == 0 ? null : open.MinBy(book => book.StageSetup.Count);
    }

    public void DragHelpLiluOrLala()
    {
        if (BookToShow() is not { } book)
            return;
        var pen = book == Controller.ComparingStickersBooks[1] ? StylusDragHelpLilu : StylusDragHelpLala;
        pen.From = book.Stage2.Draggable.Transform;
        pen.To = (book.Stage2.NextSpace ?? book.Stage2.Objects[0]).Transform;
        pen.PerformDragAnimationAsync(Token, 1).Forget();
    }

    public void DoubleTap() => DoubleTapAsync(Token).Forget();

    public void PlayLiluHelpStep()
    {
        OnPlayHelpAudioClip.Invoke(FirstTransitionAudio);
        DragHelpLiluOrLala();
    }

    /// <summary>Stops a demonstration that is running.</summary>
    public void CancelTutorial()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _cancellationTokenSource, Lifetime);
    }

    protected override void OnStart()
    {
        CancelTutorial();
        Controller.OnLiluHelpStep.AddListener(PlayLiluHelpStep, Lifetime);
        Controller.OnNewRound.AddListener(CancelTutorial, Lifetime);
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _cancellationTokenSource);

    /// <summary>The hints go however the wait ends: a new round that stops the help must not find them over its books.</summary>
    private async Task DoubleTapAsync(CancellationToken token)
    {
        TapRightBook.SetActive(true);
        TapLeftBook.SetActive(true);
        try
        {
            await Wait.Seconds(TapDuration / 1000f, token);
        }
        finally
        {
            TapRightBook.SetActive(false);
            TapLeftBook.SetActive(false);
        }
    }
}
