using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E5.BuildingRocket;

/// <summary>
/// Knows how far the child has come: the finish button opens with the first full swipe of any reel, and from then on the help
/// alternates between swiping the reels and launching.
/// </summary>
public sealed class BuildingRocketTutorialAndHelp : Component
{
    private bool _lastHelpWasSwipe;

    public Button? FinishButton { get; set; }

    public Button? InvisibleHelpButton { get; set; }

    /// <summary>The scene's actions once a reel has been swiped: opening the finish button, above all.</summary>
    public EngineEvent FirstSwipeCompletionActions { get; } = new();

    public bool IsInTutorial { get; set; }

    public bool FirstSwipeCompleted { get; set; }

    public bool GameCanBeCompleted { get; private set; }

    public void ActivateFinishButton()
    {
        if (InvisibleHelpButton != null)
            InvisibleHelpButton.SceneObject.SetActive(false);

        if (FinishButton != null)
            FinishButton.Interactable = true;
    }

    public void PlayNonTutorialAudio(AudioPlayer audioPlayer)
    {
        if (!IsInTutorial)
            audioPlayer.PlayRandomAudio();
    }

    public void CompleteFirstSwipe()
    {
        GameCanBeCompleted = true;
        FirstSwipeCompletionActions.Invoke();
    }

    public void DetermineReelsHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = !(GameCanBeCompleted && _lastHelpWasSwipe);
        if (dto.ShouldTrigger)
            _lastHelpWasSwipe = true;
    }

    public void DetermineFinalizeRocketHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = GameCanBeCompleted && _lastHelpWasSwipe;
        if (dto.ShouldTrigger)
            _lastHelpWasSwipe = false;
    }
}
