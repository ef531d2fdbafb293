using Korvani.Episodes.E12.VisitorGuidance;

namespace Korvani.Playtest.Solvers.E12;

/// <summary>Draws the links that the layout needs, one after another, then taps the footprints.</summary>
public sealed class VisitorGuidanceSolver : Solver<VisitorGuidanceScene>
{
    public override IEnumerable<SceneObject?> Surface(Child child) => [child.Backdrop()];

    /// <summary>Five visitors, each walking the park.</summary>
    public override float Patience => 200;

    public override async Task Move(Child child)
    {
        var game = child.The<VisitorGuidanceRounds>();
        if (!child.IsInputOn || game.CurrentPhase != VisitorGuidanceRounds.Phase.Waiting || game.Spawner.ActiveSetup is not { } setup
            || game.Walker is not { IsWalking: false })
            return;

        var drawn = game.LineChecker.CorrectLines.Count;
        if (drawn < setup.Solution.Count)
        {
            await child.Stroke(setup.Solution[drawn]);
            await child.Until(() => game.LineChecker.CorrectLines.Count > drawn
                || game.CurrentPhase != VisitorGuidanceRounds.Phase.Waiting);
            await child.Wait(1.2f);
            return;
        }

        await child.TapButton("Go");
    }

    /// <summary>
    /// The visitor sent off by the footprints before any link is drawn, where its own walkway leads to another thing than the hat that
    /// it wishes for; a visitor whose walkway leads to the hat is sent off as the right move does.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<VisitorGuidanceRounds>();
        if (!child.IsInputOn || game.CurrentPhase != VisitorGuidanceRounds.Phase.Waiting || game.Spawner.ActiveSetup is not { } setup
            || game.Walker is not { IsWalking: false })
            return false;

        if (setup.Solution.Count == 0 || game.LineChecker.CorrectLines.Count > 0)
        {
            await Move(child);
            return false;
        }

        await child.TapButton("Go");
        await child.Until(() => game.CurrentPhase != VisitorGuidanceRounds.Phase.Waiting || game.Walker is { IsWalking: true });
        await child.Until(() => game.CurrentPhase == VisitorGuidanceRounds.Phase.Waiting && game.Walker is { IsWalking: false });
        return true;
    }
}
