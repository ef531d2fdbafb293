/*
 * Shows the child how to use the torch and tells the flashlight whether the tutorial is waiting
 * for it. The scene stores the awaited step here, the flashlight completes it when a drag starts,
 * and the end of the tutorial starts the inactivity timers.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.ForestFriends;

/// <summary>The forest's tutorial and help: the pen takes the torch and moves its light to the side.</summary>
public sealed class ForestFriendsTutorialAndHelp : Behaviour
{
    public required MinigameTutorial MinigameTutorial { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    public required InactivityActionTimer HelpInactivityActionTimer { get; set; }

    public InactivityActionTimer? PenInactivityActionTimer { get; set; }

    public InactivityActionTimer? RecurrentInactivityActionTimer { get; set; }

    public TutorialStepData? ClickFlashlightStep { get; set; }

    public required Transform FlashlightTransform { get; set; }

    public float FlashlightDragOffset { get; set; } = 3;

    public bool TutorialCompleted => MinigameTutorial.TutorialCompleted.Value;

    /// <summary>
    /// Without the null test, a step not yet set would equal a tutorial that has no current step.
    /// </summary>
    public bool IsInClickFlashlightStep => ClickFlashlightStep is not null && MinigameTutorial.CurrentStep == ClickFlashlightStep;

    public void CompleteClickFlashlightTutorial() => MinigameTutorial.CompleteTutorialStep(ClickFlashlightStep);

    public void StartInactivityActionTimers()
    {
        HelpInactivityActionTimer.StartInputServiceInactivityTimer();
        PenInactivityActionTimer?.StartInputServiceInactivityTimer();
    }

    public void StopInactivityActionTimers()
    {
        HelpInactivityActionTimer.StopInputServiceInactivityTimer();
        PenInactivityActionTimer?.StopInputServiceInactivityTimer();
        // StartInactivityActionTimers leaves this timer alone, but stopping covers it too, so no
        // help comes up afterwards from any of the three.
        RecurrentInactivityActionTimer?.StopInputServiceInactivityTimer();
    }

    public void PlayStylusClickHelp()
    {
        StylusClickHelp.PerformClickAnimationOn(FlashlightTransform);
    }

    public void PlayStylusDragHelp()
    {
        var from = FlashlightTransform.Position;
        // The pen moves right unless the torch is far to the right: from 0 it goes to 3, from 4 to
        // 7, but from 5 back to 2.
        var side = from.X > 4 ? -FlashlightDragOffset : FlashlightDragOffset;
        StylusDragHelp.PerformCustomDragAnimation(from, from + new Vector3(side, 0, 0));
    }

    /// <summary>
    /// The subscription lasts as long as this behaviour, and its handler ignores the value it is
    /// given.
    /// </summary>
    protected override void OnStart() => MinigameTutorial.TutorialCompleted.Subscribe(_ => StartInactivityActionTimers(), Lifetime);
}
