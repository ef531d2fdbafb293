using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.MiniGames.GiggleGarden;

/// <summary>The pen that carries a waiting character to a box beside a helper who is not happy yet, for the tutorial
/// and the first help.</summary>
public sealed class GiggleGardenTutorialAndHelp : Behaviour
{
    public required GiggleGardenGameBoardController Board { get; set; }
    public required StylusDragHelp Pen { get; set; }
    public required Transform HelpTarget { get; set; }
    public TutorialStepData? EndStep { get; set; }

    public void ShowADrag()
    {
        if (Board.WaitingCharacters.FirstOrDefault() is not { } waiting || Board.UsefulBoxes.Count == 0)
            return;

        Board.SetHelpTargetToRandomSolution();
        Pen.PerformCustomDragAnimation(waiting.Transform.Position + new Vector3(0, 0.6f, 0), HelpTarget.Position, 1.6f);
    }

    /// <summary>The tutorial's last step waits for the first board to be solved; a board solved early has already passed it.</summary>
    public void EndOnceTheFirstBoardIsSolved()
    {
        if (Board.CurrentStep > 0 || Board.IsChangingBoard)
            EndStep?.CompleteStepInParentTutorial();
    }
}
