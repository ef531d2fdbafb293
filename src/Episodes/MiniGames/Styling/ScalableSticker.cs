namespace Korvani.Episodes.MiniGames.Styling;

/// <summary>
/// A sticker of the style game's scalable mode. Dropped on the character, a sticker of the panel leaves a copy there, which keeps the
/// size that it had on screen, and goes back to its panel. An episode says how: this is what the mode needs of it.
/// </summary>
public abstract class ScalableSticker : Behaviour
{
    /// <summary>Raised with each copy that a drop leaves on the character.</summary>
    public EngineEvent<ScalableSticker> NewDraggableSpawned { get; } = new();

    /// <summary>Raised with a placed copy just before it is destroyed.</summary>
    public EngineEvent<ScalableSticker> DraggableDestroyed { get; } = new();

    /// <summary>Whether the sticker can be grabbed.</summary>
    public abstract void ToggleDraggable(bool input);

    /// <summary>The collider of the character that stickers are dropped on.</summary>
    public abstract void SetTargetCollider(Collider target);
}
