/*
 * Shows one collectable by switching its collected picture on or off. SetSprites only exchanges
 * the pictures and leaves their visibility alone.
 */
using Korvani.Engine.UI;

namespace Korvani.Common.Pickups;

/// <summary>An empty slot, over which the collected picture appears.</summary>
public sealed class PickupBarItem : Behaviour
{
    public required Image ImageCollected { get; set; }
    public required Image ImageEmpty { get; set; }

    public void SetSprites(PickupBarSpriteCollection sprites)
    {
        ImageCollected.Sprite = sprites.CollectedSprite;
        ImageEmpty.Sprite = sprites.EmptySprite;
    }

    /// <summary>
    /// The empty picture is left as it is, since the collected one is shown on top.
    /// </summary>
    public void PickUp() => ImageCollected.SceneObject.SetActive(true);

    public void UnPickUp()
    {
        ImageEmpty.SceneObject.SetActive(true);
        ImageCollected.SceneObject.SetActive(false);
    }
}
