using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>The stew's help: while pictures are to be fed, the pen carries a right one to the pot; while the stew is to
/// be stirred, it stirs.</summary>
public sealed class CookingStewHelpController : Behaviour
{
    public required StylusDragHelp StylusDragHelp { get; set; }

    public required StylusRotateHelp StylusRotateHelp { get; set; }

    public required CookingStewGameController GameController { get; set; }

    public required CookingStewAudioController AudioController { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    /// <summary>True while pictures are to be fed, false while the stew is to be stirred.</summary>
    public bool ShouldPlayDragHelp { get; set; }

    /// <summary>
    /// Between a stew stirred and the next round's pictures laid out, what lies there is the last round's wrong pictures: no help
    /// then points at one as fitting.
    /// </summary>
    public void DetermineDragHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = ShouldPlayDragHelp
        && !MinigameTutorial.IsTutorialActive && GameController.IsRoundLaidOut;

    public void DetermineRotationalHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !ShouldPlayDragHelp
        && !MinigameTutorial.IsTutorialActive;

    public void DetermineDragHelpDuration(HelpStepDurationDto dto) => dto.Duration =
        AudioController.DragHelpAnnouncement.GetAudioClipDuration(0);

    public void DetermineRotationHelpDuration(HelpStepDurationDto dto) => dto.Duration =
        AudioController.RotationHelpAnnouncement.GetAudioClipDuration(0);

    /// <summary>Shows a right picture going into the pot, and says that it fits.</summary>
    public void DragHelp()
    {
        if (GameController.GetCorrectIngredientForDragHelp() is not { } icon)
            return;
        StylusDragHelp.PerformDragAnimationFrom(icon.Transform);
        AudioController.PlayDragHelp();
    }

    /// <summary>The pen alone, for the tutorial, whose own line says what to do.</summary>
    public void ShowHowToFeed()
    {
        if (GameController.GetCorrectIngredientForDragHelp() is not { } icon)
            return;
        StylusDragHelp.PerformDragAnimationFrom(icon.Transform);
    }

    public void RotationalHelp()
    {
        StylusRotateHelp.PerformRotationAnimation();
        AudioController.PlayRotationalHelp();
    }
}
