namespace Korvani.Episodes.E5.TheatrePerformance;

/// <summary>One place on the stage, which shows the thing chosen for it: the theatre's own, or the child's.</summary>
public sealed class TheatreContent : Component
{
    /// <summary>Shows a thing of the theatre's own; the place of the main part has a creature instead.</summary>
    public SpriteRenderer? DefaultItem { get; set; }

    /// <summary>Shows a thing that the child made.</summary>
    public SpriteRenderer? CustomItem { get; set; }

    /// <summary>The creature that stands here, for the place of the main part.</summary>
    public TheatreCreature? Creature { get; set; }

    /// <summary>The width that a thing is given here, whatever the size of its picture.</summary>
    public float Width { get; set; } = 3;

    public void SetDefaultItem(Sprite sprite) => Set(DefaultItem ?? throw Missing(nameof(DefaultItem)), CustomItem, sprite);

    public void SetCustomItem(Sprite sprite) => Set(CustomItem ?? throw Missing(nameof(CustomItem)), DefaultItem, sprite);

    public void SetCharacterSprites(IReadOnlyDictionary<string, string?> description)
    {
        SceneObject.SetActive(true);
        Creature?.Show(description);
    }

    private InvalidOperationException Missing(string item) => new($"The place {Name} has no {item}.");

    private void Set(SpriteRenderer shown, SpriteRenderer? hidden, Sprite sprite)
    {
        hidden?.SceneObject.SetActive(false);
        shown.Sprite = sprite;
        shown.Transform.LocalScale = new Vector3(Width / sprite.Size.X);
        shown.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
    }
}
