using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.LetterSquiggle;

/// <summary>
/// Teaches the squiggle game, helps in it, and holds the lever: a tap pulls the lever, which wipes the wrong lines away. The help shows
/// the next stroke with the pen, or, while a wrong line is on the sheet, the lever.
/// </summary>
public sealed class LetterSquiggleTutorialAndHelp : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;

    public required LetterSquiggleGameController Game { get; set; }
    public required LetterSquiggleAudio Audio { get; set; }
    public required AudioPlayer VoicePlayer { get; set; }
    public required StylusClickHelp LeverPen { get; set; }

    /// <summary>The arm that turns down when the lever is pulled.</summary>
    public required Transform LeverArm { get; set; }
    public required SceneObject Lever { get; set; }
    public required AudioPlayer LeverSound { get; set; }

    public TutorialStepData? IntroStep { get; set; }

    private VoiceToken Voice => field ??= new VoiceToken(Lifetime);

    /// <summary>Where a letter hides, what it sounds like, and the pen on its first stroke; the step completes after
    /// the lines, cut or not.</summary>
    public void PlayIntro() => Voice.Teach(IntroStep!, async token =>
    {
        Game.ShowNextStroke();
        await VoicePlayer.PlayAudioQueue([LetterSquiggleLines.Hiding, Game.CurrentSquiggle?.Letter.AudioClip,
            LetterSquiggleLines.DrawItsLines], token);
    }).Forget();

    public void PlayLetterHelp()
    {
        Audio.PlayHelpLetterAnnouncement(Game.CurrentSquiggle);
        Game.ShowNextStroke();
    }

    public void PlayLeverHelp()
    {
        Audio.PlayLeverHelp();
        LeverPen.PerformCustomClickAnimation(Lever.Transform);
    }

    public bool DetermineLetterHelp() => !Game.IncorrectLineVisible;

    public bool DetermineLeverHelp() => Game.IncorrectLineVisible;

    public void DetermineLetterHelpLength(HelpStepDurationDto dto) =>
        dto.Duration = LetterSquiggleLines.FindBig.Length + (Game.CurrentSquiggle?.Letter.AudioClip.Length ?? 0)
            + LetterSquiggleLines.WatchThePen.Length;

    public void DetermineLeverHelpLength(HelpStepDurationDto dto) => dto.Duration = LetterSquiggleLines.PullTheLever.Length;

    protected override void OnStart() => _inputService.OnMouseDownEvent
        .Where(_ => _inputService.IsMouseOnObject(Lever))
        .Subscribe(_ => PullLever(), Lifetime);

    private void PullLever()
    {
        LeverSound.PlayAudioClip(Sounds.Creak);
        _ = LeverArm.TweenRotation(new Vector3(0, 0, -50), 0.2f).WithLoops(2, LoopMode.Yoyo);
        Game.LeverPulled();
    }
}
