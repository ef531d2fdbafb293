namespace Korvani.Episodes.E10.BurpingStickers;

/// <summary>The card over the gargoyle: how many of which sticker it asks for, and later how many are in the book. A tap says it.</summary>
public sealed class BurpingStickersTopBox : BaseBehaviour
{
    private int _shownNumber = -1;

    public required BurpingStickersAudio AudioManager { get; set; }

    public required BurpingStickersGameController GameController { get; set; }

    public required SpriteRenderer NumberImage { get; set; }

    public required SpriteRenderer ItemImage { get; set; }

    public void UpdateCounter(int number, Sprite itemSprite, Color? tint)
    {
        _shownNumber = number;
        NumberImage.Sprite = Numbers.Picture(number).WithHeight(1.2f);
        ItemImage.Sprite = itemSprite.WithWidth(1.2f);
        ItemImage.Color = tint ?? Color.White;
    }

    public void ClearCounter()
    {
        _shownNumber = -1;
        NumberImage.Sprite = ItemImage.Sprite = null;
    }

    public void PlayRequest()
    {
        if (GameController.CurrentGameplayStage == BurpingStickersGameController.GameplayStage.Feeding)
            AudioManager.PlayGargoyleRequest();
        else if (_shownNumber > 0)
            AudioManager.PlayGargoyleRequestCustomAmount(_shownNumber, Lifetime).Forget();
    }
}
