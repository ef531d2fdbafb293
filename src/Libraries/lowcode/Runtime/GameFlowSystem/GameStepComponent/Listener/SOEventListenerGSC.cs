using Korvani.LowCode.Runtime.AssetFlow.Events;

namespace Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;

/// <summary>Lets the listeners and conditions on its object and on that object's children react only while its step runs.</summary>
public sealed class SOEventListenerGSC : GameStepComponentBase
{
    private SOEventListenerBase[] StepEventListeners =>
        [.. Transform.Children.Prepend(Transform).SelectMany(owner => owner.GetAll<SOEventListenerBase>())];

    public override void StepStarted() => SetListening(GameStep.StepActive);

    public override void StepFinished() => SetListening(false);

    // A flow that starts by itself has begun its first step before this runs.
    protected override void OnStart() => SetListening(GameStep.StepActive);

    private void SetListening(bool isListening)
    {
        foreach (var listener in StepEventListeners)
            listener.Enabled = isListening;
    }
}
