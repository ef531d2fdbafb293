using Korvani.Engine.Animation;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;

/// <summary>Starts and stops the steps that are named after the states of an animator. It runs until it is broken.</summary>
public class AnimatorFlow : GameFlow
{
    /// <summary>A mark in a step's name that is ignored when a state is left.</summary>
    public const string ACTIVATION_SYMBOL = "===";

    public Animator Animator => field ??= Require<Animator>();

    public override Task StartGameFlowAsync(CancellationToken token)
    {
        StateEnter(Animator.GetState(), setInitalState: true);
        return Wait.UntilCancelled(token);
    }

    public void StateEnter(StateInfo stateInfo, bool setInitalState)
    {
        if (CurrentGameStep is null && !setInitalState)
            return;

        foreach (var step in GetDirectChildren().Where(step => stateInfo.Is(step.Name)))
        {
            CurrentGameStep = step;
            step.StartStepAsync(Lifetime).Forget();
        }
    }

    public void StateExit(StateInfo stateInfo)
    {
        foreach (var step in GetDirectChildren().Where(step => stateInfo.Is(step.Name.Replace(ACTIVATION_SYMBOL, ""))))
            step.StopStep();
    }
}
