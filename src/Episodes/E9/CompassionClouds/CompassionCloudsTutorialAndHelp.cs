/*
 * Shows the pen when the child needs help and ends tutorial steps when the game reports progress.
 * The scene sets the steps and the controller after construction, then wires the two Perform
 * methods to both the tutorial requests and the idle hints. Each method reads the controller's
 * present state when it is called, so the pen points at what is on screen then.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.CompassionClouds;

/// <summary>The tutorial and help: the pen taps a cloud, and in a cloud it paints along the shape.</summary>
public sealed class CompassionCloudsTutorialAndHelp : Behaviour
{
    public TutorialStepData? IntroStep { get; set; }

    public TutorialStepData? TapCircleStep { get; set; }

    public TutorialStepData? DrawCircleStep { get; set; }

    public required CompassionCloudsController GameController { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public float StylusClickDuration { get; set; } = 1.5f;

    /// <summary>
    /// Time for one stretch between two points. The cloud's eight points make seven stretches, so a
    /// full demonstration takes 7 x 0.35 = 2.45.
    /// </summary>
    public float StylusDrawDurationBetweenSteps { get; set; } = 0.35f;

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required InactivityActionTimer ClickStageInactivityActionTimer { get; set; }

    public required InactivityActionTimer DrawStageInactivityActionTimer { get; set; }

    public bool TutorialCompleted => MinigameTutorial.TutorialCompleted.Value;

    public void CompleteIntroStep() => Complete(IntroStep);

    public void CompleteTapCircleStep() => Complete(TapCircleStep);

    public void CompleteDrawCircleStep() => Complete(DrawCircleStep);

    public void PerformClickOnCloudHelp()
    {
        // With no clouds left there is nothing to pick at random, so the help quietly does
        // nothing.
        if (GameController.CurrentHelper.HelperClouds.Count == 0)
            return;

        StylusClickHelp.ClickTransform = GameController.CurrentHelper.GetRandomCloud().Transform;
        StylusClickHelp.Duration = StylusClickDuration;
        StylusClickHelp.PerformClickAnimation();
    }

    public void PerformDrawOnCloudHelp()
    {
        // The pattern fails, and the help is skipped, when no cloud is open or its path has no
        // points. Otherwise the first point is the start and the others are the path.
        if (GameController.CurrentCloud is not { StylusDrawPoints: [var first, .. var rest] })
            return;

        StylusDragHelp.MoveStylusAlongPath(first.Position, [.. rest.Select(point => point.Position)], StylusDrawDurationBetweenSteps);
    }

    /// <summary>
    /// The answer is returned by writing into the dto, not as a return value.
    /// </summary>
    public void DetermineInClickStage(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !GameController.InDrawingStage;

    public void DetermineInDrawStage(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = GameController.InDrawingStage;

    private void Complete(TutorialStepData? step)
    {
        // Only the current step can be completed. A repeated or late report, or a step that was
        // not set, is ignored and cannot end a later step by accident.
        if (step is not null && MinigameTutorial.CurrentStep == step)
            MinigameTutorial.CompleteTutorialStep(step);
    }
}
