using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>
/// Teaches the torch and helps with it: switching it on, the pen that shows how the light follows the finger, the introduction with
/// the letter's sound and an example; then, once, where the help button is, and on request the round's help with the arrow.
/// </summary>
public sealed class RuroGlowupHelpAndTutorial : BaseBehaviour
{
    private VoiceToken? _help;

    public required RuroGlowupGameController GameController { get; set; }
    public required MinigameTutorial Tutorial { get; set; }
    public required MinigameHelp MinigameHelp { get; set; }
    public required RuroGlowupFlashLight FlashLight { get; set; }
    public required ParticleEmitter FlashLightParticle { get; set; }
    public required StylusDrawHelp Pen { get; set; }
    public required AudioPlayer VoicePlayer { get; set; }
    public required AudioPlayer ExampleItemWord { get; set; }
    public required RuroGlowUpArrowHint ArrowHint { get; set; }

    /// <summary>The introduction's step, which its lines complete, cut or not.</summary>
    public TutorialStepData? WorldIntroductionStepData { get; set; }

    public bool IsTutorialCompleted => Tutorial.TutorialCompleted.Value;

    private VoiceToken HelpVoice => _help ??= new VoiceToken(Lifetime);

    public void TurnOnTheFlashLight()
    {
        FlashLight.TurnOn();
        FlashLightParticle.Play();
    }

    /// <summary>The pen circles the light round the room, and back to where it was.</summary>
    public void PlayPenMovementAnimation()
    {
        var at = FlashLight.Transform.Position;
        Vector3[] circle =
            [.. Enumerable.Range(0, 13)
                .Select(step => at + new Vector3(2.2f * MathF.Cos(step * MathF.PI / 6), 1.4f * MathF.Sin(step * MathF.PI / 6), 0))];
        Pen.PerformCustomDrawAnimation(circle, 3, canBeClosed: false);
    }

    public void PlayWorldIntroductionTutorial() => Introduce().Forget();

    /// <summary>The child may look for pictures once the introduction is over, also when the help or a tap cut it short.</summary>
    private async Task Introduce()
    {
        await HelpVoice.Teach(WorldIntroductionStepData!, async token =>
        {
            PlayPenMovementAnimation();
            await VoicePlayer.PlayAudioQueue([RuroGlowupLines.PicturesHide, GameController.TargetLetter.AudioClip,
                RuroGlowupLines.DragTheLight], token);
            await GameController.ShowExampleItem(token);
        });
        GameController.AllowsFinding = true;
    }

    /// <summary>After a skipped tutorial: the light at once, the short start of the round and an example.</summary>
    public void PlayTutorialSkipped()
    {
        FlashLight.EnableMoving();
        GameController.AllowsFinding = true;
        Run().Forget();

        async Task Run()
        {
            await GameController.Audios.PlayStartOfFirstRoundAudio(GameController.TargetLetter.AudioClip, Lifetime).SuppressCancellation();
            await GameController.ShowExampleItem(Lifetime);
        }
    }

    public async Task PlayExampleItemVoiceLine(AudioClip word, CancellationToken token) =>
        await ExampleItemWord.PlayAudioQueue([RuroGlowupLines.ForExample, word], token);

    /// <summary>Once in a play, and only after the tutorial: where the help is.</summary>
    public void PlayHelpButtonHint()
    {
        if (IsTutorialCompleted && !GameController.HelpButtonHintPlayed)
        {
            VoicePlayer.PlayAudioClipAsync(RuroGlowupLines.HelpButton, HelpVoice.Renew()).Forget();
            MinigameHelp.PulsateHelpButton();
            MinigameHelp.PlayClickOnHelpButton();
        }

        GameController.HelpButtonHintPlayed = true;
    }

    /// <summary>
    /// What a wait after the introduction brings: the first time, where the help button is, once what is being said has been said;
    /// after that, or once the hint was given at a second mistake, the round's help with the arrow.
    /// </summary>
    public void PlayGameplayInactivity()
    {
        if (IsTutorialCompleted && !GameController.HelpButtonHintPlayed)
            HintTheHelpButtonWhenQuiet().Forget();
        else
            MinigameHelp.RequestHelpWhenIdle();
    }

    public void PlayRoundHelp()
    {
        var line = GameController.IsFirstRound ? RuroGlowupLines.LookForStarts : RuroGlowupLines.LookForInside;
        VoicePlayer.PlayAudioQueue([line, GameController.TargetLetter.AudioClip, RuroGlowupLines.FollowTheArrow], HelpVoice.Renew())
            .Forget();
        ArrowHint.Show();
    }

    public void RoundHelpDuration(HelpStepDurationDto dto) =>
        dto.Duration = (GameController.IsFirstRound ? RuroGlowupLines.LookForStarts : RuroGlowupLines.LookForInside).Length
                       + GameController.TargetLetter.AudioClip.Length + RuroGlowupLines.FollowTheArrow.Length;

    private async Task HintTheHelpButtonWhenQuiet()
    {
        await VoiceTurns.Quiet(Lifetime);
        PlayHelpButtonHint();
    }

    /// <summary>A find silences the help that is being said.</summary>
    public void StopHelp()
    {
        HelpVoice.Renew();
        VoicePlayer.StopAudio();
    }

    protected override void OnStart() => ArrowHint.SceneObject.SetActive(false);
}
