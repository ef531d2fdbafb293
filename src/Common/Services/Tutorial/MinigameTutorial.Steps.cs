using Korvani.Engine.Audio;

namespace Korvani.Common.Services.Tutorial;

public sealed partial class MinigameTutorial
{
    /// <summary>Logs steps and skip actions that do not fit together; the tutorial runs all the same.</summary>
    public void ValidateSettings()
    {
        foreach (var step in TutorialSteps)
        {
            var start = $"Tutorial step {step.Name} uses {step.Trigger} as trigger, but does not use";
            if (step is { Trigger: TutorialTrigger.AudioClipComplete, TutorialType: not TutorialType.AudioClip })
                Log.Error($"{start} {TutorialType.AudioClip} as TutorialType", step);
            if (step is { Trigger: TutorialTrigger.TimelineComplete, HasTimeline: false })
                Log.Error($"{start} {TutorialType.Timeline} or {TutorialType.DifficultyTimeline} as TutorialType", step);
        }

        foreach (var action in SkipActions.Where(action => action.TutorialStepCondition != TutorialStepCondition.Always))
        {
            if (action.Step is null || !TutorialSteps.Contains(action.Step))
                Log.Error($"SkipAction {action} does not use a valid TutorialStep that is part of MinigameTutorial!", action);
        }
    }

    // The last of the steps that the tutorial is moving past at once; -1 when it is not.
    private int _passingUpTo = -1;

    private CancellationToken RenewStepToken() => AsyncTaskHelper.RefreshTokenSource(ref _tutorialStepCts, TutorialCancellationToken);

    private void NextStep()
    {
        if (!IsTutorialActive || _isEnding)
            return;

        var token = RenewStepToken();
        if (CurrentStep is not null)
        {
            // The child was ahead of a repeated step's demonstration: it ends with the step.
            if (_isRepeatYielding)
                EndRepeat(CurrentStep);
            // A step that says nothing of its own, as one that only does something, leaves alone the request of a step before it that
            // is to be heard whole: ended in the frame in which the child did what it asked, it silenced that request all the same.
            if (!CurrentStep.HeardWhole && CurrentStep.TutorialType == TutorialType.AudioClip)
                TutorialAudioPlayer.StopAudio();
            EndTimelinePlayedAhead(CurrentStep);
        }

        CurrentStep = TutorialSteps.ElementAtOrDefault(++_currentStepIndex);
        if (CurrentStep is null)
            CompleteTutorial();
        else
            PlayStepAsync(CurrentStep, token).Forget();
    }

    /// <summary>
    /// A step that waits for its timeline and is left before the timeline's end (the child was ahead of it) takes the timeline to its
    /// end, as a skip does: its sound stops with it, rather than going on under the next step, and the scene takes the state it leaves.
    /// A step that only starts its timeline and goes on leaves it playing.
    /// </summary>
    private static void EndTimelinePlayedAhead(TutorialStepData step)
    {
        if (step is { HasTimeline: true, Trigger: not TutorialTrigger.Default } && step.TimelineDirector is { IsPlaying: true } director)
            director.StopDirectorAndTriggerSignals();
    }

    /// <summary>
    /// Moves on to the step after one that the child was ahead of. The steps passed on the way begin and are left in the same frame:
    /// their actions run, but their prompts are not begun, as each would only silence what the game has just begun to say.
    /// </summary>
    private void AdvancePast(TutorialStepData step)
    {
        var position = TutorialSteps.IndexOf(step);
        if (_currentStepIndex >= position)
            return;

        if (step.SkipStepsInBetweenWhenOutOfStep)
            _currentStepIndex = position;

        _passingUpTo = position;
        try
        {
            while (_currentStepIndex <= position && IsTutorialActive)
                NextStep();
        }
        finally
        {
            _passingUpTo = -1;
        }
    }

    /// <param name="isRepeated">The step is said and shown again, asked for by the help or by a pause.</param>
    private async Task PlayStepAsync(TutorialStepData step, CancellationToken token, bool isRepeated = false)
    {
        Log.Info($"Starting tutorialStep {_currentStepIndex + 1} ({step.Name}) out of {TutorialSteps.Count}");
        if (step.ForceMouseUpOnStepStart)
            _inputService.ForceMouseUp();

        // A prompt that follows the child's move comes after what the move says, the sound of a key or the name of a thing, which
        // it cut off as it began in the same frame; the step lasts from the prompt's start. What the step's own actions begin to say
        // is not waited for: some say the prompt themselves.
        var waits = step is { TutorialType: TutorialType.AudioClip, AudioClip: not null, Trigger: not TutorialTrigger.Default }
            && _currentStepIndex > _passingUpTo && IsSpeaking();
        step.InvokeStepActions();

        // The step's own actions may have moved the tutorial on, or ended it.
        if (token.IsCancellationRequested)
            return;

        IsPlayingTutorialStep = true;
        _inputService.ActivityMeasurementEnabled = false;
        var yields = _isRepeatYielding = isRepeated && step.YieldsToTheChildWhenRepeated;
        var allowsInput = yields || AllowsInputMeanwhile(step);
        if (yields)
            EndOnTouch(step, token);
        if (allowsInput)
            EnableInput();
        else
            _inputService.InputEnabled = false;
        if (waits)
            await WaitsForPrompt(token);
        StartMedia(step, token);
        if (step.Trigger == TutorialTrigger.Default)
        {
            NextStep();
            return;
        }

        if (step.GetDuration() is > 0 and var duration)
            await Wait.Seconds(duration, token);

        _inputService.ActivityMeasurementEnabled = true;
        IsPlayingTutorialStep = false;
        if (!allowsInput)
            EnableInput();

        if (step.Trigger != TutorialTrigger.Event)
            NextStep();
    }

    /// <summary>
    /// The child may play while the prompt is said, and the game may answer with a line of its own before the step is complete: the
    /// prompt stops as that line begins, rather than being heard under it.
    /// </summary>
    private void GiveWayToTheGame(AudioClip? prompt, CancellationToken token)
    {
        if (prompt is null)
            return;

        AudioSource.AnyStarted.AddListener(clip =>
        {
            if (clip != prompt && GivesWayTo(clip))
                TutorialAudioPlayer.StopAudioClip(prompt);
        }, token);
    }

    /// <summary>The first touch while a repeated step is shown ends its line, unless the line is to be heard whole, and its
    /// demonstration; the game takes the touch itself.</summary>
    private void EndOnTouch(TutorialStepData step, CancellationToken token) => _inputService.OnMouseDownEvent.Take(1).Subscribe(_ =>
    {
        if (!step.HeardWhole)
            TutorialAudioPlayer.StopAudio();
        EndRepeat(step);
    }, token);

    private void EndRepeat(TutorialStepData step)
    {
        _isRepeatYielding = false;
        _stylus.HideStylus();
        step.YieldActions.Invoke();
    }

    /// <summary>Whether the child may play while the step's media play.</summary>
    private static bool AllowsInputMeanwhile(TutorialStepData step) => step.TutorialType switch
    {
        TutorialType.NoAudio => step.InputAllowedDuringCustomDuration,
        TutorialType.AudioClip => step.InputAllowedWhileAudioIsPlaying,
        TutorialType.Timeline or TutorialType.DifficultyTimeline => step.InputAllowedWhileTimelineIsPlaying,
        _ => throw new ArgumentOutOfRangeException(nameof(step), step.TutorialType, null),
    };

    private void StartMedia(TutorialStepData step, CancellationToken token)
    {
        switch (step.TutorialType)
        {
            case TutorialType.AudioClip when _currentStepIndex > _passingUpTo:
                TutorialAudioPlayer.PlayAudioClipAsync(step.AudioClip, token).Forget();
                if (step.InputAllowedWhileAudioIsPlaying)
                    GiveWayToTheGame(step.AudioClip, token);
                break;

            case TutorialType.Timeline or TutorialType.DifficultyTimeline:
                step.TimelineDirector?.PlayDirectorSafely(token).Forget();
                break;
        }
    }
}
