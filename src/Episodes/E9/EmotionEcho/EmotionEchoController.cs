/*
 * Runs the voice-matching game as one long async loop, started by StartGame. For each picture
 * GameLogic sets up the round, pops the voices in, waits in Solution, tidies up and moves the
 * camera on. Answers arrive from outside the loop through Check, and the two sides meet in
 * _stepDone: a correct drop sets it, Solution waits for it and WrapUpRound clears it. OnStart has
 * to run before StartGame, because it chooses the difficulty the loop works on.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E9.EmotionEcho;

/// <summary>
/// The camera visits one picture after another. For each, a speech bubble opens and a row of voices pops up: the child listens and
/// drags the voice whose feeling matches the picture onto its bubble. After the last picture the camera looks back over them all.
/// </summary>
public sealed class EmotionEchoController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private bool _stepDone;
    /// <summary>
    /// True only on Easy, and only until the first round is wrapped up. GameLogic reads it at once,
    /// so starting before OnStart would end the Easy tutorial early.
    /// </summary>
    private bool _playTutorial;
    /// <summary>
    /// Is not reset, so a second call of StartGame cannot start a second loop over the same rounds.
    /// </summary>
    private bool _isRunning;
    private DifficultyData _currentDifficulty = null!;

    public required EmotionEchoDifficultyManager DifficultyManager { get; set; }
    public required EmotionEchoVoiceLineBoxController VoiceLineBoxController { get; set; }

    /// <summary>The content of Easy, Medium and Pro; only the chosen one is shown.</summary>
    public required SceneObject[] DifficultyContainer { get; set; }

    public required ParticleEmitter MagicParticleSystem { get; set; }
    public required ParticleEmitter ChaosParticleSystem { get; set; }
    public required AudioPlayer NegativeVO { get; set; }
    public required AudioPlayer OutroVO { get; set; }

    /// <summary>The tag of the speech bubbles that take a voice.</summary>
    public required string DropOffTag { get; set; }

    public float HoldVisualFeedbackTime { get; set; } = 0.5f;
    public required MinigameTutorial Tutorial { get; set; }
    public TutorialStepData? IntroStep { get; set; }
    public TutorialStepData? ClickStep { get; set; }
    public TutorialStepData? DragStep { get; set; }
    public required DifficultyComponent DifficultyComponent { get; set; }
    public InactivityActionTimer? InactivityActionTimer { get; set; }
    public required StylusDragHelp InactivityDragHelp { get; set; }
    public required TimelineDirector PopInUiBoxPlayable { get; set; }
    public required TimelineDirector PopOutUiBoxPlayable { get; set; }

    public EngineEvent OnCorrectDrop { get; } = new();
    public EngineEvent OnNegativeDrop { get; } = new();
    public EngineEvent OnRoundSetup { get; } = new();

    public bool ClickStepDone { get; set; }
    public DifficultyData CurrentDifficulty => _currentDifficulty;
    /// <summary>
    /// Also turns false when the child skips the tutorial, which keeps the loop from completing
    /// steps after that.
    /// </summary>
    public bool PlayTutorial => _playTutorial && !Tutorial.IsTutorialSkipped;
    public bool IsInputEnabled => _inputService is { InputEnabled: true };

    /// <summary>Whether a round waits for the child's answer.</summary>
    public bool IsWaitingForAnswer { get; private set; }

    public bool StepDone => _stepDone;

    public void StartGame()
    {
        if (_isRunning)
            return;

        _isRunning = true;
        GameLogic(Lifetime).Forget();
    }

    /// <summary>Marks the round solved without a drop.</summary>
    public void NextStep() => _stepDone = true;

    /// <summary>
    /// Handles a voice let go by the child. A miss, a wrong bubble and a right one all end in
    /// ResetPosition, but a right one only after its feedback and answer have been heard. Once the
    /// round is solved, the call does nothing.
    /// </summary>
    public async Task Check(EmotionEchoVoiceLine voiceLine, CancellationToken token)
    {
        if (_stepDone)
            return;

        var target = _inputService.ObjectsUnder.FirstOrDefault(hit => hit.SceneObject.Tag == DropOffTag);
        if (target is not null && IsWaitingForAnswer)
        {
            if (voiceLine.Index == DifficultyManager.CurrentStep.CorrectIndex)
                await HandleCorrectDrop(voiceLine, target.SceneObject, token);
            else
                HandleNegativeDrop(voiceLine);
        }

        voiceLine.ResetPosition();
    }

    public void ClickedOnFirstVoiceLine()
    {
        // Later clicks find another step current and leave the tutorial alone.
        if (ClickStep is null || Tutorial.CurrentStep != ClickStep)
            return;

        Tutorial.CompleteTutorialStep(ClickStep);
        ClickStepDone = true;
    }

    public void EnableControls(bool enable)
    {
        // Ends a drag that is still under way before input is switched off.
        if (!enable)
            _inputService.ForceMouseUp();
        VoiceLineBoxController.EnableInput(enable);
        _inputService.InputEnabled = enable;
    }

    protected override void OnStart()
    {
        // The difficulty serves as an index into both the round data and DifficultyContainer, so
        // both must be ordered Easy, Medium, Pro.
        var level = (int)DifficultyComponent.Difficulty;
        _currentDifficulty = DifficultyManager.SetDifficulty(level);
        _playTutorial = DifficultyComponent.Difficulty == DifficultyLevel.Easy;
        for (var index = 0; index < DifficultyContainer.Length; index++)
            DifficultyContainer[index].SetActive(index == level);
    }

    private async Task GameLogic(CancellationToken token)
    {
        // The tutorial's steps belong to the first round on Easy; elsewhere it has said its welcome and is done.
        if (!_playTutorial && Tutorial.IsTutorialActive)
            Tutorial.Complete();

        await Wait.Seconds(0.1, token);
        var stepper = _currentDifficulty.ZoomStepper;
        await stepper.PlayStep(token);
        // The last timeline is the look back and has no round. With four timelines, rounds run at
        // index 0, 1 and 2; the move to 3 then plays the look back and ends the loop. There must
        // be one timeline more than rounds, since DifficultyManager.NextStep stays on its last
        // round when it runs out.
        while (stepper.NextStepIsNotOutro)
        {
            SetupRound();
            await PopInUiBoxPlayable.PlayAsync(token);
            if (PlayTutorial)
            {
                await Wait.Seconds(1, token);
                Tutorial.CompleteTutorialStep(IntroStep);
            }

            await Solution(token);
            WrapUpRound();
            await PopOutUiBoxPlayable.PlayAsync(token);
            await stepper.NextZoomStep(token);
        }

        // The closing words are heard to the end before the score is set, and the score goes
        // straight to its maximum instead of growing with each round.
        await OutroVO.PlayRandomAudioAsync(token);
        InactivityActionTimer?.StopInputServiceInactivityTimer();
        _scoreModel.SetScoreToMax();
    }

    private void SetupRound()
    {
        // Has to come first: the step index starts at -1, and everything below reads CurrentStep,
        // which is valid only after this call.
        DifficultyManager.NextStep();
        DifficultyManager.ActivateCurrentSpeechBubble(true);
        VoiceLineBoxController.SetVoiceLines(DifficultyManager.CurrentStep.AudioClips);
        // The drag help shows the actual solution, from the matching voice to the open bubble, so
        // both ends must be renewed every round.
        InactivityDragHelp.To = DifficultyManager.GetCurrentSpeechBubble.Transform;
        InactivityDragHelp.From = VoiceLineBoxController.VoiceLines[DifficultyManager.CurrentStep.CorrectIndex].Transform;
        OnRoundSetup.Invoke();
    }

    private async Task Solution(CancellationToken token)
    {
        // Makes the idle time count from here, so the camera ride and the pop-in are not taken for
        // hesitation.
        _inputService.UpdateLastActivity();
        await Wait.Milliseconds(1, token);
        InactivityActionTimer?.StartInputServiceInactivityTimer();
        IsWaitingForAnswer = true;
        try
        {
            await Wait.Until(() => _stepDone, Lifetime);
        }
        finally
        {
            // Runs on cancellation too, so no drop is accepted once the wait is over.
            IsWaitingForAnswer = false;
        }

        InactivityActionTimer?.StopInputServiceInactivityTimer();
    }

    private void WrapUpRound()
    {
        DifficultyManager.ActivateCurrentSpeechBubble(false);
        foreach (var line in VoiceLineBoxController.VoiceLines)
            line.OnValueChangedListener(false);
        // Must be cleared before the next Solution, which would otherwise return at once and skip
        // the round.
        _stepDone = false;
        _playTutorial = false;
    }

    private void HandleNegativeDrop(EmotionEchoVoiceLine voiceLine)
    {
        // The burst appears where the voice was dropped, which works because Check moves the voice
        // back only afterwards. The round stays open for another try.
        ChaosParticleSystem.Transform.Position = voiceLine.Transform.Position;
        ChaosParticleSystem.Play();
        NegativeVO.PlayRandomAudio();
        OnNegativeDrop.Invoke();
    }

    private async Task HandleCorrectDrop(EmotionEchoVoiceLine voiceLine, SceneObject target, CancellationToken token)
    {
        // Snaps the voice onto the bubble in X and Y but keeps its own Z, so its depth does not
        // change.
        voiceLine.Transform.Position = target.Transform.Position with { Z = voiceLine.Transform.Position.Z };
        MagicParticleSystem.Transform.Position = voiceLine.Transform.Position;
        MagicParticleSystem.Play();
        // _stepDone is still false during the feedback, so blocking input is what keeps a second
        // drop from being judged meanwhile.
        EnableControls(false);
        InactivityActionTimer?.StopInputServiceInactivityTimer();
        OnCorrectDrop.Invoke();
        await Wait.Seconds(HoldVisualFeedbackTime, token);
        // A voice dropped while the tutorial asks for it lets the request be said to its end before the answer.
        await VoiceTurns.Quiet(token);
        await DifficultyManager.CurrentStep.Panel.CorrectVO.PlayRandomAudioAsync(token);
        EnableControls(true);
        if (PlayTutorial)
        {
            // A child may drag the right voice without having clicked one first. The click step is
            // then still current, and the whole tutorial is skipped; otherwise the drag step is
            // completed.
            if (ClickStep is not null && Tutorial.CurrentStep == ClickStep)
                Tutorial.SkipTutorial();
            else
                Tutorial.CompleteTutorialStep(DragStep);
        }

        // Comes last on purpose: it releases Solution, and the bubble closes and the camera leaves
        // soon after. Set earlier, it would cut into the spoken answer.
        _stepDone = true;
    }
}
