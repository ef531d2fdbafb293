namespace Korvani.Engine.Drawing;

/// <summary>Shows the sprite that a library has for a category and a label on the sprite renderer of its object.</summary>
public sealed class SpriteResolver : Behaviour
{
    /// <summary>When empty, the library of the nearest <see cref="SpriteLibraryHolder"/> at or above this object is used.</summary>
    public SpriteLibrary? Library { get; set; }

    /// <summary>The category at the start; change it with <see cref="SetCategoryAndLabel"/>.</summary>
    public string Category { get; set; } = "";

    /// <summary>The label at the start; change it with <see cref="SetLabel"/>.</summary>
    public string Label { get; set; } = "";

    public SpriteLibrary? ActiveLibrary => Library ?? GetInParent<SpriteLibraryHolder>(includeInactive: true)?.Library;

    /// <summary>The labels of the present category.</summary>
    public IReadOnlyList<string> Labels => ActiveLibrary?.GetLabels(Category) ?? [];

    /// <summary>Works on inactive objects too. A pair that the library lacks is remembered, leaves the picture and gives false.</summary>
    public bool SetCategoryAndLabel(string category, string label)
    {
        Category = category;
        Label = label;
        return Resolve();
    }

    public bool SetLabel(string label) => SetCategoryAndLabel(Category, label);

    public bool Resolve()
    {
        if (ActiveLibrary is not { } library || !library.TryGetSprite(Category, Label, out var sprite))
            return false;

        if (Get<SpriteRenderer>() is { } renderer)
            renderer.Sprite = sprite;

        return true;
    }

    protected override void OnValidate() => Resolve();

    protected override void OnEnable() => Resolve();
}
