using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>Shows the next move with the pen: a sticker or the right card into the mouth, a rub on the tummy, a
/// sticker into the book.</summary>
public sealed class BurpingStickersHelp : BaseBehaviour
{
    private const int TickleRubs = 4;

    private CancellationTokenSource? _tutorial;

    public required BurpingStickersGameController Controller { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public bool IsFeeding => Controller.CurrentGameplayStage == BurpingStickersGameController.GameplayStage.Feeding;

    public bool IsTickling => Controller.CurrentGameplayStage == BurpingStickersGameController.GameplayStage.Tickling;

    public bool IsStickering => Controller.CurrentGameplayStage == BurpingStickersGameController.GameplayStage.StickerBook;

    public void PlayStylusHelp()
    {
        switch (Controller.CurrentGameplayStage)
        {
            case BurpingStickersGameController.GameplayStage.Feeding:
                PlayFeedingHelp();
                break;
            case BurpingStickersGameController.GameplayStage.Tickling:
                PlayTickleHelp();
                break;
            default:
                PlayStickerBookHelpStep();
                break;
        }
    }

    public void PlayFeedingHelp()
    {
        var box = Controller.BottomBox;
        var item = Controller.Difficulty == Common.Difficulty.DifficultyLevel.Pro
            ? box.Items.FirstOrDefault(card => card.Number == Controller.CurrentNumber)
            : box.Items.FirstOrDefault(sticker => sticker.IsActive());
        if (item is null)
            return;
        StylusDragHelp.PerformDragAnimation(item.Transform, Controller.Gargoyle.MouthCollider.Transform);
    }

    /// <summary>Seconds that the pen rubs the tummy, down and up and down and up.</summary>
    public float TickleDragDuration { get; set; } = 2;

    /// <summary>The pen rubs the tummy to and fro: one stroke down showed a drag, not a tickle.</summary>
    public void PlayTickleHelp()
    {
        var (upper, lower) = Controller.Gargoyle.GetTicklePositions();
        StylusDragHelp.PerformCustomBackAndForthAnimation(upper, lower, TickleDragDuration, TickleRubs);
    }

    public void PlayStickerBookHelpStep()
    {
        var book = Controller.StickerBook;
        if (book.IsComplete)
            return;
        StylusDragHelp.PerformDragAnimation(book.StickerPile.Transform, book.GetNextEmptySlot());
    }

    /// <summary>Ends a running demonstration.</summary>
    public void CancelTutorial()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _tutorial, Lifetime);
        StylusDragHelp.StopHelpAnimation();
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _tutorial);
}
