using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>A picture card that is dragged to the friend who needs protecting.</summary>
public sealed class ProtectionHelperDraggable : SimpleDraggableView
{
    public required SpriteRenderer Image { get; init; }

    /// <summary>The card as it is seen: shown and hidden, and scaled as the cards come and go between rounds.</summary>
    public required Transform Face { get; init; }

    public Sprite? Sprite
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    public bool IsVisible => Face.SceneObject.ActiveSelf;

    public bool IsInteractive => Model.IsInteractive;

    public void SetVisible(bool visible) => Face.SceneObject.SetActive(visible);
}
