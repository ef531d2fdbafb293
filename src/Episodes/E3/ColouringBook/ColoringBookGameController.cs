/*
 * Runs a round of the colouring book around the ColoringGameController, which keeps the sets of
 * used colours and coloured parts. At creation it shows one picture of each group; at the start it
 * subscribes to the two counts and to the end of the tutorial, and speaks when they reach their
 * marks. The tutorial and the idle hints call its pen methods and its two conditions. The finish
 * button leads to EndTheGame, which says goodbye and then ends the colouring.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Coloring;

namespace Korvani.Episodes.E3.ColouringBook;

/// <summary>Dovu's colouring book: one picture of each group, praise for many parts and colours, the pen's demonstrations,
/// and the closing line.</summary>
public sealed class ColoringBookGameController : BaseBehaviour
{
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;

    /// <summary>
    /// Set once and not cleared again, so the goodbye can start only once.
    /// </summary>
    private bool _gameHasEnded;

    public required MinigameTutorial Tutorial { get; set; }

    public required ColoringGameController ColoringGameController { get; set; }

    public required ColoringObjectGroup[] ColoringObjectGroups { get; set; }

    public int PartsCountThreshold { get; set; } = 5;

    public int ColorsUsedThreshold { get; set; } = 6;

    /// <summary>
    /// Used in two places: it decides which idle hint may appear, and at the end it is the least
    /// number of both colours and parts for the full praise.
    /// </summary>
    public int ColorsUsedThresholdForEndGame { get; set; } = 3;

    public Animator? DovuAnimator { get; set; }

    public required StylusClickHelp StylusClickHelp { get; set; }

    public required Transform[] ButtonsTransforms { get; set; }

    public required Transform FinishButtonTransform { get; set; }

    public required Transform PartToColorForTutorial { get; set; }

    public required AudioClip BeginningOfRoundAudio { get; set; }

    public required AudioClip OnMultiplePartsColoredAudio { get; set; }

    public required AudioClip OnMultipleColorsAppliedAudio { get; set; }

    public required AudioClip OnEndGameAudio { get; set; }

    public required AudioClip OnPrematureEndGameAudio { get; set; }

    public void PlayStylusOnRandomColorButton() => Click(ButtonsTransforms.GetRandom());

    /// <summary>
    /// Points at the one place that the scene has chosen, not at a random one.
    /// </summary>
    public void PlayStylusOnRandomPart() => Click(PartToColorForTutorial);

    public void PlayStylusOnFinishButton() => Click(FinishButtonTransform);

    /// <summary>
    /// The &amp;= can only turn the trigger off, so a refusal by another condition stands.
    /// </summary>
    public void DetermineIfFewColorsAreUsed(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= ColoringGameController.UniqueColorsUsed.Count < ColorsUsedThresholdForEndGame;

    /// <summary>
    /// The exact opposite of the condition above: with 2 colours only the hint to paint more can
    /// pass, with 3 only the hint to finish.
    /// </summary>
    public void DetermineIfEnoughColorsAreUsed(ShouldTriggerHelpDto dto) =>
        dto.ShouldTrigger &= ColoringGameController.UniqueColorsUsed.Count >= ColorsUsedThresholdForEndGame;

    public void SetDovuTalking(bool talking) => DovuAnimator?.SetTrigger(talking ? "StartSpeaking" : "StopSpeaking");

    public void EndTheGame()
    {
        if (_gameHasEnded)
            return;

        // Set before the voice line starts, because the goodbye takes time and a second tap in the
        // meantime would otherwise start it again.
        _gameHasEnded = true;
        SayGoodbyeAndEnd(Lifetime).Forget();
    }

    /// <summary>
    /// The scene builds its pictures inactive, so without this step the sheet would stay empty.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var group in ColoringObjectGroups)
            group.ColoringObjects.GetRandom().SceneObject.SetActive(true);
    }

    protected override void OnStart()
    {
        // Compares for equality, so the praise comes when the count reaches 5 and not again at 6
        // or 7. The colours below work in the same way with 6.
        ColoringGameController.UniqueColoredParts.ObserveCountChanged().Where(count => count == PartsCountThreshold)
            .SubscribeBlind(() => _voiceoverAudioService.PlayVoiceLine(OnMultiplePartsColoredAudio, Lifetime).Forget(), Lifetime);
        ColoringGameController.UniqueColorsUsed.ObserveCountChanged().Where(count => count == ColorsUsedThreshold)
            .SubscribeBlind(() => _voiceoverAudioService.PlayVoiceLine(OnMultipleColorsAppliedAudio, Lifetime).Forget(), Lifetime);
        // Only a skipped tutorial gets this opening line; a child who has heard the tutorial
        // already knows what to do.
        Tutorial.TutorialCompleted.IfTrue().Where(_ => Tutorial.IsTutorialSkipped)
            .SubscribeBlind(() => _voiceoverAudioService.PlayVoiceLine(BeginningOfRoundAudio, Lifetime).Forget(), Lifetime);
    }

    private async Task SayGoodbyeAndEnd(CancellationToken token)
    {
        // Both counts must reach 3: eight parts painted in only two colours still get the line for
        // an early end.
        var isFinished = ColoringGameController.UniqueColorsUsed.Count >= ColorsUsedThresholdForEndGame
            && ColoringGameController.UniqueColoredParts.Count >= ColorsUsedThresholdForEndGame;
        // Awaited, so that the colouring ends only after Dovu has spoken.
        await _voiceoverAudioService.PlayVoiceLine(isFinished ? OnEndGameAudio : OnPrematureEndGameAudio, token);
        ColoringGameController.EndTheGame();
    }

    private void Click(Transform at)
    {
        StylusClickHelp.PerformClickAnimationOn(at);
    }

    /// <summary>Pictures of which one is shown: the others keep the state that the scene gave them.</summary>
    public sealed record ColoringObjectGroup(string Name, ColoringObject[] ColoringObjects);
}
