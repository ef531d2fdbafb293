/*
 * Reads the difficulty when called and moves the tutorial to the step set for it.
 */
using Korvani.Common.Services.Tutorial;

namespace Korvani.Common.Difficulty;

/// <summary>Sends a tutorial on to the step of the current difficulty.</summary>
public sealed class DifficultyBrancher : Component
{
    public required TutorialStepData EasyStepIndicator { get; set; }
    public required TutorialStepData MediumStepIndicator { get; set; }
    public required TutorialStepData ProStepIndicator { get; set; }
    public required DifficultyComponent DifficultyComponent { get; set; }
    public required MinigameTutorial Tutorial { get; set; }

    /// <summary>
    /// The switch is evaluated before GoToTutorialStep runs, so a value outside the three levels
    /// throws and leaves the tutorial at its present step.
    /// </summary>
    public void SelectStepBasedOnDifficulty() => Tutorial.GoToTutorialStep(DifficultyComponent.Difficulty switch
    {
        DifficultyLevel.Easy => EasyStepIndicator,
        DifficultyLevel.Medium => MediumStepIndicator,
        DifficultyLevel.Pro => ProStepIndicator,
        _ => throw new ArgumentOutOfRangeException(nameof(DifficultyComponent)),
    });
}
