/*
 * Takes one sticker from the pile per accepted click and runs a round from setup to closing.
 * ResetStickerBook comes before InitStickers, because the reset empties the pile's picture that
 * the setup then fills. BoxClicked places the sticker at once, then lets the spoken number and,
 * after the last sticker, the closing steps run as a task. The index, the amount and
 * IsPlacingSticker together decide whether a click counts.
 */
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>
/// The sticker book of five places: each sticker carried from the pile goes into the next place while the robin counts, and a full
/// book closes the round. On Pro the sticker of a number goes into that number's place and stays there.
/// </summary>
public sealed class BurpingStickersUIStickerBook : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private Sprite? _stickerSprite;
    private Color? _customColor;
    private int _stickerAmount;
    /// <summary>
    /// Above zero it fixes both the place and the spoken number; otherwise both follow
    /// _currentIndex.
    /// </summary>
    private int _currentNumber = -1;
    private int _currentIndex;

    public float DelayAfterCompletion { get; set; } = 1.5f;

    public required BurpingStickersGameController GameController { get; set; }

    public required BurpingStickersAudio AudioManager { get; set; }

    public required BurpingStickersTopBox TopBox { get; set; }

    public required BurpingStickersHelp Help { get; set; }

    public required BurpingStickersUIBoxItem StickerPile { get; set; }

    public required IReadOnlyList<SpriteRenderer> StickerSlots { get; set; }

    public required IReadOnlyList<SceneObject> StickerSlotOutlines { get; set; }

    public bool IsPlacingSticker { get; private set; }

    public bool IsComplete => _currentIndex >= _stickerAmount;

    /// <summary>
    /// Without clearing, the index still returns to 0 while the placed stickers stay, which suits
    /// rounds that choose the place by number.
    /// </summary>
    public void ResetStickerBook(bool clearStickerSlots)
    {
        StickerPile.Image.Sprite = null;
        _currentIndex = 0;
        if (!clearStickerSlots)
            return;
        foreach (var (slot, outline) in StickerSlots.Zip(StickerSlotOutlines))
        {
            slot.Sprite = null;
            outline.SetActive(true);
        }
    }

    public void InitStickers(int amount, Sprite stickerSprite, Color? customColor, int number)
    {
        (_stickerSprite, _customColor, _stickerAmount, _currentNumber) = (stickerSprite, customColor, amount, number);
        StickerPile.UpdateItem(0, stickerSprite.WithWidth(1.4f), customColor);
    }

    public void BoxClicked()
    {
        if (IsPlacingSticker || _currentIndex >= _stickerAmount)
            return;
        Help.CancelTutorial();
        GameController.Cancel();
        IsPlacingSticker = true;
        var number = _currentNumber > 0 ? _currentNumber : _currentIndex + 1;
        PlaceSticker(number);
        // Advances only after PlaceSticker, which reads the index to find its place. With an
        // amount of 3 and no fixed number, the clicks fill places 0, 1 and 2, and the third brings
        // the index to 3, which completes the book.
        _currentIndex++;
        UpdateStickerPile();
        BoxClickedAsync(number, Lifetime).Forget();
    }

    public void PlaceSticker(int number)
    {
        // A fixed number 4 goes to index 3, whatever the index of the round.
        var slot = _currentNumber > 0 ? number - 1 : _currentIndex;
        StickerSlotOutlines[slot].SetActive(false);
        StickerSlots[slot].Sprite = _stickerSprite?.WithWidth(1.3f);
        StickerSlots[slot].Color = _customColor ?? Color.White;
        TopBox.UpdateCounter(number, _stickerSprite!, _customColor);
    }

    public void UpdateStickerPile()
    {
        if (_currentIndex >= _stickerAmount)
            StickerPile.Disable();
    }

    /// <summary>The place the next sticker goes to.</summary>
    public Transform GetNextEmptySlot() => StickerSlots[_currentNumber > 0 ? _currentNumber - 1
        : Math.Min(_currentIndex, StickerSlots.Count - 1)].Transform;

    private async Task BoxClickedAsync(int number, CancellationToken token)
    {
        try
        {
            await AudioManager.PlayRobinNumber(number, token);
            if (_currentIndex >= _stickerAmount)
                await OnStickerBookComplete(token);
        }
        finally
        {
            // Runs on cancellation or failure too, so that a broken-off line cannot leave the book
            // refusing clicks.
            IsPlacingSticker = false;
        }
    }

    private async Task OnStickerBookComplete(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        await Wait.Seconds(DelayAfterCompletion, token);
        await AudioManager.PlayLineAsync(PraiseLines.Move.GetRandom(), token);
        await GameController.CloseStickerBook();
    }
}
