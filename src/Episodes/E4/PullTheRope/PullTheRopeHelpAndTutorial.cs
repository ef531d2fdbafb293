/*
 * Shows the child which axle to move, on request or after a spell without input, and closes the
 * tutorial step. The positions come from the controller's TryGetHelp, and the stylus drags from
 * one to the other. Idle time counts only while activity measurement is on: it is off from the
 * start, and a skipped tutorial or the controller's NextRound turns it on.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E4.PullTheRope;

/// <summary>Ends the tutorial when its level is done, and after a while without input shows the axle that most needs moving.</summary>
public sealed class PullTheRopeHelpAndTutorial : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    /// <summary>
    /// The idle time at which the next hint is due, in seconds.
    /// </summary>
    private int _nextInactivityTimeout;

    public required PullTheRopeGameController GameController { get; set; }

    /// <summary>Clip 0 ends the tutorial; the last is the hint.</summary>
    public required AudioPlayer AudioPlayer { get; set; }

    public MinigameTutorial? MiniGameTutorial { get; set; }

    public TutorialStepData? TutorialCompleteStep { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>Seconds.</summary>
    public int InactivityTimeout { get; set; } = 30;

    /// <summary>Seconds.</summary>
    public int HelpDragDuration { get; set; } = 1;

    public void ShowHint() => Hint(withAudio: false, Lifetime).Forget();

    public void OnTutorialCompleted()
    {
        AudioPlayer.PlayAudioByIndex(0);
        if (MiniGameTutorial != null && TutorialCompleteStep != null)
            MiniGameTutorial.CompleteTutorialStep(TutorialCompleteStep);
    }

    /// <summary>The idle help would otherwise wait for the next round's transition to be switched on.</summary>
    public void OnTutorialSkipped()
    {
        var at = GameController.ThinkersParent.Position;
        // The group stands at x 0 during the tutorial, so adding the offset puts it where the walk
        // would have ended. The controller must have spawned the new round first.
        GameController.ThinkersParent.Position = new Vector3(at.X + GameController.ThinkersRoundOffset, at.Y, 0);
        _inputService.ActivityMeasurementEnabled = true;
    }

    protected override void OnStart()
    {
        _nextInactivityTimeout = InactivityTimeout;
        _inputService.ActivityMeasurementEnabled = false;
        _inputService.InactivityDuration.Subscribe(idle => CheckInactivity(idle).Forget(), Lifetime);
    }

    private async Task CheckInactivity(float idle)
    {
        if (idle >= _nextInactivityTimeout)
        {
            // With a timeout of 30, a report of 30 shows the hint and raises the limit to 60; a
            // later report of 5 sets it back to 30.
            _nextInactivityTimeout += InactivityTimeout;
            _inputService.ActivityMeasurementEnabled = false;
            await Hint(withAudio: true, Lifetime);
            _inputService.ActivityMeasurementEnabled = true;
        }
        else if (InactivityTimeout < _nextInactivityTimeout)
        {
            _nextInactivityTimeout = InactivityTimeout;
        }
    }

    private async Task Hint(bool withAudio, CancellationToken token)
    {
        // The clip starts before the positions are sought, so it is heard even when no solution is
        // found.
        if (withAudio)
            AudioPlayer.PlayAudioByIndex(AudioPlayer.AudioClipsCount - 1);
        if (!GameController.TryGetHelp(out var from, out var to))
        {
            KorLogger.LogError(this, "Could not get help stylus positions");
            return;
        }

        await StylusDragHelp.PerformCustomDragAnimationAsync(from.ToVector3(), to.ToVector3(), token, HelpDragDuration);
    }
}
