namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>Shows a number of copies of one picture in a basket's places, in the order of the places.</summary>
public sealed class BasketView : Behaviour
{
    public IReadOnlyList<SpriteRenderer> Objects { get; set; } = [];

    /// <summary>How wide each copy is drawn.</summary>
    public float ItemWidth { get; set; } = 0.8f;

    public void Setup(Sprite objectSprite, int amount)
    {
        ThrowIfAmountTooHigh(amount);
        foreach (var (index, place) in Objects.Index())
            place.Sprite = index < amount ? objectSprite.WithWidth(ItemWidth) : null;
    }

    public void ThrowIfAmountTooHigh(int amount)
    {
        if (amount > Objects.Count)
            throw new ArgumentOutOfRangeException(nameof(amount),
                $"{nameof(amount)} is {amount}, but there's only {Objects.Count} SpriteRenderers");
    }
}
