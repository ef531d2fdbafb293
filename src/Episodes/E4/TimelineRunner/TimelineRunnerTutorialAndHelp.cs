/*
 * Turns game events into completed tutorial steps and plays pen and voice help. OnStart subscribes
 * to collisions, placed objects, the finished tutorial and the inactivity time, while the play
 * button calls in directly. The right item on the target slot locks the board, and the finished
 * tutorial unlocks it. Once the tutorial is no longer active, a long pause leads to Help, which
 * picks a drag or a click to demonstrate.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.GenericDraggable;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>Completes the tutorial's steps when the child does what they ask, demonstrates with the pen, and helps
/// after a long pause.</summary>
public sealed class TimelineRunnerTutorialAndHelp : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required MinigameTutorial Tutorial { get; set; }

    public required TimelineRunnerGameController GameController { get; set; }

    public required GenericDraggableBox GenericDraggableBox { get; set; }

    public required PlayButton PlayButton { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>The slot that the tutorial asks the child to fill.</summary>
    public required TimelineSlot TargetSlot { get; set; }

    /// <summary>The item that the tutorial expects on that slot.</summary>
    public required string TargetValue { get; set; }

    /// <summary>Seconds without input before help plays.</summary>
    public float InactivityThreshold { get; set; } = 30;

    public required AudioPlayer DraggingHelpAudioPlayer { get; set; }

    public required AudioPlayer PlayingHelpAudioPlayer { get; set; }

    public TutorialStepData? OnPlayButtonClickedStep { get; set; }

    public TutorialStepData? OnCollisionStep { get; set; }

    public TutorialStepData? OnDragCompletedStep { get; set; }

    public TutorialStepData? OnRoundFinishedStep { get; set; }

    /// <summary>Wired to the play button.</summary>
    public void ButtonWasClicked()
    {
        // A click that arrives while input is disabled does not advance the tutorial.
        if (_inputService.InputEnabled)
            Tutorial.CompleteTutorialStep(OnPlayButtonClickedStep);
    }

    public void PlayDragCorrectItemToSlot() => PlayDragCorrectItemToSlotAsync(Lifetime).Forget();

    public Task PlayDragCorrectItemToSlotAsync(CancellationToken token) => PlayDragItemToSlot(TargetValue, token);

    /// <summary>
    /// Combining the tokens ends the demonstration when either the caller's token or this
    /// behaviour's lifetime is cancelled.
    /// </summary>
    public Task PlayDragCorrectItemToSlot(CancellationToken token) => PlayDragCorrectItemToSlotAsync(token.CombineToNewToken(Lifetime));

    public void PlayDragTwoItemsToSlot(string secondItemValue) => PlayDragCorrectAndAnotherItemToSlopAsync(secondItemValue, Lifetime)
        .Forget();

    public void PlayButtonHelp() => StylusClickHelp.PerformCustomClickAnimation(PlayButton.Transform.Position, -1);

    /// <summary>Points at the first slot that still lacks what solves it, or else at the play button.</summary>
    public void Help()
    {
        // Counts the help itself as activity, so that the next one waits for a new pause.
        _inputService.UpdateLastActivity();
        // With no current level the result is null as well, so help then falls back to the play
        // button.
        var slot = GameController.CurrentLevel?.GetTimelineSlots().Find(NeedsHelp);
        if (slot is null)
        {
            PlayButtonHelp();
            PlayingHelpAudioPlayer.PlayRandomAudio();
            return;
        }

        PlayDraggingHelp(slot);
    }

    public void PlayDraggingHelp(TimelineSlot slot)
    {
        // Demonstrates only the first acceptable solution, looked up in the box by its enum name.
        // The slot must therefore have at least one; Help ensures this through NeedsHelp.
        StylusDragHelp.PerformDragAnimation(GenericDraggableBox.GetItem(slot.AcceptableSolutions[0].ToString())?.Transform, slot.Transform);
        DraggingHelpAudioPlayer.PlayRandomAudio();
    }

    /// <summary>How long a help step lasts that speaks a dragging hint.</summary>
    public void DetermineAnnounceTargetDuration(HelpStepDurationDto dto) => dto.Duration = DraggingHelpAudioPlayer.RandomClip.Length;

    protected override void OnStart()
    {
        GameController.OnCharacterCollided.SubscribeBlind(() => Tutorial.CompleteTutorialStep(OnCollisionStep), Lifetime);
        GameController.OnObjectAssignedToTimelineSlot.Subscribe(OnObjectAssigned, Lifetime);
        GameController.OnTutorialFinished.SubscribeBlind(OnRoundFinished, Lifetime);
        // Inactivity help stays silent during the tutorial, which gives its own demonstrations.
        _inputService.InactivityDuration.AsObservable().Where(seconds => seconds >= InactivityThreshold && !Tutorial.IsTutorialActive)
            .SubscribeBlind(Help, Lifetime);
    }

    /// <summary>
    /// An empty solution list, or one holding only None, never asks for help. With [Bridge], an
    /// empty slot needs help and a slot holding a bridge does not.
    /// </summary>
    private static bool NeedsHelp(TimelineSlot slot) =>
        slot.IsVisible && slot.AcceptableSolutions is [_, ..] and not [TimelineObject.None]
            && !slot.AcceptableSolutions.Contains(slot.TimelineObject);

    /// <summary>
    /// The second drag starts only after the first has ended, since both use the same pen;
    /// cancelling the first skips the second.
    /// </summary>
    private async Task PlayDragCorrectAndAnotherItemToSlopAsync(string secondItemValue, CancellationToken token)
    {
        await PlayDragCorrectItemToSlotAsync(token);
        await PlayDragItemToSlot(secondItemValue, token);
    }

    /// <summary>
    /// The value is the item's key in the box, and the drag ends at TargetSlot whichever item is
    /// shown.
    /// </summary>
    private Task PlayDragItemToSlot(string value, CancellationToken token)
    {
        StylusDragHelp.From = GenericDraggableBox.GetItem(value)?.Transform;
        StylusDragHelp.To = TargetSlot.Transform;
        return StylusDragHelp.PerformDragAnimationAsync(token, 1);
    }

    private void OnObjectAssigned((TimelineSlot Slot, string Value) assignment)
    {
        if (assignment.Slot != TargetSlot || assignment.Value != TargetValue)
            return;

        // Keeps the child from moving the right item away again before the round is finished.
        LockBoard(true);
        Tutorial.CompleteTutorialStep(OnDragCompletedStep);
    }

    private void OnRoundFinished()
    {
        LockBoard(false);
        Tutorial.CompleteTutorialStep(OnRoundFinishedStep);
    }

    /// <summary>
    /// Both flags change together: one governs selection in the box, the other is what a
    /// TimelineSlot checks before it reacts to hovering or lets its object be picked up.
    /// </summary>
    private void LockBoard(bool isLocked) => GenericDraggableBox.AllowSelection = GameController.AllowChangingObjects = !isLocked;
}
