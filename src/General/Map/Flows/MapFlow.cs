/*
 * Plays a list of steps one after another and records each finished one by name in the savegame.
 * OnStart finds where to resume, and AttemptPlay starts the next step if it is due and PlayToken
 * is free. PlayAsync holds the token and keeps input off for the whole run, then goes on until a
 * step is not due. Releasing the token raises its change event, on which the flows sharing it try
 * again.
 */
using Korvani.Common.Services.Input;
using Korvani.Common.SharedData;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Map.Flows;

/// <summary>Sequences that play once each, in order, when their conditions hold. Input is off meanwhile.</summary>
public sealed class MapFlow : BaseBehaviour
{
    [Inject] private MapDataModel _mapDataModel = null!;
    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// Index of the step last started or, after loading, last completed; -1 means none, so the next
    /// is always _currentIndex + 1.
    /// </summary>
    private int _currentIndex = -1;

    /// <summary>Unless set, those below this object.</summary>
    public List<MapFlowStepBase> FlowSteps { get; set; } = [];

    /// <summary>True while a flow plays. Flows that share it take turns.</summary>
    public required BoolVariable PlayToken { get; set; }

    private List<string> CompletedSteps => _mapDataModel.CompletedFlowSteps;

    private bool CanAdvance => !PlayToken.RuntimeValue && _currentIndex < FlowSteps.Count - 1;

    public void ProceedNext(int currentIndex)
    {
        // A caller naming a step that is no longer the current one is ignored, so a late call
        // cannot start the next step.
        if (currentIndex == _currentIndex)
            AttemptPlay();
    }

    public void AttemptPlay()
    {
        if (CanAdvance && IsDue(_currentIndex + 1))
            PlayAsync(continues: true).Forget();
    }

    /// <summary>Plays the next step whatever its condition says.</summary>
    public void ForceNextStep()
    {
        if (CanAdvance)
            PlayAsync(continues: false).Forget();
    }

    /// <summary>
    /// Records the step only; _currentIndex stays, so a step ahead of it can still play in this
    /// scene.
    /// </summary>
    public void SetStepCompleted(MapFlowStepBase flowStep)
    {
        if (!FlowSteps.Contains(flowStep))
        {
            KorLogger.LogError($"Attempted to set {flowStep.StepName} as completed when does not belong to flow {Name}");
            KorLogger.LogError("A flow step can only be set to complete in/by its parent flow");
        }
        else if (!Remember(flowStep))
        {
            KorLogger.LogWarning($"Attempted to set {flowStep.StepName} as completed when it was already completed");
        }
    }

    protected override void OnValidate()
    {
        if (FlowSteps.Count == 0)
            FlowSteps = GetAllInChildren<MapFlowStepBase>();
    }

    protected override void OnStart()
    {
        PlayToken.OnValueChanged += AttemptPlay;
        // The last completed step counts, not the first gap: with steps A, B, C and A and C
        // completed, the index is 2 and B is not played. With none completed it is -1 and A comes
        // first.
        _currentIndex = FlowSteps.FindLastIndex(step => CompletedSteps.Contains(step.StepName));
        AttemptPlay();
    }

    protected override void OnDestroy() => PlayToken.OnValueChanged -= AttemptPlay;

    private bool IsDue(int index) => index < FlowSteps.Count && FlowSteps[index].IsConditionMet();

    private async Task PlayAsync(bool continues)
    {
        // Taken before the first await, so that AttemptPlay, called again by this very change,
        // finds CanAdvance false.
        PlayToken.RuntimeValue = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        try
        {
            do
            {
                var step = FlowSteps[++_currentIndex];
                await step.PlayAsync(Lifetime);
                // A step may return normally though this object is going away; throwing here keeps
                // it out of the savegame, so it can play on the next visit.
                Lifetime.ThrowIfCancellationRequested();
                Remember(step);
            }
            while (continues && IsDue(_currentIndex + 1));
        }
        finally
        {
            // Input comes back before the token is released, because the release can start another
            // flow that turns input off; the other way round, this line would turn it on during
            // that flow.
            _inputService.EnableInput();
            PlayToken.RuntimeValue = false;
        }
    }

    private bool Remember(MapFlowStepBase step)
    {
        if (CompletedSteps.Contains(step.StepName))
            return false;

        // Saved after each step, so a run broken off later resumes behind the steps already
        // finished.
        CompletedSteps.Add(step.StepName);
        _mapDataModel.Save();
        return true;
    }
}
