using Korvani.Episodes.E11.SequenceScramble;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Carries the icon of the story's next picture into the bubble that waits for it.</summary>
public sealed class SequenceScrambleSolver : Solver<SequenceScrambleScene>
{
    public override async Task Move(Child child)
    {
        var game = child.The<SequenceScrambleController>();
        if (!game.IsWaitingForDrop || game.CurrentGoalBox.CorrectIcon is not { } icon)
            return;
        await child.Drag(icon, game.CurrentGoalBox);
    }
}
