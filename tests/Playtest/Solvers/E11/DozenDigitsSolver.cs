using Korvani.Engine.Testing;
using Korvani.Episodes.E11.DozenDigits;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Taps the number nearest to the view, dragging the town sideways first when it lies out of reach.</summary>
public sealed class DozenDigitsSolver : Solver<DozenDigitsScene>
{
    private const float Reach = 7.5f;

    public override async Task Move(Child child)
    {
        var game = child.The<DozenDigitsController>();
        if (game.IsPlayingOutro || game.GetNearestActiveDigit() is not { } next)
            return;

        var distance = next.Transform.Position.X - game.Camera.Transform.Position.X;
        if (MathF.Abs(distance) <= Reach)
        {
            await child.Tap(next);
            return;
        }

        if (game.DragScreenScroller.IsEnabled)
            await DragBy(child, game, distance);
    }

    /// <summary>Moves the view by about that much: the finger drags the town the other way, low in the sky where no number lies.</summary>
    private static async Task DragBy(Child child, DozenDigitsController game, float distance)
    {
        var at = game.Camera.Transform.Position;
        var step = Math.Clamp(distance, -7, 7);
        var from = Place.OnScreen(Finger.ToScreen(new Vector3(at.X + step / 2, at.Y - 1.2f, 0)));
        var to = Place.OnScreen(Finger.ToScreen(new Vector3(at.X - step / 2, at.Y - 1.2f, 0)));
        await child.Drag(from, to);
    }
}
