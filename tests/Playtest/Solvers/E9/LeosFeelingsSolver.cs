using Korvani.Episodes.E9.LeosFeelings;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Collects a waiting sticker, or taps a thing still to tap, dragging the garden sideways first when
/// it lies out of view.</summary>
public sealed class LeosFeelingsSolver : Solver<LeosFeelingsScene>
{
    public override string? NoWrongChoice =>
        "The child explores Leo's feelings area by area: a thing that is done as it asks reveals a sticker, which also collects "
        + "itself after a while; nothing is a wrong thing to touch.";

    private const float Reach = 7;

    /// <summary>Where the finger drags the garden, above the view's middle.</summary>
    private const float DragHeight = 3.5f;

    public override async Task Move(Child child)
    {
        var game = child.The<LeosFeelingsController>();
        var help = game.TutorialAndHelp;
        var camera = game.Camera.Transform.Position.X;
        if (help.IsDragCameraStep)
        {
            await child.DragView(game.Camera, camera < game.CurrentFeelingData!.CameraStart.Position.X + 5 ? 6 : -6, DragHeight);
            return;
        }

        if (game.IsOpening || game.CurrentFeelingData is not { } area)
            return;

        if (game.WaitingSticker is { } sticker)
        {
            // A drag moves the view by at most its own length: a sticker farther off is looked at again after it.
            if (MathF.Abs(sticker.Transform.Position.X - camera) > Reach)
            {
                await child.DragView(game.Camera, sticker.Transform.Position.X - camera, DragHeight);
                return;
            }

            await child.Tap(sticker);
            return;
        }

        if (area.AreaInteractable.FirstOrDefault(thing => !thing.Interacted
            && thing.RequirementsToRevealSticker.All(r => r.IsRequirementActive)) is not { } next)
            return;

        var x = next.Transform.Position.X;
        if (MathF.Abs(x - camera) > Reach)
        {
            if (!game.DragScreenScroller.IsEnabled)
                return;
            await child.DragView(game.Camera, x - camera, DragHeight);
            return;
        }

        await child.Tap(next);
        await child.Until(() => next.Sticker.Requirement.IsRequirementActive || !next.Interacted);
    }
}
