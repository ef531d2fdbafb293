using Korvani.Episodes.E8.LetterRun;

namespace Korvani.Playtest.Solvers.E8;

/// <summary>Taps Zuze once to jump as the tutorial asks, then taps whenever the letter wanted next comes up to jumping distance.</summary>
public sealed class LetterRunSolver : Solver<LetterRunScene>
{
    public override string? WhyGuessingMayWin =>
        "A run: Zuze jumps at every tap, and a wrong letter caught costs only its sound and, at every third in a row, a hint to listen "
        + "again; the word is done once its letters have been caught in their order.";

    /// <summary>How far ahead a letter is when a jump started now meets it at the jump's top.</summary>
    private const float Near = LetterRunScene.Speed * 0.75f;
    private const float Far = LetterRunScene.Speed * 1.2f;

    /// <summary>Where the finger comes down on the car: a tap anywhere jumps, so the car is only where a child would tap.</summary>
    private static readonly Vector3 CarsMiddle = new(0, 0.6f, 0);

    public override async Task Move(Child child)
    {
        var game = child.The<LetterRunGameController>();
        if (!IsReady(game))
            return;
        if (Coming(child, game).Any(letter => letter.Letter == game.NextLetter) || game.Hops.Jumps == 0)
            await child.Tap(game.Hops.Runner.Position + CarsMiddle);
    }

    /// <summary>Jumps to catch a letter that is not the one wanted next, when no wanted one comes with it.</summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var game = child.The<LetterRunGameController>();
        if (!IsReady(game))
            return false;

        var coming = Coming(child, game).ToList();
        if (coming.Exists(letter => letter.Letter == game.NextLetter) || (coming.Count == 0 && game.Hops.Jumps > 0))
            return false;

        // The first jump is the one that the run asks for, whatever comes. Only a letter that the jump catches is a choice made: one
        // that it passes under or over is none.
        var caught = false;
        Action heard = () => caught = true;
        game.OnWrongLetterPickup.AddListener(heard);
        await child.Tap(game.Hops.Runner.Position + CarsMiddle);
        await child.Until(() => caught || game.IsEnding || (!game.Hops.IsJumping && game.Hops.Grounded));
        game.OnWrongLetterPickup.RemoveListener(heard);
        return caught && coming.Count > 0;
    }

    private static bool IsReady(LetterRunGameController game) => game.IsWordChosen && !game.IsEnding && !game.Hops.IsJumping
        && game.Hops.Grounded;

    /// <summary>The letters that a jump started now meets at its top.</summary>
    private static IEnumerable<LetterRunLetter> Coming(Child child, LetterRunGameController game)
    {
        var zuze = game.Hops.Runner.Position.X;
        return child.All<LetterRunLetter>().Where(letter =>
            letter.SceneObject.ActiveInHierarchy && letter.Transform.Position.X - zuze is > Near and < Far);
    }
}
