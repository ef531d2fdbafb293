/*
 * Switches a monster's bubble between two ways of showing the same order, a counted group of
 * snacks or a single snack next to a numeral, each time SnackRushGame starts a round.
 */
using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.SnackRush;

/// <summary>What a monster orders: that many snacks, or one snack beside the written number.</summary>
public sealed class SnackRushOrderView : Behaviour
{
    public required BasketView BasketView { get; set; }

    public required SpriteRenderer ItemSprite { get; set; }

    public required SpriteRenderer NumberSprite { get; set; }

    /// <summary>Entry n shows n.</summary>
    public required IReadOnlyList<Sprite> NumberSprites { get; set; }

    public float ItemWidth { get; set; } = 1.2f;

    public void Display(int number, BasketItem itemType, bool showAsWrittenNumber)
    {
        ItemSprite.SceneObject.SetActive(showAsWrittenNumber);
        NumberSprite.SceneObject.SetActive(showAsWrittenNumber);
        BasketView.SceneObject.SetActive(!showAsWrittenNumber);
        if (showAsWrittenNumber)
        {
            ItemSprite.Sprite = itemType.Sprite.WithWidth(ItemWidth);
            // The number is the index itself, so an order of 10 needs eleven sprites, from 0 to
            // 10; a larger one would throw.
            NumberSprite.Sprite = NumberSprites[number];
        }
        else
        {
            BasketView.Setup(itemType.Sprite, number);
        }
    }
}
