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
        if (!game.IsWordChosen || game.IsEnding || game.Hops.IsJumping || !game.Hops.Grounded)
            return;
        var zuze = game.Hops.Runner.Position.X;
        var wanted = child.All<LetterRunLetter>().Any(letter =>
            letter.SceneObject.ActiveInHierarchy && letter.Letter == game.NextLetter
            && letter.Transform.Position.X - zuze is > Near and < Far);
        if (wanted || game.Hops.Jumps == 0)
            await child.Tap(game.Hops.Runner.Position + CarsMiddle);
    }
}
