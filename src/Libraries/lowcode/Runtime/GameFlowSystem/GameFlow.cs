namespace Korvani.LowCode.Runtime.GameFlowSystem;

/// <summary>
/// Runs the steps on its active children one after another. On the object of a step it is that step's content: the step starts and
/// breaks it, and its end stops the step.
/// </summary>
public class GameFlow : Behaviour
{
    private CancellationTokenSource? _flowTokenSource;
    private CancellationTokenSource? _currentStepTokenSource;

    public bool AutoStart { get; set; }

    /// <summary>Fired whenever a run ends, also after a break.</summary>
    public EngineEvent GameflowCompleted { get; } = new();

    /// <summary>The step started last; none between runs.</summary>
    public GameStep? CurrentGameStep { get; protected set; }

    public bool IsRunning { get; private set; }

    public virtual void StartGameFlow()
    {
        if (IsRunning)
            Log.Warning("Game flow already running", SceneObject);
        else
            RunAsync().Forget();
    }

    public virtual Task StartGameFlowAsync(CancellationToken token) => RunPassAsync(token);

    /// <summary>Stops the current step at once; the run ends at the next update.</summary>
    public virtual void BreakFlow()
    {
        CancelRun();
        CancelStepWait();
        SkipCurrentStage();
    }

    /// <summary>Stops the current step, so that the run goes on with the next.</summary>
    public void SkipCurrentStage()
    {
        if (CurrentGameStep is null)
            Log.Warning("No current step", SceneObject);
        else
            CurrentGameStep.StopStep();
    }

    public GameStep[] GetDirectChildren() => [.. Transform.Children.SelectMany(child => child.GetAll<GameStep>())];

    /// <summary>Appends a step, with the components that decide what it does.</summary>
    public GameStep AddNewStep(string newStepName, params Component[] components) =>
        SceneObject.Build(newStepName, Transform, owner =>
        {
            owner.Add<GameStep>();
            foreach (var component in components)
                owner.Add(component);
        }).Require<GameStep>();

    /// <summary>The step's wait has a token of its own, so that a break can let the step run on.</summary>
    protected virtual Task StartStepAsync(GameStep step, CancellationToken token)
    {
        CurrentGameStep = step;
        return step.StartStepAsync(AsyncTaskHelper.RefreshTokenSource(ref _currentStepTokenSource, Lifetime));
    }

    protected async Task RunPassAsync(CancellationToken token)
    {
        foreach (var step in GetDirectChildren())
        {
            if (token.IsCancellationRequested)
                return;

            if (step != null && step.SceneObject.ActiveInHierarchy)
                await StartStepAsync(step, token).SuppressCancellation();
        }
    }

    protected void CancelRun() => _flowTokenSource?.Cancel();

    protected void CancelStepWait() => _currentStepTokenSource?.Cancel();

    protected override void OnCreate()
    {
        if (Get<GameStep>() is not { } step)
            return;

        step.StepStarted.AddListener(StartGameFlow, Lifetime);
        step.StepFinished.AddListener(BreakFlow, Lifetime);
        GameflowCompleted.AddListener(step.StopStep, Lifetime);
    }

    protected override void OnStart()
    {
        if (AutoStart)
            StartGameFlow();
    }

    private async Task RunAsync()
    {
        IsRunning = true;
        try
        {
            await StartGameFlowAsync(AsyncTaskHelper.RefreshTokenSource(ref _flowTokenSource, Lifetime));
        }
        finally
        {
            // A flow that went down with its scene must not reach into the next one.
            if (!Lifetime.IsCancellationRequested)
                GameflowCompleted.Invoke();

            CurrentGameStep = null;
            IsRunning = false;
        }
    }
}
