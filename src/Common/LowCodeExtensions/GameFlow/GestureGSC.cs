using Korvani.Common.Misc.Components.Touching;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent;

namespace Korvani.Common.LowCodeExtensions.GameFlow;

/// <summary>Shows a thing to hold or to shake while its step runs, and ends the step when the child has done so.</summary>
public abstract class GestureGSC : GameStepComponentBase
{
    public bool AutoContinue { get; set; } = true;

    protected abstract (Component Gesture, EngineEvent Done) Target { get; }

    public override void StepStarted()
    {
        Target.Gesture.SceneObject.SetActive(true);
        if (AutoContinue)
            Target.Done.AddListener(GameStep.StopStep, StepToken);
    }

    public override void StepFinished() => Target.Gesture.SceneObject.SetActive(false);
}

public sealed class HoldableGSC : GestureGSC
{
    /// <summary>Without one, the holdable beside this component.</summary>
    public Holdable? Holdable { get; set; }

    protected override (Component Gesture, EngineEvent Done) Target => (Holdable ??= Require<Holdable>(), Holdable.OnFinished);
}

public sealed class ShakeableGSC : GestureGSC
{
    /// <summary>Without one, the shakeable beside this component.</summary>
    public Shakeable? Shakeable { get; set; }

    protected override (Component Gesture, EngineEvent Done) Target => (Shakeable ??= Require<Shakeable>(), Shakeable.OnFinishedShaking);
}
