namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>A basket of a number of things; baskets compare by how many they hold, never by what.</summary>
public class BasketValueDraggable : BasketDraggable, IComparable<BasketValueDraggable>, IComparable
{
    public required BasketView BasketView { get; set; }

    public int Value { get; private set; }

    public BasketItem? ItemType { get; private set; }

    public void Init(int value, BasketItem itemType)
    {
        ItemType = itemType;
        Value = value;
        BasketView.Setup(itemType.Sprite, value);
    }

    /// <summary>Anything that is not a basket counts as less, so a basket is the greater one.</summary>
    public virtual int CompareTo(object? obj) => obj is BasketValueDraggable other ? Value.CompareTo(other.Value) : 1;

    public int CompareTo(BasketValueDraggable? other) => CompareTo((object?)other);
}
