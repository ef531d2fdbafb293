using Korvani.Episodes.E11.SequenceScramble;

namespace Korvani.Playtest.Solvers.E11;

/// <summary>Carries the icon of the story's next picture into the bubble that waits for it.</summary>
public sealed class SequenceScrambleSolver : Solver<SequenceScrambleScene>
{
    protected override Choice? Choose(Child child)
    {
        var game = child.The<SequenceScrambleController>();
        if (!game.IsWaitingForDrop || game.CurrentGoalBox.CorrectIcon is not { } icon)
            return null;

        var others = game.RoundIcons.Where(other => other != icon && other.SceneObject.ActiveInHierarchy
            && !game.GoalBoxes.Any(box => box.CorrectIcon == other && box.IsCollected));
        return Choice.BringTo(game.CurrentGoalBox, icon, others);
    }
}
