using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>Shows with the pen how the next picture's icon goes into its bubble.</summary>
public sealed class SequenceScrambleTutorialAndHelp : Behaviour
{
    public required StylusDragHelp StylusDragHelp { get; set; }

    public SequenceScrambleController? GameController { get; set; }

    public void PlayStylusDragHelp()
    {
        if (GameController is not { IsWaitingForDrop: true } game || game.CurrentGoalBox.CorrectIcon is not { } icon)
            return;
        StylusDragHelp.PerformCustomDragAnimation(icon.Transform, game.CurrentGoalBox.StylusDragPoint, 1.2f);
    }
}
