/*
 * On each change of the finger's world position, Separate decides which drawer may go on. It
 * checks first for two strokes at once, then for a lone background stroke that has run under the
 * primary picture; either way the secondary drawer is the one stopped.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E5.PaintAMask;

/// <summary>Keeps two drawers from painting at once: where the primary drawer's picture lies under the finger, it alone paints.</summary>
public sealed class PaintAMaskDrawerController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required CustomMaskTextureDrawer PrimaryDrawer { get; set; }

    public required CustomMaskTextureDrawer SecondaryDrawer { get; set; }

    protected override void OnStart() => _inputService.MouseWorldPosition.Subscribe(Separate, Lifetime);

    private void Separate(Vector3 finger)
    {
        if (PrimaryDrawer.IsDrawing && SecondaryDrawer.IsDrawing)
            SecondaryDrawer.ForceStopDrawing(Lifetime).Forget();
        // A finger on the collider is its own closest point, so a distance near zero means it is
        // over the primary picture.
        if (SecondaryDrawer.IsDrawing && PrimaryDrawer.TargetCollider is { } primary && primary.ClosestPoint(finger.XY())
            .IsNear(finger.XY(), 1e-5f))
            SecondaryDrawer.ForceStopDrawing(Lifetime).Forget();
    }
}
