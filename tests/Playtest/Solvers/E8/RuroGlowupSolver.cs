using Korvani.Episodes.E8.RuroGlowup;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Takes up the torch and carries its light onto a right picture that is still in the dark.</summary>
public sealed class RuroGlowupSolver : Solver<RuroGlowupScene>
{
    public override string? WhyGuessingMayWin =>
        "The torch is how the child sees in the dark: lighting a picture of another sound is looking, not choosing, and is not judged; "
        + "only a tap on such a picture counts as a wrong choice, so a light swept over the whole picture finds every right one.";

    public override async Task Move(Child child)
    {
        var game = child.The<RuroGlowupGameController>();
        if (!game.AllowsFinding || !game.FlashLight.CanMove || game.IsChecking || game.OpenRightSpots.FirstOrDefault() is not { } target)
            return;

        await child.Press(game.FlashLight);
        await child.SlideTo(target.Transform.Position.XY());
        await child.Lift();
        await child.Until(() => !game.IsChecking || !target.IsOccupied);
    }
}
