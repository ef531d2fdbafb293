/*
 * Turns what the lamps and the yellow figure report into finished tutorial steps: the aiming
 * events finish the two aim steps, and the figure's count of colours finishes the two lighting
 * steps.
 */
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MixingLights;

/// <summary>The first play's lesson: aim the green lamp at the yellow figure, switch it on, then the same with the red lamp.</summary>
public sealed class MixingLightsTutorial : BaseBehaviour
{
    public required MinigameTutorial Tutorial { get; set; }

    public required MixingLightsLightSource GreenSource { get; set; }

    public required MixingLightsLightSource RedSource { get; set; }

    public required MixingLightsLightReceiver YellowReceiver { get; set; }

    public required TutorialStepData GreenAimedStep { get; set; }

    public required TutorialStepData RedAimedStep { get; set; }

    public required TutorialStepData FirstLitStep { get; set; }

    public required TutorialStepData SecondLitStep { get; set; }

    protected override void OnStart()
    {
        GreenSource.OnAimed.AddListener(() => CompleteIfAimed(GreenSource, GreenAimedStep), Lifetime);
        RedSource.OnAimed.AddListener(() => CompleteIfAimed(RedSource, RedAimedStep), Lifetime);
        // Counts colours instead of asking which lamp shone, so either lamp may come first; other
        // counts give null.
        YellowReceiver.OnColorAdded.AddListener(() => Tutorial.CompleteTutorialStep(YellowReceiver.NumColors switch
        {
            1 => FirstLitStep,
            2 => SecondLitStep,
            _ => null,
        }), Lifetime);
    }

    /// <summary>
    /// OnAimed fires whenever a drag is released, wherever the lamp points, hence the check of the
    /// target.
    /// </summary>
    private void CompleteIfAimed(MixingLightsLightSource lamp, TutorialStepData step)
    {
        if (lamp.CurrentAimTarget == YellowReceiver)
            Tutorial.CompleteTutorialStep(step);
    }
}
