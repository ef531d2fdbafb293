using Korvani.Episodes.E201.TypingTerror;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Types the next letter of the name on the screen, takes a wrong letter back, and taps the green button
/// once the name is right.</summary>
public sealed class TypingTerrorSolver : Solver<TypingTerrorScene>
{
    public override string? WhyGuessingMayWin =>
        "A wrong letter typed stands at the end of the name until it is taken back with the back key, at no other cost, and the "
        + "call button calls only a name typed right; the names are a few letters long, so that random taps come upon each in time.";

    public override async Task Move(Child child)
    {
        var keyboard = child.The<TypingTerrorKeyboard>();
        if (!keyboard.IsTyping)
        {
            await child.Wait(0.3f);
            return;
        }

        var game = child.The<TypingTerrorController>();
        if (keyboard.EndsWrong)
            await child.Tap(child.The<TypingTerrorKey>(static key => key.Letter is null));
        else if (game.IsNameComplete)
            await child.Tap(child.Named("Call button"));
        else if (Choose(child) is { } choice)
            await choice.TakeRight(child);
    }

    /// <summary>The key of the name's next letter, beside the other letters' keys, while nothing wrong stands at the end.</summary>
    protected override Choice? Choose(Child child)
    {
        var keyboard = child.The<TypingTerrorKeyboard>();
        var game = child.The<TypingTerrorController>();
        if (!keyboard.IsTyping || keyboard.EndsWrong || game.IsNameComplete || game.NextLetterVariable.RuntimeValue is not [var letter])
            return null;

        var keys = child.All<TypingTerrorKey>().Where(static key => key.Letter is not null).ToList();
        return Choice.Tap(keys.First(key => key.Letter == letter), keys.Where(key => key.Letter != letter));
    }
}
