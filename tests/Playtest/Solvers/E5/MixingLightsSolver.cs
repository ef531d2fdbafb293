/*
 * Lights the first receiver that is still unlit, with at most one tap or drag per call. Move first
 * deals with beams that do not belong on that receiver, then aims and switches on the lamps it
 * needs; MoveWrong does the same with a lamp whose colour it does not hold. Neither stores
 * progress: aim and beam mode are read anew, so a lamp is aimed in one call and switched on in a
 * later one.
 */
using Korvani.Episodes.E5.MixingLights;

namespace Korvani.Playtest.Solvers.E5;

public sealed class MixingLightsSolver : Solver<MixingLightsScene>
{
    public override string? WhyGuessingMayWin =>
        "A lamp aimed at a receiver of another colour, or at nothing, only brings a voice line about it, and the receiver waits "
        + "for exactly its colours; random aims and switches of the few lamps come upon them.";

    public override async Task Move(Child child)
    {
        var game = child.The<MixingLightsController>();
        if (game.IsBusy || game.ActiveReceivers.FirstOrDefault(receiver => !receiver.IsLit) is not { } receiver)
            return;

        foreach (var lamp in game.LightSources)
        {
            // For a receiver of green and red, this catches a blue lamp beaming at it as well as a
            // red lamp beaming elsewhere. Returning after one tap lets the next call judge the
            // lamps afresh.
            if (lamp.BeamMode == MixingLightsBeamModes.Beam
                && (lamp.CurrentAimTarget != receiver || !receiver.TargetColor.Contains(lamp.Color)))
            {
                await child.Tap(lamp.Button.Collider2D!);
                return;
            }
        }

        // Green before red, as the lesson asks.
        foreach (var lamp in game.LightSources.OrderBy(lamp => lamp.Color == MixingLightsColor.Green ? 0 : 1))
        {
            // Passes over lamps the receiver does not want and those whose light it already
            // receives.
            if (!receiver.TargetColor.Contains(lamp.Color)
                || (lamp.BeamMode == MixingLightsBeamModes.Beam && receiver.CurrentColors.Contains(lamp.Color)))
                continue;

            if (lamp.CurrentAimTarget != receiver)
                await child.Drag(lamp.Collider, receiver.Transform.Position);
            else
                await child.Tap(lamp.Button.Collider2D!);
            return;
        }
    }

    /// <summary>
    /// Switches on a lamp of a colour that the figure to light does not hold, aimed at it; a lamp not aimed yet is aimed first, which
    /// is no choice made yet.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<MixingLightsController>();
        if (game.IsBusy || game.ActiveReceivers.FirstOrDefault(receiver => !receiver.IsLit) is not { } receiver)
            return false;

        var strangers = game.LightSources.Where(lamp => !receiver.TargetColor.Contains(lamp.Color) && child.CanReach(lamp.Collider))
            .ToList();
        if (strangers.Find(lamp => lamp.CurrentAimTarget == receiver && lamp.BeamMode != MixingLightsBeamModes.Beam) is { } aimed)
        {
            await child.Tap(aimed.Button.Collider2D!);
            return true;
        }

        if (strangers.Count > 0)
            await child.Drag(Chance.Pick(strangers).Collider, receiver.Transform.Position);
        // Reached after an aiming drag or with no lamp to use; only the tap above counts as a
        // wrong move.
        return false;
    }
}
