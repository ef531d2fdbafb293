using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.ProtectionHelper;

/// <summary>The tutorial's hooks: a reminder with the pen after each spell of idling, and the first right card that ends it.</summary>
public sealed class ProtectionHelperTutorial : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required MinigameTutorial Tutorial { get; init; }

    public required ProtectionHelperController Controller { get; init; }

    public required AudioPlayer InteractionReminder { get; init; }

    public required StylusDragHelp StylusDragHelp { get; init; }

    /// <summary>Seconds of idling before the reminder.</summary>
    public float InactivityDuration { get; init; } = 10;

    public TutorialStepData? InteractionStep { get; set; }

    public void PlayInteractionReminder()
    {
        InteractionReminder.PlayRandomAudio();
        ShowDrag();
    }

    /// <summary>The pen drags a right card to the friend.</summary>
    public void ShowDrag()
    {
        if (Controller.CurrentDraggables.FirstOrDefault(Controller.IsRight) is not { } card)
            return;

        StylusDragHelp.PerformDragAnimationFrom(card.Transform);
    }

    protected override void OnStart()
    {
        if (Tutorial.TutorialCompleted.Value)
            return;

        var token = Tutorial.TutorialCancellationToken;
        _inputService.InactivityDuration.Select(seconds => seconds > InactivityDuration).DistinctUntilChanged().Where(idle => idle)
            .SubscribeBlind(PlayInteractionReminder, token);
        Controller.OnCorrectItemPicked.AddSynchronousSubscriber(() => Tutorial.CompleteTutorialStep(InteractionStep)).AddTo(token);
    }
}
