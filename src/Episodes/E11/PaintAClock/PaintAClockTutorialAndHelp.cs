using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>The tutorial's choice of a clock, and the help: in the selection one hint, while painting several that take turns.</summary>
public sealed class PaintAClockTutorialAndHelp : Behaviour
{
    private int _currentDrawingHelpStep;
    private bool _clickedBrush;
    private bool _clickedColor;

    public MinigameTutorial? MinigameTutorial { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public PaintAClockController GameController { get; set; } = null!;

    public PaintAClockAudioHandler AudioHandler { get; set; } = null!;

    /// <summary>The tutorial's step in which the child chooses a clock.</summary>
    public TutorialStepData? SelectTemplate { get; set; }

    /// <summary>Seconds between the hint on the tick and the one on the arrow.</summary>
    public float DurationAfterConfirmTutorial { get; set; } = 1.5f;

    public int NumberOfDrawingHelpSteps { get; set; } = 3;

    public bool TutorialCompleted => MinigameTutorial is not { IsTutorialActive: true };

    public void CompleteSelectTemplateStep()
    {
        if (SelectTemplate is not null)
            MinigameTutorial?.CompleteTutorialStep(SelectTemplate);
    }

    /// <summary>Once a scene, after the tutorial, when a brush is chosen.</summary>
    public void OnBrushChosen()
    {
        if (!TutorialCompleted || _clickedBrush)
            return;
        _clickedBrush = true;
        AudioHandler.PlayBrushTutorialAudio();
    }

    /// <summary>Once a scene, after the tutorial, when a colour or a pattern is chosen: one hint for both wheels.</summary>
    public void OnColorChosen()
    {
        if (!TutorialCompleted || _clickedColor)
            return;
        _clickedColor = true;
        AudioHandler.PlayColorTutorialAudio();
    }

    public void PlayStylusClickHelp(SceneObject target)
    {
        StylusClickHelp.PerformClickAnimationOn(target.Transform);
    }

    public void DetermineIsInTemplateSelectionStage(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !GameController.CanDraw
        && !GameController.IsFinishing;

    /// <summary>While painting, the drawing hints take turns: the one whose index is due triggers, and the next is due after it.</summary>
    public void DetermineDrawingHelpStep(ShouldTriggerHelpDto dto, int index)
    {
        if (!GameController.CanDraw)
        {
            dto.ShouldTrigger = false;
            return;
        }

        dto.ShouldTrigger = index == _currentDrawingHelpStep;
        if (dto.ShouldTrigger)
            _currentDrawingHelpStep = (_currentDrawingHelpStep + 1) % Math.Max(1, NumberOfDrawingHelpSteps);
    }
}
