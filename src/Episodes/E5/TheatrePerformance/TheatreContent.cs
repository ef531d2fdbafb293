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

    /// <summary>
    /// The width that a thing is given here, whatever the size of its picture; a thing of the child's that is taller than wide is
    /// given that height, so that a tall prop keeps to its place on the stage.
    /// </summary>
    public float Width { get; set; } = 3;

    public void SetDefaultItem(Sprite sprite) => Set(DefaultItem ?? throw Missing(nameof(DefaultItem)), CustomItem, sprite, sprite.Size.X);

    public void SetCustomItem(Sprite sprite) =>
        Set(CustomItem ?? throw Missing(nameof(CustomItem)), DefaultItem, sprite, MathF.Max(sprite.Size.X, sprite.Size.Y));

    public void SetCharacterSprites(IReadOnlyDictionary<string, string?> description)
    {
        SceneObject.SetActive(true);
        Creature?.Show(description);
    }

    private InvalidOperationException Missing(string item) => new($"The place {Name} has no {item}.");

    private void Set(SpriteRenderer shown, SpriteRenderer? hidden, Sprite sprite, float extent)
    {
        hidden?.SceneObject.SetActive(false);
        shown.Sprite = sprite;
        shown.Transform.LocalScale = new Vector3(Width / extent);
        shown.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
    }
}
