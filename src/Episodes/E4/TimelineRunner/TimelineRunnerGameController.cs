using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Parameters;
using Korvani.Common.Services.Particles;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.SubLevels;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.GenericDraggable;

namespace Korvani.Episodes.E4.TimelineRunner;

/// <summary>
/// Runs the rounds of the timeline runner: the child lays objects on the slots of a level and presses play, and the runner goes from
/// slot to slot by what lies on each, until the finishing slot or a dead end.
/// </summary>
public sealed class TimelineRunnerGameController : BaseBehaviour
{
    [Inject] private ParameterService _parameterService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private AudioFeedbackService _audioFeedbackService = null!;
    [Inject] private ParticleSystemService _particleSystemService = null!;

    private readonly EventStream _onCharacterCollided = new();
    private readonly EventStream _onStoppedShort = new();
    private readonly EventStream _onTutorialFinished = new();
    private readonly EventStream _onRoundFinished = new();
    private readonly EventStream<(TimelineSlot Slot, string Value)> _onObjectAssignedToTimelineSlot = new();

    private CancellationTokenSource? _cancellationDisposable;
    private TimelineSlot _currentTimelineSlot = null!;
    private TimelineSlot? _timelineSlotUnderMouse;
    private TimelineSlot _startingTimeline = null!;
    private TimelineSlot _finishingTimeline = null!;
    private int _currentLevelIndex;
    private bool _isSubLevel;
    private bool _skipsTutorialLevel;

    public required MinigameTutorial Tutorial { get; set; }

    public required TimelineRunnerAudioController TimelineRunnerAudioController { get; set; }

    public required TimelineCharacter Character { get; set; }

    public required GenericDraggableBox GenericDraggableBox { get; set; }

    public required PlayButton PlayButton { get; set; }

    /// <summary>Seconds of rest after each move.</summary>
    public float PauseDurationBetweenSlots { get; set; } = 0.2f;

    /// <summary>How long the runner droops where a run ended short of the flag, before she is back at the start.</summary>
    public float FailedRunPause { get; set; } = 1.2f;

    /// <summary>The main levels, in the order of play.</summary>
    public TimelineRunnerLevel[] Levels { get; set; } = [];

    /// <summary>The levels chosen from the map, each a game of one round.</summary>
    public TimelineRunnerLevel[] SubLevels { get; set; } = [];

    /// <summary>Plays when the last round is won; it ends by calling <see cref="IncreaseScore"/>.</summary>
    public required TimelineDirector Outro { get; set; }

    public AudioPlayer? StartOfTheRoundAudioPlayer { get; set; }

    /// <summary>The main levels, counted from 0, whose start plays the instruction, unless the tutorial plays on it.</summary>
    public int[] RoundsWithStartAudio { get; set; } = [];

    /// <summary>Puffs where an object is dropped outside any slot.</summary>
    public ParticleEmitter? CloudPuff { get; set; }

    public bool IsPlaying { get; private set; }

    public bool AllowChangingObjects { get; set; } = true;

    public TimelineRunnerLevel? CurrentLevel { get; private set; }

    public Observable<Unit> OnCharacterCollided => _onCharacterCollided;

    /// <summary>A run stopped where the timeline leads nowhere further, short of its end.</summary>
    public Observable<Unit> OnStoppedShort => _onStoppedShort;

    public Observable<Unit> OnTutorialFinished => _onTutorialFinished;

    public Observable<Unit> OnRoundFinished => _onRoundFinished;

    public Observable<(TimelineSlot Slot, string Value)> OnObjectAssignedToTimelineSlot => _onObjectAssignedToTimelineSlot;

    private CancellationToken RoundToken => _cancellationDisposable!.Token;

    public void Play()
    {
        if (!_inputService.InputEnabled || IsPlaying)
            return;

        PlayButton.Disappear();
        IsPlaying = true;
        PlayAsync(RoundToken).Forget();
    }

    public async Task PlayAsync(CancellationToken token)
    {
        _inputService.ActivityMeasurementEnabled = false;
        GenericDraggableBox.AllowSelection = false;
        if (_currentTimelineSlot == _finishingTimeline)
        {
            await EndOfThisRound(token);
            return;
        }

        if (DetermineTransition() is not { NextTimelineSlot: { } next } transition)
        {
            Character.PlayNegativeReaction();
            await Wait.Seconds(FailedRunPause, token);
            ResetTheRound();
            _onStoppedShort.OnNext();
            return;
        }

        await Character.GoToNextTimelineSlotAsync(_currentTimelineSlot, next, transition, PauseDurationBetweenSlots, token);
        _currentTimelineSlot = next;
        await PlayAsync(token);
    }

    public void Stop() => AsyncTaskHelper.RefreshTokenSource(ref _cancellationDisposable, Lifetime);

    /// <summary>Leaves the first main level, as when its tutorial is skipped.</summary>
    public void SkipTutorialLevel()
    {
        // A tutorial may be skipped before the first level is chosen, as on a further level from the map.
        if (CurrentLevel is null)
        {
            _skipsTutorialLevel = true;
            return;
        }

        if (_isSubLevel || _currentLevelIndex != 0)
            return;

        AllowChangingObjects = true;
        GenericDraggableBox.AllowSelection = true;
        Stop();
        Character.StopAnimations();
        Levels[0].Disappear();
        ResetTheRound();
        _currentLevelIndex = 1;
        LoadNextLevel();
    }

    /// <summary>Called by the outro when it ends: the point that wins the game.</summary>
    public void IncreaseScore() => _scoreModel.IncreaseScore();

    public void PlayObjectPlacementAudio() => TimelineRunnerAudioController.PlayObjectPlacementAudio();

    public void SelectTimeLine(TimelineSlot slot) => _timelineSlotUnderMouse = slot;

    public void DeSelectTimeLine(TimelineSlot slot)
    {
        if (_timelineSlotUnderMouse == slot)
            _timelineSlotUnderMouse = null;
    }

    public void SetItem(TimelineObject timelineObject, Vector3 position) =>
        GenericDraggableBox.SelectItemViaValue(timelineObject.ToString(), position);

    public void CollideWithObstacle(Vector3 point) => CollideWithObstacleAsync(point, Lifetime).Forget();

    public void TimelineSlotObjectChange(TimelineSlot slot)
    {
        if (slot == CurrentLevel?.StartingTimeline)
            Character.ResetTheRound(slot.GetArrivingPosition());
    }

    /// <summary>Walking off an edge with nothing, or with a bridge, is a fall.</summary>
    public static bool ShouldCharacterFall(TimelineSlot current, TimelineSlot next) =>
        next.HeightIndex < current.HeightIndex && current.TimelineObject is TimelineObject.None or TimelineObject.Bridge;

    public TimelineTransition? DetermineTransition() => DetermineTransition(_currentTimelineSlot);

    /// <summary>The move from a slot by what lies on it, or none when the run ends there.</summary>
    public static TimelineTransition? DetermineTransition(TimelineSlot current)
    {
        var action = ActionOf(current);
        var next = current.GetNextTimelineSlot(action);
        if (next is null)
        {
            if (action != TimelineAction.Run)
                return null;

            next = current.GetNextTimelineSlot(TimelineAction.Fall);
            if (next is null)
                return null;
        }

        return current.GetTransition(ShouldCharacterFall(current, next) ? TimelineAction.Fall : action);
    }

    protected override void OnCreate()
    {
        Disposable.Combine(_onCharacterCollided, _onStoppedShort, _onTutorialFinished, _onRoundFinished, _onObjectAssignedToTimelineSlot)
            .AddTo(Lifetime);
        Stop();
    }

    protected override void OnStart()
    {
        _inputService.OnMouseUpEvent.Subscribe(HandleAssigningObjectsToSlot, Lifetime);
        SetMainOrSubLevel();
        _currentTimelineSlot = _startingTimeline;
        Character.ResetTheRound(_startingTimeline.GetArrivingPosition());
    }

    private static TimelineAction ActionOf(TimelineSlot slot)
    {
        if (slot.IsFloating && slot.TimelineObject == TimelineObject.None)
            return TimelineAction.Fall;

        if (!slot.IsVisible && !slot.IsFloating)
            return TimelineAction.Run;

        return slot.TimelineObject switch
        {
            TimelineObject.Fan => TimelineAction.DoubleJump,
            TimelineObject.Spring => TimelineAction.Jump,
            TimelineObject.Rope => TimelineAction.Swing,
            TimelineObject.Zipline => TimelineAction.Zip,
            TimelineObject.Jetpack => TimelineAction.TripleJump,
            _ => TimelineAction.Run,
        };
    }

    private void SetMainOrSubLevel()
    {
        foreach (var level in Levels.Concat(SubLevels))
            level.Disappear();

        if (_parameterService.MinigameParameters.TryGetParameter<SubLevelParameter>(out var parameter) && parameter.SubLevelIndex > 0)
        {
            _isSubLevel = true;
            SetCurrentLevel(SubLevels[parameter.SubLevelIndex - 1]);
            StartOfTheRoundAudioPlayer?.PlayRandomAudio();
            return;
        }

        if (_skipsTutorialLevel)
            _currentLevelIndex = 1;
        var rounds = _currentLevelIndex + _scoreModel.MaxScore + (Tutorial.IsTutorialActive ? 1 : 0);
        if (Levels.Length < rounds)
            KorLogger.LogError($"The timeline runner has {Levels.Length} levels for {rounds} rounds.");
        LoadNextLevel();
    }

    private void LoadNextLevel()
    {
        SetCurrentLevel(Levels[_currentLevelIndex]);

        // On the tutorial's level the tutorial says what to do; begun with its greeting, the round's line cut that off at once.
        if (RoundsWithStartAudio.Contains(_currentLevelIndex) && !Tutorial.IsTutorialActive)
            StartOfTheRoundAudioPlayer?.PlayRandomAudio();
    }

    private void SetCurrentLevel(TimelineRunnerLevel level)
    {
        CurrentLevel = level;
        level.Appear();
        foreach (var item in GenericDraggableBox.DraggableItems)
            item.SceneObject.SetActive(level.OfferedObjects.Contains(Enum.Parse<TimelineObject>(item.Value)));
        (_startingTimeline, _finishingTimeline) = (level.StartingTimeline, level.FinishingTimeline);
        ResetTheRound();
    }

    private void ResetTheRound()
    {
        _inputService.ActivityMeasurementEnabled = true;
        PlayButton.Appear();
        // Also after a failed run of a locked tutorial board: what lies on the slots can be taken away again, as the box gives anew.
        (GenericDraggableBox.AllowSelection, AllowChangingObjects) = (true, true);
        _currentTimelineSlot = _startingTimeline;
        IsPlaying = false;
        Character.ResetTheRound(_startingTimeline.GetArrivingPosition());
    }

    private void HandleAssigningObjectsToSlot(Vector3 position)
    {
        if (_timelineSlotUnderMouse is { } slot && GenericDraggableBox.DraggableItem is { } item)
        {
            _onObjectAssignedToTimelineSlot.OnNext((slot, item.Value));
            slot.SetObject(item.Value);
            _timelineSlotUnderMouse = null;
        }
        else if (_timelineSlotUnderMouse is null && GenericDraggableBox.IsItemSelected && CloudPuff is { } puff)
        {
            puff.Transform.Position = position;
            puff.Play();
        }
    }

    private async Task EndOfThisRound(CancellationToken token)
    {
        _onRoundFinished.OnNext();
        Character.PlayPositiveReaction();
        if (_isSubLevel)
        {
            _scoreModel.SetScoreToMax();
            return;
        }

        if (Tutorial.IsTutorialActive)
        {
            _onTutorialFinished.OnNext();
        }
        else if (_scoreModel.Score.Value < _scoreModel.MaxScore - 1)
        {
            _scoreModel.IncreaseScore();
        }
        else
        {
            _inputService.ActivityMeasurementEnabled = false;
            Outro.Play();
        }

        if (_currentLevelIndex >= Levels.Length - 1)
            return;

        await _audioFeedbackService.PlayPositiveEffect(token);
        CurrentLevel!.Disappear();
        _currentLevelIndex++;
        LoadNextLevel();
    }

    private async Task CollideWithObstacleAsync(Vector3 point, CancellationToken token)
    {
        Stop();
        _particleSystemService.PlayParticleEffect(ParticleEffectName.FeedbackChaosItemBurst, point, Vector3.One);
        await _audioFeedbackService.PlayNegativeEffect(token);
        ResetTheRound();
        _onCharacterCollided.OnNext();
    }
}
