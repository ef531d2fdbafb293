namespace Korvani.Episodes.E12.VisitorGuidance;

/// <summary>Something a visitor can wish for: what lies on the walkway, its picture, and how it looks when worn.</summary>
public sealed record VisitorGuidanceClothingItem(SceneObject ItemTemplate, Sprite Icon, IReadOnlyList<SceneObject> ClothingParts)
{
    public SceneObject? Instance { get; set; }

    public void PutOnClothes(bool putOn)
    {
        foreach (var part in ClothingParts)
            part.SetActive(putOn);
    }

    public void DeactivateInstace() => Instance?.SetActive(false);
}

/// <summary>A visitor of the park, with the things it can wish for, each once.</summary>
public sealed class VisitorGuidanceVisitor : Behaviour
{
    private readonly List<VisitorGuidanceClothingItem> _spawnedItems = [];
    private VisitorGuidanceClothingItem? _lastItem;

    public required IReadOnlyList<VisitorGuidanceClothingItem> AssignedWearableItems { get; set; }

    public required SpriteRenderer ThoughtBubbleRenderer { get; set; }

    public VisitorGuidanceClothingItem? GetItem()
    {
        var left = AssignedWearableItems.Where(item => !_spawnedItems.Contains(item)).ToList();
        if (left.Count == 0)
        {
            Log.Warning("GetRandom() but nothing to select from", this);
            return null;
        }

        _lastItem = Rng.Pick(left);
        _spawnedItems.Add(_lastItem);
        return _lastItem;
    }

    /// <summary>The cloud round the wish, which follows the visitor and turns to the middle of the picture.</summary>
    private SceneObject Thought => ThoughtBubbleRenderer.Transform.Parent!.SceneObject;

    /// <summary>Puts on what was wished for; the wish is gone with it, so that the visitor walks away without its thought bubble.</summary>
    public void PutOnClothes()
    {
        foreach (var item in _spawnedItems)
            item.PutOnClothes(false);
        _lastItem?.PutOnClothes(true);
        Thought.SetActive(false);
    }

    public void DeactivateItem() => _lastItem?.DeactivateInstace();

    public void UpdateThoughtBubble(Sprite sprite)
    {
        ThoughtBubbleRenderer.Sprite = sprite;
        Thought.SetActive(true);
    }
}
