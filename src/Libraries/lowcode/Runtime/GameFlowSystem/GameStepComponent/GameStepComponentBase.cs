namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

/// <summary>A component on or below a step that is told when the step starts and stops.</summary>
public abstract class GameStepComponentBase : BaseBehaviour
{
    private CancellationTokenSource? _run;

    /// <summary>The nearest one at or above this object, unless the scene names another.</summary>
    public GameStep GameStep { get; set; } = null!;

    /// <summary>Cancelled when this run of the step ends, so that nothing left of it can disturb the next.</summary>
    protected CancellationToken StepToken => _run?.Token ?? Lifetime;

    public virtual void StepStarted()
    {
    }

    public virtual void StepFinished()
    {
    }

    /// <summary>Lets the step last as long as some work, however that ends. Stopping the step cancels the work.</summary>
    protected void StopStepAfter(Func<CancellationToken, Task> work)
    {
        RunAsync(StepToken).Forget();

        async Task RunAsync(CancellationToken token)
        {
            try
            {
                await work(token);
            }
            finally
            {
                if (!token.IsCancellationRequested)
                    GameStep.StopStep();
            }
        }
    }

    protected override void OnValidate() => GameStep ??= GetInParent<GameStep>(includeInactive: true)!;

    protected override void OnCreate()
    {
        if (GameStep is null)
        {
            Log.Warning("No GameStep found at or above", this);
            return;
        }

        GameStep.StepStarted.AddListener(BeginRun, Lifetime);
        GameStep.StepFinished.AddListener(EndRun, Lifetime);
    }

    private void BeginRun()
    {
        AsyncTaskHelper.RefreshTokenSource(ref _run, Lifetime);
        StepStarted();
    }

    private void EndRun()
    {
        _run?.Cancel();
        StepFinished();
    }
}
