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
            await child.Until(() => game.LineChecker.CorrectLines.Count > drawn || game.CurrentPhase != VisitorGuidanceRounds.Phase.Waiting);
            await child.Wait(1.2f);
            return;
        }

        await child.TapButton("Go");
    }
}
