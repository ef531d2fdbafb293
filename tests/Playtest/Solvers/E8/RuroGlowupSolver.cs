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

    /// <summary>Lights a picture whose word does not have the letter as the round asks, and taps it: a tap is the child's choice.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<RuroGlowupGameController>();
        if (!game.AllowsFinding || !game.FlashLight.CanMove || game.IsChecking)
            return false;

        var others = game.HidingSpots.Where(spot => spot is { IsOccupied: true, WordDto: not null } && !game.IfSpotIsValid(spot)).ToList();
        if (others.Count == 0)
            return false;

        var spot = Chance.Pick(others);
        await child.Press(game.FlashLight);
        await child.SlideTo(spot.Transform.Position.XY());
        await child.Lift();

        // On the way the light may have passed over a right picture, which the game then looks at instead.
        await child.Until(() => !game.IsChecking);
        if (game.LitHidingSpot != spot)
            return false;

        await child.Tap(spot);
        return true;
    }
}
