using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Common.Gameplay.GameStageSystem.Stage;

/// <summary>One stage of a game. It speaks its opening line, and only then starts to wait for an idle child.</summary>
public abstract class BaseGameStage : BaseBehaviour
{
    private CancellationTokenSource? _opening;
    private bool _isStageFinished;

    public InactivityActionTimer? InactivityAction { get; set; }
    public AudioPlayer? StageOpeningVoiceLine { get; set; }
    public EngineEvent StageStarted { get; } = new();
    public EngineEvent StageFinished { get; } = new();

    public bool StageActive { get; private set; }

    public virtual void StartStage()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _opening, Lifetime);
        StageActive = true;
        StageStarted.Invoke();
        Open(token).Forget();
    }

    public virtual void StopStage()
    {
        if (StageActive)
        {
            _isStageFinished = true;
            StageFinished.Invoke();
            StageActive = false;
            InactivityAction?.StopInputServiceInactivityTimer();
        }

        _opening?.Cancel();
    }

    public bool IsStageFinishedFlag() => _isStageFinished;

    /// <summary>Stops the opening line, for a child who has already begun; the idle wait then starts only when the stage says.</summary>
    protected void CancelOpeningLine() => _opening?.Cancel();

    /// <summary>Lets a help run only during this stage.</summary>
    public void TriggerStageHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = StageActive;

    /// <summary>What the opening line waits for before it begins; by default nothing.</summary>
    protected virtual Task BeforeOpeningLine(CancellationToken token) => Task.CompletedTask;

    private async Task Open(CancellationToken token)
    {
        if (StageOpeningVoiceLine != null)
        {
            await BeforeOpeningLine(token).SuppressCancellation();
            if (!token.IsCancellationRequested)
                await StageOpeningVoiceLine.PlayRandomAudioAsync(token);
        }
        if (!token.IsCancellationRequested)
            InactivityAction?.StartInputServiceInactivityTimerForceReset();
    }
}
