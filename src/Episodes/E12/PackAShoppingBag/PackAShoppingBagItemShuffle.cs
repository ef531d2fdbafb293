namespace Korvani.Episodes.E12.PackAShoppingBag;

/// <summary>The goods of one shelf; a shuffle swaps places only within it.</summary>
public sealed record ShelfItems(string GroupName, Transform[] Items);

/// <summary>Mixes the goods on each shelf, so that every game finds them in other places.</summary>
public sealed class PackAShoppingBagItemShuffle : Behaviour
{
    private readonly EngineRandomNumberGenerator _random = new();

    public required IReadOnlyList<ShelfItems> ItemsOnShelves { get; set; }

    public void ShuffleItems()
    {
        foreach (var shelf in ItemsOnShelves)
        {
            var places = shelf.Items.Select(item => item.Position).ToArray();
            for (var n = shelf.Items.Length; n >= 2; n--)
            {
                var other = _random.GetInt(n);
                (shelf.Items[n - 1], shelf.Items[other]) = (shelf.Items[other], shelf.Items[n - 1]);
            }

            for (var index = 0; index < places.Length; index++)
                shelf.Items[index].Position = places[index];
        }
    }
}
