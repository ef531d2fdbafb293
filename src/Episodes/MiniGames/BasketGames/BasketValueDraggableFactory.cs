namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>Makes baskets from a template, each holding a number of things of a kind drawn from its list.</summary>
public sealed class BasketValueDraggableFactory : Behaviour
{
    private readonly EngineRandomNumberGenerator _random = new();

    public required BasketValueDraggable Prefab { get; set; }

    public required IReadOnlyList<BasketItem> ItemTypes { get; set; }

    public BasketValueDraggable Create(int value) => Create(value, RandomItemType);

    public BasketValueDraggable Create(int value, Func<BasketItem> typeSource)
    {
        var basket = Prefab.Copy(active: true);
        basket.Init(value, typeSource());
        return basket;
    }

    /// <summary>One new basket for each value, made as the sequence is walked; with
    /// <paramref name="sameType"/> all show one kind.</summary>
    public IEnumerable<BasketValueDraggable> Create(IEnumerable<int> values, bool sameType)
    {
        Func<BasketItem> typeSource = RandomItemType;
        if (sameType)
        {
            var shared = RandomItemType();
            typeSource = () => shared;
        }

        return values.Select(value => Create(value, typeSource));
    }

    private BasketItem RandomItemType() => ItemTypes.GetRandom(_random);
}
