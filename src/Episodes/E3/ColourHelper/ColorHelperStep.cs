namespace Korvani.Episodes.E3.ColourHelper;

/// <summary>One colour that Dovu has lost: the fruit that brings it back, its spoken word, and the parts of Dovu that it colours.</summary>
public sealed class ColorHelperStep
{
    /// <summary>The step's key, shown in the information box.</summary>
    public required string ColorName { get; init; }

    public string Description { get; init; } = "";

    public required SceneObject FruitSceneObject { get; init; }

    public required AudioClip ColorAudio { get; init; }

    public required SpriteRenderer[] GreySpriteRenderers { get; init; }

    public required SpriteRenderer[] ColoredSpriteRenderers { get; init; }

    /// <summary>What the information box shows of the colour, for a child who cannot read its name.</summary>
    public Sprite? Swatch { get; init; }

    public ColorHelperDraggableFruit Fruit =>
        FruitSceneObject.GetInChildren<ColorHelperDraggableFruit>(includeInactive: true)
        ?? throw new InvalidOperationException($"The fruit of {ColorName} is not draggable.");
}
