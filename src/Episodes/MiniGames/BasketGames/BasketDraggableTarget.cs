/*
 * Holds at most one piece by making it a child of the target and listening to its events. A drag
 * start or a reset of that piece runs RemoveDraggable, so the place empties itself. Attaching
 * hides the outline and removing shows it again.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.MiniGames.BasketGames;

/// <summary>A place in the sentence for one piece. Its outline shows while it is empty and is what the finger hovers.</summary>
public sealed class BasketDraggableTarget : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required SceneObject Outline { get; set; }

    public ParticleEmitter? PositiveParticle { get; set; }

    public ParticleEmitter? NegativeParticle { get; set; }

    public AudioPlayer? DropAudioPlayer { get; set; }

    public BasketDraggable? AttachedDraggable { get; private set; }

    private bool HoldsPiece => AttachedDraggable != null;

    /// <summary>
    /// A piece that has not started yet gets this target as its home, because its OnStart records
    /// the parent it has then.
    /// </summary>
    public void DropSilent(BasketDraggable? draggable)
    {
        if (draggable is null)
            return;
        // Even the piece already held here is refused.
        if (HoldsPiece)
            throw new InvalidOperationException("There' already a draggable attached to this target");

        Outline.SetActive(false);
        draggable.Transform.SetParent(Transform, keepWorldPlacement: false);
        draggable.Transform.ResetTransformLocal();
        draggable.OnDragStart.AddListener(RemoveDraggable);
        draggable.OnReset.AddListener(RemoveDraggable);
        AttachedDraggable = draggable;
    }

    /// <summary>
    /// Null attaches nothing but still plays the sound; an occupied target throws before it.
    /// </summary>
    public void Drop(BasketDraggable? draggable)
    {
        DropSilent(draggable);
        DropAudioPlayer?.PlayRandomAudio();
    }

    /// <summary>
    /// Leaves the piece's parent unchanged. With nothing held, it only shows the outline.
    /// </summary>
    public void RemoveDraggable()
    {
        Outline.SetActive(true);
        if (AttachedDraggable is not { } piece)
            return;

        piece.OnDragStart.RemoveListener(RemoveDraggable);
        piece.OnReset.RemoveListener(RemoveDraggable);
        AttachedDraggable = null;
    }

    public BasketDraggable? DetachDraggable()
    {
        // Read first, since RemoveDraggable clears the property.
        var piece = AttachedDraggable;
        RemoveDraggable();
        return piece;
    }

    public void DestroyDraggable()
    {
        // Unhooks the listeners before the piece is destroyed.
        var piece = DetachDraggable();
        if (piece != null)
            piece.SceneObject.Destroy();
    }

    public bool IsHovered() => _inputService.GetObjectsUnderMouse().Contains(Outline);
}
