namespace Korvani.Episodes.E6.BeeMaze;

/// <summary>The look of a child flower of one kind.</summary>
public sealed record FlowerType(string Value, Sprite Sprite);

/// <summary>A flower that grows where the bee has carried pollen: of the same kind, or a new mix of two kinds.</summary>
public sealed class BeeMazeChildFlower : Behaviour
{
    public required SpriteRenderer SpriteRenderer { get; set; }
    public FlowerType[] FlowerTypes { get; set; } = [];
    public Sprite[] MutationSprites { get; set; } = [];

    public bool IsMutated { get; private set; }

    public string? Value { get; private set; }

    public void AssignNormalFlower(string value)
    {
        (Value, IsMutated) = (value, false);
        SpriteRenderer.Sprite = Array.Find(FlowerTypes, type => type.Value == value)?.Sprite;
    }

    public void AssignMutatedFlower()
    {
        (Value, IsMutated) = (null, true);
        SpriteRenderer.Sprite = MutationSprites.Length > 0 ? MutationSprites.GetRandom() : null;
    }
}
