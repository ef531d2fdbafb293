/*
 * Swaps a renderer between two sprites as the draggable beside it becomes interactive or not. The
 * sprite found in OnStart is taken as the outlined one, so the renderer must begin with it.
 */
using Korvani.Engine.Drawing;

namespace Korvani.Common.Gameplay.SimpleDraggable;

/// <summary>Takes the outline off the draggable on the same object while it cannot be dragged.</summary>
public sealed class SimpleDraggableViewWithHighlight : Behaviour
{
    public Sprite? SpriteWithOutOutLine { get; set; }
    public required SpriteRenderer SpriteRenderer { get; set; }
    public Sprite? SpriteWithOutLine { get; private set; }

    protected override void OnStart()
    {
        // Without the plain sprite nothing is subscribed, and the renderer keeps the sprite it
        // has.
        if (SpriteWithOutOutLine is null)
        {
            KorLogger.LogError(SceneObject, "Highlight not set correctly, not used");
            return;
        }

        SpriteWithOutLine = SpriteRenderer.Sprite;
        Require<SimpleDraggableView>().OnInteractableChanged.Subscribe(Changed, Lifetime);
    }

    private void Changed(bool isInteractive) => SpriteRenderer.Sprite = isInteractive ? SpriteWithOutLine : SpriteWithOutOutLine;
}
