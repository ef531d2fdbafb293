using Korvani.Common.Gameplay.SliderGrid.Models;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E4.SlidingPuzzle;

/// <summary>
/// The hints of the sliding puzzle: the pen pushes the next block of the solution where it goes, with a glow at its end. After a hint the
/// next one waits for a cooldown, and the child hears the hint's line again after each interval without a touch.
/// </summary>
public sealed class SlidingPuzzleTutorialAndHelpController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private CancellationTokenSource? _hintTimer;

    // The first hint of a play is shown at once; only after a hint does the next one wait for the cooldown.
    private bool _canReceiveHint = true;

    public required SlidingPuzzleController SlidingPuzzleController { get; set; }

    public required StylusDragHelp SliderDragStylusHelp { get; set; }

    public required MinigameTutorial MiniGameTutorial { get; set; }

    /// <summary>Completed once only the golden stone is left to move on the first board.</summary>
    public TutorialStepData? SliderDraggedStep { get; set; }

    public required AudioPlayer SliderMovementHintAudio { get; set; }

    public AudioPlayer? TutorialSkipAudio { get; set; }

    public float HintCooldownSeconds { get; set; } = 8;

    public float InactivityHelpSeconds { get; set; } = 20;

    /// <summary>For blocks of two cells.</summary>
    public ParticleEmitter? ShortSliderHintParticle { get; set; }

    /// <summary>For blocks of three cells.</summary>
    public ParticleEmitter? LongSliderHintParticle { get; set; }

    public void PlaySliderDragTutorial(bool isTutorial)
    {
        SlidingPuzzleController.UsedHintsCount++;
        if (isTutorial || _canReceiveHint)
            ShowHintMoveAsync().Forget();

        SliderMovementHintAudio.PlayRandomAudio();
    }

    public void PlayTargetDragTutorial(bool isTutorial)
    {
        if (isTutorial || _canReceiveHint)
            ShowHintMoveAsync().Forget();
    }

    public void PlayInactivityVoiceline() => SliderMovementHintAudio.PlayRandomAudio();

    public void DetermineDragHelpDuration(HelpStepDurationDto dto) => dto.Duration = SliderMovementHintAudio.GetNextRandomAudioDuration();

    public void TutorialSkipStep() => TutorialSkipAudio?.PlayRandomAudio();

    /// <summary>A help condition that lets the hint play whenever it is asked for.</summary>
    public void TriggerHintMovementHelp(ShouldTriggerHelpDto dto)
    {
    }

    protected override void OnStart()
    {
        RestartHintTimer();
        _inputService.InactivityDuration
            .Select(seconds => (int)MathF.Floor(seconds / InactivityHelpSeconds))
            .DistinctUntilChanged()
            .Where(intervals => intervals > 0)
            .Subscribe(_ => PlayInactivityVoiceline(), Lifetime);
        SlidingPuzzleController.BoardControllers[0].IsSliderDragged.Where(isDragged => isDragged)
            .Subscribe(_ => MiniGameTutorial.CompleteTutorialStep(SliderDraggedStep), Lifetime);
    }

    protected override void OnDestroy()
    {
        _hintTimer?.Cancel();
        AsyncTaskHelper.CancelAndDispose(ref _hintTimer);
    }

    private async Task ShowHintMoveAsync()
    {
        if (!SlidingPuzzleController.IsNewSolutionFound)
            return;

        _canReceiveHint = false;
        RestartHintTimer();
        var (start, end) = SlidingPuzzleController.GetNextMovementPositions(out var size, out var orientation);
        SliderDragStylusHelp.From!.Position = start;
        SliderDragStylusHelp.To!.Position = end;
        var particle = size switch
        {
            2 => ShortSliderHintParticle,
            3 => LongSliderHintParticle,
            _ => null,
        };
        if (particle != null)
        {
            particle.SceneObject.SetActive(true);
            particle.Transform.Position = end;
            particle.Transform.Rotation = orientation switch
            {
                SliderOrientation.Vertical => Rotations.Euler(0, 0, 90),
                SliderOrientation.Horizontal => Quaternion.Identity,
                _ => throw new ArgumentOutOfRangeException(nameof(orientation), orientation, null),
            };
            particle.Play();
        }

        await SliderDragStylusHelp.PerformDragAnimationAsync(Lifetime, 1);
        if (particle != null)
            particle.SceneObject.SetActive(false);
    }

    // The cooldown runs on the engine's clock, so that it pauses and speeds up with the game.
    private void RestartHintTimer()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _hintTimer, Lifetime);
        AsyncTaskHelper.WaitAndDoAction(HintCooldownSeconds, () => _canReceiveHint = true, token).SuppressCancellation().Forget();
    }
}
