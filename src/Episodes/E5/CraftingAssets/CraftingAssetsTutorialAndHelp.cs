using Korvani.Common.Services.Help;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.CraftingAssets;

/// <summary>Completes the tutorial's step at the first finish, and alternates the reels help and the button help
/// once a reel was swiped.</summary>
public sealed class CraftingAssetsTutorialAndHelp : Behaviour
{
    private bool _lastHelpWasSwipe;

    public required MinigameTutorial Tutorial { get; set; }

    public TutorialStepData? ButtonPressedStep { get; set; }

    public bool SwipeCompleted { get; set; }

    public void SendTutorialEvent() => ButtonPressedStep?.CompleteStepInParentTutorial();

    public void DetermineReelsHelp(ShouldTriggerHelpDto dto)
    {
        if (SwipeCompleted && _lastHelpWasSwipe)
        {
            dto.ShouldTrigger = false;
            return;
        }

        dto.ShouldTrigger = true;
        _lastHelpWasSwipe = true;
    }

    public void DetermineButtonHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = SwipeCompleted && _lastHelpWasSwipe;
        if (dto.ShouldTrigger)
            _lastHelpWasSwipe = false;
    }

    protected override void OnStart() => SwipeCompleted = false;
}
