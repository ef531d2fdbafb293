/*
 * Passes what happens to a slice on to its fruit: a miss, a tap, or a drop over the bowl, which
 * also hides the slice.
 */
using Korvani.Common.Gameplay.SimpleDraggable;

namespace Korvani.Episodes.E3.FruitSalad;

/// <summary>A slice of a cut fruit, to be carried into the bowl.</summary>
public sealed class FruitSliceDraggable : SimpleDraggableView
{
    public required Fruit Fruit { get; set; }
    public required SpriteRenderer SpriteRenderer { get; set; }

    public bool IsInTarget { get; private set; }

    public override void MissedRelease()
    {
        base.MissedRelease();
        Fruit.MissedSliceRelease();
    }

    protected override void ReleasedOverTarget()
    {
        // Set first, so it is already true while AddPieceToBowl runs.
        IsInTarget = true;
        Fruit.AddPieceToBowl(SpriteRenderer.Sprite);
        SceneObject.SetActive(false);
    }

    protected override void TappedOnTarget() => Fruit.AnnounceFruit();
}
