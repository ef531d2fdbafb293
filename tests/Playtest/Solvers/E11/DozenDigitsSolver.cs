using Korvani.Episodes.E11.DozenDigits;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Taps the number nearest to the view, dragging the town sideways first when it lies out of reach.</summary>
public sealed class DozenDigitsSolver : Solver<DozenDigitsScene>
{
    public override string? NoWrongChoice =>
        "The child searches the wide picture for the hidden digits and collects each it finds, in any order; nothing is a wrong "
        + "thing to tap.";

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
            await child.DragView(game.Camera, distance, height: -1.2f);   // low in the sky, where no number lies
    }
}
