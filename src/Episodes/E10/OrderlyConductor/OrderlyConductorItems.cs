using Korvani.Episodes.MiniGames.BasketGames;

namespace Korvani.Episodes.E10.OrderlyConductor;

/// <summary>The things that the baskets of the train hold.</summary>
public sealed class OrderlyConductorItems : Behaviour
{
    public required IReadOnlyList<BasketItem> ItemTypes { get; set; }

    public IReadOnlyList<Sprite> ItemSprites { get; private set; } = [];

    protected override void OnCreate() => ItemSprites = [.. ItemTypes.Select(item => item.Sprite)];
}
