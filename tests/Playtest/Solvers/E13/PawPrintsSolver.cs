/*
 * Follows the trail while the game is tracing, then picks an animal. Move and MoveWrong both get
 * their options from Choose, which gives null outside the choosing stage, so a call made between
 * stages does nothing.
 */
using Korvani.Episodes.E13.PawPrints;

namespace Korvani.Playtest.Solvers.E13;

public sealed class PawPrintsSolver : Solver<PawPrintsScene>
{
    public override string? WhyGuessingMayWin =>
        "The trail is traced along its line, which only follows the finger, and an animal tapped that did not make the tracks only " +
        "shakes its head and hears that it is not the one, while the round waits for the right one, so that random taps come upon " +
        "it in time.";

    public override async Task Move(Child child)
    {
        var game = child.The<PawPrintsGameController>();
        // While the tutorial plays or tracing is not yet allowed, this falls through to Choose,
        // and the move passes without a touch.
        if (game.IsTracing && game.CurrentTrail is { IsTracingAllowed: true, IsTutorialPlaying: false } trail)
            await child.TraceRest(trail.Stroke);
        else if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>Traces the trail as in the right play, and then picks an animal whose paws did not make it.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<PawPrintsGameController>();
        if (!game.IsChoosing)
        {
            await Move(child);
            // False, since tracing the trail was a right move and no wrong animal has been picked
            // yet.
            return false;
        }

        return Choose(child) is { } choice && await choice.TakeWrong(child, Chance);
    }

    protected override Choice? Choose(Child child)
    {
        var game = child.The<PawPrintsGameController>();
        return game.IsChoosing && game.CorrectAnimalView is { } answer
            ? Choice.Tap(answer, game.Animals.Where(view => view != answer && view.SceneObject.ActiveInHierarchy))
            : null;
    }
}
