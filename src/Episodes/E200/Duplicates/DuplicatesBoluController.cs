using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.KorEvents;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E200.Duplicates;

/// <summary>
/// Bolu, the child's opponent: while a round runs, its light bulb fills in physics steps until Bolu spots the duplicate itself. Three
/// rounds in a row won by the child make Bolu quicker, two won by Bolu make it slower, and a wrong tap gives Bolu a head start.
/// </summary>
public sealed class DuplicatesBoluController : Behaviour
{
    private const float FirstVoiceShare = 0.33f;
    private const float SecondVoiceShare = 0.66f;
    private const float WrongTapShare = 0.2f;

    private int _currentReactionVOIndex;

    /// <summary>Seconds that Bolu needs in the current round.</summary>
    public float CurrentReactionTime { get; set; } = 8;

    public float MaxReactionTime { get; set; } = 12;

    public float MinReactionTime { get; set; } = 5;

    public int ReduceReactionTimerCounter { get; set; } = 3;

    public float ReactionTimeReduceAmount { get; set; } = 0.5f;

    public int IncreaseReactionTimerCounter { get; set; } = 2;

    public float ReactionTimeIncreaseAmount { get; set; } = 1;

    /// <summary>Sets the bulb's fill, from 0 to 1.</summary>
    public required AnimatorParameterSetter LightBulbFillingAnimatorSetter { get; set; }

    /// <summary>The round, 0 for the first.</summary>
    public required IntVariable CurrentRoundIndex { get; set; }

    public bool IsBoluActive { get; private set; }

    public int PlayerCorrectCounter { get; private set; }

    public int BoluCorrectCounter { get; private set; }

    /// <summary>Bolu's timer in the current round, in seconds.</summary>
    public float CurrentReactionTimeValue { get; private set; }

    public KorEvent OnBoluSpottedDuplicate { get; } = new();

    public KorEvent OnBoluProgressAbove33 { get; } = new();

    public KorEvent OnBoluProgressAbove66 { get; } = new();

    public KorEvent OnRound5 { get; } = new();

    public KorEvent OnRound10 { get; } = new();

    public KorEvent OnRound20 { get; } = new();

    public void StartBolu()
    {
        IsBoluActive = true;
        CurrentReactionTimeValue = 0;
        var round = CurrentRoundIndex.RuntimeValue switch
        {
            4 => OnRound5,
            9 => OnRound10,
            19 => OnRound20,
            _ => null,
        };
        round?.Invoke();
    }

    /// <summary>The child found the duplicate first.</summary>
    public void StopBolu()
    {
        IsBoluActive = false;
        _currentReactionVOIndex = 0;
        PlayerCorrectCounter++;
        BoluCorrectCounter = 0;
        if (PlayerCorrectCounter < ReduceReactionTimerCounter)
            return;

        PlayerCorrectCounter = 0;
        CurrentReactionTime = MathF.Max(MinReactionTime, CurrentReactionTime - ReactionTimeReduceAmount);
    }

    /// <summary>A wrong picture costs the child a fifth of Bolu's time, whether or not the timer runs.</summary>
    public void HandlePlayerWrongTap() => CurrentReactionTimeValue += WrongTapShare * CurrentReactionTime;

    protected override void OnFixedUpdate()
    {
        if (!IsBoluActive)
            return;

        CurrentReactionTimeValue += Time.FixedDeltaTime;
        if (CurrentReactionTimeValue >= CurrentReactionTime)
        {
            SpotDuplicate();
            return;
        }

        if (CurrentReactionTimeValue > FirstVoiceShare * CurrentReactionTime && _currentReactionVOIndex < 1)
        {
            _currentReactionVOIndex = 1;
            OnBoluProgressAbove33.Invoke();
        }
        else if (CurrentReactionTimeValue > SecondVoiceShare * CurrentReactionTime && _currentReactionVOIndex < 2)
        {
            _currentReactionVOIndex = 2;
            OnBoluProgressAbove66.Invoke();
        }

        LightBulbFillingAnimatorSetter.SetFloatParameter(Math.Clamp(CurrentReactionTimeValue / CurrentReactionTime, 0, 1));
    }

    private void SpotDuplicate()
    {
        IsBoluActive = false;
        _currentReactionVOIndex = 0;
        PlayerCorrectCounter = 0;
        BoluCorrectCounter++;
        if (BoluCorrectCounter >= IncreaseReactionTimerCounter)
        {
            BoluCorrectCounter = 0;
            CurrentReactionTime = MathF.Min(MaxReactionTime, CurrentReactionTime + ReactionTimeIncreaseAmount);
        }

        LightBulbFillingAnimatorSetter.SetFloatParameter(1);
        OnBoluSpottedDuplicate.Invoke();
    }
}
