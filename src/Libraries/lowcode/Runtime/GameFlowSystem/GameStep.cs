using Korvani.LowCode.Runtime.Attributes;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.LowCode.Runtime.GameFlowSystem;

/// <summary>One stage of a flow. Once started it stays active until something stops it.</summary>
public class GameStep : Behaviour
{
    private bool _isStopping;

    public KorEvent StepStarted { get; } = new();

    /// <summary>The step still counts as active while these listeners run.</summary>
    public KorEvent StepFinished { get; } = new();

    public bool StepActive { get; private set; }

    /// <summary>
    /// Completes at the first update after the step is stopped; at once if it runs already or has an <see cref="InstantGSC"/>.
    /// </summary>
    public virtual async Task StartStepAsync(CancellationToken token = default)
    {
        if (StepActive)
            return;

        Log.Info($"[GameFlowSystem] Game step {Name} starts.", SceneObject);
        StepActive = true;
        StepStarted.Invoke();
        if (Get<InstantGSC>() is null)
            await Wait.While(() => StepActive && !IsDestroyed, token);
    }

    /// <summary>
    /// Ends the step as soon as it starts when what it waits for is done already: input is on while the lines before a step are
    /// spoken, and the event that would stop it then comes while nobody listens. Say it after the step's other start actions.
    /// </summary>
    public void StopsAtStartIf(Func<bool> isDone) => StepStarted.Wire(this, step =>
    {
        if (isDone())
            step.StopStep();
    });

    [DefaultKorEventAction]
    public virtual void StopStep()
    {
        if (!StepActive || _isStopping)
            return;

        Log.Info($"[GameFlowSystem] Game step {Name} stops.", SceneObject);
        _isStopping = true;
        StepFinished.Invoke();
        StepActive = _isStopping = false;
    }
}
