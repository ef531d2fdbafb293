using Korvani.Common.Gameplay.Movement;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E12.ToySlide;

/// <summary>The tutorial's step of steering ends the first time Ziziv follows the finger.</summary>
public sealed class ToySlideTutorialAndHelpController : BaseBehaviour
{
    public required MinigameTutorial MinigameTutorial { get; set; }

    public required TouchFollower TouchFollower { get; set; }

    public required TutorialStepData InputTutorialStepData { get; set; }

    public void EndSecondTutorialStep()
    {
        if (MinigameTutorial.IsTutorialActive)
            InputTutorialStepData.CompleteStepInParentTutorial();
    }

    protected override void OnStart() => TouchFollower.OnStartMoving.AddListener(EndSecondTutorialStep, Lifetime);
}
