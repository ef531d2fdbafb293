namespace Korvani.Episodes.MiniGames.StitchAThing;

/// <summary>One variant of a category, offered to be dragged onto the creature.</summary>
public sealed class BodyPartSelectionItem : BodyPartSelectionItemBase
{
    public required SpriteRenderer Image { get; set; }

    /// <summary>The tint of a variant that is not sewn on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The tint of the one that is.</summary>
    public Color AttachedColor { get; set; } = Color.White;

    /// <summary>When set, a variant is shown at most this many units wide or high, whatever its size on the creature.</summary>
    public float? FitSize { get; set; }

    public string? ImageCategory { get; private set; }

    public string? ImageLabel { get; private set; }

    public void SetIsAttached(bool isAttached)
    {
        ShowAttached(isAttached);
        Image.Color = isAttached ? AttachedColor : Color;
    }

    public void SetImageData(string category, string label, Sprite? sprite)
    {
        (ImageCategory, ImageLabel) = (category, label);
        Image.Sprite = sprite;
        if (FitSize is { } fit && sprite is not null)
            Image.Transform.LocalScale = new Vector3(fit / MathF.Max(sprite.Size.X, sprite.Size.Y));
    }
}
