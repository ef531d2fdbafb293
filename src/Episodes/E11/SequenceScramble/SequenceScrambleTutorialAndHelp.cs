using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;

namespace Korvani.Episodes.E11.SequenceScramble;

/// <summary>Shows with the pen how the next picture's icon goes into its bubble.</summary>
public sealed class SequenceScrambleTutorialAndHelp : Behaviour
{
    public required StylusDragHelp StylusDragHelp { get; set; }

    public SequenceScrambleController? GameController { get; set; }

    /// <summary>What to do, said with the first demonstration.</summary>
    public AudioPlayer? Task { get; set; }

    /// <summary>The first demonstration, once the first round is ready: the pen, and what it shows in words.</summary>
    public void ShowTask()
    {
        if (GameController is { IsWaitingForDrop: true })
            Task?.PlayRandomAudio();
        PlayStylusDragHelp();
    }

    public void PlayStylusDragHelp()
    {
        if (GameController is not { IsWaitingForDrop: true } game || game.CurrentGoalBox.CorrectIcon is not { } icon)
            return;
        StylusDragHelp.PerformCustomDragAnimation(icon.Transform, game.CurrentGoalBox.StylusDragPoint, 1.2f);
    }
}
