using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E7.WhatchaX;

/// <summary>
/// The tutorial's hooks: the pen shows a card being dragged to the friend, a wrong picture or a drop beside the friend is answered, and the
/// first right picture ends the tutorial.
/// </summary>
public sealed class WhatchaTutorial : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required WhatchaController Controller { get; init; }

    public required WhatchaFeedback Feedback { get; init; }

    public required MinigameTutorial Tutorial { get; init; }

    public required StylusDragHelp StylusDragHelp { get; init; }

    public required AudioPlayer InteractionReminder { get; init; }

    public required AudioPlayer WrongItemVoiceline { get; init; }

    public required AudioPlayer IncompleteDragReminder { get; init; }

    /// <summary>What to do, by difficulty: Easy, Medium, Pro.</summary>
    public required AudioPlayer[] DifficultyAudio { get; init; }

    public int StylusDragLoopCount { get; init; } = 2;

    /// <summary>The step that the first right picture completes.</summary>
    public TutorialStepData? InteractionStep { get; set; }

    public void PlayIncompleteDrag() => IncompleteDragReminder.PlayRandomAudio();

    public void PlayStylusDragHelp()
    {
        SetDraggableTarget();
        StylusDragHelp.PerformDragAnimation(StylusDragLoopCount);
    }

    public void PlayInteractionReminder()
    {
        InteractionReminder.PlayRandomAudio();
        SetDraggableTarget();
        StylusDragHelp.PerformDragAnimation();
    }

    public void PlayDragAudio() => DifficultyAudio[(int)Controller.Difficulty].PlayRandomAudio();

    /// <summary>The tutorial's task: the sense asked for, what to do at this difficulty, and the pen showing it.</summary>
    public void PlayInteraction() => PlayInteractionAsync(Lifetime).Forget();

    /// <summary>A hint: the sense asked for, and the pen; it lasts as long as the line.</summary>
    public void PlayHelp(HelpStepDurationDto dto)
    {
        dto.Duration = (Controller.CurrentTargetCategory?.Request.Length ?? 0) + 0.5f;
        Feedback.AnnounceRound();
        PlayStylusDragHelp();
    }

    public void FinishTutorial() => Tutorial.CompleteTutorialStep(InteractionStep);

    /// <summary>The pen starts at the card that shows the right picture, or else at the middle card.</summary>
    public void SetDraggableTarget()
    {
        var cards = Controller.CurrentDraggables;
        var right = Controller.CurrentTargetCategory is { } sense
            ? cards.FirstOrDefault(card => card.SceneObject.ActiveSelf && card.Matches(sense)) : null;
        StylusDragHelp.From = (right ?? cards[cards.Count / 2]).Transform;
    }

    protected override void OnStart()
    {
        if (Tutorial.TutorialCompleted.Value)
            return;

        var token = Tutorial.TutorialCancellationToken;
        SetDraggableTarget();
        Controller.OnCorrectItemPicked.AddSynchronousSubscriber(FinishTutorial).AddTo(token);
        Controller.OnWrongItemPicked.AddSynchronousSubscriber(WrongItemVoiceline.PlayRandomAudio).AddTo(token);
        foreach (var card in Controller.CurrentDraggables)
            card.OnMissedRelease.SubscribeBlind(PlayIncompleteDrag, token);
        _inputService.UpdateLastActivity();
    }

    private async Task PlayInteractionAsync(CancellationToken token)
    {
        await Feedback.AnnounceRoundAsync(token);
        Controller.Difficulty.Pick(DifficultyAudio).PlayRandomAudio();
        PlayStylusDragHelp();
    }
}
