/*
 * Keeps the rules and the state of one wheel game, for subclasses that say what a value looks and
 * sounds like. SetupWheel deals the values; then a tap in Selection picks one, OpenTracing opens
 * its tracing, TracingCompleted shows how to turn the wheel, and HandOverWheel lets the child spin
 * until WheelHasStopped judges the result. State decides which input counts at each step. Views
 * hear of changes through the streams, while the marks and the gate are called directly.
 * Initialize has to run before SetupWheel, since it loads the configs and the number of chambers.
 */
using System.Globalization;
using Korvani.Common.Enums;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Wheel.WheelEffects;
using Korvani.Common.Gameplay.Wheel.WheelGate;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.MiniGames.MiniGamesShared.Configs;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.WheelOfGame;

/// <summary>The rules: choose a value on the inner ring, trace it, and turn the outer ring until its picture lies against it.</summary>
public abstract partial class WheelOfGameModel(CancellationToken lifetime) : IInitializable
{
    private readonly EventStream<ImageDto[]> _onSetupInnerWheel = new();
    private readonly EventStream<ImageDto[]> _onSetupOuterWheel = new();
    private readonly EventStream<AudioClip> _onPlaySingleWord = new();
    private readonly EventStream<AudioClip> _onPlayVoiceline = new();
    private readonly EventStream<string> _onActivateTracing = new();
    private readonly EventStream _onTracingCompleted = new();
    private readonly EventStream _onHelpTriggered = new();

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private WheelGateModel _gate = null!;
    [Inject] private WheelEffectsModel _marks = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private AudioEffectsService _effects = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;

    private WheelOfGameConfig _config = null!;
    private CancellationTokenSource? _demonstrationCts;
    private int _chamberCount;
    private int[] _innerValues = [];
    private int[] _outerValues = [];
    /// <summary>
    /// Values not yet chosen; shrinks by one each round, while the two arrays stay whole for
    /// looking up chambers and angles.
    /// </summary>
    private List<int> _remainingInnerValues = [];
    private int _selectedValue;
    private int _outerIconClickCount;

    public WheelGameState State { get; private set; }

    /// <summary>What the names of the outer chambers have before their number.</summary>
    public string OuterIconParentNamePrefix { get; set; } = "";

    public DistinctAsyncReactiveProperty<bool> TutorialCompleted { get; } = new();

    /// <summary>The rotation of the outer ring at which the chosen value's two chambers meet.</summary>
    public float TargetZRotation { get; private set; } = -1;

    /// <summary>
    /// Needs a value left: after the last one is chosen the list is empty and this throws.
    /// </summary>
    public float NextAvailableInnerAngle => AngleOf(_remainingInnerValues[0]);

    public Observable<ImageDto[]> OnSetupInnerWheel => _onSetupInnerWheel;

    public Observable<ImageDto[]> OnSetupOuterWheel => _onSetupOuterWheel;

    public Observable<AudioClip> OnPlaySingleWord => _onPlaySingleWord;

    public Observable<AudioClip> OnPlayVoiceline => _onPlayVoiceline;

    public Observable<string> OnActivateTracing => _onActivateTracing;

    public Observable<Unit> OnTracingCompleted => _onTracingCompleted;

    public Observable<Unit> OnHelpTriggered => _onHelpTriggered;

    protected IconConfig IconConfig { get; private set; } = null!;

    protected ShapesAndNumbersConfig ShapesAndNumbersConfig { get; private set; } = null!;

    /// <summary>The angle between two neighbouring chambers.</summary>
    public float ChamberDegrees => 360f / _chamberCount;

    private (int Inner, int Outer) SelectedChambers => (_innerValues.IndexOf(_selectedValue), _outerValues.IndexOf(_selectedValue));

    public void Initialize()
    {
        _config = _activeConfigsHolder.GetExtraMinigameConfig<WheelOfGameConfig>();
        IconConfig = _activeConfigsHolder.GetExtraMinigameConfig<IconConfig>();
        ShapesAndNumbersConfig = _activeConfigsHolder.GetExtraMinigameConfig<ShapesAndNumbersConfig>();
        // One round for each chamber, so the game is won when the last value has been matched.
        _chamberCount = _scoreModel.MaxScore;

        _inputService.OnTapEvent.Subscribe(HandleTap, lifetime);
        _successfulActions.OnSuccessfulActionEvent.Where(isSuccess => isSuccess).SubscribeBlind(TracingCompleted, lifetime);
        _gate.OnWheelHasStopped.SubscribeBlind(WheelHasStopped, lifetime);
        _gate.OnTouchedWheel.Where(_ => State == WheelGameState.WheelTutorial).SubscribeBlind(StopTutorialRotation, lifetime);
    }

    public void SetupWheel()
    {
        // X and Y both belong to the range: 4 to 9 gives six numbers, of which five are drawn for
        // five chambers.
        var (lowest, highest) = _config.ValueRanges[_difficulty.CurrentDifficulty.Value];
        _remainingInnerValues = Enumerable.Range(lowest, highest - lowest + 1).GetRandomSubSet(_chamberCount);
        // A copy, since choosing a value removes it from the list but must not shift the indexes
        // of the chambers.
        _innerValues = [.. _remainingInnerValues];
        _onSetupInnerWheel.OnNext([.. _innerValues.Select(value => new ImageDto(GetInnerSprite(value), value, GetInnerColor(value)))]);

        _outerValues = [.. _innerValues];
        // Leaves no value at its own index, so that no pair already meets while the wheel is
        // unturned.
        _outerValues.Derange();
        _onSetupOuterWheel.OnNext([.. GetRandomIconSprites(_outerValues).Zip(_outerValues, (icon, value) => new ImageDto(icon, value))]);
    }

    public void ClickOnInnerChamber(int value)
    {
        // The order matters: State is checked first, so a tap at the wrong time doesn't use up the
        // value. Remove gives false for a value already played.
        if (State != WheelGameState.Selection || !_remainingInnerValues.Remove(value))
            return;

        _selectedValue = value;
        _gate.WheelIsAllowedToSpin = false;
        State = WheelGameState.Tracing;
        _marks.SetInnerAngleEvent(AngleOf(value));
        _marks.SetInnerHighlightEvent(true);
        // With five chambers, index i lies at -72 * i degrees. To bring outer index 3 to inner
        // index 1, the ring turns by (3 - 1) * 72 = 144; wrapping keeps the number of steps from
        // being negative.
        TargetZRotation = Maths.Wrap(SelectedChambers.Outer - SelectedChambers.Inner, _chamberCount) * ChamberDegrees;
        OpenTracing().Forget();
    }

    /// <summary>
    /// With a trigger count of 4, three taps play the word of the tapped picture, and the fourth
    /// brings help and starts again from 0.
    /// </summary>
    public void ClickOnOuterIcon(InputObjectData data)
    {
        // The digits in the name are the chamber's number, counted from 1: OuterIcon3 leads to
        // _outerValues[2]. Other digits in the name would be joined to it.
        if (!int.TryParse(string.Concat(data.Name.Where(char.IsAsciiDigit)), out var number))
        {
            KorLogger.LogError($"Could not parse integer from outerIconParentName: {data.Name}");
        }
        else if (++_outerIconClickCount < _config.HelpTriggerClickCount)
        {
            _onPlaySingleWord.OnNext(GetAudio(_outerValues[number - 1]));
        }
        else
        {
            _outerIconClickCount = 0;
            _onHelpTriggered.OnNext();
        }
    }

    public void ShowWheelTutorial(bool canBeInterrupted)
    {
        var seconds = GetWheelTutorialDuration();
        State = WheelGameState.WheelTutorial;
        _marks.SetStylusEvent(true);
        _gate.RotateForTutorial(seconds, blockWheel: !canBeInterrupted);
        Wait.Then(seconds, HandOverWheel, AsyncTaskHelper.RefreshTokenSource(ref _demonstrationCts, lifetime));
    }

    protected abstract AudioClip GetAudio(int value);

    /// <summary>One picture for each outer chamber.</summary>
    protected abstract Sprite[] GetRandomIconSprites(int[] values);

    protected abstract Sprite GetInnerSprite(int value);

    protected abstract Color GetInnerColor(int value);

    protected abstract string GetTracingName(int value);

    private float AngleOf(int value) => _innerValues.IndexOf(value) * -ChamberDegrees;

    // Inner chambers are named by their value.
    private void HandleTap(List<InputObjectData> tapped)
    {
        // An accepted value sets State to Tracing, so the same tap can't also count for an outer
        // picture below.
        if (tapped.Find(thing => int.TryParse(thing.Name, out _)) is { } chamber)
            ClickOnInnerChamber(int.Parse(chamber.Name, NumberFormatInfo.InvariantInfo));

        var icon = tapped.Find(thing => thing.Name.Contains(OuterIconParentNamePrefix, StringComparison.Ordinal));
        if (icon is not null && State is WheelGameState.Spinning or WheelGameState.Selection)
            ClickOnOuterIcon(icon);
    }

    private async Task OpenTracing()
    {
        var word = GetAudio(_selectedValue);
        _onPlaySingleWord.OnNext(word);
        await Pause(word.Length);

        _effects.PlayEffectAudioClip(Sfx.Generic.Swoosh);
        _marks.SetInnerPulsingEvent(false);
        _marks.SetTracingBg(true, _config.TraceBgScaleDuration);
        await Pause(_config.TraceBgScaleDuration);

        // True in the first round only: the chosen value has just been removed, so 4 + 1 equals 5.
        if (_remainingInnerValues.Count + 1 == _chamberCount)
            _onPlayVoiceline.OnNext(_config.TracingStartAudio);

        _onActivateTracing.OnNext(GetTracingName(_selectedValue));
    }

    private async Task TracingCompleted()
    {
        _onTracingCompleted.OnNext();
        _marks.SetTracingBg(false, _config.TraceBgScaleDuration);
        await Pause(_config.TraceBgScaleDuration);

        // Until the tutorial is completed, the wheel is blocked and the demonstration has to be
        // watched to its end.
        ShowWheelTutorial(canBeInterrupted: TutorialCompleted.Value);
        _marks.SetInnerHighlightEvent(true);
        _gate.WheelIsAllowedToSpin = true;
        _outerIconClickCount = 0;
    }

    /// <summary>One chamber shorter than usual where the demonstration would otherwise end on the answer.</summary>
    private float GetWheelTutorialDuration()
    {
        var seconds = _config.WheelTutorialDuration;
        var passed = Maths.RoundToInt(seconds * _gate.RotationSpeed / ChamberDegrees);
        var toAnswer = Maths.RoundToInt((TargetZRotation - _gate.EndEulerRotation.Z) / ChamberDegrees);
        // If the demonstration passes 7 chambers and the answer is 2 away, (7 - 2) % 5 is 0 and it
        // would stop at the answer. Taking off the time of one chamber ends it one earlier; Max
        // keeps that from going below 0.
        return (passed - toAnswer) % _chamberCount == 0 ? MathF.Max(0, seconds - MathF.Abs(ChamberDegrees / _gate.RotationSpeed)) : seconds;
    }

    private void StopTutorialRotation()
    {
        _gate.StopTutorialRotation();
        // Otherwise the waiting HandOverWheel would run later and set State to Spinning in the
        // middle of another step.
        _demonstrationCts?.Cancel();
        HandOverWheel();
    }

    private void HandOverWheel()
    {
        _marks.SetStylusEvent(false);
        State = WheelGameState.Spinning;
    }

    /// <summary>
    /// Sends the line out to be played; the task itself only waits for the line's length.
    /// </summary>
    private Task Say(AudioClip line)
    {
        _onPlayVoiceline.OnNext(line);
        return Pause(line.Length);
    }

    private Task Pause(float seconds) => Wait.Seconds(seconds, lifetime);
}
