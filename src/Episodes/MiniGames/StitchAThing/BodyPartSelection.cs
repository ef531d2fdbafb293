namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>The selection bar: the variants of one category, the one sewn on marked.</summary>
public sealed class BodyPartSelection : Behaviour
{
    public required SpriteLibrary Library { get; set; }

    public required IReadOnlyList<BodyPartSelectionItem> Items { get; set; }

    /// <summary>The category shown at the start.</summary>
    public required string InitialCategoryActive { get; set; }

    public string? Category { get; private set; }

    /// <summary>Offers the category's labels in library order, as many as there are items.</summary>
    public void SetCategory(string category, string? attachedBodyPart)
    {
        Category = category;
        var labels = Library.GetLabels(category);
        if (labels.Count == 0)
            Log.Warning($"Category {category} has 0 labels!");

        foreach (var (index, item) in Items.Index())
        {
            var isShown = index < labels.Count;
            item.SetActive(isShown);
            if (!isShown)
                continue;

            item.SetIsAttached(labels[index] == attachedBodyPart);
            item.SetImageData(category, labels[index], Library.GetSprite(category, labels[index]));
        }
    }

    public void UpdateAttachedBodyPart(string? attachedBodyPart)
    {
        var labels = Library.GetLabels(Category);
        foreach (var (index, item) in Items.Index().Where(entry => entry.Index < labels.Count))
            item.SetIsAttached(labels[index] == attachedBodyPart);
    }

    protected override void OnStart() => SetCategory(InitialCategoryActive, null);
}
