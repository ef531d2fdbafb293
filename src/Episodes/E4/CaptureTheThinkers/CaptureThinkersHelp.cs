using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Utility.CloudPoint;

namespace Korvani.Episodes.E4.CaptureTheThinkers;

/// <summary>
/// Counts the child's wrong loops and speaks a hint every few of them; after a while without input the pen draws the loop round the
/// target. It also switches the input for the game.
/// </summary>
public sealed class CaptureThinkersHelp : BaseBehaviour
{
    private const double Concavity = 0.5;
    private const int ScaleFactor = 10;
    private const float OutlineZ = -1;

    [Inject] private InputService _inputService = null!;
    private int _mistakesCounter;
    private float _nextInactivityTimeout;
    private CancellationTokenSource? _inactivityTimerTokenSource;
    private CancellationTokenSource? _stylusDrawTimerTokenSource;

    public required StylusDrawHelp StylusDrawHelp { get; set; }

    /// <summary>Seconds for each stretch of the drawn loop.</summary>
    public float DrawStepDuration { get; set; } = 0.3f;

    /// <summary>Seconds.</summary>
    public float InactivityTimeout { get; set; } = 90;

    /// <summary>Every so many mistakes since the last right loop bring a spoken hint; 0 never does.</summary>
    public int MistakesThreshold { get; set; } = 3;

    public required CaptureThinkersGameController GameController { get; set; }

    public required CaptureThinkersAudio AudioComponent { get; set; }

    public int MistakesCounter => _mistakesCounter;

    /// <summary>Idle time is measured only while the input is on, from the moment it came on.</summary>
    public void ToggleInput(bool on)
    {
        _inputService.InputEnabled = on;
        _inputService.ActivityMeasurementEnabled = on;
    }

    /// <summary>The tutorial's demonstration: the same loop, in silence.</summary>
    public void DrawHint() => DrawHintAsync(playAudio: false, Lifetime).Forget();

    public void OnSelectionNotClosed() => CountMistake(AudioComponent.PlaySelectionNotClosedVoiceover);

    public void OnSelectionOverflow() => CountMistake(AudioComponent.PlaySelectionOverflowVoiceover);

    public void OnTargetMismatch() => CountMistake(AudioComponent.PlayTargetMismatchVoiceover);

    public void OnChaosBugInSelection() => CountMistake(AudioComponent.PlayChaosBugInSelectionVoiceover);

    public void OnEmptySelection() => _mistakesCounter++;

    public void OnCorrectSelection() => _mistakesCounter = 0;

    protected override void OnStart()
    {
        _nextInactivityTimeout = InactivityTimeout;
        ToggleInput(false);
        _inputService.InactivityDuration.Subscribe(idle => OnInactivityDurationChange(idle, Lifetime).Forget(), Lifetime);
    }

    protected override void OnDestroy()
    {
        foreach (var source in new[] { _inactivityTimerTokenSource, _stylusDrawTimerTokenSource })
        {
            source?.Cancel();
            source?.Dispose();
        }
    }

    private void CountMistake(Action speak)
    {
        _mistakesCounter++;
        if (MistakesThreshold > 0 && _mistakesCounter % MistakesThreshold == 0)
            speak();
    }

    private static List<Vector3> CreateHelpBoundary(Thinker target) =>
        HullGenerator.GetConcaveHullAs3DVectors(target.GetPointsAround(), Concavity, ScaleFactor, OutlineZ);

    private async Task OnInactivityDurationChange(float duration, CancellationToken token)
    {
        if (duration < _nextInactivityTimeout)
        {
            if (_nextInactivityTimeout > InactivityTimeout)
                _nextInactivityTimeout = InactivityTimeout;
            return;
        }

        _nextInactivityTimeout += InactivityTimeout;
        var renewed = AsyncTaskHelper.RefreshTokenSource(ref _inactivityTimerTokenSource, Lifetime);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, renewed);
        await DrawHintAsync(playAudio: true, linked.Token);
    }

    /// <summary>
    /// Before the first shuffle of the tutorial there is no target yet: the pen then has nothing to draw round, and the input stays on.
    /// </summary>
    private async Task DrawHintAsync(bool playAudio, CancellationToken token)
    {
        if (GameController.TargetThinkerInCrowd is not { } target || !target.SceneObject.ActiveInHierarchy)
            return;

        ToggleInput(false);
        var area = GameController.CurrentRoundSubView;
        area?.HighlightCircle.Play();
        var outline = CreateHelpBoundary(target);
        if (playAudio)
            AudioComponent.PlayHelpVoiceover();

        var renewed = AsyncTaskHelper.RefreshTokenSource(ref _stylusDrawTimerTokenSource, Lifetime);
        using var work = CancellationTokenSource.CreateLinkedTokenSource(token, renewed);
        try
        {
            await StylusDrawHelp.PerformCustomDrawAnimationAsync([.. outline], DrawStepDuration * (outline.Count - 1), work.Token,
                canBeClosed: true);
        }
        catch (OperationCanceledException) when (renewed.IsCancellationRequested)
        {
            // A newer drawing took over; it stops the circle and switches the input back on when it ends.
            return;
        }

        area?.HighlightCircle.Stop();
        ToggleInput(true);
    }
}
