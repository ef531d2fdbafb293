/*
 * Follows the controller's step changes and adjusts the guidance to them. OnStart subscribes
 * OnNewStep, which clears the pen and the timers, completes the tutorial step just finished and
 * starts the timer of the new one. The two drag animations and the two Determine methods are
 * called from outside, by the tutorial steps and hints that the scene wires, and read the
 * controller's current state at that moment.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>
/// Moves the tutorial on as the steps begin, keeps one idle timer running for the step at hand, and shows with the pen how the sun, the
/// little cloud and the rain cloud are moved.
/// </summary>
public sealed class WaterCycleTutorialAndHelp : Behaviour
{
    /// <summary>
    /// Also multiplies the duration, so each trip keeps its pace: 1.1 times 3 gives 3.3 in all.
    /// </summary>
    private const int BackAndForthTimes = 3;

    public required MinigameTutorial MinigameTutorial { get; set; }

    /// <summary>
    /// Not required, because the scene creates the step only after this guide, which the step's own
    /// action needs.
    /// </summary>
    public TutorialStepData? SunStep { get; set; }

    public TutorialStepData? WaterStep { get; set; }

    public required WaterCycleController WaterCycleController { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>Where the pen drags to: at least two places. The first serves an element that stands right of the middle.</summary>
    public required Transform[] StylusDragPointTransforms { get; set; }

    public required InactivityActionTimer SunInactivityActionTimer { get; set; }

    public required InactivityActionTimer WaterInactivityActionTimer { get; set; }

    public required InactivityActionTimer CloudInactivityActionTimer { get; set; }

    /// <summary>
    /// Drags towards the opposite side and keeps the height: a sun at x -6.2 is shown moving to the
    /// second place, one at x 3 to the first. Exactly 0 counts as left.
    /// </summary>
    public void PlayHorizontalDragAnimation()
    {
        var element = WaterCycleController.ActiveWeatherController.Transform;
        var to = StylusDragPointTransforms[element.Position.X > 0 ? 0 : 1];
        var goal = new Vector3(to.Position.X, element.Position.Y, element.Position.Z);
        StylusDragHelp.MoveStylusBackAndForth(element.Position, goal, StylusDragHelp.Duration * BackAndForthTimes, BackAndForthTimes);
    }

    public void PlayFreeMoveDragAnimation()
    {
        var first = Rng.Range(0, StylusDragPointTransforms.Length);
        // Adding an offset of at least 1 and wrapping round gives a place other than the first:
        // with two places, first 1 and offset 1 give 2 % 2 = 0.
        var second = (first + Rng.Range(1, StylusDragPointTransforms.Length)) % StylusDragPointTransforms.Length;
        var height = WaterCycleController.ActiveWeatherController.Transform.Position.Y;
        StylusDragHelp.PerformCustomDragAnimation(At(StylusDragPointTransforms[first], height),
            At(StylusDragPointTransforms[second], height));
    }

    /// <summary>
    /// The result is written into the answer object, since the condition event takes no return
    /// value from its listeners.
    /// </summary>
    public void DetermineIsInSunCloudStage(ShouldTriggerHelpDto answer) =>
        answer.ShouldTrigger = WaterCycleController.CurrentWaterCycleStep is WaterCycleStep.Sun or WaterCycleStep.Cloud;

    public void DetermineIsInWaterStage(ShouldTriggerHelpDto answer) =>
        answer.ShouldTrigger = WaterCycleController.CurrentWaterCycleStep is WaterCycleStep.Water;

    public void StartInputServiceInactivityTimer(InactivityActionTimer timer) => timer.StartInputServiceInactivityTimer();

    public void StopInputServiceInactivityTimer(InactivityActionTimer timer) => timer.StopInputServiceInactivityTimer();

    /// <summary>
    /// Stops all three without asking which one runs, so no record of the running timer is needed.
    /// </summary>
    public void StopAllInputServiceInactivityTimers()
    {
        foreach (var timer in (InactivityActionTimer[])[SunInactivityActionTimer, WaterInactivityActionTimer, CloudInactivityActionTimer])
            StopInputServiceInactivityTimer(timer);
    }

    /// <summary>
    /// Tied to Lifetime, so the subscription ends together with this behaviour.
    /// </summary>
    protected override void OnStart() => WaterCycleController.NewStepObservable.Subscribe(OnNewStep, Lifetime);

    private void OnNewStep(WaterCycleStep step)
    {
        // Clearing comes first, so that a pen or timer of the old step cannot carry on into the
        // new one. For End nothing is started afterwards, and no hint timer is left running.
        StylusDragHelp.StopHelpAnimation();
        StopAllInputServiceInactivityTimers();
        if (step == WaterCycleStep.Cloud)
        {
            // Reaching the cloud means the water step is done, as Water is played before Cloud
            // despite the enum's numbers.
            MinigameTutorial.CompleteTutorialStep(WaterStep);
            StartInputServiceInactivityTimer(CloudInactivityActionTimer);
        }
        else if (step == WaterCycleStep.Water)
        {
            MinigameTutorial.CompleteTutorialStep(SunStep);
            StartInputServiceInactivityTimer(WaterInactivityActionTimer);
        }
        else if (step == WaterCycleStep.Sun)
        {
            StartInputServiceInactivityTimer(SunInactivityActionTimer);
        }
    }

    /// <summary>
    /// Takes x and z from the place and the height from the caller, so the pen stays level with the
    /// element.
    /// </summary>
    private static Vector3 At(Transform place, float height) => new(place.Position.X, height, place.Position.Z);
}
