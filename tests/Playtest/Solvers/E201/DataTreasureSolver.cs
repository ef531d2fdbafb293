using Korvani.Episodes.E201.DataTreasure;

namespace Korvani.Playtest.Solvers.E201;

/// <summary>Taps buttons towards a password that keeps the round's rules, takes back what breaks them, and
/// tries it with the tick.</summary>
public sealed class DataTreasureSolver : Solver<DataTreasureScene>
{
    public override string? WhyGuessingMayWin =>
        "A password that breaks the round's rule costs nothing but another try; the rules ask only that every space is filled, "
        + "no button is used too often and later that kinds are mixed, which random taps come to keep.";

    public override async Task Move(Child child)
    {
        if (child.The<DataTreasureHelp>().NextMove is { } next)
            await child.Tap(next);
        else
            await child.Wait(0.3f);
    }

    /// <summary>
    /// The green tick tapped while the password breaks the round's rule, not yet filled to the last space; a password that keeps the
    /// rule is taken back a character first, and an empty one, whose tick is no answer, is begun with the next character.
    /// </summary>
    public override async Task<bool> MoveWrong(Child child)
    {
        var help = child.The<DataTreasureHelp>();
        if (!help.IsTyping)
        {
            await child.Wait(0.3f);
            return false;
        }

        if (help.IsFull)
        {
            await child.Tap(help.RemoveButton);
            return false;
        }

        if (help.Controller.Password.Count == 0 && help.NextMove is { } first)
        {
            await child.Tap(first);
            return false;
        }

        return await Choice.Tap(help.NextMove ?? help.ConfirmButton, [help.ConfirmButton]).TakeWrong(child, Chance);
    }
}
