using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.SlotMachine;
using SpotPosition = Korvani.Common.Gameplay.SlotMachines.SpotPosition;

namespace Korvani.Episodes.MiniGames.GeneratorGame;

/// <summary>
/// Teaches the generator game: the first pull of the lever deals the reels, the pen shows how a reel is turned, and then the child
/// plays. Once taught, a voice helps after every stretch of idleness.
/// </summary>
public class GeneratorGameTutorialAndHelpController : BaseBehaviour
{
    private const float DragDemonstrationSeconds = 1.2f;

    private bool _hasIntroShuffleHappened;
    private bool _isReelMovementInputAllowed;

    [Inject] private InputService _inputService = null!;
    [Inject] private VoiceoverAudioService _voiceoverAudioService = null!;

    public required GeneratorGameController GeneratorGameController { get; set; }
    public required StylusDragHelp ReelDragStylusHelp { get; set; }
    public MinigameTutorial? MinigameTutorial { get; set; }
    public ParticleEmitter? MagicRectanglesParticles { get; set; }

    /// <summary>The step that asks for the lever; a pull completes it.</summary>
    public TutorialStepData? LeverPullTutorialStep { get; set; }

    public float SecondsOfInactivityToTriggerHelp { get; set; } = 20;
    public AudioClip? NoInputHelpAudioClip { get; set; }
    public AudioClip? TutorialSkipAudioClip { get; set; }

    /// <summary>Opens or closes every reel of the machine to the child's finger.</summary>
    [NotCopied]
    public bool IsReelMovementInputAllowed
    {
        get => _isReelMovementInputAllowed;
        set
        {
            _isReelMovementInputAllowed = value;
            foreach (var reel in Machine.Reels)
                reel.IsReelDragInputAllowed = value;
        }
    }

    private SlotMachineController Machine => GeneratorGameController.SlotMachineController;

    /// <summary>A step of the tutorial: the pen turns the middle reel by one spot, and the reels are the child's from then on.</summary>
    public void ReelDragTutorialStep()
    {
        Machine.IsTutorialFinished = true;
        DemonstrateReelDrag(Lifetime).Forget();
    }

    /// <summary>A step of the tutorial: deals the reels without the lever.</summary>
    public void ShuffleTutorialStep() => Machine.Shuffle(Lifetime).Forget();

    public void TutorialSkipStep() => SkipTutorial(Lifetime).Forget();

    /// <summary>Shows the pen pulling the lever.</summary>
    public void DemonstrateLeverPull()
    {
        var lever = Machine.LeverController;
        ReelDragStylusHelp.PerformCustomDragAnimation(lever.HandleStartingPosition, lever.HandleStartingPosition
            - new Vector3(0, lever.LeverLength, 0));
    }

    /// <summary>Shows the pen turning the middle reel.</summary>
    public void DemonstrateReelTurn()
    {
        var (from, to) = ReelDrag();
        ReelDragStylusHelp.PerformCustomDragAnimation(from, to, DragDemonstrationSeconds);
    }

    protected override void OnStart()
    {
        Machine.IsLeverPulled.IfTrue().SubscribeBlind(OnLeverPulledAction, Lifetime);
        _inputService.InactivityDuration
            .Select(seconds => (int)MathF.Floor(seconds / SecondsOfInactivityToTriggerHelp))
            .DistinctUntilChanged()
            .Where(stretches => stretches > 0)
            .SubscribeBlind(() => PlayInactivityVoiceline(Lifetime).Forget(), Lifetime);
    }

    private void OnLeverPulledAction()
    {
        if (!_hasIntroShuffleHappened)
        {
            _hasIntroShuffleHappened = true;
            Machine.Shuffle(Lifetime).Forget();
        }

        LeverPullTutorialStep?.CompleteStepInParentTutorial();
    }

    private Task PlayInactivityVoiceline(CancellationToken token) =>
        Machine.IsTutorialFinished ? _voiceoverAudioService.PlayVoiceLine(NoInputHelpAudioClip, token) : Task.CompletedTask;

    private async Task DemonstrateReelDrag(CancellationToken token)
    {
        IsReelMovementInputAllowed = false;
        if (MagicRectanglesParticles is { } particles)
        {
            particles.SceneObject.SetActive(true);
            particles.Play();
        }

        var (from, to) = ReelDrag();
        await ReelDragStylusHelp.PerformCustomDragAnimationAsync(from, to, token, DragDemonstrationSeconds);
        if (MagicRectanglesParticles is { } shown)
        {
            await Wait.Seconds(shown.Duration, token);
            shown.SceneObject.SetActive(false);
        }

        IsReelMovementInputAllowed = true;
    }

    private async Task SkipTutorial(CancellationToken token)
    {
        await _voiceoverAudioService.PlayVoiceLine(TutorialSkipAudioClip, token);
        IsReelMovementInputAllowed = true;
        Machine.IsTutorialFinished = true;
    }

    private (Vector3 From, Vector3 To) ReelDrag()
    {
        var reel = Machine.Reels[Machine.Reels.Length / 2];
        var middle = reel.Spots.First(spot => spot.SpotPosition == SpotPosition.Middle).Transform.Position;
        return (middle - reel.SpotSize * 0.6f, middle + reel.SpotSize * 0.6f);
    }
}
