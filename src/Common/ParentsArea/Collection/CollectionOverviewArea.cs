namespace Korvani.Common.ParentsArea.Collection;

/// <summary>One of the collection's two lists, with what stands in its place while it is empty.</summary>
public sealed class CollectionOverviewArea : Behaviour
{
    public required Transform Content { get; set; }
    public required SceneObject NoContentView { get; set; }

    public void Show(IReadOnlyList<CollectionEpisodeCardParent> cards)
    {
        foreach (var (index, card) in cards.Index())
        {
            card.Transform.SetParent(Content, keepWorldPlacement: false);
            card.Transform.SiblingIndex = index;
        }

        Content.SceneObject.SetActive(cards.Count > 0);
        NoContentView.SetActive(cards.Count == 0);
    }
}
