using Korvani.Engine.Testing;
using Korvani.Episodes.E9.LeosFeelings;

namespace Korvani.Playtest.Solvers.E9;

/// <summary>Collects a waiting sticker, or taps a thing still to tap, dragging the garden sideways first when it lies out of view.</summary>
public sealed class LeosFeelingsSolver : Solver<LeosFeelingsScene>
{
    private const float Reach = 7;

    public override async Task Move(Child child)
    {
        var game = child.The<LeosFeelingsController>();
        var help = game.TutorialAndHelp;
        var camera = game.Camera.Transform.Position.X;
        if (help.IsDragCameraStep)
        {
            await DragBy(child, game, camera < game.CurrentFeelingData!.CameraStart.Position.X + 5 ? 6 : -6);
            return;
        }

        if (game.IsOpening || game.CurrentFeelingData is not { } area)
            return;

        if (game.WaitingSticker is { } sticker)
        {
            // A drag moves the view by at most its own length: a sticker farther off is looked at again after it.
            if (MathF.Abs(sticker.Transform.Position.X - camera) > Reach)
            {
                await DragBy(child, game, sticker.Transform.Position.X - camera);
                return;
            }

            await child.Tap(sticker);
            return;
        }

        if (area.AreaInteractable.FirstOrDefault(thing => !thing.Interacted && thing.RequirementsToRevealSticker.All(r => r.IsRequirementActive)) is not { } next)
            return;

        var x = next.Transform.Position.X;
        if (MathF.Abs(x - camera) > Reach)
        {
            if (!game.DragScreenScroller.IsEnabled)
                return;
            await DragBy(child, game, x - camera);
            return;
        }

        await child.Tap(next);
        await child.Until(() => next.Sticker.Requirement.IsRequirementActive || !next.Interacted);
    }

    /// <summary>Moves the view by about that much: the finger drags the garden the other way.</summary>
    private static async Task DragBy(Child child, LeosFeelingsController game, float distance)
    {
        var at = game.Camera.Transform.Position;
        var step = Math.Clamp(distance, -7, 7);
        var from = Place.OnScreen(Finger.ToScreen(new Vector3(at.X + step / 2, at.Y + 3.5f, 0)));
        var to = Place.OnScreen(Finger.ToScreen(new Vector3(at.X - step / 2, at.Y + 3.5f, 0)));
        await child.Drag(from, to);
    }
}
