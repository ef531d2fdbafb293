using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.BurpingOctopus;

/// <summary>
/// Teaches and helps the burping octopus: the tutorial's lines, the help of each half with the letter's sound and an example, the pen
/// that carries the right picture to the mouth or rubs the octopus, and the letter's own sound. A right answer ends the help that runs.
/// What the octopus eats is told while the child cannot feed it yet, as the tutorial begins, after it is skipped and as the second
/// half begins.
/// </summary>
public sealed class BurpingOctopusTutorialAndHelp : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    private bool _isAudioHelpPlaying;

    public required MinigameTutorial Tutorial { get; set; }
    public required BurpingOctopusGameController GameController { get; set; }
    public required AudioPlayer VoicePlayer { get; set; }
    public required AudioPlayer LetterAudioPlayer { get; set; }
    public required AudioPlayer ExampleItemWord { get; set; }
    public required AudioPlayer NegativeFeedbackAudioPlayer { get; set; }
    public required StylusDragHelp StylusDragHelp { get; set; }
    public required StylusDrawHelp StylusTickleHelp { get; set; }
    public required Transform OctopusMouthTransform { get; set; }

    /// <summary>The middle of the octopus's body, where it is tickled.</summary>
    public required Transform OctopusTummyTransform { get; set; }

    /// <summary>The tutorial's steps that its lines complete.</summary>
    public TutorialStepData? AnnouncementStepData { get; set; }
    public TutorialStepData? DraggingStepData { get; set; }

    public bool IsTutorialSkipped => Tutorial.IsTutorialSkipped;

    private bool IsTutorialCompleted => Tutorial.TutorialCompleted.Value;

    /// <summary>The announcement: what the octopus eats, the letter's sound and an example; the step completes
    /// after it, cut or not.</summary>
    public void PlayAnnouncementAudio() => TutorialVoice.Teach(AnnouncementStepData!, async token =>
    {
        await Tell(BurpingOctopusLines.Hungry, BurpingOctopusLines.ForExample, token);
        await GameController.ShowExampleItem(GameController.FirstRoundWords, token);
    }).Forget();

    public void PlayDragTutorialAudio() => TutorialVoice.Teach(DraggingStepData!, async token =>
    {
        PlayDragHelp();
        await Say(BurpingOctopusLines.DragIt, BurpingOctopusLines.DragItAfter, token);
    }).Forget();

    public void PlayTutorialSkippedAudio() => PlayTutorialSkippedAsync(Lifetime).Forget();

    /// <summary>In place of the tutorial's lines, whose flow ends here rather than going on to its example.</summary>
    public async Task PlayTutorialSkippedAsync(CancellationToken token)
    {
        TutorialVoice.Renew();
        await Tell(BurpingOctopusLines.Skipped, BurpingOctopusLines.SkippedAfter, token);
        await GameController.ShowExampleItem(GameController.FirstRoundWords, token);
    }

    /// <summary>The second half's rule, with the letter's sound and an example.</summary>
    public async Task AnnounceSecondHalf(CancellationToken token)
    {
        if (_isAudioHelpPlaying)
            return;
        _isAudioHelpPlaying = true;
        try
        {
            await Tell(BurpingOctopusLines.NowInside, BurpingOctopusLines.LookInside, token);
            await GameController.ShowExampleItem(GameController.SecondRoundWords, token);
        }
        finally
        {
            _isAudioHelpPlaying = false;
        }
    }

    public void PlayHelp1() => PlayHelp(token => Say(BurpingOctopusLines.WhichStarts, BurpingOctopusLines.DragToMouth, token));

    public void PlayHelp2() => PlayHelp(async token =>
    {
        await Say(BurpingOctopusLines.NowInside, BurpingOctopusLines.LookInside, token);
        await GameController.ShowExampleItem(GameController.SecondRoundWords, token);
    });

    public void PlayDragHelp()
    {
        if (GameController.GetCorrectDraggable() is not { } right)
            return;
        StylusDragHelp.PerformCustomDragAnimation(right.Transform, OctopusMouthTransform);
    }

    /// <summary>The pen rubs the octopus's body back and forth while it asks for a tickle.</summary>
    public void PlayTickleHelp()
    {
        StylusTickleHelp.PerformCustomDrawAnimation([.. TickleRub], 2.4f, canBeClosed: false);
        VoicePlayer.PlayAudioClip(BurpingOctopusLines.Tickle);
    }

    /// <summary>The way of the pen's rub: to and fro over the body, from its lower part up.</summary>
    public IEnumerable<Vector3> TickleRub => Enumerable.Range(0, 9)
        .Select(step => OctopusTummyTransform.Position + new Vector3(step % 2 == 0 ? -1 : 1, 0.2f * step - 0.8f, 0));

    public Task PlayLetterAudioClipAsync(CancellationToken token)
    {
        LetterAudioPlayer.RemoveAudioClipFromCoolDown(GameController.TargetLetter.AudioClip);
        return LetterAudioPlayer.PlayAudioClipAsync(GameController.TargetLetter.AudioClip, token);
    }

    public async Task PlayExampleItemVoiceLine(AudioClip word, CancellationToken token) =>
        await ExampleItemWord.PlayAudioClipAsync(word, token);

    public Task PlayNegativeFeedbackAsync(CancellationToken token) => NegativeFeedbackAudioPlayer.PlayRandomAudioAsync(token);

    /// <summary>
    /// A right answer silences the help and lets the next help come at once: the whole sentence of the help, not only its clip of the
    /// moment. What the tutorial is saying is heard to its end, and the letter that answers the child waits for it.
    /// </summary>
    public void StopHelp()
    {
        if (_isAudioHelpPlaying)
        {
            HelpVoice.Renew();
            VoicePlayer.StopAudio();
        }

        StylusDragHelp.StopHelpAnimation();
        StylusTickleHelp.StopHelpAnimation();
        _isAudioHelpPlaying = false;
    }

    public bool DeterminePlayHelp1() => IsTutorialCompleted && GameController.IsInUpperCaseStage && !GameController.IsDuringTickle;

    public bool DeterminePlayHelp2() => IsTutorialCompleted && !GameController.IsInUpperCaseStage && !GameController.IsDuringTickle;

    public bool DeterminePlayTickling() => IsTutorialCompleted && GameController.IsDuringTickle;

    /// <summary>As long as what the help says: its two lines and the letter's sound between them.</summary>
    public void DetermineHelp1Length(HelpStepDurationDto dto) =>
        dto.Duration = BurpingOctopusLines.WhichStarts.Length + GameController.TargetLetter.AudioClip.Length
            + BurpingOctopusLines.DragToMouth.Length;

    public void DetermineHelp2Length(HelpStepDurationDto dto) =>
        dto.Duration = BurpingOctopusLines.NowInside.Length + GameController.TargetLetter.AudioClip.Length
            + BurpingOctopusLines.LookInside.Length;

    public void DetermineTickleLength(HelpStepDurationDto dto) => dto.Duration = BurpingOctopusLines.Tickle.Length;

    private VoiceToken HelpVoice => field ??= new VoiceToken(Lifetime);

    private VoiceToken TutorialVoice => field ??= new VoiceToken(Lifetime);

    private void PlayHelp(Func<CancellationToken, Task> lines)
    {
        if (_isAudioHelpPlaying)
            return;
        _isAudioHelpPlaying = true;
        Run().Forget();

        async Task Run()
        {
            if (await HelpVoice.Hear(lines))
                _isAudioHelpPlaying = false;
        }
    }

    /// <summary>Says what the octopus wants while the child cannot feed it, so that no picture's word or answer cuts it off.</summary>
    private async Task Tell(AudioClip before, AudioClip after, CancellationToken token)
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Say(before, after, token);
    }

    /// <summary>A line, the letter's sound, and a second line.</summary>
    private async Task Say(AudioClip before, AudioClip after, CancellationToken token) =>
        await VoicePlayer.PlayAudioQueue([before, GameController.TargetLetter.AudioClip, after], token);
}
