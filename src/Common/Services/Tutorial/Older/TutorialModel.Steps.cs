/*
 * Moves the tutorial from step to step. NextStep raises the index and hands over to BeginStep,
 * which calls PlayStep at once or after the step's delay; PlayStep activates the step's strategy,
 * whose trigger comes back through StepTriggered to NextStep. This chain can run nested within one
 * call, so code that follows a publish or an activation compares its own index with _currentStep.
 * SetUpTriggers has to run before NextStep, as PlayStep indexes _triggerStrategies.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Tutorial.Older;

public sealed partial class TutorialModel
{
    private readonly HashSet<int> _triggeredSteps = [];
    private readonly List<ITutorialTriggerStrategy> _triggerStrategies = [];

    private CancellationTokenSource? _stepCts;
    private CancellationTokenSource? _idleClockCts;
    private CancellationTokenSource? _triggerLifecycle;
    private int _currentStep = StartingTutorialStep;
    private int _previousStep = StartingTutorialStep;
    private TutorialStepDataDeprecated? _currentTutorialStepData;

    public void GoToTutorialStep(int step)
    {
        _triggeredSteps.Clear();
        // Marks the steps before step - 1 as passed but leaves step - 1 out, because NextStep must
        // still be able to add it. For step 3 the set is {0, 1}, the index becomes 2, and NextStep
        // adds 2 and begins 3; for step 0 the set is empty and the index restarts at -1.
        _triggeredSteps.UnionWith(Enumerable.Range(0, Math.Max(0, step - 1)));
        SetUpTriggers();
        _tutorialStep.Value = _currentStep = step - 1;
        NextStep();
    }

    private void SetUpTriggers()
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _triggerLifecycle, lifetime);
        _triggerStrategies.Clear();
        foreach (var (index, step) in TutorialSteps.Index())
        {
            var strategy = strategyFactory.CreateTriggerStrategy(step, token);
            _triggerStrategies.Add(strategy);
            strategy.Triggered.Where(isTriggered => isTriggered && IsTutorialActive).Subscribe(_ => StepTriggered(index), token);
        }
    }

    private void StepTriggered(int index)
    {
        SetInput(true, _currentTutorialStepData?.SupportedInputTypes ?? InputType.All);
        if (index == _currentStep)
        {
            NextStep();
        }
        else if (TutorialSteps[index].CanTriggerOutOfStep)
        {
            // Passes the steps up to and including index: a trigger of step 3 during step 1 goes
            // through 2 and 3 and ends at 4. The _triggeredSteps check ends the loop where
            // NextStep would return without advancing.
            while (_currentStep <= index && IsTutorialActive && !_triggeredSteps.Contains(_tutorialStep.Value))
                NextStep();
        }
    }

    private void NextStep()
    {
        if (!IsTutorialActive)
            return;

        // An index, the starting -1 included, can be left only once until GoToTutorialStep clears
        // the set.
        if (!_triggeredSteps.Add(_tutorialStep.Value))
        {
            Log.Info($"Step already triggered step {_tutorialStep.Value}");
            return;
        }

        _previousStep = _currentStep;
        _tutorialStepStateRx.Value = TutorialStepState.NotStarted;
        var index = _currentStep = _tutorialStep.Value + 1;
        // With no steps the first call compares 0 >= 0, so the tutorial completes at once.
        var ends = index >= TutorialSteps.Count;

        // The game follows the index, and may take the input away as the last step passes.
        if (ends)
            GiveInputBack();
        _tutorialStep.Value = index;

        // A listener of the step may have moved the tutorial on already.
        if (index != _currentStep || !IsTutorialActive)
            return;

        if (ends)
            Complete();
        else
            BeginStep(index, TutorialSteps[index]);
    }

    private void BeginStep(int index, TutorialStepDataDeprecated step)
    {
        Log.Info($"Tutorial _previousStep {_previousStep} _currentStep {index} out of {TutorialSteps.Count}");
        HoldIdleClockFor(step.AudioClip);
        _currentTutorialStepData = step;
        _tutorialStepStateRx.Value = TutorialStepState.Before;
        var token = AsyncTaskHelper.RefreshTokenSource(ref _stepCts, lifetime);
        if (step.DelayBeforeStep > 0)
            AsyncTaskHelper.WaitAndDoAction(step.DelayBeforeStep, () => PlayStep(index, step, token), token).Forget();
        else
            PlayStep(index, step, token);
    }

    private void HoldIdleClockFor(AudioClip? clip)
    {
        var token = AsyncTaskHelper.RefreshTokenSource(ref _idleClockCts, lifetime);
        // Idle time is not measured while a clip plays; without a clip it is measured at once, and
        // the state is not moved to After.
        _inputService.ActivityMeasurementEnabled = clip is null;
        if (clip is null)
            return;

        AsyncTaskHelper.WaitAndDoAction(
            clip.Length,
            () =>
            {
                _inputService.ActivityMeasurementEnabled = true;
                _tutorialStepStateRx.Value = TutorialStepState.After;
            },
            token).Forget();
    }

    private void PlayStep(int index, TutorialStepDataDeprecated step, CancellationToken token)
    {
        _tutorialStepStateRx.Value = TutorialStepState.During;
        if (step.HasAudio)
        {
            if (step.WaitsFor is null)
                Speak(step.AudioClip);
            else
                SpeakAfter(step.WaitsFor, step.AudioClip, token).Forget();
            // None holds the input kinds back until OnAudioClipCompleted hears this step's clip
            // name.
            SetInput(step.InputEnabled, step.InputEnabledAfterAudio ? InputType.None : step.SupportedInputTypes);
        }

        var strategy = _triggerStrategies[index];
        // On the first step _previousStep is -1, for which ElementAtOrDefault gives null.
        _triggerStrategies.ElementAtOrDefault(_previousStep)?.Active = false;
        strategy.Active = true;
        // A strategy that triggered before its step began publishes nothing new, so its value is
        // read here. If the activation above has already advanced the tutorial through
        // StepTriggered, index differs from _currentStep and the step is not left twice.
        if (index == _currentStep && strategy.Triggered.Value)
            NextStep();
    }

    /// <summary>The step's line begins once the wait is over, unless the step has passed; the idle clock runs from then.</summary>
    private async Task SpeakAfter(Func<CancellationToken, Task> wait, AudioClip clip, CancellationToken token)
    {
        await wait(token);
        HoldIdleClockFor(clip);
        Speak(clip);
    }

    private void OnAudioClipCompleted(string clipName)
    {
        if (IsTutorialActive && _currentTutorialStepData is { InputEnabledAfterAudio: true } step && step.AudioClip?.Name == clipName)
            SetInput(true, step.SupportedInputTypes);
    }
}
