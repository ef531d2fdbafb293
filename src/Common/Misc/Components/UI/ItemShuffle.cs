namespace Korvani.Common.Misc.Components.UI;

/// <summary>Puts siblings into a random order, for a layout to arrange.</summary>
public sealed class ItemShuffle : Behaviour
{
    public List<Transform> Items { get; set; } = [];

    public void Shuffle()
    {
        Items = Items.GetRandomSubSet(Items.Count);
        foreach (var (index, item) in Items.Index())
            item.SiblingIndex = index;
    }
}
